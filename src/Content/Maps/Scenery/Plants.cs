/*
 * Grows trees, bushes and ground plants whose shape, colour and turn come from a seed, so the same
 * seed gives the same plant. Leaf supplies most of the greens, and Flowers sets Blossom on the
 * tips of a Tuft. Seeds should be zero or more: remainders keep their sign in C#, and a negative
 * one can index outside Petals.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Scenery;

public static class Plants
{
    private static readonly Color[] Petals = [Palette.White, Palette.Yellow, Palette.Pink, Palette.Red, Palette.Purple];

    /// <param name="leaves">A green that the seed picks, unless given.</param>
    public static Shape Tree(int seed, Color? leaves = null)
    {
        var color = leaves ?? Leaf(seed);
        // Only the trunk is solid, not the crown. The three lumps take successive seeds so that
        // they differ within one tree.
        return Group(
                Cone(0.42f, 4, 0.24f, sides: 6).On(0, 0, 0).Paint(Palette.Brown).Solid(),
                Rod(new(0, 2.4f, 0), new(1.4f, 4, 0.3f), 0.16f, sides: 4).Paint(Palette.Brown),
                Lump(2.3f, seed, corners: 22).Scale(1, 0.88f, 1).At(0, 5.4f, 0).Paint(color),
                Lump(1.5f, seed + 1).At(1.8f, 4.4f, 0.4f).Paint(color.Lighter(0.1f)),
                Lump(1.4f, seed + 2).At(-1.4f, 4.3f, -0.9f).Paint(color.Darker(0.08f))
            )
            .Yaw(seed * 67);
    }

    /// <summary>
    /// Each tier starts 1.8 above the last but is about 3 high, so the cones overlap: the first
    /// spans 2.2 to 5.6 and the second starts at 4.
    /// </summary>
    public static Shape Pine(int seed) =>
        [
            Cone(0.35f, 3, 0.25f, sides: 5).On(0, 0, 0).Paint(Palette.Brown).Solid(),
            Each(
                3,
                tier =>
                    Cone(2.4f - tier * 0.6f, 3.4f - tier * 0.3f, sides: 7)
                        .Faceted()
                        .Yaw(seed * 31 + tier * 25)
                        .On(0, 2.2f + tier * 1.8f, 0)
                        .Paint(Color.Mix(Palette.Green.Darker(0.12f), Palette.Lime, tier * 0.1f + seed % 2 * 0.1f))
            ),
        ];

    public static Shape Palm(int seed)
    {
        // Points on a curve that leans further towards +z as it rises: joint 0 is 0.5 underground,
        // and joint 6, which carries the crown, is at y = 7.3, z = 2.16.
        static Vector3 Trunk(int joint) => new(0, joint * 1.3f - 0.5f, joint * joint * 0.06f);
        // Two hulls share the triangle at z = 1.6. A hull is convex, so a single one would fill in
        // the bend where the frond droops.
        Shape frond =
        [
            Hull([new(0, 0, 0), new(-0.55f, 0.45f, 1.6f), new(0.55f, 0.45f, 1.6f), new(0, 0.7f, 1.6f)]),
            Hull([new(0, -0.6f, 3.5f), new(-0.55f, 0.45f, 1.6f), new(0.55f, 0.45f, 1.6f), new(0, 0.7f, 1.6f)]),
        ];
        // Fronds are pitched, copied round the origin and only then moved to the top of the trunk;
        // moved first, they would circle the ground instead.
        return Group(
                Each(6, i => Rod(Trunk(i), Trunk(i + 1), 0.19f, 0.28f, sides: 6)).Paint(Palette.Wood.Darker(0.12f)),
                Beam(Trunk(0), Trunk(4), 0.4f).Unseen(),
                frond.Pitch(14).Around(6).At(Trunk(6)).Paint(Palette.Green),
                frond.Scale(0.8f).Pitch(-22).Around(4).Yaw(20).At(Trunk(6)).Paint(Leaf(2)),
                Lump(0.22f, corners: 8).At(0, -0.3f, 0.32f).Around(3).At(Trunk(6)).Paint(Palette.Brown)
            )
            .Yaw(seed * 83);
    }

    public static Shape Bush(int seed) =>
        Group(
                Lump(0.9f, seed, corners: 14).At(0, 0.45f, 0).Paint(Leaf(seed)),
                Lump(0.6f, seed + 1, corners: 10).At(0.85f, 0.25f, 0.2f).Paint(Leaf(seed + 1))
            )
            .Yaw(seed * 59);

    /// <summary>
    /// Sunk by 0.15, which hides part of the lower bevel and leaves 1.15 above ground.
    /// </summary>
    public static Shape Hedge(float length) =>
        Box(length, 1.3f, 1.1f, bevel: 0.22f).On(0, -0.15f, 0).Paint(Palette.Green.With(Pattern.Turf)).Solid();

    public static Shape Tuft(int seed) =>
        Hull([new(-0.06f, 0, 0.03f), new(0.06f, 0, 0.03f), new(0, 0, 0.1f), new(0.03f, 0.36f, 0.2f)])
            .Around(3)
            .Paint(Color.Mix(Palette.Lime, Palette.Green, 0.2f + seed % 3 * 0.12f));

    /// <summary>
    /// The blossom sits by the tip of one blade, and both are copied three times round, so each
    /// blade gets one.
    /// </summary>
    public static Shape Flowers(int seed) => [Tuft(seed), Blossom(seed).At(0, 0.36f, 0.17f).Around(3)];

    /// <summary>
    /// The remainder by 4 keeps the lumps to four shapes, whatever the seed.
    /// </summary>
    public static Shape Blossom(int seed) => Lump(0.09f, seed % 4, corners: 6).Paint(Petals[seed % Petals.Length]);

    /// <summary>Mostly grass, with flowers here and there: for <see cref="Plot.Scatter"/>.</summary>
    public static Shape Meadow(int seed) => seed % 3 == 0 ? Flowers(seed / 3) : Tuft(seed);

    /// <summary>
    /// Three greens in turn: seeds 0, 1 and 2 mix in 0.1, 0.32 and 0.54 of lime.
    /// </summary>
    private static Color Leaf(int seed) => Color.Mix(Palette.Green, Palette.Lime, 0.1f + seed % 3 * 0.22f);
}
