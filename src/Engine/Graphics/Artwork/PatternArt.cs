/*
 * Shades surface patterns by formula, with no stored pictures. Of pairs a pattern with its tile's
 * side and the method that shades it. The blocky ones first ask Courses or Cells which block a
 * point lies in, then add weak layers of tone, noise and joints. Whole counts and wrapped cells
 * make opposite edges of a tile meet, so a count that is changed must stay whole.
 */
using static Brindlecove.Engine.Graphics.Artwork.TilingNoise;

namespace Brindlecove.Engine.Graphics.Artwork;

/// <summary>One tile of a pattern.</summary>
/// <param name="Metres">Its side.</param>
/// <param name="Shade">How much lighter or darker a point of the unit square is, from -1 to 1.</param>
public sealed record PatternArt(float Metres, Func<Vector2, float> Shade)
{
    /// <summary>The net of light on water.</summary>
    public static readonly PatternArt Ripples = new(14, Net);

    /// <summary>
    /// A pattern with no arm here gets a flat tile of shade 0 rather than an exception.
    /// </summary>
    public static PatternArt Of(Pattern pattern) =>
        pattern switch
        {
            Pattern.Planks => new(3, Planks),
            Pattern.Tiles => new(4, Tiles),
            Pattern.Bricks => new(3, Bricks),
            Pattern.Turf => new(10, Turf),
            Pattern.Sand => new(8, Sand),
            Pattern.Concrete => new(8, Concrete),
            Pattern.Paving => new(5, Paving),
            Pattern.Shingles => new(3, Shingles),
            Pattern.Ribs => new(2, Ribs),
            Pattern.Rock => new(9, Rock),
            Pattern.Stripes => new(1, Stripes),
            _ => new(1, _ => 0),
        };

    private static float Planks(Vector2 point)
    {
        // Twelve shifts of 5/12 add up to 5 whole boards, so the stagger carries on evenly over
        // the tile's top edge.
        var board = Courses(point, across: 2, up: 12, shift: 5 / 12f);
        // The board's tone slides the noise sideways, so the grain breaks from board to board; 4
        // hills across against 110 up draw it into streaks.
        var grain = Hills(point + new Vector2(board.Tone, 0.006f * Hills(point, 7)), 4, 110);
        // Abs folds the four corners into one, so a single distance draws four nails. A board
        // measures 6 by 1 here.
        var nail = Vector2.Distance(Vector2.Abs(board.FromMiddle), new Vector2(2.75f, 0.22f));
        return 0.07f * board.Tone + 0.045f * grain - 0.2f * Below(nail, 0.05f, 0.03f) + Joint(board, 0.035f, 0.36f);
    }

    private static float Tiles(Vector2 point)
    {
        var tile = Courses(point, across: 4, up: 4, shift: 0);
        // The sum is taken before the &, so odd sums give 1 and even ones -1.
        var chequer = (Split(point.X * 4).Whole + Split(point.Y * 4).Whole & 1) * 2 - 1;
        return 0.04f * chequer + 0.015f * tile.Tone + 0.012f * Hills(point, 12) + Joint(tile, 0.014f, 0.22f);
    }

    private static float Bricks(Vector2 point)
    {
        var brick = Courses(point, across: 5, up: 12, shift: 0.5f);
        return 0.085f * brick.Tone + 0.02f * Hills(point, 40) + Joint(brick, 0.05f, 0.24f);
    }

    private static float Turf(Vector2 point)
    {
        var ragged = 0.14f * Hills(point, 23) + 0.07f * Hills(point, 71);
        var meadow = 0.6f * Hills(point, 4) + 0.4f * Hills(point, 9) + ragged;
        // Three flat tones: 1 where the meadow is above 0.28, 0 in the middle and -1 below -0.31,
        // with soft steps between.
        var patches = 1 - Below(meadow, 0.22f, 0.12f) - Below(meadow, -0.25f, 0.12f);

        var (tone, from) = Marks(point, 26);
        var blades = MathF.Min(Blade(from, -0.6f), MathF.Min(Blade(from, 0), Blade(from, 0.6f)));
        var tuft = MathF.Abs(tone) > 0.45f ? MathF.CopySign(Below(blades, 0.035f, 0.06f), tone) : 0;
        return 0.035f * patches + 0.025f * meadow + 0.018f * Hills(point, 130) + 0.085f * tuft;

        static float Blade(Vector2 from, float lean)
        {
            var (fromRoot, way) = (from + new Vector2(-0.12f * lean, 0.1f), Vector2.Normalize(new Vector2(lean, 1)));
            return Vector2.Distance(fromRoot, way * Math.Clamp(Vector2.Dot(fromRoot, way), 0, 0.24f));
        }
    }

    private static float Sand(Vector2 point)
    {
        // 3 and 13 must be whole for the waves to meet at the tile's edges.
        var drift = MathF.Sin(MathF.Tau * (3 * point.X + 13 * point.Y + 0.9f * Hills(point, 6)));
        var calm = 0.65f + 0.35f * Hills(point, 4);
        return 0.03f * drift * calm + 0.02f * Hills(point, 3) + 0.014f * Hills(point, 200) + Specks(point, 30, 0.09f);
    }

