/*
 * Builds scenery for the water's edge, each piece a Shape put together from simple parts round its
 * own origin. Larger pieces reuse smaller ones: SailingBoat rigs a Boat, SunTrap sets a Parasol
 * between two Loungers, and BeachHut takes its roof from Walls and hangs up a LifeRing. Solid
 * marks the parts that collide, while trim and sails go without. No state is kept, so the methods
 * can be called in any order.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Scenery;

public static class Seaside
{
    /// <summary>Runs from the origin towards +z, with its deck at the origin's height.</summary>
    public static Shape Pier(float width, float length)
    {
        // A pile reaches from 6.2 below the deck to 0.8 above it. Its cap starts at 0.7, so the
        // two overlap.
        var piles = Group(
            Drum(0.24f, 7, 0, 6).On(0, -6.2f, 0).Paint(Palette.Brown).Solid(),
            Drum(0.27f, 0.14f, 0, 6).On(0, 0.7f, 0).Paint(Palette.White)
        );
        // The planks are 0.3 thick and centred at -0.15, which puts the walking surface at exactly
        // 0. The pile count rounds down: a length of 12 gives (int)(12 / 5) = 2 along each side.
        return
        [
            Block(width, 0.3f, length).At(0, -0.15f, length / 2).Paint(Surfaces.Planks).Solid(),
            Block(0.2f, 0.45f, length).At(width / 2, -0.15f, length / 2).MirrorX().Paint(Palette.Brown),
            piles.Row((int)(length / 5), z: 5).At(width / 2 + 0.15f, 0, length / 2).MirrorX(),
        ];
    }

    /// <summary>Floats with its waterline at the origin.</summary>
    public static Shape Boat(Color color)
    {
        (float X, float Z)[] deck =
        [
            (-0.9f, -2.4f),
            (0.9f, -2.4f),
            (1.15f, 0),
            (0.8f, 1.7f),
            (0, 2.9f),
            (-0.8f, 1.7f),
            (-1.15f, 0),
        ];
        // Each deck point goes into the hull twice, at 0.6 and, drawn inwards, at -0.4: (1.15, 0)
        // becomes x = 0.6325 below. The planks are thicker than the white rim on the same centre,
        // so they show 0.02 above it.
        return
        [
            Hull([.. deck.SelectMany(p => new Vector3[] { new(p.X, 0.6f, p.Z), new(p.X * 0.55f, -0.4f, p.Z * 0.8f) })])
                .Paint(color)
                .Solid(),
            Slab(0.14f, deck).Scale(1.06f, 1, 1.03f).At(0, 0.64f, 0).Paint(Palette.White),
            Slab(0.18f, deck).Scale(0.85f, 1, 0.9f).At(0, 0.64f, 0).Paint(Surfaces.Planks),
        ];
    }

    /// <summary>
    /// Silhouette takes (z, y) points, so the white sail ends at z = 0.5 and the coloured one
    /// starts at 0.7, leaving room for the mast at 0.6.
    /// </summary>
    public static Shape SailingBoat(Color color) =>
        [
            Boat(color),
            Cone(0.08f, 6.4f, 0.05f, sides: 5).On(0, 0.6f, 0.6f).Paint(Palette.Brown),
            Silhouette(0.04f, [(0.5f, 1.5f), (0.5f, 6.8f), (-1.2f, 4), (-2.4f, 1.5f)]).Paint(Palette.White),
            Silhouette(0.04f, [(0.75f, 1.3f), (0.7f, 6), (2.8f, 1)]).Paint(color),
        ];

    public static Shape Buoy() =>
        [
            Cone(0.7f, 0.7f, 0.55f, sides: 8).Paint(Palette.Red),
            Cone(0.4f, 1.2f, 0.14f, sides: 6).On(0, 0.35f, 0).Paint(Palette.White),
            Lump(0.25f, corners: 10).At(0, 1.7f, 0).Paint(Palette.Red),
        ];

    public static Shape Parasol(Color color)
    {
        // A gore spans about 36 degrees, since 0.58 / 1.8 is the tangent of nearly 18. Five
        // coloured and five white ones, turned by 36, therefore close the circle; another count
        // needs another width and turn.
        var gore = Hull([new(0, 3.3f, 0), new(0, 3.2f, 0), new(-0.58f, 2.6f, 1.8f), new(0.58f, 2.6f, 1.8f)]).Around(5);
        return
        [
            Drum(0.05f, 3.9f, 0, 5).On(0, -0.5f, 0).Paint(Palette.White),
            gore.Paint(color),
            gore.Yaw(36).Paint(Palette.White),
        ];
    }

    /// <summary>
    /// The back's low end meets the rear of the seat near z = -0.45. The legs start at -0.17 to
    /// sink into uneven sand.
    /// </summary>
    public static Shape Lounger(Color color) =>
        [
            Box(0.85f, 0.12f, 1.5f).At(0, 0.38f, 0.3f).Paint(color).Solid(),
            Box(0.85f, 0.12f, 0.95f).Pitch(40).At(0, 0.66f, -0.78f).Paint(color),
            Block(0.9f, 0.5f, 0.08f).Row(2, z: 1.3f).On(0, -0.17f, 0.2f).Paint(Palette.White),
        ];

    public static Shape SunTrap(Color color) => [Parasol(color), Lounger(color).At(1.1f, 0, 0.4f).MirrorX()];

    /// <summary>
    /// The roof is scaled before it is turned, so 4.6 * 0.65 and 5 * 0.6 both come to about 3, the
    /// width of the walls. Its unpainted gables take the group's planks.
    /// </summary>
    public static Shape BeachHut(Color color) =>
        Group(
            color.With(Pattern.Planks),
            Block(3, 3.8f, 3).On(0, -1, 0).Solid(),
            Walls.Roof(4.6f, 5, Palette.White.With(Pattern.Shingles)).Scale(0.65f, 0.75f, 0.6f).Yaw(90).At(0, 2.8f, 0),
            Block(1.5f, 1.1f, 0.1f).On(0, 1.1f, 1.5f).Paint(Palette.White),
            Block(1.25f, 0.85f, 0.14f).On(0, 1.22f, 1.5f).Paint(Surfaces.Pane),
            LifeRing().At(1.55f, 1.6f, 0)
        );

    /// <summary>Hangs on a wall that faces along x.</summary>
    public static Shape LifeRing() =>
        Group(
                Tube(0.45f, 0.14f, 0.2f, sides: 10).Paint(Palette.Red),
                Block(0.16f, 0.17f, 0.24f).At(0, 0, 0.34f).Around(4).Paint(Palette.White)
            )
            .AlongX();
}
