namespace Brindlecove.Engine.Graphics.Artwork;

/// <summary>The cell that a point lies in: a number of its own from -1 to 1, and distances in cell widths.</summary>
internal readonly record struct Cell(float Tone, Vector2 FromMiddle, float ToEdge);

/// <summary>Noise that repeats every unit, in both directions.</summary>
internal static class TilingNoise
{
    /// <summary>From -1 to 1.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041 + 1013904223);
        bits = (bits ^ bits >> 13) * 1274126177;
        bits = (bits ^ bits >> 16) * 2246822519;
        return (bits >> 8) / (float)(1 << 23) - 1;
    }

    /// <summary>Soft hills from -1 to 1, so many across and so many up.</summary>
    public static float Hills(Vector2 point, int across, int up)
    {
        var (x, alongX) = Split(point.X * across);
        var (y, alongY) = Split(point.Y * up);
        return float.Lerp(Row(y), Row(y + 1), float.SmoothStep(alongY));

        float Row(int row) => float.Lerp(At(x, row), At(x + 1, row), float.SmoothStep(alongX));
        float At(int column, int row) => Hash(Wrap(column, across), Wrap(row, up), across);
    }

    public static float Hills(Vector2 point, int count) => Hills(point, count, count);

    /// <summary>Crazy paving: each point belongs to the nearest of some scattered middles.</summary>
    public static Cell Cells(Vector2 point, int across, int up, float scatter = 0.38f)
    {
        point *= new Vector2(across, up);
        var (column, row) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        Span<Vector2> offsets = stackalloc Vector2[9];
        var nearest = 0;
        for (var i = 0; i < 9; i++)
        {
            var middle = new Vector2(column + i % 3 - 0.5f, row + i / 3 - 0.5f);
            offsets[i] = point - middle - new Vector2(Own(i, 1), Own(i, 2)) * scatter;
            if (offsets[i].LengthSquared() < offsets[nearest].LengthSquared())
                nearest = i;
        }

        var (own, toEdge) = (offsets[nearest], 1f);
        for (var i = 0; i < 9; i++)
            if (i != nearest)
                toEdge = MathF.Min(toEdge, Vector2.Dot(offsets[i] + own, Vector2.Normalize(offsets[i] - own)) / 2);
        return new Cell(Own(nearest, 3), own, toEdge);

        float Own(int i, int seed) => Hash(Wrap(column + i % 3 - 1, across), Wrap(row + i / 3 - 1, up), seed);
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
