using Brindlecove.Content.Art;
using Brindlecove.Content.Players.Arms;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Weapons.Rig.Attachments;
using Brindlecove.Game.Weapons.Rig.Motions;
using Brindlecove.Game.Weapons.Rig.Relays;
using Brindlecove.Game.Weapons.Rig.Springs;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Weapons.Firearms;

/// <summary>What the guns have in common. A gun's origin is in the middle of the right fist.</summary>
internal static class Gunsmith
{
    public const float GripLean = 14;

    private static readonly LowerData Lowered = new(new(0.01f, -0.05f, -0.06f), new(24, -34, 8))
    {
        Interpolation = RigFeel.Brisk,
    };

    private static readonly LeaningData Leaning = new(
        ItemStanding: RigFeel.Curves(new(-0.02f, 0, 0), new(0, 0, 8), (0, 0), (1, 1))
    );

    public static Fist TriggerHand => Fist.Around(0, 0, 0, GripLean);

    /// <summary>With its trigger and guard, under a body whose belly is 5 cm above the origin.</summary>
    public static Shape PistolGrip(Surface surface) =>
        [
            Group(surface, Box(0.034f, 0.12f, 0.048f, bevel: 0.009f), Box(0.038f, 0.012f, 0.056f).At(0, -0.056f, 0))
                .Pitch(GripLean),
            Group(
                Surfaces.Iron,
                Pipe(0.004f, new(0, 0.012f, 0.02f), new(0, 0.012f, 0.07f), new(0, 0.05f, 0.085f)),
                Rod(new(0, 0.05f, 0.048f), new(0, 0.024f, 0.056f), 0.004f)
            ),
        ];

    /// <summary>A round part that lies along the barrel, at a height and from one depth to another.</summary>
    public static Shape Round(float radius, float y, float from, float to) =>
        Drum(radius, to - from, sides: 14).AlongZ().At(0, y, (from + to) / 2);

    /// <summary>The bright, hollow tip that every gun here has.</summary>
    public static Shape Tip(float radius, Vector3 muzzle) =>
        [
            Round(radius, muzzle.Y, muzzle.Z - radius * 1.8f, muzzle.Z).Paint(Palette.Orange),
            Round(radius * 0.55f, muzzle.Y, muzzle.Z - 0.004f, muzzle.Z + 0.001f).Paint(Palette.Ink),
        ];

    /// <summary>
    /// A butt stock whose comb is at this height. Behind the wrist, which dips to the grip, its comb and belly are
    /// chamfered; a darker cheek rest stands proud of its sides and comb, and a pale spacer lies between it and the
    /// rubber pad. So its long sides take the light in bands, never as one slab, however bright its paint or the light.
    /// </summary>
    public static Shape Stock(float front, float comb, Surface surface)
    {
        var (wrist, back) = (front - 0.06f, front - 0.194f);
        var rest = surface with { Color = surface.Color.Darker(0.24f) };
        var spacer = surface with { Color = surface.Color.Lighter(0.5f) };
        return
        [
            Silhouette(
                    0.042f,
                    [
                        (front, comb - 0.014f),
                        (wrist - 0.002f, comb - 0.0025f),
                        (wrist - 0.002f, comb - 0.0564f),
                        (wrist, comb - 0.055f),
                        (front, comb - 0.05f),
                    ],
                    bevel: 0.011f
                )
                .Paint(surface),
            Hull(
                    [
                        .. Chamfered(wrist, comb - 0.003f, isTop: true),
                        .. Chamfered(front - 0.075f, comb, isTop: true),
                        .. Chamfered(back, comb, isTop: true),
                        .. Chamfered(back, comb - 0.124f, isTop: false),
                        .. Chamfered(front - 0.15f, comb - 0.12f, isTop: false),
                        .. Chamfered(wrist, comb - 0.055f, isTop: false),
                    ],
                    bevel: 0.003f
                )
                .Paint(surface),
            Silhouette(
                    0.049f,
                    [
                        (back + 0.012f, comb + 0.005f),
                        (front - 0.082f, comb + 0.005f),
                        (front - 0.108f, comb - 0.052f),
                        (back + 0.012f, comb - 0.058f),
                    ],
                    bevel: 0.008f
                )
                .Paint(rest),
            Block(0.045f, 0.126f, 0.006f).At(0, comb - 0.062f, back - 0.003f).Paint(spacer),
            Box(0.047f, 0.135f, 0.022f, bevel: 0.007f).At(0, comb - 0.062f, back - 0.014f).Paint(Palette.Ink),
            Block(0.05f, 0.006f, 0.014f)
                .Row(3, y: 0.03f)
                .At(0, comb - 0.062f, back - 0.016f)
                .Paint(Palette.Ink.Lighter(0.18f)),
        ];

        // The four corners of the butt's cross-section at an edge of its outline, where the side and the comb or the
        // belly meet in a broad slope rather than a crease; the belly's slope is the broader, as it turns from the sun.
        static Vector3[] Chamfered(float z, float y, bool isTop)
        {
            var (inset, drop) = isTop ? (0.008f, -0.009f) : (0.009f, 0.014f);
            return
            [
                new(-0.021f, y + drop, z),
                new(0.021f, y + drop, z),
                new(-0.021f + inset, y, z),
                new(0.021f - inset, y, z),
            ];
        }
    }

