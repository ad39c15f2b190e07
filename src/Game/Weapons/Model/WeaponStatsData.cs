/*
 * Names the stats of weapons and builds a new StatsInfo from a weapon's own Stats and the default
 * ones in the settings, which WeaponData does once for each record.
 */
using Brindlecove.Game.Core.Stats;

namespace Brindlecove.Game.Weapons.Model;

public enum WeaponStatType
{
    AttackSpeed = 0,
    Damage = 1,
    Range = 2,
    /// <summary>
    /// The values skip 3.
    /// </summary>
    DamageMultiplierDuration = 4,
    DamageRadius = 5,
    TotalAmmo = 6,
    ProjectilesPerShot = 7,
    Spread = 8,
    ProjectileImpulse = 9,
    ReloadAnimationSpeedMultiplier = 10,
    OverrideAutoShootMaxDistance = 11,
    VerticalSpread = 12,
    DamageMultiplierMax = 13,
    DamageMultiplierMaxTime = 14,
}

public sealed class WeaponStatsData : StatsData<WeaponStatType>
{
    public override StatsInfo<WeaponStatType> CreateStats() =>
        new(Stats, Facade.Settings.StatsConfig.WeaponDefaultStats.Stats);
}
