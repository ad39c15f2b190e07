/*
 * Models the pistol and assembles it on the scene object that Build is given. The frame stays
 * still, while the slide and magazine are parts of their own, which the clips in Moves shift by
 * name. Moves also supplies both controllers, one to the shootable and one to the animator that
 * Wielded adds, so arms and gun keep the same times.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Players.Arms;
using Brindlecove.Game.Weapons.Rig;
using Brindlecove.Game.Weapons.Rig.Attachments;
using Brindlecove.Game.Weapons.Rig.Sounds;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Weapons.Firearms.Gunsmith;

namespace Brindlecove.Content.Weapons.Firearms;

/// <summary>The pistol: one shot for each pull.</summary>
internal static class Pipit
{
    private const float Bore = 0.084f;
    /// <summary>
    /// The sights' posts are 0.014 high and centred 0.007 below this, so their tops are level with
    /// it, and Build puts the aiming eye at the same height.
    /// </summary>
    private const float SightLine = 0.117f;

    private static readonly Vector3 MuzzleAt = new(0, Bore, 0.2f);

    private static readonly Model Frame = new(() =>
        [
            PistolGrip(Palette.Ink),
            Silhouette(0.034f, [(-0.04f, 0.066f), (-0.03f, 0.046f), (0.15f, 0.046f), (0.168f, 0.066f)], bevel: 0.004f)
                .Paint(Palette.White),
            Group(
                Surfaces.Steel,
                Round(0.011f, Bore, 0.02f, 0.19f),
                Box(0.01f, 0.026f, 0.01f).Pitch(-30).At(0, 0.078f, -0.042f),
                Box(0.04f, 0.007f, 0.026f).At(0, 0.057f, 0.04f)
            ),
            Tip(0.015f, MuzzleAt),
        ]
    );

    /// <summary>
    /// Modelled in place, about the gun's origin, so its part needs no offset. The glowing dots sit
    /// on the rear faces of the sights, at -0.026 and 0.149, where the eye behind them sees them.
    /// </summary>
    private static readonly Model Slide = new(() =>
        [
            Box(0.038f, 0.04f, 0.208f, bevel: 0.008f).At(0, Bore + 0.001f, 0.068f).Paint(Palette.Red.Glossy),
            Block(0.04f, 0.022f, 0.004f)
                .Pitch(14)
                .Row(4, z: 0.01f)
                .At(0, Bore, -0.005f)
                .Paint(Palette.Red.Darker(0.35f)),
            Block(0.039f, 0.007f, 0.1f).At(0, Bore, 0.105f).Paint(Palette.White),
            Group(
                Palette.Ink,
                Block(0.008f, 0.014f, 0.008f).At(0.0095f, SightLine - 0.007f, -0.022f).MirrorX(),
                Block(0.027f, 0.005f, 0.012f).At(0, 0.106f, -0.022f),
                Block(0.006f, 0.014f, 0.012f).At(0, SightLine - 0.007f, 0.155f)
            ),
            Group(
                Palette.Lime.Glowing,
                Ball(0.0022f).At(0.0095f, SightLine - 0.004f, -0.026f).MirrorX(),
                Ball(0.003f).At(0, SightLine - 0.003f, 0.149f)
            ),
        ]
    );

    /// <summary>
    /// Leans as the grip does, or it would stick out through the sides. Before the lean its foot
    /// begins at -0.062, where the grip's base ends.
    /// </summary>
    private static readonly Model Clip = new(() =>
        Group(
                Box(0.024f, 0.11f, 0.036f).At(0, -0.01f, 0).Paint(Surfaces.Steel),
                Box(0.036f, 0.014f, 0.054f).At(0, -0.069f, 0).Paint(Palette.Red)
            )
            .Pitch(GripLean)
    );

    /// <summary>
    /// Blowback and travel are the same 4 cm, so that the slide goes as far by hand as by a shot;
    /// change both together. The left fist plus ToMagazine is (-0.009, -0.103, -0.02), just under
    /// the magazine's foot.
    /// </summary>
    private static readonly MagazineMoves Moves = new()
    {
        Kick = 1,
        Blowback = 0.04f,
        ToMagazine = new(0.005f, -0.085f, -0.03f),
        Cycle = Cycles.Rack(toSlide: new(-0.005f, 0.085f, -0.02f), travel: 0.04f),
    };

    private static readonly Dictionary<SoundType, GunSound> Sounds = GunSounds.Handling(pitch: 1050);

    public static void Build(SceneObject gun)
    {
        gun.Show(Frame);
        gun.Part(GunMoves.Slide, Slide);
        var magazine = gun.Part(MagazineMoves.Magazine, Clip);

        gun.Add(
            new WeaponAttachmentManager
            {
                Scope = gun.Add(new Scope { FieldOfViewMultiplierAim = 0.84f, FieldOfViewMultiplierAimWeapon = 0.8f }),
                Muzzle = gun.Muzzle(MuzzleAt, GunSounds.PistolShot, size: 0.75f),
                Magazine = magazine.Add<Magazine>(),
            }
        );
        // At 560 rounds a minute, shots are 60 / 560 = 0.107 s apart, barely longer than the 0.1 s
        // in which the slide goes back and returns. A faster rate would start a shot before it is
        // home.
        gun.Add(
            new AdvancedShootable
            {
                AmmunitionTotal = 12,
                RoundsPerMinute = 560,
                Spread = 0.6f,
                ProjectileData = Bullets.Dealing(damage: 16, push: 32),
                PrefabProjectile = Bullets.Round,
                HitEffectData = Bullets.Hit,
                HoleEffectData = Bullets.Hole,
                PrefabCasing = GunEffects.SpentCase,
                CanReloadWhenFull = false,
                CanReloadAimed = false,
                Controller = Moves.Arms,
                Sounds = Sounds,
                SocketEjection = gun.Port(0.1f, 0.08f),
            }
        );
        // The aiming eye is 42 cm behind the fist, for a pistol held out at arm's length.
        gun.Wielded(
            Moves,
            left: Fist.Around(-0.014f, -0.018f, 0.01f, GripLean),
            hip: new(0.19f, -0.15f, 0.5f),
            eye: new(0, SightLine, -0.42f)
        );
    }
}
