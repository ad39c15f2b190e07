/*
 * Builds the tall landmarks of a map out of painted primitives, each standing on the ground at its
 * origin with its front towards +z. The heights within a shape are absolute and depend on each
 * other, so raising one part means moving what rests on it. Windmill joins a tower and sails that
 * can also be had separately, and Lookout repeats the private Clock on its walls. Parts that
 * repeat round an axis are moved out first and then copied round it, an order that has to stay.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Scenery;

public static class Landmarks
{
    public const float LookoutHeight = 10;
    public const float LookoutWidth = 5;

    /// <summary>
    /// Where the sails' own origin goes. It must stay on the tower's shaft, which is centred at a
    /// height of 10.6 and runs from z = 2 to 4.
    /// </summary>
    public static readonly Vector3 WindmillHub = new(0, 10.6f, 3.7f);

    public static Shape Lighthouse()
    {
        // The radius at the bottom of a band. Its top uses the next band's value, so the cones
        // meet without a step: band 0 narrows from 3.3 to 3.06, and band 4 ends at 2.1, the radius
        // the gallery starts from.
        static float Radius(int band) => 3.3f - band * 0.24f;
        // Bands are 3.4 high from y = 1, so the windows, from 6.1 up, sit in the middle of bands 1
        // to 4, while band 0 has the door. The last cap is a profile of radius and height pairs
        // that begins at 21.3, where the lamp room ends.
        return
        [
            Drum(3.9f, 1.2f, 0.15f).On(0, -0.2f, 0).Paint(Surfaces.Masonry).Solid(),
            Each(
                    5,
                    band =>
                        Cone(Radius(band), 3.4f, Radius(band + 1))
                            .On(0, 1 + band * 3.4f, 0)
                            .Paint(band % 2 == 0 ? Palette.White : Palette.Red)
                )
                .Solid(),
            Each(4, band => Box(0.7f, 1.1f, 0.4f).At(0, 6.1f + band * 3.4f, Radius(band + 1) - 0.24f))
                .Paint(Palette.Ink),
            Box(1.5f, 2.6f, 0.8f).On(0, 1, 2.95f).Paint(Palette.Blue),
            Cone(2.1f, 0.9f, 3.3f).On(0, 17.6f, 0).Paint(Palette.Ink).Solid(),
            Block(0.09f, 1.1f, 0.09f).On(0, 18.5f, 3.1f).Around(16).Paint(Palette.White),
            Tube(3.18f, 0.1f, wall: 0.14f).At(0, 19.6f, 0).Paint(Palette.White),
            Drum(1.6f, 2.8f, 0, 8).On(0, 18.5f, 0).Paint(Surfaces.Lamplight).Solid(),
            Block(0.16f, 2.8f, 0.16f).On(0, 18.5f, 1.6f).Around(8).Paint(Palette.Ink),
            Lathe([(2.2f, 21.3f), (1.4f, 22.4f), (0.25f, 23.1f), (0, 24.4f)]).Paint(Palette.Red).Solid(),
        ];
    }

    /// <summary>A clock tower with a ladder up its front, where the deck is flush with the wall and the railing open.</summary>
    public static Shape Lookout()
    {
        const float Half = LookoutWidth / 2;
        // Reaches 1 m past the tower on three sides but not at the front, so its middle is at z =
        // -0.5, the shift that the roof and its posts use.
        var deck = new Plot(-Half - 1, -Half - 1, Half + 1, Half);
        // The line of the railing, just inside the deck's edge. The railing starts and ends 1 m
        // either side of the middle of the north edge, which leaves a gap of 2 m for the ladder.
        var (west, south, east, north) = deck.Grown(-0.15f);
        // The roof posts are mirrored about the origin and only then moved back by 0.5. That takes
        // z = 2.85 and -2.85 to 2.35 and -3.35, the railing's north and south lines; moving them
        // first would spoil the match. The clocks turn by 90, 180 and 270, which skips the front,
        // where the ladder is.
        return
        [
            Block(LookoutWidth, LookoutHeight - 0.3f, LookoutWidth).On(0, 0, 0).Paint(Surfaces.Bricks).Solid(),
            Block(0.7f, LookoutHeight - 0.3f, 0.7f).On(Half - 0.25f, 0, Half - 0.25f).Around(4).Paint(Palette.White),
            Block(LookoutWidth + 0.1f, 0.3f, LookoutWidth + 0.1f).Row(2, y: 4.5f).On(0, 0.9f, 0).Paint(Palette.White),
            deck.Fill(LookoutHeight - 0.3f, LookoutHeight).Paint(Surfaces.Planks).Solid(),
            Beam(new(Half, LookoutHeight - 1.6f, 2.2f), new(Half + 0.9f, LookoutHeight - 0.35f, 2.2f), 0.2f)
                .MirrorX()
                .MirrorZ()
                .Paint(Palette.Brown),
            Structures.Railing(
                LookoutHeight,
                Palette.White,
                (1, north),
                (east, north),
                (east, south),
                (west, south),
                (west, north),
                (-1, north)
            ),
            Block(0.26f, 3.6f, 0.26f)
                .On(east, LookoutHeight, 2.85f)
                .MirrorX()
                .MirrorZ()
                .At(0, 0, -0.5f)
                .Paint(Palette.White)
                .Solid(),
            Block(7.6f, 0.25f, 6.6f).On(0, LookoutHeight + 3.5f, -0.5f).Paint(Palette.White),
            Taper(8, 3.2f, 7, 0, 0)
                .On(0, LookoutHeight + 3.75f, -0.5f)
                .Paint(Palette.Teal.With(Pattern.Shingles))
                .Solid(),
            Street.Flag(2.6f, Palette.Yellow).At(0, LookoutHeight + 6.7f, -0.5f),
            Each(3, side => Clock().At(0, 7.6f, Half).Yaw(90 + side * 90)),
            Structures.Ladder(LookoutHeight, Palette.Yellow).At(0, 0, Half),
        ];
    }

    public static Shape Windmill() => [WindmillTower(), WindmillSails().Roll(30).At(WindmillHub)];

    /// <summary>
    /// Tower and cap are both turned by half of one of their eight sides, 45 / 2 = 22.5, so that
    /// their faces line up.
    /// </summary>
    public static Shape WindmillTower() =>
        [
            Cone(3.6f, 10, 2.3f, sides: 8)
                .Faceted()
                .Yaw(22.5f)
                .On(0, 0, 0)
                .Paint(Palette.White.With(Pattern.Bricks))
                .Solid(),
            Lathe([(2.8f, 10), (2.3f, 11.8f), (0, 13.4f)], sides: 8)
                .Faceted()
                .Yaw(22.5f)
                .Paint(Palette.Red.With(Pattern.Shingles))
                .Solid(),
            Box(1.5f, 2.6f, 0.8f).On(0, 0, 3).Paint(Palette.Brown),
            Box(0.9f, 1.1f, 0.6f).At(0, 5.5f, 2.5f).Around(4).Paint(Surfaces.Pane),
            Drum(0.45f, 2, sides: 8).AlongZ().At(0, 10.6f, 3).Paint(Palette.Brown),
        ];

    /// <summary>They turn about the z axis.</summary>
    public static Shape WindmillSails() =>
        Group(
                Block(0.25f, 7.6f, 0.2f).On(0, 0, 0).Paint(Palette.Brown),
                Block(1.6f, 5.6f, 0.08f).On(0.9f, 1.8f, 0).Paint(Palette.Sand.With(Pattern.Planks))
            )
            .Around(4, Vector3.Forward);

    public static Shape Balloon(Color color)
    {
        (float Radius, float Y)[] skin = [(0.9f, 3), (3.2f, 6), (4.4f, 9), (4, 11.6f), (2.4f, 13.3f), (0.5f, 13.9f)];
        // One gore is 30 degrees wide, as 0.268 is the tangent of 15: at a radius of 4.4 it
        // reaches 1.18 to either side. Six copies leave gaps of the same width, which the white
        // set, turned by 30, fills. The two points on the axis close the wedge.
        var gore = Hull([
                .. skin.SelectMany(p =>
                    new Vector3[] { new(p.Radius * 0.268f, p.Y, p.Radius), new(-p.Radius * 0.268f, p.Y, p.Radius) }
                ),
                new(0, 3, 0),
                new(0, 13.9f, 0),
            ])
            .Around(6);
        return
        [
            gore.Paint(color),
            gore.Yaw(30).Paint(Palette.White),
            Box(1.5f, 1.1f, 1.5f).On(0, 0, 0).Paint(Palette.Brown),
            Block(0.06f, 2.2f, 0.06f).On(0.6f, 1, 0.6f).Around(4).Paint(Palette.Ink),
        ];
    }

    /// <summary>
    /// Every layer is deeper along z than the one before, from 0.2 to 0.36, so each stands out from
    /// the last. The hands start 0.05 below the centre and are rolled afterwards, so they turn
    /// about the dial's middle.
    /// </summary>
    private static Shape Clock() =>
        [
            Drum(1.3f, 0.2f, 0).AlongZ().Paint(Palette.Ink),
            Drum(1.14f, 0.26f, 0).AlongZ().Paint(Palette.White),
            Group(
                Palette.Ink,
                Block(0.07f, 0.2f, 0.3f).At(0, 0.95f, 0).Around(12, Vector3.Forward),
                Block(0.12f, 0.6f, 0.34f).On(0, -0.05f, 0).Roll(-55),
                Block(0.08f, 0.85f, 0.36f).On(0, -0.05f, 0).Roll(60)
            ),
        ];
}
