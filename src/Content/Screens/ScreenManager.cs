using Brindlecove.Content.Screens.Theming;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Content.Screens;

public static class ScreenManager
{
    /// <summary>What every scene can open.</summary>
    public static IReadOnlyList<Template> Common =>
        [
            SettingsScreens.Pause,
            MapScreens.ChangeMap,
            RewardScreen.Template,
            PromptScreens.Rating,
            AdScreens.FakeRewarded,
        ];

    /// <summary>Gives a scene its canvas, with the screen manager, the rule that popups stop the game, and the music.</summary>
    /// <param name="start">Opens with the scene.</param>
    /// <param name="others">What the scene can open besides that and the common popups.</param>
    public static UIMain AddScreens(this Scene scene, Template? start, params IEnumerable<Template> others)
    {
        var root = scene.Add("Screens");
        var canvas = root.Add<Canvas>();

        // From back to front.
        var markers = canvas.Area("Waypoint markers");
        var screens = canvas.Area("Screens");
        // A hint's hand may come to point at the world from over a control, and the hand must still be seen.
        var hints = canvas.Area("Hints");
        var popups = canvas.Area("Popups");
        var blocker = canvas.Child(new Image { BlocksPointer = true }).Named("Blocker").Hidden();
        blocker.SceneObject.Add(new Modal { Covers = false });
        var flyTexts = canvas.Area("Fly texts");

        root.Add<GameStopper>();
        root.Add<ClickSounds>();
        root.Add<Soundtrack>();
        return root.Add(
            new UIMain
            {
                StartUI = start,
                All = [.. others.Prepend(start).OfType<Template>().Union(Common)],
                UIHolder = screens.SceneObject,
                UIHolderPopup = popups.SceneObject,
                WaypointMarkersHolder = markers.SceneObject,
                UIHintParent = hints.SceneObject,
                FlyTextHolder = flyTexts.SceneObject,
                NoAdsTextPoint = flyTexts.Area("No ads point").Sized(0).At(Anchor.Center, 0, 90).SceneObject,
                UIHintViewPrefab = Markers.Hint,
                BlackImage = blocker,
            }
        );
    }
}
