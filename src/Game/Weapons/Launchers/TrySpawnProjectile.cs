/*
 * Decides which launchers have their trigger pulled and marks them with TrySpawnProjectile, which
 * SpawnProjectileShootableSystem reads. A launcher is Automatic or it is not, so only one of the
 * two systems ever marks it.
 */
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Weapons.Aiming;
using Brindlecove.Game.Weapons.Model;
using Brindlecove.Game.Weapons.Modifiers;

namespace Brindlecove.Game.Weapons.Launchers;

/// <summary>On a launcher, in the frame in which its trigger is pulled.</summary>
public struct TrySpawnProjectile;

public sealed class PlayerFinishAimShootSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var player in World.With<RefComponent<WeaponHolder>, ControlledByPlayer, FinishAim>())
            if (player.Ref<WeaponHolder>().Weapon.TryRef<Shootable>(out var launcher) && !launcher.Automatic)
                launcher.EcsEntity.Set<TrySpawnProjectile>();
    }
}

public sealed class AutomaticShootableSystem : EcsSystem
{
    protected override void Run()
    {
        // TryBeginInterval comes last because a true answer starts a new interval. With
        // AttackSpeed 2 and haste 2 the interval is 1 / 2 / 2 = 0.25 seconds.
        foreach (var owner in World.With<RefComponent<WeaponHolder>, AimComponent>())
            if (
                owner.Ref<WeaponHolder>().Weapon.TryRef<Shootable>(out var launcher)
                && launcher.Automatic
                && launcher.TryBeginInterval(haste: owner.ModOf<AttackSpeedMod>())
            )
                launcher.EcsEntity.Set<TrySpawnProjectile>();
    }
}
