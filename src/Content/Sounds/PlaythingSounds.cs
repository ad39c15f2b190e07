/*
 * Collects playful one-shots, plus a fizzing drone, for toys and their effects. Most of the
 * character comes from slides in pitch and from quick repeats. Reed is the shared voice of the
 * squeak, the toot and the beep.
 */
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Audio.Synthesis;
using static Brindlecove.Content.Sounds.Instruments;
using static Brindlecove.Engine.Audio.Synthesis.Clips;
using static Brindlecove.Engine.Audio.Synthesis.Synth;

namespace Brindlecove.Content.Sounds;

public static class PlaythingSounds
{
    /// <summary>
    /// The second reed starts at 0.11 seconds, after the first has ended at 0.09, so the squeak
    /// goes up and then down.
    /// </summary>
    public static readonly SoundClip Squeak = Clip(
        "squeak",
        0.7f,
        Thump(120, 0.12f) * 1.5f + Reed((900, 1500), 0.09f) + Reed((1400, 1000), 0.12f).After(0.11f) * 0.6f
    );
    public static readonly SoundClip Fizz = Drone(
        "fizz",
        0.3f,
        seconds: 1,
        s => Noise(s).BandPass(5200).Tremolo(23, 0.5f)
    );
    /// <summary>
    /// The two pops come at 0.02 and 0.055 seconds, and the later one is higher, so they are heard
    /// apart.
    /// </summary>
    public static readonly SoundClip Kernels = Clip(
        "kernels",
        0.55f,
        Thump(170, 0.06f) + Bubble(520, 0.04f).After(0.02f) + Bubble(700, 0.04f).After(0.055f) + Tap(2400, 0.03f)
    );
    public static readonly SoundClip Wobble = Clip(
        "wobble",
        0.75f,
        Thump(55, 0.3f) + Saw((420, 50), 0.6f).LowPass((2200, 200), 3).Tremolo(17, 0.8f).Decay()
    );
    public static readonly SoundClip Toot = Clip("toot", 0.5f, Reed((370, 440), 0.16f) + Whoosh((900, 2400), 0.18f));
    public static readonly SoundClip Flourish = Clip(
        "flourish",
        0.5f,
        Tune("E5 G5 B5 E6", 0.04f, Chime) + Thump(150, 0.08f)
    );
    /// <summary>
    /// Each quack lasts 0.15 seconds and the next begins at 0.19, which leaves a gap of 0.04.
    /// </summary>
    public static readonly SoundClip Quack = Clip(
        "quack",
        0.6f,
        Saw((330, 240), 0.15f).BandPass(1150).Fade(0.015f, 0.05f).Repeat(2, 0.19f)
    );
    /// <summary>
    /// The three clinks come at 0.14, 0.19 and 0.24 seconds, after the bubble has ended.
    /// </summary>
    public static readonly SoundClip Gumball = Clip(
        "gumball",
        0.6f,
        Thump(100, 0.1f) + Bubble(300, 0.1f) + Clang(1500, 0.03f).Repeat(3, 0.05f).After(0.14f) * 0.25f
    );
    public static readonly SoundClip Scribble = Clip(
        "scribble",
        0.5f,
        Thump(140, 0.06f) + Triangle((1500, 480), 0.09f).Decay() * 0.7f + Tap(3000, 0.04f)
    );
    /// <summary>
    /// CreatureSounds has a clip with this same name, "zap". SoundTable enters this one and builds
    /// its key from the name, so entering both would give two entries one name.
    /// </summary>
    public static readonly SoundClip Zap = Clip(
        "zap",
        0.8f,
        (Thump(65, 0.25f) * 1.5f + Saw((2400, 110), 0.35f).LowPass(3500, 2).Decay()).Echo(0.12f, 0.3f)
    );

    public static readonly SoundClip Beep = Clip("beep", 0.5f, Knock(260) + Reed(1320, 0.06f).Repeat(2, 0.08f) * 0.6f);

    /// <summary>
    /// The fades are fixed at 0.01 and 0.04 and need 0.05 seconds between them; the shortest note
    /// here, Beep's, lasts 0.06.
    /// </summary>
    private static Signal Reed(Sweep pitch, float seconds) =>
        Square(pitch, seconds).LowPass(2600).Fade(0.01f, 0.04f) * 0.6f;
}
