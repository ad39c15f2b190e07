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
        var middle = Square(screen, "Crosshair", 0);
        var lines = Square(middle, "Lines", 34);
        var hit = Square(middle, "Hit", 44);
        AddStrokes(lines, Color.White, length: 10, width: 4);
        AddStrokes(hit, Theme.Danger, length: 14, width: 5.5f);
        hit.SceneObject.LocalEuler = new Vector3(0, 0, 45);

        return middle.SceneObject.Add(
            new Crosshair
            {
                Frame = lines.Widget,
                Lines = lines.SceneObject.Add<WidgetGroup>(),
                Dot = Stroke(middle, Color.White).Sized(5).At(Anchor.Center).SceneObject.Add<WidgetGroup>(),
                HitMarker = hit.SceneObject.Add(new WidgetGroup { Alpha = 0 }),
                DefaultScale = 36,
                MinMaxScale = new(36, 140),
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
            var isUpright = side.X == Anchor.Center.X;
            Stroke(frame, color).Sized(isUpright ? width : length, isUpright ? length : width).At(side);
        }
    }

    private static Panel Stroke(WidgetPart parent, Color color)
    {
        var stroke = parent.Panel(Finish.Flat(color, Finish.Round));
        (stroke.BorderWidth, stroke.BorderColor, stroke.BlocksPointer) = (1, Palette.Ink.WithAlpha(0.7f), false);
        return stroke;
    }
}
