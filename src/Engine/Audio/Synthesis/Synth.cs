namespace Brindlecove.Engine.Audio.Synthesis;

/// <summary>Raw signals, at full strength for as many seconds as asked. Meant for <c>using static</c>.</summary>
public static class Synth
{
    public static Signal Sine(Sweep pitch, float seconds) =>
        Oscillator(pitch, seconds, static (phase, _) => MathF.Sin(phase * MathF.Tau));

    public static Signal Triangle(Sweep pitch, float seconds) =>
        Oscillator(pitch, seconds, static (phase, _) => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1);

    public static Signal Saw(Sweep pitch, float seconds) => Oscillator(pitch, seconds, RoundedSaw);

    public static Signal Square(Sweep pitch, float seconds) =>
        Oscillator(
            pitch,
            seconds,
            static (phase, step) => RoundedSaw(phase, step) - RoundedSaw((phase + 0.5f) % 1, step)
        );

    /// <summary>The same seed gives the same hiss.</summary>
    public static Signal Noise(float seconds, int seed = 0) =>
        new(
            seconds,
            samples =>
            {
                var random = new Random(seed);
                for (var i = 0; i < samples.Length; i++)
                    samples[i] = 2 * random.NextSingle() - 1;
            }
        );

    /// <summary>Something struck, which rings at these multiples of its pitch. The higher ones are weaker and die sooner.</summary>
    public static Signal Struck(float pitch, float seconds, params float[] overtones) =>
        Sequence(
            overtones.Select((ratio, i) => (0f, Sine(pitch * ratio, seconds / (1 + 0.6f * i)).Decay() * (1f / (1 + i))))
        );

    /// <summary>Each signal from its own time on, overlapping as they may.</summary>
    public static Signal Sequence(IEnumerable<(float At, Signal Signal)> score)
    {
        var entries = score.ToArray();
        return new Signal(
            entries.Max(entry => entry.At + entry.Signal.Length),
            samples =>
            {
                foreach (var uses in entries.GroupBy(entry => entry.Signal, entry => Signal.SamplesIn(entry.At)))
                {
                    var part = uses.Key.Render();
                    foreach (var start in uses)
                        for (var i = 0; i < part.Length && start + i < samples.Length; i++)
                            samples[start + i] += part[i];
                }
            }
        );
    }

    /// <summary>Debris: grains that thin out and fade over the time given. Each is made from a chance between 0 and 1.</summary>
    public static Signal Scatter(int count, float seconds, Func<float, Signal> grain, int seed = 0)
    {
        var random = new Random(seed);
        return Sequence(
            Enumerable
                .Range(0, count)
                .Select(i => (i + random.NextSingle()) / count)
                .Select(share => (seconds * share * share, grain(random.NextSingle()) * (1 - 0.85f * share)))
        );
    }

    /// <summary>
    /// Plays notes such as <c>"C4 E4 . G4+C5 -"</c>, one to a step: a dot rests, a dash holds the note before, a plus
    /// joins a chord and a bar line is for the eye alone. The instrument is given a pitch and the seconds it is held.
    /// </summary>
    public static Signal Tune(string notes, float step, Func<float, float, Signal> instrument)
    {
        var steps = notes.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        return Sequence(
            from i in Enumerable.Range(0, steps.Length)
            where steps[i] is not ("." or "-")
            let held = 1 + steps.Skip(i + 1).TakeWhile(next => next == "-").Count()
            from note in steps[i].Split('+')
            group i * step by (note, held) into alike
            let signal = instrument(Note(alike.Key.note), alike.Key.held * step)
            from at in alike
            select (at, signal)
        );
    }

    /// <summary>The pitch of a note such as "A4", "F#3" or "Bb2".</summary>
    public static float Note(string name)
    {
        var (semitone, accidental) = name switch
        {
            [>= 'A' and <= 'G', .. var sign and ("" or "#" or "b"), >= '0' and <= '9'] => (
                "C D EF G A B".IndexOf(name[0]),
                sign == "" ? 0
                : sign == "#" ? 1
                : -1
            ),
            _ => throw new FormatException($"{name} is not a note."),
        };
        return 440 * MathF.Pow(2, name[^1] - '4' + (semitone + accidental - 9) / 12f);
    }

    private static Signal Oscillator(Sweep pitch, float seconds, Func<float, float, float> wave) =>
        new(
            seconds,
            samples =>
            {
                var phase = 0.0;
                for (var i = 0; i < samples.Length; i++)
                {
                    var step = pitch.At((float)i / samples.Length) / SoundClip.SampleRate;
                    samples[i] = wave((float)phase, step);
                    phase += step;
                    phase -= Math.Floor(phase);
                }
            }
        );

    // A sheer drop holds frequencies too high to sample, which fold back as a whistle; so it is spread over two samples.
    private static float RoundedSaw(float phase, float step)
    {
        var (after, before) = (MathF.Max(0, 1 - phase / step), MathF.Max(0, 1 - (1 - phase) / step));
        return 2 * phase - 1 + after * after - before * before;
    }
}
