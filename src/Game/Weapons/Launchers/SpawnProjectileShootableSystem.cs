/*
 * Turns the shot requests of a frame into projectiles in four passes: it tends the one in hand,
 * pulls marked triggers, launches shots whose clip has reached its attack event, and last launches
 * the queued SpawnProjectileEvent shots.
 */
using Brindlecove.Game.Weapons.Aiming;
using Brindlecove.Game.Weapons.AnimationEvents;
using Brindlecove.Game.Weapons.Projectiles;

namespace Brindlecove.Game.Weapons.Launchers;

/// <summary>Makes the frame's projectiles: those of the launchers, and those that the guns have asked for.</summary>
public sealed class SpawnProjectileShootableSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var weapon in World.With<RefComponent<Shootable>>())
            weapon.Ref<Shootable>().TendProjectileInHand();

        // IsLoaded is asked first because PullTrigger spends ammunition.
        foreach (var weapon in World.With<RefComponent<Shootable>, TrySpawnProjectile, ProjectileTrajectory>())
            if (weapon.Ref<Shootable>() is { IsLoaded: true } launcher && launcher.PullTrigger())
                launcher.Launch();

        foreach (var weapon in World.With<RefComponent<Shootable>, WaitWeaponAttackEvent, WeaponAttackAnimationEvent>())
        {
            // Removed even when nothing is loaded, since PullTrigger refuses while the wait is
            // there.
            weapon.Del<WaitWeaponAttackEvent>();
            if (weapon.Ref<Shootable>() is { IsLoaded: true } launcher)
                launcher.Launch();
        }

        foreach (var shot in Events.All<SpawnProjectileEvent>())
            shot.Launch(World);
    }
}
