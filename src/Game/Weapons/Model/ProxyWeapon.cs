using System.Globalization;
using Brindlecove.Game.Modes.Sandbox;
using Brindlecove.Game.Progression.Quests;
using Brindlecove.Game.UI.Hud;

namespace Brindlecove.Game.Weapons.Model;

/// <summary>The rules of ammunition, which every weapon and every screen goes by.</summary>
public static class ProxyWeapon
{
    /// <summary>Whether the weapon's ammunition is limited. Whatever has unlocked the weapon lifts the limit.</summary>
    public static bool HasAmmo(WeaponConfig config) =>
        config.HasAmmo
        && !Facade.State.GeneralState.IsRewardedAdsDisabled
        && !Facade.State.ContentsState.GetOrCreate(config.Id).IsUnlockedByPoints
        && !(Facade.SharedData is SandboxSharedData visit && visit.UnlockAdsItems.Contains(config.Id));

    /// <summary>Whether it can be used now. If it has no magazine and is used up, the HUD says so.</summary>
    public static bool CheckAmmo(WeaponData data)
    {
        if (!data.IgnoreReloadLogic)
            return data.CurrentAmmoCount > 0;
        if (!data.HasAmmo || data.AmmoCount > 0)
            return true;

        Facade.UI?.FindOpen<UI_Ingame>()?.ShowSelectAnotherObjectUI();
        return false;
    }

    public static bool CheckAndSpendAmmo(WeaponData data)
    {
        if (!CheckAmmo(data))
            return false;

        if (!data.IgnoreReloadLogic)
            data.CurrentAmmoCount--;
        else if (data.HasAmmo)
            data.AmmoCount--;

        TellQuests(data.WeaponConfig);
        CountUse(data.WeaponConfig);
        return true;
    }

    public static bool NotAtAllAmmo(WeaponData data) => data.HasAmmo && data.IsEmpty;

    /// <summary>Empty for a weapon that has neither a magazine nor a limit.</summary>
    public static string GetAmmoText(WeaponData data) =>
        data switch
        {
            { IgnoreReloadLogic: false } => $"{data.CurrentAmmoCount}/{GetReserveText(data)}",
            { HasAmmo: true } => GetReserveText(data),
            _ => "",
        };

    public static string GetReserveText(WeaponData data) =>
        data.HasAmmo ? data.AmmoCount.ToString(CultureInfo.InvariantCulture) : GetInfinityIconString();

    public static string GetInfinityIconString() =>
        Facade.Settings.InfinitySpriteName is { Length: > 0 } name ? $"<sprite name=\"{name}\">" : "";

    /// <summary>Takes one from the free uses of a visit to the sandbox, and earns the reward for a first use.</summary>
    internal static void CountUse(WeaponConfig config)
    {
        if (Facade.SharedData is SandboxSharedData visit)
            visit.PlaceItemUseCountDictionary[config.Id]++;
        Facade.State.ContentsState.SetWasFirstUse(config.Id);
    }

    private static void TellQuests(WeaponConfig config)
    {
        if (Facade.SharedData is not SandboxSharedData)
            return;
        if (config.IsTool)
            ProxyQuest.AddUseToolEvent(config.Id, config.GetTag2());
        else
            ProxyQuest.AddShootEvent(config.Id);
    }
}
