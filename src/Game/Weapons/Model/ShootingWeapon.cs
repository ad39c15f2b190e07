/*
 * Splits the answer to a shot into its clip and its flash with sound, so that TriggerWeapon can
 * start the clip at the pull, before the shot has left. ShowShot does both at once.
 */
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Effects;
using Brindlecove.Game.Core.Audio;

namespace Brindlecove.Game.Weapons.Model;

/// <summary>A weapon that answers each shot with a move, a flash and a sound.</summary>
public abstract class ShootingWeapon<TSelf> : AEcsComponent<TSelf>
    where TSelf : ShootingWeapon<TSelf>
{
    public string AttackAnimationTriggerName { get; init; } = "Attack";
    public Animator? Animator { get; init; }
    public SoundDataType? ShootSoundType { get; init; }
    public ParticleEmitter? MuzzleFlash { get; init; }

    internal void ShowShot()
    {
        StartAttackClip();
        FlashAndSound();
    }

    internal void StartAttackClip()
    {
        // An empty name starts no clip, even where there is an Animator.
        if (AttackAnimationTriggerName.Length > 0)
            Animator?.SetTrigger(AttackAnimationTriggerName);
    }

    internal void FlashAndSound()
    {
        MuzzleFlash?.Play();
        EcsFactory.CreateSpawnAudio(ShootSoundType);
    }
}
