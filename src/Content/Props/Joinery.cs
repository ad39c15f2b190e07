/*
 * Builds crates and casks as an Assemblage, which pairs one plain shape for the whole with a
 * function that makes the separate pieces. A crate is worked out around its centre from Side, Lids
 * and Posts, doubled by Opposite and then lifted to stand on the origin. A cask is a ring of
 * staves with hoops and two heads, built from the ground up. The pieces have to fill the outline
 * of the whole, so sizes must change in both together.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Props;

/// <summary>Things made of boards, which come apart at their joints.</summary>
internal static class Joinery
{
    private const float Batten = 0.13f;
    private const float Board = 0.04f;
    private const float Seam = 0.02f;
    /// <summary>
    /// Also the number of sides of the whole cask and its hoops, so that flats and staves line up.
    /// An even number keeps the two tones alternating all the way round.
    /// </summary>
    private const int Staves = 12;

    /// <summary>
    /// Each side of the size must be more than two battens, 0.26, or no room is left for boards.
    /// The result is 20 pieces: six for each pair of sides, four half lids and four posts.
    /// </summary>
    public static Assemblage Crate(Vector3 size, Color boards, Color frame) =>
        new(
            Block(size.X, size.Y, size.Z).On(0, 0, 0),
            () =>
                [
                    .. new Shape[][]
                    {
                        Opposite(Side(size.X, size.Y, size.Z / 2, boards, frame)),
                        Opposite([.. Side(size.Z, size.Y, size.X / 2, boards, frame).Select(part => part.Yaw(90))]),
                        Opposite(Lids(size, boards)),
                        Opposite(Posts(size, frame)),
                    }
                        .SelectMany(parts => parts)
                        .Select(part => part.At(0, size.Y / 2, 0)),
                ]
        );

    /// <param name="extra">Goes with the lid.</param>
    public static Assemblage Cask(float radius, float height, Color wood, Surface hoops, Shape extra)
    {
        // Here top is half the height, so hoop levels run from 0 to 2 with 1 at the middle. In a
        // cask 1 high, level 0.7 lies at 0.35.
        var (end, top) = (radius * 0.8f, height / 2);
        return new Assemblage(
            Lathe([(end, 0), (radius, top * 0.65f), (radius, top * 1.35f), (end, height)], Staves),
            () =>
                [
                    .. Enumerable
                        .Range(0, Staves)
                        .Select(i => Stave(radius, end, top).Paint(Toned(wood, i)).Yaw(360f * i / Staves)),
                    Hoop(radius, 0.7f),
                    Hoop(radius, 1.3f),
                    Hoop(float.Lerp(end, radius, 0.3f), 0.17f),
                    Hoop(float.Lerp(end, radius, 0.3f), 1.83f),
                    Head(0.05f),
                    [Head(height - 0.07f), extra],
                ]
        );

        Shape Hoop(float around, float level) =>
            Tube(around + 0.018f, 0.055f, 0.04f, Staves).At(0, top * level, 0).Paint(hoops);

        Shape Head(float y) =>
            Drum(end - 0.01f, Board, bevel: 0, Staves).At(0, y, 0).Paint(wood.Lighter(0.15f).With(Pattern.Planks));
    }

    private static Shape Stave(float belly, float end, float top)
    {
        // Half of one stave's angle, less a sliver that leaves a visible gap between neighbours.
        var half = MathF.PI / Staves - 0.012f;
        (float Radius, float Y)[] profile = [(end, 0), (belly, top * 0.65f), (belly, top * 1.35f), (end, top * 2)];
        // Three hulls, since a single one would fill the hollow behind the belly. The last turn,
        // 15 degrees, moves the stave from the middle of a side to between two corners.
        return Each(3, i => Hull([.. Edge(profile[i]), .. Edge(profile[i + 1])])).Yaw(180f / Staves);

        IEnumerable<Vector3> Edge((float Radius, float Y) at) =>
            from reach in new[] { at.Radius, at.Radius - Board }
            from angle in new[] { -half, half }
            select new Vector3(MathF.Sin(angle) * reach, at.Y, MathF.Cos(angle) * reach);
    }

    /// <summary>Three parts: the upper and the lower boards with their rails, and the middle one with the brace.</summary>
    private static Shape[] Side(float width, float height, float face, Color boards, Color frame)
    {
        // What is left between the posts and the rails. Boards are cut 0.02 longer, so each end
        // runs 0.01 into a post and no gap shows.
        var (span, rise) = (width - 2 * Batten, height - 2 * Batten);
        var rail = Box(span + 0.02f, Batten, Batten, 0.014f).Paint(frame);
        var corner = new Vector3(span / 2, rise / 2, 0);
        var brace = Beam(-corner, corner, Board, Batten * 0.9f).At(0, 0, face - 0.03f).Paint(frame.Lighter(0.06f));
        return
        [
            [Plank(1), Rail(1)],
            [Plank(0), brace],
            [Plank(-1), Rail(-1)],
        ];

        Shape Rail(int row) => rail.At(0, row * (height - Batten) / 2, face - Batten / 2);

        // Rows run from -1 to 1, and the tone takes row + 1 because the remainder of a negative
        // number is negative in C#, which would darken the board.
        Shape Plank(int row) =>
            Box(span + 0.02f, rise / 3, Board * 1.5f, Seam)
                .At(0, row * rise / 3, face - 0.07f)
                .Paint(Toned(boards, row + 1));
    }

    private static Shape[] Lids(Vector3 size, Color boards)
    {
        var (span, depth) = (size.X - 2 * Batten + 0.02f, (size.Z - 2 * Batten) / 4);
        // Two boards covering only the +z half, from the middle outwards. Opposite turns a copy
        // round for the other half.
        var half = Each(
            2,
            i => Box(span, Board * 1.5f, depth, Seam).At(0, 0, (i + 0.5f) * depth).Paint(Toned(boards, i))
        );
        return [half.At(0, size.Y / 2 - 0.06f, 0), half.At(0, 0.06f - size.Y / 2, 0)];
    }

    private static Shape[] Posts(Vector3 size, Color frame)
    {
        var cap = Box(Batten + 0.014f, Batten, Batten + 0.014f, 0.02f).At(0, (size.Y - Batten) / 2 + 0.002f, 0);
        Shape post =
        [
            Box(Batten, size.Y - 0.02f, Batten, 0.014f).Paint(frame),
            cap.MirrorY().Paint(Palette.Slate.Glossy),
        ];
        var (x, z) = ((size.X - Batten) / 2, (size.Z - Batten) / 2);
        // Two corners on the +z side. The half turn in Opposite supplies the two behind.
        return [post.At(x, 0, z), post.At(-x, 0, z)];
    }

    private static Shape[] Opposite(Shape[] parts) => [.. parts, .. parts.Select(part => part.Yaw(180))];

    private static Color Toned(Color wood, int board) => wood.Lighter(board % 2 * 0.14f);
}
