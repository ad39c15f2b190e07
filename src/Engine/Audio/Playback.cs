namespace Brindlecove.Engine.Audio;

/// <summary>One play of a clip. It copies its source's settings, so that it can ring out after the source has gone.</summary>
internal struct Playback(long id, SoundClip clip, float volume, Placement placement)
{
    private const float LowestPitch = 0.01f;

    public SoundSource? Source;
    public bool IsOneShot;
    public float Detune = 1;

    private Placement _placement = placement;
    private MixerGroup _group;
    private float _sourceVolume = 1;
    private float _pitch = 1;
    private bool _loops;
    private float _seconds;
    private bool _hasBegun;

    public readonly float SecondsLeft => _loops ? float.PositiveInfinity : (clip.Length - _seconds) / _pitch;

    public void FollowSource()
    {
        if (Source is not { } source)
            return;
        _placement = new Placement(source.SceneObject.Position, source.SpatialBlend, source.Earshot);
        (_group, _sourceVolume, _loops) = (source.Group, source.Volume, source.Loops && !IsOneShot);
        _pitch = float.MaxNumber(source.Pitch * Detune, LowestPitch);
    }

    /// <summary>The frame in which it was started does not count, as that time passed before it.</summary>
    public void Advance(float delta)
    {
        FollowSource();
        if (_hasBegun)
            _seconds += delta * _pitch;
        if (_loops)
            _seconds = float.Repeat(_seconds, clip.Length);
        _hasBegun = true;
    }

    public readonly Voice HeardBy(SceneObject? ears)
    {
        var gains = _placement.HeardBy(ears) * volume * _sourceVolume * Mixer.Main.Gain(_group);
        return new Voice(id, clip, _seconds, _pitch, _loops, gains);
    }
}

/// <summary>A playback as the speakers are to play it for now, with the left gain in x and the right in y.</summary>
internal readonly record struct Voice(long Id, SoundClip Clip, float Seconds, float Pitch, bool Loops, Vector2 Gains)
{
    public float Loudness => Gains.X + Gains.Y;
}
