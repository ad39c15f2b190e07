/*
 * Lets AudioSystem reuse one sound source for clip after clip.
 */
using Brindlecove.Engine.Audio;

namespace Brindlecove.Game.Core.Audio;

/// <summary>A pooled object that plays one clip at a time.</summary>
public sealed class Sound : Component
{
    public static readonly Template Plain = new("Sound", sound => sound.Add<Sound>());

    public SoundSource AudioSource => field ??= SceneObject.FindOrAdd<SoundSource>();

    public void SetContent(SoundClip clip, AudioSettings settings, MixerGroup group)
    {
        // A reused source still has the group and levels of its last clip, so they are replaced
        // before playing.
        AudioSource.Group = group;
        (AudioSource.Volume, AudioSource.SpatialBlend) = settings;
        AudioSource.PlayOneShot(clip);
    }
}
