/*
 * Builds an automatic launcher that throws three bouncing kernels of popcorn at a shot. The static
 * fields hold the models, the projectile, the hit effect and the clips, and Build puts them
 * together: first the hull, then the moving parts on it, then the puff and the animator, and last
 * the Shootable that needs them all. Clips find the parts by name, so "Horns", "Heap" and "Crank"
 * must read the same in Cranking and in Build.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Sounds;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Content.Weapons.Gadgets;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Weapons.Launchers;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Weapons.Firearms.Gunsmith;
using static Brindlecove.Content.Weapons.Gadgets.Gadgetry;

namespace Brindlecove.Content.Weapons.Toybox;

/// <summary>A popcorn machine with three horns, which scatters its corn for as long as it is cranked.</summary>
internal static class Popper
{
    private const float Axis = 0.085f;

    private static readonly Color Butter = Palette.Yellow.Lighter(0.55f);
    /// <summary>
    /// Just past the horns, which start at z 0.11 and are 0.125 long, so they end near 0.235. The
    /// puff and the projectiles both start here.
    /// </summary>
    private static readonly Vector3 Mouth = new(0, Axis, 0.24f);

    /// <summary>
    /// The ten stripes stand 36 degrees apart and close the circle. Their number is even, so white
    /// and red still alternate where the last meets the first.
    /// </summary>
    private static readonly Model Machine = new(() =>
        [
            PistolGrip(Palette.Red.Darker(0.2f)),
            Capsule(0.042f, 0.2f, sides: 16).AlongZ().At(0, Axis, 0.03f).Paint(Palette.Red.Glossy),
            Round(0.045f, Axis, 0.085f, 0.11f).Paint(Surfaces.Brass),
            Each(
                    10,
                    i =>
                        Beam(new(0, 0, 0.03f), new(0, 0.075f, 0.044f), 0.028f, 0.005f)
                            .Yaw(i * 36)
                            .Paint(i % 2 == 0 ? Palette.White : Palette.Red)
                )
                .At(0, Axis + 0.03f, 0.01f),
        ]
    );

    /// <summary>
    /// One horn is modelled upright, tilted and moved 0.021 off the axis before Around repeats it.
    /// AlongZ comes last and lays the whole cluster along the barrel, so the part can roll about
    /// its own z axis.
    /// </summary>
    private static readonly Model Horns = new(() =>
        Group(
                Lathe([(0.013f, 0), (0.014f, 0.08f), (0.027f, 0.125f)], sides: 12).Paint(Surfaces.Brass),
                Ring(0.026f, 0.008f, sides: 12).At(0, 0.125f, 0).Paint(Palette.White)
            )
            .Pitch(5)
            .At(0, 0, 0.021f)
            .Around(3)
            .AlongZ()
    );

    /// <summary>
    /// A spiral: each kernel turns 137 degrees on from the last, and the square root spreads them
    /// evenly. Kernel 0 sits in the middle at height 0.026, and kernel 12 about 0.035 out at height
    /// 0.002, which makes a dome.
    /// </summary>
    private static readonly Model Heap = new(() =>
        Each(13, i => Kernel(0.013f, i).At(0, 0.026f - i * 0.002f, 0.01f * MathF.Sqrt(i)).Yaw(i * 137))
    );

    /// <summary>
    /// The axle starts at the origin and the handle sits 0.035 above it, so spinning the part's
    /// pitch carries the handle round in a circle.
    /// </summary>
    private static readonly Model Crank = new(() =>
        [
            Pipe(0.004f, Vector3.Zero, new(-0.02f, 0, 0), new(-0.02f, 0.035f, 0)).Paint(Surfaces.Steel),
            Capsule(0.009f, 0.032f).AlongX().At(-0.033f, 0.035f, 0).Paint(Palette.Yellow.Glossy),
        ]
    );

    /// <summary>
    /// Reads Butter while the fields are being set, so Butter must stay declared above it.
    /// </summary>
    private static readonly Template Popcorn = Toymaker.Missile(
        "Popcorn",
        new Model(() => Kernel(0.05f, 1)),
        0.06f,
        Butter
    );

    private static readonly SpawnEffectData Crumbs = new(
        new Template(
            "Crumbs",
            hit =>
                hit.Add(
                    Emitters.Debris(ParticleLook.Puff, 5, 0.14f, speed: 4, EmitterShape.Cone(60), Palette.White, Butter)
                )
        ),
        ImpactEffects.Seconds
    );

    /// <summary>
    /// Fires plays "Work" while the weapon is aimed, so the crank turns before the first shot. The
    /// kick peaks after 0.14 / 6, about 0.023 seconds, with the hull 0.0175 back and turned by
    /// -3.15 degrees.
    /// </summary>
    private static readonly AnimatorController Cranking = Moves(
        Clip.Loop("Idle", 2, c => c.Bob("Heap", y: 0.002f)),
        Clip.Loop(
            "Work",
            0.45f,
            c => c.Spin("Crank", pitch: 360).Spin("Horns", roll: 360).Bob("Heap", y: 0.008f, cycles: 3)
        ),
        Toymaker.Kick(0.14f, strength: 0.35f)
    );

    public static void Build(SceneObject gun)
    {
        var hull = gun.Part(Gadgetry.Hull, Machine);
        hull.Part("Horns", Horns, new(0, Axis, 0.11f));
        hull.Part("Heap", Heap, new(0, Axis + 0.105f, 0.01f));
        hull.Part("Crank", Crank, new(-0.04f, Axis, 0));
        // Comes before Brandish because Puffs has to be added ahead of the hands.
        var puff = hull.Puffs(Mouth, ParticleLook.Puff, Palette.White, Butter);
        var animator = gun.Brandish(hull, Cranking);

        gun.Fires(
            new Shootable
            {
                Automatic = true,
                AttackSpeed = 7,
                ProjectilesCount = 3,
                BetweenProjectilesAngle = 4,
                ProjectilePrefab = Popcorn,
                SpawnProjectileDummy = Outlet.On(hull, Mouth).SceneObject,
                ProjectileTrajectoryDrawerPrefab = AimGuides.Fan,
                ProjectileSpeed = 32,
                ProjectileGravityPower = 3,
                ShootAngle = 1,
                ProjectileLifeTime = 1,
                ProjectileRicochetCount = 1,
                ProjectileLookRotation = false,
                ProjectileRotationSpeed = 20,
                Damage = 3,
                ForceExplosion = 22,
                ForceMode = ForceMode.Impulse,
                ProjectileHitEffectData = Crumbs,
                Animator = animator,
                MuzzleFlash = puff,
                ShootSoundType = SoundTable.Kernels,
            }
        );
    }

    /// <summary>
    /// Three white balls round the middle and a buttery one on top. Both lines pitch by the same
    /// seed * 40, so the kernel tilts as one piece and neighbours in the heap look different.
    /// </summary>
    private static Shape Kernel(float size, int seed) =>
        [
            Ball(size * 0.7f, sides: 7).At(0, 0, size * 0.55f).Around(3).Pitch(seed * 40).Paint(Palette.White),
            Ball(size * 0.65f, sides: 7).At(0, size * 0.5f, 0).Pitch(seed * 40).Paint(Butter),
        ];
}
