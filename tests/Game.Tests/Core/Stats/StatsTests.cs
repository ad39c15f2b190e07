/*
 * Checks how a Stat combines its changes, and how StatsData takes missing values from the defaults
 * that the second test puts into the game's settings.
 */
using Brindlecove.Game.Core.Stats;

namespace Brindlecove.Game.Tests.Core.Stats;

public sealed class StatsTests
{
    [Fact]
    public void Additions_come_after_multipliers_and_each_change_is_taken_back_singly()
    {
        var stat = new Stat(10);
        stat.AddAbsoluteValue(1);
        stat.AddAbsoluteValue(1);
        stat.AddMultiplier(2);
        stat.AddMultiplier(0.5f);
        // 10 × 2 × 0.5 + 1 + 1 = 12.
        Assert.Equal(12, stat.Value);

        stat.RemoveMultiplier(0.5f);
        stat.RemoveMultiplier(7);
        stat.RemoveAbsoluteValue(1);
        // Of the two equal additions one is left, and removing the unknown 7 did nothing: 10 × 2 +
        // 1 = 21. Adding first would give 22.
        Assert.Equal(21, stat.Value);

        stat.SetBaseValue(1);
        Assert.Equal(3, stat.Value);
    }

    [Fact]
    public void The_defaults_fill_only_the_gaps()
    {
        var config = new StatsConfig
        {
            DefaultStats = [new(StatType.Damage, 1), new(StatType.Hp, 10), new(StatType.Hp, 99)],
        };
        using var game = Playthrough.Boot(new Setup { Tune = settings => settings with { StatsConfig = config } });

        var stats = new StatsData { Stats = [new(StatType.Damage, 5)] }.CreateStats();

        // Damage keeps its own 5, and Hp takes the first default, 10, not 99. A repeated type is
        // tolerated in the defaults but not by StatsInfo below.
        Assert.Equal((5, 10), (stats.GetValue(StatType.Damage), stats.GetValue(StatType.Hp)));
        Assert.Throws<KeyNotFoundException>(() => stats.GetValue(StatType.AgroRadius));
        Assert.Throws<ArgumentException>(() => new StatsInfo([new(StatType.Hp, 1), new(StatType.Hp, 2)]));
    }
}
