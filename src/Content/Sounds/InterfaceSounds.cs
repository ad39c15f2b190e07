/*
 * Provides short cues for the interface, made of clicks, knocks and brief tunes. The number after
 * a tune's notes is the length of one step, and dots and dashes take up steps too, so they set the
 * rhythm.
 */
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Audio.Synthesis;
using static Brindlecove.Content.Sounds.Instruments;
using static Brindlecove.Engine.Audio.Synthesis.Clips;
using static Brindlecove.Engine.Audio.Synthesis.Synth;

namespace Brindlecove.Content.Sounds;

public static class InterfaceSounds
{
    public static readonly SoundClip Click = Clip("click", 0.4f, Bubble(520, 0.05f) + Tap(3000, 0.012f) * 0.5f);
    public static readonly SoundClip Tick = Clip("tick", 0.25f, Struck(1500, 0.04f, 1, 2.4f));
    /// <summary>
    /// The second knock is half as high again, 930 to 620, so the pair rises.
    /// </summary>
    public static readonly SoundClip Toggle = Clip("toggle", 0.32f, Knock(620) + Knock(930).After(0.05f));
    public static readonly SoundClip Refuse = Clip("refuse", 0.3f, Tune("D3 . Bb2 -", 0.06f, Horn));
    public static readonly SoundClip Coin = Clip("coin", 0.36f, Tune("C6 F6", 0.07f, Chime));

    /// <summary>
    /// The opening dot holds the tune back one step of 0.08 seconds, so the drawer's knock is heard
    /// before the notes.
    /// </summary>
    public static readonly SoundClip Purchase = Clip(
        "purchase",
        0.5f,
        Knock(330)
            + Scatter(7, 0.2f, chance => Clang(1700 + 600 * chance, 0.1f)) * 0.3f
            + Tune(". A5 C6+F6 - -", 0.08f, Chime).Reverb(0.6f)
    );
}