    private static float Concrete(Vector2 point)
    {
        var slab = Courses(point, across: 2, up: 2, shift: 0);
        var stains = 0.022f * Hills(point, 7) + 0.014f * Hills(point, 29) + 0.012f * Hills(point, 170);
        return 0.02f * slab.Tone + stains + Specks(point, 38, 0.06f) + Joint(slab, 0.005f, 0.18f);
    }

    private static float Paving(Vector2 point)
    {
        var stone = Cells(point, 8, 8, scatter: 0.3f);
        return 0.06f * stone.Tone + 0.015f * Hills(point, 50) + Joint(stone, 0.03f, 0.22f);
    }

    private static float Shingles(Vector2 point)
    {
        var shingle = Courses(point, across: 8, up: 8, shift: 0.5f);
        var from = shingle.FromMiddle;
        // Above the middle only the sides count, below it a circle of radius 0.5, so just the two
        // lower corners come out positive.
        var outside = new Vector2(from.X, MathF.Min(from.Y, 0)).Length() - 0.5f;
        if (outside > 0)
            return -0.26f + 0.5f * outside;
        return 0.03f + 0.07f * shingle.Tone - 0.17f * from.Y - 0.26f * Below(-outside, 0.02f, 0.04f);
    }

    private static float Ribs(Vector2 point)
    {
        var wave = MathF.Sin(MathF.Tau * 8 * point.X);
        // Cubing keeps the sign but narrows the ridges: 0.5 falls to 0.125.
        return 0.13f * wave * wave * wave + 0.02f * Hills(point, 16, 2);
    }

    private static float Rock(Vector2 point)
    {
        var slab = Cells(point + 0.012f * new Vector2(Hills(point, 13), Hills(point, 11)), 5, 9);
        // Cracks vanish where the hills sink below -0.7.
        var crack = Below(slab.ToEdge, 0.014f, 0.03f) * float.Clamp01(0.7f + Hills(point, 6));
        var strata = 0.025f * Hills(point, 6, 48) + 0.015f * Hills(point, 90);
        return 0.06f * slab.Tone + 0.09f * slab.FromMiddle.Y + strata - 0.17f * crack;
    }

    private static float Stripes(Vector2 point) =>
        -0.78f * Below(MathF.Abs(Split(2 * (point.X - point.Y)).Fraction - 0.5f), 0.25f, 0.015f);

    private static float Net(Vector2 point)
    {
        var mesh = Cells(point + 0.025f * new Vector2(Hills(point, 14), Hills(point, 15)), 7, 7);
        // The clamp breaks the net where the hills are low, and keeps the shade from falling below
        // 0.
        return Below(mesh.ToEdge, 0.025f, 0.07f) * float.Clamp01(0.45f + 0.8f * Hills(point, 5))
            + 0.2f * mesh.FromMiddle.LengthSquared();
    }

    /// <summary>Rows of blocks, each shifted against the one below. Distances are in row heights.</summary>
    private static Cell Courses(Vector2 point, int across, int up, float shift)
    {
        var (row, alongY) = Split(point.Y * up);
        // Wrapped before it sets the shift and the hash, so that a row past the top matches the
        // one it repeats.
        row = Wrap(row, up);
        var (column, alongX) = Split(point.X * across + row * shift);
        // Bricks, 5 across and 12 up, are 2.4 wide and 1 high, which keeps joints equally thick on
        // all sides.
        var size = new Vector2((float)up / across, 1);
        var fromMiddle = new Vector2(alongX - 0.5f, alongY - 0.5f) * size;
        var toSides = size / 2 - Vector2.Abs(fromMiddle);
        return new Cell(Hash(Wrap(column, across), row), fromMiddle, MathF.Min(toSides.X, toSides.Y));
    }

    /// <summary>A dark gap round a cell, and a worn rim that is light at the top.</summary>
    private static float Joint(Cell cell, float width, float depth)
    {
        // For a width of 0.05 the gap is full up to 0.025 from the edge and gone by 0.075; the rim
        // fades out by 0.2.
        var gap = Below(cell.ToEdge, width, width);
        var rim = Below(cell.ToEdge, 3 * width, 2 * width) * MathF.CopySign(0.05f, cell.FromMiddle.Y);
        return float.Lerp(rim + 0.02f, -depth, gap);
    }

    private static float Specks(Vector2 point, int count, float strength)
    {
        var (tone, from) = Marks(point, count);
        // The cube leaves most specks faint and a few strong, light or dark by the tone's sign.
        return strength * tone * tone * tone * Below(from.Length(), 0.1f, 0.1f);
    }

    /// <summary>1 below the limit and 0 above it, with a soft edge between.</summary>
    private static float Below(float value, float limit, float softness) =>
        float.SmoothStep((limit - value) / softness + 0.5f);
}
