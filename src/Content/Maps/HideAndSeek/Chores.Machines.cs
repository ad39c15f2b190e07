/*
 * Defines the chores that are machines and toys, each as a still body and a part that changes when
 * the chore is done. Chore shows Before at the Pivot, swaps it for After on completion, and from
 * then on turns After about that same point by what Motion gives for a share running from 0 to 1
 * every two seconds. Before and After are therefore drawn round the Pivot, not the floor. Helpers
 * draw a part in both states where only its colour or tilt differs.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.HideAndSeek;

// Machines and toys.
public static partial class Chores
{
    /// <summary>
    /// The pivot is the middle of the engine block, which spans 0.4 to 1.6, and so lies on the
    /// wheels' axle. The motion rolls them about that axle, 1080 degrees or three whole turns a
    /// round, so the loop closes without a jump.
    /// </summary>
    public static readonly Chore Generator = new("Start the generator", GadgetSounds.LampOn)
    {
        Body = new(() =>
            [
                Box(1.2f, 0.3f, 0.9f).On(0, 0.1f, 0).Paint(Surfaces.Hazard),
                Box(1.1f, 1.2f, 0.7f, 0.12f).On(0, 0.4f, 0).Paint(Palette.Red.With(Pattern.Ribs)),
                Drum(0.24f, 0.7f).AlongX().At(-0.15f, 1.8f, 0).Paint(Palette.Yellow.Glossy),
                Pipe(0.08f, new(0.4f, 1.5f, 0), new(0.4f, 2.2f, 0), new(0.55f, 2.35f, 0)).Paint(Surfaces.Steel),
            ]
        ),
        Pivot = new(0, 1, 0),
        Before = new(() => Flywheels(Surfaces.Steel)),
        After = new(() => Flywheels(Palette.Lime.Glowing)),
        Motion = share => Vector3.Forward * 1080 * share,
    };

    /// <summary>
    /// The same lever is drawn pitched 35 degrees one way and then the other, with its bulbs lit
    /// the second time. Motion has to be given as zero, since the default would spin the lever and
    /// its bulbs round and round.
    /// </summary>
    public static readonly Chore Switch = new("Throw the big switch", PlaythingSounds.Zap)
    {
        Body = new(() =>
            [
                Box(0.3f, 0.8f, 0.3f).On(0, 0, 0).Paint(Surfaces.Iron),
                Box(1.1f, 1.3f, 0.5f).On(0, 0.7f, 0).Paint(Palette.Teal.Glossy),
                Block(1.14f, 0.2f, 0.54f).At(0, 0.85f, 0).Paint(Surfaces.Hazard),
                Block(0.5f, 0.7f, 0.54f).At(0, 1.4f, 0).Paint(Palette.Ink),
            ]
        ),
        Pivot = new(0, 1.4f, 0),
        Before = new(() => Lever(pitch: 35, Palette.Slate)),
        After = new(() => Lever(pitch: -35, Surfaces.Lamplight)),
        Motion = _ => Vector3.Zero,
    };

    /// <summary>
    /// The tower is four tapering pieces, 0.4 high, and the top radius of one is the bottom radius
    /// of the next: 0.62 to 0.54, then 0.54 to 0.46. The lamp fits between the gallery and the
    /// roof. No motion is given, so the default turn sweeps the two opposite beams round once every
    /// two seconds.
    /// </summary>
    public static readonly Chore Beacon = new("Switch on the beacon", PlaythingSounds.Toot)
    {
        Body = new(() =>
            [
                Each(
                    4,
                    i =>
                        Cone(0.62f - i * 0.08f, 0.4f, 0.54f - i * 0.08f, 10)
                            .On(0, 0.1f + i * 0.4f, 0)
                            .Paint(i % 2 == 0 ? Palette.Red : Palette.White)
                ),
                Drum(0.48f, 0.08f, 0, 10).On(0, 1.7f, 0).Paint(Palette.Ink),
                Cone(0.45f, 0.35f, sides: 10).On(0, 2.2f, 0).Paint(Palette.Red),
            ]
        ),
        Pivot = new(0, 2, 0),
        Before = new(() => Drum(0.28f, 0.44f, 0, 8).Paint(Surfaces.Pane)),
        After = new(() =>
            [
                Drum(0.28f, 0.44f, 0, 8).Paint(Surfaces.Lamplight),
                Rod(Vector3.Zero, new(0, 0, 1.5f), 0.12f, 0.4f).MirrorZ().Paint(Palette.Yellow.WithAlpha(0.4f).Glowing),
            ]
        ),
    };

    /// <summary>
    /// The pivot is the top of the box, 0.1 + 1.3, where first the lid and then the spring stand.
    /// Doubling the share gives two swings of 18 degrees a round; a whole number is needed for the
    /// end to meet the start.
    /// </summary>
    public static readonly Chore JackInTheBox = new("Wind the jack-in-the-box", FairSounds.Boing)
    {
        Body = new(() =>
            [
                Box(1.05f, 1.3f, 1.05f).On(0, 0.1f, 0).Paint(Palette.Purple),
                Block(0.5f, 0.5f, 1.08f).Roll(45).At(0, 0.75f, 0).Around(4).Paint(Palette.Yellow),
                Pipe(0.05f, new(0.5f, 0.75f, 0), new(0.7f, 0.75f, 0), new(0.7f, 1.1f, 0), new(0.9f, 1.1f, 0))
                    .Paint(Surfaces.Steel),
            ]
        ),
        Pivot = new(0, 1.4f, 0),
        Before = new(() =>
            [Box(1.15f, 0.16f, 1.15f).On(0, 0, 0).Paint(Palette.Red), Ball(0.18f).At(0, 0.3f, 0).Paint(Palette.Yellow)]
        ),
        After = new(() =>
            [
                Ring(0.2f, 0.06f, 8).Row(4, y: 0.16f).On(0, 0, 0).Paint(Surfaces.Steel),
                Ball(0.36f, 12).At(0, 0.9f, 0).Paint(Palette.White.Glowing),
                Ball(0.09f, 6).At(0, 0.86f, 0.37f).Paint(Palette.Red.Glowing),
                Ball(0.05f, 6).At(0.14f, 1, 0.32f).MirrorX().Paint(Palette.Ink),
                Cone(0.28f, 0.6f, sides: 8).On(0, 1.14f, 0).Paint(Palette.Teal.Glowing),
            ]
        ),
        Motion = share => Vector3.Forward * 18 * Sway(share * 2),
    };

    /// <summary>
    /// The pivot is the top of the trunk, 0.7 + 0.85, so the head turns on the neck. It hangs
    /// forward by 28 degrees until woken, then looks 50 degrees to either side.
    /// </summary>
    public static readonly Chore Robot = new("Wake the tin robot", PlaythingSounds.Beep)
    {
        Body = new(() =>
            Group(
                Palette.Sky.Glossy,
                Box(0.32f, 0.6f, 0.45f).On(0.22f, 0.1f, 0).MirrorX().Paint(Palette.Red),
                Box(0.85f, 0.85f, 0.6f, 0.1f).On(0, 0.7f, 0),
                Box(0.18f, 0.75f, 0.22f).Roll(12).At(0.58f, 1.1f, 0).MirrorX().Paint(Palette.Red),
                Drum(0.08f, 0.66f, 0, 8).AlongZ().Row(3, x: 0.22f).At(0, 1.2f, 0).Paint(Palette.Yellow)
            )
        ),
        Pivot = new(0, 1.55f, 0),
        Before = new(() => RobotHead(Palette.Ink).Pitch(28)),
        After = new(() => RobotHead(Palette.Yellow.Glowing)),
        Motion = share => Vector3.Up * 50 * Sway(share),
    };

    /// <summary>
    /// A roll of 125 degrees tips the limp balloons past level, so they hang down from the neck; at
    /// 22 the full ones stand up and spread a little.
    /// </summary>
    public static readonly Chore Balloons = new("Blow up the balloons", HazardSounds.Inflate)
    {
        Body = new(() =>
            [
                Capsule(0.45f, 1.7f, 12).On(0, 0, 0).Paint(Palette.Pink.Glossy),
                Drum(0.46f, 0.3f, 0, 12).At(0, 0.9f, 0).Paint(Palette.White),
                Group(Surfaces.Brass, Drum(0.08f, 0.3f, 0, 6), Ring(0.2f, 0.06f, 8).At(0, 0.15f, 0)).At(0, 1.8f, 0),
            ]
        ),
        Pivot = new(0, 1.9f, 0),
        Before = new(() => Bunch(color => Capsule(0.08f, 0.5f, 6).At(0, 0.4f, 0).Roll(125).Paint(color))),
        After = new(() =>
            Bunch(color =>
                Group(Block(0.02f, 1, 0.02f).On(0, 0, 0), Ball(0.34f, 10).Scale(1, 1.2f, 1).At(0, 1.25f, 0))
                    .Roll(22)
                    .Paint(color.Glowing)
            )
        ),
        Motion = share => Vector3.Forward * 8 * Sway(share),
    };

    /// <summary>
    /// Three bars as long as the ring is wide make six spokes. The wheel is stood upright and set
    /// 0.42 out, clear of the engine's half depth of 0.35, then mirrored to the other side.
    /// </summary>
    private static Shape Flywheels(Surface surface) =>
        Group(surface, Ring(0.42f, 0.1f, 12), Block(0.08f, 0.06f, 0.84f).Around(3)).AlongZ().At(0, 0, 0.42f).MirrorZ();

    /// <summary>
    /// Only the arm and its handle are inside the pitched group. The bulbs stay level on top of the
    /// cabinet, at 1.4 + 0.72 from the floor.
    /// </summary>
    private static Shape Lever(float pitch, Surface bulbs) =>
        [
            Group(
                    Block(0.1f, 0.1f, 0.7f).At(0, 0, 0.35f).Paint(Surfaces.Steel),
                    Drum(0.08f, 0.6f, 0, 8).AlongX().At(0, 0, 0.7f).Paint(Palette.Red)
                )
                .Pitch(pitch),
            Ball(0.15f, 8).Row(3, x: 0.36f).At(0, 0.72f, 0).Paint(bulbs),
        ];

    /// <summary>
    /// The surface given for the eyes also covers the mouth and the aerial, so all of them light up
    /// together.
    /// </summary>
    private static Shape RobotHead(Surface eyes) =>
        [
            Box(0.62f, 0.5f, 0.5f, 0.08f).On(0, 0.03f, 0).Paint(Surfaces.Steel),
            Group(
                eyes,
                Drum(0.1f, 0.06f, 0, 10).AlongZ().At(0.15f, 0.35f, 0.25f).MirrorX(),
                Block(0.3f, 0.06f, 0.04f).At(0, 0.15f, 0.25f),
                Block(0.03f, 0.3f, 0.03f).On(0, 0.5f, 0),
                Ball(0.1f, 8).At(0, 0.85f, 0)
            ),
        ];

    /// <summary>
    /// Draws the balloon once for each colour and spreads the copies round the neck. The caller
    /// tilts the balloon first, and the yaw then points that tilt a different way each time.
    /// </summary>
    private static Shape Bunch(Func<Color, Shape> balloon)
    {
        Color[] colors = [Palette.Red, Palette.Yellow, Palette.Teal, Palette.Purple];
        // The step of 90 degrees fits four colours; a fifth would land on the first.
        return Each(colors.Length, i => balloon(colors[i]).Yaw(i * 90));
    }
}
