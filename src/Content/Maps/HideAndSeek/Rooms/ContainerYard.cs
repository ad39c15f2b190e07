/*
 * Defines one room as data, together with the shapes it is built from. When the scenery model is
 * made, RoomDesign cuts the plan into rectangles of one mark, looks each mark up in the Legend and
 * runs the builder found there. Builders work from a length or from a seed between 0 and 996
 * derived from position, and choose colours, words and extras by its remainder, so nothing is kept
 * between calls. Long shapes are built along z, and the lot's spot turns them to lie along the
 * lot.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.HideAndSeek.Rooms;

/// <summary>A quay in a sea mist, with cranes over the stacks. Some containers can be run through.</summary>
public static class ContainerYard
{
    /// <summary>
    /// Picked by seed modulo the length, so adding or moving an entry recolours the yard. An upper
    /// container takes the entry three places on from the lower, so a list of just three would give
    /// both tiers one colour.
    /// </summary>
    private static readonly Color[] Liveries =
    [
        Palette.Red,
        Palette.Teal,
        Palette.Orange,
        Palette.Blue,
        Palette.White,
        Palette.Yellow,
        Palette.Green,
    ];
    /// <summary>
    /// Picked by seed modulo 6, while Stack doubles when the seed divides by 3. A lettered double
    /// stack therefore has remainder 0 or 3 and reads TEA or COD.
    /// </summary>
    private static readonly string[] Cargoes = ["TEA", "JAM", "WAX", "COD", "FIGS", "HATS"];

    /// <summary>
    /// Chores pair with digits by position, so Bell, the fourth, stands on 4. An eighth chore needs
    /// exactly one 8 in the plan, or Single throws while the scene is built. Stacks and crates have
    /// capitals because cells turn away from those, while u, o and * count as floor. The patrol
    /// still stops only on '.' cells.
    /// </summary>
    public static readonly RoomDesign Design = new()
    {
        Id = "container-yard",
        Name = "Container Yard",
        Plan = new(
            """
            #################
            #@....CC......@.#
            #.DDD....DDD.C2.#
            T.C1..KC.u......#
            #.C.*..C.u.DDD.K#
            #...DD.C.....C..#
            #.C....o.KK.*CD.#
            #.C.CC......3.D.#
            #.C.4D..!.DD....E
            #@...D.*...C.CC.#
            #.DD...CCC.C.u..#
            #.5K.D...6...u.K#
            #..C.D.K.DDD.C..#
            #D.C...K..*..C7.T
            #....uu..CC.o.K.#
            #@..CCC@.....@..#
            #################
            """
        ),
        Legend = new()
        {
            ['#'] = Fence,
            ['C'] = lot => lot.InMiddle(seed => Stack(lot.Length, seed)),
            ['D'] = lot => lot.InMiddle(seed => Stack(lot.Length, seed)),
            ['u'] = lot => lot.InMiddle(_ => Tunnel(lot.Length)),
            ['K'] = lot => lot.OnCells(Crates),
            ['o'] = lot => lot.OnCells(Drums),
            ['*'] = lot => lot.OnCells(_ => Floodlight()),
            ['.'] = lot => lot.OnCells(Marking),
        },
        Chores =
        [
            Chores.Generator,
            Chores.Switch,
            Chores.Beacon,
            Chores.Bell,
            Chores.Flag,
            Chores.Chest,
            Chores.Brazier,
        ],
        Daylight = Daylight.Dusk with
        {
            SunHeight = 42,
            SunBearing = 150,
            SunColor = Color.Hex(0xC8ECF4),
            SkyLight = Color.Hex(0x6484A4),
            GroundLight = Color.Hex(0x546078),
            Zenith = Color.Hex(0x102848),
            Horizon = Color.Hex(0x4C8894),
            CloudLight = Color.Hex(0x78A4B4),
            CloudShade = Color.Hex(0x345470),
            HazeDistance = 130,
        },
        Floor = Surfaces.Concrete,
        Masonry = Palette.Slate.Lighter(0.2f).With(Pattern.Ribs),
        Surroundings = () =>
            [
                Outskirts.Land(Palette.Blue.Darker(0.3f).Glossy),
                new Plot(-40, -40, 40, 40).Fill(-1, -0.03f).Paint(Surfaces.Tarmac),
                Works.Crane().Yaw(150).At(-14, 0, 31),
                Works.Crane().Yaw(-70).At(32, 0, -12),
                Landmarks.Lighthouse().Scale(1.3f).At(24, 0, 36),
                Works.Shed("CARGO", Palette.Blue).Scale(1.7f).Yaw(90).At(-36, 0, -4),
                Outskirts.Moon(bearing: 10),
            ],
    };

    /// <summary>
    /// Faces exist only beside floor, so the outer side stays bare. Each panel is one cell wide and
    /// carries a post at one edge, leaving its neighbour to supply the other. The lamp and ring
    /// tests are independent: seed 15 gets both, seed 16 neither.
    /// </summary>
    private static Shape Fence(Lot lot) =>
        [
            lot.Plot.Fill(0, 4).Paint(Palette.Slate.Lighter(0.2f).With(Pattern.Ribs)).Solid(),
            lot.OnFaces(seed =>
                [
                    Block(3, 0.7f, 0.2f).On(0, 0, 0).Paint(Surfaces.Hazard),
                    Block(0.25f, 4.4f, 0.3f).On(1.37f, 0, 0).Paint(Surfaces.Iron),
                    Block(3, 0.2f, 0.24f).At(0, 4, 0).Paint(Palette.Orange),
                    seed % 3 == 0 ? Block(0.7f, 0.25f, 0.3f).At(0, 3.2f, 0).Paint(Surfaces.Lamplight) : [],
                    seed % 7 == 1 ? Seaside.LifeRing().Yaw(90).At(0, 1.9f, 0.1f) : [],
                ]
            ),
        ];

    /// <summary>
    /// Seed 6 gives two tiers, green below (6 % 7) and orange above (9 % 7), lettered TEA. A
    /// one-cell lot has length 3, which is not above the cell size, so it gets no word. The word is
    /// moved out before it is turned, which lands it on a long side.
    /// </summary>
    private static Shape Stack(float length, int seed) =>
        [
            Each(
                seed % 3 == 0 ? 2 : 1,
                tier => Container(length, seed + tier * 3).At(0, tier * Works.ContainerHeight, 0)
            ),
            length > FloorPlan.Cell
                ? Lettering
                    .Word(Cargoes[seed % Cargoes.Length], 0.9f)
                    .At(0, 1.9f, 1.43f)
                    .Yaw(90)
                    .Around(2)
                    .Paint(Palette.Ink)
                : [],
        ];

    /// <summary>
    /// Only z follows the lot: length 6 gives a scale of 0.85. The width is fixed, so stacks must
    /// be drawn one cell thick; a 2 by 2 lot would still get a single container's width.
    /// </summary>
    private static Shape Container(float length, int seed) =>
        Works.Container(Liveries[seed % Liveries.Length]).Scale(0.98f, 1, length / 7.06f);

    /// <summary>
    /// Shares Container's divisor, so the two must change together. The light strip is 1 shorter
    /// than the lot.
    /// </summary>
    private static Shape Tunnel(float length) =>
        [
            Works.Container(Palette.Purple, isOpen: true).Scale(0.98f, 1, length / 7.06f),
            Block(0.2f, 0.08f, length - 1).At(0, 3, 0).Paint(Surfaces.Lamplight),
        ];

    /// <summary>
    /// The upper crate stands at 2.2, the lower one's height, so those two numbers go together. The
    /// seed serves directly as degrees.
    /// </summary>
    private static Shape Crates(int seed) => [Crate(2.8f, 2.2f), Crate(1.6f, 1.4f).Yaw(seed).At(0.2f, 2.2f, 0.1f)];

    /// <summary>
    /// The trim sticks out past the width: at 2.8 the corner posts reach 1.35 + 0.12 = 1.47 from
    /// the middle, just within the cell's 1.5, so crates in neighbouring cells don't overlap.
    /// </summary>
    private static Shape Crate(float width, float height) =>
        Group(
            Palette.Brown,
            Block(width, height, width).On(0, 0, 0).Paint(Surfaces.Planks).Solid(),
            Block(width + 0.12f, 0.22f, width + 0.12f).Row(2, y: height - 0.2f).At(0, height / 2, 0),
            Block(0.24f, height, 0.24f).On(width / 2 - 0.05f, 0, width / 2 - 0.05f).Around(4),
            Beam(new(-width / 2, 0.1f, width / 2), new(width / 2, height - 0.1f, width / 2), 0.08f, 0.2f).Around(4)
        );

    /// <summary>
    /// Each drum is moved out before it is turned; the other order would pile all three in one
    /// place. Seed 6 takes entries 6, 0 and 1.
    /// </summary>
    private static Shape Drums(int seed) =>
        Each(
            3,
            i =>
                Group(
                        Drum(0.36f, 1.15f, 0, 10).Paint(Liveries[(seed + i) % Liveries.Length].Glossy).Solid(),
                        Drum(0.38f, 0.06f, 0, 10).Row(2, y: 0.45f).Paint(Palette.Ink)
                    )
                    .On(0, 0, 0.43f)
                    .Yaw(i * 120)
        );

    /// <summary>
    /// Gives only the look, since RoomDesign.Build adds the light itself. The pale block is as deep
    /// as the dark one but set 0.03 forward, so it shows at the front alone.
    /// </summary>
    private static Shape Floodlight() =>
        [
            Box(0.4f, 1, 0.4f).On(0, 0, 0).Paint(Surfaces.Hazard).Solid(),
            Block(0.16f, 5, 0.16f).On(0, 0, 0).Paint(Surfaces.Steel),
            Group(
                    Block(0.8f, 0.55f, 0.3f).Paint(Palette.Ink),
                    Block(0.68f, 0.43f, 0.3f).At(0, 0, 0.03f).Paint(Surfaces.Lamplight)
                )
                .Pitch(35)
                .At(0, 5, 0.45f)
                .Around(3),
        ];

    /// <summary>
    /// Remainders 2 to 5 leave the cell bare. Seed 13 leaves 1: a slanted bar mirrored into a
    /// chevron, then repeated 0.7 along.
    /// </summary>
    private static Shape Marking(int seed) =>
        (seed % 6) switch
        {
            0 => Terrain.Patch(1.1f, seed, Palette.Slate.Glossy),
            1 => Block(0.2f, 0.03f, 1)
                .At(0, 0, -0.45f)
                .Yaw(40)
                .MirrorX()
                .Row(2, z: 0.7f)
                .Paint(Walls.Indoors(Palette.Yellow)),
            _ => [],
        };
}
