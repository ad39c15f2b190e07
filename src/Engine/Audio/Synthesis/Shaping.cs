namespace Brindlecove.Engine.Audio.Synthesis;

/// <summary>Loudness over time, grit and space.</summary>
public static class Shaping
{
    // No two are multiples of each other, so that their echoes blur rather than ring.
    private static readonly float[] WallDelays = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0619f];
    private static readonly float[] DiffusionDelays = [0.0051f, 0.0017f];

    extension(Signal signal)
    {
        /// <summary>Rises over the attack, then dies away to nothing at the end: the sooner, the steeper.</summary>
        public Signal Decay(float attack = 0.002f, float steepness = 4) =>
            signal.Map(
                (sample, time) =>
                {
                    var share = float.Share(attack, signal.Length, time);
                    return sample * (time < attack ? time / attack : MathF.Exp(-steepness * share) * (1 - share));
                }
            );

        /// <summary>Swells in, holds, and fades out, each in seconds.</summary>
        public Signal Fade(float rise, float fall) =>
            signal.Map(
                (sample, time) =>
                    sample
                    * (time < rise ? float.SmoothStep(time / rise) : 1)
                    * (signal.Length - time < fall ? float.SmoothStep((signal.Length - time) / fall) : 1)
            );

        /// <summary>Dips by the depth, so many times a second.</summary>
        public Signal Tremolo(float hertz, float depth) =>
            signal.Map((sample, time) => sample * (1 - depth * (0.5f - 0.5f * MathF.Cos(time * hertz * MathF.Tau))));

        /// <summary>Squashes the peaks: 2 thickens, 10 rasps.</summary>
        public Signal Drive(float amount) => signal.Map((sample, _) => MathF.Tanh(sample * amount));

        /// <summary>Repeats after the delay, each time weaker by the feedback, which is below 1.</summary>
        public Signal Echo(float delay, float feedback) =>
            signal
                .Padded(delay * MathF.Ceiling(MathF.Log(0.02f, feedback)))
                .Process(samples => FeedBack(samples, delay, feedback, damping: 0.4f));

        /// <summary>As heard in a room that rings for so many seconds.</summary>
        public Signal Reverb(float seconds, float amount = 0.25f) =>
            signal.Padded(seconds).Process(samples => AddRoom(samples, seconds, amount));
    }

    private static void FeedBack(float[] samples, float delay, float feedback, float damping)
    {
        var (lag, dulled) = (Signal.SamplesIn(delay), 0f);
        for (var i = lag; i < samples.Length; i++)
        {
            dulled = Filters.Flushed(float.Lerp(samples[i - lag], dulled, damping));
            samples[i] += dulled * feedback;
        }
    }

    private static void AddRoom(float[] samples, float seconds, float amount)
    {
        var (room, wall) = (new float[samples.Length], new float[samples.Length]);
        foreach (var delay in WallDelays)
        {
            samples.CopyTo(wall, 0);
            FeedBack(wall, delay, MathF.Pow(0.001f, delay / seconds), damping: 0.45f);
            for (var i = 0; i < room.Length; i++)
                room[i] += wall[i] - samples[i];
        }
        foreach (var delay in DiffusionDelays)
            Diffuse(room, Signal.SamplesIn(delay));
        for (var i = 0; i < samples.Length; i++)
            samples[i] += room[i] * amount / 3;
    }

    private static void Diffuse(float[] samples, int lag)
    {
        const float gain = 0.7f;
        var line = new float[lag];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % lag];
            line[i % lag] = Filters.Flushed(samples[i] + delayed * gain);
            samples[i] = delayed - line[i % lag] * gain;
        }
    }
}
