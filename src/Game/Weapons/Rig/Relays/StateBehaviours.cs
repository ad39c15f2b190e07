using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio;
using Brindlecove.Game.Core.Audio;
using Brindlecove.Game.Weapons.Rig.Sounds;

namespace Brindlecove.Game.Weapons.Rig.Relays;

/// <summary>Has the gun work its bolt in step with the arms.</summary>
public sealed class BoltBehaviour : IStateBehaviour
{
    public void OnEnter(Animator animator) =>
        CharacterAnimationEventHandler.GunOf(animator)?.Animator.Play(RigStates.BoltAction);
}

public sealed class PlaySoundBehaviour(SoundClip clip) : IStateBehaviour
{
    public AudioSettings Settings { get; init; } = AudioSettings.Usual;

    public void OnEnter(Animator animator) => EcsFactory.CreateSpawnAudio(clip, Settings, 0);
}

/// <summary>Plays the held gun's own sound of that type.</summary>
public sealed class PlaySoundCharacterBehaviour(SoundType soundType, float delay = 0) : IStateBehaviour
{
    public void OnEnter(Animator animator) =>
        CharacterAnimationEventHandler.GunOf(animator)?.PlayAudioClip(soundType, delay);
}
