/*
 * Makes one-shot sounds for fairground play out of pitch slides, thumps and noise. The layers of a
 * clip start together unless After delays one.
 */
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Audio.Synthesis;
using static Brindlecove.Content.Sounds.Instruments;
using static Brindlecove.Engine.Audio.Synthesis.Clips;
using static Brindlecove.Engine.Audio.Synthesis.Synth;

namespace Brindlecove.Content.Sounds;

/// <summary>The amusements on the lawn.</summary>
public static class FairSounds
{
    public static readonly SoundClip Boing = Clip(
        "boing",
        0.55f,
        Triangle((140, 420), 0.6f).Tremolo(16, 0.7f).Decay(0.005f, 2) + Thump(90, 0.15f)
    );
    public static readonly SoundClip Launch = Clip(
        "ball launch",
        0.65f,
        Thump(70, 0.3f) + Whoosh((900, 250), 0.35f) * 0.8f
    );
    /// <summary>
    /// The tone climbs for 0.9 seconds and outlasts the rush of air, which stops at 0.6.
    /// </summary>
    public static readonly SoundClip Whistle = Clip(
        "rocket whistle",
        0.3f,
        Sine((900, 2400), 0.9f).Fade(0.05f, 0.6f) * 0.4f + Whoosh((1200, 3500), 0.6f)
    );

    /// <summary>
    /// The 22 sparks start 0.2 seconds after the bang and all keep the pitch 3200, since the chance
    /// is ignored. Reverb covers bang and sparks together, so both sound equally far off.
    /// </summary>
    public static readonly SoundClip Crackle = Clip(
        "firework",
        0.4f,
        (Thump(60, 0.35f) + Tap(900, 0.12f) + Scatter(22, 0.8f, _ => Tap(3200, 0.02f)).After(0.2f) * 0.6f).Reverb(0.7f)
    );
}
