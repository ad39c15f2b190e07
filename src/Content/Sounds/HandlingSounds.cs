/*
 * Gives each act of handling an object a short one-shot sound. Small delays put the parts in the
 * order of the action, and the direction of a slide tells taking from discarding: PickUp's whoosh
 * rises and Delete's falls.
 */
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Audio.Synthesis;
using static Brindlecove.Content.Sounds.Instruments;
using static Brindlecove.Engine.Audio.Synthesis.Clips;
using static Brindlecove.Engine.Audio.Synthesis.Synth;

namespace Brindlecove.Content.Sounds;

/// <summary>Making, moving and unmaking things.</summary>
public static class HandlingSounds
{
    public static readonly SoundClip Place = Clip(
        "place",
        0.5f,
        Thump(110, 0.14f) + Knock(350) * 0.5f + Bubble(350, 0.09f).After(0.03f) * 0.5f
    );
    public static readonly SoundClip PickUp = Clip(
        "pick up",
        0.36f,
        Bubble(300, 0.1f) + Bubble(450, 0.1f).After(0.06f) + Whoosh((600, 2000), 0.14f) * 0.6f
    );
    public static readonly SoundClip Delete = Clip(
        "delete",
        0.4f,
        Whoosh((2800, 400), 0.26f) * 1.5f + Sine((800, 160), 0.22f).Decay(0.005f, 2)
    );
    /// <summary>
    /// The notes start at 0.03 seconds and come 0.055 apart, so the third sounds at 0.14, after the
    /// bubble.
    /// </summary>
    public static readonly SoundClip Collect = Clip(
        "collect",
        0.42f,
        Bubble(400) + Tune("A5 C6 F6", 0.055f, Chime).After(0.03f) * 0.7f
    );
    /// <summary>
    /// Three stages make the change of hands: the whoosh at once, metal at 0.08 seconds and a knock
    /// at 0.15.
    /// </summary>
    public static readonly SoundClip Swap = Clip(
        "swap",
        0.35f,
        Whoosh((700, 1800), 0.14f) + Clang(820, 0.06f).After(0.08f) * 0.4f + Knock(420).After(0.15f) * 0.6f
    );
    public static readonly SoundClip Swing = Clip("swing", 0.4f, Whoosh((1700, 350), 0.24f));
}
