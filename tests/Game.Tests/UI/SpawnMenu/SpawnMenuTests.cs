/*
 * Checks the spawn menu from opening to picking: its tabs, scrolling, framing of the selected
 * entry, closing keys and counts of new entries. Each test gets a fresh game on the Stock
 * catalogue, whose tags and tag order decide which tabs appear. Titles and Counts turn the tabs
 * into short text, with the selected tab in brackets, so one assertion covers a whole row.
 */
using Brindlecove.Engine.Input;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.UI.SpawnMenu;

namespace Brindlecove.Game.Tests.UI.SpawnMenu;

public sealed class SpawnMenuTests : IDisposable
{
    private readonly Playthrough _game = Stock.Start();

    private bool IsMenuOpen => _game.UI.IsOpen<UI_SelectObject>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Key.Tab)]
    [InlineData(Key.Escape)]
    public void The_menu_freezes_the_world_and_frees_the_cursor_until_a_key_closes_it(Key close)
    {
        // The short jump leaves the player in the air, where a running world would move them even
        // without the Forward key.
        _game.Hold(Control.Jump, 0.1f).OpenSpawnMenu();
        var inMidAir = _game.Position;
        _game.Hold(Control.Forward, 0.5f);
        Assert.Equal(inMidAir, _game.Position);
        Assert.False(Mouse.IsCaptured);

        // The wait lets the interrupted fall go on, so the position has to change.
        _game.Tap(close).Settle().Wait(0.2f);

        Assert.False(_game.UI.IsAnyPopups);
        Assert.True(Mouse.IsCaptured);
        Assert.NotEqual(inMidAir, _game.Position);
    }

    [Fact]
    public void It_opens_on_the_usual_tabs_and_has_none_for_what_is_not_on_offer()
    {
        var menu = _game.OpenSpawnMenu();

        // "Secrets" is missing because its one entry has a condition that fails in this scene.
        // Below, "Empty" has no entries, and "Unlisted" is not in the tag order.
        Assert.Equal("Props [Toys] Offers", Titles(menu.TopTabs));
        Assert.Equal("Balls [Kites]", Titles(menu.SideTabs));
        // Icons are grouped by side tab and keep catalogue order within it, so drum and piano come
        // before kite although they are listed later.
        Assert.Equal(["ball", "drum", "piano", "kite", "rocket", "robot"], menu.Icons.Select(icon => icon.Content.Id));
    }

    [Fact]
    public void A_pick_closes_the_menu_which_reopens_on_the_same_tabs_with_the_pick_framed()
    {
        var menu = OpenOnProps();
        _game.Host.Click(menu.SideTabs[1].Button);
        _game.Host.Click(menu.Icons.Single(icon => icon.Content.Id == "vase").Button);
        _game.Settle();
        Assert.False(IsMenuOpen);
        Assert.Equal("vase", _game.Shared.SelectedObject?.Id);

        menu = _game.OpenSpawnMenu();

        Assert.Equal("[Props] Toys Offers", Titles(menu.TopTabs));
        Assert.Equal("Crates [Vases] Walls", Titles(menu.SideTabs));
        var framed = Assert.Single(menu.Icons, icon => icon.SelectGO.IsActive);
        Assert.Equal("vase", framed.Content.Id);
        // Twenty crates come before the vase, so the menu has to scroll for the icon's centre to
        // lie inside the viewport.
        Assert.True(menu.ZoneRect.Viewport.ScreenRect.Contains(framed.Button.Widget.ScreenRect.Center));
    }

    [Fact]
    public void The_side_tabs_follow_the_wheel()
    {
        var menu = OpenOnProps();
        Assert.Equal("[Crates] Vases Walls", Titles(menu.SideTabs));

        // The pointer must be over the list for the wheel to reach it. Thirty notches down carry
        // it past crates and vase to the walls.
        _game.Host.PointAt(menu.ZoneRect);
        _game.Host.TurnWheel(-30);
        _game.Wait(1);

        Assert.Equal("Crates Vases [Walls]", Titles(menu.SideTabs));
    }

    [Fact]
    public void A_lesson_can_leave_one_entry_to_pick_and_no_way_out()
    {
        // The forced list narrows the menu to the kite, and the flag makes both closing keys do
        // nothing; a pick still closes it.
        _game.Shared.ForceContentComponents.Add(Stock.Kite.Read<ContentComponent>());
        _game.Shared.IsUISelectObjectCloseButtonEnable = false;

        var menu = _game.OpenSpawnMenu();
        _game.Tap(Key.Escape).Tap(Key.Tab).Settle();

        Assert.Equal("kite", Assert.Single(menu.Icons).Content.Id);
        _game.Choose(Stock.Kite);
        Assert.False(_game.UI.IsAnyPopups);
    }

    [Fact]
    public void With_nothing_to_offer_the_menu_opens_empty()
    {
        // This entry's side tag is absent from the tag order, so no tab can be built for it.
        _game.Shared.ForceContentComponents.Add(Facade.AllContentComponentsDictionary["unlisted"]);

        Assert.Empty(_game.OpenSpawnMenu().TopTabs);
    }

    [Fact]
    public void New_entries_are_counted_on_their_tabs_and_on_the_hud_until_they_are_clicked()
    {
        // False marks an entry as new. Ball gives 1 and kite with robot 2, so "Toys" shows 3;
        // "secret" has no tab and is not counted.
        foreach (var id in new[] { "ball", "kite", "robot", "secret" })
            Facade.State.ContentsState.GetOrCreate(id).WasNewNotification = false;

        var menu = _game.OpenSpawnMenu();
        Assert.Equal(["", "3", ""], Counts(menu.TopTabs));
        Assert.Equal(["1", "2"], Counts(menu.SideTabs));

        // The robot stays locked, yet the click clears its mark. Escape closes the loot box screen
        // that it opened.
        _game.Choose(Stock.Robot).Tap(Key.Escape).Settle();
        Assert.Equal(["1", "1"], Counts(menu.SideTabs));

        _game.Choose(Stock.Ball);
        Assert.Equal("1", _game.Hud.SelectObjectButton.NewSelectButtonPanel.Text.Text);
    }

    private static string Titles(IEnumerable<UI_SelectObjectTab> tabs) =>
        string.Join(' ', tabs.Select(tab => tab.Select ? $"[{tab.Title}]" : tab.Title));

    /// <summary>
    /// A hidden counter reads as an empty string, whatever text its panel still holds.
    /// </summary>
    private static IEnumerable<string> Counts(IEnumerable<UI_SelectObjectTab> tabs) =>
        tabs.Select(tab => tab.NewContentPanel.SceneObject.IsActive ? tab.NewContentPanel.Text.Text : "");

    /// <summary>
    /// "Props" is first in the tag order, hence index 0; the click also selects its first side tab,
    /// "Crates".
    /// </summary>
    private UI_SelectObject OpenOnProps()
    {
        var menu = _game.OpenSpawnMenu();
        _game.Host.Click(menu.TopTabs[0].Button);
        return menu;
    }
}
