namespace Brindlecove.Engine.Audio.Synthesis;

/// <summary>
/// The description of a sound, which is worked out only when its samples are wanted. <see cref="Synth"/> makes the raw
/// ones, <see cref="Shaping"/> and <see cref="Filters"/> change them, and <see cref="Clips"/> makes them playable.
/// </summary>
public sealed class Signal
{
    private readonly Action<float[]> _fill;

    internal Signal(float length, Action<float[]> fill) => (Length, _fill) = (length, fill);

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Both at once.</summary>
    public static Signal operator +(Signal a, Signal b) => Synth.Sequence([(0, a), (0, b)]);

    public static Signal operator *(Signal signal, float gain) => signal.Map((sample, _) => sample * gain);

    /// <summary>The same after a silence.</summary>
    public Signal After(float seconds) => Synth.Sequence([(seconds, this)]);

    public Signal Repeat(int times, float every) =>
        Synth.Sequence(Enumerable.Range(0, times).Select(i => (i * every, this)));

    internal static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * SoundClip.SampleRate);

    internal static float SecondsAt(int sample) => (float)sample / SoundClip.SampleRate;

    internal float[] Render()
    {
        var samples = new float[SamplesIn(Length)];
        _fill(samples);
        return samples;
    }

    /// <summary>Changes the samples in place.</summary>
    internal Signal Process(Action<float[]> change) => new(Length, _fill + change);

    internal Signal Padded(float seconds) => new(Length + seconds, samples => Render().CopyTo(samples, 0));

    /// <summary>Changes each sample, given its time in seconds.</summary>
    internal Signal Map(Func<float, float, float> change) =>
        Process(samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = change(samples[i], SecondsAt(i));
        });
}
