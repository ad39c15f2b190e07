using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Core.Stats;

/// <summary>The values of the stats that a character or a weapon does not list for itself.</summary>
public sealed record StatsConfig
{
    public IReadOnlyList<StatData<StatType>> DefaultStats { get; init; } = [];
    public WeaponStatsData WeaponDefaultStats { get; init; } = new();
}
