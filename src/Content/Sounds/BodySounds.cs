/*
 * Makes the sounds of a body that moves, swims or is hurt, by mixing the shared instruments with
 * Groan, the voice used for pain. Footsteps and strokes are lists of variants, so that repeated
 * ones need not sound the same. Step and Stroke build those variants from a seed and a pitch
 * factor.
 */
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Audio.Synthesis;
using static Brindlecove.Content.Sounds.Instruments;
using static Brindlecove.Engine.Audio.Synthesis.Clips;
using static Brindlecove.Engine.Audio.Synthesis.Synth;

namespace Brindlecove.Content.Sounds;

/// <summary>Getting about, and getting hurt.</summary>
public static class BodySounds
{
    /// <summary>
    /// Each step differs in both seed and pitch, but the four clips share the name "footstep", so
    /// the name alone can't tell them apart.
    /// </summary>
    public static readonly IReadOnlyList<SoundClip> Footsteps =
    [
        Step(0, 1),
        Step(1, 0.88f),
        Step(2, 1.1f),
        Step(3, 0.95f),
    ];
    public static readonly IReadOnlyList<SoundClip> Strokes = [Stroke(0, 1), Stroke(1, 0.85f), Stroke(2, 1.15f)];

    public static readonly SoundClip Jump = Clip(
        "jump",
        0.26f,
        Tap(900, 0.06f) + Whoosh((400, 1500), 0.2f) + Bubble(170, 0.14f) * 0.4f
    );
    public static readonly SoundClip Land = Clip(
        "land",
        0.45f,
        Thump(65, 0.2f) + Tap(520, 0.16f) * 2.2f + Tap(1800, 0.08f).After(0.04f) * 0.6f
    );

    /// <summary>
    /// The bubbles wait 0.08 seconds, so they rise after the slap of the water.
    /// </summary>
    public static readonly SoundClip Splash = Clip(
        "splash",
        0.6f,
        Thump(90, 0.2f) * 0.5f
            + Noise(0.8f).BandPass((2600, 900), 0.8f).Decay(0.025f) * 1.8f
            + Scatter(14, 0.6f, chance => Bubble(350 + 800 * chance)).After(0.08f) * 0.3f
    );

    public static readonly SoundClip Hurt = Clip(
        "hurt",
        0.55f,
        Thump(80, 0.18f) + Tap(1100, 0.07f) * 1.5f + Groan((230, 140), 0.24f)
    );

    /// <summary>
    /// The groan lasts 0.75 seconds, and the four falling notes start under it at 0.2, the last of
    /// them at 0.56.
    /// </summary>
    public static readonly SoundClip KnockOut = Clip(
        "knock-out",
        0.6f,
        Thump(55, 0.4f) + Groan((240, 70), 0.75f) + Tune("A5 F5 D5 A4", 0.12f, Marimba).After(0.2f) * 0.25f
    );

    /// <summary>
    /// The factor scales all three layers alike: 0.88 takes the thump from 95 to 83.6. The late,
    /// higher tap is the toe after the heel.
    /// </summary>
    private static SoundClip Step(int seed, float pitch) =>
        Clip(
            "footstep",
            0.22f,
            Thump(95 * pitch, 0.08f) * 0.6f
                + Tap(700 * pitch, 0.08f, seed) * 2
                + Tap(2000 * pitch, 0.09f, seed).After(0.03f) * 0.5f
        );

    /// <summary>
    /// Pitch moves the whoosh only; the bubbles keep their range and vary by seed.
    /// </summary>
    private static SoundClip Stroke(int seed, float pitch) =>
        Clip(
            "stroke",
            0.25f,
            Whoosh((500 * pitch, 1400 * pitch), 0.42f)
                + Scatter(5, 0.3f, chance => Bubble(300 + 500 * chance), seed).After(0.12f) * 0.2f
        );

    // A buzz through the two resonances of a mouth that says "oh".
    private static Signal Groan(Sweep pitch, float seconds) =>
        (Saw(pitch, seconds).BandPass((560, 380), 4) + Saw(pitch, seconds).BandPass((1000, 750), 5) * 0.5f).Decay(
            0.02f,
            1
        );
}
