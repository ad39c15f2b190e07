namespace Brindlecove.Engine.Audio.Synthesis;

/// <summary>Keep some frequencies and drop the rest. A resonance above 1 makes the cut-off ring.</summary>
public static class Filters
{
    extension(Signal signal)
    {
        public Signal LowPass(Sweep cutOff, float resonance = 0.7f) => Filter(signal, cutOff, resonance, Vector3.UnitX);

        public Signal BandPass(Sweep middle, float resonance = 1.5f) =>
            Filter(signal, middle, resonance, Vector3.UnitY);

        public Signal HighPass(Sweep cutOff, float resonance = 0.7f) =>
            Filter(signal, cutOff, resonance, Vector3.UnitZ);
    }

    /// <summary>A dying tail ends in numbers so small that the processor crawls over them.</summary>
    internal static float Flushed(float value) => MathF.Abs(value) < 1e-15f ? 0 : value;

    // A state-variable filter with trapezoidal integrators, which stays stable however fast its cut-off moves.
    private static Signal Filter(Signal signal, Sweep cutOff, float resonance, Vector3 lowBandHigh) =>
        signal.Process(samples =>
        {
            var (bandState, lowState, gain, damping) = (0f, 0f, 0f, 1 / resonance);
            for (var i = 0; i < samples.Length; i++)
            {
                if (i % 16 == 0)
                    gain = MathF.Tan(
                        MathF.PI * MathF.Min(cutOff.At((float)i / samples.Length) / SoundClip.SampleRate, 0.45f)
                    );

                var high = (samples[i] - (damping + gain) * bandState - lowState) / (1 + gain * (damping + gain));
                var band = gain * high + bandState;
                var low = gain * band + lowState;
                (bandState, lowState) = (Flushed(band + gain * high), Flushed(low + gain * band));
                samples[i] = Vector3.Dot(new Vector3(low, band, high), lowBandHigh);
            }
        });
}
