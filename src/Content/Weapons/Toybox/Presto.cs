/*
 * Builds a launcher whose projectile turns what it hits into a rubber duck instead of relying on a
 * damage figure. Build hangs the duck and the wand's star on the hat's hull as parts of their own,
 * because the clips in Conjuring move them by the names "Duck" and "Star". The puff, the animator
 * and the outlet at Mouth then go into the Shootable, which Fires adds last.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Props;
using Brindlecove.Content.Sounds;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Content.Weapons.Gadgets;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Effects;
using Brindlecove.Game.Weapons.Launchers;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Weapons.Firearms.Gunsmith;
using static Brindlecove.Content.Weapons.Gadgets.Gadgetry;

namespace Brindlecove.Content.Weapons.Toybox;

/// <summary>A conjuror's hat on a grip. Whatever loose thing its spell meets becomes a rubber duck.</summary>
internal static class Presto
{
    private const float Axis = 0.1f;

    private static readonly Vector3 Mouth = new(0, Axis, 0.25f);

    /// <summary>
    /// The lathe's profile is drawn upright and then laid along z, so the closed crown faces the
    /// player at -0.05 and the brim faces forwards at 0.1. The red band has a radius of 0.051 where
    /// the crown has narrowed to about 0.048, so it shows on the outside.
    /// </summary>
    private static readonly Model Hat = new(() =>
        [
            PistolGrip(Palette.White),
            Lathe([(0.048f, -0.05f), (0.054f, -0.045f), (0.046f, 0.09f), (0.08f, 0.095f), (0.08f, 0.103f)], sides: 20)
                .AlongZ()
                .At(0, Axis, 0)
                .Paint(Palette.Ink.Glossy),
            Round(0.051f, Axis, 0.055f, 0.09f).Paint(Palette.Red.Glossy),
            Ring(0.08f, 0.007f, sides: 20).AlongZ().At(0, Axis, 0.099f).Paint(Surfaces.Brass),
            Toymaker.Star(0.028f, 0.005f).At(0, Axis, -0.051f).Paint(Palette.Yellow.Glossy),
            Round(0.008f, Axis, 0.1f, 0.19f).Paint(Palette.Ink),
            Round(0.0085f, Axis, 0.19f, 0.225f).Paint(Palette.White),
        ]
    );

    /// <summary>
    /// The yaw is part of the model, not of the part, so the clips swing the duck about the gun's
    /// axes whichever way it looks.
    /// </summary>
    private static readonly Model Duckling = new(() => Toys.Duck().Scale(0.085f).Yaw(-50));
    private static readonly Model WandStar = new(() => Toymaker.Star(0.03f, 0.008f).Paint(Palette.Yellow.Glowing));

    /// <summary>
    /// Reuses the wand's star at four times its size: a radius of 0.12 for the eye, while the
    /// collider has only 0.07.
    /// </summary>
    private static readonly Template Spell = Toymaker.Missile(
        "Spell",
        new Model(() => WandStar.Shape.Scale(4)),
        0.07f,
        Palette.Yellow
    );

    private static readonly SpawnEffectData Magic = new(
        FlourishEffects.Poof.Variant("Magic", poof => poof.Add(Toymaker.Heard(PlaythingSounds.Quack))),
        FlourishEffects.Seconds
    );

    /// <summary>
    /// The jolt is added to the same pose as the hull's kick, so the duck hops and the star swells
    /// to 1.8 at 0.5 / 6, about 0.083 seconds. Kick then brings everything back to rest by the end
    /// of the clip.
    /// </summary>
    private static readonly AnimatorController Conjuring = Moves(
        Clip.Loop("Idle", 4, c => c.Spin("Star", roll: 360).Swing("Duck", yaw: 18)),
        Clip.Loop("Work", 0.6f, c => c.Spin("Star", roll: 360).Swing("Duck", pitch: 12, cycles: 2)),
        Toymaker.Kick(0.5f, strength: 0.8f, jolt => jolt.Move("Duck", y: 0.05f).Scale("Star", 1.8f))
    );

    public static void Build(SceneObject gun)
    {
        var hull = gun.Part(Gadgetry.Hull, Hat);
        hull.Part("Duck", Duckling, new(0, Axis + 0.048f, 0));
        hull.Part("Star", WandStar, new(0, Axis, 0.235f));
        var puff = hull.Puffs(Mouth, ParticleLook.Star, Palette.Yellow, Palette.White);
        var animator = gun.Brandish(hull, Conjuring);

        // The type and TransformationObjectPrefab belong together: one chooses the transformation,
        // the other says what appears. With no ricochets allowed, the spell does not bounce on to
        // a second target.
        gun.Fires(
            new Shootable
            {
                ProjectileType = ProjectileType.Transformation,
                TransformationObjectPrefab = Toys.RubberDuck,
                ProjectilePrefab = Spell,
                SpawnProjectileDummy = Outlet.On(hull, Mouth).SceneObject,
                ProjectileTrajectoryDrawerPrefab = AimGuides.Arc,
                ProjectileSpeed = 30,
                ProjectileGravityPower = 4,
                ShootAngle = 1.5f,
                ProjectileLifeTime = 2.5f,
                ProjectileRicochetCount = 0,
                ProjectileHitEffectData = Magic,
                Animator = animator,
                MuzzleFlash = puff,
                ShootSoundType = SoundTable.Flourish,
            }
        );
    }
}
