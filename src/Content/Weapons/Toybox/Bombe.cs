/*
 * Builds a grenade that cooks in the hand as a launcher weapon. Build hangs the cornet on a hull,
 * marks the seat of the scoop, and gives the launcher two templates: a scoop to hold and a larger
 * one that flies. Both explode with the same Burst, and one fuse length serves the held scoop's
 * life and the flight. While the scoop is held, Cooking turns its life into size and sound each
 * frame.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Props;
using Brindlecove.Content.Sounds;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Content.Weapons.Gadgets;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Physics;
using Brindlecove.Engine.Tweens;
using Brindlecove.Game.Weapons.AnimationEvents;
using Brindlecove.Game.Weapons.Expiry;
using Brindlecove.Game.Weapons.Launchers;
using Brindlecove.Game.Weapons.Model;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Weapons.Gadgets.Gadgetry;

namespace Brindlecove.Content.Weapons.Toybox;

/// <summary>The grenade: a scoop of ice cream with a fuse in its cherry, flicked out of a cornet.</summary>
internal static class Bombe
{
    private const float FuseSeconds = 4;
    private const float Radius = 0.058f;

    /// <summary>It grows as it leaves the hand, so that it can be followed.</summary>
    private const float ThrownScale = 2;

    /// <summary>
    /// Sinks the scoop into the cornet. Its lowest point is at 0.145 - 0.058 = 0.087, below the rim
    /// at 0.11, and at the rim the ball is about 0.046 in radius, which nearly fills the 0.048
    /// opening.
    /// </summary>
    private static readonly Vector3 Seat = new(0, 0.145f, 0);
    /// <summary>
    /// In the scoop's own space. The drawn fuse ends here and the sparks hang here, so they stay
    /// together while the scoop swells.
    /// </summary>
    private static readonly Vector3 FuseEnd = new(-0.02f, 0.115f, 0);

    // A landing near somebody deals the launcher's damage as well. This part also breaks props, and ends a long flight.
    private static readonly Blast Burst = Blast.Medium with { Radius = 4.5f, Damage = 18, Kick = 9 };

    /// <summary>
    /// The two rods of a pair start at one point and lean apart, to x -0.028 and 0.028, so that
    /// eight pairs round the cone cross into a waffle pattern.
    /// </summary>
    private static readonly Model Cornet = new(() =>
        [
            Lathe([(0.004f, -0.09f), (0.021f, 0), (0.048f, 0.11f)], sides: 14).Paint(Palette.Wood.Lighter(0.15f)),
            Each(2, i => Rod(new(0, 0.03f, 0.028f), new(i * 0.056f - 0.028f, 0.105f, 0.038f), 0.002f).Around(8))
                .Paint(Palette.Brown),
            Ring(0.048f, 0.012f, sides: 14).At(0, 0.11f, 0).Paint(Palette.Wood),
        ]
    );

    /// <summary>
    /// The sprinkles stand 30 degrees apart and alternate between tilts of 28 and 50 degrees, which
    /// gives two staggered rows. Sweets must hold at least six colours.
    /// </summary>
    private static readonly Model Scoop = new(() =>
        [
            Ball(Radius, sides: 16).Paint(Palette.Pink),
            Ball(0.018f, sides: 8).At(0, -0.022f, 0.049f).Around(11).Paint(Palette.Pink.Lighter(0.2f)),
            Dome(0.052f, sides: 16).Scale(1, 0.8f, 1).At(0, 0.023f, 0).Paint(Palette.Brown.Darker(0.25f).Glossy),
            Capsule(0.009f, 0.034f, sides: 8).At(0, 0.019f, 0.049f).Around(7).Paint(Palette.Brown.Darker(0.25f).Glossy),
            Each(
                12,
                i =>
                    Block(0.012f, 0.004f, 0.004f)
                        .Yaw(i * 50)
                        .At(0, 0.063f - i % 2 * 0.003f, 0)
                        .Pitch(28 + i % 2 * 22)
                        .Yaw(i * 30)
                        .Paint(Toymaker.Sweets[i % 6].Lighter(0.3f))
            ),
            Ball(0.018f, sides: 12).At(0, 0.076f, 0).Paint(Palette.Red.Glossy),
            Pipe(0.003f, new(0, 0.09f, 0), new(-0.005f, 0.106f, 0), FuseEnd).Paint(Palette.Sand),
        ]
    );

    private static readonly Template Held = new(
        "Bombe in the hand",
        bomb =>
        {
            // The blast reaches what the root's layer meets, while the scoop is drawn with the hands.
            bomb.Layer = Layers.Projectile;
            var scoop = bomb.Part("Scoop", Scoop);
            // Added before the layer is set below, so that the sparks are drawn with the hands
            // too. Their emitter does not play on being enabled, and is handed to the view that
            // starts it.
            var sparks = scoop.AddChild("Fuse", FuseEnd).Add(Sparks());
            scoop.SetLayerWithChildren(Layers.FirstPerson);
            bomb.Explodes(Burst);
            bomb.Add(new PreInstantiateProjectileView { ActivationByAimEffect = sparks });
            var life = bomb.Add(new LifeTimeComponent { LifeTime = FuseSeconds });
            bomb.Add(new Cooking(life, scoop, bomb.Hums(PlaythingSounds.Fizz)));
        }
    );

    /// <summary>
    /// The shape and the radius given to the missile grow by the same factor, to 0.116 here, so the
    /// two must be changed together.
    /// </summary>
    private static readonly Template Thrown = Toymaker.Missile(
        "Bombe",
        new Model(() => Scoop.Shape.Scale(ThrownScale)),
        Radius * ThrownScale,
        Palette.White,
        bomb =>
        {
            bomb.Layer = Layers.Projectile;
            bomb.Explodes(Burst);
        }
    );

    private static readonly AnimatorController Throwing = Moves(
        Clip.Loop("Idle", 3, c => c.Swing(Gadgetry.Hull, roll: 1.5f)),
        Clip.Still("Work", pose => pose.Move(Gadgetry.Hull, 0.02f, 0.05f, -0.05f).Turn(Gadgetry.Hull, -14, 0, -6)),
        Clip.Once(
            "Attack",
            0.55f,
            c =>
            {
                // The throw happens on this key and the rest is follow-through. The launcher waits
                // for the event because Build sets UseAnimationAttackEvent.
                c.At(0.1f, Ease.In)
                    .Move(Gadgetry.Hull, -0.03f, 0.07f, 0.04f)
                    .Turn(Gadgetry.Hull, 30)
                    .Event(WeaponAnimationEventHandler.Attack);
                c.At(0.22f, Ease.Out).Move(Gadgetry.Hull, -0.07f, -0.03f, 0.04f).Turn(Gadgetry.Hull, 62);
                c.AtEnd().Rest();
            }
        )
    );

    public static void Build(SceneObject cornet)
    {
        var hull = cornet.Part(Gadgetry.Hull, Cornet);
        cornet.Add(new ForPictures(hull.Part("Sample", Scoop, Seat)));
        var animator = cornet.Brandish(hull, Throwing);

        cornet.Add<WeaponAnimationEventHandler>();
        // DamageRadius is taken from Burst, so that the launcher's damage and the blast keep the
        // same reach. The projectile leaves from Seat, where the sample scoop was pictured.
        cornet.Fires(
            new Shootable
            {
                ProjectilePrefab = Thrown,
                PreInstantiateProjectilePrefab = Held,
                ReloadPreInstantiateProjectileTime = 0.6f,
                SpawnProjectileDummy = hull.AddChild("Seat", Seat),
                ProjectileTrajectoryDrawerPrefab = AimGuides.Arc,
                ProjectileSpeed = 17,
                ProjectileGravityPower = 14,
                ShootAngle = 14,
                ProjectileLifeTime = FuseSeconds,
                ProjectileRicochetCount = 2,
                ProjectileLookRotation = false,
                ProjectileRotationSpeed = 12,
                Damage = 35,
                DamageRadius = Burst.Radius,
                ForceExplosion = 8,
                ForceMode = ForceMode.VelocityChange,
                UseAnimationAttackEvent = true,
                Animator = animator,
                ShootSoundType = SoundTable.Swing,
            }
        );
    }

    private static ParticleEmitter Sparks() =>
        new()
        {
            Look = ParticleLook.Star,
            PlaysWhenEnabled = false,
            Loops = true,
            IsLocal = true,
            Rate = 70,
            Speed = (0.1f, 0.35f),
            Size = (0.012f, 0.032f),
            Lifetime = (0.1f, 0.25f),
            ColorOverLife = Emitters.Cooling,
        };

    /// <summary>A scoop that is there only so that the cornet is not pictured empty.</summary>
    private sealed class ForPictures(SceneObject sample) : Component, IEquipListener
    {
        public void OnEquipped(WeaponHolder holder, WeaponData data) => sample.SetActive(false);
    }

    /// <summary>Pops the scoop into the cornet, and lets it hiss, swell and throb ever faster as its fuse burns down.</summary>
    private sealed class Cooking(LifeTimeComponent life, SceneObject scoop, SoundSource hiss) : Component
    {
        private float _served;

        /// <summary>
        /// Shrinks it before the first update, so that it is not seen at full size and then small.
        /// </summary>
        protected override void OnCreated() => scoop.LocalScale = new Vector3(0.1f);

        protected override void OnUpdate()
        {
            // Runs from 0 for a fresh fuse to 1 for a spent one. While the entity has no LifeTime
            // it is 0, which keeps the scoop unswollen and silent.
            var burnt = life.EcsEntity.TryGet<LifeTime>(out var fuse) ? fuse.Current / fuse.Total : 0;
            // Covers a share of the remaining gap each frame, so the scoop pops up fast and
            // settles gently at 1.
            _served = float.Mix(_served, 1, float.Approach(18, Time.Delta));
            // Squaring keeps the swelling slight until late and makes the throb quicken. Once
            // served, the scale is about 1.07 at half the fuse and 1.49 at its end; of some 11
            // throbs in all, fewer than 3 fall in the first half.
            scoop.LocalScale = new Vector3(_served + burnt * burnt * (0.4f + 0.12f * MathF.Sin(burnt * burnt * 70)));
            // Runs every frame, so the check keeps a hiss that is already sounding from being
            // started over.
            if (burnt > 0 && !hiss.IsPlaying)
                hiss.Play();
        }
    }
}
