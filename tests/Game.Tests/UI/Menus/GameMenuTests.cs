/*
 * Checks the menu buttons and popups on the bare map that MenuMap builds: pausing, going back to
 * the lobby, an offered trip and clearing the map. Several tests end on Time.Scale, because a
 * popup stops the clock and each way out of it has to start it again. Buttons are found on the
 * stage or on the open screen and pressed through the playthrough.
 */
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Input;
using Brindlecove.Game.Core.Placing;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.UI.Menus;

namespace Brindlecove.Game.Tests.UI.Menus;

public sealed class GameMenuTests
{
    [Fact]
    public void Esc_pauses_the_game_until_it_is_pressed_again_whatever_the_focus_does()
    {
        using var game = MenuMap.Start();

        game.Host.Tap(Key.Escape);
        game.Settle();
        // Losing and regaining the focus must not start a game that the player has paused.
        Application.SetFocus(false);
        Application.SetFocus(true);
        Assert.Equal(0, Time.Scale);

        game.Host.Tap(Key.Escape);
        game.Settle();
        Assert.Equal((1, false), (Time.Scale, game.UI.IsAnyPopups));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Either_way_back_to_the_lobby_leaves_time_running(bool byPausePopup)
    {
        using var game = MenuMap.Start();

        if (byPausePopup)
            game.Choose(Stage.Find<OpenSettingsButton>()!).Choose(game.Screen<UI_GameSettings>().ExitToLobbyMenuButton);
        else
            game.Choose(Stage.Find<BackToLobbyButton>()!);
        game.WaitForScene(MapList.Lobby);

        Assert.Equal(1, Time.Scale);
        // Only the way through the pause popup sends this report, so its presence also confirms
        // which route was taken.
        Assert.Equal(byPausePopup, game.Reports("Exit to main menu").Any());
    }

    [Fact]
    public void An_offered_trip_can_be_turned_down_or_taken_for_an_ad()
    {
        var faraway = new MapConfig { SceneName = "Faraway", Title = "Far away" };
        // The trip needs a scene that can really be loaded, so the made-up map is registered with
        // the same builder as the bare map.
        using var game = MenuMap.Start(new Setup { ExtraMaps = [(faraway, MenuMap.Build)] });

        ProxyReward.AddEvent(new ChangeMap(faraway));
        game.Settle().Choose(game.Screen<UI_ChangeMap>().CloseButton);
        Assert.Equal(1, Time.Scale);

        ProxyReward.AddEvent(new ChangeMap(faraway));
        game.Settle().Choose(game.Screen<UI_ChangeMap>().AdsButton!).WatchAd().WaitForScene(faraway);
        Assert.Equal(1, Time.Scale);
        // Single also shows that the offer turned down earlier sent no such report.
        Assert.Contains("itemId=Faraway ChangeMap", Assert.Single(game.Reports("RewardShow")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Clearing_removes_what_the_player_has_touched_and_nothing_else(bool isAdFree)
    {
        using var game = MenuMap.Start();
        Facade.State.GeneralState.IsRewardedAdsDisabled = isAdFree;
        var (placed, child, scenery) = (AddProp(game), AddProp(game), AddProp(game));
        placed.Set<ObjectPlayerTouched>();
        // The child is touched and also hangs from a touched parent, so clearing reaches it in two
        // ways and still has to leave the scenery alone.
        EcsFactory.SetParent(child.Set<ObjectPlayerTouched>(), placed);
        var button = Stage.Find<UI_ClearAllButton>()!;

        game.Choose(button);
        // Without ads the prop is gone at once and the button shows no ad mark. With ads it is
        // still there right after the press and goes only during the wait below.
        Assert.Equal((!isAdFree, !isAdFree), (placed.IsValid, button.AdsView.IsActive));
        game.Wait(3);

        Assert.Equal((false, false, true), (placed.IsValid, child.IsValid, scenery.IsValid));
    }

    private static Entity AddProp(Playthrough game) =>
        EcsFactory.RegisterInEcs(SceneObject.Create("Prop").Add<ObjectPlaceHelper>().SceneObject, game.World);
}
