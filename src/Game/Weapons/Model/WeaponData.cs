using Brindlecove.Game.Core.Stats;

namespace Brindlecove.Game.Weapons.Model;

/// <summary>On an equipped weapon's entity.</summary>
public readonly record struct WeaponDataComponent(WeaponData WeaponData);

/// <summary>On an equipped weapon's entity: its holder's.</summary>
public readonly record struct WeaponOwnerData(Entity Owner);

/// <summary>A holder's record of one weapon. It outlasts the copies that are put in the hand, and is never saved.</summary>
public sealed class WeaponData
{
    internal WeaponData(WeaponConfig config)
    {
        var gun = config.WeaponPrefab.Prototype.Find<IMagazineFed>();
        WeaponConfig = config;
        StatsInfo = config.Stats.CreateStats();
        IgnoreReloadLogic = gun is null;
        TotalCurrentAmmoCount = gun?.GetAmmunitionTotal() ?? 0;
        HasAmmo = ProxyWeapon.HasAmmo(config);
        CurrentAmmoCount = HasAmmo ? 0 : TotalCurrentAmmoCount;
    }

    public WeaponConfig WeaponConfig { get; }
    public StatsInfo<WeaponStatType> StatsInfo { get; }

    /// <summary>Its ammunition is limited, as of the last time that the holder was asked for it.</summary>
    public bool HasAmmo { get; internal set; }

    /// <summary>It has no magazine, so only <see cref="AmmoCount"/> counts.</summary>
    public bool IgnoreReloadLogic { get; }

    /// <summary>The reserve.</summary>
    public int AmmoCount { get; set; }

    /// <summary>What is in the magazine.</summary>
    public int CurrentAmmoCount { get; set; }

    /// <summary>The size of the magazine.</summary>
    public int TotalCurrentAmmoCount { get; }

    /// <summary>Being given it has not yet put it in the hand.</summary>
    public bool IsNew { get; internal set; } = true;
    public bool WasAddAmmo { get; private set; }

    internal bool IsEmpty => AmmoCount <= 0 && CurrentAmmoCount <= 0;

    /// <summary>Adds to the reserve or replaces it. A gun that was quite empty comes back loaded.</summary>
    public void UpdateAmmoCount(int amount, bool isForceSet)
    {
        var wasEmpty = IsEmpty;
        AmmoCount = isForceSet ? amount : AmmoCount + amount;
        WasAddAmmo |= amount > 0;
        if (!wasEmpty || IgnoreReloadLogic)
            return;

        var loaded = Math.Min(TotalCurrentAmmoCount - CurrentAmmoCount, AmmoCount);
        AmmoCount -= loaded;
        CurrentAmmoCount += loaded;
    }
}
