/*
 * Pairs a clip with its volume and spatial blend, keyed by kind of sound, so that a gun can look
 * one up and have it spawned as audio.
 */
using Brindlecove.Engine.Audio;
using Brindlecove.Game.Core.Audio;

namespace Brindlecove.Game.Weapons.Rig.Sounds;

public enum SoundType
{
    GrenadeThrow,
    Melee,
    Holster,
    Unholster,
    Reload,
    ReloadEmpty,
    ReloadOpen,
    ReloadInsert,
    ReloadClose,
    Fire,
    FireEmpty,
    BoltAction,
}

public sealed record GunSound(SoundClip Clip, float Volume = 0.25f, float SpatialBlend = 0)
{
    public void Play(float delay = 0) =>
        EcsFactory.CreateSpawnAudio(Clip, new AudioSettings(Volume, SpatialBlend), delay);
}
