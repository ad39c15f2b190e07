/*
 * Synthesises the bomb round's clips from short tunes and struck notes and keeps them in static
 * fields, so that they are shared rather than rebuilt. TownScene.Match gives Armed and Defused to
 * the bomb, and Bugle and Whistle to the sides' round starts.
 */
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Audio.Synthesis;
using static Brindlecove.Content.Sounds.Instruments;
using static Brindlecove.Engine.Audio.Synthesis.Clips;
using static Brindlecove.Engine.Audio.Synthesis.Synth;

namespace Brindlecove.Content.Maps.BombRound;

public static class RoundSounds
{
    public static readonly SoundClip Tick = Clip("bomb tick", 0.55f, Knock(820) + Clang(2100, 0.05f) * 0.5f);
    public static readonly SoundClip Armed = Clip("bomb armed", 0.55f, Tune("A4 E4 A4 E4 A4 E4 -", 0.16f, Horn));
    public static readonly SoundClip Defused = Clip("bomb defused", 0.5f, Tune("C6 A5 F5 F5+C6 - -", 0.09f, Chime));
    public static readonly SoundClip Bugle = Clip("bugle", 0.5f, Tune("C4 F4 A4 C5 - - -", 0.11f, Horn).Reverb(0.8f));
    public static readonly SoundClip Whistle = Clip("signal", 0.45f, Tune("D5 A5 . D5 A5 - -", 0.09f, Flute));
}
