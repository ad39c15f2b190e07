/*
 * Builds furniture and lamps from painted primitives, each round its own origin, so that House can
 * turn and move them into its rooms. Pieces made for a wall reach out along +z from z = 0, so a
 * caller yaws them until +z points into the room.
 */
using Brindlecove.Content.Art;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Scenery;

/// <summary>Built into houses. What stands against a wall has that wall at the origin, behind it.</summary>
public static class Furnishings
{
    private static readonly Color[] Spines = [Palette.Red, Palette.Teal, Palette.Yellow, Palette.Blue, Palette.White];

    /// <summary>
    /// Each smaller disc is thicker than the one round it, so its top shows instead of sharing a
    /// plane with the disc below.
    /// </summary>
    public static Shape Rug(Color color) =>
        [
            Drum(1.7f, 0.02f, 0).Paint(color),
            Drum(1.35f, 0.035f, 0).Paint(Palette.White),
            Drum(1.1f, 0.05f, 0).Paint(color),
        ];

    public static Shape Hearth() =>
        [
            Block(1.7f, 1.4f, 0.6f).On(0, 0, 0.3f).Paint(Surfaces.Bricks).Solid(),
            Block(1.1f, 2, 0.4f).On(0, 1.4f, 0.2f).Paint(Surfaces.Bricks),
            Block(1.95f, 0.14f, 0.75f).On(0, 1.4f, 0.38f).Paint(Palette.White),
            Block(1, 0.9f, 0.04f).On(0, 0.1f, 0.6f).Paint(Palette.Ink),
            Cone(0.16f, 0.45f, sides: 4).On(0, 0.1f, 0.62f).Row(3, x: 0.22f).Paint(Palette.Orange.Glowing),
        ];

    /// <summary>
    /// Boards are 0.07 thick from 0.1 up, so books stand at 0.17 and then every 0.68. For each
    /// book, i % 3 picks the shelf and i / 3 the place along it: i = 7 is the third book on the
    /// middle shelf. Neighbours on a shelf differ by 3 in i, so its five books take all five
    /// colours.
    /// </summary>
    public static Shape Shelves() =>
        Group(
            Palette.Brown,
            Block(1.9f, 2.2f, 0.1f).On(0, 0, 0.05f),
            Block(0.08f, 2.26f, 0.5f).On(0.96f, 0, 0.25f).MirrorX(),
            Block(1.9f, 0.07f, 0.46f).Row(4, y: 0.68f).On(0, 0.1f, 0.25f),
            Each(
                15,
                i =>
                    Block(0.2f, 0.36f + i % 4 * 0.05f, 0.28f)
                        .On(i / 3 * 0.26f - 0.75f + i % 3 * 0.2f, 0.17f + i % 3 * 0.68f, 0.26f)
                        .Paint(Spines[i % 5])
            ),
            Block(2, 2.2f, 0.5f).On(0, 0, 0.25f).Unseen()
        );

    /// <summary>
    /// Centred on the origin, not set against a wall. The back of the headboard lies at -1.25 -
    /// 0.07 = -1.32, so the bed must stand further than that from the wall behind it.
    /// </summary>
    public static Shape Bed(Color blanket) =>
        [
            Box(1.6f, 0.45f, 2.5f).On(0, 0, 0).Paint(Palette.Brown).Solid(),
            Box(1.7f, 1.2f, 0.14f).On(0, 0, -1.25f).Paint(Palette.Brown),
            Box(1.66f, 0.36f, 1.8f, 0.1f).On(0, 0.32f, 0.3f).Paint(blanket).Solid(),
            Box(1.2f, 0.26f, 0.5f, 0.1f).On(0, 0.45f, -0.88f).Paint(Palette.White),
        ];

    public static Shape Table() =>
        [
            Box(1.9f, 0.1f, 1.1f).On(0, 0.85f, 0).Paint(Palette.White),
            Block(0.12f, 0.85f, 0.12f).On(0.8f, 0, 0.42f).MirrorX().MirrorZ().Paint(Palette.Brown),
            Cone(0.14f, 0.25f, 0.09f, sides: 6).On(0, 0.95f, 0).Paint(Palette.Blue),
            Plants.Flowers(1).At(0, 1.1f, 0),
            Block(1.9f, 0.95f, 1.1f).On(0, 0, 0).Unseen(),
        ];

    /// <summary>
    /// The origin is the point it hangs from, and the lamp reaches down from there.
    /// </summary>
    public static Shape HangingLamp() =>
        [
            Block(0.03f, 0.3f, 0.03f).At(0, -0.1f, 0).Paint(Palette.Ink),
            Cone(0.4f, 0.3f, 0.12f, sides: 8).At(0, -0.35f, 0).Paint(Surfaces.Lamplight),
        ];

    public static Shape WallLamp() =>
        [
            Block(0.06f, 0.06f, 0.3f).At(0, -0.03f, 0.12f).Paint(Palette.Ink),
            Street.Lantern().Scale(0.55f).At(0, 0, 0.24f),
        ];
}
