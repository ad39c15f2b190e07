/*
 * Builds one-shot explosions in rising sizes, with a light pop at the small end. Boom gives the
 * blast and Rubble the debris that follows, and the larger clips combine the two. A bigger blast
 * has a lower pitch and a longer tail.
 */
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Audio.Synthesis;
using static Brindlecove.Content.Sounds.Instruments;
using static Brindlecove.Engine.Audio.Synthesis.Clips;
using static Brindlecove.Engine.Audio.Synthesis.Synth;

namespace Brindlecove.Content.Sounds;

public static class BlastSounds
{
    public static readonly SoundClip Pop = Clip(
        "pop",
        0.6f,
        (Tap(1500, 0.07f) * 3 + Thump(190, 0.09f)).Drive(2).Reverb(0.3f)
    );
    public static readonly SoundClip Small = Clip("small blast", 0.75f, Boom(70, 0.7f));
    public static readonly SoundClip Medium = Clip("blast", 0.9f, Boom(50, 1.4f) + Rubble(12, 0.9f));
    /// <summary>
    /// The second boom comes 0.13 seconds late and at half strength, so the blast seems to roll.
    /// </summary>
    public static readonly SoundClip Large = Clip(
        "large blast",
        0.95f,
        Boom(38, 2.4f) + Boom(52, 1.2f).After(0.13f) * 0.5f + Rubble(22, 1.6f)
    );

    /// <summary>
    /// Length and pitch drive the rest: Boom(50, 1.4f) has a thump of 0.77 seconds, noise closing
    /// down to 250, and 0.7 for its reverb.
    /// </summary>
    private static Signal Boom(float pitch, float seconds) =>
        (
            Thump(pitch, seconds * 0.55f) * 1.2f
            + Noise(seconds).LowPass(Sweep.Drop(5000, pitch * 5)).Decay(0.002f, 3) * 3
            + Tap(2200, 0.06f) * 2
        )
            .Drive(1.8f)
            .Reverb(seconds / 2);

    /// <summary>
    /// A chance of 0.5 gives a tap at 1550. The delay lets the blast be heard first.
    /// </summary>
    private static Signal Rubble(int pieces, float seconds) =>
        Scatter(pieces, seconds, chance => Tap(600 + 1900 * chance, 0.05f)).After(0.3f) * 0.45f;
}
