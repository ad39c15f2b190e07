/*
 * Sets out a hide-and-seek room of shelving, parcels and giant blocks, and raises a roofed hall
 * above its outer wall. Builders turn remainders of a seed into colours, letters and kinds of toy.
 * Racks are split between Rack, which puts shelves on a cell, and Stock, which sets toys on those
 * shelves from the faces, so their heights have to agree. Hall reads the finished Design to fit
 * its upper walls to the plan.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Content.Props;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.HideAndSeek.Rooms;

/// <summary>Aisles of racks, presents and outsize building blocks, after closing time.</summary>
public static class ToyWarehouse
{
    /// <summary>
    /// Hall places its trusses, roof, rails and bunting from this height. Its windows at 6.8 and
    /// the rod in Pendant are plain numbers and need changing by hand.
    /// </summary>
    private const float Eaves = 9;

    /// <summary>
    /// Toy takes its trim three places after its paint. With seven entries the two always differ;
    /// with three they would always match.
    /// </summary>
    private static readonly Color[] Paints =
    [
        Palette.Red,
        Palette.Yellow,
        Palette.Teal,
        Palette.Pink,
        Palette.Blue,
        Palette.Lime,
        Palette.Orange,
    ];

    /// <summary>
    /// Hall is handed over without being called, because it reads Design, which is not assigned
    /// until this initialiser ends. In the 'G' entry the heights add up: presents of 2.3 and 1.3
    /// put the bow at 3.6. In 'B' the second block is scaled about its foot before it is lifted to
    /// 2.8, the top of the first.
    /// </summary>
    public static readonly RoomDesign Design = new()
    {
        Id = "toy-warehouse",
        Name = "Toy Warehouse",
        Plan = new(
            """
            #################
            #@....B.....G..@#
            #.RRR...RRR...R.#
            #...1RR.*.2RR.R.#
            #.R...G.R.....R.T
            #.R.B.R.R.RR.B4.#
            #.R*..R...3R....#
            #..RR...*..G.R.@#
            E.B@..R.D.R..RR.#
            #...R.R.!.R.*...#
            #R5.R.......RRR.#
            #...G.RRR.B...6.#
            T.R.*...R.RRR...#
            #.RRR.B....*..G.#
            #.7.RRR.R.R.R.R.#
            #@......G......@#
            #################
            """
        ),
        Legend = new()
        {
            ['#'] = lot => [lot.Plot.Fill(0, 4).Paint(Surfaces.Bricks).Solid(), lot.OnFaces(Wainscot)],
            ['R'] = lot => [lot.Plot.Grown(-0.05f).Fill(0, 4).Unseen(), lot.OnCells(Rack), lot.OnFaces(Stock)],
            ['B'] = lot =>
                lot.OnCells(seed => [LetterBlock(seed), LetterBlock(seed + 3).Scale(0.7f).Yaw(25).At(0, 2.8f, 0)]),
            ['G'] = lot =>
                lot.OnCells(seed =>
                    [
                        Present(2.7f, 2.3f, seed),
                        Present(1.6f, 1.3f, seed + 2).Yaw(30).At(0, 2.3f, 0),
                        Bow().At(0, 3.6f, 0),
                    ]
                ),
            ['D'] = lot =>
                lot.OnCells(_ =>
                    [
                        Drum(1.5f, 2.2f, 0.1f).On(0, 0, 0).Paint(Palette.Blue.With(Pattern.Tiles)).Solid(),
                        Toys.Duck().Scale(3.4f).Yaw(200).At(0, 2.2f, 0),
                    ]
                ),
            ['*'] = lot => lot.OnCells(_ => Pendant()),
        },
        Chores =
        [
            Chores.JackInTheBox,
            Chores.Robot,
            Chores.Balloons,
            Chores.Switch,
            Chores.Clock,
            Chores.Generator,
            Chores.Beacon,
        ],
        Daylight = Daylight.Dusk with
        {
            SunHeight = 62,
            SunBearing = 205,
            SkyLight = Color.Hex(0x7470A4),
            GroundLight = Color.Hex(0x74607C),
            Horizon = Color.Hex(0x50447C),
            HazeDistance = 90,
        },
        Floor = Surfaces.Planks,
        Masonry = Surfaces.Bricks,
        Viewpoint = new(-8, 8, -15),
        Surroundings = Hall,
    };

    // The upper walls and the roof cast no shadow, so the moon falls in as if through the skylights.
    private static Shape Hall()
    {
        // Draws the plot in by one cell, the depth of the outer ring of '#', so the upper walls
        // and windows follow the plan's size. The roof's lengths below are plain numbers and do
        // not.
        var inside = Design.Plan.Plot.Grown(-FloorPlan.Cell);
        // Six panes, 0.95 by 1.2, are spaced 1.08 and 1.32 apart, which leaves bars of 0.13 and
        // 0.12 of the white board between them.
        Shape window =
        [
            Block(3.4f, 2.8f, 0.1f).Paint(Palette.White),
            Block(0.95f, 1.2f, 0.16f).Row(3, x: 1.08f).Row(2, y: 1.32f).Paint(Palette.Blue.Darker(0.2f).Glowing),
        ];
        // One wall's seven windows are turned to all four sides, which fits only while the plan is
        // square. The roof slabs are 7 deep at every 12, so gaps of 5 stay open between them as
        // skylights. The bunting is strung once and mirrored both ways, to make four.
        return
        [
            Outskirts.Land(Surfaces.Tarmac),
            inside.Rim(1, 4, Eaves + 3).Paint(Palette.Sand.With(Pattern.Ribs)),
            window.Row(7, x: 6).At(0, 6.8f, inside.North).Around(4),
            Structures.Truss(1.5f, 30).AlongX().At(inside.West, Eaves + 0.8f, 0).Row(4, z: 12).Paint(Palette.Red),
            Block(47, 0.3f, 7).Row(5, z: 12).At(0, Eaves + 3, 0).Paint(Palette.Slate.With(Pattern.Ribs)),
            Block(0.2f, 0.2f, 47).Row(15, x: 3).At(0, Eaves + 2.8f, 0).Paint(Palette.Ink),
            Street.Bunting(new(inside.West, Eaves + 0.5f, -5), new(0, Eaves, 6)).MirrorX().MirrorZ(),
        ];
    }

    /// <summary>
    /// The lower rail rests on the panel at 1.1 and the other is 2.9 above it, at 4, the top of the
    /// wall's fill.
    /// </summary>
    private static Shape Wainscot(int seed) =>
        [
            Block(3, 1.1f, 0.1f).On(0, 0, 0).Paint(Palette.Teal.With(Pattern.Planks)),
            Block(3, 0.14f, 0.16f).Row(2, y: 2.9f).On(0, 1.1f, 0).Paint(Palette.White),
            seed % 3 == 0 ? Block(0.35f, 0.35f, 0.2f).Roll(45).At(0, 2.9f, 0).Paint(Surfaces.Lamplight) : [],
        ];

    /// <summary>
    /// Shelves 0.14 thick start at 0.1 and rise by 1.25, so their tops are at 0.24, 1.49, 2.74 and
    /// 3.99. The crates, Stock's toys and the present on top are set to those heights by hand; move
    /// the shelves and all three must follow.
    /// </summary>
    private static Shape Rack(int seed) =>
        [
            Block(1.5f, 3.9f, 1.5f).On(0, 0, 0).Paint(Palette.Wood.Darker(0.2f)),
            Block(2.9f, 0.14f, 2.9f).Row(4, y: 1.25f).On(0, 0.1f, 0).Paint(Palette.Orange),
            Block(0.14f, 4.2f, 0.14f).On(1.41f, 0, 1.41f).Around(4).Paint(Palette.Blue),
            Block(2.7f, 1.1f, 1.5f).On(0, 0.24f, 0).Around(4).Paint(Palette.Wood).Scale(0.98f, 1, 0.98f),
            seed % 2 == 0 ? Present(1.5f, 0.9f, seed).Yaw(seed).At(0, 4, 0) : [],
        ];

    /// <summary>
    /// Toys stand in two columns on the two middle shelves, at 1.5 and 2.75. Dividing the seed by i
    /// + 1 varies them: seed 10 gives Toy the seeds 10, 6, 5 and 5.
    /// </summary>
    private static Shape Stock(int seed) =>
        Each(4, i => Toy(seed / (i + 1) + i).At(i % 2 * 1.3f - 0.65f, 1.5f + i / 2 * 1.25f, -0.4f));

    private static Shape Toy(int seed)
    {
        // Seed 6 gives orange paint and teal trim (9 % 7 = 2).
        var (paint, trim) = (Paints[seed % Paints.Length], Paints[(seed + 3) % Paints.Length]);
        // Remainders 3 and 4 share the last case, so parcels take two seeds in five. Every kind
        // rests on y = 0, since Stock passes the height of a shelf.
        return (seed % 5) switch
        {
            0 => Lump(0.38f, corners: 16).On(0, 0, 0).Paint(paint.Glossy),
            1 =>
            [
                Cone(0.36f, 0.5f, 0.2f, 6).On(0, 0, 0).Paint(paint),
                Cone(0.26f, 0.45f, sides: 6).On(0, 0.5f, 0).Paint(trim),
            ],
            2 =>
            [
                Block(0.7f, 0.5f, 0.5f).On(0, 0, 0).Paint(Palette.White),
                Extrusion(0.6f, [(-0.45f, 0.5f), (0.45f, 0.5f), (0, 0.9f)]).Paint(paint),
                Block(0.2f, 0.24f, 0.52f).At(0, 0.26f, 0).Paint(Surfaces.Lamplight),
            ],
            _ =>
            [
                Block(0.9f, 0.75f, 0.6f).On(0, 0, 0).Paint(paint),
                Block(0.16f, 0.77f, 0.62f).On(0, 0, 0).Paint(Palette.White),
            ],
        };
    }

    /// <summary>
    /// The letter wraps after Z: seed 27 is a B, on orange. Panels are centred on the faces at 1.4,
    /// half the block's width, and the letter lies 0.03 further out, on the panel's surface. The
    /// last step lifts the block to stand on its origin, which the stacking in the 'B' entry needs.
    /// </summary>
    private static Shape LetterBlock(int seed) =>
        Group(
                Box(2.8f, 2.8f, 2.8f, 0.15f).Paint(Paints[seed % Paints.Length]).Solid(),
                Group(
                        Block(2.1f, 2.1f, 0.06f).Paint(Palette.White),
                        Lettering
                            .Word($"{(char)('A' + seed % 26)}", 1.5f)
                            .At(0, 0, 0.03f)
                            .Paint(Paints[seed % Paints.Length])
                    )
                    .At(0, 0, 1.4f)
                    .Around(4)
            )
            .At(0, 1.4f, 0);

    /// <summary>
    /// Width serves for x and z alike. The ribbons differ in height by 0.01, so their tops do not
    /// coincide where they cross.
    /// </summary>
    private static Shape Present(float width, float height, int seed) =>
        [
            Block(width, height, width).On(0, 0, 0).Paint(Paints[seed % Paints.Length]).Solid(),
            Group(
                    Palette.White,
                    Block(width + 0.06f, height + 0.03f, width / 6),
                    Block(width / 6, height + 0.04f, width + 0.06f)
                )
                .On(0, 0, 0),
        ];

    private static Shape Bow() => Ring(0.3f, 0.14f, 6).AlongZ().At(0.32f, 0.3f, 0).MirrorX().Paint(Palette.White);

    /// <summary>
    /// The shade is 0.6 high on 4.8 and so meets the rod at 5.4. The rod runs up to 11.9, just into
    /// the roof slabs, whose underside is at 11.85. The ball is centred on the shade's rim, so its
    /// lower half shows.
    /// </summary>
    private static Shape Pendant() =>
        [
            Block(0.04f, 6.5f, 0.04f).On(0, 5.4f, 0).Paint(Palette.Ink),
            Cone(0.9f, 0.6f, 0.15f, 10).On(0, 4.8f, 0).Paint(Palette.Green.Glossy),
            Ball(0.4f, 8).At(0, 4.8f, 0).Paint(Surfaces.Lamplight),
        ];
}
