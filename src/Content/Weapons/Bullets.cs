/*
 * Provides the templates for three sizes of bullet, the effects for their hits, the hole they
 * leave and the damage data that goes with them. Bullet and Impact are the shared recipes, and the
 * public fields differ only in tracer width or in size. Templates keep these recipes as delegates,
 * so each bullet, hit or hole is put together when its template is built.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Weapons.Projectiles;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Weapons;

/// <summary>What the player's guns fire, and what that leaves behind.</summary>
public static class Bullets
{
    /// <summary>
    /// How long a bullet hole stays, in seconds.
    /// </summary>
    private const float MarkSeconds = 12;

    public static readonly Template Round = Bullet("Round", tracerWidth: 0.035f);
    public static readonly Template Pellet = Bullet("Pellet", tracerWidth: 0.018f);
    public static readonly Template Slug = Bullet("Slug", tracerWidth: 0.06f);

    public static readonly SpawnEffectData Hit = Impact("Bullet hit", size: 1);
    public static readonly SpawnEffectData SmallHit = Impact("Pellet hit", size: 0.5f);
    public static readonly SpawnEffectData LargeHit = Impact("Slug hit", size: 1.6f);

    public static readonly SpawnEffectData Hole = new(new Template("Bullet hole", Mark), MarkSeconds);

    /// <summary>
    /// Three square slabs, turned evenly against each other, make a ragged star. The dark drum is
    /// 0.03 thick against their 0.02, so it shows in the middle. AlongZ lays the whole flat against
    /// a surface that faces along z.
    /// </summary>
    private static readonly Model Pockmark = new(() =>
        Group(
                Drum(0.024f, 0.03f, bevel: 0, sides: 7).Paint(Palette.Ink.Darker(0.3f)),
                Block(0.062f, 0.02f, 0.062f).Around(3).Paint(Palette.Slate)
            )
            .AlongZ()
    );

    /// <param name="push">In newton seconds.</param>
    public static DamageProjectileData Dealing(float damage, float push) =>
        new()
        {
            Damage = damage,
            ForceExplosion = push,
            ForceMode = ForceMode.Impulse,
        };

    // It sets out from the player's eye, which is why its layer does not meet the player's.
    private static Template Bullet(string name, float tracerWidth) =>
        new(
            name,
            bullet =>
            {
                bullet.Layer = Layers.PlayerProjectile;
                // Without gravity it flies straight to where it was aimed. Continuous detection
                // matters because a ball this small and fast could otherwise pass through a thin
                // wall between two physics steps.
                bullet.Add(
                    new Body
                    {
                        Mass = 0.01f,
                        UsesGravity = false,
                        IsContinuous = true,
                    }
                );
                bullet.Add(new SphereCollider { Radius = 0.025f });
                bullet.Add<CollisionCollector>();
                bullet.Add(new Tracer { Width = tracerWidth });
            }
        );

    /// <summary>
    /// Size scales the number of particles, the cloud, the flash and the volume, but not the speeds
    /// or how long the effect lives.
    /// </summary>
    private static SpawnEffectData Impact(string name, float size)
    {
        return new SpawnEffectData(new Template(name, Build), ImpactEffects.Seconds);

        void Build(SceneObject hit)
        {
            // The cast rounds down: sizes 0.5, 1 and 1.6 give 3, 6 and 9 particles. The cloud
            // takes half of that in whole numbers, so 1, 3 and 4; a size below a third would leave
            // it with none.
            var (count, spray) = ((int)(6 * size), EmitterShape.Cone(55));
            hit.Add(Emitters.Sparks(count, speed: 6, spray));
            hit.Add(Emitters.Debris(ParticleLook.Chip, count, 0.07f, speed: 4, spray, Palette.Stone, Palette.Sand));
            hit.Add(Emitters.Cloud(count / 2, 0.22f * size, reach: 0.35f, EmitterShape.Cone(25), Palette.White));
            // Held 0.1 off the surface, so that the wall does not cut through it.
            hit.AddChild("Flash", Vector3.Forward * 0.1f)
                .Add(Emitters.Flash(ParticleLook.Bang, 0.34f * size, seconds: 0.08f, Emitters.WhiteHot));
            // Plays as soon as the effect appears, with no call from the gun. The volume comes to
            // 0.25, 0.5 or 0.8 for the three sizes.
            hit.Add(
                new SoundSource
                {
                    Clip = ImpactSounds.Bullet,
                    Volume = 0.5f * size,
                    PitchSpread = 0.2f,
                    SpatialBlend = 1,
                    PlaysWhenEnabled = true,
                }
            );
        }
    }

    private static void Mark(SceneObject hole)
    {
        // A random roll keeps neighbouring holes from looking alike. It is given to a child, which
        // leaves the root's own rotation free to face the surface.
        var chip = hole.AddChild("Chip", chip => chip.LocalEuler = new Vector3(0, 0, Rand.Range(0f, 360f)));
        chip.Show(Pockmark).CastsShadow = false;
    }
}
