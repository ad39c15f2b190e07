/*
 * Builds street furniture and festive decoration as Shapes that stand on the origin, apart from
 * Bunting, which hangs between two given points. Lamp carries a Lantern, and Gantry joins trusses
 * from Structures with lettering and a pair of Flags. Bunting and Stall take their colours from
 * the shared Festive list. Where the visible form is intricate, as in Bench and Fountain, a plain
 * Unseen volume does the colliding instead.
 */
using Brindlecove.Content.Art;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Scenery;

public static class Street
{
    /// <summary>
    /// Bunting wraps round this list, whatever its length, but Stall indexes it directly with 0 to
    /// 2, so it needs at least three entries. Reordering it recolours both.
    /// </summary>
    private static readonly Color[] Festive = [Palette.Red, Palette.Yellow, Palette.Teal, Palette.White, Palette.Blue];

    /// <summary>
    /// The glass widens from 0.28 at the foot to 0.44 at the top, and the cap narrows to a point
    /// from 0.5 up. The foot is at the origin, so a caller can set it straight on a post.
    /// </summary>
    public static Shape Lantern() =>
        [
            Taper(0.28f, 0.5f, 0.28f, 0.44f, 0.44f, bevel: 0).On(0, 0, 0).Paint(Surfaces.Lamplight),
            Taper(0.62f, 0.28f, 0.62f, 0, 0).On(0, 0.5f, 0).Paint(Palette.Ink),
        ];

    /// <summary>
    /// The profile is a list of (radius, height) pairs. Its last height, 4.05, is also where the
    /// lantern stands, so change the two together.
    /// </summary>
    public static Shape Lamp() =>
        [
            Lathe([(0.22f, 0), (0.18f, 0.7f), (0.08f, 0.9f), (0.06f, 3.9f), (0.2f, 4.05f)], sides: 6)
                .Paint(Surfaces.Iron)
                .Solid(),
            Lantern().At(0, 4.05f, 0),
        ];

    /// <summary>
    /// The side frame is drawn as (z, y): its seat edge at 0.52 carries the slats, and its back
    /// leans about 11 degrees, which the boards follow with their pitch of -12. Only the unseen
    /// block collides. It ends at 0.58, level with the seat, so the backrest stops nobody.
    /// </summary>
    public static Shape Bench() =>
        [
            Block(2.2f, 0.07f, 0.17f).Row(3, z: 0.2f).At(0, 0.55f, 0.05f).Paint(Palette.Wood),
            Block(2.2f, 0.17f, 0.06f).Row(2, y: 0.22f).Pitch(-12).At(0, 0.95f, -0.28f).Paint(Palette.Wood),
            Silhouette(
                    0.1f,
                    [
                        (-0.35f, 0),
                        (-0.2f, 0),
                        (0, 0.35f),
                        (0.2f, 0),
                        (0.33f, 0),
                        (0.3f, 0.52f),
                        (-0.24f, 0.52f),
                        (-0.36f, 1.15f),
                        (-0.43f, 1.15f),
                    ]
                )
                .At(0.9f, 0, 0)
                .MirrorX()
                .Paint(Palette.Ink),
            Block(2.2f, 0.58f, 0.7f).On(0, 0, 0).Unseen(),
        ];

    /// <summary>
    /// The post stands 0.12 behind the board so as not to cut through the text, and rises 0.5 past
    /// the board's height: 3.2 for the default 2.7.
    /// </summary>
    public static Shape Signpost(string text, Color color, float boardHeight = 2.7f) =>
        [
            Block(0.14f, boardHeight + 0.5f, 0.14f).On(0, 0, -0.12f).Paint(Palette.Brown).Solid(),
            Lettering.Board(text, 0.36f, color).At(0, boardHeight, 0),
        ];

    /// <summary>
    /// The cloth flies towards +x with a notch in its free edge. It hangs from 0.1 below the top
    /// and is 1.1 deep, so a height under 1.2 would let it dip below the origin.
    /// </summary>
    public static Shape Flag(float height, Color color) =>
        [
            Cone(0.08f, height, 0.05f, sides: 5).On(0, 0, 0).Paint(Palette.White),
            Extrusion(0.03f, [(0, 0), (1.9f, -0.15f), (1.4f, -0.55f), (1.9f, -1), (0, -1.1f)])
                .At(0, height - 0.1f, 0)
                .Paint(color),
        ];

