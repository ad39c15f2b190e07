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

            if (rig.EquippedWeapon is { } gun && ((isHeld && gun.IsAutomatic) || (hasTarget && rig.IsAutoFireDue())))
                rig.TryFire(gun);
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

        private void TryFire(WeaponBehaviour gun)
        {
            if (!rig.IsFree || !gun.HasAmmunition || !rig.IsReadyFire(gun))
                return;

            rig.Fire(gun);
            if (!gun.IsAutomatic)
                rig.ShotsFired = 0;
            rig.EcsWorld.AddNew(new TryStartBattleMode());
        }

        private bool IsReadyFire(WeaponBehaviour gun) =>
            Time.Now - rig.LastShotTime > 60f / gun.RoundsPerMinute / rig.EcsEntity.ModOf<AttackSpeedMod>();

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
