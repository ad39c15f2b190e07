/*
 * Builds a hitscan gun in the shape of a tin rocket. The body is one fixed model, while the coils,
 * the tip and the key are separate parts under the hull, since the clips move them by name. Build
 * places those parts along the rocket's axis, attaches the animator and the muzzle puff, and hands
 * both to the Gun with the trail and the strike effect.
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

/// <summary>A wind-up tin rocket on a grip. It winds while it is aimed, and lets fly one heavy bolt.</summary>
internal static class Comet
{
    /// <summary>
    /// Height of the rocket's centre line above the hull's origin. The body, the moving parts and
    /// the muzzle all use it, so they rise and sink together.
    /// </summary>
    private const float Axis = 0.095f;

    /// <summary>
    /// Must stay above Tail and Strike: static fields are set in the order they are written, and
    /// those two read this colour while they are being set.
    /// </summary>
    private static readonly Color Bolt = Palette.Sky.Lighter(0.2f);
    /// <summary>
    /// Just ahead of the glowing tip, which reaches 0.265 + 0.013 = 0.278, so that the shot and the
    /// puff start clear of the model.
    /// </summary>
    private static readonly Vector3 Mouth = new(0, Axis, 0.28f);

    /// <summary>
    /// The inner group is built round the origin and lifted to Axis last, because the fins are
    /// repeated round the forward line through the origin. The grip stays outside the group, and so
    /// is not lifted.
    /// </summary>
    private static readonly Model Rocket = new(() =>
        [
            PistolGrip(Palette.Red.Darker(0.15f)),
            Group(
                    Lathe([(0.02f, -0.08f), (0.04f, -0.04f), (0.048f, 0.02f), (0.043f, 0.08f)], sides: 16)
                        .AlongZ()
                        .Paint(Palette.White.Glossy),
                    Lathe([(0.044f, 0.08f), (0.032f, 0.125f), (0.01f, 0.16f)], sides: 16)
                        .AlongZ()
                        .Paint(Palette.Red.Glossy),
                    Silhouette(
                            0.008f,
                            [(-0.01f, 0.04f), (-0.07f, 0.085f), (-0.105f, 0.085f), (-0.07f, 0.02f)],
                            bevel: 0.002f
                        )
                        .Around(3, Vector3.Forward)
                        .Paint(Palette.Red.Glossy),
                    Group(
                            Ring(0.018f, 0.008f, sides: 14).Paint(Surfaces.Brass),
                            Drum(0.017f, 0.005f, sides: 14).Paint(Bolt.Glowing)
                        )
                        .AlongX()
                        .At(0.047f, 0, 0.03f)
                        .MirrorX(),
                    Round(0.016f, 0, -0.09f, -0.075f).Paint(Palette.Orange.Glowing),
                    Round(0.005f, 0, 0.15f, 0.26f).Paint(Surfaces.Steel)
                )
                .At(0, Axis, 0),
        ]
    );

    /// <summary>
    /// The origin is at the widest ring. When the kick flattens the coils to 0.4, that ring stays
    /// put and the foremost one draws back from 0.05 to 0.02 ahead of it.
    /// </summary>
    private static readonly Model Coils = new(() =>
        Each(3, i => Ring(0.03f - i * 0.006f, 0.007f, sides: 16).AlongZ().At(0, 0, i * 0.025f)).Paint(Bolt.Glowing)
    );

    private static readonly Model Tip = new(() => Ball(0.013f, sides: 12).Paint(Palette.Yellow.Glowing));

    /// <summary>
    /// The stem stands on the part's own vertical, so a yaw spin turns the key about its stem.
    /// </summary>
    private static readonly Model Key = new(() =>
        Group(
            Surfaces.Brass,
            Drum(0.004f, 0.05f),
            Ring(0.013f, 0.007f, sides: 12).AlongZ().At(0.015f, 0.03f, 0).MirrorX()
        )
    );

    /// <summary>
    /// The width falls quickly from 0.2 to 0.07 over the first quarter, then thins evenly to
    /// nothing.
    /// </summary>
    private static readonly GunTrailData Tail = new()
    {
        WidthCurve = Curve.Linear((0, 0.2f), (0.25f, 0.07f), (1, 0)),
        Color = Gradient.Through(Palette.White, Bolt, Palette.Blue),
        Duration = 0.5f,
        SimulationSpeed = 110,
    };

    private static readonly SpawnEffectData Strike = Toymaker.Starburst(
        "Comet strike",
        1.4f,
        BlastSounds.Pop,
        Bolt,
        Palette.White,
        Palette.Yellow
    );

    /// <summary>
    /// Work turns the key against its idle direction and 15 times as fast, once in 0.4 instead of
    /// once in 6, so aiming reads as winding up.
    /// </summary>
    private static readonly AnimatorController Winding = Moves(
        Clip.Loop("Idle", 6, c => c.Spin("Key", yaw: 360)),
        Clip.Loop(
            "Work",
            0.4f,
            c => c.Spin("Key", yaw: -360).Bob("Coils", z: 0.008f).Pulse("Tip", 0.4f, 0.4f, 0.4f, cycles: 2)
        ),
        Toymaker.Kick(0.5f, strength: 1.8f, jolt => jolt.Scale("Coils", 1.7f, 1.7f, 0.4f))
    );

    public static void Build(SceneObject gun)
    {
        var hull = gun.Part(Gadgetry.Hull, Rocket);
        hull.Part("Coils", Coils, new(0, Axis, 0.18f));
        hull.Part("Tip", Tip, new(0, Axis, 0.265f));
        hull.Part("Key", Key, new(0, Axis + 0.05f, 0.035f));
        var puff = hull.Puffs(Mouth, ParticleLook.Bang, Bolt, Palette.White);
        var animator = gun.Brandish(hull, Winding);

        // The push is an impulse, so its effect depends on mass: 420 gives a body of mass 70 a
        // speed of 6, and a lighter one more. A VelocityChange force would ignore mass, so the
        // figures cannot be swapped between the two modes.
        gun.Fires(
            new Gun
            {
                AttackSpeed = 2,
                HitLayerMask = Targets,
                Damage = 45,
                ForceExplosion = 420,
                ForceMode = ForceMode.Impulse,
                TrailData = Tail,
                ShootDummy = Outlet.On(hull, Mouth).SceneObject,
                ProjectileHitEffectData = Strike,
                ProjectileHoleEffectData = Bullets.Hole,
                Animator = animator,
                MuzzleFlash = puff,
                ShootSoundType = SoundTable.Zap,
            }
        );
    }
}