    /// <summary>Pennants on a sagging line.</summary>
    public static Shape Bunting(Vector3 from, Vector3 to)
    {
        // Rounding down makes each span 0.8 or a little longer: 10 metres give 12 spans of 0.83.
        // Ends closer than 0.8 give a count of 0 and no bunting.
        var count = (int)(Vector3.Distance(from, to) / 0.8f);
        // Drawn in (z, y), so that the pennant lies along the line once Between has turned z that
        // way.
        var pennant = Silhouette(0.02f, [(-0.26f, 0), (0.26f, 0), (0, -0.55f)]);
        // The product share * (1 - share) is 0 at both ends, so the line still meets from and to,
        // and 0.25 in the middle. The sag there is count * 0.05, or 0.6 for 12 spans, and so grows
        // with the length.
        Vector3 Point(float share) => Vector3.Lerp(from, to, share) + Vector3.Down * share * (1 - share) * count * 0.2f;
        // Each span ends at the point where the next begins, which keeps the line unbroken, and
        // the last ends at share 1. The sixth pennant is red again.
        return Each(
            count,
            i =>
                Group(Block(0.03f, 0.03f, 0.88f).Paint(Palette.White), pennant.Paint(Festive[i % Festive.Length]))
                    .Between(Point((float)i / count), Point((i + 1f) / count))
        );
    }

    /// <param name="solidHeight">
    /// How high it stands in the way. Its basin comes to a walker's hips, and one who is pushed against that may ride
    /// up over the rim.
    /// </param>
    public static Shape Fountain(float solidHeight = 0.8f) =>
        [
            Tube(3.2f, 0.7f, wall: 0.45f, sides: 12).Faceted().On(0, 0, 0).Paint(Surfaces.Masonry),
            Tube(3.32f, 0.14f, wall: 0.66f, sides: 12).Faceted().On(0, 0.7f, 0).Paint(Palette.White),
            Drum(3.2f, solidHeight, 0, 12).On(0, 0, 0).Unseen(),
            Drum(2.9f, 0.66f, 0, 12).On(0, 0, 0).Paint(Palette.Sky.Glossy),
            Lathe(
                    [
                        (0.8f, 0.6f),
                        (0.35f, 1.1f),
                        (0.35f, 1.8f),
                        (1.5f, 2.3f),
                        (1.5f, 2.45f),
                        (0.25f, 2.4f),
                        (0.2f, 3.2f),
                        (0.7f, 3.5f),
                    ],
                    sides: 12
                )
                .Paint(Palette.White),
            Drum(0.4f, 3.5f, 0, 6).On(0, 0, 0).Unseen(),
            Ball(0.45f, sides: 10).On(0, 3.45f, 0).Paint(Surfaces.Brass),
            Rod(new(0, 2.4f, 1.5f), new(0, 0.6f, 1.9f), 0.05f, 0.11f, sides: 4)
                .Around(6)
                .Paint(Palette.Sky.Lighter(0.5f).Glossy),
        ];

    /// <summary>
    /// The counter's top is at 1.1, where the trays rest: they are 0.16 thick and centred at 1.18,
    /// with x at -1.05, 0 and 1.05. Two awnings meet back to back at 3.4 and have fallen to about
    /// 3.1 over the posts, so the post tops end inside the cloth. The name board sits just in front
    /// of the counter's face at z = 1. Only the counter collides.
    /// </summary>
    public static Shape Stall(string text, Color color) =>
        [
            Box(3.4f, 1.1f, 1.2f).On(0, 0, 0.4f).Paint(Surfaces.Planks).Solid(),
            Block(0.12f, 3.1f, 0.12f).On(1.6f, 0, 0.9f).MirrorX().MirrorZ().Paint(Palette.White),
            Walls.Awning(7, 1.4f, color).At(0, 3.4f, 0).MirrorZ(),
            Lettering.Board(text, 0.34f, color).At(0, 0.6f, 1.03f),
            Each(
                3,
                tray =>
                    Group(
                            Block(0.9f, 0.16f, 0.7f).Paint(Palette.Brown),
                            Lump(0.14f, corners: 8)
                                .Row(3, x: 0.27f)
                                .Row(2, z: 0.28f)
                                .At(0, 0.15f, 0)
                                .Paint(Festive[tray])
                        )
                        .At(tray * 1.05f - 1.05f, 1.18f, 0.45f)
            ),
        ];

    /// <summary>An arch over a road that runs along z, with a word on either side.</summary>
    public static Shape Gantry(string text, float span, Color color) =>
        [
            Structures.Truss(1, 7).At(span / 2, 0, 0).MirrorX().Paint(Palette.White),
            Box(1.6f, 0.6f, 1.6f).On(span / 2, 0, 0).MirrorX().Paint(Surfaces.Hazard).Solid(),
            Box(span + 1.6f, 1.7f, 1.3f, 0.12f).On(0, 6.2f, 0).Paint(color).Solid(),
            Lettering.Word(text, 1).At(0, 7.05f, 0.66f).Around(2).Paint(Palette.White),
            Flag(2.5f, Palette.Yellow).At(0, 7.9f, 0).Row(2, x: span),
        ];
}