    extension(SceneObject gun)
    {
        public SceneObject Part(string name, Model model, Vector3 at = default) =>
            gun.AddChild(name, at, part => part.Show(model));

        /// <summary>Where the casings leave, upwards and to the right.</summary>
        public SceneObject Port(float y, float z) =>
            gun.AddChild("Port", new Vector3(0.03f, y, z), port => port.LocalEuler = new Vector3(0, -12, 48));

        public Muzzle Muzzle(Vector3 at, SoundClip shot, float size) =>
            gun.AddChild(
                    "Muzzle",
                    at + Vector3.Forward * 0.03f,
                    muzzle => muzzle.Add(new ShrinksWhenAimed { Size = size, AimedShare = 0.4f })
                )
                .Add(
                    new Muzzle
                    {
                        FireSound = GunSounds.Heard(shot),
                        PrefabFlashParticles = GunEffects.Flash,
                        FlashParticlesCount = 2,
                        PrefabFlashLight = GunEffects.FlashLight,
                        FlashLightDuration = 0.04f,
                    }
                );

        /// <summary>Gives it what it needs to be held and worked.</summary>
        /// <param name="hip">Where its origin is, from the eye, when it is not aimed.</param>
        /// <param name="eye">Where the eye is, from its origin, when it is.</param>
        public void Wielded(GunMoves moves, Fist left, Vector3 hip, Vector3 eye)
        {
            gun.HeldBy(TriggerHand, left);
            gun.Add(new Animator { Controller = moves.Gun });
            gun.Add<WeaponAnimationEventHandler>();
            gun.Add(
                new ItemAnimationData
                {
                    ItemOffsets = new ItemOffsets(
                        Standing: new Nudge(hip, new(0, -5, 0)),
                        Aiming: new Nudge(-eye),
                        Running: new Nudge(hip + new Vector3(0, -0.01f, -0.01f), new(9, -24, 10)),
                        Action: new Nudge(Vector3.Forward * 0.02f)
                    ),
                    LowerData = Lowered,
                    LeaningData = Leaning,
                    CameraRecoilData = Climb(Vector3.Zero, new(-2.4f, 0.3f, 0), aimed: 0.5f),
                    WeaponRecoilData = Climb(new(0, 0.004f, -0.025f), new(-1.5f, 0, -1.5f), aimed: 0.1f),
                }
            );
        }
    }

    private static RecoilData Climb(Vector3 location, Vector3 rotation, float aimed)
    {
        var curves = RigFeel.Curves(location, rotation, (0, 0), (4, 0.5f), (14, 1));
        return new RecoilData(curves, curves) { AimingStateMultiplier = aimed };
    }
}
