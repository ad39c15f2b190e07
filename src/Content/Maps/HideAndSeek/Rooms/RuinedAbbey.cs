/*
 * Lays out one hide-and-seek room and builds its masonry, glass and candles from simple shapes.
 * Walls are filled from the plot to a height of 3, then get a broken top on their cells and
 * weathering on their faces, while pillars, arches, graves and trees stand on cells of their own.
 * Builders that vary do so by remainders of the seed they are given, and keep no state. Gable and
 * StainedGlass serve twice, in the plan and for the great front in the surroundings.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.HideAndSeek.Rooms;

/// <summary>A roofless nave and its cloisters under the moon. The glass in the windows still shines.</summary>
public static class RuinedAbbey
{
    /// <summary>
    /// Must stay above Design, which reads it at once for Masonry: static fields are set in the
    /// order they are written, and one further down would still hold its default.
    /// </summary>
    private static readonly Surface Stone = Color.Mix(Palette.Stone, Palette.White, 0.2f).With(Pattern.Bricks);
    private static readonly Color Moss = Color.Mix(Palette.Green, Palette.Teal, 0.2f);
    /// <summary>
    /// StainedGlass steps through these by twos. With five entries, panes side by side are 2 places
    /// apart and panes one above the other 4, so neighbours never share a colour; with four entries
    /// each column would be all one colour.
    /// </summary>
    private static readonly Color[] Panes = [Palette.Red, Palette.Sky, Palette.Yellow, Palette.Purple, Palette.Teal];

    /// <summary>
    /// The plan holds the digits 1 to 7 once each, as many as there are Chores. Arch builds
    /// backwards from z = 0, so the 'a' entry brings it forward by half its 0.9 thickness to centre
    /// it. The '.' entry gives turf to one seed in four and an empty shape to the rest.
    /// </summary>
    public static readonly RoomDesign Design = new()
    {
        Id = "ruined-abbey",
        Name = "Ruined Abbey",
        Plan = new(
            """
            #################
            #@..g..#W#..g..@#
            #.##.#..1..#.##.#
            #.#2.W.P.P.W.3#.#
            #.a..#..*..a..a.#
            #.##.a.P.P.#.##.#
            #g.#.W.....W..g.T
            #Y.*.#.P!P.##.#.#
            #..#.W.....a..#.#
            #@4#.a.P.P.W.Y.@#
            #....##...##.5#g#
            ##a#..##a##.*.#.#
            T..#Y.......#.a.#
            #.6#..#g#.#a###.#
            #..a.##.*.#.7.g.#
            #@.#...@#...#..@#
            #############E###
            """
        ),
        Legend = new()
        {
            ['#'] = lot => [lot.Plot.Fill(0, 3).Paint(Stone).Solid(), lot.OnCells(BrokenTop), lot.OnFaces(Weathering)],
            ['W'] = lot => [lot.OnCells(_ => Gable()), lot.OnFaces(StainedGlass)],
            ['P'] = lot => lot.OnCells(Pillar),
            ['Y'] = lot =>
                lot.OnCells(seed =>
                    [
                        Block(2.8f, 0.9f, 2.8f).On(0, 0, 0).Paint(Fortifications.Footing).Solid(),
                        Plants.Pine(seed).Scale(1.15f),
                    ]
                ),
            ['a'] = lot => lot.OnCells(_ => Fortifications.Arch(2.7f, 4, 5, 0.9f).At(0, 0, 0.45f)),
            ['g'] = lot => lot.OnCells(seed => Headstone(seed).Yaw(90).At(-1.3f, 0, 0).Row(2, z: 1.4f)),
            ['*'] = lot => lot.OnCells(_ => Candelabrum().At(1, 0, 1)),
            ['.'] = lot =>
                lot.OnCells(seed =>
                    seed % 4 == 0 ? [Terrain.Patch(1.2f, seed, Moss.With(Pattern.Turf)), Plants.Tuft(seed)] : []
                ),
        },
        Chores =
        [
            Chores.Chest,
            Chores.Bell,
            Chores.Brazier,
            Chores.Cauldron,
            Chores.Moonflower,
            Chores.Pumpkin,
            Chores.Flag,
        ],
        Daylight = Daylight.Dusk with
        {
            SunHeight = 40,
            SunBearing = 320,
            SunStrength = 0.5f,
            SkyLight = Color.Hex(0x5C6CA4),
            GroundLight = Color.Hex(0x4C5870),
            Zenith = Color.Hex(0x0E1640),
            Horizon = Color.Hex(0x52689C),
            HazeDistance = 110,
        },
        Floor = Palette.Stone.Darker(0.08f).With(Pattern.Paving),
        Masonry = Stone,
        Viewpoint = new(-7, 12, -20),
        Surroundings = () =>
            [
                Outskirts.Land(Moss.With(Pattern.Turf)),
                Outskirts.Circle(30, 38, seed => Plants.Pine(seed).Scale(1.7f + seed % 3 * 0.3f)),
                Outskirts.Hills(),
                Group(Gable(), StainedGlass(0).At(0, 0, 1.5f)).Scale(3.4f, 2.6f, 1).Yaw(180).At(0, 0, 28),
                Fortifications.Turret(2.4f, 15, Palette.Slate).At(8, 0, 29).MirrorX(),
                Outskirts.Moon(bearing: 320),
            ],
    };

    /// <summary>
    /// Three blocks stand side by side on the wall's top at 3. The 0, 3 and 12 added to the seed
    /// leave different remainders by 5, so the three heights always differ: seed 0 gives 0.3, 1.65
    /// and 1.2. Every fourth seed adds a mound of moss.
    /// </summary>
    private static Shape BrokenTop(int seed) =>
        [
            Each(3, i => Block(1, 0.3f + (seed + i * i * 3) % 5 * 0.45f, 3 - i % 2 * 0.8f).On(i - 1, 3, 0))
                .Paint(Stone),
            seed % 4 == 0 ? Lump(1.1f, seed % 7, 10).Scale(1.2f, 0.7f, 1.2f).At(0.4f, 4, 0.5f).Paint(Moss) : [],
        ];

    /// <summary>
    /// Both bands overrun the 3 wide face by as much as they stand out from it, 0.08 at the foot
    /// and 0.07 at the top, so bands on neighbouring faces meet at an outer corner. The seed then
    /// picks a candle niche, hanging moss, a buttress, loose stones or nothing.
    /// </summary>
    private static Shape Weathering(int seed) =>
        [
            Block(3.16f, 0.6f, 0.16f).On(0, 0, 0).Paint(Fortifications.Footing),
            Block(3.14f, 0.16f, 0.14f).At(0, 2.9f, 0).Paint(Fortifications.Dressing),
            (seed % 5) switch
            {
                0 =>
                [
                    Lancet(0.5f, 1.5f, 0.06f).At(0, 1, 0).Paint(Palette.Ink),
                    Block(1.2f, 0.12f, 0.5f).At(0, 1, 0).Paint(Palette.Stone),
                    Candle(0.4f).At(0, 1.05f, 0.13f),
                ],
                1 => Each(
                        4,
                        i =>
                            Lump(0.6f - i * 0.08f, i, 8)
                                .Scale(1.3f, 1, 0.3f)
                                .At(i % 2 * 0.5f - 0.3f, 2.9f - i * 0.55f, 0.03f)
                    )
                    .Paint(Moss),
                2 => Silhouette(0.6f, [(0, 0), (0.3f, 0), (0.3f, 1.9f), (0, 2.7f)]).Paint(Fortifications.Footing),
                3 => Lump(0.3f, seed % 3, 8).Row(2, x: 0.55f).At(0.6f, 0.1f, 0.2f).Paint(Palette.Stone),
                _ => [],
            },
        ];

    /// <summary>
    /// Its front face is at z = 1.5. The surroundings set the glass at that depth by hand, so the
    /// two must change together.
    /// </summary>
    private static Shape Gable() =>
        [
            Block(3, 6.5f, 3).On(0, 0, 0).Paint(Stone).Solid(),
            Taper(3.3f, 2.4f, 3.3f, 0, 0).On(0, 6.5f, 0).Paint(Palette.Slate.With(Pattern.Shingles)),
        ];

    /// <summary>
    /// Eight panes fill two columns and four rows: i % 2 picks the column and i / 2, in whole
    /// numbers, the row. Pane 5 lands at x 0.37, y 1.94. Frame, dark backing and panes are 0.12,
    /// 0.16 and 0.2 deep, so each stands proud of the one before.
    /// </summary>
    private static Shape StainedGlass(int seed) =>
        Group(
                Lancet(1.05f, 5, 0.12f).At(0, -0.25f, 0).Paint(Fortifications.Dressing),
                Lancet(0.82f, 4.4f, 0.16f).Paint(Palette.Ink),
                Each(
                    8,
                    i =>
                        Block(0.66f, 0.68f, 0.2f)
                            .At(i % 2 * 0.74f - 0.37f, 0.42f + i / 2 * 0.76f, 0)
                            .Paint(Panes[(seed + i * 2) % Panes.Length].Glowing)
                ),
                Block(0.6f, 0.6f, 0.2f).Roll(45).At(0, 3.55f, 0).Paint(Surfaces.Lamplight)
            )
            .At(0, 1.2f, 0);

    /// <summary>
    /// The opening is twice as wide as half. The outline runs once round from the lower left: at
    /// half 1.05 and height 5 the sides are straight up to 3.6, turn in to 0.63 at 4.5 and meet at
    /// 5. Out of that order the outline would cross itself.
    /// </summary>
    private static Shape Lancet(float half, float height, float depth) =>
        Extrusion(
            depth,
            [
                (-half, 0),
                (half, 0),
                (half, height * 0.72f),
                (half * 0.6f, height * 0.9f),
                (0, height),
                (-half * 0.6f, height * 0.9f),
                (-half, height * 0.72f),
            ]
        );

    /// <summary>
    /// The capital at 7 and the moss at 3.2 sit on the two shaft heights given to the Drum; change
    /// them in pairs.
    /// </summary>
    private static Shape Pillar(int seed)
    {
        // Two seeds in three keep a whole shaft: 3 is broken, 4 and 5 are not.
        var isWhole = seed % 3 != 0;
        return Group(
            Fortifications.Dressing,
            Box(1.9f, 0.7f, 1.9f).On(0, 0, 0).Paint(Fortifications.Footing).Solid(),
            Drum(0.72f, isWhole ? 7 : 3.2f, 0, 10).Faceted().On(0, 0, 0).Solid(),
            isWhole ? Taper(1.3f, 0.8f, 1.3f, 2.1f, 2.1f).On(0, 7, 0) : Lump(0.7f, seed, 10).At(0, 3.2f, 0).Paint(Moss)
        );
    }

    /// <summary>
    /// Leans by -7 to 6 degrees; seed 7 stands upright. The slate bars are 0.22 deep against the
    /// stone's 0.2, so they show on both faces.
    /// </summary>
    private static Shape Headstone(int seed) =>
        Group(
                Lancet(0.4f, 1.2f, 0.2f).Paint(Palette.White),
                Block(0.4f, 0.05f, 0.22f).Row(3, y: 0.15f).At(0, 0.65f, 0).Paint(Palette.Slate)
            )
            .Roll(seed % 14 - 7);

    /// <summary>
    /// Stands on its origin, so a caller passes the point where the foot rests.
    /// </summary>
    private static Shape Candle(float height) =>
        [
            Drum(0.08f, height, 0, 5).On(0, 0, 0).Paint(Walls.Indoors(Palette.White)),
            Cone(0.08f, 0.24f, sides: 4).On(0, height + 0.02f, 0).Paint(Palette.Yellow.Glowing),
        ];

    /// <summary>
    /// The arm's end and its candle share the point (0, 2.5, 0.55) and are turned as one, 72
    /// degrees at a time, so they stay joined. The middle candle stands at 2.6, the top of the
    /// stem.
    /// </summary>
    private static Shape Candelabrum() =>
        [
            Lathe([(0.25f, 0), (0.07f, 0.4f), (0.05f, 2.6f)], 6).Paint(Surfaces.Brass).Solid(),
            Group(
                    Beam(new(0, 2.1f, 0), new(0, 2.5f, 0.55f), 0.05f).Paint(Surfaces.Brass),
                    Candle(0.3f).At(0, 2.5f, 0.55f)
                )
                .Around(5),
            Candle(0.45f).At(0, 2.6f, 0),
        ];
}
