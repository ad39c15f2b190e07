using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Hints;
using Brindlecove.Game.UI.Waypoints;

namespace Brindlecove.Content.Screens;

/// <summary>What points the player at things in the world.</summary>
public static class Markers
{
    private static readonly Sprite Arrowhead = new Sketch(24)
        .Fill("M7 4 L19 12 L7 20 Z")
        .Outline(Palette.Ink, 1.5f)
        .ToSprite(pixels: 96);

    private static readonly Framing Thumbnail = Framing.ThreeQuarter with { Width = 96, Height = 96 };

    public static readonly Template Goal = Waypoint(Icons.Flag, Theme.Accent);

    public static readonly Template Hint = new(
        nameof(UIHintView),
        root =>
        {
            // Its tip is in the middle, so this is the room that keeps the whole hand on the screen.
            root.AsArea().Sized(110, 150).PointingHand();
            root.Add<UIHintView>();
        }
    );

    /// <summary>For one of several goals at once, with a picture of the thing that it leads to.</summary>
    public static Template GoalAt(Template subject) =>
        Waypoint(
            Snapshot.Of(subject, Thumbnail),
            Theme.Accent,
            badge => badge.Panel(Finish.Flat(Palette.White, Finish.Round)).Sized(30).At(Anchor.Center, 0, 12)
        );

    /// <summary>A badge that counts the metres, with an arrow beside it while its target is out of sight.</summary>
    /// <param name="frame">Where a picture in full colour goes, in place of a white icon.</param>
    public static Template Waypoint(Sprite icon, Color color, Func<Panel, WidgetPart>? frame = null) =>
        new(
            "Waypoint",
            root =>
            {
                var marker = root.AsArea().Sized(112);
                root.Add(new WidgetGroup { TakesInput = false });

                var halo = marker.Panel(Finish.Flat(color.WithAlpha(0.35f), Finish.Round)).Sized(70);
                var arm = marker.Area("Arrow");
                arm.Icon(Arrowhead, 30).Tinted(color).At(Anchor.Center, 41);
                var badge = marker.Panel(Finish.Flat(color, Finish.Round)).Sized(58);
                (badge.BorderWidth, badge.BorderColor) = (3, Palette.White);
                if (frame is null)
                    badge.Icon(icon, 22).At(Anchor.Center, 0, 10);
                else
                    frame(badge).Icon(icon, 28);

                root.Add(
                    new WaypointMarkerView
                    {
                        VisibleView = halo.SceneObject,
                        InvisibleView = arm.SceneObject,
                        RotateDummy = arm.SceneObject,
                        DistanceText = badge
                            .Label("", Theme.SmallOverlay.On(color))
                            .Sized(48, 20)
                            .At(Anchor.Center, 0, -11),
                        DistanceTextFormat = "{0} m",
                    }
                );
            }
        );
}
