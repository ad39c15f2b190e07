using Brindlecove.Engine.Audio;

namespace Brindlecove.Game.Core.Audio;

/// <summary>A request for a sound, on an entity of its own: a clip with its settings, or else a sound of the table.</summary>
public struct SpawnSound
{
    public SoundDataType? DataType;
    public SoundClip? Clip;
    public AudioSettings Settings;

    /// <summary>In seconds of game time.</summary>
    public float Delay;

    internal float CurrentDelay;
}

/// <param name="SpatialBlend">From 0, the same wherever the listener is, to 1, coming from a place.</param>
public readonly record struct AudioSettings(float Volume, float SpatialBlend = 0)
{
    public static AudioSettings Usual => new(1);
}
