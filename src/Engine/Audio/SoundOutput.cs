using System.Runtime.InteropServices;
using System.Threading;

namespace Brindlecove.Engine.Audio;

/// <summary>
/// Mixes the soundscape down to stereo. The audio device pulls from it on a thread of its own, so what is playing
/// goes on without a gap however long a frame takes.
/// </summary>
public sealed class SoundOutput
{
    /// <summary>Beyond this many sounds at once, the quietest go unheard. Loops are kept before all others.</summary>
    public const int VoiceLimit = 32;

    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1 / (0.2f * SoundClip.SampleRate);

    private readonly Lock _gate = new();
    private readonly List<Channel> _channels = new(2 * VoiceLimit);
    private float _limiterGain = 1;

    private Span<Channel> Channels => CollectionsMarshal.AsSpan(_channels);

    /// <summary>Writes the next samples, left in x and right in y. Any thread may call it.</summary>
    public void Render(Span<Vector2> samples)
    {
        samples.Clear();
        lock (_gate)
        {
            foreach (ref var channel in Channels)
                channel.AddTo(samples);
            Limit(samples);
        }
    }

    /// <summary>Keeps these voices playing, and fades out the rest.</summary>
    internal void Play(ReadOnlySpan<Voice> voices)
    {
        lock (_gate)
        {
            foreach (ref var channel in Channels)
                channel.Release();
            foreach (ref readonly var voice in voices)
                Keep(voice);
            _channels.RemoveAll(static channel => channel.IsSpent);
        }
    }

    private void Keep(in Voice voice)
    {
        foreach (ref var channel in Channels)
            if (channel.Voice.Id == voice.Id)
            {
                channel.Voice = voice;
                return;
            }
        voice.Clip.Prepare();
        _channels.Add(new Channel(voice));
    }

    // Ducks at once for a peak and comes back slowly, which the ear takes for loudness rather than for distortion.
    private void Limit(Span<Vector2> samples)
    {
        foreach (ref var sample in samples)
        {
            var peak = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
            _limiterGain = MathF.Min(float.Lerp(_limiterGain, 1, LimiterRecovery), Ceiling / peak);
            sample *= _limiterGain;
        }
    }
}
