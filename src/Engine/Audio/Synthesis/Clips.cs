namespace Brindlecove.Engine.Audio.Synthesis;

/// <summary>Makes signals playable. Each is scaled to the peak given, so only the balance within a signal matters.</summary>
public static class Clips
{
    private const float LowestHeard = 20;

    /// <summary>How much longer than its loop the signal of a <see cref="Drone"/> is asked to be.</summary>
    private const float DroneOverlap = 0.25f;

    public static SoundClip Clip(string name, float peak, Signal signal) =>
        new(name, signal.Length, () => Scaled(signal.HighPass(LowestHeard).Fade(0.0003f, 0.008f).Render(), peak));

    /// <summary>A loop of separate events, such as notes or waves. What rings on past its end is heard over its start.</summary>
    public static SoundClip Loop(string name, float peak, float seconds, Func<Signal> compose) =>
        new(name, seconds, () => Scaled(Wrapped(compose().Padded(0.2f).HighPass(LowestHeard).Render(), seconds), peak))
        {
            IsSeamless = true,
        };

    /// <summary>
    /// A loop of a steady sound, such as a motor or a flame, made from a signal of whatever length is asked of
    /// <paramref name="hold"/>. Tones are smoothest when a whole number of their cycles fits the loop.
    /// </summary>
    public static SoundClip Drone(string name, float peak, float seconds, Func<float, Signal> hold) =>
        new(
            name,
            seconds,
            () => Scaled(Spliced(hold(seconds * (1 + DroneOverlap)).HighPass(LowestHeard).Render(), seconds), peak)
        )
        {
            IsSeamless = true,
        };

    private static float[] Wrapped(float[] samples, float seconds)
    {
        var loop = new float[Signal.SamplesIn(seconds)];
        for (var i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        return loop;
    }

    // Like sounds add up by their heights and unlike ones by their power, so the cross-fade minds how alike its sides are.
    private static float[] Spliced(float[] samples, float seconds)
    {
        var loop = samples[..Signal.SamplesIn(seconds)];
        var overhang = samples.AsSpan(loop.Length, Math.Min(loop.Length, samples.Length - loop.Length));
        var likeness = Likeness(overhang, loop);
        for (var i = 0; i < overhang.Length; i++)
        {
            var share = (float)i / overhang.Length;
            loop[i] =
                float.Lerp(overhang[i], loop[i], share) / MathF.Sqrt(1 - 2 * share * (1 - share) * (1 - likeness));
        }
        return loop;
    }

    private static float Likeness(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var (shared, total) = (0f, float.Epsilon);
        for (var i = 0; i < a.Length; i++)
            (shared, total) = (shared + 2 * a[i] * b[i], total + a[i] * a[i] + b[i] * b[i]);
        return float.Clamp01(shared / total);
    }

    private static float[] Scaled(float[] samples, float peak)
    {
        var gain = peak / MathF.Max(samples.Max(MathF.Abs), Vectors.Tiny);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }
}
