using Brindlecove.Content.Modes.Tutorial;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.UI.Menus;
using Brindlecove.Game.UI.SpawnMenu;
using Brindlecove.Game.UI.WeaponSelection;

namespace Brindlecove.Game.Tests.UI.Screens;

/// <summary>As a window draws: a picture rendered from a model is never shown blank, from a screen's first frame on.</summary>
public sealed class TilePictureTests
{
    private readonly HashSet<CameraTexture> _drawn = [];

    private Setup Drawn => new() { Options = new() { DrawToTexture = (_, target) => _drawn.Add(target) } };

    [Fact]
    public void A_map_opened_directly_shows_its_strip_and_every_tab_and_the_weapon_window_with_their_pictures()
    {
        using var game = Playthrough.Start(MapList.Yard, Drawn);
        AssertNoneBlank();

        var menu = game.Tap(Control.SpawnMenu).Screen<UI_SelectObject>();
        EachFrameUntilSettled(game);
        foreach (var tab in menu.TopTabs)
        {
            game.Host.Click(tab.Button);
            AssertNoneBlank();
            menu.ZoneRect.VerticalPosition = 0;
            game.Frames(1);
            AssertNoneBlank();
        }

        game.Tap(Control.SpawnMenu).Settle().Tap(Control.WeaponWindow);
        var window = game.Screen<UI_SelectWeapon>();
        EachFrameUntilSettled(game);
        window.SceneObject.FindInChildren<ScrollView>()!.VerticalPosition = 0;
        game.Frames(1);
        AssertNoneBlank();
    }

    [Fact]
    public void A_player_who_looks_at_the_spawn_menu_finds_every_tab_the_rest_of_a_tab_turned_to_and_the_weapon_window_ready()
    {
        using var game = Playthrough.Start(MapList.Yard, Drawn);
        var menu = game.Tap(Control.SpawnMenu).Screen<UI_SelectObject>();

        game.Wait(1);
        Assert.Equal(0, PicturesTakenFor(game, () => game.Host.Click(menu.TopTabs[1].Button)));

        game.Wait(8);
        foreach (var tab in menu.TopTabs)
        {
            Assert.Equal(0, PicturesTakenFor(game, () => game.Host.Click(tab.Button)));
            game.Wait(1);
            Assert.Equal(0, PicturesTakenFor(game, () => menu.ZoneRect.VerticalPosition = 0));
        }
        game.Tap(Control.SpawnMenu).Settle();
        Assert.Equal(0, PicturesTakenFor(game, () => game.Tap(Control.WeaponWindow)));
    }

    [Fact]
    public void A_spawn_menu_takes_nothing_once_told_to_close_and_ahead_only_what_turning_to_a_tab_shows()
    {
        // Every picture taken is kept for the run, so what the menu asks for ahead is its own cost.
        using var game = Playthrough.Start(MapList.Yard, Drawn);
        var tabs = game.Tap(Control.SpawnMenu).Settle().Screen<UI_SelectObject>().TopTabs;
        var (first, last, titles) = (
            tabs.Single(tab => tab.Select).Title,
            tabs[^1].Title,
            tabs.Select(tab => tab.Title).ToList()
        );
        game.Tap(Control.SpawnMenu).Settle().Wait(8);

        var menu = game.Tap(Control.SpawnMenu).Settle().Screen<UI_SelectObject>();
        var tab = menu.TopTabs.First(tab => tab.Title == last);
        Assert.NotEqual(0, PicturesTakenFor(game, () => game.Host.Click(tab.Button)));

        // Left open long, it has all the other tabs' first views, but not what scrolling down them shows.
        game.Wait(10);
        var deepest = Facade
            .Settings.ContentsConfig.TagOrder.Where(tags =>
                tags.TopTag != first && tags.TopTag != last && titles.Contains(tags.TopTag)
            )
            .MaxBy(tags => tags.SideTags.Count)!
            .TopTag;
        tab = menu.TopTabs.First(tab => tab.Title == deepest);
        Assert.Equal(0, PicturesTakenFor(game, () => game.Host.Click(tab.Button)));
        Assert.NotEqual(0, PicturesTakenFor(game, () => menu.ZoneRect.VerticalPosition = 0));
    }

