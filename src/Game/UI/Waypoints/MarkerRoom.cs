using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.UI.Waypoints;

/// <summary>
/// Where on the screen a marker or a hint may stand. The screens in view leave the same room to every view in a holder,
/// so it is worked out once a frame, for the first view that asks, and each view then only keeps its own half size
/// off its edges.
/// </summary>
public sealed class MarkerRoom
{
    private SceneObject? _holder;
    private Rect _free;
    private bool _isKnown;

    /// <summary>Lets the next view work the room out afresh, as the screens in view may have moved since.</summary>
    public void Forget() => _isKnown = false;

    /// <summary>
    /// The places for the middle of a view that keep all of it inside its holder's area, less the parts of screens
    /// in view that it keeps off.
    /// </summary>
    public Rect For(Widget view, float scale)
    {
        var holder = view.SceneObject.Parent;
        if (!_isKnown || holder != _holder)
            (_holder, _free, _isKnown) = (holder, Free(holder), true);
        var half = view.Size * scale / 2;
        var middle = _free.Center;
        return new Rect(Vector2.Min(_free.Min + half, middle), Vector2.Max(_free.Max - half, middle));
    }

    /// <summary>
    /// Where a point shows on the screen, and the place in the room nearest to it. Behind the camera the projection
    /// comes out mirrored through the middle of the screen. Its signs changed, such a point goes to the left or the
    /// bottom edge, most often to the corner between, unless it lies far to a side.
    /// </summary>
    public static (Vector2 Pixel, Vector2 Place) Toward(Camera camera, Vector3 point, Rect room)
    {
        var projected = camera.WorldToScreen(point);
        var pixel = projected.Z < 0 ? -projected.AsVector2() : projected.AsVector2();
        return (pixel, Vector2.Clamp(pixel, room.Min, room.Max));
    }

    private static Rect Free(SceneObject? holder) =>
        LessWhatShows(holder?.Find<Widget>() is { } area ? area.ScreenRect : new Rect(Vector2.Zero, Display.Size));

    // Each piece in the way is cut off along the side that costs the least room, the cheapest first, so that a dial
    // beside the bar of controls raises the floor a little rather than taking a strip off the whole height.
    private static Rect LessWhatShows(Rect room)
    {
        while (true)
        {
            var (best, lost) = (room, float.PositiveInfinity);
            foreach (var part in Running<ClearOfMarkers>.All)
            {
                var rect = part.ScreenRect;
                if (rect.IsEmpty || room.Overlap(rect).IsEmpty)
                    continue;
                var cut = Beside(room, rect);
                if (Area(room) - Area(cut) < lost)
                    (best, lost) = (cut, Area(room) - Area(cut));
            }
            if (float.IsPositiveInfinity(lost))
                return room;
            room = best;
        }
    }

    private static Rect Beside(Rect room, Rect piece)
    {
        var below = room with { Max = new Vector2(room.Max.X, piece.Min.Y) };
        var above = room with { Min = new Vector2(room.Min.X, piece.Max.Y) };
        var left = room with { Max = new Vector2(piece.Min.X, room.Max.Y) };
        var right = room with { Min = new Vector2(piece.Max.X, room.Min.Y) };
        return Larger(Larger(below, above), Larger(left, right));
    }

    private static Rect Larger(Rect a, Rect b) => Area(b) > Area(a) ? b : a;

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;
}
