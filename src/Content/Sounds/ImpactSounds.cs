/*
 * Renders blows on different materials, and the breaking of some of them. An impact is a short
 * pitched layer for the material over a thump for its weight. A break adds Scatter, which throws
 * out fragments whose pitch depends on the chance passed to each. Drive and Reverb cover just the
 * expression they are called on, so the brackets decide which layers they change.
 */
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Audio.Synthesis;
using static Brindlecove.Content.Sounds.Instruments;
using static Brindlecove.Engine.Audio.Synthesis.Clips;
using static Brindlecove.Engine.Audio.Synthesis.Synth;

namespace Brindlecove.Content.Sounds;

public static class ImpactSounds
{
    public static readonly SoundClip Wood = Clip("wood impact", 0.5f, Knock(210) + Thump(100, 0.1f) * 0.6f);
    public static readonly SoundClip Metal = Clip("metal impact", 0.5f, Clang(310, 0.55f) + Thump(110, 0.1f));
    public static readonly SoundClip Stone = Clip(
        "stone impact",
        0.45f,
        Tap(1900, 0.07f) * 2 + Tap(600, 0.1f) * 2 + Thump(130, 0.08f)
    );
    public static readonly SoundClip Bullet = Clip(
        "bullet impact",
        0.45f,
        Tap(2400, 0.04f) * 2 + Thump(160, 0.06f) + Sine((3200, 1300), 0.14f).Decay(0.004f) * 0.12f
    );
    public static readonly SoundClip Soft = Clip("soft impact", 0.5f, Thump(85, 0.17f) + Tap(420, 0.12f) * 3);
    /// <summary>
    /// Ratios that are not whole make a brittle ring with no clear note; GlassBreak uses the same
    /// three, so that both sound like one material.
    /// </summary>
    public static readonly SoundClip Glass = Clip(
        "glass impact",
        0.4f,
        Struck(1250, 0.16f, 1, 1.53f, 2.32f) + Thump(150, 0.06f)
    );

    /// <summary>
    /// A chance of 0.5 gives a fragment at 750, well above the main clang at 170.
    /// </summary>
    public static readonly SoundClip MetalBreak = Clip(
        "metal break",
        0.6f,
        Clang(170, 0.6f) + Thump(90, 0.18f) + Scatter(6, 0.45f, chance => Clang(400 + 700 * chance, 0.15f)) * 0.4f
    );

    /// <summary>
    /// Drive roughens the blow alone; the 16 pieces are added after it and stay distinct.
    /// </summary>
    public static readonly SoundClip StoneBreak = Clip(
        "stone break",
        0.7f,
        (Thump(65, 0.3f) + Tap(700, 0.2f) * 3).Drive(1.5f)
            + Scatter(16, 0.7f, chance => Tap(500 + 1600 * chance, 0.06f))
    );

    public static readonly SoundClip Splat = Clip(
        "splat",
        0.6f,
        Thump(120, 0.12f)
            + Noise(0.22f).LowPass(Sweep.Drop(3500, 500)).Decay() * 2
            + Scatter(7, 0.3f, chance => Bubble(300 + 500 * chance)) * 0.4f
    );

    /// <summary>
    /// The first scatter, packed into 0.12 seconds, is the crack and shares the blow's drive. The
    /// second, spread over 0.55 and delayed by 0.05, is the falling splinters.
    /// </summary>
    public static readonly SoundClip WoodBreak = Clip(
        "wood break",
        0.7f,
        (Thump(85, 0.22f) + Scatter(7, 0.12f, chance => Tap(900 + 2200 * chance, 0.07f)) * 2).Drive(1.5f)
            + Scatter(9, 0.55f, chance => Knock(190 + 380 * chance)).After(0.05f) * 0.4f
    );

    /// <summary>
    /// Reverb belongs to the shards only, so the first burst stays dry and sharp. They ring from
    /// 2100 upwards, 3750 at a chance of 0.5.
    /// </summary>
    public static readonly SoundClip GlassBreak = Clip(
        "glass break",
        0.55f,
        Noise(0.25f).HighPass(3000).Decay(0.001f)
            + Tap(1400, 0.05f) * 2
            + Scatter(24, 0.7f, chance => Struck(2100 + 3300 * chance, 0.18f, 1, 1.53f, 2.32f)).Reverb(0.3f) * 0.35f
    );

    public static readonly SoundClip PotteryBreak = Clip(
        "pottery break",
        0.6f,
        Thump(170, 0.1f) * 0.7f
            + Tap(1700, 0.16f) * 2.5f
            + Scatter(14, 0.5f, chance => Struck(850 + 1500 * chance, 0.07f, 1, 1.7f, 2.9f)) * 0.5f
    );
}
