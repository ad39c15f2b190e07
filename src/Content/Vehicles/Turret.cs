/*
 * Builds a turret vehicle from two models: a pedestal that carries the physics body and never
 * turns, and a cradle added above it as a piece of its own. The template holds on to Build, which
 * sets up the body first and then the cradle, because the camera, the driver's seat and the
 * weapons are all made from the cradle. Aiming is left to the vehicle component, which is given
 * the cradle and its limits; the exit and the motor sound hang on the turret itself.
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

/// <summary>A gunner's seat on a striped pedestal, with two gatlings and a ray gun.</summary>
public static class Turret
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so this one is set before
    /// Pedestal and Cradle. That works as long as Build runs later: it reads both models when
    /// called, not here.
    /// </summary>
    public static readonly Template Template = Coachwork.Vehicle(
        "turret",
        "Pop-gun turret",
        Shelf.Armour,
        hp: 600,
        girth: 0.9f,
        Build
    );

    /// <summary>
    /// The parts stack from the ground: the base is 0.22 high, the cone stands on it and ends at
    /// 0.92, and the iron ball reaches from 0.66 to 1.5, which hides the joint with the cradle.
    /// </summary>
    private static readonly Model Pedestal = new(() =>
        [
            Drum(1.15f, 0.22f, sides: 8).On(0, 0, 0).Paint(Surfaces.Hazard).Solid(),
            Cone(0.7f, 0.7f, topRadius: 0.36f, sides: 8).On(0, 0.22f, 0).Paint(Paint),
            Wedge(0.14f, 0.55f, 0.6f).On(0, 0.22f, -0.72f).Around(4).Yaw(45).Paint(Palette.White),
            Ball(0.06f, sides: 6).At(0, 0.22f, 0.95f).Around(4).Paint(Surfaces.Steel),
            Ball(0.42f).At(0, 1.08f, 0).Paint(Surfaces.Iron),
            Drum(0.75f, 1.8f, bevel: 0, sides: 8).On(0, 0.2f, 0).Unseen(),
        ]
    );

    /// <summary>
    /// Its origin is the point it turns about, not the ground. The gun housings are 0.9 deep around
    /// z 0.05, so their front faces lie at z 0.5, where Build mounts the gatlings; move the two
    /// together.
    /// </summary>
    private static readonly Model Cradle = new(() =>
        [
            Box(0.9f, 0.16f, 1.5f, 0.06f).At(0, 0.1f, -0.15f).Paint(Surfaces.Iron),
            Box(0.7f, 0.14f, 0.55f, 0.06f).At(0, 0.25f, -0.58f).Paint(Palette.Red),
            Box(0.7f, 0.6f, 0.14f, 0.06f).Pitch(-10).At(0, 0.55f, -0.88f).Paint(Palette.Red),
            Extrusion(0.12f, [(-0.55f, 0), (0.55f, 0), (0.6f, 0.7f), (0.35f, 1), (-0.35f, 1), (-0.6f, 0.7f)], 0.035f)
                .Pitch(-10)
                .At(0, 0.05f, 0.55f)
                .Paint(Paint),
            Ring(0.15f, 0.035f).AlongZ().At(0, 1.18f, 0.38f).Paint(Surfaces.Brass),
            Pipe(0.035f, new(0.2f, 0.85f, -0.05f), new(0.2f, 0.7f, 0.1f), new(0.1f, 0.6f, 0.45f))
                .MirrorX()
                .Paint(Surfaces.Steel),
            Group(
                    Box(0.42f, 0.46f, 0.9f, 0.09f).Paint(Paint),
                    Drum(0.3f, 0.22f).AlongX().At(0.3f, -0.05f, -0.1f).Paint(Palette.Yellow.Glossy),
                    Drum(0.1f, 0.28f).AlongX().At(0.3f, -0.05f, -0.1f).Paint(Surfaces.Iron)
                )
                .At(0.72f, 0.38f, 0.05f)
                .MirrorX(),
        ]
    );

    private static Surface Paint => Palette.Blue.Glossy;

    private static void Build(SceneObject turret)
    {
        // Rotation is locked on every axis, so a knock can shift the turret but not tip it over.
        var body = turret.Solid(Pedestal, mass: 260);
        (body.CenterOfMass, body.Locks) = (Vector3.Zero, AxisLocks.Rotation);

        var cradle = turret.AddPiece("Top", Cradle, Vector3.Up * 1.3f);
        // The exit lies 2.2 behind the middle, well outside the base's radius of 1.15, so whoever
        // climbs out does not land inside the pedestal.
        turret.Add(
            new Vehicle_Turret
            {
                Camera = turret.AddAimingCamera(cradle, new Vector3(1.3f, 2.5f, -5.2f)),
                ActiveGO = [cradle.AddDriver(new Vector3(0, 0.32f, -0.6f))],
                ExitPoint = turret.AddChild("Exit", Vector3.Back * 2.2f),
                TopGO = cradle,
                TopTurnSpeed = Coachwork.EyeTurnSpeed,
                MinForwardAngle = -50,
                MaxForwardAngle = 18,
            }
        );
        turret.Add(
            new VehicleWeaponController
            {
                Weapons =
                [
                    cradle.AddPair(cradle.AddGatling, new Vector3(0.72f, 0.4f, 0.5f)),
                    cradle.AddRayGun(new Vector3(0, 0.5f, 0.5f)),
                ],
            }
        );
        turret.Add(new VehicleSound { AudioSource = turret.AddMotor(VehicleSounds.Clockwork), MinPitch = 0.45f });
    }
}
