/*
 * Makes the toys of the spawn menu, from balls and games to a teddy and a snowman, as templates
 * built by Plain. Each shape is drawn from primitives, with Solid and Unseen parts giving the form
 * that touches the world. How a toy moves is set afterwards on its finished body, mostly through
 * Bouncy, which needs the colliders to be there already. Round things are drawn around their own
 * centre and pass through Bounded, which gives them a true ball to roll on and lifts them to the
 * ground. Eye and Pips draw the small details that several toys share.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Physics;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Props.PlainProps;

namespace Brindlecove.Content.Props;

public static class Toys
{
    /// <summary>
    /// One colour for each of the beach ball's six gores, picked by index, so there must be at
    /// least six.
    /// </summary>
    private static readonly Color[] Rainbow =
    [
        Palette.Red,
        Palette.White,
        Palette.Blue,
        Palette.Yellow,
        Palette.White,
        Palette.Teal,
    ];
    private static readonly Color Fur = Color.Mix(Palette.Wood, Palette.Brown, 0.35f);

    /// <summary>
    /// Six gores of 60 degrees close the ball, and the white drum, 1.2 long, pokes through at both
    /// poles as caps. Tilting comes before Bounded, while the centre is still at the origin, so the
    /// ball turns on the spot. Its drag of 0.35 is well above Bouncy's usual 0.1, which makes it
    /// slow down in the air like something light despite its mass.
    /// </summary>
    public static readonly Template BeachBall = Plain(
        "beach_ball",
        "Beach ball",
        Shelf.Balls,
        Stuff.Soft,
        mass: 8,
        () =>
            Group(
                    Each(6, i => Gore(0.6f).Yaw(i * 60).Paint(Rainbow[i].Glossy)),
                    Drum(0.13f, 1.2f, 0.01f).Paint(Palette.White)
                )
                .Roll(25)
                .Pitch(20)
                .Bounded(0.6f),
        Bouncy(0.75f, drag: 0.35f)
    );

    /// <summary>
    /// Bounded takes 0.35, the radius of the purple band, and not the 0.34 of the ball inside it,
    /// so the band does not sink into the floor.
    /// </summary>
    public static readonly Template BouncyBall = Plain(
        "bouncy_ball",
        "Bouncy ball",
        Shelf.Balls,
        Stuff.Soft,
        mass: 8,
        () =>
            Group(
                    Ball(0.34f).Paint(Palette.Pink.Glossy),
                    Drum(0.35f, 0.16f, 0.02f).Paint(Palette.Purple.Glossy),
                    Ball(0.07f).Scale(1, 1, 0.4f).At(0, 0, 0.34f).Around(8).Paint(Palette.Yellow)
                )
                .Roll(25)
                .Bounded(0.35f),
        Bouncy(0.93f, drag: 0.03f)
    );

    /// <summary>
    /// The order of turns makes the finger holes: one hole at the top is tipped 18 degrees off the
    /// pole, copied three times around it, and then the whole triangle is tipped by 55. It does not
    /// use Bouncy, and its angular drag of 0.15 against 0.6 there lets it roll much further.
    /// </summary>
    public static readonly Template BowlingBall = Plain(
        "bowling_ball",
        "Bowling ball",
        Shelf.Balls,
        Stuff.Stone,
        mass: 70,
        () =>
            Group(
                    Ball(0.45f, 20).Paint(Palette.Blue.Darker(0.15f).Glossy),
                    Group(Drum(0.075f, 0.02f, 0).Paint(Palette.Sky), Drum(0.055f, 0.03f, 0).Paint(Palette.Ink))
                        .At(0, 0.44f, 0)
                        .Pitch(18)
                        .Around(3)
                        .Pitch(55)
                )
                .Bounded(0.45f),
        body => body.AngularDrag = 0.15f
    );

    /// <summary>
    /// The unseen form keeps just the foot, the belly and the tip of the outline, with eight sides.
    /// It ignores the narrow neck, so the pin topples and rolls as a simple skittle.
    /// </summary>
    public static readonly Template BowlingPin = Plain(
        "bowling_pin",
        "Bowling pin",
        Shelf.Games,
        Stuff.Wood,
        mass: 8,
        () =>
            [
                Lathe([
                        (0.12f, 0),
                        (0.19f, 0.18f),
                        (0.215f, 0.38f),
                        (0.18f, 0.58f),
                        (0.09f, 0.8f),
                        (0.085f, 0.9f),
                        (0.125f, 1.04f),
                        (0.11f, 1.14f),
                        (0.05f, 1.2f),
                    ])
                    .Paint(Palette.White.Glossy),
                Group(Palette.Red, Cone(0.118f, 0.05f, 0.098f).At(0, 0.77f, 0), Drum(0.092f, 0.05f, 0).At(0, 0.87f, 0)),
                Lathe([(0.13f, 0), (0.215f, 0.38f), (0.1f, 1.2f)], sides: 8).Unseen(),
            ],
        Bouncy(0.3f)
    );

    /// <summary>
    /// The box is the one solid part, so it is the collider that Require finds and makes slippery.
    /// The dividing line is 0.23 deep on a box of 0.22, which lets it show by 0.005 on both faces.
    /// Around(2) repeats the spots on the back.
    /// </summary>
    public static readonly Template Domino = Plain(
        "domino",
        "Domino",
        Shelf.Games,
        Stuff.Wood,
        mass: 10,
        () =>
            [
                Box(0.9f, 1.8f, 0.22f).On(0, 0, 0).Paint(Palette.White.Glossy).Solid(),
                Block(0.7f, 0.04f, 0.23f).At(0, 0.9f, 0).Paint(Palette.Ink),
                Group(Pips(5).At(0, 1.35f, 0.11f).Paint(Palette.Red), Pips(3).At(0, 0.45f, 0.11f).Paint(Palette.Blue))
                    .Around(2),
            ],
        // Slippery, or a toppled one would lean on the next instead of pushing it over.
        body => body.SceneObject.Require<Collider>().Friction = 0.25f
    );

    /// <summary>
    /// Opposite faces add up to seven. The four sides get 2, 3, 5 and 4 in turn, so 2 faces 5 and 3
    /// faces 4, while 6 and 1 take the top and the bottom. The cube is drawn around its centre and
    /// then raised by half its size to stand on the origin.
    /// </summary>
    public static readonly Template Dice = Plain(
        "dice",
        "Dice",
        Shelf.Games,
        Stuff.Wood,
        mass: 10,
        () =>
            Group(
                    Palette.White,
                    Box(1, 1, 1, 0.1f).Paint(Palette.Red.Glossy).Solid(),
                    Each(4, side => Pips(side < 2 ? side + 2 : 7 - side).At(0, 0, 0.5f).Yaw(side * 90)),
                    Pips(6).At(0, 0, 0.5f).Pitch(-90),
                    Pips(1).At(0, 0, 0.5f).Pitch(90)
                )
                .At(0, 0.5f, 0),
        Bouncy(0.35f)
    );

    /// <summary>
    /// Passes the method itself as the shape, so the duck can be drawn elsewhere in the same way.
    /// </summary>
    public static readonly Template RubberDuck = Plain(
        "rubber_duck",
        "Rubber duck",
        Shelf.Nursery,
        Stuff.Soft,
        mass: 8,
        Duck,
        Bouncy(0.5f)
    );

    /// <summary>
    /// Parts on the middle line are drawn once. Eye, ear, arm, leg and half of the bow are drawn
    /// for +x only and mirrored together, so anything added to that group appears on both sides.
    /// One unseen tapered block stands in for belly and limbs, and the head is solid by itself.
    /// </summary>
    public static readonly Template Teddy = Plain(
        "teddy",
        "Giant teddy",
        Shelf.Nursery,
        Stuff.Soft,
        mass: 18,
        () =>
            Group(
                Fur,
                Ball(0.55f).Scale(1, 1.1f, 0.9f).On(0, 0, 0),
                Ball(0.38f).Scale(1, 1.1f, 0.5f).At(0, 0.58f, 0.34f).Paint(Palette.Sand),
                Ball(0.45f).At(0, 1.45f, 0.03f).Solid(),
                Ball(0.2f).Scale(1.1f, 0.85f, 0.9f).At(0, 1.34f, 0.4f).Paint(Palette.Sand),
                Ball(0.07f).Scale(1.25f, 0.85f, 1).At(0, 1.41f, 0.56f).Paint(Palette.Ink.Glossy),
                Group(
                        Eye().At(0.17f, 1.57f, 0.41f),
                        Group(Ball(0.17f), Ball(0.1f).At(0, 0, 0.1f).Paint(Palette.Pink))
                            .Scale(1, 1, 0.6f)
                            .At(0.34f, 1.81f, 0),
                        Capsule(0.17f, 0.75f).AlongZ().Between(new(0.42f, 0.98f, 0), new(0.7f, 0.66f, 0.3f)),
                        Group(Capsule(0.21f, 0.8f), Ball(0.14f).Scale(1, 0.4f, 1).At(0, 0.36f, 0).Paint(Palette.Sand))
                            .AlongZ()
                            .Yaw(22)
                            .At(0.38f, 0.21f, 0.42f),
                        Rod(new(0, 1.05f, 0.4f), new(0.24f, 1.05f, 0.38f), 0.04f, 0.12f).Paint(Palette.Teal)
                    )
                    .MirrorX(),
                Taper(1.2f, 1.1f, 1.2f, 0.9f, 0.6f, shift: -0.15f, bevel: 0).On(0, 0, 0.15f).Unseen()
            ),
        lockData: ThreeFreeUses
    );

    /// <summary>
    /// Drawn lying flat around the vertical axis, then turned by AlongX to stand on its tread and
    /// raised by 0.6, the radius of the unseen drum. The outline ends on the point where it began,
    /// which closes the ring around the hole. The drum has no hole, so nothing can pass through the
    /// tyre. The white band is 0.404 wide against 0.4, and so shows by 0.002 on each side.
    /// </summary>
    public static readonly Template Tyre = Plain(
        "tyre",
        "Tyre",
        Shelf.Outdoors,
        Stuff.Soft,
        mass: 15,
        () =>
            Group(
                    Palette.Ink,
                    Lathe(
                        [
                            (0.3f, -0.13f),
                            (0.42f, -0.2f),
                            (0.55f, -0.18f),
                            (0.58f, 0),
                            (0.55f, 0.18f),
                            (0.42f, 0.2f),
                            (0.3f, 0.13f),
                            (0.3f, -0.13f),
                        ],
                        20
                    ),
                    Block(0.1f, 0.28f, 0.05f).Roll(18).At(0, 0, 0.57f).Around(20).Paint(Palette.Ink.Lighter(0.1f)),
                    Tube(0.46f, 0.404f, 0.05f, 20).Paint(Palette.White),
                    Drum(0.6f, 0.4f, 0, 16).Unseen()
                )
                .AlongX()
                .At(0, 0.6f, 0),
        Bouncy(0.45f)
    );

    /// <summary>
    /// The white bands follow the slope of the cone, a little outside it. The lower one starts 0.24
    /// up the cone, where the radius is 0.25 - 0.2 × 0.24 / 0.85, about 0.194, and is itself 0.2
    /// wide there. If the cone changes, both bands need working out again.
    /// </summary>
    public static readonly Template TrafficCone = Plain(
        "traffic_cone",
        "Traffic cone",
        Shelf.Outdoors,
        Stuff.Soft,
        mass: 8,
        () =>
            [
                Box(0.62f, 0.07f, 0.62f).On(0, 0, 0).Paint(Palette.Ink).Solid(),
                Cone(0.25f, 0.85f, 0.05f, 12).On(0, 0.07f, 0).Paint(Palette.Orange).Solid(),
                Group(
                    Palette.White,
                    Cone(0.2f, 0.15f, 0.165f, 12).On(0, 0.31f, 0),
                    Cone(0.134f, 0.12f, 0.106f, 12).On(0, 0.59f, 0)
                ),
            ]
    );

    /// <summary>
    /// The buttons start on the front of the middle ball, 0.44 from its centre, are pitched by -25,
    /// -3 and 19 degrees, and only then moved up to that centre at 1.15. Moving them first would
    /// swing them around the ground instead. The lowest ball dips 0.05 below the origin, while its
    /// unseen form starts at 0, so the snowman looks settled into the ground.
    /// </summary>
    public static readonly Template Snowman = Plain(
        "snowman",
        "Snowman",
        Shelf.Outdoors,
        Stuff.Soft,
        mass: 30,
        () =>
            Group(
                Palette.White,
                Ball(0.6f).Scale(1, 0.85f, 1).At(0, 0.46f, 0),
                Ball(0.44f).At(0, 1.15f, 0).Solid(),
                Ball(0.32f).At(0, 1.75f, 0).Solid(),
                Group(
                        Palette.Ink,
                        Drum(0.34f, 0.04f),
                        Drum(0.22f, 0.36f).On(0, 0, 0),
                        Drum(0.228f, 0.08f, 0).On(0, 0.03f, 0).Paint(Palette.Red)
                    )
                    .Roll(8)
                    .At(-0.03f, 2, 0),
                Group(
                    Palette.Red,
                    Ring(0.27f, 0.15f).At(0, 1.52f, 0),
                    Box(0.15f, 0.45f, 0.05f).Pitch(-20).At(0.2f, 1.32f, 0.37f)
                ),
                Rod(new(0, 1.74f, 0.28f), new(0, 1.7f, 0.62f), 0.06f, 0.008f).Paint(Palette.Orange),
                Eye().At(0.12f, 1.85f, 0.26f).MirrorX(),
                Each(3, i => Ball(0.045f).At(0, 0, 0.44f).Pitch(i * 22 - 25)).At(0, 1.15f, 0).Paint(Palette.Ink),
                Group(
                        Rod(new(0.38f, 1.25f, 0), new(0.95f, 1.6f, 0), 0.03f),
                        Rod(new(0.78f, 1.5f, 0), new(0.8f, 1.72f, 0), 0.02f)
                    )
                    .MirrorX()
                    .Paint(Palette.Brown),
                Lathe([(0.45f, 0), (0.6f, 0.45f), (0.4f, 0.85f)], sides: 8).Unseen()
            ),
        lockData: ThreeFreeUses
    );

    public static IEnumerable<Template> All =>
        [BeachBall, BouncyBall, BowlingBall, BowlingPin, Domino, Dice, RubberDuck, Teddy, Tyre, TrafficCone, Snowman];

    /// <summary>Makes something round roll as a ball, and stands it on the origin.</summary>
    internal static Shape Duck() =>
        Group(
            Palette.Yellow.Glossy,
            Ball(0.42f).Scale(1, 0.75f, 1.25f).At(0, 0.3f, 0),
            Rod(new(0, 0.36f, -0.3f), new(0, 0.68f, -0.62f), 0.22f, 0.03f, sides: 12),
            Ball(0.28f).At(0, 0.76f, 0.24f).Solid(),
            Ball(0.25f)
                .Scale(0.35f, 0.65f, 1.1f)
                .Pitch(15)
                .At(0.38f, 0.36f, -0.05f)
                .MirrorX()
                .Paint(Color.Mix(Palette.Yellow, Palette.Orange, 0.3f)),
            Ball(0.15f).Scale(1.1f, 0.4f, 1.1f).At(0, 0.71f, 0.53f).Paint(Palette.Orange.Glossy),
            Eye().At(0.135f, 0.85f, 0.45f).MirrorX(),
            Block(0.7f, 0.55f, 0.95f).On(0, 0, 0).Unseen()
        );

    /// <summary>
    /// The shape must be centred on the origin, since the unseen ball is placed there and both are
    /// then lifted by the radius. Use the outermost radius of the drawing: a smaller one sinks into
    /// the floor and a larger one floats.
    /// </summary>
    private static Shape Bounded(this Shape round, float radius) =>
        Group(round, Ball(radius).Unseen()).At(0, radius, 0);

    /// <summary>A sixth of a ball, from pole to pole.</summary>
    private static Shape Gore(float radius) =>
        Hull([
            Vector3.Up * radius,
            Vector3.Down * radius,
            .. from ring in Enumerable.Range(1, 9)
            from meridian in Enumerable.Range(0, 4)
            select Quaternion.Euler(ring * 18 - 90, meridian * 20, 0) * Vector3.Forward * radius,
        ]);

    /// <summary>
    /// Looks along +z, with the glint set towards +x and up, far enough out to break the surface of
    /// the pupil. Mirroring an eye moves its glint to the other side as well.
    /// </summary>
    private static Shape Eye() =>
        [Ball(0.055f).Paint(Palette.Ink.Glossy), Ball(0.016f).At(0.012f, 0.022f, 0.044f).Paint(Palette.White)];

    /// <summary>The spots of one face, looking along z.</summary>
    private static Shape Pips(int count)
    {
        // Distance of the outer spots from the middle. With a radius of 0.085 they reach 0.325,
        // inside the 0.4 that the die's rounded edges leave flat.
        const float Apart = 0.24f;
        // Turned to lie flat against a face. When centred on the surface, half of its 0.02
        // thickness shows.
        var pip = Drum(0.085f, 0.02f, 0).AlongZ();
        // Meant for 1 to 6, built up as on a real die: a middle spot for odd counts, one diagonal
        // from 2, the other from 4, and the two at mid-height for 6. So 3 is the middle and one
        // diagonal, and 5 is the middle and both. A count of 7 would still show five.
        return
        [
            count % 2 == 1 ? pip : [],
            count >= 2 ? pip.Row(2, x: 2 * Apart, y: 2 * Apart) : [],
            count >= 4 ? pip.Row(2, x: 2 * Apart, y: -2 * Apart) : [],
            count == 6 ? pip.Row(2, x: 2 * Apart) : [],
        ];
    }
}
