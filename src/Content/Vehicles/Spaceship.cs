/*
 * Assembles the spaceship: one hull model, its colliders, flames, camera, weapons and sound. The
 * root body has no gravity and cannot rotate through physics, and Vehicle_SpaceShip is what flies
 * it. What is seen hangs from the hull, a child that rolls with sideways speed, while the
 * colliders and the camera's subject stay on the root and so keep level when it leans. The flames
 * also follow the vehicle's speed and grow longer as it flies forward.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Props;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.World.Vehicles;
using Brindlecove.Game.World.Vehicles.Kinds;
using Brindlecove.Game.World.Vehicles.Weapons;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Vehicles;

/// <summary>A fairground rocket with swept fins, a ray gun on each, and fireworks in its belly.</summary>
public static class Spaceship
{
    public static readonly Template Template = Coachwork.Vehicle(
        "spaceship",
        "Star skiff",
        Shelf.Aircraft,
        hp: 500,
        girth: 1.7f,
        Build
    );

    /// <summary>
    /// The hull, the main collider and the camera's subject share this centre. Its height equals
    /// the collider's radius of 1.1 and the depth of the landing feet below the hull, so both touch
    /// the ground at zero.
    /// </summary>
    private static readonly Vector3 Middle = new(0, 1.1f, 0);
    private static readonly Gradient Plasma = Gradient.Through(
        Palette.White,
        Palette.Sky,
        Palette.Teal,
        Palette.Purple
    );

    /// <summary>
    /// The round parts are drawn standing up, with the nose at the top, and then laid along Z. The
    /// tail at -1.85 becomes the rear, which is where Build has to put the flames.
    /// </summary>
    private static readonly Model Hull = new(() =>
        [
            Group(
                    Lathe([(0.45f, -1.7f), (0.7f, -1), (0.8f, 0), (0.72f, 0.8f), (0.52f, 1.45f)])
                        .Paint(Palette.White.Glossy),
                    Lathe([(0.53f, 1.44f), (0.34f, 1.85f), (0.08f, 2.2f)], sides: 16).Paint(Paint),
                    Ball(0.12f).At(0, 2.24f, 0).Paint(Palette.Yellow.Glowing),
                    Ring(0.7f, 0.1f).At(0, -1, 0).Paint(Palette.Yellow.Glossy),
                    Nozzle(0.5f).At(0, -1.85f, 0)
                )
                .AlongZ(),
            Dome(0.56f).Scale(1, 1.45f, 1.35f).At(0, 0.6f, 0.2f).Paint(Surfaces.Glass),
            Drum(0.6f, 0.3f).Scale(1, 1, 1.35f).At(0, 0.56f, 0.2f).Paint(Paint),
            Drum(0.5f, 0.04f).Scale(1, 1, 1.35f).At(0, 0.72f, 0.2f).Paint(Palette.Ink),
            Silhouette(0.12f, [(-0.7f, 0.6f), (-1.6f, 0.4f), (-2.1f, 1.4f), (-1.65f, 1.35f)], 0.04f).Paint(Paint),
            Wing.MirrorX(),
        ]
    );

    private static Surface Paint => Palette.Purple.Glossy;

    /// <summary>
    /// This is the right wing alone, and Hull mirrors it for the left. The engine pod at 1.95 must
    /// stay in line with the wing jets and the ray guns in Build.
    /// </summary>
    private static Shape Wing =>
        [
            Slab(0.14f, [(0.5f, 0.7f), (1.9f, -0.5f), (1.9f, -1.35f), (0.5f, -1.1f)], 0.05f)
                .At(0, -0.15f, 0)
                .Paint(Paint),
            Slab(0.16f, [(1.2f, 0.08f), (1.4f, -0.09f), (1.4f, -1.24f), (1.2f, -1.2f)])
                .At(0, -0.15f, 0)
                .Paint(Palette.Yellow),
            Group(Capsule(0.28f, 1.5f).Paint(Palette.White.Glossy), Nozzle(0.26f).At(0, -0.75f, 0))
                .AlongZ()
                .At(1.95f, -0.15f, -0.8f),
            Rod(new(0.6f, -0.3f, 0), new(0.85f, -1.02f, 0), 0.06f).Row(2, z: 1.6f).Paint(Surfaces.Steel),
            Dome(0.2f).Scale(1, 0.6f, 1).Row(2, z: 1.6f).At(0.85f, -1.1f, 0).Paint(Palette.Yellow.Glossy),
        ];

    /// <summary>
    /// The measures all scale with the radius. The glowing disc lies at the open end: for a radius
    /// of 0.5 the cone is 0.4 long and the disc sits 0.2 below its middle.
    /// </summary>
    private static Shape Nozzle(float radius) =>
        [
            Cone(radius, radius * 0.8f, topRadius: radius * 0.7f).Paint(Surfaces.Iron),
            Drum(radius * 0.8f, 0.04f).At(0, -radius * 0.4f, 0).Paint(Palette.Sky.Glowing),
        ];

    private static void Build(SceneObject ship)
    {
        // With no friction the ship slides along whatever it brushes against. The second capsule
        // lies crosswise to cover the wings and their pods.
        foreach (
            var solid in ship.Collide([
                Capsule(1.1f, 4.2f).AlongZ().At(Middle).Solid(),
                Capsule(0.3f, 4.4f).AlongX().At(0, 0.95f, -0.9f).Solid(),
            ])
        )
            solid.Friction = 0;
        ship.Add(
            new Body
            {
                Mass = 220,
                UsesGravity = false,
                Locks = AxisLocks.Rotation,
                IsContinuous = true,
            }
        );

        var hull = ship.AddPiece("Hull", Hull, Middle);
        // The flames start hidden and go into ActiveGO below, along with the driver, for the
        // vehicle to switch.
        var flames = hull.AddChild("Flames", Vector3.Back * 1.65f, hidden => hidden.SetActive(false));
        // The main nozzle's mouth is at -1.85 - 0.2 = -2.05, which is 0.4 behind this group. The
        // wing nozzles end at about -1.65, level with the group, so their jets need no offset in
        // Z.
        flames.AddJet(Vector3.Back * 0.4f, size: 0.7f, Plasma);
        flames.AddJet(new Vector3(-1.95f, -0.15f, 0), size: 0.36f, Plasma);
        flames.AddJet(new Vector3(1.95f, -0.15f, 0), size: 0.36f, Plasma);

        var chase = new ChaseCamera
        {
            Subject = ship.AddChild("Middle", Middle),
            Offset = new Vector3(0, 2.9f, -10),
            Frame = ChaseFrame.Whole,
            Sharpness = 14,
        };
        var vehicle = ship.Add(
            new Vehicle_SpaceShip
            {
                Camera = ship.AddCamera(chase),
                ActiveGO = [hull.AddDriver(new Vector3(0, 0.15f, 0.1f), scale: 0.85f), flames],
                ExitPoint = ship.AddChild("Exit", new Vector3(-2.2f, 0, 1)),
                SpeedMax = 32,
                SpeedStrafeMax = 14,
                SpeedAccel = 2,
                TurnSpeed = Coachwork.EyeTurnSpeed * 1.3f,
            }
        );
        // The weapons hang from the hull, so they roll with it as it leans.
        ship.Add(
            new VehicleWeaponController
            {
                Weapons =
                [
                    hull.AddPair(hull.AddRayGun, new Vector3(1.95f, -0.15f, -0.2f)),
                    hull.AddRocketPod(new Vector3(0, -0.72f, 1.5f)),
                ],
            }
        );
        ship.Add(
            new VehicleSound
            {
                AudioSource = ship.AddMotor(VehicleSounds.Warble),
                MinPitch = 0.7f,
                MaxPitch = 1.7f,
                PitchMultiplier = 1,
            }
        );

        // This sets the hull's whole local rotation in each frame, so any other turn given to the
        // hull would be lost. With no pitch it only rolls: a CurrentSpeed.X of 0.5 gives -11
        // degrees.
        hull.LeansInto(vehicle, pitch: 0, roll: 22);
        // A CurrentSpeed.Y of 1 stretches the flames to 1.6 times their length, and 0 leaves them
        // as they are.
        flames.EachFrame(() => flames.LocalScale = new Vector3(1, 1, 1 + 0.6f * vehicle.CurrentSpeed.Y));
    }
}
