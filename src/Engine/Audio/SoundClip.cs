using System.Threading;
using System.Threading.Tasks;

namespace Brindlecove.Engine.Audio;

/// <summary>A sound in one channel. Its samples are made when first needed, so a clip that is never heard costs nothing.</summary>
public sealed class SoundClip(string name, float length, Func<float[]> makeSamples)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(makeSamples);
    private int _isOrdered;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Whether its end runs smoothly into its start.</summary>
    public bool IsSeamless { get; init; }

    public bool IsReady => _samples.IsValueCreated;

    /// <summary>From -1 to 1. Waits for them to be made.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;

    /// <summary>Has the samples made on another thread, unless that is done or under way.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref _isOrdered, 1) == 0)
            Task.Run(() => _samples.Value);
    }

    public override string ToString() => name;
}
