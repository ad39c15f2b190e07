/*
 * Describes one hide-and-seek room as data, together with the methods that shape its scenery. The
 * legend pairs plan characters with builders that take a seed, and the seed settles their colours
 * and variants, so nothing is remembered between calls. The '#' cells are dressed twice, by House
 * for the body and by Front for the doors and shop windows on its faces. The ring of houses beyond
 * the plan comes from House as well, so a change there shows in both.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.HideAndSeek.Rooms;

/// <summary>Lanes of narrow houses, hung with paper lanterns, round a square full of stalls.</summary>
public static class NightMarket
{
    /// <summary>
    /// House picks by seed % Length, so adding or moving an entry recolours the houses.
    /// </summary>
    private static readonly Color[] Plasters =
    [
        Palette.Sand,
        Palette.Pink,
        Palette.White,
        Palette.Sky,
        Palette.Yellow.Lighter(0.3f),
    ];
    /// <summary>
    /// Stall's goods index this with fixed numbers, 0 and 2, where the other uses wrap round its
    /// length, so it needs at least three entries.
    /// </summary>
    private static readonly Color[] Dyes = [Palette.Red, Palette.Teal, Palette.Orange, Palette.Purple, Palette.Blue];
    private static readonly string[] Wares = ["TEA", "PIE", "JAM", "FIG"];

    /// <summary>
    /// The plan holds the digits 1 to 7 once each, as many as there are Chores. House and Front
    /// mark nothing Solid; the '#' entry lays an Unseen fill over the plot beside them, and that
    /// fill does not follow a change to the houses.
    /// </summary>
    public static readonly RoomDesign Design = new()
    {
        Id = "night-market",
        Name = "Night Market",
        Plan = new(
            """
            #################
            #@..l...#..l...@#
            #.##S##.l.##S##.#
            #.#1..#.#2....#.#
            #l#.*.l.##S.#.l.T
            #...S##.....#.#.#
            ##.###..S.S.#...#
            #@.l..*.....3##l#
            #.##S.S.Y.S..l..#
            #.4#.....!..##S.#
            #..l.#S.S..*#5.@#
            ##S#.##..#....#.#
            T....*.#l##S#.#.#
            #.##...#...l..l.#
            #l#S#.6#.#.7#S#.#
            #@...l..@#......#
            ####E############
            """
        ),
        Legend = new()
        {
            ['#'] = lot => [lot.Plot.Fill(0, 3).Unseen(), lot.OnCells(House), lot.OnFaces(Front)],
            ['S'] = lot => lot.OnCells(Stall),
            ['Y'] = lot => lot.OnCells(LanternTree),
            ['l'] = lot => lot.OnCells(LanternLine),
            ['*'] = lot => lot.OnCells(_ => Street.Lamp().Scale(0.85f)),
        },
        Chores =
        [
            Chores.Cauldron,
            Chores.Balloons,
            Chores.Clock,
            Chores.Pumpkin,
            Chores.Bell,
            Chores.Moonflower,
            Chores.JackInTheBox,
        ],
        Daylight = Daylight.Dusk with
        {
            SunHeight = 55,
            SunBearing = 200,
            SunColor = Color.Hex(0xE4C4FF),
            SunStrength = 0.3f,
            SkyLight = Color.Hex(0x7468A4),
            GroundLight = Color.Hex(0x94645C),
            Zenith = Color.Hex(0x1A1444),
            Horizon = Color.Hex(0x8C4C84),
        },
        Floor = Color.Mix(Palette.Stone, Palette.Wood, 0.3f).With(Pattern.Paving),
        Masonry = Surfaces.Bricks,
        Viewpoint = new(-5, 15, -17),
        Surroundings = () =>
            [
                Outskirts.Land(Surfaces.Tarmac),
                Outskirts.Circle(
                    22,
                    40,
                    seed =>
                        Group(House(seed), Fortifications.Window().Scale(0.5f).Row(2, x: 1.3f).At(0, 2.8f, -1.5f))
                            .Scale(2.6f)
                ),
                Outskirts.Hills(),
                Landmarks.Lookout().Scale(1.6f).Yaw(180).At(6, 0, 32),
                Landmarks.Balloon(Palette.Red).At(-28, 24, 30),
                Outskirts.Moon(bearing: 40),
            ],
    };

    /// <summary>
    /// Seed 7 gives a height of 4.45, orange tiles (7 / 3 = 2), white plaster (7 % 5 = 2) and a
    /// quarter turn. Seeds must not be negative, since % keeps the sign and the index would fall
    /// outside the array.
    /// </summary>
    private static Shape House(int seed)
    {
        // Gives 3.9, 4.45 or 5. The lowest still clears the upper window in Front, whose top is at
        // 3.75.
        var height = 3.9f + seed % 3 * 0.55f;
        // Dividing first holds one roof colour for three seeds in a row: 0 to 2 are red, 3 to 5
        // teal.
        var tiles = Color.Mix(Dyes[seed / 3 % Dyes.Length], Palette.Brown, 0.35f).With(Pattern.Shingles);
        // Gable and roof beams both slope at 45 degrees (1.5 over 1.5, 1.75 over 1.75), so the
        // tiles lie along the gable. The yaw turns the ridge on odd seeds; the walls are square
        // and cover the same ground either way.
        return Group(
                Plasters[seed % Plasters.Length],
                Block(3, height, 3).On(0, 0, 0),
                Block(3.1f, 0.6f, 3.1f).On(0, 0, 0).Paint(Fortifications.Footing),
                Block(3.12f, 0.18f, 3.12f).At(0, 3, 0).Paint(Palette.Brown),
                Extrusion(3, [(-1.5f, 0), (1.5f, 0), (0, 1.5f)]).At(0, height, 0),
                Beam(new(0, 1.55f, 0), new(1.75f, -0.2f, 0), 3.4f, 0.16f).MirrorX().At(0, height, 0).Paint(tiles)
            )
            .Yaw(seed % 2 * 90);
    }

    /// <summary>
    /// Even seeds light the upper window, and multiples of three get a door in place of a shop
    /// window. Seed 3 is a dark window over a purple door, seed 4 a lit one over orange shutters.
    /// </summary>
    private static Shape Front(int seed) =>
        [
            Block(0.16f, 3, 0.14f).On(1.42f, 0, 0).MirrorX().Paint(Palette.Brown),
            Block(0.5f, 0.5f, 0.08f).At(0, 3.5f, 0).Paint(seed % 2 == 0 ? Surfaces.Lamplight : Palette.Ink),
            seed % 3 == 0 ? Doorway(Dyes[seed % Dyes.Length]) : ShopWindow(Dyes[seed / 2 % Dyes.Length]),
        ];

    private static Shape Doorway(Color paint) =>
        [
            Block(1.1f, 2.2f, 0.16f).On(0, 0, 0).Paint(paint.Darker(0.15f).With(Pattern.Planks)),
            Wedge(1.6f, 0.35f, 0.5f).Yaw(180).At(0, 2.5f, 0.25f).Paint(Palette.Brown),
            Block(0.4f, 0.4f, 0.2f).Roll(45).At(0, 1.65f, 0).Paint(Surfaces.Lamplight),
        ];

    /// <summary>
    /// Pane, bars and shutters share a centre and grow deeper in turn, 0.06, 0.1 and 0.12, so each
    /// shows in front of the last.
    /// </summary>
    private static Shape ShopWindow(Color shutters) =>
        Group(
                Palette.Brown,
                Block(1, 1.1f, 0.06f).Paint(Color.Mix(Palette.Yellow, Palette.Orange, 0.25f).Glowing),
                Block(0.07f, 1.1f, 0.1f),
                Block(1, 0.07f, 0.1f),
                Block(0.36f, 1.2f, 0.12f).At(0.68f, 0, 0).MirrorX().Paint(shutters)
            )
            .At(0, 1.8f, 0);

    private static Shape Stall(int seed)
    {
        var color = Dyes[seed % Dyes.Length];
        // One side of four, facing +z. Its five awning strips, each 0.66 wide, span -1.65 to 1.65.
        // It has a single corner post, as the turned copies bring the other three. For seed 1 the
        // goods come out orange, red, red.
        Shape side =
        [
            Each(
                5,
                i =>
                    Hull([
                            new(0, 4, 0),
                            new(0, 2.9f, 0),
                            new(i * 0.66f - 1.65f, 2.9f, 1.65f),
                            new(i * 0.66f - 0.99f, 2.9f, 1.65f),
                        ])
                        .Paint(Walls.Indoors(i % 2 == 0 ? color : Palette.White))
            ),
            Block(0.12f, 2.9f, 0.12f).On(1.35f, 0, 1.35f).Paint(Palette.Brown),
            Block(2.7f, 0.3f, 0.06f).At(0, 0.9f, 1.4f).Paint(color),
            Each(
                3,
                i =>
                    Lump(0.26f, i, 8)
                        .At(i * 0.6f - 0.6f, 1.25f, 1.05f)
                        .Paint(Walls.Indoors(Dyes[(seed + i) % 3 * 2 % 4].Lighter(0.1f)))
            ),
            PaperLantern(seed).Scale(0.8f).At(1.2f, 2.55f, 1.5f),
        ];
        // The core stands on the 1.1 counter and is 1.8 high, which takes it to the awning's edge
        // at 2.9. Its face is at 0.8, so the word at 0.82 lies just in front.
        return
        [
            Block(2.8f, 1.1f, 2.8f).On(0, 0, 0).Paint(Surfaces.Planks).Solid(),
            Block(1.6f, 1.8f, 1.6f).On(0, 1.1f, 0).Paint(Walls.Indoors(color.With(Pattern.Ribs))).Solid(),
            side.Around(4),
            Lettering.Word(Wares[seed % Wares.Length], 0.45f).At(0, 2.15f, 0.82f).Around(2).Paint(Surfaces.Lamplight),
        ];
    }

    private static Shape PaperLantern(int seed) =>
        Lathe([(0.1f, -0.26f), (0.27f, -0.1f), (0.27f, 0.1f), (0.1f, 0.26f)], 6)
            .Paint(
                (seed % 3) switch
                {
                    0 => Palette.Red.Lighter(0.1f).Glowing,
                    1 => Palette.Orange.Glowing,
                    _ => Surfaces.Lamplight,
                }
            );

    /// <summary>
    /// Three neighbouring seeds leave three different remainders in PaperLantern, so each line
    /// shows all its colours and the seed only shifts their order.
    /// </summary>
    private static Shape LanternLine(int seed) =>
        Group(
                Block(3.2f, 0.03f, 0.03f).At(0, 0.28f, 0).Paint(Palette.Ink),
                Each(3, i => PaperLantern(seed + i).At(i * 0.85f - 0.85f, 0, 0))
            )
            .At(0, 3.5f, 0)
            .Row(2, z: 2);

    /// <summary>
    /// Nine lanterns at 40 degrees close the circle, so count and angle must change together. Each
    /// is moved out to 1.9 before the yaw, which carries it round the trunk. Height and colour both
    /// follow i % 3: red at 3.6, orange at 3.95, lamplit at 4.3.
    /// </summary>
    private static Shape LanternTree(int seed) =>
        [
            Drum(1.4f, 0.8f, 0, 10).On(0, 0, 0).Paint(Surfaces.Bricks).Solid(),
            Plants.Tree(seed, Palette.Orange).Scale(1.35f),
            Each(
                9,
                i =>
                    Group(PaperLantern(i), Block(0.02f, 2, 0.02f).On(0, 0.26f, 0).Paint(Palette.Ink))
                        .At(0, 3.6f + i % 3 * 0.35f, 1.9f)
                        .Yaw(i * 40)
            ),
        ];
}
