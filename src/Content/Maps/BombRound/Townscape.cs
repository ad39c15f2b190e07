/*
 * Builds the town's masses: the ground and its terraces, the houses, the ramparts and the country
 * beyond. TownScene turns the public shapes into models, and TownPlan supplies the bounds and
 * floor heights that they are fitted to. The table of houses is used twice, once to build them by
 * terrace and once by IsInTheOpen, which keeps doors and windows off walls that nobody in the
 * streets could see.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Maps.BombRound.TownPlan;
using static Brindlecove.Content.Maps.Scenery.Fortifications;

namespace Brindlecove.Content.Maps.BombRound;

/// <summary>What the town is built of: its hill, its walls and its houses.</summary>
internal static class Townscape
{
    private const float WallHeight = 6;
    /// <summary>
    /// The curtains are set outward by this much, so they take no room from TownPlan.Inside. Ground
    /// reaches further out by the same measure, to carry them.
    /// </summary>
    private const float WallThickness = 2.5f;
    /// <summary>
    /// The level of the country's turf, far below the town's lowest floor at 0; the hills and peaks
    /// stand on it.
    /// </summary>
    private const float Valley = -26;

    private static readonly Color Cream = Color.Mix(Palette.White, Palette.Sand, 0.45f);
    private static readonly Color Ochre = Color.Mix(Palette.Yellow, Palette.Sand, 0.45f);
    private static readonly Color Peach = Color.Mix(Palette.Orange, Palette.White, 0.5f);
    private static readonly Color Rose = Color.Mix(Palette.Pink, Palette.White, 0.3f);
    private static readonly Color Mint = Color.Mix(Palette.Teal, Palette.White, 0.65f);
    private static readonly Color Slates = Color.Mix(Palette.Slate, Palette.Blue, 0.45f);

    /// <summary>
    /// Plots are given as west, south, east and north. Houses that share an edge, as the first two
    /// do at x -25, show no windows there, and the gaps between plots are the lanes. Stairs, arches
    /// and props in Streets are placed to suit those gaps, so a plot can't be moved by itself.
    /// </summary>
    private static readonly Townhouse[] Houses =
    [
        // Round the gate, and along the lower lanes
        new(new(-36, -42, -25, -35), 2, Rose, Palette.Teal),
        new(new(-25, -42, -14, -35), 3, Cream, Palette.Red),
        new(new(14, -42, 24, -35), 3, Ochre, Palette.Green),
        new(new(24, -42, 36, -35), 2, Cream, Palette.Purple),
        new(new(-36, -35, -30, -25), 2, Ochre, Palette.Brown),
        new(new(-36, -25, -30, -14), 3, Mint, Palette.Red),
        new(new(-24, -29, -14, -21.5f), 2, Peach, Palette.Teal),
        new(new(-14, -29, -4, -21.5f), 3, Ochre, Palette.Red),
        new(new(-24, -21.5f, -14, -14), 3, Cream, Palette.Green),
        new(new(-14, -21.5f, -4, -14), 3, Rose, Palette.Purple) { Tiles = Palette.Brown },
        new(new(4, -29, 14, -21.5f), 2, Rose, Palette.Green),
        new(new(14, -29, 24, -21.5f), 3, Mint, Palette.Orange),
        new(new(4, -21.5f, 14, -14), 3, Cream, Palette.Teal),
        new(new(14, -21.5f, 24, -14), 3, Peach, Palette.Green) { Tiles = Palette.Brown },
        // Between the square and the sites
        new(new(-19, -14, -11, -5), 2, Mint, Palette.Red),
        new(new(-19, 0, -11, 9), 3, Ochre, Palette.Teal),
        new(new(-19, 9, -11, 18), 3, Cream, Palette.Red) { Tiles = Palette.Brown },
        new(new(-11, 10, -3.5f, 18), 2, Peach, Palette.Green),
        new(new(11, -14, 19, -6), 2, Ochre, Palette.Purple),
        new(new(11, -6, 19, 2), 3, Rose, Palette.Teal),
        new(new(11, 7, 19, 18), 2, Cream, Palette.Green),
        new(new(3.5f, 10, 11, 18), 3, Mint, Palette.Orange),
        new(new(-36, 9, -28, 18), 3, Peach, Palette.Purple),
        // The guards' quarter, under slates
        new(new(-36, 25, -25, 34), 2, Cream, Palette.Blue) { Tiles = Slates },
        new(new(-25, 25, -14, 34), 2, Ochre, Palette.Blue) { Tiles = Slates },
        new(new(14, 25, 25, 34), 2, Rose, Palette.Blue) { Tiles = Slates },
        new(new(25, 25, 36, 34), 2, Cream, Palette.Blue) { Tiles = Slates },
        new(new(-16, 34, 16, 42), 3, Cream, Palette.Blue) { Tiles = Slates },
    ];

    /// <summary>
    /// The floats can be compared exactly, since both come from FloorAt and are the same whole
    /// number of Steps. A house centred on z 13.5 and the middle terrace centred on 2 both give 2.
    /// </summary>
    public static Shape HousesOn(Plot terrace) =>
        [
            .. Houses
                .Where(house => FloorAt(house.Plot.Center.Z) == FloorAt(terrace.Center.Z))
                .Select(house => house.Build(IsInTheOpen)),
        ];

    /// <summary>
    /// The footing stops at -0.02 so that it doesn't flicker against the lower terrace, whose top
    /// is at 0. Only the terraces are solid; they start at -1 and end at 0, 2 and 4.
    /// </summary>
    public static Shape Ground() =>
        [
            Inside.Grown(WallThickness + 0.7f).Fill(-8, -0.02f).Paint(Footing),
            .. Terraces.Select(terrace => terrace.Fill(-1, FloorAt(terrace.Center.Z)).Paint(Surfaces.Paving).Solid()),
        ];

    /// <summary>
    /// The north curtain is two Steps higher than the south one, to stand 6 above the upper floor
    /// as well. A length of 77 is the town's width of 72 and a wall's thickness at either end. The
    /// gate is set twice, facing in and facing out. Turrets at z -14 and 18 cover the joints where
    /// the side walls change height.
    /// </summary>
    public static Shape Ramparts() =>
        [
            Each(Terraces.Count, i => SideWall(Terraces[i])).MirrorX(),
            Curtain(77, WallHeight + 2 * Step, WallThickness).At(0, 0, Inside.North + WallThickness),
            Curtain(77, WallHeight, WallThickness).Yaw(180).At(0, 0, Inside.South - WallThickness),
            Gate().At(0, 0, Inside.South),
            Gate().Yaw(180).At(0, 0, Inside.South - WallThickness - 0.6f),
            Group(
                    Turret(3.6f, 18, Palette.Red).At(39, -6, -45),
                    Turret(2.8f, 18, Palette.Red).At(39, -5, -14),
                    Turret(2.8f, 20, Palette.Red).At(39, -5, 18),
                    Turret(3.6f, 23, Palette.Blue).At(39, -6, 45),
                    Turret(2.7f, 11, Palette.Red).At(7.5f, 0, -44),
                    Turret(2.6f, 13, Palette.Blue).At(On(14, 35)),
                    Banner(3.2f, Palette.Blue).Yaw(180).At(7.5f, 13.2f, 33.75f)
                )
                .MirrorX(),
            // There is no way back from outside, so the walls go on far above any jump.
            Inside.Rim(2, 0, 60).Unseen(),
        ];

    /// <summary>
    /// The yaw comes after the offset, so pines, hills and peaks go round the town instead of
    /// turning on the spot. The pines run from -156 to 156.5 degrees, which leaves a gap of 47.5 in
    /// the south, where the track comes out of the gate. The hills' 13 steps of 27.7 and the peaks'
    /// 10 of 36 close the circle.
    /// </summary>
    public static Shape Country() =>
        [
            Inside.Grown(900).Fill(Valley - 2, Valley).Paint(Surfaces.Turf),
            Terrain.Bluff(82, -1.5f, seed: 4, foot: Valley),
            Roads.Track([new(0, 0, -44), new(0, 0, -58), new(14, 0, -64)], 5, Surfaces.Earth, 0.05f).At(0, -1.5f, 0),
            Each(26, i => Plants.Pine(i).Scale(1.3f + i % 3 * 0.3f).At(0, -2, 58 + i % 2 * 4).Yaw(i * 12.5f - 156)),
            Landmarks.Windmill().Scale(1.7f).Yaw(-95).At(50, -1.5f, 2),
            Each(13, i => Terrain.Hill(70, 30 + i % 3 * 9, i).At(0, Valley, 190).Yaw(i * 27.7f)),
            Each(10, i => Terrain.Peak(120, 115 + i % 3 * 30, i).At(0, Valley, 390).Yaw(i * 36 + 10)),
            Landmarks.Balloon(Palette.Purple).At(-70, 48, 40),
        ];

    /// <summary>
    /// A point has to be above the street, within the walls or higher than they are, and in no
    /// house. In the lower town a window on the second storey facing the rampart is tested at 4.3
    /// and dropped, while one on the third, at 7.6, looks over the wall's 6 and stays. At the foot
    /// of the middle terrace a ground-floor point at 1 is under the floor at 2 and is dropped too.
    /// </summary>
    private static bool IsInTheOpen(Vector3 point) =>
        point.Y > FloorAt(point.Z)
        && (Inside.Volume(0, 100).Contains(point) || point.Y > FloorAt(point.Z) + WallHeight)
        && !Houses.Any(house => house.Body.Contains(point));

    /// <summary>
    /// The extra 4 makes neighbouring walls overlap by 2 at either end. Dividing the centre's z by
    /// 1000 shifts them by -0.028, 0.002 and 0.03, so that the overlapping faces don't lie in one
    /// plane and flicker.
    /// </summary>
    private static Shape SideWall(Plot terrace) =>
        Curtain(terrace.North - terrace.South + 4, WallHeight + FloorAt(terrace.Center.Z), WallThickness)
            .Yaw(90)
            .At(Inside.East + WallThickness + terrace.Center.Z / 1000, 0, terrace.Center.Z);

    // Barred for the length of the match.
    private static Shape Gate() =>
        [
            Arch(5, 4.8f, WallHeight, 0.1f).At(0, 0, 0.15f),
            Block(5, 4.8f, 0.1f).On(0, 0, 0.02f).Paint(Palette.Brown.With(Pattern.Planks)),
            Block(5, 0.2f, 0.2f).Row(2, y: 1.6f).At(0, 1.7f, 0.05f).Paint(Surfaces.Iron),
        ];
}
