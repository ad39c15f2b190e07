using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Looking;
using Brindlecove.Game.Weapons.Aiming;
using Brindlecove.Game.Weapons.Model;
using Brindlecove.Game.Weapons.Modifiers;
using Brindlecove.Game.Weapons.TimedEffects;

namespace Brindlecove.Game.Weapons.Sustained;

/// <summary>A sustained weapon that hurts in ticks, each of which costs one round. Its numbers are its stats.</summary>
public abstract class StreamWeapon<TSelf> : SustainedWeapon<TSelf>
    where TSelf : StreamWeapon<TSelf>
{
    /// <summary>The game time of the last tick.</summary>
    public float LastAttackTime { get; private set; } = float.NegativeInfinity;

    public WeaponData WeaponData => EcsEntity.Get<WeaponDataComponent>().WeaponData;

    /// <param name="attackSpeed">Ticks a second.</param>
    public bool IsReadyFire(float attackSpeed) => Time.Now - LastAttackTime > 1 / attackSpeed;

    internal float Stat(WeaponStatType stat) => WeaponData.StatsInfo.GetValue(stat);

    internal bool Reaches(in CameraRaycastData look) =>
        look.WasHit && look.RaycastHit.Distance <= Stat(WeaponStatType.Range);

    internal bool HasTargetIn(in CameraRaycastData look) => Reaches(look) && look.Entity.HasRef<Health>();

    internal bool TryTick(float haste)
    {
        if (!IsReadyFire(haste * Stat(WeaponStatType.AttackSpeed)) || !ProxyWeapon.CheckAndSpendAmmo(WeaponData))
            return false;
        LastAttackTime = Time.Now;
        return true;
    }

    internal void Hurt(Entity target, float damage, DamageReason reason)
    {
        EcsFactory.CreateDamageComponent(target, damage, reason);
        ExternalEffectRequest.Post(WeaponData.WeaponConfig.HitEffects, target);
    }
}

/// <summary>Runs such a weapon while the player aims it or, with auto-fire, looks at something that it can hurt.</summary>
public abstract class StreamWeaponSystem<TWeapon> : EcsSystem
    where TWeapon : StreamWeapon<TWeapon>
{
    protected override void Run()
    {
        foreach (var player in World.With<RefComponent<WeaponHolder>, CameraRaycastData>())
            if (player.Ref<WeaponHolder>().Weapon.TryRef<TWeapon>(out var weapon))
                Work(player, weapon, player.Get<CameraRaycastData>());
    }

    /// <summary>Called in every frame in which the weapon is on.</summary>
    protected virtual void Aim(TWeapon weapon, in CameraRaycastData look) { }

    /// <summary>One tick, which has been paid for. The damage includes the player's boost.</summary>
    protected abstract void Strike(TWeapon weapon, in CameraRaycastData look, float damage);

    private void Work(Entity player, TWeapon weapon, CameraRaycastData look)
    {
        var isWanted =
            player.Has<AimComponent>() || (!Facade.State.WeaponsState.AutoFireOff && weapon.HasTargetIn(look));
        weapon.Switch(isWanted && ProxyWeapon.CheckAmmo(weapon.WeaponData));
        if (!weapon.IsAttacking)
            return;

        Aim(weapon, look);
        if (weapon.TryTick(player.ModOf<AttackSpeedMod>()))
            Strike(weapon, look, player.ModOf<DamageMod>() * weapon.Stat(WeaponStatType.Damage));
    }
}
