/*
 * Builds the automatic rifle on a given scene object, from static models whose shared heights keep
 * barrel, muzzle, sight and eye in line. Build shows the body and hangs sight, handle, magazine,
 * foregrip and laser on it as separate parts, because each is either moved by name or carries a
 * component of its own. Those components are gathered in one attachment manager, and the shooting
 * component takes its controller from the same Moves that the hands use. The hand offsets in Moves
 * are measured from the left fist on the foregrip, so these places have to change together.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Players.Arms;
using Brindlecove.Game.Weapons.Rig;
using Brindlecove.Game.Weapons.Rig.Attachments;
using Brindlecove.Game.Weapons.Rig.Sounds;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Weapons.Firearms.Gunsmith;

namespace Brindlecove.Content.Weapons.Firearms;

/// <summary>The automatic rifle, with a dot sight, a foregrip and a laser.</summary>
internal static class Woodpecker
{
    private const float Bore = 0.088f;
    private const float SightLine = 0.162f;

    private static readonly Vector3 MuzzleAt = new(0, Bore, 0.53f);
    /// <summary>
    /// The handguard is 0.06 wide and the laser box 0.024, so 0.03 + 0.012 = 0.042 sets the box
    /// flush against its side.
    /// </summary>
    private static readonly Vector3 LaserAt = new(-0.042f, Bore + 0.008f, 0.37f);

    private static readonly Model Body = new(() =>
        [
            PistolGrip(Palette.Ink),
            Stock(front: -0.1f, comb: 0.102f, Palette.Slate),
            Group(
                Palette.Teal,
                Silhouette(
                    0.052f,
                    [(-0.105f, 0.046f), (0.21f, 0.046f), (0.21f, 0.12f), (-0.065f, 0.12f), (-0.105f, 0.1f)],
                    bevel: 0.008f
                ),
                Box(0.046f, 0.04f, 0.085f).At(0, 0.034f, 0.135f)
            ),
            Box(0.06f, 0.07f, 0.2f, bevel: 0.014f).At(0, Bore - 0.002f, 0.305f).Paint(Palette.White),
            Group(
                Palette.Ink,
                Box(0.062f, 0.026f, 0.011f).Pitch(20).Row(4, z: 0.025f).At(0, Bore, 0.275f),
                Block(0.054f, 0.011f, 0.11f).At(0, 0.1f, 0.13f),
                Block(0.022f, 0.006f, 0.42f).At(0, 0.122f, 0.17f),
                Block(0.026f, 0.005f, 0.012f).Row(17, z: 0.024f).At(0, 0.126f, 0.17f)
            ),
            Block(0.054f, 0.034f, 0.011f).Pitch(25).Row(3, z: 0.022f).At(0, 0.082f, -0.01f).Paint(Palette.Yellow),
            Drum(0.007f, 0.057f).AlongX().Row(2, z: 0.25f).At(0, 0.064f, 0.055f).Paint(Surfaces.Steel),
            Group(Surfaces.Iron, Round(0.013f, Bore, 0.4f, 0.51f), Round(0.02f, Bore, 0.4f, 0.43f)),
            Tip(0.02f, MuzzleAt),
        ]
    );

    /// <summary>
    /// Built around its own origin and then lifted as a whole, so the red dot in the middle of the
    /// tube ends up exactly at SightLine, where the aiming eye looks.
    /// </summary>
    private static readonly Model Sight = new(() =>
        Group(
                Tube(0.027f, 0.03f, wall: 0.004f, sides: 20).AlongZ().Paint(Palette.Ink),
                Ring(0.026f, 0.005f, sides: 20).AlongZ().At(0, 0, -0.015f).Paint(Palette.Orange),
                Box(0.032f, 0.013f, 0.05f).At(0, -0.03f, 0).Paint(Palette.Ink),
                Drum(0.008f, 0.012f).AlongX().At(0.03f, 0, 0).Paint(Surfaces.Steel),
                Ball(0.0018f).Paint(Palette.Red.Glowing)
            )
            .At(0, SightLine, 0.03f)
    );

    private static readonly Model Handle = new(() =>
        Group(Drum(0.006f, 0.03f).Paint(Surfaces.Steel), Ball(0.011f).At(0, -0.016f, 0).Paint(Palette.Orange))
            .AlongX()
            .At(-0.032f, 0.1f, 0.172f)
    );

    /// <summary>
    /// Outline points are (z, y). The low edge runs from (0.135, -0.115) to (0.195, -0.09), so its
    /// middle is (0.165, -0.1025) and its slope about 22 degrees, which the dark base plate follows
    /// in place and pitch.
    /// </summary>
    private static readonly Model Clip = new(() =>
        [
            Silhouette(
                    0.032f,
                    [
                        (0.102f, 0.04f),
                        (0.106f, -0.04f),
                        (0.135f, -0.115f),
                        (0.195f, -0.09f),
                        (0.171f, -0.03f),
                        (0.168f, 0.04f),
                    ],
                    bevel: 0.005f
                )
                .Paint(Palette.Orange),
            Box(0.038f, 0.014f, 0.074f).Pitch(-22).At(0, -0.104f, 0.166f).Paint(Palette.Ink),
            Block(0.034f, 0.005f, 0.046f)
                .Pitch(-6)
                .Row(3, y: 0.018f, z: -0.002f)
                .At(0, -0.018f, 0.138f)
                .Paint(Palette.Orange.Darker(0.25f)),
        ]
    );

    private static readonly Model Foregrip = new(() =>
        Capsule(0.019f, 0.125f, sides: 12).At(0, 0.005f, 0.31f).Paint(Palette.Ink)
    );

    private static readonly Model LaserBox = new(() =>
        [Box(0.024f, 0.026f, 0.06f).Paint(Palette.Slate), Round(0.007f, 0, 0.028f, 0.036f).Paint(Palette.Red.Glowing)]
    );

    /// <summary>
    /// The rod is 1 / ScalePerMetre long, so that a scale of ScalePerMetre along it gives a length
    /// of one, before the scale of its parents.
    /// </summary>
    private static readonly Model Beam = new(() =>
        Rod(Vector3.Zero, Vector3.Forward / Laser.ScalePerMetre, 0.0014f).Paint(Palette.Red.WithAlpha(0.55f).Glowing)
    );

    /// <summary>
    /// From the left fist at (0, -0.005, 0.31), ToMagazine leads to (0, -0.065, 0.145), inside the
    /// clip, and toSlide to (-0.06, 0.08, 0.16), beside the handle at (-0.032, 0.1, 0.172).
    /// </summary>
    private static readonly MagazineMoves Moves = new()
    {
        Kick = 0.45f,
        Blowback = 0.07f,
        ToMagazine = new(0, -0.06f, -0.165f),
        Cycle = Cycles.Rack(toSlide: new(-0.06f, 0.085f, -0.15f), travel: 0.07f),
    };

    private static readonly Dictionary<SoundType, GunSound> Sounds = GunSounds.Handling(pitch: 760);

    public static void Build(SceneObject gun)
    {
        gun.Show(Body);
        var sight = gun.Part("Sight", Sight);
        gun.Part(GunMoves.Slide, Handle);
        var magazine = gun.Part(MagazineMoves.Magazine, Clip);
        var foregrip = gun.Part("Foregrip", Foregrip);
        var laser = gun.Part("Laser", LaserBox, LaserAt);

        // The fixed 0.01 sits on a node of its own between box and beam. It shrinks the beam
        // without touching the box, and stays apart from the beam's own scale, since the laser is
        // given the beam and not this node.
        var beam = laser.AddChild("Reach", reach => reach.LocalScale = new Vector3(0.01f)).Part("Beam", Beam);
        gun.Add(
            new WeaponAttachmentManager
            {
                Scope = sight.Add(
                    new Scope
                    {
                        FieldOfViewMultiplierAim = 0.72f,
                        FieldOfViewMultiplierAimWeapon = 0.8f,
                        MultiplierMouseSensitivity = 0.7f,
                        MultiplierSpread = 0.2f,
                    }
                ),
                Muzzle = gun.Muzzle(MuzzleAt, GunSounds.RifleShot, size: 1),
                Magazine = magazine.Add<Magazine>(),
                Grip = foregrip.Add<Grip>(),
                Laser = laser.Add(new Laser { LaserTransform = beam, BeamMaxDistance = 100 }),
            }
        );
        // At 620 rounds a minute shots come about 0.097 seconds apart, so holding the trigger
        // empties the 30 rounds in roughly 2.8 seconds.
        gun.Add(
            new AdvancedShootable
            {
                AmmunitionTotal = 30,
                IsAutomatic = true,
                RoundsPerMinute = 620,
                Spread = 1.4f,
                ProjectileData = Bullets.Dealing(damage: 9, push: 22),
                PrefabProjectile = Bullets.Round,
                HitEffectData = Bullets.Hit,
                HoleEffectData = Bullets.Hole,
                PrefabCasing = GunEffects.SpentCase,
                CanReloadWhenFull = false,
                CanReloadAimed = false,
                Controller = Moves.Arms,
                Sounds = Sounds,
                SocketEjection = gun.Port(0.1f, 0.13f),
            }
        );
        // The eye is level with the sight's dot and 0.25 behind it, as the sight stands at z 0.03.
        gun.Wielded(
            Moves,
            left: Fist.Around(0, -0.005f, 0.31f),
            hip: new(0.235f, -0.205f, 0.54f),
            eye: new(0, SightLine, -0.22f)
        );
    }
}
