/*
 * Builds a launcher that throws a small dark star and opens a black hole from it. The star and its
 * two worlds are separate parts, placed at one point inside a fixed brass cradle, so that the
 * clips can spin them there. The Seed that flies reuses the star's shape at a larger size, and the
 * launcher is given BlackHoles.Passing as the thing to spawn.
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

/// <summary>The black hole launcher: a dark star in a brass cradle, with two small worlds going round it.</summary>
internal static class Orrery
{
    private const float Axis = 0.115f;

    /// <summary>
    /// Shared by the Star and Worlds parts, so that both turn about the same centre.
    /// </summary>
    private static readonly Vector3 Middle = new(0, Axis, 0.075f);
    /// <summary>
    /// Lies past the foremost glowing ring at 0.212, so that the seed and the puff begin outside
    /// the cradle.
    /// </summary>
    private static readonly Vector3 Mouth = new(0, Axis, 0.23f);

    /// <summary>
    /// The stars and the pipes are repeated round the forward axis first and lifted to Axis
    /// afterwards. In the other order they would circle the hull's origin instead of the barrel.
    /// The three pipes bow out to 0.072 to leave room for the star.
    /// </summary>
    private static readonly Model Cradle = new(() =>
        [
            PistolGrip(Palette.Ink),
            Box(0.04f, 0.04f, 0.1f, bevel: 0.012f).At(0, 0.06f, -0.015f).Paint(Palette.Purple.Darker(0.2f).Glossy),
            Lathe([(0.008f, -0.085f), (0.032f, -0.06f), (0.046f, -0.02f), (0.046f, 0)], sides: 16)
                .AlongZ()
                .At(0, Axis, 0)
                .Paint(Palette.Purple.Glossy),
            Ring(0.046f, 0.01f, sides: 16).AlongZ().At(0, Axis, 0).Paint(Surfaces.Brass),
            Toymaker
                .Star(0.016f, 0.006f)
                .Yaw(90)
                .At(0.042f, 0, -0.03f)
                .Around(4, Vector3.Forward)
                .At(0, Axis, 0)
                .Paint(Palette.Yellow.Glowing),
            Pipe(0.005f, new(0, -0.044f, 0), new(0, -0.072f, 0.05f), new(0, -0.072f, 0.11f), new(0, -0.03f, 0.19f))
                .Around(3, Vector3.Forward)
                .At(0, Axis, 0)
                .Paint(Surfaces.Brass),
            Ring(0.03f, 0.012f, sides: 16).AlongZ().At(0, Axis, 0.19f).Paint(Surfaces.Brass),
            Ring(0.02f, 0.008f, sides: 16).AlongZ().At(0, Axis, 0.212f).Paint(Palette.Pink.Glowing),
        ]
    );

    /// <summary>
    /// The ring is tilted by 20 degrees because the star spins about its upright axis: a level ring
    /// would look still, while a tilted one sways as it turns.
    /// </summary>
    private static readonly Model DarkStar = new(() =>
        [
            Ball(0.034f, sides: 16).Paint(Palette.Ink.Darker(0.8f)),
            Ring(0.042f, 0.007f, sides: 20).Roll(20).Paint(Palette.Pink.Glowing),
        ]
    );

    /// <summary>
    /// The orbit is turned to face along the barrel, so a roll carries both worlds along their
    /// drawn track. They sit at opposite ends, 0.058 either side of the centre.
    /// </summary>
    private static readonly Model Worlds = new(() =>
        [
            Ring(0.058f, 0.002f, sides: 24).AlongZ().Paint(Palette.White.Glowing),
            Ball(0.011f, sides: 10).At(0.058f, 0, 0).Paint(Palette.Teal.Glossy),
            Ball(0.008f, sides: 10).At(-0.058f, 0, 0).Paint(Palette.Orange.Glossy),
        ]
    );

    /// <summary>
    /// Keeps the radius in step with the model: the ball of 0.034 becomes 0.119 at a scale of 3.5,
    /// and 0.12 is passed. A new scale needs a new radius.
    /// </summary>
    private static readonly Template Seed = Toymaker.Missile(
        "Dark star",
        new Model(() => DarkStar.Shape.Scale(3.5f)),
        0.12f,
        Palette.Purple
    );

    /// <summary>
    /// Aiming shortens a turn from 4 to 0.6 and makes the star throb. The kick shrinks the star to
    /// a tenth, so that it seems to leave the cradle with the shot.
    /// </summary>
    private static readonly AnimatorController Orbiting = Moves(
        Clip.Loop("Idle", 4, c => c.Spin("Worlds", roll: 360).Spin("Star", yaw: 360)),
        Clip.Loop(
            "Work",
            0.6f,
            c => c.Spin("Worlds", roll: 360).Spin("Star", yaw: 360).Pulse("Star", 0.15f, 0.15f, 0.15f, cycles: 2)
        ),
        Toymaker.Kick(0.7f, strength: 1.5f, jolt => jolt.Scale("Star", 0.1f))
    );

    public static void Build(SceneObject gun)
    {
        var hull = gun.Part(Gadgetry.Hull, Cradle);
        // The part is called Star although its model is DarkStar; the clips look for the part's
        // name.
        hull.Part("Star", DarkStar, Middle);
        hull.Part("Worlds", Worlds, Middle);
        var puff = hull.Puffs(Mouth, ParticleLook.Star, Palette.Purple, Palette.Pink);
        var animator = gun.Brandish(hull, Orbiting);

        // The type selects the black hole, and BlackHolePrefab says which one. Neither Seed nor
        // the launcher is given a blast or a Damage here, so harm is left to the hole.
        gun.Fires(
            new Shootable
            {
                ProjectileType = ProjectileType.SpawnBlackHole,
                BlackHolePrefab = BlackHoles.Passing,
                BlackHoleSpawnOffsetLenght = 2,
                ProjectilePrefab = Seed,
                SpawnProjectileDummy = Outlet.On(hull, Mouth).SceneObject,
                ProjectileTrajectoryDrawerPrefab = AimGuides.Arc,
                ProjectileSpeed = 22,
                ProjectileGravityPower = 8,
                ShootAngle = 6,
                ProjectileLifeTime = 5,
                Animator = animator,
                MuzzleFlash = puff,
                ShootSoundType = SoundTable.Wobble,
            }
        );
    }
}
