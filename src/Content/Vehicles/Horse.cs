/*
 * Defines a rideable horse that gallops, jumps, swims and has two area attacks. The root carries
 * the colliders, an upright body and Vehicle_Horse, while a child named "Pony" holds the jointed
 * figure and its Animator. AddLimbs builds that figure as a tree, in which necks, tails and legs
 * have their origin at the joint, so that turning a piece bends it there. Both attacks spawn the
 * effect that Shockwave builds. Coachwork.Vehicle runs Build before it adds the shared vehicle
 * parts.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Players;
using Brindlecove.Content.Props;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.World.Vehicles;
using Brindlecove.Game.World.Vehicles.Kinds;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Vehicles;

/// <summary>A painted wooden pony that has got off its roundabout.</summary>
public static class Horse
{
    public static readonly Template Template = Coachwork.Vehicle(
        "horse",
        "Roundabout pony",
        Shelf.Rides,
        hp: 400,
        girth: 0.9f,
        Build,
        Stuff.Wood
    );

    /// <summary>
    /// Shared by both attacks, since they are copied from one set of data in Build.
    /// </summary>
    private static readonly SpawnEffectData Quake = new(new Template("Hoof quake", Shockwave), ImpactEffects.Seconds);

    /// <summary>
    /// The three spots zigzag by i % 2. The middle one is 0.17 higher and 0.03 further in, at
    /// (0.355, 0.19, -0.55), because the flank curves away as it rises.
    /// </summary>
    private static readonly Model Trunk = new(() =>
        [
            Capsule(0.42f, 1.85f).AlongZ().Paint(Coat),
            Ball(0.46f).At(0, 0.02f, -0.5f).Paint(Coat),
            Each(3, i => Ball(0.09f).At(0.385f - 0.03f * (i % 2), 0.02f + 0.17f * (i % 2), -0.46f - 0.09f * i))
                .MirrorX()
                .Paint(Palette.Pink),
            Drum(0.445f, 0.7f).AlongZ().At(0, 0.01f, 0.05f).Paint(Palette.Teal),
            Drum(0.455f, 0.07f, bevel: 0).AlongZ().Row(2, z: 0.66f).At(0, 0.01f, 0.05f).Paint(Surfaces.Brass),
            Silhouette(
                    0.48f,
                    [(-0.3f, 0.36f), (0.36f, 0.36f), (0.36f, 0.6f), (0.2f, 0.5f), (-0.14f, 0.5f), (-0.32f, 0.66f)],
                    0.04f
                )
                .Paint(Palette.Red.Glossy),
        ]
    );

    /// <summary>
    /// Starts at the origin, where it joins the trunk. The mane climbs in even steps of 0.17 up and
    /// 0.1 forward, from y = 0.26 to 0.94, along the back of the neck.
    /// </summary>
    private static readonly Model Neck = new(() =>
        [
            Rod(Vector3.Zero, new(0, 0.72f, 0.36f), 0.32f, 0.2f, sides: 12).Paint(Coat),
            Each(5, i => Ball(0.16f).Scale(0.65f, 1, 1).At(0, 0.26f + 0.17f * i, -0.17f + 0.1f * i)).Paint(Hair),
            Ring(0.3f, 0.08f).Pitch(27).At(0, 0.22f, 0.11f).Paint(Palette.Yellow.Glossy),
            Head.Pitch(22).At(0, 0.8f, 0.46f),
        ]
    );

    private static readonly Model Tail = new(() =>
        Group(
            Hair,
            Ball(0.11f),
            Ball(0.18f).Scale(0.8f, 1.2f, 1).At(0, -0.06f, -0.2f),
            Rod(new(0, -0.1f, -0.24f), new(0, -0.75f, -0.36f), 0.16f, 0.03f)
        )
    );

    /// <summary>
    /// The hip is at the origin and the knee 0.55 below it, which must match the drop at which
    /// AddLimbs hangs the shin.
    /// </summary>
    private static readonly Model UpperLeg = new(() =>
        Group(Coat, Ball(0.2f), Rod(Vector3.Zero, new(0, -0.55f, 0), 0.18f, 0.1f))
    );
    /// <summary>
    /// Hangs from the knee, with the foot of the hoof at -0.56.
    /// </summary>
    private static readonly Model LowerLeg = new(() =>
        [
            Ball(0.115f).Paint(Palette.Wood),
            Rod(Vector3.Zero, new(0, -0.44f, 0), 0.085f, 0.1f).Paint(Coat),
            Cone(0.15f, 0.16f, topRadius: 0.11f).On(0, -0.56f, 0.01f).Paint(Surfaces.Brass),
        ]
    );

    private static Surface Coat => Palette.White.Glossy;
    private static Surface Hair => Palette.Orange;

    /// <summary>
    /// Modelled level with the nose along +z; the neck then tips it 22 degrees nose down.
    /// </summary>
    private static Shape Head =>
        [
            Ball(0.27f).Paint(Coat),
            Rod(Vector3.Zero, new(0, -0.03f, 0.45f), 0.25f, 0.18f, sides: 12).Paint(Coat),
            Ball(0.2f).At(0, -0.04f, 0.48f).Paint(Palette.Pink),
            Ball(0.03f).At(0.08f, 0.04f, 0.64f).MirrorX().Paint(Palette.Brown),
            Ball(0.06f).At(0.205f, 0.1f, 0.12f).MirrorX().Paint(Palette.Ink.Glossy),
            Cone(0.08f, 0.26f).Roll(-12).At(0.14f, 0.33f, -0.08f).MirrorX().Paint(Coat),
            Ball(0.12f).At(0, 0.25f, 0.08f).Paint(Hair),
            Ring(0.205f, 0.045f).AlongZ().At(0, -0.02f, 0.33f).Paint(Palette.Red),
        ];

    private static void Build(SceneObject horse)
    {
        // The two balls, at z = -0.45 and 0.45, just touch the ground. Round undersides and low
        // friction help it slide over edges that a box would catch on.
        foreach (
            var solid in horse.Collide([
                Ball(0.6f).Row(2, z: 0.9f).At(0, 0.6f, 0).Solid(),
                Capsule(0.5f, 2.2f).AlongZ().At(0, 1.35f, 0.1f).Solid(),
            ])
        )
            solid.Friction = 0.1f;
        // Without the lock, a body on two balls would topple over.
        horse.Add(new Body { Mass = 200, Locks = AxisLocks.Rotation });
        // Coachwork.Vehicle adds its own float point at 0.8 if it finds no SwimComponent. Build
        // runs before that check, so this higher waterline stands.
        horse.FloatsAt(1.3f);

        // Kept apart from the root, so that animation moves the figure and leaves the colliders
        // and the body alone.
        var figure = horse.AddChild("Pony");
        var trunk = AddLimbs(figure);
        var chase = new ChaseCamera
        {
            Subject = horse.AddChild("Middle", Vector3.Up * 1.35f),
            Offset = new Vector3(0, 2.4f, -5.8f),
            Tilt = 12,
            Sharpness = 5,
        };
        var camera = horse.AddCamera(chase);
        // What the two attacks have in common. The copies made from it below refer to the same
        // shake component, which is added just once, on the camera's object.
        var blow = new Vehicle_Horse.AttackData
        {
            Active = true,
            AnimationName = HorseMoves.Stomp,
            DelayAfterAnimationEvent = 0.35f,
            ForceMode = ForceMode.VelocityChange,
            HitEffectData = Quake,
            CameraShake = camera.SceneObject.Add(new SimpleCameraShake { VirtualCamera = camera }),
            CameraShakeAmplitude = 4,
            CameraShakeTime = 0.3f,
        };
        // The first attack keeps the stomp and strikes wide ahead, with a radius of 3.6 and 30
        // damage. The second swaps in the kick and hits harder behind, with a radius of 2.8 and 70
        // damage. The rider sits on the trunk, not on the root, and so moves with the animated
        // body.
        var vehicle = horse.Add(
            new Vehicle_Horse
            {
                Camera = camera,
                PlayerDummy = horse.AddChild("Seat"),
                ActiveGO = [trunk.AddDriver(new Vector3(0, 0.48f, 0), figure: ToyFigure.Astride)],
                SpeedMax = HorseMoves.GallopSpeed,
                SpeedSwimMax = 5,
                SpeedAccel = 10,
                SpeedBreak = 14,
                TurnSpeed = 150,
                CanJumpIfIdle = true,
                JumpForce = new Vector3(0, 6.5f, 0),
                JumpCooldown = 1.35f,
                AttackData1 = blow with
                {
                    AttackDummy = horse.AddChild("Forehooves", Vector3.Forward * 1.5f),
                    DamageRadius = 3.6f,
                    Damage = 30,
                    ForceExplosion = 12,
                },
                AttackData2 = blow with
                {
                    AnimationName = HorseMoves.Kick,
                    AttackDummy = horse.AddChild("Heels", new Vector3(0, 0.3f, -1.4f)),
                    DamageRadius = 2.8f,
                    Damage = 70,
                    ForceExplosion = 24,
                },
            }
        );
        // Added once the limbs are in place beneath the figure.
        figure.Add(new Animator { Controller = HorseMoves.Controller });
        figure.Add(new Vehicle_HorseAnimationHandler { Horse = vehicle });

        var hooves = horse.AddFootfalls(VehicleSounds.Hoofbeats, seconds: HorseMoves.GallopSeconds);
        // The footfalls do not know about the vehicle, so its swimming state is copied over frame
        // by frame; the swimming strokes depend on it.
        horse.EachFrame(() => hooves.IsSwim = vehicle.IsSwimming);
    }

    /// <summary>
    /// Returns the trunk because Build seats the rider on it.
    /// </summary>
    private static SceneObject AddLimbs(SceneObject figure)
    {
        // The heights add up to the ground: 1.28 for the trunk, less 0.17 to the hip, 0.55 to the
        // knee and 0.56 to the hoof, leaves 0. Change one and the hooves sink or hover.
        var trunk = figure.AddPiece("Trunk", Trunk, Vector3.Up * 1.28f);
        trunk.AddPiece("Neck", Neck, new Vector3(0, 0.12f, 0.6f));
        trunk.AddPiece("Tail", Tail, new Vector3(0, 0.28f, -0.9f));
        // Two sides times two pairs make four legs. Names are put together from both, as in
        // "ForeL" with its shin "ForeShinL", and the shin is a child of the upper leg, so it
        // swings along.
        foreach (var (side, x) in new[] { ("L", -0.26f), ("R", 0.26f) })
        foreach (var (pair, z) in new[] { ("Fore", 0.56f), ("Hind", -0.58f) })
            trunk
                .AddPiece(pair + side, UpperLeg, new Vector3(x, -0.17f, z))
                .AddPiece(pair + "Shin" + side, LowerLeg, Vector3.Down * 0.55f);
        return trunk;
    }

    /// <summary>
    /// Fills the object that the Quake template makes.
    /// </summary>
    private static void Shockwave(SceneObject quake)
    {
        // Lifted a little, so that the flat ripple does not sink into the ground.
        quake
            .AddChild("Ring", Vector3.Up * 0.15f)
            .Add(Emitters.Flash(ParticleLook.Ripple, size: 7, seconds: 0.35f, Palette.White));
        quake.Add(Emitters.Cloud(14, size: 0.7f, reach: 2.2f, EmitterShape.Ring(0.6f, lift: 15).Upwards, Palette.Sand));
        quake.Add(Emitters.Stars(8, size: 0.5f, speed: 7, Palette.Yellow, Palette.White));
        // Plays as soon as the effect appears, so the attack code has no sound to start.
        quake.Add(new SoundSource { Clip = VehicleSounds.Quake, PlaysWhenEnabled = true });
    }
}
