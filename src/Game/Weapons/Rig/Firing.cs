using Brindlecove.Game.AI.Battles;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.Characters.Looking;
using Brindlecove.Game.Weapons.Modifiers;

namespace Brindlecove.Game.Weapons.Rig;

/// <summary>
/// When a gun goes off: an automatic one while the trigger is held, any other when it is let go, and either by itself
/// while an enemy stays under the crosshair.
/// </summary>
internal static class Firing
{
    private const int MaxShotsInAFrame = 8;

    extension(AdvancedWeaponCharacter rig)
    {
        public void UpdateFire(bool isHeld)
        {
            if (isHeld != rig.HoldingButtonFire)
                rig.MoveTrigger(isHeld);

            var hasTarget = CanAutoFire(rig.EcsEntity);
            rig.AutoFireDelay = hasTarget ? rig.AutoFireDelay + Time.Delta : 0;
            if (!isHeld && !hasTarget)
                rig.ShotsFired = 0;

            if (rig.EquippedWeapon is not { } gun)
                return;
            if (isHeld && gun.IsAutomatic)
                rig.FireWhatIsDue(gun);
            else if (hasTarget && rig.IsAutoFireDue())
                rig.TryFire(gun);
        }

        // A long frame can hold more than one shot of a fast gun; each is fired, so the rate does not sag with the
        // frame rate. A shot that waited only since the frame began keeps its own time, so the next is not late.
        private void FireWhatIsDue(WeaponBehaviour gun)
        {
            for (var shots = 0; shots < MaxShotsInAFrame && rig.IsFree && gun.HasAmmunition; shots++)
            {
                var at = rig.ShotsFired > 0 ? Time.WithinThisFrame(rig.LastShotTime + rig.Interval(gun)) : Time.Now;
                if (!rig.TryFire(gun, at))
                    return;
            }
        }

        private void MoveTrigger(bool isHeld)
        {
            rig.HoldingButtonFire = isHeld;
            rig.ShotsFired = 0;
            if (rig.EquippedWeapon is not { } gun || gun.IsAutomatic != isHeld || !rig.IsFree)
                return;

            if (!gun.HasAmmunition)
                rig.FireEmpty();
            else if (!gun.IsAutomatic)
                rig.TryFire(gun);
        }

        private bool TryFire(WeaponBehaviour gun, float? at = null)
        {
            if (!rig.IsFree || !gun.HasAmmunition || !rig.IsReadyFire(gun))
                return false;

            rig.Fire(gun, at ?? Time.Now);
            if (!gun.IsAutomatic)
                rig.ShotsFired = 0;
            rig.EcsWorld.AddNew(new TryStartBattleMode());
            return true;
        }

        private bool IsReadyFire(WeaponBehaviour gun) => Time.Now - rig.LastShotTime > rig.Interval(gun);

        private float Interval(WeaponBehaviour gun) =>
            60f / gun.RoundsPerMinute / rig.EcsEntity.ModOf<AttackSpeedMod>();

        private bool IsAutoFireDue()
        {
            var config = Facade.Settings.WeaponsConfig;
            return rig.AutoFireDelay >= config.AutoFireDelay
                && Time.Now - rig.LastUnholsterTime >= config.AutoFireAfterUnhosterDelay
                && Time.Now - rig.LastReloadTime >= config.AutoFireAfterReloadDelay;
        }
    }

    private static bool CanAutoFire(Entity player) =>
        !Facade.State.WeaponsState.AutoFireOff
        && player.TryGet<CameraRaycastData>(out var look)
        && look.Entity.TryRef<Targetable>(out var target)
        && target.Side == BattleSide.Enemies
        && look.RaycastHit.Distance <= Facade.Settings.WeaponsConfig.MaxAutoFireDistance;
}
