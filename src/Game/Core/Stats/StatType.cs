/*
 * Ties the generic stat classes to StatType: CreateStats passes content's own list to StatsInfo,
 * which fills the types left out from StatsConfig.DefaultStats.
 */
namespace Brindlecove.Game.Core.Stats;

/// <summary>The stats of the player and of units.</summary>
public enum StatType
{
    Damage,
    Hp,
    AttackRadius,
    AgroRadius,
    DecreaseDamage,
    IncreaseDamageVulnerability,
}

public sealed class StatsData : StatsData<StatType>
{
    public override StatsInfo CreateStats() => new(Stats);
}

public sealed class StatsInfo(IEnumerable<StatData<StatType>> own)
    : StatsInfo<StatType>(own, Facade.Settings.StatsConfig.DefaultStats);
