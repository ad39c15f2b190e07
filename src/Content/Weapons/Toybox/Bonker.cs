/*
 * Builds a melee mallet from two parts, a handle that serves as the hull and a head that hangs
 * from it. The head is a part of its own so that the swing can squash and stretch it. Build joins
 * them, gives the hull its animator, and passes that animator to the Melee component together with
 * the squeaking hit effect.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Sounds;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Content.Weapons.Gadgets;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Physics;
using Brindlecove.Engine.Tweens;
using Brindlecove.Game.Weapons.AnimationEvents;
using Brindlecove.Game.Weapons.Swinging;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Weapons.Firearms.Gunsmith;
using static Brindlecove.Content.Weapons.Gadgets.Gadgetry;

namespace Brindlecove.Content.Weapons.Toybox;

/// <summary>A squeaky mallet with a concertina at each end.</summary>
internal static class Bonker
{
    /// <summary>
    /// How far the head's middle lies from the hull's origin, measured along the leaning handle.
    /// The handle's length is worked out from it, so a change moves both.
    /// </summary>
    private const float Neck = 0.21f;

    /// <summary>
    /// The stick starts 0.06 below the origin and is Neck + 0.06 long, so it ends at Neck, in the
    /// middle of the head. Everything is built upright and leaned once at the end.
    /// </summary>
    private static readonly Model Handle = new(() =>
        Group(
                Drum(0.015f, Neck + 0.06f, sides: 12).On(0, -0.06f, 0).Paint(Palette.Yellow.Glossy),
                Ring(0.016f, 0.012f, sides: 12).Row(9, y: 0.014f).On(0, -0.055f, 0).Paint(Palette.Blue),
                Ring(0.015f, 0.007f, sides: 12).Row(3, y: 0.028f).On(0, 0.1f, 0).Paint(Palette.White),
                Ball(0.025f, sides: 12).At(0, -0.07f, 0).Paint(Palette.Red.Glossy)
            )
            .Pitch(GripLean)
    );

    /// <summary>
    /// Three pleats of 0.024 are centred at 0.046, 0.070 and 0.094, so they touch and fill 0.034 to
    /// 0.106, from the end of the yellow barrel to the white cap. MirrorZ makes the other end.
    /// </summary>
    private static readonly Model Head = new(() =>
        Group(
                Round(0.054f, 0, -0.034f, 0.034f).Paint(Palette.Yellow.Glossy),
                Each(3, i => Pleat().AlongZ().At(0, 0, 0.046f + i * 0.024f)).MirrorZ().Paint(Palette.Red.Glossy),
                Dome(0.056f, sides: 16)
                    .Scale(1, 0.35f, 1)
                    .AlongZ()
                    .At(0, 0, 0.104f)
                    .MirrorZ()
                    .Paint(Palette.White.Glossy),
                Toymaker.Star(0.028f, 0.008f).Yaw(90).At(0.054f, 0, 0).MirrorX().Paint(Palette.Blue.Glossy)
            )
            .Pitch(GripLean)
    );

    private static readonly SpawnEffectData Bonk = Toymaker.Starburst(
        "Bonk",
        0.5f,
        PlaythingSounds.Squeak,
        Palette.White,
        Palette.Yellow
    );

    /// <summary>
    /// Written out by hand, with just a rest and a blow: the trigger fades into Attack, which then
    /// falls back to Idle.
    /// </summary>
    private static readonly AnimatorController Swinging = new(m =>
    {
        m.State(Clip.Loop("Idle", 3, c => c.Swing(Gadgetry.Hull, roll: 1.5f)));
        m.State(
                Clip.Once(
                    "Attack",
                    0.45f,
                    c =>
                    {
                        // Holds the head at its own size through the wind-up, so that the squash
                        // begins only with the downswing.
                        c.At(0.08f, Ease.Out)
                            .Move(Gadgetry.Hull, 0.02f, 0.07f, -0.06f)
                            .Turn(Gadgetry.Hull, -32, 0, -10)
                            .Scale("Head", 1);
                        // The event shares a key with the flattest head, so the blow and the
                        // squash coincide. 1.25 * 1.25 * 0.6 is about 0.94, and the rebound's 0.92
                        // * 0.92 * 1.2 about 1.02, so the head seems to keep its bulk.
                        c.At(0.16f, Ease.In)
                            .Move(Gadgetry.Hull, -0.15f, 0.05f, 0.02f)
                            .Turn(Gadgetry.Hull, 48, -12, 14)
                            .Scale("Head", 1.25f, 1.25f, 0.6f)
                            .Event(WeaponAnimationEventHandler.Attack);
                        c.At(0.25f, Ease.Out)
                            .Move(Gadgetry.Hull, -0.14f, 0.03f, 0)
                            .Turn(Gadgetry.Hull, 36, -10, 12)
                            .Scale("Head", 0.92f, 0.92f, 1.2f);
                        c.AtEnd().Rest();
                    }
                )
            )
            .OnTrigger(fade: 0.03f)
            .Then("Idle");
    });

    public static void Build(SceneObject mallet)
    {
        var hull = mallet.Part(Gadgetry.Hull, Handle);
        // The offset is turned by the same GripLean as the handle's shape; a plain upward offset
        // would leave the head beside the end of the stick. The name must match the one the clip
        // scales.
        hull.Part("Head", Head, Quaternion.Euler(GripLean, 0, 0) * Vector3.Up * Neck);
        var animator = mallet.Brandish(hull, Swinging);

        mallet.Add<WeaponAnimationEventHandler>();
        mallet.Add(
            new Melee
            {
                AttackLayerMask = Targets,
                Damage = 18,
                AttackSpeed = 2.6f,
                Force = 9,
                ForceMode = ForceMode.VelocityChange,
                Animator = animator,
                AttackSoundType = SoundTable.Swing,
                HitEffectData = Bonk,
            }
        );
    }

    /// <summary>
    /// Its height of 0.024 equals the step between pleats in Head, and both edges have the same
    /// radius, so neighbours join without a gap.
    /// </summary>
    private static Shape Pleat() => Lathe([(0.048f, -0.012f), (0.066f, 0), (0.048f, 0.012f)], sides: 16);
}
