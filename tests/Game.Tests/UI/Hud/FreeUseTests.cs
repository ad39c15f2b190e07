/*
 * Checks how many times a prop can be placed for nothing, and what an ad, clearing the map or a
 * new visit does to that number. The tests choose a prop, let TryToPlace press the place control
 * several times, and compare how many props were added with the counter on the select button.
 * PlacedCount looks only at entities marked as touched by the player, so scenery stays out of the
 * sums.
 */
using Brindlecove.Content.Props;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Placing;
using Brindlecove.Game.UI.Hud;
using Brindlecove.Game.UI.Menus;

namespace Brindlecove.Game.Tests.UI.Hud;

public sealed class FreeUseTests
{
    [Fact]
    public void Each_visit_from_the_lobby_has_one_hud_running_time_and_fresh_free_uses()
    {
        using var game = Playthrough.Boot().WaitForScene(MapList.Lobby);

        // The second round repeats the first in the same game, so a leftover HUD, a stopped clock
        // or spent uses from the first visit would show here.
        for (var visit = 0; visit < 2; visit++)
        {
            game.ChooseMap(MapList.Yard).WaitForScene(MapList.Yard).Settle();
            Assert.Single(game.UI.SceneObject.FindAllInChildren<UI_Ingame>());
            Assert.Equal(1, Time.Scale);

            game.Choose(Explosives.BigBomb);
            Assert.Equal(3, TryToPlace(game, times: 4));

            game.Tap(Control.Pause).Settle();
            Assert.Equal(0, Time.Scale);
            game.Host.Click(game.Screen<UI_GameSettings>().ExitToLobbyMenuButton);
            game.WaitForScene(MapList.Lobby);
        }
    }

    [Fact]
    public void A_prop_with_three_free_uses_refuses_the_fourth_and_is_free_after_an_ad_until_the_map_is_cleared()
    {
        using var game = Playthrough.OnFlatMap();
        var scenery = game.Place(Crates.Crate, metresAhead: -5);
        var count = game.Hud.SelectObjectButton.SelectButtonCountText;

        game.Choose(Explosives.BigBomb);
        // Tuple elements are evaluated from left to right, so the counter is read after the tries.
        // The same holds for the pairs below.
        Assert.Equal((3, "0"), (TryToPlace(game, times: 4), count.Text));

        game.Choose(Explosives.BigBomb).WatchAd().Settle();
        Assert.Equal((2, ""), (TryToPlace(game, times: 2), count.Text));

        game.Host.Click(game.Hud.SceneObject.FindInChildren<UI_ClearAllButton>()!.SceneObject.Require<Button>());
        game.WatchAd();
        Assert.Equal(0, PlacedCount(game));
        Assert.True(scenery.Exists());
        // Clearing ends what the ad gave but does not hand back the three spent uses, so the next
        // try places nothing.
        Assert.Equal((0, "0"), (TryToPlace(game, times: 1), count.Text));
    }

    /// <returns>How many of the tries left something behind.</returns>
    private static int TryToPlace(Playthrough game, int times)
    {
        // The difference is taken because earlier props may still stand: after the ad, three are
        // there already and two more must count as 2.
        var before = PlacedCount(game);
        for (var i = 0; i < times; i++)
            game.Look(right: 8).Hold(Control.Place, 0.1f).Frames(3);
        return PlacedCount(game) - before;
    }

    private static int PlacedCount(Playthrough game) => game.World.With<ObjectPlayerTouched>().Count;
}
