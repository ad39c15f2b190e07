/*
 * Models three treasures and wraps them as templates for the Hoard shelf. Each template holds a
 * lambda that reads its shape property, and each read of such a property builds the shape anew.
 * Gold is the surface all three shapes share. Parts are sized against one another, so resizing one
 * can mean moving its neighbours.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Props.PlainProps;

namespace Brindlecove.Content.Props;

/// <summary>The things that come together in the pack.</summary>
public static class Treasures
{
    public static readonly Surface Gold = Color.Mix(Palette.Yellow, Palette.Orange, 0.2f).Glossy;

    public static readonly Template Chest = Plain(
        "treasure_chest",
        "Treasure chest",
        Shelf.Hoard,
        Stuff.Wood,
        mass: 40,
        () => ChestShape
    );

    /// <summary>
    /// CoinShape lies flat, so AlongZ turns its faces towards z before On rests it on the ground.
    /// The star slab is 0.23 thick against the inner disc's 0.16, so it stands out by 0.035 on both
    /// faces.
    /// </summary>
    public static readonly Template Doubloon = Plain(
        "doubloon",
        "Giant doubloon",
        Shelf.Hoard,
        Stuff.Metal,
        mass: 30,
        () => CoinShape.AlongZ().On(0, 0, 0)
    );

    public static readonly Template Crown = Plain(
        "crown",
        "Crown",
        Shelf.Hoard,
        Stuff.Metal,
        mass: 12,
        () => CrownShape
    );

    public static IReadOnlyList<Template> All => [Chest, Doubloon, Crown];

    /// <summary>
    /// The lid is a drum whose axis lies at 0.56, level with the box's top, so its lower half is
    /// sunk in the box. Its gold hoops have radius 0.44 against 0.41 and so stand clear of the
    /// wood.
    /// </summary>
    public static Shape ChestShape =>
        [
            Box(1.3f, 0.55f, 0.84f).On(0, 0, 0).Paint(Palette.Brown.With(Pattern.Planks)).Solid(),
            Drum(0.41f, 1.28f, sides: 14).AlongX().At(0, 0.56f, 0).Paint(Palette.Red.Glossy).Solid(),
            Group(
                Gold,
                Box(1.38f, 0.09f, 0.92f).At(0, 0.55f, 0),
                Box(1.38f, 0.09f, 0.92f).On(0, 0, 0),
                Drum(0.44f, 0.13f, sides: 14).AlongX().At(0.44f, 0.56f, 0).MirrorX(),
                Box(0.13f, 0.5f, 0.9f).On(0.44f, 0.03f, 0).MirrorX(),
                Box(0.26f, 0.3f, 0.08f).At(0, 0.52f, 0.47f),
                Ring(0.11f, 0.04f).AlongX().At(0.68f, 0.32f, 0).MirrorX()
            ),
            Group(Palette.Ink, Ball(0.045f).At(0, 0.55f, 0.49f), Block(0.04f, 0.12f, 0.02f).At(0, 0.48f, 0.51f)),
        ];

    /// <summary>Lies flat, with a star on each face.</summary>
    public static Shape CoinShape =>
        [
            Drum(0.6f, 0.24f, bevel: 0, sides: 16).Unseen(),
            Drum(0.56f, 0.16f, sides: 20).Paint(Color.Mix(Palette.Yellow, Palette.Orange, 0.5f).Glossy),
            Tube(0.6f, 0.24f, wall: 0.1f, sides: 20).Paint(Gold),
            Slab(0.23f, [(-0.13f, -0.1f), (0.13f, -0.1f), (0, -0.4f)]).Around(5).Paint(Gold),
            Drum(0.17f, 0.23f, bevel: 0, sides: 10).Paint(Gold),
        ];

    /// <summary>
    /// The points start at 0.3, inside the band that runs from 0.08 to 0.34, so they join it
    /// without a gap. The 45 degree yaw puts the teal jewels midway between the red ones.
    /// </summary>
    public static Shape CrownShape =>
        [
            Drum(0.5f, 0.66f, bevel: 0, sides: 8).On(0, 0, 0).Unseen(),
            Dome(0.42f).At(0, 0.2f, 0).Paint(Palette.Purple),
            Ring(0.46f, 0.14f).On(0, 0, 0).Paint(Palette.White),
            Group(
                Gold,
                Tube(0.47f, 0.26f, wall: 0.06f).On(0, 0.08f, 0),
                Extrusion(0.05f, [(-0.17f, 0.3f), (0.17f, 0.3f), (0, 0.62f)]).At(0, 0, 0.42f).Around(8),
                Ball(0.05f).At(0, 0.64f, 0.42f).Around(8)
            ),
            Ball(0.06f).At(0, 0.24f, 0.46f).Around(4).Paint(Palette.Red.Glossy),
            Ball(0.05f).At(0, 0.24f, 0.46f).Around(4).Yaw(45).Paint(Palette.Teal.Glossy),
        ];
}
