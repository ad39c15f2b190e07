/*
 * Builds an automatic hitscan gun, so it has a trail and a layer mask where the launchers have a
 * projectile template. Toymaker.Sweets colours the crayons, the trail, the puff and the hit
 * effect, so a change to that array shows in all of them. Build makes the carton the hull, sets
 * the crayons on it as the part that the clips spin, and gives the finished pieces to the Gun.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Sounds;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Content.Weapons.Gadgets;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Weapons.Hitscan;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Weapons.Firearms.Gunsmith;
using static Brindlecove.Content.Weapons.Gadgets.Gadgetry;

namespace Brindlecove.Content.Weapons.Toybox;

/// <summary>Six crayons that whirl round a pencil sharpener, and draw rainbows on the air.</summary>
internal static class Scribbler
{
    private const float Axis = 0.092f;

    /// <summary>
    /// The crayons' part starts at z 0.075 and a crayon is 0.205 long, so the tips reach 0.28 and
    /// shots leave just beyond them.
    /// </summary>
    private static readonly Vector3 Mouth = new(0, Axis, 0.29f);

    /// <summary>
    /// The rings on the side shrink from 0.03 to 0.014 and take colours 0, 2 and 4 of Sweets: red,
    /// yellow and blue. MirrorX puts the same target on the other side.
    /// </summary>
    private static readonly Model Carton = new(() =>
        [
            PistolGrip(Palette.Blue),
            Box(0.082f, 0.086f, 0.13f, bevel: 0.016f).At(0, Axis, 0.01f).Paint(Palette.Orange.Glossy),
            Box(0.086f, 0.09f, 0.03f, bevel: 0.016f).At(0, Axis, 0.062f).Paint(Palette.White),
            Each(3, i => Ring(0.03f - i * 0.008f, 0.008f, sides: 16).AlongX().Paint(Toymaker.Sweets[i * 2]))
                .At(0.04f, Axis, 0)
                .MirrorX(),
            Box(0.05f, 0.05f, 0.024f, bevel: 0.01f).At(0, Axis, -0.062f).Paint(Palette.Pink),
            Pipe(
                    0.006f,
                    new(0, Axis + 0.04f, -0.035f),
                    new(0, Axis + 0.07f, -0.02f),
                    new(0, Axis + 0.07f, 0.03f),
                    new(0, Axis + 0.04f, 0.045f)
                )
                .Paint(Palette.Blue.Glossy),
        ]
    );

    /// <summary>
    /// Takes one colour of Sweets for each crayon, so that array must hold at least six. The steel
    /// ring's 0.039 is the crayons' distance from the axis plus their radius, 0.027 + 0.012, so it
    /// just encloses them.
    /// </summary>
    private static readonly Model Crayons = new(() =>
        Group(
                Each(6, i => Crayon(Toymaker.Sweets[i]).At(0, 0, 0.027f).Yaw(i * 60)),
                Ring(0.039f, 0.008f, sides: 16).At(0, 0.12f, 0).Paint(Surfaces.Steel)
            )
            .AlongZ()
    );

    private static readonly GunTrailData Rainbow = new()
    {
        WidthCurve = Curve.Linear((0, 0.09f), (1, 0.015f)),
        Color = Gradient.Through(Toymaker.Sweets),
        Duration = 0.3f,
        SimulationSpeed = 85,
    };

    /// <summary>
    /// Starburst scales by its size: at 0.45 the stars are 0.135 large and fly at 3.15. Its flash
    /// takes the first colour alone, here red.
    /// </summary>
    private static readonly SpawnEffectData Shavings = Toymaker.Starburst(
        "Shavings",
        0.45f,
        ImpactSounds.Bullet,
        Toymaker.Sweets
    );

    /// <summary>
    /// Both loops make one whole turn, so they end where they began and repeat without a jump. Only
    /// the time differs: 12 seconds at rest and 0.45 while aimed.
    /// </summary>
    private static readonly AnimatorController Whirling = Moves(
        Clip.Loop("Idle", 12, c => c.Spin("Crayons", roll: 360)),
        Clip.Loop("Work", 0.45f, c => c.Spin("Crayons", roll: 360)),
        Toymaker.Kick(0.1f, strength: 0.25f)
    );

    public static void Build(SceneObject gun)
    {
        var hull = gun.Part(Gadgetry.Hull, Carton);
        hull.Part("Crayons", Crayons, new(0, Axis, 0.075f));
        var puff = hull.Puffs(Mouth, ParticleLook.Star, Toymaker.Sweets);
        var animator = gun.Brandish(hull, Whirling);

        gun.Fires(
            new Gun
            {
                Automatic = true,
                AttackSpeed = 10,
                HitLayerMask = Targets,
                Damage = 6,
                ForceExplosion = 30,
                ForceMode = ForceMode.Impulse,
                TrailData = Rainbow,
                ShootDummy = Outlet.On(hull, Mouth).SceneObject,
                ProjectileHitEffectData = Shavings,
                ProjectileHoleEffectData = Bullets.Hole,
                Animator = animator,
                MuzzleFlash = puff,
                ShootSoundType = SoundTable.Scribble,
            }
        );
    }

    /// <summary>
    /// Stands upright with its blunt end at the origin, as Crayons expects before it lays the
    /// bundle along z. The white band is 0.001 wider than the wax, so it is not hidden inside.
    /// </summary>
    private static Shape Crayon(Color color) =>
        [
            Lathe([(0.012f, 0), (0.012f, 0.17f), (0.009f, 0.172f), (0.003f, 0.205f)], sides: 10).Paint(color),
            Drum(0.013f, 0.012f, sides: 10).At(0, 0.15f, 0).Paint(Palette.White),
        ];
}
