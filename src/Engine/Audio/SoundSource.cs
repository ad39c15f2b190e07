namespace Brindlecove.Engine.Audio;

/// <summary>
/// Plays clips from its object, in real time, whether or not anyone can hear them. Its settings act at once on all
/// that it is playing. Switching it off stops it, and while it is off it starts nothing.
/// </summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }
    public bool Loops { get; set; }
    public bool PlaysWhenEnabled { get; init; }
    public MixerGroup Group { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Each clip starts up to this share higher or lower, so that a repeated sound does not grate.</summary>
    public float PitchSpread { get; init; }

    /// <summary>From 0, the same wherever the listener is, to 1, coming from the object.</summary>
    public float SpatialBlend { get; set; }

    public Earshot Earshot { get; init; } = Earshot.Usual;

    public bool IsPlaying => Soundscape.Current.IsPlaying(this);

    /// <summary>Plays a clip once from a place in the world, with no object to keep.</summary>
    public static void PlayAt(SoundClip clip, Vector3 position, float volume = 1) =>
        Soundscape.Current.Start(clip, volume, Placement.At(position));

    /// <summary>Plays a clip once, the same wherever the listener is. It outlasts a change of scene.</summary>
    public static void PlayEverywhere(SoundClip clip, float volume = 1) =>
        Soundscape.Current.Start(clip, volume, Placement.Everywhere);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of an earlier play of it.</summary>
    public void Play()
    {
        Soundscape.Current.Stop(this, oneShotsToo: false);
        if (IsRunning && Clip is not null)
            Soundscape.Current.Start(Clip, 1, this, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOneShot(SoundClip clip, float volume = 1)
    {
        if (IsRunning)
            Soundscape.Current.Start(clip, volume, this, isOneShot: true);
    }

    public void Stop() => Soundscape.Current.Stop(this, oneShotsToo: true);

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
