/*
 * Composes short tunes for rewards, notices and the end of a round. Parts are written as strings
 * of steps and mixed, so parts that play together need the same step length and matching counts.
 */
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Audio.Synthesis;
using static Brindlecove.Content.Sounds.Instruments;
using static Brindlecove.Engine.Audio.Synthesis.Clips;
using static Brindlecove.Engine.Audio.Synthesis.Synth;

namespace Brindlecove.Content.Sounds;

/// <summary>All in the key of the music, or its relative minor, so that they sit well over it.</summary>
public static class Jingles
{
    public static readonly SoundClip Reward = Clip(
        "reward",
        0.5f,
        Tune("F5 A5 C6 F6+A6 - - -", 0.075f, Chime).Echo(0.15f, 0.25f)
    );
    public static readonly SoundClip Notice = Clip("notice", 0.4f, Tune("C5 G5 -", 0.11f, Marimba).Reverb(0.6f));

    /// <summary>
    /// Horn and bass have 15 steps each. The chime's delay of 0.96 is eight steps of 0.12, which
    /// starts it on the final chord; a new tempo must change it too.
    /// </summary>
    public static readonly SoundClip Win = Clip(
        "win",
        0.6f,
        (
            Tune("C4 F4 A4 F4+A4+C5 - . F4+Bb4+D5 G4+C5+E5 A4+C5+F5 - - - - - -", 0.12f, Horn) * 0.4f
            + Tune(". . . F2 - . Bb2 C3 F2 - - - - - -", 0.12f, Bass)
            + Tune("F5 A5 C6 F6 A6 - -", 0.06f, Chime).After(0.96f) * 0.5f
        ).Reverb(0.9f)
    );

    /// <summary>
    /// Two dots keep the bass silent until the third note.
    /// </summary>
    public static readonly SoundClip Lose = Clip(
        "lose",
        0.5f,
        (Tune("A4 G4 E4 D4+F3+A3 - - -", 0.26f, Keys) + Tune(". . A2 D2 - - -", 0.26f, Bass)).Reverb(0.9f)
    );
}
