using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.UI.Waypoints;

/// <summary>
/// Where a marker or a hint stands for a point in the world: over it while it shows with room for the whole view
/// round it, else as near to it as keeps the view on the screen.
/// </summary>
/// <param name="Pixel">Where the point comes on the screen, its signs changed if it lies behind the camera.</param>
public readonly record struct MarkerSpot(Vector2 Place, Vector2 Pixel, bool IsOnScreen)
{
    /// <summary>The turn about the screen's depth of an arrow at the place that points to the target, in degrees.</summary>
    public float ArrowDegrees => float.RadiansToDegrees(MathF.Atan2(Pixel.Y - Place.Y, Pixel.X - Place.X));

    /// <param name="view">Stands at its middle.</param>
    /// <param name="scale">The canvas's pixels to a unit.</param>
    public static MarkerSpot Of(Vector3 point, Camera camera, Widget view, float scale)
    {
        var near = view.Size * scale / 2;
        var far = Display.Size - near;
        var pixel = camera.WorldToScreen(point).AsVector2();
        // Behind the camera the projection comes out mirrored through the middle of the screen. Its signs changed, the
        // point goes to the left or the bottom edge, most often to the corner between, unless it lies far to a side.
        if (Vector3.Dot(point - camera.SceneObject.Position, camera.SceneObject.Forward) < 0)
            pixel = -pixel;
        var isOnScreen = Vector2.GreaterThanAll(pixel, near) && Vector2.LessThanAll(pixel, far);
        return new MarkerSpot(Vector2.Clamp(pixel, near, far), pixel, isOnScreen);
    }
}
