using System.Runtime.InteropServices;

namespace Brindlecove.Engine.Audio;

/// <summary>Everything that is playing. It keeps its own time, so that the game behaves alike with speakers or without.</summary>
public sealed class Soundscape
{
    // The speakers run a little behind the game, so a sound is left to them for a moment past its end.
    private const float Linger = 0.25f;
    private const float AsGoodAsOver = 0.03f;

    private static readonly PerRun<Soundscape> OfThisRun = new(() => new Soundscape());

    private readonly List<Playback> _playbacks = [];
    private readonly List<Voice> _voices = [];
    private readonly Random _random = new(0);
    private long _lastId;

    private Soundscape() { }

    public static Soundscape Current => OfThisRun.Value;

    /// <summary>Set by a host that can play sound. Without one, no clip's samples are ever made.</summary>
    public SoundOutput? Output { get; set; }

    private Span<Playback> Playbacks => CollectionsMarshal.AsSpan(_playbacks);

    internal void Start(SoundClip clip, float volume, Placement placement) =>
        _playbacks.Add(new Playback(++_lastId, clip, volume, placement));

    internal void Start(SoundClip clip, float volume, SoundSource source, bool isOneShot)
    {
        Start(clip, volume, Placement.Everywhere);
        Playbacks[^1].Source = source;
        Playbacks[^1].IsOneShot = isOneShot;
        Playbacks[^1].Detune = 1 + source.PitchSpread * (2 * _random.NextSingle() - 1);
        Playbacks[^1].FollowSource();
    }

    internal bool IsPlaying(SoundSource source)
    {
        foreach (ref var playback in Playbacks)
            if (playback.Source == source && playback.SecondsLeft > 0)
                return true;
        return false;
    }

    internal void Stop(SoundSource source, bool oneShotsToo)
    {
        for (var i = _playbacks.Count - 1; i >= 0; i--)
        {
            ref var playback = ref Playbacks[i];
            if (playback.Source != source || (playback.IsOneShot && !oneShotsToo))
                continue;
            if (playback.SecondsLeft - Time.RealDelta <= AsGoodAsOver)
                playback.Source = null;
            else
                _playbacks.RemoveAt(i);
        }
    }

    internal void Advance()
    {
        foreach (ref var playback in Playbacks)
            playback.Advance(Time.RealDelta);
        _playbacks.RemoveAll(static playback => playback.SecondsLeft < -Linger);

        if (Output is not null)
            Output.Play(LoudestVoices());
    }

    private ReadOnlySpan<Voice> LoudestVoices()
    {
        var ears = Listener.Ears;
        _voices.Clear();
        foreach (ref var playback in Playbacks)
            if (playback.HeardBy(ears) is { Loudness: > 0 } voice)
                _voices.Add(voice);

        if (_voices.Count > SoundOutput.VoiceLimit)
            _voices.Sort(static (a, b) => (b.Loops, b.Loudness, b.Id).CompareTo((a.Loops, a.Loudness, a.Id)));
        return CollectionsMarshal.AsSpan(_voices)[..Math.Min(_voices.Count, SoundOutput.VoiceLimit)];
    }
}
