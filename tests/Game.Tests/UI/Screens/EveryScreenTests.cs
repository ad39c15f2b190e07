/*
 * Opens each screen template of each real scene and checks at several window sizes that its
 * buttons lie inside the window. Places supplies the scenes, the test spawns and destroys the
 * screens one by one, and ButtonsOutside returns the paths of offending buttons, so that a failure
 * names them.
 */
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.Tests.UI.Screens;

public sealed class EveryScreenTests
{
    private static readonly MapConfig[] Places = [MapList.Lobby, .. MapList.Config.Maps.Where(map => !map.IsFake)];

    /// <summary>
    /// Cases carry the scene name only, and the test finds the map again with Single, so the names
    /// have to be unique.
    /// </summary>
    public static TheoryData<string> Scenes => [.. Places.Select(place => place.SceneName)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Each_screen_of_a_scene_opens_with_its_buttons_inside_the_window(string scene)
    {
        using var game = Playthrough.Start(Places.Single(place => place.SceneName == scene)).Frames(3);

        foreach (var template in game.UI.All)
        {
            // Without the wait for a popup to grow, and without disturbing the screen of that kind that may be open.
            var screen = template.Read<UIComponent>().Spawn(game.UI.UIHolderPopup);
            // A 16:9, a 4:3 and a very wide window, as a layout may fit one shape and spill out of
            // another.
            foreach (var size in new Vector2[] { new(960, 540), new(1024, 768), new(2560, 1080) })
            {
                Display.Size = size;
                game.Frames(2);
                Assert.Empty(ButtonsOutside(screen, new Rect(Vector2.Zero, size)));
            }
            screen.SceneObject.Destroy();
        }
    }

    /// <summary>
    /// A box lies inside when its overlap with the window is the box itself. The window is grown by
    /// 1 to forgive rounding: at a width of 960, a right edge at 960.5 passes and one at 962 does
    /// not. Buttons under a Clipper are skipped, since scrolling may rightly put them out of view.
    /// </summary>
    private static IEnumerable<string> ButtonsOutside(UIComponent screen, Rect window) =>
        from button in screen.SceneObject.FindAllInChildren<Button>()
        where button.SceneObject.FindInParents<Clipper>() is null
        let box = button.Widget.ScreenRect
        where box.Overlap(window.Grown(1)) != box
        select button.SceneObject.Path;
}
