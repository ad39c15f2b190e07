using Brindlecove.Engine.Audio;
using Brindlecove.Game.Core.Audio;

namespace Brindlecove.Game.Weapons.Sustained;

/// <summary>A weapon that is on for as long as it is used, and is heard to start, to run and to stop.</summary>
public abstract class SustainedWeapon<TSelf> : AEcsComponent<TSelf>
    where TSelf : SustainedWeapon<TSelf>
{
    public AudioSettings StartAttackAudioSettings { get; init; } = AudioSettings.Usual;
    public SoundClip? StartAttackClip { get; init; }
    public AudioSettings EndAttackAudioSettings { get; init; } = AudioSettings.Usual;
    public SoundClip? EndAttackClip { get; init; }
    public SoundSource? AttackLoopSound { get; init; }

    public bool IsAttacking { get; private set; }

    /// <summary>Does nothing if it is already as asked.</summary>
    internal void Switch(bool isOn)
    {
        if (isOn == IsAttacking)
            return;
        IsAttacking = isOn;
        if ((isOn ? StartAttackClip : EndAttackClip) is { } clip)
            EcsFactory.CreateSpawnAudio(clip, isOn ? StartAttackAudioSettings : EndAttackAudioSettings);
        if (isOn)
            AttackLoopSound?.Play();
        else
            AttackLoopSound?.Stop();
        Show(isOn);
    }

    protected abstract void Show(bool isOn);
}
