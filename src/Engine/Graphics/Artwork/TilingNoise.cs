using System.Runtime.CompilerServices;

namespace Brindlecove.Engine.Graphics.Artwork;

/// <summary>The cell that a point lies in: a number of its own from -1 to 1, and distances in cell widths.</summary>
internal readonly record struct Cell(float Tone, Vector2 FromMiddle, float ToEdge);

/// <summary>
/// Noise that repeats every unit, in both directions. It is called millions of times while the player waits for the
/// first frame, too early for the runtime to have optimised it unasked.
/// </summary>
internal static class TilingNoise
{
    /// <summary>From -1 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041 + 1013904223);
        bits = (bits ^ bits >> 13) * 1274126177;
        bits = (bits ^ bits >> 16) * 2246822519;
        return (bits >> 8) / (float)(1 << 23) - 1;
    }

    /// <summary>Soft hills from -1 to 1, so many across and so many up.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Hills(Vector2 point, int across, int up)
    {
        var (x, alongX) = Split(point.X * across);
        var (y, alongY) = Split(point.Y * up);
        var (left, right, low, high) = (Wrap(x, across), Wrap(x + 1, across), Wrap(y, up), Wrap(y + 1, up));
        var share = float.SmoothStep(alongX);
        return float.Lerp(
            float.Lerp(Hash(left, low, across), Hash(right, low, across), share),
            float.Lerp(Hash(left, high, across), Hash(right, high, across), share),
            float.SmoothStep(alongY)
        );
    }

    public static float Hills(Vector2 point, int count) => Hills(point, count, count);

    /// <summary>Crazy paving: each point belongs to the nearest of some scattered middles.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Cell Cells(Vector2 point, int across, int up, float scatter = 0.38f)
    {
        point *= new Vector2(across, up);
        var (column, row) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        Span<Vector2> offsets = stackalloc Vector2[9];
        var (nearest, tone) = (0, 0f);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (column + i % 3 - 1, row + i / 3 - 1);
            var (wrappedX, wrappedY) = (Wrap(x, across), Wrap(y, up));
            var stray = new Vector2(Hash(wrappedX, wrappedY, 1), Hash(wrappedX, wrappedY, 2)) * scatter;
            offsets[i] = point - new Vector2(x + 0.5f, y + 0.5f) - stray;
            if (offsets[i].LengthSquared() <= offsets[nearest].LengthSquared())
                (nearest, tone) = (i, Hash(wrappedX, wrappedY, 3));
        }

        var (own, toEdge) = (offsets[nearest], 1f);
        for (var i = 0; i < 9; i++)
            if (i != nearest)
                toEdge = MathF.Min(toEdge, Vector2.Dot(offsets[i] + own, Vector2.Normalize(offsets[i] - own)) / 2);
        return new Cell(tone, own, toEdge);
    }

    /// <summary>At most one mark in each square of a grid, somewhere near its middle.</summary>
    public static (float Tone, Vector2 FromMark) Marks(Vector2 point, int count)
    {
        var (x, alongX) = Split(point.X * count);
        var (y, alongY) = Split(point.Y * count);
        (x, y) = (Wrap(x, count), Wrap(y, count));
        var mark = new Vector2(0.5f) + new Vector2(Hash(x, y, 4), Hash(x, y, 5)) * 0.24f;
        return (Hash(x, y, 6), new Vector2(alongX, alongY) - mark);
    }

    public static (int Whole, float Fraction) Split(float value) =>
        ((int)MathF.Floor(value), value - MathF.Floor(value));

    public static int Wrap(int value, int count) => (value % count + count) % count;
}
