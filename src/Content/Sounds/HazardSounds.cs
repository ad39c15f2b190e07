/*
 * Makes the sounds of hazards and machinery: one-shots for events, drones for things that keep
 * running, and a music-box loop. The drones take their length as an argument and pass it to each
 * layer, so a new length reaches them all; their rates must then still give whole cycles.
 */
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Audio.Synthesis;
using static Brindlecove.Content.Sounds.Instruments;
using static Brindlecove.Engine.Audio.Synthesis.Clips;
using static Brindlecove.Engine.Audio.Synthesis.Synth;

namespace Brindlecove.Content.Sounds;

/// <summary>Balloons, black holes and the machines.</summary>
public static class HazardSounds
{
    public static readonly SoundClip Inflate = Clip(
        "inflate",
        0.4f,
        Whoosh((500, 1900), 0.35f) + Triangle((260, 620), 0.3f).Tremolo(28, 0.6f).Fade(0.04f, 0.12f) * 0.35f
    );

    /// <summary>
    /// Four seconds suit the fractional rates: 72.5 gives 290 cycles and the tremolo of 1.5 gives
    /// 6. A loop of one second would cut both midway.
    /// </summary>
    public static readonly SoundClip Vortex = Drone(
        "vortex",
        0.45f,
        seconds: 4,
        s =>
            Sine(48, s)
            + Sine(72.5f, s) * 0.6f
            + Saw(96, s).LowPass(260).Tremolo(3, 0.6f) * 0.5f
            + Noise(s).BandPass(520, 4).Tremolo(1.5f, 0.8f)
    );

    /// <summary>
    /// The thump lands at 0.34 seconds, just before the falling whoosh ends at 0.4, so the collapse
    /// closes with a blow.
    /// </summary>
    public static readonly SoundClip Implosion = Clip(
        "implosion",
        0.55f,
        Whoosh((2600, 200), 0.4f) + Sine((520, 50), 0.4f).Fade(0.1f, 0.1f) * 0.5f + Thump(60, 0.3f).After(0.34f)
    );

    public static readonly SoundClip Grinding = Drone(
        "grinding",
        0.5f,
        seconds: 1,
        s =>
            Saw(70, s).LowPass(700).Tremolo(14, 0.7f)
            + Noise(s).BandPass(1500).Tremolo(9, 0.9f)
            + Scatter(14, s, _ => Knock(260)) * 0.5f
    );

    public static readonly SoundClip Delivery = Clip(
        "delivery",
        0.5f,
        Thump(120, 0.12f) + Bubble(260, 0.12f) + Tune("G5 C6", 0.08f, Chime).After(0.06f) * 0.4f
    );

    /// <summary>
    /// The length comes from the melody: 32 notes of 0.3 seconds make 9.6. Add or drop a note and
    /// the length must follow. Each bass step spans three melody notes, which gives the waltz its
    /// beat.
    /// </summary>
    public static readonly SoundClip Waltz = Loop(
        "music box",
        0.4f,
        seconds: 9.6f,
        () =>
            Tune(
                "E6 G6 C7 B6 G6 E6 F6 A6 D7 C7 A6 F6 D6 G6 B6 A6 G6 F6 E6 G6 E6 D6 E6 G6 A6 F6 A6 G6 E6 D6 C6 D6",
                0.3f,
                Chime
            )
            + Tune("C5 E5 D5 F5 G4 B4 C5 G4 F4 G4 C5", 0.9f, Marimba) * 0.6f
    );
}
