/*
 * Builds a launcher that turns its shots into balloons. A limp Dart flies out, and the launcher
 * draws the balloon itself from Balloons.All. The horn is fixed to the hull, while the bulb and
 * the tied bunch are separate parts that the clips squeeze and swing. SmallBalloon shapes both the
 * bunch and the dart, so the two keep the same look at different sizes.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Hazards;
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

/// <summary>The balloon launcher: a party horn with a rubber bulb, and a bunch of its wares tied on.</summary>
internal static class Huffer
{
    private const float Axis = 0.085f;

    /// <summary>
    /// A little ahead of the bell, which ends at 0.11 + 0.12 = 0.23, so that shots and confetti
    /// appear outside the horn.
    /// </summary>
    private static readonly Vector3 Mouth = new(0, Axis, 0.24f);

    /// <summary>
    /// Each of the six bands is 0.026 long but they step by 0.024, so they overlap by 0.002 and
    /// leave no slit. The last ends at 0.116, just inside the bell that starts at 0.11.
    /// </summary>
    private static readonly Model Horn = new(() =>
        [
            PistolGrip(Palette.Blue),
            Each(
                6,
                i =>
                    Round(0.033f, Axis, i * 0.024f - 0.03f, i * 0.024f - 0.004f)
                        .Paint((i % 2 == 0 ? Palette.Teal : Palette.White).Glossy)
            ),
            Lathe([(0.02f, 0), (0.02f, 0.04f), (0.03f, 0.085f), (0.058f, 0.12f)], sides: 16)
                .AlongZ()
                .At(0, Axis, 0.11f)
                .Paint(Palette.Yellow.Glossy),
            Ring(0.057f, 0.011f, sides: 18).AlongZ().At(0, Axis, 0.23f).Paint(Palette.Red.Glossy),
            Drum(0.009f, 0.016f).At(0, Axis + 0.036f, 0.04f).Paint(Surfaces.Brass),
        ]
    );

    /// <summary>
    /// The origin is at the neck and the rubber lies behind it, so a squeeze keeps the bulb joined
    /// to the horn.
    /// </summary>
    private static readonly Model Bulb = new(() =>
        Lathe([(0, -0.085f), (0.028f, -0.076f), (0.042f, -0.052f), (0.036f, -0.025f), (0.02f, 0)], sides: 16)
            .AlongZ()
            .Paint(Palette.Red.Glossy)
    );

    /// <summary>
    /// The strings meet at the origin, so the whole bunch swings from its knot. Each balloon hangs
    /// 0.03 above the end of its string, which is its half height of 0.025 * 1.2, so string and
    /// balloon just meet. Sweets is read at 0, 2 and 4.
    /// </summary>
    private static readonly Model Bunch = new(() =>
        Each(
            3,
            i =>
                Group(
                        Rod(Vector3.Zero, Vector3.Up * (0.05f + i * 0.012f), 0.001f).Paint(Palette.White),
                        SmallBalloon(0.025f, Toymaker.Sweets[i * 2]).At(0, 0.08f + i * 0.012f, 0)
                    )
                    .Pitch(20)
                    .Yaw(i * 120 + 70)
        )
    );

    private static readonly Template Dart = Toymaker.Missile(
        "Limp balloon",
        new Model(() => SmallBalloon(0.06f, Palette.Red).AlongZ()),
        0.06f,
        Palette.White
    );

    /// <summary>
    /// The kick halves the bulb's width and lengthens it slightly, like squeezed rubber, and throws
    /// the bunch over by 35 degrees. These names must match the parts added in Build.
    /// </summary>
    private static readonly AnimatorController Honking = Moves(
        Clip.Loop("Idle", 2.4f, c => c.Swing("Bunch", pitch: 6, roll: 8)),
        Clip.Loop("Work", 0.7f, c => c.Swing("Bunch", roll: 9).Pulse("Bulb", 0.1f, 0.1f)),
        Toymaker.Kick(0.45f, strength: 0.7f, jolt => jolt.Scale("Bulb", 0.5f, 0.5f, 1.1f).Turn("Bunch", 35))
    );

    public static void Build(SceneObject gun)
    {
        var hull = gun.Part(Gadgetry.Hull, Horn);
        hull.Part("Bulb", Bulb, new(0, Axis, -0.028f));
        hull.Part("Bunch", Bunch, new(0, Axis + 0.04f, 0.04f));
        var puff = hull.Puffs(Mouth, ParticleLook.Flake, Toymaker.Sweets);
        var animator = gun.Brandish(hull, Honking);

        // Dart is only what flies; the balloons come from BalloonPrefabs. The speed is high and
        // the gravity low, so the path is much flatter than a lob, and no Damage is set.
        gun.Fires(
            new Shootable
            {
                ProjectileType = ProjectileType.Balloon,
                BalloonPrefabs = Balloons.All,
                ProjectilePrefab = Dart,
                SpawnProjectileDummy = Outlet.On(hull, Mouth).SceneObject,
                ProjectileTrajectoryDrawerPrefab = AimGuides.Arc,
                ProjectileSpeed = 34,
                ProjectileGravityPower = 5,
                ShootAngle = 1.5f,
                ProjectileLifeTime = 2.5f,
                Animator = animator,
                MuzzleFlash = puff,
                ShootSoundType = SoundTable.Toot,
            }
        );
    }

    /// <summary>
    /// All sizes follow the radius. The knot sits at the lowest point of the stretched ball: for
    /// 0.025 that is 0.03 below the centre, with a cone 0.0125 high.
    /// </summary>
    private static Shape SmallBalloon(float radius, Color color) =>
        Group(
            color.Glossy,
            Ball(radius, sides: 12).Scale(1, 1.2f, 1),
            Cone(radius / 4, radius / 2).At(0, -radius * 1.2f, 0)
        );
}
