/*
 * Builds the props of a building site or dock as Shapes, each in a static method that keeps no
 * state. Parts are laid out about the prop's own origin with the ground at y = 0, and the caller
 * places the whole. Crane hangs the private Hoist from its jib, and Shed stands rows of Tyres
 * inside. Many offsets are sums of neighbouring sizes, so a resized part has to be followed
 * through to those that rest on it.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Scenery;

/// <summary>The things of a building site or a dock.</summary>
public static class Works
{
    /// <summary>
    /// Set by the corner posts, which stand just above the roof (3.05 + 0.12 = 3.17) and the top
    /// rails (2.98 + 0.2 = 3.18), so a container stacked at this height rests on posts.
    /// </summary>
    public const float ContainerHeight = 3.2f;

    /// <summary>Its jib reaches 24 m towards +z.</summary>
    public static Shape Crane() =>
        Group(
            Palette.Yellow,
            Box(5, 1, 5, 0.12f).On(0, 0, 0).Paint(Surfaces.Concrete).Solid(),
            Structures.Truss(2, 10).At(0, 1, 0),
            Drum(1.7f, 0.6f).On(0, 21, 0).Paint(Surfaces.Iron),
            Structures.Truss(1.5f, 21).AlongZ().At(0, 22.35f, -7.5f),
            Taper(1.4f, 5, 1.4f, 0.3f, 0.3f).On(0, 23, 0),
            Beam(new(0, 27.8f, 0), new(0, 23.1f, 19), 0.09f).Paint(Palette.Ink),
            Beam(new(0, 27.8f, 0), new(0, 23.1f, -7), 0.09f).Paint(Palette.Ink),
            Box(2.4f, 2.8f, 0.8f).Row(3, z: 0.86f).At(0, 21.6f, -6.4f).Paint(Surfaces.Concrete).Solid(),
            Box(1.9f, 2.2f, 2.4f, 0.2f).At(1.9f, 20.6f, 0.8f).Paint(Palette.Red).Solid(),
            Box(2, 1, 1.7f).At(1.9f, 20.9f, 1.22f).Paint(Surfaces.Pane),
            Street.Flag(2, Palette.Red).At(0, 28, 0),
            Hoist().At(0, 21.4f, 19)
        );

    /// <summary>Lies along z. An open one can be walked through.</summary>
    public static Shape Container(Color color, bool isOpen = false)
    {
        var (ribs, frame) = (color.With(Pattern.Ribs), color.Darker(0.2f));
        Shape doors =
        [
            Block(2.8f, 2.9f, 0.1f).On(0, 0.15f, 3.4f).Paint(ribs).Solid(),
            Block(0.06f, 2.8f, 0.06f).Row(4, x: 0.55f).On(0, 0.2f, 3.48f).Paint(Surfaces.Steel),
        ];
        // The doors are made for the end at z = 3.4 and mirrored to the other. An open container
        // leaves out both, which clears the way through.
        return
        [
            Block(0.12f, 3.1f, 6.8f).On(1.38f, 0, 0).MirrorX().Paint(ribs).Solid(),
            Block(2.8f, 0.12f, 6.8f).On(0, 3.05f, 0).Paint(ribs).Solid(),
            Block(2.7f, 0.06f, 6.8f).On(0, 0, 0).Paint(Surfaces.Planks),
            Block(0.24f, ContainerHeight, 0.24f).On(1.4f, 0, 3.4f).MirrorX().MirrorZ().Paint(frame),
            Block(0.2f, 0.2f, 6.8f).Row(2, y: 2.98f).On(1.4f, 0, 0).MirrorX().Paint(frame),
            Block(2.8f, 0.2f, 0.2f).On(0, 2.98f, 3.4f).MirrorZ().Paint(frame),
            isOpen ? [] : doors.MirrorZ(),
        ];
    }

    /// <summary>Runs along x in bays of 3 m, with a deck at every storey and its open side at the back.</summary>
    public static Shape Scaffold(int bays, int storeys)
    {
        // Shared with House, so that decks come level with the floors of a building beside them.
        const float Storey = House.StoreyHeight;
        var length = bays * 3f;
        Shape level =
        [
            Block(length + 0.4f, 0.12f, 2).At(0, -0.06f, 0).Paint(Surfaces.Planks).Solid(),
            Block(length, 0.08f, 0.08f).Row(2, y: 0.5f).At(0, 0.85f, 1),
            Block(length, 0.22f, 0.05f).At(0, 0.11f, 1.06f).Paint(Palette.Orange),
            Each(
                bays,
                bay =>
                    Beam(new(-1.5f, -Storey, 0), new(1.5f, 0, 0), 0.07f)
                        .Yaw(bay * 180)
                        .At(bay * 3 + 1.5f - length / 2, 0, 1.08f)
            ),
        ];
        // A level has its deck's top at y = 0, so storey 0 is lifted by one Storey and its braces
        // reach down to the ground. Three bays give a length of 9, posts at four places 3 m apart,
        // and braces about x = -3, 0 and 3, with the odd bay turned to lean the other way. The
        // posts go on 1.3 m past the top deck to carry its rails.
        return Group(
            Palette.Blue.Glossy,
            Block(0.12f, storeys * Storey + 1.3f, 0.12f).On(0, 0, 1).MirrorZ().Row(bays + 1, x: 3).Solid(),
            Each(storeys, storey => level.At(0, (storey + 1) * Storey, 0))
        );
    }

    /// <summary>The site office: one room with a door and a window at the front.</summary>
    public static Shape Cabin() =>
        Group(
            Palette.White.With(Pattern.Ribs),
            Walls.Dressed(6.4f, 3.5f, Palette.Orange, Opening.Window(-1.6f), Opening.Door(1.4f)).At(0, 0, 1.85f),
            Walls.Dressed(6.4f, 3.5f, Palette.Orange).Yaw(180).At(0, 0, -1.85f),
            Walls.Dressed(3.4f, 3.5f, Palette.Orange).Yaw(90).At(3.05f, 0, 0).MirrorX(),
            Block(6, 0.06f, 3.6f).On(0, 0, 0).Paint(Walls.Indoors(Surfaces.Planks)),
            Box(7, 0.3f, 4.6f).On(0, 3.5f, 0).Paint(Palette.Orange).Solid(),
            Lettering.Board("OFFICE", 0.45f, Palette.Blue).At(0, 4.25f, 2),
            Furnishings.Table().At(-1.7f, 0, -1)
        );

    /// <summary>
    /// The lamplit panel is 0.74 deep against the body's 0.7, so it shows at front and back. Both
    /// beams meet at (0.8, 0.6, 0) to make one hanging hose.
    /// </summary>
    public static Shape FuelPump(Color color) =>
        [
            Box(1.8f, 0.2f, 1.2f).On(0, 0, 0).Paint(Surfaces.Hazard),
            Box(1, 1.9f, 0.7f, 0.12f).On(0, 0.2f, 0).Paint(color.Glossy).Solid(),
            Block(0.7f, 0.45f, 0.74f).At(0, 1.65f, 0).Paint(Surfaces.Lamplight),
            Drum(0.32f, 0.2f, 0, 10).AlongZ().On(0, 2.08f, 0).Paint(Palette.White),
            Beam(new(0.5f, 1.7f, 0), new(0.8f, 0.6f, 0), 0.08f).Paint(Palette.Ink),
            Beam(new(0.8f, 0.6f, 0), new(0.5f, 1.1f, 0.2f), 0.08f).Paint(Palette.Ink),
        ];

    /// <summary>
    /// The dark disc fills the drum's mouth. It is raised by 0.75, the height of the last ring,
    /// before it gets the drum's own pitch and lift; pitched first, it would miss the tilted mouth.
    /// </summary>
    public static Shape Mixer() =>
        [
            Lathe([(0.35f, -0.6f), (0.7f, -0.3f), (0.7f, 0.15f), (0.42f, 0.75f)], sides: 10)
                .Pitch(50)
                .At(0, 1.4f, 0)
                .Paint(Palette.Orange.Glossy)
                .Solid(),
            Drum(0.35f, 0.04f, 0, 10).At(0, 0.75f, 0).Pitch(50).At(0, 1.4f, 0).Paint(Palette.Ink),
            Beam(new(0.75f, 1.4f, 0), new(0.75f, 0.1f, 0.6f), 0.1f).MirrorX().MirrorZ().Paint(Palette.Slate),
            Drum(0.3f, 0.16f, sides: 10).AlongX().On(0.88f, 0, -0.6f).MirrorX().Paint(Palette.Ink),
        ];

    /// <summary>
    /// Height follows the radius: 2 gives rings of radius 2, 1.1 and 0.3 at heights 0, 0.72 and
    /// 1.2.
    /// </summary>
    public static Shape Heap(float radius, Surface surface) =>
        Lathe([(radius, 0), (radius * 0.55f, radius * 0.36f), (radius * 0.15f, radius * 0.6f)], sides: 9)
            .Faceted()
            .Paint(surface)
            .Solid();

    /// <summary>Three concrete pipes, stacked along z.</summary>
    public static Shape Pipes()
    {
        // The lower two lie 4 cm apart, their centres one radius up. The third is about 1.58 from
        // each of those centres, just under two radii, so it beds into them without a gap.
        var pipe = Tube(0.8f, 4.5f, wall: 0.16f, sides: 12).AlongZ().Paint(Surfaces.Concrete).Solid();
        return [pipe.At(0.82f, 0.8f, 0).MirrorX(), pipe.At(0, 2.15f, 0.3f)];
    }

    /// <summary>
    /// Heights add up from below: 0.14, then 0.2, then 1.2. The half course on top reaches from x =
    /// -0.05 to 0.75, flush with one side of the stack.
    /// </summary>
    public static Shape BrickPallet() =>
        [
            Block(0.14f, 0.14f, 1.6f).Row(3, x: 0.7f).On(0, 0, 0).Paint(Palette.Brown),
            Block(1.7f, 0.06f, 1.7f).On(0, 0.14f, 0).Paint(Palette.Wood),
            Block(1.5f, 1, 1.5f).On(0, 0.2f, 0).Paint(Surfaces.Bricks).Solid(),
            Block(0.8f, 0.25f, 1.5f).On(0.35f, 1.2f, 0).Paint(Surfaces.Bricks),
        ];

    /// <summary>
    /// The integer division gives layers of 4, 4 and 3 boards. The top one ends at 0.16 + 0.44 +
    /// 0.2 = 0.8, which is the height of the unseen block, so the two change together.
    /// </summary>
    public static Shape Timber() =>
        [
            Block(1.8f, 0.16f, 0.2f).On(0, 0, 1.5f).MirrorZ().Paint(Palette.Brown),
            Each(
                    3,
                    layer =>
                        Block(0.34f, 0.2f, 5 - layer * 0.3f)
                            .Row(4 - layer / 2, x: 0.39f)
                            .On(0, 0.16f + layer * 0.22f, layer * 0.1f)
                )
                .Paint(Palette.Wood),
            Block(1.5f, 0.8f, 4.8f).On(0, 0, 0).Unseen(),
        ];

    /// <summary>
    /// The points go round the profile in order. The hazard band is 0.36 wide where the concrete is
    /// about 0.31, so it stands clear of both faces.
    /// </summary>
    public static Shape Barrier() =>
        [
            Extrusion(
                    2.6f,
                    [
                        (-0.4f, 0),
                        (0.4f, 0),
                        (0.4f, 0.2f),
                        (0.16f, 0.45f),
                        (0.14f, 1),
                        (-0.14f, 1),
                        (-0.16f, 0.45f),
                        (-0.4f, 0.2f),
                    ]
                )
                .Paint(Surfaces.Concrete)
                .Solid(),
            Block(0.36f, 0.32f, 2.4f).At(0, 0.74f, 0).Paint(Surfaces.Hazard),
        ];

    /// <summary>
    /// Tyres 0.34 high are set 0.36 apart, so the last ends at 0.72 + 0.34 = 1.06. The unseen drum
    /// has that height and must follow a change of count or spacing.
    /// </summary>
    public static Shape Tyres() =>
        [
            Each(
                3,
                i =>
                    Tube(0.6f, 0.34f, wall: 0.28f, sides: 8)
                        .On(i % 2 * 0.05f, i * 0.36f, 0)
                        .Paint(i == 1 ? Palette.White : Palette.Red)
            ),
            Drum(0.6f, 1.06f, 0, 8).On(0, 0, 0).Unseen(),
        ];

    /// <summary>An open-fronted shed, 14 m by 9, tall enough for any vehicle.</summary>
    public static Shape Shed(string name, Color color) =>
        Group(
            color.With(Pattern.Ribs),
            Walls.Bare(14, 5.5f, new Opening(-3.4f, 5.6f, 0, 4.3f), new Opening(3.4f, 5.6f, 0, 4.3f)).At(0, 0, 4.35f),
            Walls.Bare(14, 5.5f).At(0, 0, -4.35f),
            Walls.Bare(8.4f, 5.5f, Opening.Door(0)).Yaw(90).At(6.85f, 0, 0).MirrorX(),
            Walls.Roof(9, 14, Palette.Slate.Lighter(0.2f).With(Pattern.Ribs)).Yaw(90).At(0, 5.5f, 0),
            Block(5.8f, 0.3f, 0.4f).At(3.4f, 4.4f, 4.4f).MirrorX().Paint(Surfaces.Hazard),
            Block(0.5f, 5.5f, 0.5f).On(6.85f, 0, 4.35f).MirrorX().MirrorZ().Paint(Palette.White),
            Lettering.Board(name, 0.7f, Palette.Red).At(0, 5.7f, 4.58f),
            Tyres().Row(3, x: 1.3f).At(-4, 0, -3.4f),
            Furnishings.Shelves().Row(2, x: 2.2f).At(3.5f, 0, -4.2f)
        );

    /// <summary>
    /// Hangs down from y = 0, which Crane puts at a height of 21.4, so the girder at -7.7 is 13.7 m
    /// above the ground.
    /// </summary>
    private static Shape Hoist() =>
        [
            Box(1.7f, 0.4f, 1.4f).Paint(Palette.Red),
            Block(0.06f, 5, 0.06f).At(0, -2.5f, 0.2f).MirrorZ().Paint(Palette.Ink),
            Box(0.5f, 0.8f, 0.7f).At(0, -5.2f, 0).Paint(Surfaces.Hazard),
            Beam(new(0, -5.5f, 0), new(2, -7.4f, 0), 0.06f).MirrorX().Paint(Palette.Ink),
            Group(Block(6.5f, 0.1f, 0.6f).Row(2, y: 0.6f), Block(6.5f, 0.6f, 0.12f))
                .At(0, -7.7f, 0)
                .Paint(Palette.Red)
                .Solid(),
        ];
}
