using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.UI.Waypoints;

/// <summary>Where on the screen a marker or a hint may stand.</summary>
public static class MarkerRoom
{
    /// <summary>
    /// The places for the middle of a view that keep all of it inside its holder's area, less the parts of screens
    /// in view that it keeps off.
    /// </summary>
    public static Rect For(Widget view, float scale)
    {
        var room = view.SceneObject.Parent?.Find<Widget>() is { } area
            ? area.ScreenRect
            : new Rect(Vector2.Zero, Display.Size);
        room = LessWhatShows(room);
        var half = view.Size * scale / 2;
        var middle = room.Center;
        return new Rect(Vector2.Min(room.Min + half, middle), Vector2.Max(room.Max - half, middle));
    }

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
