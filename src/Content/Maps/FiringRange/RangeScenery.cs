/*
 * Holds the range's measurements and builds the scenery from them. Template makes one child for
 * each entry in Districts, and a separate one for the ground, which needs its own layer. The
 * constants and spots are shared with RangeScene and ShootingHouse, which place ladder, guns,
 * targets and score by them, so a change here moves the game along with the view. Shapes are built
 * round their own origin and then moved, so the order of At and Yaw matters throughout.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.FiringRange;

/// <summary>A fairground shooting gallery in a walled clearing. The firing line is at z = 0, and the house ahead of it.</summary>
internal static class RangeScenery
{
    public const float HouseFront = 19;
    public const float BayWidth = 4.4f;
    public const float Storey = 3.6f;
    public const float Parapet = 0.9f;
    public const float DeckHeight = 4;
    /// <summary>
    /// RoomColors needs at least this many entries, since Floor takes its index modulo this number.
    /// </summary>
    public const int Bays = 5;
    public const float HouseWidth = Bays * BayWidth;

    public static readonly Vector3 Deck = new(-14, 0, -3);
    /// <summary>
    /// The middle of the score's lettering, at a height of 10.5 m. House sets the board behind this
    /// same point, and ShootingHouse hangs the label on it.
    /// </summary>
    public static readonly Vector3 Sign = new(0, 2 * Storey + 3.3f, HouseFront + 2.6f);

    /// <summary>The hedges behind which targets slide.</summary>
    public static readonly Vector3[] Hedges = [new(-7.5f, 0, 9), new(7.5f, 0, 12)];

    public static readonly Spot[] Benches = [new(-7.5f, 0, -1.2f), new(-4.5f, 0, -1.2f), new(4.5f, 0, -1.2f)];

    /// <summary>
    /// The edges in x and z, in the order west, south, east, north. The brick wall, the unseen wall
    /// above it and the turf are all derived from this plot, so they stay together when it changes.
    /// </summary>
    private static readonly Plot Grounds = new(-20, -13, 20, 26);
    private static readonly Color[] RoomColors =
    [
        Palette.Sky,
        Palette.Yellow,
        Palette.Teal,
        Palette.Lime,
        Palette.Purple,
    ];

    /// <summary>
    /// The turf's top is at 0 and reaches 600 m past the walls, to lie under the hills. Paving and
    /// beach are raised by 0.02 m, as surfaces at the same height would flicker through each other,
    /// and they meet at z = 0.5, the front of the counter.
    /// </summary>
    private static readonly Model Ground = new(() =>
        [
            Grounds.Grown(600).Fill(-2, 0).Paint(Surfaces.Turf).Solid(),
            new Plot(-18, -11, 18, 0.5f).Fill(0, 0.02f).Paint(Surfaces.Paving),
            new Plot(-13, 0.5f, 13, HouseFront).Fill(0, 0.02f).Paint(Surfaces.Beach),
        ]
    );

    private static readonly Dictionary<string, Model> Districts = new()
    {
        ["House"] = new(House),
        ["Firing line"] = new(FiringLine),
        ["Garden"] = new(Garden),
        ["Country"] = new(Country),
    };

    public static readonly Template Template = new(
        "Scenery",
        scenery =>
        {
            scenery.Add(new Atmosphere { Daylight = Daylight.Noon with { SunBearing = 205 } });
            foreach (var (name, model) in Districts)
                scenery.AddChild(name).Solid(model);

            // Kept out of Districts because it goes on the ground layer and casts no shadow.
            var ground = scenery.AddChild("Ground");
            ground.Layer = Layers.Ground;
            ground.Collide(Ground.Shape);
            ground.Show(Ground).CastsShadow = false;
        }
    );

    /// <summary>
    /// Bays are counted from 0 at negative x and centred on x = 0. Bay 0 is (0 - 2) * 4.4 = -8.8,
    /// bay 2 is 0 and bay 4 is 8.8. Dividing by 2f keeps the half that an even number of bays would
    /// need.
    /// </summary>
    public static float BayMiddle(int bay) => (bay - (Bays - 1) / 2f) * BayWidth;

    // Open at the front like a doll's house, with a parapet on each floor for the targets to lie behind.
    private static Shape House() =>
        Group(
                Each(2, floor => Floor(floor).At(0, floor * Storey, 0)),
                Box(HouseWidth + 1, 0.4f, 5).On(0, 2 * Storey - 0.2f, 2).Paint(Palette.White).Solid(),
                Box(HouseWidth + 0.6f, Parapet, 0.3f)
                    .On(0, 2 * Storey, 0)
                    .Paint(Palette.Red.With(Pattern.Shingles))
                    .Solid(),
                Box(6.6f, 3.3f, 0.4f, 0.15f).At(Sign - new Vector3(0, 0, HouseFront - 0.3f)).Paint(Palette.Ink).Solid(),
                Box(7.1f, 3.8f, 0.3f, 0.15f).At(Sign - new Vector3(0, 0, HouseFront - 0.45f)).Paint(Palette.Yellow),
                Box(0.4f, 2, 0.4f).On(2.4f, 2 * Storey, 3.1f).MirrorX().Paint(Palette.White),
                Turret().At(HouseWidth / 2 + 1.6f, 0, 2).MirrorX()
            )
            .At(0, 0, HouseFront);

    /// <summary>
    /// Builds one storey with its floor at height 0, for House to raise. Colours shift by two bays
    /// on the upper floor, so no room matches the one below: bay 0 is sky downstairs and teal
    /// upstairs. Five bays need six partitions, hence Bays + 1. The parapet starts 0.3 m under the
    /// floor, which hides the edge of the planks, and its top is still at Parapet.
    /// </summary>
    private static Shape Floor(int floor) =>
        Group(
            Palette.White,
            Each(
                Bays,
                bay =>
                    Block(BayWidth, Storey, 0.3f)
                        .On(BayMiddle(bay), 0, 2.6f)
                        .Paint(Walls.Indoors(RoomColors[(bay + 2 * floor) % Bays].Lighter(0.25f).With(Pattern.Ribs)))
                        .Solid()
            ),
            Box(0.45f, Storey, 2.8f).Row(Bays + 1, x: BayWidth).On(0, 0, 1.2f).Solid(),
            Block(HouseWidth, 0.2f, 2.6f).On(0, -0.19f, 1.3f).Paint(Surfaces.Planks).Solid(),
            Block(HouseWidth, Parapet + 0.3f, 0.25f).On(0, -0.3f, 0).Paint(Palette.Red.With(Pattern.Planks)).Solid(),
            Box(HouseWidth, 0.12f, 0.45f).On(0, Parapet - 0.05f, 0),
            Ball(0.11f).Row(4 * Bays, x: BayWidth / 4).At(0, 0.2f, -0.16f).Paint(Surfaces.Lamplight)
        );

    /// <summary>
    /// The cone runs from 9 m to 12.4 m, and the flag starts at 12.1 m, so that its foot is sunk in
    /// the tip.
    /// </summary>
    private static Shape Turret() =>
        [
            Drum(1.7f, 9, sides: 12).On(0, 0, 0).Paint(Palette.White.With(Pattern.Bricks)).Solid(),
            Cone(2.3f, 3.4f, sides: 12).On(0, 9, 0).Paint(Palette.Blue),
            Street.Flag(2, Palette.Yellow).At(0, 12.1f, 0),
        ];

    /// <summary>
    /// The counter is solid and spans z = 0 to 0.5, which keeps the player behind the firing line.
    /// The lamps stand at 11.6, just past the ends of its board at 11.15. Benches and tower are
    /// placed by the shared spots and not by numbers of their own.
    /// </summary>
    private static Shape FiringLine() =>
        [
            Box(22, 0.9f, 0.5f).On(0, 0, 0.25f).Paint(Palette.Teal.With(Pattern.Planks)).Solid(),
            Box(22.3f, 0.1f, 0.8f).On(0, 0.9f, 0.25f).Paint(Surfaces.Planks).Solid(),
            Street.Lamp().At(11.6f, 0, 0.25f).MirrorX(),
            Each(Benches.Length, i => Benches[i].Put(Bench())),
            Tower().At(Deck),
        ];

    /// <summary>
    /// Board and legs are only for show. The unseen block, as high as the board's top at 0.7 m, is
    /// what gets bumped into, so nothing catches between the legs.
    /// </summary>
    private static Shape Bench() =>
        Group(
            Palette.Blue,
            Box(1.8f, 0.1f, 0.8f).On(0, 0.6f, 0).Paint(Surfaces.Planks),
            Box(0.12f, 0.6f, 0.7f).On(0.75f, 0, 0).MirrorX(),
            Block(1.8f, 0.7f, 0.8f).On(0, 0, 0).Unseen()
        );

    // Its ladder is at the back, climbed facing the house.
    private static Shape Tower() =>
        Group(
            Palette.White,
            Box(0.3f, DeckHeight, 0.3f).On(1.8f, 0, 1.8f).Around(4).Solid(),
            Box(4.2f, 0.25f, 4.2f).On(0, DeckHeight - 0.25f, 0).Paint(Surfaces.Planks).Solid(),
            Block(1.6f, DeckHeight - 0.25f, 0.2f).On(0, 0, -2).Paint(Palette.Teal.With(Pattern.Planks)).Solid(),
            Structures.Railing(DeckHeight, Palette.White, (-2, -2), (-2, 2), (2, 2), (2, -2)),
            Structures.Ladder(DeckHeight, Palette.Yellow).Yaw(180).At(0, 0, -2.1f)
        );

    /// <summary>
    /// The brick rim and its white coping are not solid themselves; the unseen rim on the same plot
    /// does the stopping. The coping is 0.2 m wider than the bricks and starts where they end, at
    /// 2.6 m.
    /// </summary>
    private static Shape Garden() =>
        [
            Grounds.Rim(0.7f, 0, 2.6f).Paint(Surfaces.Bricks),
            Grounds.Grown(-0.1f).Rim(0.9f, 2.6f, 2.85f).Paint(Palette.White),
            // There is no way back from outside, so the wall goes on far above any jump.
            Grounds.Rim(2, 0, 60).Unseen(),
            Each(Hedges.Length, i => Plants.Hedge(8).Scale(1, 0.7f, 0.7f).At(Hedges[i])),
            Street.Bunting(new(-11.6f, 4.2f, 0.25f), new(-12.6f, 8, HouseFront + 0.4f)).MirrorX(),
            Street.Stall("PRIZES", Palette.Purple).Yaw(-90).At(16, 0, -5),
            Street.Bench().At(0, 0, -10.5f).Row(2, x: 9),
            Street.Gantry("SHOOTING GALLERY", 16, Palette.Red).At(0, 0, -12.2f),
            Group(
                Plants.Tree(1).At(16.5f, 0, 7),
                Plants.Tree(2, Palette.Pink).At(-16.5f, 0, 11),
                Plants.Tree(3, Palette.Orange).At(17, 0, 17)
            ),
            new Plot(14, 2, 19, 24).Scatter(18, Plants.Meadow).MirrorX(),
        ];

    /// <summary>
    /// Each item is first moved out from the origin and then turned, which carries it round a
    /// circle; turning it first would only spin it on the spot. Pine 11 goes out to 36 + 3 * 5 = 51
    /// m, turns by 90 degrees and is then moved 6 m along z, near the middle of the grounds. The
    /// nearest pines, at 36 m, clear the farthest corner of the wall, about 28 m away. The
    /// remainders vary size and distance in a fixed pattern.
    /// </summary>
    private static Shape Country() =>
        [
            Each(
                44,
                i => Plants.Pine(i).Scale(1.2f + i % 3 * 0.3f).At(0, 0, 36 + i % 4 * 5).Yaw(i * 360f / 44).At(0, 0, 6)
            ),
            Each(12, i => Terrain.Hill(45, 16 + i % 3 * 5, i).At(0, 0, 115).Yaw(i * 30)),
            Each(9, i => Terrain.Peak(80, 70 + i % 3 * 18, i).At(0, 0, 270).Yaw(i * 40 + 12)),
            Landmarks.Balloon(Palette.Red).At(45, 42, 90),
        ];
}
