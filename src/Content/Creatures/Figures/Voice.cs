using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Audio.Synthesis;
using static Brindlecove.Engine.Audio.Synthesis.Clips;
using static Brindlecove.Engine.Audio.Synthesis.Synth;

namespace Brindlecove.Content.Creatures.Figures;

/// <summary>What a creature says as it attacks, as it is hurt and as it dies.</summary>
public sealed record Voice(SoundClip Cry, SoundClip Yelp, SoundClip LastGasp)
{
    public static readonly Voice Plain = Of("toy", 160, say => say);

    /// <summary>"Hah", "oof" and a long "aww".</summary>
    /// <param name="pitch">In hertz: 90 growls, 400 squeaks.</param>
    /// <param name="throat">What more is done to each, such as a rasp or the ring of a helmet.</param>
    public static Voice Of(string name, float pitch, Func<Signal, Signal> throat)
    {
        // The smaller the speaker, the smaller its mouth.
        var mouth = MathF.Pow(pitch / 150, 0.3f);
        return new(
            Clip($"{name} cry", 0.5f, Say((1.1f, 1.5f), (800, 650), 0.22f)),
            Clip($"{name} yelp", 0.5f, Say((1.7f, 1), (520, 330), 0.18f)),
            Clip(
                $"{name} last gasp",
                0.55f,
                Say((1.3f, 1.8f), (700, 750), 0.14f) + Say((1.7f, 0.6f), (720, 380), 0.7f).After(0.12f)
            )
        );

        Signal Say((float From, float To) tune, (float From, float To) vowel, float seconds)
        {
            var buzz = Saw((pitch * tune.From, pitch * tune.To), seconds) + Noise(seconds) * 0.15f;
            Signal Resonance(float times) => buzz.BandPass((vowel.From * mouth * times, vowel.To * mouth * times), 4);
            return throat(Resonance(1) + Resonance(1.7f) * 0.55f).Decay(0.02f, 1);
        }
    }
}
