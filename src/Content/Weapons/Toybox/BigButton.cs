/*
 * Builds a hand-held detonator whose blow is timed by its animation. Build assembles box, button
 * and aerial, calls Brandish with the clips and the left fist, then adds the event handler, the
 * Beeper and the Detonator. The Attack clip brings the fist down and raises an event at the moment
 * of contact; the Detonator is set to use that event, and the Beeper answers it with a sound.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Players.Arms;
using Brindlecove.Content.Sounds;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Content.Weapons.Gadgets;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Tweens;
using Brindlecove.Game.Weapons.AnimationEvents;
using Brindlecove.Game.Weapons.Detonators;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Weapons.Firearms.Gunsmith;
using static Brindlecove.Content.Weapons.Gadgets.Gadgetry;

namespace Brindlecove.Content.Weapons.Toybox;

/// <summary>The detonator: a box with an aerial and a button as wide as the fist that thumps it.</summary>
internal static class BigButton
{
    /// <summary>
    /// Height of the box's top: the box is 0.06 high and centred 0.03 below this.
    /// </summary>
    private const float Lid = 0.11f;

    private static readonly Model Casing = new(() =>
        [
            PistolGrip(Palette.Ink),
            Box(0.12f, 0.06f, 0.12f, bevel: 0.014f).At(0, Lid - 0.03f, 0.02f).Paint(Palette.Teal.Glossy),
            Each(
                    12,
                    i =>
                        Block(0.026f, 0.01f, 0.012f)
                            .At(0, 0, 0.048f)
                            .Yaw(i * 30)
                            .Paint(i % 2 == 0 ? Palette.Yellow : Palette.Ink)
                )
                .At(0, Lid + 0.003f, 0.02f),
            Each(
                3,
                i =>
                    Ball(0.009f, sides: 10)
                        .At(i * 0.028f - 0.028f, Lid - 0.03f, -0.039f)
                        .Paint(Toymaker.Sweets[i + 1].Glowing)
            ),
            Block(0.004f, 0.028f, 0.006f).Row(4, z: 0.015f).At(0.06f, Lid - 0.03f, 0.02f).MirrorX().Paint(Palette.Ink),
        ]
    );

    private static readonly Model Button = new(() =>
        Group(
            Palette.Red.Glossy,
            Drum(0.034f, 0.04f, sides: 18),
            Dome(0.044f, sides: 18).Scale(1, 0.5f, 1).At(0, 0.018f, 0)
        )
    );

    private static readonly Model Aerial = new(() =>
        [
            Ring(0.007f, 0.004f, sides: 8).Row(5, y: 0.006f).On(0, 0, 0).Paint(Surfaces.Brass),
            Rod(Vector3.Zero, Vector3.Up * 0.13f, 0.0025f).Paint(Surfaces.Steel),
            Ball(0.012f, sides: 10).At(0, 0.135f, 0).Paint(Palette.Pink.Glowing),
        ]
    );

    private static readonly Vector3 Waiting = new(-0.17f, 0.03f, 0.03f);
    /// <summary>
    /// The clips move the hand from where it waits, so this is an offset: (0, 0.185, 0.02) less
    /// Waiting gives (0.17, 0.155, -0.01). Static fields are set in the order they are written, so
    /// it has to stay below Waiting.
    /// </summary>
    private static readonly Vector3 OnButton = new Vector3(0, Lid + 0.075f, 0.02f) - Waiting;

    private static readonly AnimatorController Thumping = new(m =>
    {
        m.State(Clip.Loop("Idle", 1.6f, c => c.Swing("Aerial", roll: 4).Bob(Holding.HoldL, y: 0.004f)));
        m.State(
                Clip.Once(
                    "Attack",
                    0.6f,
                    c =>
                    {
                        // The calls without amounts hold button, hull and aerial at rest until
                        // 0.13. Without them, the three would start drifting towards the next pose
                        // as soon as the clip began.
                        c.At(0.13f, Ease.Out)
                            .Move(Holding.HoldL, OnButton + Vector3.Up * 0.08f)
                            .Move("Button")
                            .Move(Gadgetry.Hull)
                            .Turn("Aerial");
                        // The blow takes 0.07 seconds. Fist, button and event share this one key,
                        // so the attack falls exactly on the contact.
                        c.At(0.2f, Ease.In)
                            .Move(Holding.HoldL, OnButton)
                            .Move("Button", y: -0.016f)
                            .Move(Gadgetry.Hull, y: -0.025f)
                            .Turn("Aerial", roll: -25)
                            .Event(WeaponAnimationEventHandler.Attack);
                        c.At(0.35f).Hold();
                        c.AtEnd().Rest();
                    }
                )
            )
            .OnTrigger(fade: 0.03f)
            .Then("Idle");
    });

    public static void Build(SceneObject tool)
    {
        var hull = tool.Part(Gadgetry.Hull, Casing);
        hull.Part("Button", Button, new(0, Lid + 0.005f, 0.02f));
        hull.Part("Aerial", Aerial, new(0.047f, Lid, 0.067f));
        var animator = tool.Brandish(hull, Thumping, left: new Fist(Waiting, Quaternion.Yaw(70)));

        tool.Add<WeaponAnimationEventHandler>();
        tool.Add<Beeper>();
        tool.Add(new Detonator { UseAnimationAttackEvent = true, Animator = animator });
    }

    private sealed class Beeper : Component, IClipEventListener
    {
        /// <summary>
        /// Answers any clip event without looking at which one it is. Thumping raises just one, so
        /// an event added to a clip would beep as well.
        /// </summary>
        public void OnClipEvent(ClipEvent raised) => SoundSource.PlayEverywhere(PlaythingSounds.Beep);
    }
}
