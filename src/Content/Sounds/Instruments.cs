/*
 * Defines the building blocks that the sound classes mix into clips. Those taking a pitch and a
 * held time can be handed to Tune, which calls them for its notes; the others make blows, air and
 * water. Changing one alters every clip that uses it.
 */
using Brindlecove.Engine.Audio.Synthesis;
using static Brindlecove.Engine.Audio.Synthesis.Synth;

namespace Brindlecove.Content.Sounds;

/// <summary>What the game's sounds have in common. The pitched ones fit <see cref="Synth.Tune"/>.</summary>
public static class Instruments
{
    /// <summary>
    /// The tail outlasts the held time: 0.3 gives 0.7 seconds. The overtone two octaves up dies
    /// after 0.14 and leaves the tap of the stick.
    /// </summary>
    public static Signal Marimba(float pitch, float held) =>
        Sine(pitch, 0.55f + held / 2).Decay(0.003f) + Sine(pitch * 4, 0.14f).Decay() * 0.22f;

    public static Signal Chime(float pitch, float held) =>
        Sine(pitch, 0.5f + held).Decay() + Struck(pitch, 0.35f + held / 2, 2, 3.01f, 5.4f) * 0.25f;

    public static Signal Keys(float pitch, float held) =>
        (Sine(pitch, held + 0.5f).Decay(0.008f, 1.6f) + Struck(pitch, held + 0.2f, 2, 3) * 0.3f).Tremolo(4.8f, 0.2f);

    /// <summary>
    /// The second voice is slightly sharp and beats slowly against the first: 440 against 441.32,
    /// about 1.3 times a second.
    /// </summary>
    public static Signal Flute(float pitch, float held) =>
        (Sine(pitch, held + 0.1f) + Triangle(pitch * 1.003f, held + 0.1f) * 0.4f + Sine(pitch * 2, held + 0.1f) * 0.14f)
            .Tremolo(5, 0.14f)
            .Fade(0.05f, 0.1f + held / 3);

    /// <summary>
    /// The filter follows the note, from five times its pitch to twice, so high and low notes are
    /// equally bright.
    /// </summary>
    public static Signal Horn(float pitch, float held) =>
        (Saw(pitch, held + 0.08f) + Saw(pitch * 1.005f, held + 0.08f) * 0.6f)
            .LowPass((pitch * 5, pitch * 2))
            .Fade(0.02f, 0.06f + held / 3);

    /// <summary>
    /// The negative factor turns the saw upside down before it is mixed in.
    /// </summary>
    public static Signal Bass(float pitch, float held) =>
        (Sine(pitch, held + 0.12f) + Saw(pitch, held + 0.12f).LowPass((900, 220)) * -0.5f).Decay(0.008f, 0.7f);

    /// <summary>The weight of a blow.</summary>
    public static Signal Thump(float pitch, float seconds) => Sine(Sweep.Drop(pitch * 2.6f, pitch), seconds).Decay();

    /// <summary>The edge of a blow, or the scrape of a foot: a burst of noise around a pitch.</summary>
    public static Signal Tap(float pitch, float seconds, int seed = 0) =>
        Noise(seconds, seed).BandPass(pitch).Decay(0.001f);

    /// <summary>
    /// The fades take 0.4 and 0.6 of the length, so they meet with no steady part between, whatever
    /// the length.
    /// </summary>
    public static Signal Whoosh(Sweep pitch, float seconds) =>
        Noise(seconds).BandPass(pitch, 2).Fade(seconds * 0.4f, seconds * 0.6f);

    public static Signal Bubble(float pitch, float seconds = 0.07f) =>
        Sine((pitch, pitch * 2.2f), seconds).Decay(0.004f, 2);

    /// <summary>
    /// The click sits at five times the pitch, 1050 for a knock at 210, so it moves with the size
    /// of the object.
    /// </summary>
    public static Signal Knock(float pitch) => Struck(pitch, 0.13f, 1, 2.3f, 3.9f) + Tap(pitch * 5, 0.03f) * 1.2f;

    public static Signal Clang(float pitch, float seconds) =>
        Struck(pitch, seconds, 1, 2.76f, 1.51f, 4.07f, 5.4f, 8.93f) + Tap(4000, 0.025f) * 1.5f;
}
