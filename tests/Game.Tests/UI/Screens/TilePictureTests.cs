using Brindlecove.Content.Settings;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;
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
    public void The_map_list_opened_as_the_title_first_shows_has_every_map_s_picture()
    {
        using var game = Playthrough.Start(MapList.Lobby, Drawn);

        game.Host.Click(game.Screen<UI_Lobby>().StartGameButton);

        Assert.True(game.UI.IsOpen<UI_SelectMap>());
        AssertNoneBlank();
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
    private void AssertNoneBlank()
    {
        var painter = new Painter();
        painter.PaintDisplay();
        var filmed = Stage.FindAll<Camera>(includeInactive: true).Select(camera => camera.Target).ToHashSet();
        var blank = painter
            .Batches.ToArray()
            .Select(batch => batch.Texture)
            .OfType<CameraTexture>()
            .Where(texture => !_drawn.Contains(texture) && !filmed.Contains(texture))
            .Distinct();
        Assert.Empty(blank);
    }
}
