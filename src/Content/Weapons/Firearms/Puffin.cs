/*
 * Builds the pump-action shotgun on a given scene object, from static models, a set of hand moves
 * and a table of sounds. Build shows the body, hangs the pump under the name the moves use for a
 * slide, and has the gun wielded. It then puts a shell in the left hand, which serves as the
 * magazine, and adds the attachments and the shooting component. The hands and the shooting
 * controller share one Moves, and the height constants place models, muzzle and aiming eye alike,
 * so a change to one reaches them all.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Players.Arms;
using Brindlecove.Game.Weapons.Rig;
using Brindlecove.Game.Weapons.Rig.Attachments;
using Brindlecove.Game.Weapons.Rig.Sounds;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Weapons.Firearms.Gunsmith;

namespace Brindlecove.Content.Weapons.Firearms;

/// <summary>The pump-action shotgun.</summary>
internal static class Puffin
{
    private const float Bore = 0.102f;
    private const float TubeHeight = 0.062f;
    /// <summary>
    /// The rear ring, the front bead and the aiming eye share this height, so the eye looks through
    /// the ring at the bead. The post under the bead tops out at 0.134 + 0.011 = 0.145, just inside
    /// the bead.
    /// </summary>
    private const float SightLine = 0.146f;

    private static readonly Vector3 MuzzleAt = new(0, Bore, 0.6f);

    private static readonly Model Body = new(() =>
        [
            PistolGrip(Palette.Ink),
            Stock(front: -0.07f, comb: 0.094f, Palette.Yellow),
            Silhouette(
                    0.056f,
                    [(-0.075f, 0.044f), (0.2f, 0.04f), (0.2f, 0.126f), (-0.01f, 0.126f), (-0.075f, 0.094f)],
                    bevel: 0.011f
                )
                .Paint(Palette.Purple),
            Group(
                Surfaces.Iron,
                Round(0.02f, Bore, 0.19f, 0.58f),
                Round(0.016f, TubeHeight, 0.19f, 0.54f),
                Block(0.01f, 0.006f, 0.38f).At(0, 0.124f, 0.38f),
                Block(0.006f, 0.022f, 0.012f).At(0, SightLine - 0.012f, 0.55f)
            ),
            Box(0.046f, 0.084f, 0.02f, bevel: 0.009f).At(0, 0.083f, 0.5f).Paint(Palette.White),
            Ball(0.0055f).At(0, SightLine, 0.545f).Paint(Palette.Orange.Glowing),
            Group(
                Palette.Ink,
                Ring(0.014f, 0.0035f, sides: 20).AlongZ().At(0, SightLine, 0.03f),
                Box(0.022f, 0.009f, 0.026f).At(0, 0.128f, 0.03f),
                Block(0.03f, 0.004f, 0.075f).At(0, 0.04f, 0.14f),
                Box(0.026f, 0.02f, 0.112f).At(-0.032f, 0.084f, 0.1f)
            ),
            GunEffects.Shell.Shape.Pitch(90).Scale(0.9f).Row(4, z: 0.026f).At(-0.032f, 0.084f, 0.1f),
            Tip(0.025f, MuzzleAt),
        ]
    );

    private static readonly Model Pump = new(() =>
        [
            Round(0.027f, TubeHeight - 0.004f, 0.29f, 0.45f).Paint(Palette.Yellow.Darker(0.2f)),
            Round(0.031f, TubeHeight - 0.004f, 0.361f, 0.379f).Row(6, z: 0.028f).Paint(Palette.Yellow),
        ]
    );

    /// <summary>
    /// ToPort starts from the left fist at (0, 0.048, 0.35) and so ends at (0, -0.007, 0.11), just
    /// under the dark plate in the belly. Moving the fist means changing ToPort as well.
    /// </summary>
    private static readonly ShellMoves Moves = new()
    {
        Kick = 2.2f,
        ToPort = new(0, -0.055f, -0.24f),
        Cycle = Cycles.Pump(travel: 0.085f),
    };

    private static readonly Dictionary<SoundType, GunSound> Sounds = GunSounds.Handling(pitch: 500, takesShells: true);

    public static void Build(SceneObject gun)
    {
        gun.Show(Body);
        gun.Part(GunMoves.Slide, Pump);

        gun.Wielded(
            Moves,
            left: Fist.Under(0, TubeHeight - 0.014f, 0.35f),
            hip: new(0.235f, -0.2f, 0.52f),
            eye: new(0, SightLine, -0.26f)
        );
        // The shell hangs from the left hand's holder, so this has to come after Wielded, which
        // places that hand.
        var shell = gun.RequireChild(Holding.HoldL)
            .Part("Shell", GunEffects.Shell, new Vector3(-0.005f, 0.035f, 0.04f));
        // Hidden until a reload: ShellMoves raises SetActiveMagazine with 1 as each round starts
        // and with 0 once the shell is in.
        shell.SetActive(false);
        gun.Add(
            new WeaponAttachmentManager
            {
                Scope = gun.Add(
                    new Scope
                    {
                        FieldOfViewMultiplierAim = 0.86f,
                        FieldOfViewMultiplierAimWeapon = 0.85f,
                        MultiplierSpread = 0.6f,
                    }
                ),
                Muzzle = gun.Muzzle(MuzzleAt, GunSounds.ShotgunShot, size: 1.6f),
                Magazine = shell.Add<Magazine>(),
            }
        );
        // Eight pellets of 9 damage make 72 when all of them hit. At 80 rounds a minute, shots are
        // 0.75 seconds apart.
        gun.Add(
            new AdvancedShootable
            {
                AmmunitionTotal = 6,
                IsBoltAction = true,
                HasCycledReload = true,
                RoundsPerMinute = 80,
                ShotCount = 8,
                Spread = 5,
                ProjectileData = Bullets.Dealing(damage: 9, push: 24),
                PrefabProjectile = Bullets.Pellet,
                HitEffectData = Bullets.SmallHit,
                HoleEffectData = Bullets.Hole,
                PrefabCasing = GunEffects.SpentShell,
                CanReloadWhenFull = false,
                CanReloadAimed = false,
                Controller = Moves.Arms,
                Sounds = Sounds,
                SocketEjection = gun.Port(0.105f, 0.13f),
            }
        );
    }
}
