/*
 * Synthesises two looping backgrounds, a shore and a fire, from filtered noise and short events
 * laid out in time. Sequence takes pairs of start time and signal, so its entries overlap freely
 * and need not be in order of time. Fixed seeds give the waves and the crackles their variety.
 */
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Audio.Synthesis;
using static Brindlecove.Content.Sounds.Instruments;
using static Brindlecove.Engine.Audio.Synthesis.Clips;
using static Brindlecove.Engine.Audio.Synthesis.Synth;

namespace Brindlecove.Content.Sounds;

public static class Ambience
{
    /// <summary>
    /// The waves start before the last has ended: the first runs from 0 to 9 and the second comes
    /// in at 5.2. The fourth runs from 16 to 24.5, past the loop's 21 seconds.
    /// </summary>
    public static readonly SoundClip Sea = Loop(
        "sea",
        0.3f,
        seconds: 21,
        () =>
            Sequence([
                (0, Wave(9, seed: 1)),
                (5.2f, Wave(8, seed: 2) * 0.65f),
                (9.8f, Wave(10, seed: 3) * 0.9f),
                (16, Wave(8.5f, seed: 4) * 0.7f),
                (7, Gull(1500).Repeat(3, every: 0.36f).Reverb(1) * 0.022f),
                (18, Gull(1320).Repeat(2, every: 0.42f).Reverb(1) * 0.014f),
            ])
    );

    /// <summary>
    /// The remainder scatters the crackles without a random source and keeps each start below the
    /// loop's length: i = 3 gives 5.562, which lands at 1.562. Tremolo makes 3.25 times 4, or 13,
    /// whole swings, so it meets itself at the join.
    /// </summary>
    public static readonly SoundClip Fire = Drone(
        "fire",
        0.4f,
        seconds: 4,
        seconds =>
            Noise(seconds).LowPass(420).Tremolo(3.25f, 0.3f)
            + Sequence(
                Enumerable.Range(0, 26).Select(i => (i * i * 0.618f % seconds, Tap(1200 + 130 * i, 0.02f, i) * 0.5f))
            )
    );

    // The swell, and the foam that hisses back down the sand once it has broken.
    private static Signal Wave(float seconds, int seed) =>
        Noise(seconds, seed).LowPass((750, 280)).Fade(seconds * 0.35f, seconds * 0.65f)
        + Noise(seconds * 0.7f, -seed - 10)
            .BandPass((1300, 3200), 0.6f)
            .Fade(0.9f, seconds * 0.58f)
            .After(seconds * 0.24f) * 0.3f;

    /// <summary>
    /// The call falls to 0.7 of its pitch, 1500 to 1050, and its fades of 0.04 and 0.2 fit inside
    /// the 0.28 seconds.
    /// </summary>
    private static Signal Gull(float pitch) => Saw((pitch, pitch * 0.7f), 0.28f).BandPass(2100).Fade(0.04f, 0.2f);
}
