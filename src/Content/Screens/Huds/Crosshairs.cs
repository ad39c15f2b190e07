/*
 * Draws the crosshair from plain rounded panels: four strokes round a square for the lines, four
 * more for the hit marker, and a dot. Square makes the centred frames, AddStrokes sets one Stroke
 * on each side, and the finished parts go to a Crosshair component along with the numbers it
 * scales by.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Weapons.Rig.Crosshairs;

namespace Brindlecove.Content.Screens.Huds;

public static class Crosshairs
{
    private static readonly Vector2[] Sides = [Anchor.Top, Anchor.Right, Anchor.Bottom, Anchor.Left];

    /// <summary>Adds the crosshair, with its dot and its hit marker, in the middle of the screen.</summary>
    public static Crosshair Crosshair(this WidgetPart screen)
    {
        // A frame of no size, so whatever is centred in it sits at the exact middle of the screen.
        var middle = Square(screen, "Crosshair", 0);
        var lines = Square(middle, "Lines", 34);
        var hit = Square(middle, "Hit", 52);
        AddStrokes(lines, Color.White, length: 12, width: 5);
        AddStrokes(hit, Theme.Danger, length: 17, width: 6.5f);
        // The strokes are laid out as a plus; this eighth of a turn makes them an X.
        hit.SceneObject.LocalEuler = new Vector3(0, 0, 45);

        // The marker starts at alpha 0 and so unseen. The spread curve is straight between its
        // points: 4.5, halfway from 1 to 8, gives 25, halfway from 14 to 36.
        return middle.SceneObject.Add(
            new Crosshair
            {
                Frame = lines.Widget,
                Lines = lines.SceneObject.Add<WidgetGroup>(),
                Dot = Stroke(middle, Color.White).Sized(6).At(Anchor.Center).SceneObject.Add<WidgetGroup>(),
                HitMarker = hit.SceneObject.Add(new WidgetGroup { Alpha = 0 }),
                DefaultScale = 42,
                MinMaxScale = new(42, 140),
                MovementScaleAddition = 14,
                JumpingScaleAddition = 32,
                SpreadIncrease = Curve.Linear((0, 0), (1, 14), (8, 36)),
                InterpolationSpeed = 14,
            }
        );
    }

    private static Area Square(WidgetPart parent, string name, float side) =>
        parent.Area(name).Sized(side).At(Anchor.Center);

    private static void AddStrokes(WidgetPart frame, Color color, float length, float width)
    {
        foreach (var side in Sides)
        {
            // Top and bottom share the centre's X, so their strokes stand up: 5 wide and 12 tall
            // for the lines. Left and right get the same numbers swapped.
            var isUpright = side.X == Anchor.Center.X;
            Stroke(frame, color).Sized(isUpright ? width : length, isUpright ? length : width).At(side);
        }
    }

    private static Panel Stroke(WidgetPart parent, Color color)
    {
        var stroke = parent.Panel(Finish.Flat(color, Finish.Round));
        (stroke.BorderWidth, stroke.BorderColor, stroke.BlocksPointer) = (1.3f, Palette.Ink.WithAlpha(0.9f), false);
        return stroke;
    }
}
