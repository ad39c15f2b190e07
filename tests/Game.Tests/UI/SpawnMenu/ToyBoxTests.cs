/*
 * Opens the menu on the game's own catalogue, goes to a side tab, and checks that after closing
 * and reopening the list stands at the same scroll position, within 0.01.
 */
using Brindlecove.Engine.Input;

namespace Brindlecove.Game.Tests.UI.SpawnMenu;

/// <summary>The menu with the game's own catalogue in it.</summary>
public sealed class ToyBoxTests
{
    [Theory]
    [InlineData("Props", "Breakables")]
    [InlineData("Toys", "Nursery")]
    public void The_menu_reopens_scrolled_to_where_its_side_tab_had_taken_it(string top, string side)
    {
        using var game = Playthrough.OnFlatMap();
        var menu = game.OpenSpawnMenu();
        game.Host.Click(menu.TopTabs.Single(tab => tab.Title == top).Button);
        game.Frames(1).Host.Click(menu.SideTabs.Single(tab => tab.Title == side).Button);
        var scroll = menu.ZoneRect.VerticalPosition;

        // The key closes the menu without a pick, so the selected entry has not changed.
        game.Host.Tap(Key.Tab);
        menu = game.Settle().OpenSpawnMenu();

        Assert.Equal(scroll, menu.ZoneRect.VerticalPosition, 0.01f);
    }
}
