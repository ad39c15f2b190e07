using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Core.Audio;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Weapons.Swinging;

/// <summary>On a melee weapon while it swings.</summary>
public struct MeleeAttack;

/// <summary>A weapon that is swung. It hits whatever is in its holder's hit box at each event of its clip.</summary>
public sealed class Melee : AEcsComponent<Melee>, IEquipListener
{
    private readonly List<Hit> _inReach = [];

    public string AttackTriggerId { get; init; } = "";
    public required LayerMask AttackLayerMask { get; init; }
    public float Damage { get; init; }

    /// <summary>In swings a second.</summary>
    public float AttackSpeed { get; init; } = 1;
    public float Force { get; init; }
    public ForceMode ForceMode { get; init; }
    public string AttackAnimationTriggerName { get; init; } = "Attack";
    public required Animator Animator { get; init; }
    public SoundDataType? AttackSoundType { get; init; }
    public SpawnEffectData? HitEffectData { get; init; }

    /// <summary>In game time.</summary>
    public float StartAttackTime { get; private set; }

    /// <summary>Without one, a swing hits nothing.</summary>
    public AttackTrigger? AttackTrigger { get; private set; }

    internal bool IsSwinging => EcsEntity.Has<MeleeAttack>();
    internal WeaponData WeaponData => EcsEntity.Get<WeaponDataComponent>().WeaponData;

    public void OnEquipped(WeaponHolder holder, WeaponData data) =>
        AttackTrigger = holder.AttackTriggers?.GetAttackTrigger(AttackTriggerId);

    public override bool Validate(string prefix, IValidate.Mode mode) => HitEffectData?.Validate(prefix, mode) ?? true;

    internal void Swing()
    {
        EcsEntity.Set<MeleeAttack>();
        StartAttackTime = Time.Now;
        Animator.SetTrigger(AttackAnimationTriggerName);
        EcsFactory.CreateSpawnAudio(AttackSoundType);
    }

    /// <summary>What is within reach, until the next call.</summary>
    internal List<Hit> Sweep()
    {
        AttackTrigger?.Sweep(AttackLayerMask, _inReach);
        return _inReach;
    }
}
