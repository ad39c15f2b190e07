using Brindlecove.Engine.Physics;
using Brindlecove.Game.Weapons.Aiming;
using Brindlecove.Game.Weapons.AnimationEvents;

namespace Brindlecove.Game.Weapons.Model;

/// <summary>A weapon whose shot is paid for when the trigger is pulled, and leaves then or at its clip's event.</summary>
public abstract class TriggerWeapon<TSelf> : ShootingWeapon<TSelf>
    where TSelf : TriggerWeapon<TSelf>
{
    public float Damage { get; init; }

    /// <summary>How hard a hit pushes.</summary>
    public float ForceExplosion { get; init; }
    public ForceMode ForceMode { get; init; }

    /// <summary>It fires for as long as it is aimed, instead of once when the aim is let go.</summary>
    public bool Automatic { get; init; }

    /// <summary>In shots a second.</summary>
    public float AttackSpeed { get; init; } = 1;
    public bool UseAnimationAttackEvent { get; init; }
    public SpawnEffectData? ProjectileHitEffectData { get; init; }

    /// <summary>The mark that stays on what was hit.</summary>
    public SpawnEffectData? ProjectileHoleEffectData { get; init; }

    /// <summary>In game time.</summary>
    public float LastAttackTime { get; private set; } = float.NegativeInfinity;

    public bool IsAimed => Owner.Has<AimComponent>();

    internal Entity Owner => EcsEntity.TryGet<WeaponOwnerData>(out var held) ? held.Owner : default;
    private protected WeaponData WeaponData => EcsEntity.Get<WeaponDataComponent>().WeaponData;

    public override bool Validate(string prefix, IValidate.Mode mode) =>
        (ProjectileHitEffectData?.Validate(prefix, mode) ?? true)
        & (ProjectileHoleEffectData?.Validate(prefix, mode) ?? true);

    /// <summary>
    /// Begins a new interval between shots if the last one is over, whether or not a shot comes of it. One that was
    /// over only since the frame began is counted from its end, so that slow frames do not slow the fire.
    /// </summary>
    internal bool TryBeginInterval(float haste = 1)
    {
        var interval = 1 / AttackSpeed / haste;
        if (Time.Now - LastAttackTime < interval)
            return false;
        LastAttackTime = Time.WithinThisFrame(LastAttackTime + interval);
        return true;
    }

    /// <summary>Pays for a shot and starts the clip. Answers whether the shot is to leave at once.</summary>
    internal bool PullTrigger()
    {
        if (EcsEntity.Has<WaitWeaponAttackEvent>() || !ProxyWeapon.CheckAndSpendAmmo(WeaponData))
            return false;

        StartAttackClip();
        if (UseAnimationAttackEvent)
            EcsEntity.Set<WaitWeaponAttackEvent>();
        return !UseAnimationAttackEvent;
    }
}
