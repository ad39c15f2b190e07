/*
 * Defines a garden room as a plan, a Legend of builders and a backdrop, all held in one
 * RoomDesign. RoomDesign runs a builder for each rectangle of the plan when the scenery model is
 * made. Hedge works on the whole lot and hands every side that meets floor to Trimming, while the
 * other builders dress single cells. Variety comes from position seeds, so a changed remainder or
 * a shifted plan alters which cells get which dressing.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.HideAndSeek.Rooms;

/// <summary>A castle's garden just after sunset: clipped hedges and rose arches round a fountain.</summary>
public static class HedgeMaze
{
    /// <summary>
    /// The solid part stops 0.4 below this, at 2.9, and the rounded cap is centred on that edge to
    /// hide it.
    /// </summary>
    private const float HedgeHeight = 3.3f;

    /// <summary>
    /// Shared by hedges, arches, topiary and the land outside. The hedge cap copies it with another
    /// colour, so a new pattern shows there too.
    /// </summary>
    private static readonly Surface Leaves = Palette.Green.With(Pattern.Turf);

    /// <summary>
    /// Y is a capital, so hedges beside it grow no trimming towards it and the row reads as
    /// unbroken under the tree. An arch belongs where hedges close both sides of a passage, because
    /// its cell turns to face floor and its posts then stand against the hedges.
    /// </summary>
    public static readonly RoomDesign Design = new()
    {
        Id = "hedge-maze",
        Name = "Hedge Maze",
        Plan = new(
            """
            ########E########
            #@...a.....a...@#
            #.##.###.###.##.#
            T.#1.b#...*#..2.#
            #.#*..a.##...Y..#
            #.Y..##.#3##.##.#
            #.##.#o...o#....#
            #....a..*..#.##.#
            ##.###..F..a..#.#
            #@...#.....##..@#
            #.#Y.#o.!.o#4.#a#
            #.#5.###a###..#.#
            #.##.........##.T
            #..#.##Y#.#b..*.#
            ##.*.#6...###.#7#
            #@...a..#.a..@###
            #################
            """
        ),
        Legend = new()
        {
            ['#'] = Hedge,
            ['Y'] = lot => [Hedge(lot), lot.OnCells(seed => Plants.Tree(seed, Palette.Pink).Scale(1.15f))],
            // Solid to the height of the eyes, so that no one in the chase is pushed up into the basin.
            ['F'] = lot => lot.OnCells(_ => Street.Fountain(solidHeight: 1.5f).Scale(0.7f, 1.1f, 0.7f)),
            ['a'] = lot => lot.OnCells(RoseArch),
            ['b'] = lot => lot.OnCells(_ => Street.Bench().At(0, 0, -1)),
            ['o'] = lot => lot.OnCells(Topiary),
            ['*'] = lot => lot.OnCells(_ => Street.Lamp().Scale(0.85f)),
            ['.'] = lot => lot.OnCells(seed => seed % 3 == 0 ? Firefly(seed) : []),
        },
        Chores =
        [
            Chores.Moonflower,
            Chores.Bell,
            Chores.Chest,
            Chores.Pumpkin,
            Chores.Clock,
            Chores.Brazier,
            Chores.Flag,
        ],
        Daylight = Daylight.Dusk with
        {
            SunHeight = 38,
            SunBearing = 235,
            SunColor = Color.Hex(0xFFC9B4),
            SunStrength = 0.5f,
            SkyLight = Color.Hex(0x7F84BC),
            GroundLight = Color.Hex(0x6A6080),
            Zenith = Color.Hex(0x28307A),
            Horizon = Color.Hex(0xD088A0),
            SunGlow = Color.Hex(0xB080B0),
        },
        Floor = Surfaces.Paving,
        Masonry = Surfaces.Masonry,
        Surroundings = () =>
            [
                Outskirts.Land(Leaves),
                Outskirts.Circle(26, 38, seed => (seed % 3 == 0 ? Plants.Pine(seed) : Plants.Tree(seed)).Scale(1.6f)),
                Outskirts.Hills(),
                Fortifications.Curtain(22, 12, 6).Yaw(180).At(0, 0, 40),
                Fortifications.Turret(3, 16, Palette.Purple).At(12, 0, 40).MirrorX(),
                Fortifications.Turret(4, 23, Palette.Red).At(0, 0, 48),
            ],
    };

    /// <summary>
    /// The cap overhangs by 0.08 on each side, so a lot of eight cells, 24 long, gets one of 24.16.
    /// Its width is fixed at 3.16, which covers only a hedge one cell thick.
    /// </summary>
    private static Shape Hedge(Lot lot) =>
        [
            lot.Plot.Fill(0, HedgeHeight - 0.4f).Paint(Leaves).Solid(),
            lot.InMiddle(_ =>
                Box(3.16f, 0.9f, lot.Length + 0.16f, 0.3f)
                    .At(0, HedgeHeight - 0.4f, 0)
                    .Paint(Leaves with { Color = Color.Mix(Palette.Green, Palette.Lime, 0.3f) })
            ),
            lot.OnFaces(seed => [Block(3.2f, 0.22f, 0.22f).On(0, 0, 0).Paint(Palette.Stone), Trimming(seed)]),
        ];

    /// <summary>
    /// Seed 8 leaves 1, so it gets six roses, the first at 0.9 + 3 * 0.35 = 1.95 high. Squaring i
    /// scatters the heights between 0.9 and 2.3 instead of making a slope.
    /// </summary>
    private static Shape Trimming(int seed) =>
        (seed % 7) switch
        {
            0 =>
            [
                Street.Lantern().Scale(0.7f).At(0, 1.9f, 0.18f),
                Block(0.06f, 1.9f, 0.06f).On(0, 0, 0.18f).Paint(Palette.Ink),
            ],
            1 or 2 => Each(6, i => Rose(seed).At(i * 0.45f - 1.1f, 0.9f + (seed + i * i) % 5 * 0.35f, 0.04f)),
            3 or 4 => Each(3, i => Plants.Flowers(seed + i).Scale(1.5f).At(i * 0.9f - 0.9f, 0, 0.2f)),
            _ => Lump(0.55f, seed % 5, 10)
                .Scale(1.4f, 1, 0.5f)
                .At(seed % 3 * 0.6f - 0.6f, 0.5f, 0)
                .Paint(Palette.Lime.Darker(0.2f)),
        };

    /// <summary>
    /// Parity decides the colour. Callers pass one seed for a whole face or arch, so its roses all
    /// match.
    /// </summary>
    private static Shape Rose(int seed) =>
        Lump(0.15f, corners: 6).Paint(Walls.Indoors(seed % 2 == 0 ? Palette.Pink : Palette.White));

    /// <summary>
    /// No part is marked solid, so runners are not stopped by the posts.
    /// </summary>
    private static Shape RoseArch(int seed)
    {
        // Pieces are raised 1.42 and then rolled from -78 to 78 degrees, which bends them into an
        // arc with i = 3 at the crown. That radius must equal the posts' 1.42 for the ends to meet
        // them.
        var top = Each(
            7,
            i =>
                Group(
                        Block(0.68f, 0.14f, 1).Paint(Palette.White),
                        Lump(0.38f, i, 8).At(0, 0.25f, 0).Paint(Leaves),
                        Rose(seed).At(0, 0.15f, 0.5f).MirrorZ()
                    )
                    .At(0, 1.42f, 0)
                    .Roll(i * 26 - 78)
        );
        // Mirroring in x and z turns one post into four.
        return
        [
            Block(0.14f, 2.9f, 0.14f).On(1.42f, 0, 0.43f).MirrorX().MirrorZ().Paint(Palette.White),
            top.At(0, 2.8f, 0),
        ];
    }

    /// <summary>
    /// The lumps shrink from 0.8 to 0.4 and sit at 1.5, 2.6 and 3.4, closing up as they get
    /// smaller. Only the tub is solid.
    /// </summary>
    private static Shape Topiary(int seed) =>
        [
            Taper(0.9f, 0.8f, 0.9f, 1.2f, 1.2f).On(0, 0, 0).Paint(Palette.White).Solid(),
            Each(3, i => Lump(0.8f - i * 0.2f, seed + i, 20).At(0, 1.5f + i * (1.25f - i * 0.15f), 0).Paint(Leaves)),
        ];

    /// <summary>
    /// The yaw comes after the move, so it swings the light round a circle of radius 1.2. Seed 9
    /// puts it 3.1 high.
    /// </summary>
    private static Shape Firefly(int seed) =>
        Lump(0.05f, corners: 6).At(1.2f, 2.5f + seed % 7 * 0.3f, 0).Yaw(seed).Paint(Surfaces.Lamplight);
}
