using Brindlecove.Engine.Audio;

namespace Brindlecove.Game.Characters.Footsteps;

/// <summary>The steps and strokes of a character, or of a vehicle with legs.</summary>
public sealed class FootstepComponent : AEcsComponent<FootstepComponent>
{
    private float _timer;

    public required SoundSource SoundSource { get; init; }
    public IReadOnlyList<SoundClip> DefaultClips { get; init; } = [];
    public IReadOnlyList<SoundClip> SwimClips { get; init; } = [];
    public float DefaultInterval { get; init; } = 0.5f;
    public float SwimInterval { get; init; } = 0.5f;

    /// <summary>Otherwise the clips take turns.</summary>
    public bool RandomClips { get; init; } = true;

    public bool Locked { get; set; }
    public bool IsSwim { get; set; }
    public int PlayClipCount { get; private set; }

    /// <summary>Time passes while locked too, so that the first step after a rest is heard at once.</summary>
    internal void UpdateFootsteps()
    {
        _timer -= Time.Delta;
        if (Locked || _timer > 0)
            return;

        _timer = IsSwim ? SwimInterval : DefaultInterval;
        var clips = IsSwim ? SwimClips : DefaultClips;
        if (clips.Count == 0)
            return;
        SoundSource.PlayOneShot(clips[RandomClips ? Rand.Range(0, clips.Count) : PlayClipCount % clips.Count]);
        PlayClipCount++;
    }
}
