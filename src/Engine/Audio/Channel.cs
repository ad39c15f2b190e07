namespace Brindlecove.Engine.Audio;

/// <summary>A voice's progress through its samples. Its gains glide to where they are wanted, since a jump would click.</summary>
internal struct Channel(Voice voice)
{
    private const float Glide = 1 / (0.006f * SoundClip.SampleRate);
    private const float Inaudible = 1e-4f;

    public Voice Voice = voice;

    private double _position = voice.Seconds * SoundClip.SampleRate;

    // A clip keeps its attack when heard from the start, and fades in when joined midway.
    private Vector2 _gains = voice is { Seconds: 0, Loops: false } ? voice.Gains : Vector2.Zero;
    private bool _isSounding;

    public readonly bool IsSpent => Voice.Loudness == 0 && !_isSounding;

    public void Release() => Voice = Voice with { Gains = Vector2.Zero };

    public void AddTo(Span<Vector2> output)
    {
        if (!Voice.Clip.IsReady || IsSpent)
            return;

        var samples = Voice.Clip.Samples;
        _isSounding = false;
        foreach (ref var mixed in output)
        {
            if (_position >= samples.Length)
            {
                if (!Voice.Loops || samples.IsEmpty)
                    return;
                _position %= samples.Length;
            }

            var index = (int)_position;
            var next = samples[index + 1 < samples.Length ? index + 1 : 0];
            _gains += (Voice.Gains - _gains) * Glide;
            mixed += _gains * float.Lerp(samples[index], next, (float)(_position - index));
            _position += Voice.Pitch;
        }
        _isSounding = _gains.X + _gains.Y > Inaudible;
    }
}
