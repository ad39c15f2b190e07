/*
 * Supplies creatures with two drones that can be held and two one-shot noises. The drones are
 * built by functions that receive the loop's length, so each layer fills it, and their pitches and
 * tremolo rates are whole numbers, which lets a loop of one second close on complete cycles.
 */
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Audio.Synthesis;
using static Brindlecove.Content.Sounds.Instruments;
using static Brindlecove.Engine.Audio.Synthesis.Clips;
using static Brindlecove.Engine.Audio.Synthesis.Synth;

namespace Brindlecove.Content.Sounds;

/// <summary>The noises of creatures, other than their voices.</summary>
public static class CreatureSounds
{
    public static readonly SoundClip Searing = Drone(
        "searing",
        0.35f,
        seconds: 1,
        s => (Saw(140, s) + Saw(212, s)).LowPass(1500, 2).Tremolo(18, 0.4f) + Noise(s).HighPass(4000) * 0.2f
    );

    /// <summary>
    /// Keep 170 and 21 whole while the loop lasts one second; a rate of 21.5 would leave half a
    /// swing at the join.
    /// </summary>
    public static readonly SoundClip Whirring = Drone(
        "whirring",
        0.08f,
        seconds: 1,
        s => Saw(170, s).LowPass(700).Tremolo(21, 0.6f)
    );

    public static readonly SoundClip Zap = Clip(
        "zap",
        0.35f,
        Square(Sweep.Drop(2200, 420), 0.12f).LowPass(4000).Decay()
    );

    /// <summary>
    /// Three scrapes begin at 0.2, 0.5 and 0.8 seconds, as After delays the whole repeated group.
    /// </summary>
    public static readonly SoundClip Scraping = Clip(
        "scraping",
        0.4f,
        (Whoosh((900, 400), 0.2f) + Thump(80, 0.1f) * 0.4f).Repeat(3, every: 0.3f).After(0.2f)
    );
}
