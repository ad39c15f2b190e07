/*
 * Builds a launcher whose shots turn into sticky charges. The launcher throws a Wad, which carries
 * no blast of its own, and leaves a Charge where it sticks; the Charge holds the explosion and
 * waits for a detonator. Build also sets the gumballs and the knob on the hull as parts of their
 * own, so that the clips can turn them inside and beside the fixed machine.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Props;
using Brindlecove.Content.Sounds;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Content.Weapons.Gadgets;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Weapons.Detonators;
using Brindlecove.Game.Weapons.Launchers;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Weapons.Firearms.Gunsmith;
using static Brindlecove.Content.Weapons.Gadgets.Gadgetry;

namespace Brindlecove.Content.Weapons.Toybox;

/// <summary>A gumball machine. Its gum sticks to anything, and blinks there until the <see cref="BigButton"/> is pressed.</summary>
internal static class Gumdrop
{
    private const float Axis = 0.08f;

    private static readonly Vector3 Mouth = new(0, Axis, 0.22f);
    /// <summary>
    /// Centre of the glass, and also the origin of the Gumballs part. Sharing the point lets the
    /// balls turn without leaving the glass.
    /// </summary>
    private static readonly Vector3 Globe = new(0, Axis + 0.085f, 0.015f);
    private static readonly Surface Gum = Color.Mix(Palette.Pink, Palette.Red, 0.25f).Glossy;
    /// <summary>
    /// Charge explodes with this, and Build takes the launcher's DamageRadius from it, so a new
    /// radius has to be set only here.
    /// </summary>
    private static readonly Blast Burst = Blast.Medium with { Radius = 4, Damage = 40 };

    private static readonly Model Machine = new(() =>
        [
            PistolGrip(Palette.White),
            Box(0.072f, 0.066f, 0.13f, bevel: 0.018f).At(0, Axis, 0.015f).Paint(Palette.Teal.Glossy),
            Round(0.025f, Axis, 0.07f, 0.19f).Paint(Surfaces.Steel),
            Ring(0.028f, 0.022f, sides: 14).AlongZ().At(0, Axis, 0.195f).Paint(Gum),
            Capsule(0.007f, 0.036f).At(-0.008f, Axis - 0.044f, 0.197f).Paint(Gum),
            Drum(0.038f, 0.014f, sides: 16).At(0, Axis + 0.038f, 0.015f).Paint(Surfaces.Steel),
            Ball(0.056f, sides: 18).At(Globe).Paint(Palette.White.WithAlpha(0.25f).Glossy),
            Dome(0.026f, sides: 14).Scale(1, 0.6f, 1).At(Globe + Vector3.Up * 0.049f).Paint(Palette.Teal.Glossy),
            Ball(0.007f).At(Globe + Vector3.Up * 0.068f).Paint(Surfaces.Steel),
        ]
    );

    /// <summary>
    /// Each ball starts at the bottom and is swung up by 27 degrees times the root of its number,
    /// from 0 to 108, while steps of 137 degrees spread neighbours apart. The pile therefore fills
    /// the lower half and a little more. A ball reaches 0.036 + 0.014 = 0.050 from the centre,
    /// inside the glass of 0.056.
    /// </summary>
    private static readonly Model Gumballs = new(() =>
        Each(
            17,
            i =>
                Ball(0.014f, sides: 10)
                    .At(0, -0.036f, 0)
                    .Pitch(MathF.Sqrt(i) * 27)
                    .Yaw(i * 137)
                    .Paint(Toymaker.Sweets[i % 6].Glossy)
        )
    );

    private static readonly Model Knob = new(() =>
        [
            Drum(0.021f, 0.008f, sides: 14).AlongX().Paint(Surfaces.Steel),
            Box(0.022f, 0.036f, 0.008f).Paint(Palette.Yellow.Glossy),
        ]
    );

    /// <summary>
    /// Built as a mound facing up, then turned so that it rises along its forward axis. Seven blobs
    /// at 51 degrees make 357, which is nearly a closed ring, and their sizes repeat in threes to
    /// look uneven.
    /// </summary>
    private static readonly Model Splat = new(() =>
        Group(
                Dome(0.16f, sides: 14).Scale(1, 0.7f, 1).Paint(Gum),
                Each(7, i => Ball(0.05f + i % 3 * 0.012f).Scale(1, 0.5f, 1.4f).At(0, 0, 0.16f).Yaw(i * 51)).Paint(Gum),
                Drum(0.07f, 0.05f).At(0, 0.11f, 0).Paint(Surfaces.Iron)
            )
            .AlongZ()
    );

    private static readonly Model Lamp = new(() => Ball(0.05f).Paint(Palette.Yellow.Glowing));

    private static readonly AnimatorController Blinking = AnimatorController.Playing(
        Clip.Loop("Blink", 0.6f, c => c.Pulse("Lamp", 0.35f, 0.35f, 0.35f))
    );

    /// <summary>
    /// No lifetime is set here: DieByDetonator is what ends the charge. The lamp sits 0.15 forward,
    /// at the top of the iron cap, and its name must match the one in Blinking.
    /// </summary>
    private static readonly Template Charge = new(
        "Sticky charge",
        charge =>
        {
            charge.Show(Splat);
            charge.Part("Lamp", Lamp, Vector3.Forward * 0.15f);
            charge.Add(new Animator { Controller = Blinking });
            charge.Add<DieByDetonator>();
            charge.Explodes(Burst);
        }
    );

    /// <summary>
    /// The ball is stretched to 0.104 along its flight, while the radius given to the missile is
    /// 0.07, a little less than the 0.08 drawn.
    /// </summary>
    private static readonly Template Wad = Toymaker.Missile(
        "Gum",
        new Model(() => Ball(0.08f).Scale(1, 1, 1.3f).Paint(Gum)),
        0.07f,
        Palette.Pink
    );

    private static readonly SpawnEffectData Squelch = Toymaker.Starburst(
        "Squelch",
        0.5f,
        ImpactSounds.Splat,
        Palette.Pink,
        Palette.White
    );

    /// <summary>
    /// Aiming turns the gumballs 14 times as fast as resting does. The kick's hop of 0.012 still
    /// fits: the highest ball then reaches about 0.055 from the centre of the glass.
    /// </summary>
    private static readonly AnimatorController Vending = Moves(
        Clip.Loop("Idle", 14, c => c.Spin("Gumballs", yaw: 360)),
        Clip.Loop("Work", 1, c => c.Spin("Gumballs", yaw: 360).Spin("Knob", pitch: 360)),
        Toymaker.Kick(0.4f, strength: 1, jolt => jolt.Move("Gumballs", y: 0.012f))
    );

    public static void Build(SceneObject gun)
    {
        var hull = gun.Part(Gadgetry.Hull, Machine);
        hull.Part("Gumballs", Gumballs, Globe);
        // Set on the left face of the box. The knob's disc lies across X, so the clip's pitch spin
        // turns it about its own axle.
        hull.Part("Knob", Knob, new(-0.038f, Axis, 0.015f));
        var puff = hull.Puffs(Mouth, ParticleLook.Puff, Palette.Pink, Palette.White);
        var animator = gun.Brandish(hull, Vending);

        // ProjectileLifeTime limits the flight of the wad, not the wait of the stuck charge. No
        // Damage is given to the launcher; the charge's Burst brings its own 40.
        gun.Fires(
            new Shootable
            {
                ProjectileType = ProjectileType.Sticker,
                StickerPrefab = Charge,
                DamageRadius = Burst.Radius,
                ProjectilePrefab = Wad,
                SpawnProjectileDummy = Outlet.On(hull, Mouth).SceneObject,
                ProjectileTrajectoryDrawerPrefab = AimGuides.Arc,
                ProjectileSpeed = 26,
                ProjectileGravityPower = 9,
                ShootAngle = 3.5f,
                ProjectileLifeTime = 4,
                ProjectileHitEffectData = Squelch,
                Animator = animator,
                MuzzleFlash = puff,
                ShootSoundType = SoundTable.Gumball,
            }
        );
    }
}