    [Fact]
    public void A_spawn_menu_shown_again_as_it_shrinks_away_stays_open_and_readies_its_pictures_again()
    {
        using var game = Playthrough.Start(MapList.Yard);
        var menu = game.Tap(Control.SpawnMenu).Settle().Screen<UI_SelectObject>();

        menu.Hide();
        game.Frames(3);
        Assert.False(menu.WantsPicturesAhead());
        menu.Show();
        game.Settle().Wait(1);

        Assert.Same(menu, game.Screen<UI_SelectObject>());
        Assert.True(menu.WantsPicturesAhead());
    }

    [Fact]
    public void The_spawn_menu_opened_on_the_next_map_at_the_tab_that_it_remembers_has_that_tab_s_pictures_ready()
    {
        // As a menu narrowed to one creature leaves it, with none of the rest of that tab shown yet.
        using var game = Playthrough.Start(MapList.Yard, Drawn);
        var creature = Facade.AllContentComponents.First(entry => entry.Tag1 == "Creatures" && entry.IsConditionDone);
        game.Shared.ForceContentComponents.Add(creature);
        game.Tap(Control.SpawnMenu).Settle().Tap(Control.SpawnMenu).Settle();

        ProxyMap.LoadNewScene(MapList.Harbour.SceneName);
        game.WaitForScene(MapList.Harbour).Wait(1);

        Assert.Equal(0, PicturesTakenFor(game, () => game.Tap(Control.SpawnMenu)));
        Assert.Equal(creature.Tag1, game.Screen<UI_SelectObject>().TopTabs.Single(tab => tab.Select).Title);
    }

    [Fact]
    public void A_new_player_who_skips_the_tutorial_finds_the_strip_pictured_before_the_yard_first_shows()
    {
        // Straight from the tutorial, never having seen the title, where they are taken otherwise.
        using var game = Playthrough.Boot(Drawn with { HasTutorial = true });
        game.WaitForLoad().Wait(1);

        Assert.Equal(0, PicturesTakenFor(game, () => game.Tap(TutorialHud.SkipKey).WaitForScene(MapList.Yard)));
    }

    [Fact]
    public void The_map_list_opened_as_the_title_first_shows_has_every_map_s_picture()
    {
        using var game = Playthrough.Start(MapList.Lobby, Drawn);

        game.Host.Click(game.Screen<UI_Lobby>().StartGameButton);

        Assert.True(game.UI.IsOpen<UI_SelectMap>());
        AssertNoneBlank();
    }

    // Of the pictures shown once the act has shown its screen, how many were not ready before it.
    private int PicturesTakenFor(Playthrough game, Action act)
    {
        var ready = _drawn.ToHashSet();
        act();
        game.Frames(1);
        return Painted().Count(texture => !ready.Contains(texture));
    }

    private void EachFrameUntilSettled(Playthrough game)
    {
        AssertNoneBlank();
        for (var frame = 0; frame < 40; frame++)
        {
            game.Frames(1);
            AssertNoneBlank();
        }
    }

    // What the last frame painted, painted again: any picture in it that was not drawn by then was shown blank.
    private void AssertNoneBlank() => Assert.DoesNotContain(Painted(), texture => !_drawn.Contains(texture));

    // The pictures rendered from models that the last frame painted, painted again.
    private static IEnumerable<CameraTexture> Painted()
    {
        var painter = new Painter();
        painter.PaintDisplay();
        var filmed = Stage.FindAll<Camera>(includeInactive: true).Select(camera => camera.Target).ToHashSet();
        return painter
            .Batches.ToArray()
            .Select(batch => batch.Texture)
            .OfType<CameraTexture>()
            .Where(texture => !filmed.Contains(texture))
            .Distinct();
    }
}
