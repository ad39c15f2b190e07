using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.Weapons.Equipping;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Weapons.Hud;

/// <summary>What screens may ask of the player's weapons. While there is no player, asking does nothing.</summary>
public static class PlayerWeapons
{
    public static WeaponHolder? Holder =>
        Facade.SharedData?.World.With<ControlledByPlayer, RefComponent<WeaponHolder>>() is { HasAny: true } players
            ? players.First.Ref<WeaponHolder>()
            : null;

    public static void SwitchTo(WeaponConfig config) =>
        Facade.SharedData?.EventsBus.Raise(new EquipWeaponEvent(config));

    public static void Give(WeaponConfig config, int ammoCount = 0)
    {
        if (Holder is { } holder)
            holder.EcsWorld.AddNew(new AddWeapon(holder, config, ammoCount));
    }

    /// <summary>Gives the weapon with more ammunition, if the player watches an ad to its end.</summary>
    /// <param name="offerName">Follows the weapon's id in the ad's reports.</param>
    public static void OfferAmmo(WeaponConfig config, string offerName, Action? onGiven = null) =>
        ProxyAds.AddTryShowAdsRewardEvent(
            () =>
            {
                Give(config, config.AdsAmmoCount);
                onGiven?.Invoke();
            },
            $"{config.Id} {offerName}"
        );
}
