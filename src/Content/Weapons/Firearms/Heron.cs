/*
 * Models the rifle and assembles it on the scene object that Build is given. Build adds the moving
 * pieces as named parts, then the attachments, the shooting data and at last the grip and animator
 * through Wielded. The static Moves ties these together: its Arms controller goes to the shootable
 * and its Gun controller to the animator, and its clips find the bolt and magazine by their part
 * names. Measures are in metres from the right fist, with z running forward to the muzzle.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Players.Arms;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Weapons.Rig;
using Brindlecove.Game.Weapons.Rig.Attachments;
using Brindlecove.Game.Weapons.Rig.Sounds;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Weapons.Firearms.Gunsmith;

namespace Brindlecove.Content.Weapons.Firearms;

/// <summary>The bolt-action rifle, with a telescope.</summary>
internal static class Heron
{
    /// <summary>
    /// The height of the barrel's axis, on which the bolt and the muzzle lie too.
    /// </summary>
    private const float Bore = 0.092f;
    /// <summary>
    /// The height of the telescope's axis. The lens and the aiming eye use it as well, so that they
    /// stay in line when it changes.
    /// </summary>
    private const float SightLine = 0.165f;
    private const float Eyepiece = -0.01f;
    private const float Objective = 0.19f;

    /// <summary>
    /// The tip and the muzzle's flash both follow this point. The tip reaches back 1.8 radii, from
    /// 0.74 to 0.704, and so just meets the iron collar, whose end at 0.705 is written out in
    /// Barrel and has to be moved by hand.
    /// </summary>
    private static readonly Vector3 MuzzleAt = new(0, Bore, 0.74f);

    private static readonly Model Body = new(() =>
        [
            PistolGrip(Palette.Brown),
            Stock(front: -0.07f, comb: 0.09f, Palette.Wood),
            Box(0.052f, 0.048f, 0.3f, bevel: 0.01f).At(0, 0.066f, 0.07f).Paint(Palette.Wood),
            Round(0.021f, Bore, -0.03f, 0.22f).Paint(Surfaces.Iron),
            Drum(0.007f, 0.055f).AlongX().Row(2, z: 0.2f).At(0, 0.064f, 0.07f).Paint(Surfaces.Brass),
        ]
    );

    /// <summary>
    /// Apart from the body, so that it alone can shrink when aimed. It starts at 0.2, while the
    /// body's wood and iron run on to 0.22, and the overlap covers the seam.
    /// </summary>
    private static readonly Model Barrel = new(() =>
        [
            Silhouette(0.05f, [(0.2f, 0.042f), (0.45f, 0.052f), (0.48f, 0.088f), (0.2f, 0.09f)], bevel: 0.01f)
                .Paint(Palette.Wood),
            Block(0.052f, 0.008f, 0.13f).At(0, 0.07f, 0.3f).Paint(Palette.Brown),
            Box(0.055f, 0.062f, 0.018f, bevel: 0.007f).At(0, 0.079f, 0.41f).Paint(Surfaces.Brass),
            Group(Surfaces.Iron, Round(0.014f, Bore, 0.2f, 0.7f), Round(0.02f, Bore, 0.66f, 0.705f)),
            Tip(0.02f, MuzzleAt),
        ]
    );

    // It widens as the view does, so that its wall hides as little as it can.
    private static readonly Model Telescope = new(() =>
        Group(
                Sleeve(Palette.Blue.Glossy, grown: 0.004f),
                Sleeve(Palette.Ink.Darker(0.5f), grown: 0),
                Ring(0.027f, 0.009f, sides: 24).AlongZ().At(0, 0, Eyepiece).Paint(Palette.Ink),
                Tube(0.045f, 0.014f, wall: 0.005f, sides: 56).AlongZ().At(0, 0, Objective).Paint(Surfaces.Brass),
                Drum(0.012f, 0.018f).At(0, 0.04f, 0.08f).Around(2, Vector3.Forward).Roll(90).Paint(Surfaces.Brass),
                Drum(0.012f, 0.018f).At(0, 0.04f, 0.08f).Paint(Surfaces.Brass),
                Box(0.022f, 0.034f, 0.02f).Row(2, y: -0.004f, z: 0.08f).At(0, -0.046f, 0.07f).Paint(Palette.Ink),
                Reticle.At(0, 0, Objective - 0.01f)
            )
            .At(0, SightLine, 0)
    );

    /// <summary>
    /// Its radius lies between the inner sleeve's 0.024 and 0.026 at the eyepiece, so its rim is
    /// sunk in the wall and leaves no gap.
    /// </summary>
    private static readonly Model Lens = new(() =>
        Round(0.025f, SightLine, Eyepiece, Eyepiece + 0.002f).Paint(Palette.Sky.WithAlpha(0.05f).Glossy)
    );

    /// <summary>
    /// Modelled about its own axis rather than the gun's origin, since Build sets the part on the
    /// bore. A roll of the part then carries the knob around the bore.
    /// </summary>
    private static readonly Model Bolt = new(() =>
        [
            Group(Surfaces.Steel, Round(0.013f, 0, -0.03f, 0.1f), Rod(Vector3.Zero, new(0.05f, -0.012f, 0), 0.005f)),
            Ball(0.013f, sides: 12).At(0.055f, -0.013f, 0).Paint(Palette.Red.Glossy),
        ]
    );

    private static readonly Model Clip = new(() =>
        [
            Box(0.034f, 0.075f, 0.075f).At(0, 0.018f, 0.14f).Paint(Palette.Blue),
            Box(0.039f, 0.012f, 0.082f).At(0, -0.022f, 0.14f).Paint(Palette.Ink),
        ]
    );

    /// <summary>
    /// Without Blowback a shot leaves the bolt still, and the casing is thrown out when the bolt is
    /// worked. ToMagazine starts from the left fist that Build gives: (0, 0.062, 0.31) plus this is
    /// (0, -0.008, 0.14), by the magazine's foot, so the two must change together.
    /// </summary>
    private static readonly MagazineMoves Moves = new()
    {
        Kick = 1.9f,
        ToMagazine = new(0, -0.07f, -0.17f),
        Cycle = Cycles.TurnBolt(toKnob: new(0.08f, 0.045f, -0.03f), travel: 0.07f),
    };

    private static readonly Dictionary<SoundType, GunSound> Sounds = GunSounds.Handling(pitch: 640);

    /// <summary>
    /// One arm, repeated four times around the axis. It runs from 0.0015, which leaves the red dot
    /// free, to 0.0395, past the tube's inner radius of 0.038, so that its end is hidden in the
    /// wall.
    /// </summary>
    private static Shape Reticle =>
        [
            Group(
                    Palette.Ink,
                    Block(0.00025f, 0.038f, 0.0003f).At(0, 0.0205f, 0),
                    Block(0.001f, 0.02f, 0.0004f).At(0, 0.03f, 0)
                )
                .Around(4, Vector3.Forward),
            Ball(0.0005f).Paint(Palette.Red.Glowing),
        ];

    public static void Build(SceneObject gun)
    {
        gun.Show(Body);

        // A real telescope looks past its own barrel; this one is only a tube.
        gun.Part("Barrel", Barrel).Add(new ShrinksWhenAimed { AimedShare = 0.01f });
        var telescope = gun.Part("Telescope", Telescope);
        // The clips move this part by its name, so the bolt has to be called Slide.
        gun.Part(GunMoves.Slide, Bolt, new Vector3(0, Bore, -0.035f));
        var magazine = gun.Part(MagazineMoves.Magazine, Clip);

        // The lens is a second model on the telescope's own object, handed over here so that the
        // scope can reach it.
        var scope = new Scope
        {
            Lens = telescope.Show(Lens),
            FieldOfViewMultiplierAim = 0.26f,
            FieldOfViewMultiplierAimWeapon = 0.33f,
            MultiplierMouseSensitivity = 0.28f,
            MultiplierSpread = 0.02f,
            SwayMultiplier = 0.7f,
        };
        gun.Add(
            new WeaponAttachmentManager
            {
                Scope = telescope.Add(scope),
                Muzzle = gun.Muzzle(MuzzleAt, GunSounds.LongRifleShot, size: 1.4f),
                Magazine = magazine.Add<Magazine>(),
            }
        );
        gun.Add(
            new AdvancedShootable
            {
                AmmunitionTotal = 5,
                IsBoltAction = true,
                RoundsPerMinute = 80,
                Spread = 1.2f,
                ProjectileData = Bullets.Dealing(damage: 90, push: 140),
                PrefabProjectile = Bullets.Slug,
                HitEffectData = Bullets.LargeHit,
                HoleEffectData = Bullets.Hole,
                PrefabCasing = GunEffects.SpentCase,
                CanReloadWhenFull = false,
                CanReloadAimed = false,
                Controller = Moves.Arms,
                Sounds = Sounds,
                SocketEjection = gun.Port(0.11f, 0.05f),
            }
        );
        // The eye is 8.5 cm behind the eyepiece. Wielded negates it, so aiming brings the gun to
        // (0, -0.165, 0.095) from the eye.
        gun.Wielded(
            Moves,
            left: Fist.Under(0, 0.062f, 0.31f),
            hip: new(0.235f, -0.215f, 0.54f),
            eye: new(0, SightLine, Eyepiece - 0.085f)
        );
    }

    /// <summary>
    /// A hollow tube with a wall of 2 mm. Grown by 0.004, the outer sleeve starts at radius 0.028,
    /// clear of the inner one, which ends at 0.026.
    /// </summary>
    private static Shape Sleeve(Surface surface, float grown)
    {
        const float Wall = 0.002f;
        (float Radius, float Z)[] bore =
        [
            (0.024f, Eyepiece),
            (0.024f, 0.05f),
            (0.027f, 0.1f),
            (0.038f, 0.16f),
            (0.038f, Objective),
        ];
        (float, float)[] outside = [.. bore.Select(point => (point.Radius + grown + Wall, point.Z))];
        (float, float)[] inside = [.. bore.Reverse().Select(point => (point.Radius + grown, point.Z))];
        // The outline goes forward along the outside, back along the inside and ends on its first
        // point; hence the reversed order of the inside, without which the outline would cross
        // itself.
        return Lathe([.. outside, .. inside, outside[0]], sides: 56).AlongZ().Paint(surface);
    }
}
