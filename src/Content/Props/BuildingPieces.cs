/*
 * Defines the pieces that players build with, each as a call to Plain with its names, its mass and
 * a function that makes its shape. Bay, Storey, Flight and Thickness set the sizes, so that pieces
 * meet edge to edge; the trim is mostly written in plain numbers that must be checked when one of
 * them changes. Walls share Masonry, Coping and Plinth, and stairs are put together from Step.
 * Where the visible shape is intricate, a simple unseen block stands in for it in collisions, and
 * elsewhere the main masses are marked Solid.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Props.PlainProps;

namespace Brindlecove.Content.Props;

/// <summary>
/// All on one grid: a bay is four blocks wide and a storey three high, which two flights or ramps climb. None outweighs
/// the player, because the lighter side of a bump is the one that is hurt.
/// </summary>
public static class BuildingPieces
{
    /// <summary>
    /// Planks, girders, walls, slabs and roofs all span this, so a change resizes them together.
    /// </summary>
    public const float Bay = 4;
    public const float Storey = 3;
    /// <summary>
    /// The depth of walls and girders, and also of one stair tread, so thicker walls would make
    /// longer stairs.
    /// </summary>
    private const float Thickness = 0.5f;
    /// <summary>
    /// The rise of one ramp or staircase: 1.5, half a storey.
    /// </summary>
    private const float Flight = Storey / 2;
    /// <summary>
    /// Six steps share a flight, so each rises 1.5 / 6 = 0.25 and the staircase runs 6 x 0.5 = 3
    /// along the ground.
    /// </summary>
    private const int Steps = 6;

    private static readonly Surface Plaster = new(Palette.White, Pattern.Concrete);
    private static readonly Surface Brickwork = new(Color.Mix(Palette.Red, Palette.Orange, 0.3f), Pattern.Bricks);

    public static readonly Template StoneBlock = Plain(
        "stone_block",
        "Stone block",
        Shelf.Blocks,
        Stuff.Stone,
        mass: 35,
        () => Box(1, 1, 1, 0.07f).On(0, 0, 0).Paint(Surfaces.Masonry)
    );

    public static readonly Template BrickBlock = Plain(
        "brick_block",
        "Brick block",
        Shelf.Blocks,
        Stuff.Stone,
        mass: 50,
        () => Box(2, 1, 1).On(0, 0, 0).Paint(Brickwork)
    );

    /// <summary>
    /// Three boards lie at z -1/3, 0 and 1/3, and i % 2 lightens only the middle one. The f in 1 /
    /// 3f matters, since whole-number division would give zero. The nails are 0.135 long in wood of
    /// 0.125, so their heads show on both faces.
    /// </summary>
    public static readonly Template Plank = Plain(
        "plank",
        "Plank",
        Shelf.Blocks,
        Stuff.Wood,
        mass: 20,
        () =>
            [
                Each(
                    3,
                    i => Box(Bay, 0.125f, 1 / 3f).On(0, 0, (i - 1) / 3f).Paint(Palette.Wood.Lighter(i % 2 * 0.18f))
                ),
                Drum(0.035f, 0.135f, 0).Row(3, z: 1 / 3f).Row(2, x: Bay - 0.4f).At(0, 0.0625f, 0).Paint(Surfaces.Iron),
                Block(Bay, 0.125f, 1).On(0, 0, 0).Unseen(),
            ]
    );

    /// <summary>
    /// Built round its centre and set on the ground last. The flanges' middles are 0.43 apart,
    /// which brings their outer faces to exactly Thickness. Five ribs and four yellow discs share a
    /// spacing of 0.95, so each disc falls midway between two ribs.
    /// </summary>
    public static readonly Template Girder = Plain(
        "girder",
        "Girder",
        Shelf.Blocks,
        Stuff.Metal,
        mass: 45,
        () =>
            Group(
                    Palette.Red.Glossy,
                    Box(Bay, 0.07f, Thickness).Row(2, y: Thickness - 0.07f),
                    Block(Bay, Thickness - 0.1f, 0.08f),
                    Block(0.06f, Thickness - 0.1f, Thickness - 0.08f).Row(5, x: 0.95f),
                    Drum(0.09f, 0.1f, 0).AlongZ().Row(4, x: 0.95f).Paint(Palette.Yellow),
                    Block(Bay, Thickness, Thickness).Unseen()
                )
                .On(0, 0, 0)
    );

    /// <summary>
    /// MirrorY copies the capital into a base, which works only while the pillar is centred on the
    /// origin, so On comes last. The two slabs of 0.25 and the shaft of 2.5 add up to a Storey. The
    /// slabs are marked Solid because they are wider than the unseen shaft.
    /// </summary>
    public static readonly Template Pillar = Plain(
        "pillar",
        "Pillar",
        Shelf.Blocks,
        Stuff.Stone,
        mass: 50,
        () =>
            Group(
                    Palette.White,
                    Group(Box(1, 0.25f, 1).Solid(), Ring(0.36f, 0.16f).At(0, -0.19f, 0).Paint(Palette.Sand))
                        .At(0, Storey / 2 - 0.125f, 0)
                        .MirrorY(),
                    Drum(0.31f, Storey - 0.5f, 0, 12),
                    Drum(0.07f, Storey - 0.7f, 0, 6).At(0, 0, 0.29f).Around(12),
                    Block(0.6f, Storey - 0.5f, 0.6f).Unseen()
                )
                .On(0, 0, 0)
    );

    public static readonly Template Wall = Plain(
        "wall",
        "Wall",
        Shelf.Walls,
        Stuff.Stone,
        mass: 65,
        () => [Masonry(-Bay / 2, 0, Bay / 2, Storey), Coping(), Plinth(Bay)]
    );

    /// <summary>
    /// The bricks are laid round an opening from -0.9 to 0.9 and from 1 to 2.4, and touch without
    /// overlapping. The frame is centred at 1.7, halfway up the opening, so if the opening moves,
    /// the frame's numbers must follow.
    /// </summary>
    public static readonly Template WindowWall = Plain(
        "window_wall",
        "Window wall",
        Shelf.Walls,
        Stuff.Stone,
        mass: 60,
        () =>
            [
                Masonry(0.9f, 0, Bay / 2, Storey).MirrorX(),
                Masonry(-0.9f, 0, 0.9f, 1),
                Masonry(-0.9f, 2.4f, 0.9f, Storey),
                Coping(),
                Plinth(Bay),
                Group(
                        Palette.White,
                        Box(2.05f, 0.12f, Thickness + 0.14f).Row(2, y: 1.4f),
                        Block(0.12f, 1.4f, Thickness + 0.06f).Row(2, x: 1.8f),
                        Block(0.06f, 1.4f, 0.08f),
                        Block(1.8f, 0.06f, 0.07f),
                        Box(0.5f, 1.35f, Thickness + 0.08f, 0.02f).Row(2, x: 2.5f).Paint(Palette.Teal)
                    )
                    .At(0, 1.7f, 0),
            ]
    );

    /// <summary>
    /// The opening is 2 wide and 2.7 high. Two short plinths leave it clear, where one as wide as
    /// the Bay would make a sill across it. The posts reach in to 0.97 and so cover the raw edge of
    /// the bricks at 1.
    /// </summary>
    public static readonly Template Doorway = Plain(
        "doorway",
        "Doorway",
        Shelf.Walls,
        Stuff.Stone,
        mass: 55,
        () =>
            [
                Masonry(1, 0, Bay / 2, Storey).MirrorX(),
                Masonry(-1, 2.7f, 1, Storey),
                Coping(),
                Plinth(0.9f).At(1.55f, 0, 0).MirrorX(),
                Box(0.18f, 2.7f, Thickness + 0.1f).On(1.06f, 0, 0).MirrorX().Paint(Palette.Teal),
                Box(2.4f, 0.18f, Thickness + 0.14f).On(0, 2.64f, 0).Paint(Palette.Teal),
            ]
    );

    /// <summary>
    /// Half a bay wide: the feet end at exactly 1 on either side. They are as deep as a wall and
    /// marked Solid, which gives a thin fence something to stand on; the unseen block begins at
    /// 0.1, on top of them.
    /// </summary>
    public static readonly Template Fence = Plain(
        "fence",
        "Fence",
        Shelf.Walls,
        Stuff.Wood,
        mass: 25,
        () =>
            Group(
                Palette.White,
                Extrusion(0.05f, [(-0.09f, 0.1f), (0.09f, 0.1f), (0.09f, 0.86f), (0, 1), (-0.09f, 0.86f)])
                    .Row(6, x: 0.28f)
                    .At(0, 0, 0.05f),
                Block(1.8f, 0.1f, 0.05f).Row(2, y: 0.4f).At(0, 0.5f, 0).Paint(Palette.Sand),
                Group(Box(0.16f, 1, 0.16f).On(0, 0, 0), Box(0.18f, 0.1f, Thickness).On(0, 0, 0).Solid())
                    .Row(2, x: 1.82f)
                    .Paint(Palette.Teal),
                Block(2, 0.9f, 0.16f).On(0, 0.1f, 0).Unseen()
            )
    );

    /// <summary>
    /// The planks are 0.256 thick about the slab's middle, so they stand 3 mm proud above and
    /// below, and leave a brown rim of 0.15.
    /// </summary>
    public static readonly Template FloorSlab = Plain(
        "floor_slab",
        "Floor slab",
        Shelf.Floors,
        Stuff.Wood,
        mass: 45,
        () =>
            [
                Box(Bay, 0.25f, Bay).On(0, 0, 0).Paint(Palette.Brown).Solid(),
                Block(Bay - 0.3f, 0.256f, Bay - 0.3f).At(0, 0.125f, 0).Paint(Surfaces.Planks),
            ]
    );

    /// <summary>
    /// The wedge rises towards +z, as the boards' end points show, and the half turn at the end
    /// makes it climb towards -z as the stairs do. The slope is about 4.27 long, so boards of 4.1
    /// stop just short of both ends.
    /// </summary>
    public static readonly Template Ramp = Plain(
        "ramp",
        "Ramp",
        Shelf.Floors,
        Stuff.Wood,
        mass: 65,
        () =>
            Group(
                    Wedge(2, Flight, Bay).On(0, 0, 0).Paint(Palette.Blue).Solid(),
                    Group(
                            Block(1.7f, 0.02f, 4.1f).Paint(Surfaces.Planks),
                            Slab(0.04f, [(-0.5f, -0.3f), (0, 0), (0.5f, -0.3f), (0.5f, 0), (0, 0.3f), (-0.5f, 0)])
                                .Row(3, z: 1)
                                .Paint(Palette.White)
                        )
                        .Between(new(0, 0, -Bay / 2), new(0, Flight, Bay / 2))
                )
                .Yaw(180)
    );

    /// <summary>
    /// Step 0 is 0.25 high at z 1.25, and step 5 is 1.5 high at z -1.25. Dividing by 2f keeps the
    /// half in 2.5; whole numbers would give 2 and push the stairs off centre.
    /// </summary>
    public static readonly Template Stairs = Plain(
        "stairs",
        "Stairs",
        Shelf.Floors,
        Stuff.Stone,
        mass: 65,
        () => Each(Steps, step => Step((step + 1) * Flight / Steps).At(0, 0, ((Steps - 1) / 2f - step) * Thickness))
    );

    /// <summary>
    /// The slope between the two points is about 2.5 long, so tiles of 2.56 overlap a little at the
    /// ridge, where the white drum covers the joint. The round window is a pair of drums that run
    /// right through and show at both gables.
    /// </summary>
    public static readonly Template Roof = Plain(
        "roof",
        "Roof",
        Shelf.Floors,
        Stuff.Stone,
        mass: 45,
        () =>
            [
                Extrusion(Bay, [(-Bay / 2, 0), (Bay / 2, 0), (0, 1.4f)]).Paint(Plaster).Solid(),
                Box(Bay + 0.3f, 0.12f, 2.56f)
                    .Between(new(Bay / 2 + 0.05f, 0.06f, 0), new(0, 1.49f, 0))
                    .MirrorX()
                    .Paint(Palette.Blue.With(Pattern.Shingles)),
                Drum(0.12f, Bay + 0.36f).AlongZ().At(0, 1.5f, 0).Paint(Palette.White),
                Group(Drum(0.34f, Bay + 0.06f, 0).Paint(Palette.Teal), Drum(0.25f, Bay + 0.08f, 0).Paint(Surfaces.Pane))
                    .AlongZ()
                    .At(0, 0.55f, 0),
            ]
    );

    public static IEnumerable<Template> All =>
        [
            StoneBlock,
            BrickBlock,
            Plank,
            Girder,
            Pillar,
            Wall,
            WindowWall,
            Doorway,
            Fence,
            FloorSlab,
            Ramp,
            Stairs,
            Roof,
        ];

    /// <summary>
    /// Takes opposite corners in x and y and centres the bricks on z. It is marked Solid, so
    /// openings are made by laying several pieces round them.
    /// </summary>
    private static Shape Masonry(float left, float bottom, float right, float top) =>
        Block(new Vector3(left, bottom, -Thickness / 2), new Vector3(right, top, Thickness / 2))
            .Paint(Brickwork)
            .Solid();

    /// <summary>
    /// Slightly larger than the wall, and 5 mm above its top, so that its faces never coincide with
    /// the bricks.
    /// </summary>
    private static Shape Coping() =>
        Box(Bay + 0.01f, 0.17f, Thickness + 0.06f).At(0, Storey - 0.08f, 0).Paint(Palette.White);

    /// <summary>
    /// The width is a parameter so that a doorway can have a short one on each side.
    /// </summary>
    private static Shape Plinth(float width) =>
        Box(width + 0.01f, 0.35f, Thickness + 0.06f).On(0, 0, 0).Paint(Surfaces.Concrete);

    /// <summary>
    /// A full column from the ground up, so no step hangs in the air. The tread's top is 5 mm above
    /// the block, and its shift of 0.01 gives a lip of 3 cm in front and 1 cm behind.
    /// </summary>
    private static Shape Step(float height) =>
        [
            Block(2, height, Thickness).On(0, 0, 0).Paint(Surfaces.Masonry).Solid(),
            Box(2.04f, 0.07f, Thickness + 0.04f).At(0, height - 0.03f, 0.01f).Paint(Palette.Teal),
        ];
}
