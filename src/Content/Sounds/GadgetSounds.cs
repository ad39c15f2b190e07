/*
 * Holds the sounds of gadgets, both single events and the loops that sustain them. Lamp and flame
 * each have a start, an end and a steady drone to go between. Opposite actions mirror each other:
 * their notes or slides run up for one and down for the other. Warble builds the two endless
 * slides.
 */
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Audio.Synthesis;
using static Brindlecove.Content.Sounds.Instruments;
using static Brindlecove.Engine.Audio.Synthesis.Clips;
using static Brindlecove.Engine.Audio.Synthesis.Synth;

namespace Brindlecove.Content.Sounds;

public static class GadgetSounds
{
    public static readonly SoundClip LampOn = Clip(
        "lamp on",
        0.45f,
        Triangle((220, 1320), 0.2f).Fade(0.01f, 0.1f) + Knock(500) * 0.5f
    );
    public static readonly SoundClip LampOff = Clip("lamp off", 0.35f, Triangle((880, 110), 0.35f).Decay());
    /// <summary>
    /// The saws at 110 and 112 beat twice a second, so the one-second loop holds two whole beats
    /// and closes evenly.
    /// </summary>
    public static readonly SoundClip LampHum = Drone(
        "lamp hum",
        0.3f,
        seconds: 1,
        s => (Saw(110, s) + Saw(112, s)).LowPass(900, 2) + Sine(880, s).Tremolo(18, 0.8f) * 0.4f
    );

    public static readonly SoundClip Ignite = Clip("ignite", 0.6f, Thump(70, 0.25f) + Whoosh((300, 1400), 0.3f) * 2);
    public static readonly SoundClip Snuff = Clip(
        "snuff",
        0.35f,
        Whoosh((1100, 250), 0.3f) + Knock(620).After(0.14f) * 0.2f
    );
    /// <summary>
    /// Seed 1 gives the hiss a noise of its own, so that it doesn't follow the low rumble grain for
    /// grain. The tremolo makes 26 swings in the 2 seconds.
    /// </summary>
    public static readonly SoundClip Roar = Drone(
        "roar",
        0.5f,
        seconds: 2,
        s => Noise(s).LowPass(420, 1.2f).Tremolo(13, 0.35f) * 3 + Noise(s, seed: 1).BandPass(2400) * 0.3f
    );

    /// <summary>
    /// Four notes 0.05 apart, so the last begins at 0.15; Fall plays the same four backwards.
    /// </summary>
    public static readonly SoundClip Rise = Clip("rise", 0.4f, Tune("C5 E5 G5 C6", 0.05f, Marimba));
    public static readonly SoundClip Fall = Clip("fall", 0.4f, Tune("C6 G5 E5 C5", 0.05f, Marimba));
    public static readonly SoundClip Cork = Clip("cork", 0.3f, Bubble(420, 0.1f));
    /// <summary>
    /// The slide climbs one octave, 196 to 392, while Dwindling falls by about one, 1175 to 587.
    /// Warble lays two copies 0.4 seconds apart, half its loop.
    /// </summary>
    public static readonly SoundClip Swelling = Warble("swelling", (196, 392));
    public static readonly SoundClip Dwindling = Warble("dwindling", (1175, 587));

    public static readonly SoundClip Twang = Clip(
        "twang",
        0.7f,
        Thump(110, 0.12f)
            + Saw((150, 210), 0.4f).LowPass((2500, 300), 3).Tremolo(26, 0.7f).Decay()
            + Whoosh((1800, 600), 0.3f)
    );
    /// <summary>
    /// Ten clicks at 0.04 seconds fill the 0.4-second loop exactly, so the gap across the join
    /// equals the others. Change the count, the spacing and the length together.
    /// </summary>
    public static readonly SoundClip Ratchet = Loop(
        "ratchet",
        0.25f,
        seconds: 0.4f,
        () => Clang(1300, 0.03f).Repeat(10, 0.04f)
    );
    public static readonly SoundClip Plop = Clip("plop", 0.8f, Thump(130, 0.1f) + Bubble(260, 0.12f));
    /// <summary>
    /// The ratios 1, 2 and 3 are whole, so the ring after the whoosh has a clear pitch, unlike
    /// Clang's.
    /// </summary>
    public static readonly SoundClip Stitch = Clip(
        "stitch",
        0.55f,
        Whoosh((700, 3200), 0.12f) * 1.5f + Struck(392, 0.3f, 1, 2, 3).After(0.07f)
    );

    /// <summary>A slide that begins again while the last one fades, so that it seems never to arrive.</summary>
    private static SoundClip Warble(string name, Sweep slide) =>
        Loop(
            name,
            0.25f,
            seconds: 0.8f,
            () => Triangle(slide, 0.8f).Tremolo(15, 0.5f).Fade(0.35f, 0.35f).Repeat(2, 0.4f)
        );
}
