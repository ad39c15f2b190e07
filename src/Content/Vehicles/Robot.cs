/*
 * Assembles the walking robot: its models, the gait of its legs and the scene object that Build
 * fills. The root body cannot rotate, so the hips and the cab hang from it separately and are
 * handed to Vehicle_Robot as the parts that turn. Each leg has its own Animator, driven by
 * AnimSpeed, and the two play one walk half a cycle apart. The cab's shell in turn reads the left
 * thigh to rock with the steps, and shows the rockets while the vehicle is thrusting.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Props;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.World.Vehicles.Kinds;
using Brindlecove.Game.World.Vehicles.Weapons;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Vehicles;

/// <summary>A round cab on two bird's legs, with gatlings for arms, a ray gun for a beak and rockets to fly by.</summary>
public static class Robot
{
    /// <summary>
    /// Static fields are set in the order they are written, so the models and gaits below are still
    /// null when this line runs. Build may use them because it is only passed on here, to be called
    /// later.
    /// </summary>
    public static readonly Template Template = Coachwork.Vehicle(
        "robot",
        "Stomper",
        Shelf.Armour,
        hp: 800,
        girth: 0.8f,
        Build
    );

    /// <summary>
    /// This must equal the drop of the leg, or the feet float or sink: 0.8 to the knee, 0.92 to the
    /// ankle and 0.28 to the sole make 2.
    /// </summary>
    private const float HipHeight = 2;
    private const float TopSpeed = 8;

    /// <summary>The metres that two steps cover, and so the seconds of their clip.</summary>
    private const float StrideLength = 5.2f;

    /// <summary>
    /// Knee and Ankle are each measured from the joint above. Their Z values cancel out, which
    /// brings the foot back under the hip.
    /// </summary>
    private static readonly Vector3 Knee = new(0, -0.8f, -0.5f);
    private static readonly Vector3 Ankle = new(0, -0.92f, 0.5f);

    /// <summary>
    /// A lag of 0.5 sets the right leg half a cycle behind the left, so that one steps while the
    /// other pushes.
    /// </summary>
    private static readonly AnimatorController LeftLeg = Gait(lag: 0);
    private static readonly AnimatorController RightLeg = Gait(lag: 0.5f);

    private static readonly Model Pelvis = new(() =>
        Group(
                Box(0.9f, 0.55f, 0.9f, 0.12f).Paint(Surfaces.Iron),
                Block(0.6f, 0.22f, 0.94f).Paint(Surfaces.Hazard),
                Drum(0.14f, 1.5f).AlongX().Paint(Surfaces.Steel),
                Drum(0.4f, 0.4f).At(0, 0.35f, 0).Paint(Surfaces.Steel)
            )
            .At(0, HipHeight, 0)
    );

    private static readonly Model Thigh = new(() =>
        [
            Drum(0.34f, 0.44f).AlongX().Paint(Enamel),
            Drum(0.16f, 0.5f).AlongX().Paint(Palette.White),
            Beam(Vector3.Zero, Knee, 0.34f, 0.42f, bevel: 0.07f).Paint(Enamel),
        ]
    );

    private static readonly Model Shin = new(() =>
        [
            Drum(0.22f, 0.44f).AlongX().Paint(Surfaces.Iron),
            Rod(Vector3.Zero, Ankle, 0.1f).Paint(Surfaces.Steel),
            Rod(Vector3.Zero, Ankle * 0.55f, 0.17f).Paint(Palette.White.Glossy),
        ]
    );

    private static readonly Model Foot = new(() =>
        [
            Ball(0.19f).Paint(Surfaces.Iron),
            Taper(0.62f, 0.26f, 0.8f, 0.42f, 0.45f).On(0, -0.28f, 0).Paint(Enamel),
            Taper(0.18f, 0.18f, 0.4f, 0.14f, 0.15f, shift: -0.1f)
                .Row(3, x: 0.22f)
                .On(0, -0.28f, 0.52f)
                .Paint(Palette.White),
        ]
    );

    /// <summary>
    /// The shoulders at 1.12 carry the gatlings and the tanks at 0.36 sit above the rocket flames.
    /// Build and AddRockets repeat those places as their own numbers, so move them together.
    /// </summary>
    private static readonly Model Cab = new(() =>
        [
            Lathe([(0.4f, -0.6f), (0.82f, -0.35f), (0.98f, 0), (0.92f, 0.3f)]).Paint(Enamel),
            Ring(0.88f, 0.16f).At(0, 0.3f, 0).Paint(Palette.White.Glossy),
            Drum(0.8f, 0.04f).At(0, 0.31f, 0).Paint(Palette.Ink),
            Dome(0.84f).Scale(1, 1.2f, 1).At(0, 0.3f, 0).Paint(Surfaces.Glass),
            Group(Drum(0.19f, 0.16f).Paint(Surfaces.Iron), Drum(0.14f, 0.2f).Paint(Surfaces.Lamplight))
                .AlongZ()
                .Yaw(22)
                .At(0.38f, 0.02f, 0.86f)
                .MirrorX(),
            Group(
                    Ball(0.3f).Paint(Palette.White.Glossy),
                    Box(0.46f, 0.2f, 0.7f, 0.07f).At(0.05f, 0.26f, 0).Paint(Palette.Blue.Glossy)
                )
                .At(1.12f, -0.05f, 0)
                .MirrorX(),
            Group(
                    Capsule(0.24f, 1).Paint(Palette.Blue.Glossy),
                    Cone(0.24f, 0.25f, topRadius: 0.14f).At(0, -0.56f, 0).Paint(Surfaces.Iron)
                )
                .At(0.36f, 0, -1.05f)
                .MirrorX(),
        ]
    );

    private static Surface Enamel => Palette.Orange.Glossy;

    private static AnimatorController Gait(float lag)
    {
        // This moves the same parts as the walk and lasts as long, but names no amounts, so
        // blending towards it shrinks the steps to nothing while the cycle keeps its place.
        var stand = Clip.Loop("Stand", StrideLength, c => c.Swing("Thigh").Swing("Shin").Swing("Foot").Bob("Thigh"));
        // The foot swings against the thigh by the same 34 degrees, which keeps the sole close to
        // level.
        var walk = Clip.Loop(
            "Walk",
            StrideLength,
            c =>
                c.Swing("Thigh", 34, lag: lag)
                    .Swing("Shin", 18, lag: lag + 0.25f)
                    .Swing("Foot", -34, lag: lag + 0.06f)
                    .Bob("Thigh", y: 0.12f, lag: lag + 0.25f)
        );
        return new AnimatorController(m =>
        {
            // Walking either way uses one clip, fully blended in from a speed of 3. Playback takes
            // its rate from AnimSpeed with the sign turned, so -8 plays the clip forwards at 8
            // times: its 5.2 seconds pass in 0.65, which is 5.2 metres at that speed.
            m.Blend("Walk", ATwoSidedVehicle.AnimSpeed, (-3, walk), (0, stand), (3, walk))
                .SpeedFrom(ATwoSidedVehicle.AnimSpeed, times: -1);
            m.Default(ATwoSidedVehicle.AnimSpeed, 0);
        });
    }

    private static void Build(SceneObject robot)
    {
        foreach (var solid in robot.Collide([Capsule(0.85f, 3).On(0, 0, 0).Solid(), Ball(1).At(0, 3.1f, 0).Solid()]))
            solid.Friction = 0.2f;
        robot.Add(
            new Body
            {
                Mass = 260,
                Drag = 0.5f,
                Locks = AxisLocks.Rotation,
            }
        );

        // The cab is a bare pivot for the camera and the weapons, and the shell is the piece that
        // is seen. Keeping them apart lets the shell rock without shaking the aim.
        var cab = robot.AddChild("Top", Vector3.Up * 3);
        var shell = cab.AddPiece("Cab", Cab);
        var hips = robot.AddPiece("Hips", Pelvis);
        var left = AddLeg(hips, -0.7f, LeftLeg);

        // Both legs go by one point, so that they stay in step. It lies off the middle, so that they mark time in a turn.
        var pace = hips.AddChild("Pace", Vector3.Right * 1.2f);
        var vehicle = robot.Add(
            new Vehicle_Robot
            {
                Camera = robot.AddAimingCamera(cab, new Vector3(0, 3.2f, -10)),
                ActiveGO = [shell.AddDriver(new Vector3(0, -0.1f, -0.1f), scale: 0.9f)],
                ExitPoint = hips.AddChild("Exit", Vector3.Left * 2),
                BodyGO = hips,
                TopGO = cab,
                AnimatorL = left,
                AnimatorR = AddLeg(hips, 0.7f, RightLeg),
                CheckPointL = pace,
                CheckPointR = pace,
                SpeedMax = TopSpeed,
                SpeedAccel = 4,
                TurnSpeed = 110,
                JumpForce = 0.3f,
                TopTurnSpeed = Coachwork.EyeTurnSpeed,
                MinForwardAngle = -35,
                MaxForwardAngle = 35,
            }
        );
        robot.Add(
            new VehicleWeaponController
            {
                Weapons =
                [
                    cab.AddPair(cab.AddGatling, new Vector3(1.18f, -0.1f, 0.2f)),
                    cab.AddRayGun(new Vector3(0, -0.25f, 0.7f)),
                ],
            }
        );
        // One step is half a stride, so at top speed a footfall is due each 5.2 / 2 / 8 = 0.325
        // seconds, in time with the walk clip.
        robot.AddFootfalls(VehicleSounds.Clanks, seconds: StrideLength / 2 / TopSpeed);
        AddRockets(shell, vehicle);

        var thigh = left.SceneObject.RequireChild("Thigh");
        // An angle of -34 may be read back as 326, which would tip the shell by 39 degrees.
        // DeltaAngle brings it back to -34, for a roll of about 4.
        shell.EachFrame(() => shell.LocalEuler = new Vector3(0, 0, float.DeltaAngle(0, thigh.LocalEuler.X) * 0.12f));
    }

    /// <summary>
    /// Each piece hangs from the one above it, so a swinging thigh carries the shin and the foot.
    /// The names must match those in Gait, and Build looks up the thigh by name as well.
    /// </summary>
    private static Animator AddLeg(SceneObject hips, float x, AnimatorController gait)
    {
        var leg = hips.AddChild("Leg", new Vector3(x, HipHeight, 0));
        leg.AddPiece("Thigh", Thigh).AddPiece("Shin", Shin, Knee).AddPiece("Foot", Foot, Ankle);
        return leg.Add(new Animator { Controller = gait });
    }

    private static void AddRockets(SceneObject cab, Vehicle_Robot robot)
    {
        // It is hidden before the jets and the sound are added, so that neither starts when the
        // robot is built.
        var rockets = cab.AddChild("Rockets", new Vector3(0, -0.7f, -1.05f), hidden => hidden.SetActive(false));
        // Jets burn backwards, so this quarter turn points them at the ground.
        rockets.LocalEuler = new Vector3(-90, 0, 0);
        rockets.AddJet(Vector3.Left * 0.36f, size: 0.45f, Emitters.Cooling);
        rockets.AddJet(Vector3.Right * 0.36f, size: 0.45f, Emitters.Cooling);
        rockets.Add(
            new SoundSource
            {
                Clip = VehicleSounds.Jet,
                Loops = true,
                PlaysWhenEnabled = true,
            }
        );
        // The hook sits on the cab because the rockets spend time inactive and could not be relied
        // on to switch themselves back on.
        cab.EachFrame(() => rockets.SetActive(robot.IsThrusting));
    }
}
