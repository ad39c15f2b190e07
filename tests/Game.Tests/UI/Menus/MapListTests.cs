/*
 * Checks how the map list in the lobby opens maps: directly, after an ad, or by way of a saved
 * game. Each test starts a lobby that offers only the maps it names, sets up saves or the ad-free
 * state if needed, and then chooses from the list. Whether a map opened is read from
 * ProxyMap.IsLoading or by waiting for its scene, and the price from the counter of rewarded ads.
 */
using Brindlecove.Engine.Input;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.UI.Menus;

namespace Brindlecove.Game.Tests.UI.Menus;

public sealed class MapListTests
{
    private static readonly MapConfig Free = new()
    {
        SceneName = "Free",
        Title = "Free",
        IsSandbox = true,
    };
    private static readonly MapConfig Locked = new()
    {
        SceneName = "Locked",
        Title = "Locked",
        LockOnAds = true,
    };
    private static readonly MapConfig Fake = new()
    {
        SceneName = "Fake",
        Title = "Fake",
        IsFake = true,
    };

    [Fact]
    public void Start_lists_the_maps_at_once_and_one_that_is_real_opens_with_time_running()
    {
        using var game = MenuMap.StartInLobby(Free, Fake);

        game.ChooseMap(Fake);
        var list = game.Screen<UI_SelectMap>();
        // A fake map is listed and can be pressed, but pressing it loads nothing.
        Assert.False(ProxyMap.IsLoading);
        Assert.True(Facade.State.TutorialState.IsTutorLobbyCompleted);
        // The sandbox map goes under the first holder and the other one under the second, in the
        // order in which the maps were given.
        Assert.Equal(
            [list.SandboxButtonsHolder, list.ModesButtonsHolder],
            list.MapButtons.Select(button => button.SceneObject.Parent)
        );

        game.ChooseMap(Free).WaitForScene(Free);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_locked_map_opens_only_after_an_ad_that_was_watched_to_its_end()
    {
        using var game = MenuMap.StartInLobby(Locked);

        // Closing the ad early earns nothing, so the map stays shut and has to be chosen again.
        game.ChooseMap(Locked).CloseAd();
        Assert.False(ProxyMap.IsLoading);

        game.ChooseMap(Locked).WatchAd().WaitForScene(Locked);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// An open map costs one ad when its save is continued. A locked one has had its ad on being
    /// chosen, so continuing adds none and the total stays 1, not 2. A player free of ads pays 0.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]
    public void Continuing_a_saved_map_costs_one_ad_at_most(bool isLocked, bool isAdFree, int ads)
    {
        var map = isLocked ? Locked : Free;
        using var game = MenuMap.StartInLobby(map);
        Facade.State.GeneralState.IsRewardedAdsDisabled = isAdFree;
        Facade.State.SceneSaves.AddSave(new SceneSaveData { SceneName = map.SceneName, SaveName = "Yesterday" });

        game.ChooseMap(map).Wait(3);
        var list = game.Screen<UI_SelectMap>();
        // The ad mark stands on the continue button only for an open map, since only there is the
        // ad still to come.
        Assert.Equal(("Yesterday", !isLocked), (list.OldSave_Continue_Text.Text, list.OldSave_Continue_AD.IsActive));

        game.Choose(list.OldSave_Continue).WaitForScene(map);
        Assert.Equal(ads, Facade.State.StatisticState.RewardedAdsCounter);
    }

    [Fact]
    public void After_backing_out_of_one_save_a_new_game_opens_the_map_that_was_chosen_last()
    {
        var other = Free with { SceneName = "Other" };
        using var game = MenuMap.StartInLobby(Free, other);
        // Both maps have a save, so choosing either asks whether to continue or begin anew, and
        // the first choice is still pending when Escape drops it.
        Facade.State.SceneSaves.AddSave(new SceneSaveData { SceneName = Free.SceneName });
        Facade.State.SceneSaves.AddSave(new SceneSaveData { SceneName = other.SceneName });

        game.ChooseMap(Free).Host.Tap(Key.Escape);
        game.ChooseMap(other).Choose(game.Screen<UI_SelectMap>().OldSave_New).WaitForScene(other);

        // A count of 0 shows that the map backed out of was not opened on the way.
        Assert.Equal(0, Facade.State.MapsState.GetOrCreate(Free.SceneName).OpenCount);
    }
}
