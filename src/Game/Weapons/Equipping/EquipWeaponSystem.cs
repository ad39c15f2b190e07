using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.UI.Messages;
using Brindlecove.Game.Weapons.Model;
using Brindlecove.Game.Weapons.Rig;

namespace Brindlecove.Game.Weapons.Equipping;

/// <summary>
/// Where every change of weapon ends. Of a frame's requests the first is equipped, and a later frame's takes its place
/// for as long as the old weapon is still being put away.
/// </summary>
/// <param name="autoEquipOnlyNewWeapon">Being given a weapon a second time adds only its ammunition.</param>
public sealed class EquipWeaponSystem(bool autoEquipOnlyNewWeapon) : EcsSystem
{
    protected override void Run()
    {
        UpdateSwitchWeapon();
        UpdateAddWeapon();
        UpdateEquip();
        UpdateWaitEquip();
        UpdateUnequip();
    }

    private static bool TryQueue(WeaponHolder holder, WeaponConfig config, bool ignoreAnimation)
    {
        var owner = holder.EcsEntity;
        if (!owner.IsValid || owner.Has<EquipWeapon>())
            return false;

        owner.Set(new EquipWeapon(config, ignoreAnimation));
        return true;
    }

    /// <summary>Starts to put the old weapon away as soon as the hands are free, and answers whether that is over.</summary>
    private static bool PutAway(AdvancedWeaponCharacter rig, ref WaitEquipWeapon wait)
    {
        if (!wait.Started && rig.CanChangeWeapon())
        {
            wait.Started = true;
            if (!wait.IgnoreAnimation)
            {
                rig.Holstering = true;
                rig.SetHolstered(true);
            }
        }

        return wait.Started && (wait.IgnoreAnimation || !rig.Holstering);
    }

    private static void Draw(AdvancedWeaponCharacter rig, WeaponBehaviour? gun)
    {
        rig.SetEquipWeapon(gun);
        gun?.Scope?.Init();
        if (rig.IsAiming)
            gun?.Scope?.OnAim();
        else
            gun?.Scope?.OnAimStop();

        // Even a change without animation has to bring the hands back, if it overtook one that had lowered them.
        if (!rig.IsHolstered)
            return;

        rig.Holstering = false;
        rig.SetHolstered(false);
        rig.PlayUnholsterAnimation();
    }

    private void UpdateSwitchWeapon()
    {
        foreach (var request in World.With<SwitchWeapon>())
        {
            var (holder, config, ammoCount, isForceSetAmmo, ignoreAnimation) = request.Get<SwitchWeapon>();
            holder.GetOrCreateWeaponData(config).UpdateAmmoCount(ammoCount, isForceSetAmmo);
            TryQueue(holder, config, ignoreAnimation);
        }
    }

    private void UpdateAddWeapon()
    {
        foreach (var request in World.With<AddWeapon>())
        {
            var (holder, config, ammoCount, isForceSetAmmo, ignoreAnimation) = request.Get<AddWeapon>();
            var data = holder.GetOrCreateWeaponData(config);
            data.UpdateAmmoCount(ammoCount, isForceSetAmmo);
            if ((data.IsNew || !autoEquipOnlyNewWeapon) && TryQueue(holder, config, ignoreAnimation))
                data.IsNew = false;
        }

        if (World.With<AddWeapon>().HasAny)
            Messenger.Send<PlayerAddWeaponEvent>();
    }

    private void UpdateEquip()
    {
        foreach (var owner in World.With<EquipWeapon, RefComponent<AdvancedWeaponCharacter>>())
        {
            ref var wait = ref owner.GetOrCreate<WaitEquipWeapon>();
            (wait.WeaponConfig, wait.IgnoreAnimation) = owner.Get<EquipWeapon>();
            owner.Del<EquipWeapon>();
        }
    }

    private void UpdateWaitEquip()
    {
        foreach (var owner in World.With<WaitEquipWeapon, RefComponent<WeaponHolder>>())
        {
            var rig = owner.Ref<AdvancedWeaponCharacter>();
            if (!PutAway(rig, ref owner.Get<WaitEquipWeapon>()))
                continue;

            var config = owner.Get<WaitEquipWeapon>().WeaponConfig;
            owner.Del<WaitEquipWeapon>();
            Draw(rig, owner.Ref<WeaponHolder>().TakeInHand(config).Find<WeaponBehaviour>());
            if (config.EquipEvent.Type is { } announcement)
                Messenger.Send(announcement);
        }
    }

    private void UpdateUnequip()
    {
        foreach (var owner in World.With<UnequipWeapon, RefComponent<WeaponHolder>>())
        {
            owner.Ref<WeaponHolder>().EmptyHand();
            owner.Del<UnequipWeapon>();
            Messenger.Send<UIEvent_EquipWeapon0>();
        }
    }
}
