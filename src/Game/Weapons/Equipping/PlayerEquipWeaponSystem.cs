/*
 * Reads the EquipWeaponEvent, if there is one, and adds a SwitchWeapon entity for each player with
 * a holder; EquipWeaponSystem then updates the ammunition and changes the weapon.
 */
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Services.Reporting;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Weapons.Equipping;

/// <summary>Turns the player's choice of weapon into a request to its holder.</summary>
public sealed class PlayerEquipWeaponSystem : EcsSystem
{
    protected override void Run()
    {
        if (!Events.TryGet<EquipWeaponEvent>(out var choice))
            return;

        var (config, ammoCount, isForceSetAmmo) = choice;
        foreach (var player in World.With<RefComponent<Player>, RefComponent<WeaponHolder>>())
        {
            // IgnoreAnimation stays false, so the old weapon is put away before the new one is
            // drawn.
            World.AddNew(new SwitchWeapon(player.Ref<WeaponHolder>(), config, ammoCount, isForceSetAmmo));
            ProxyAnalytics.WeaponSwapped(config.Id);
            EcsFactory.CreateSpawnAudio(Facade.Settings.AudioConfig.WeaponSwapSoundDataType);
        }
    }
}
