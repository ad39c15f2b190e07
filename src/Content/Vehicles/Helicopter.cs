/*
 * Defines a flying vehicle with a gatling and rocket pods. Build splits it in two: the root
 * carries the colliders, the body, the camera and the flight code, while a child, the fuselage,
 * carries what is seen along with the driver, weapons and rotors. The fuselage can therefore lean
 * for show without tipping the solids. Coachwork.Vehicle calls Build first and adds the shared
 * vehicle parts afterwards.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Props;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.World.Vehicles;
using Brindlecove.Game.World.Vehicles.Kinds;
using Brindlecove.Game.World.Vehicles.Weapons;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Vehicles;

/// <summary>A bumblebee of a helicopter, with a gatling under its chin and a pod of fireworks on either side.</summary>
public static class Helicopter
{
    public static readonly Template Template = Coachwork.Vehicle(
        "helicopter",
        "Bumblecopter",
        Shelf.Aircraft,
        hp: 500,
        girth: 1.8f,
        Build
    );

    /// <summary>
    /// The origin of the fuselage model, measured from the ground. The skids reach 1.345 below it,
    /// so they stand 0.005 clear of the ground.
    /// </summary>
    private static readonly Vector3 Middle = new(0, 1.35f, 0);

    private static readonly Model Fuselage = new(() =>
        [
            Dome(0.95f).Pitch(180).Scale(1, 0.85f, 1.25f).At(0, -0.1f, 0.3f).Paint(Paint),
            Dome(0.92f).Scale(1, 1.15f, 1.25f).At(0, -0.1f, 0.3f).Paint(Surfaces.Glass),
            Ring(0.93f, 0.12f).Scale(1, 1, 1.25f).At(0, -0.1f, 0.3f).Paint(Palette.White.Glossy),
            Drum(0.86f, 0.03f).Scale(1, 1, 1.25f).At(0, -0.09f, 0.3f).Paint(Palette.Brown),
            Abdomen.Pitch(-86).At(0, 0.08f, -0.2f),
            Silhouette(0.1f, [(-3.05f, 0.25f), (-3.6f, 0.15f), (-3.85f, 1.15f), (-3.55f, 1.15f)], 0.03f)
                .Paint(Palette.Red.Glossy),
            Slab(0.07f, [(-0.65f, -3.1f), (0.65f, -3.1f), (0.55f, -2.8f), (-0.55f, -2.8f)], 0.02f)
                .At(0, 0.28f, 0)
                .Paint(Palette.Red.Glossy),
            Capsule(0.3f, 1.2f).AlongZ().At(0, 0.92f, -0.45f).Paint(Palette.Red.Glossy),
            Drum(0.08f, 0.5f).At(0, 1.3f, -0.25f).Paint(Surfaces.Steel),
            Box(2.5f, 0.1f, 0.45f).At(0, -0.3f, -0.1f).Paint(Surfaces.Iron),
            Drum(0.13f, 0.1f).AlongZ().At(0.3f, -0.35f, 1.36f).MirrorX().Paint(Surfaces.Lamplight),
            Group(
                    Surfaces.Steel,
                    Pipe(0.065f, new(0.85f, -1.28f, -0.9f), new(0.85f, -1.28f, 1.15f), new(0.85f, -1.08f, 1.5f)),
                    Rod(new(0.85f, -1.28f, 0), new(0.5f, -0.55f, 0), 0.05f).Row(2, z: 1.1f).At(0, 0, 0.2f)
                )
                .MirrorX(),
        ]
    );

    /// <summary>
    /// The rotors are models apart from the fuselage, since they have to spin on their own.
    /// </summary>
    private static readonly Model Rotor = new(() => Blades(length: 3.1f, width: 0.3f, count: 4));
    private static readonly Model TailRotor = new(() => Blades(length: 0.6f, width: 0.14f, count: 3).AlongX());

    private static Surface Paint => Palette.Yellow.Glossy;

    /// <summary>
    /// Built upright from y = 0 to 3.3; the fuselage then pitches it by -86 degrees, so that it
    /// points backwards and slightly up.
    /// </summary>
    private static Shape Abdomen
    {
        get
        {
            (float Radius, float Y)[] girths =
            [
                (0.86f, 0),
                (0.88f, 0.4f),
                (0.8f, 0.75f),
                (0.64f, 1.1f),
                (0.42f, 1.45f),
                (0.22f, 1.8f),
                (0.11f, 3.3f),
            ];
            // Seven girths make six bands, and neighbours share a ring, so there is no gap. Bands
            // 1 and 3 are the dark stripes, the first of them from 0.4 to 0.75.
            return Each(
                girths.Length - 1,
                i => Lathe([girths[i], girths[i + 1]], sides: 16).Paint(i is 1 or 3 ? Palette.Ink.Glossy : Paint)
            );
        }
    }

    /// <summary>
    /// A block is placed by its middle, hence the halves: at a length of 3.1 the white part runs
    /// from 0 to 2.635, centred at 0.425 of the length, and the red tip takes the rest.
    /// </summary>
    private static Shape Blades(float length, float width, int count) =>
        [
            Drum(width * 0.7f, 0.14f).Paint(Surfaces.Iron),
            Group(
                    Block(width, 0.04f, length * 0.85f).At(0, 0, length * 0.425f).Paint(Palette.White),
                    Block(width, 0.04f, length * 0.15f).At(0, 0, length * 0.925f).Paint(Palette.Red)
                )
                .Around(count),
        ];

    private static void Build(SceneObject helicopter)
    {
        // A few plain solids stand in for the detailed model: a tapered base, a ball for the cabin
        // and a capsule for the tail.
        helicopter.Collide([
            Taper(1.8f, 0.6f, 2, 1.4f, 1.6f, bevel: 0).On(0, 0, 0.2f).Solid(),
            Ball(1.05f).At(Middle).Solid(),
            Capsule(0.4f, 3).AlongZ().At(0, 1.55f, -2).Solid(),
        ]);
        // Locked so that knocks cannot set it tumbling. The variable is kept because the enter and
        // leave actions below change its gravity.
        var body = helicopter.Add(
            new Body
            {
                Mass = 220,
                Drag = 0.9f,
                Locks = AxisLocks.Rotation,
            }
        );

        var fuselage = helicopter.AddPiece("Fuselage", Fuselage, Middle);
        // Gravity is off while there is a driver, so that the craft hovers. On leaving, gravity
        // returns and the rotation is cut down to its yaw: pitched by 30 and turned by 90, it
        // drops level, still turned by 90. The camera's subject hangs on the root, so the view
        // does not roll with the fuselage.
        var vehicle = helicopter.Add(
            new Vehicle_Helicopter
            {
                Camera = helicopter.AddAimingCamera(helicopter.AddChild("Middle", Middle), new Vector3(0, 3.9f, -9.5f)),
                ActiveGO = [fuselage.AddDriver(new Vector3(0, -0.42f, 0.3f), scale: 0.95f)],
                ExitPoint = helicopter.AddChild("Exit", Vector3.Left * 2.2f),
                PlayerEnter = () => body.UsesGravity = false,
                PlayerLeave = () =>
                    (body.UsesGravity, helicopter.Rotation) = (true, Quaternion.Yaw(helicopter.Euler.Y)),
                SpeedMax = 20,
                SpeedStrafeMax = 12,
                SpeedAccel = 1.8f,
                SpeedVert = 8,
                TurnSpeed = Coachwork.EyeTurnSpeed,
                MinForwardAngle = -20,
                MaxForwardAngle = 40,
                MaxStrafeAngle = 4,
            }
        );
        // Mounted on the fuselage, so the weapons lean with it. AddPair is handed the method that
        // makes a single pod.
        helicopter.Add(
            new VehicleWeaponController
            {
                Weapons =
                [
                    fuselage.AddGatling(new Vector3(0, -0.8f, 0.9f)),
                    fuselage.AddPair(fuselage.AddRocketPod, new Vector3(1.3f, -0.5f, 0)),
                ],
            }
        );
        helicopter.Add(
            new VehicleSound
            {
                AudioSource = helicopter.AddMotor(VehicleSounds.Rotor),
                MinPitch = 0.9f,
                PitchMultiplier = 0.35f,
            }
        );

        // The speed is a function and not a number, so that it follows HasDriver. This needs the
        // vehicle made above.
        fuselage
            .AddPiece("Rotor", Rotor, new Vector3(0, 1.55f, -0.25f))
            .Whirls(Vector3.Up, () => vehicle.HasDriver ? 1000 : 0);
        // Set to one side of the fin, and turning about x to match the way its model was laid.
        fuselage
            .AddPiece("Tail rotor", TailRotor, new Vector3(0.16f, 0.75f, -3.55f))
            .Whirls(Vector3.Right, () => vehicle.HasDriver ? 1400 : 0);
        // Acts on the fuselage alone; the colliders on the root stay as they were.
        fuselage.LeansInto(vehicle, pitch: 13, roll: 16);
    }
}
