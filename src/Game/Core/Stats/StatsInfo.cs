namespace Brindlecove.Game.Core.Stats;

public readonly record struct StatData<T>(T Type, float Value)
    where T : struct, Enum;

/// <summary>The stats that content gives one kind of character or weapon.</summary>
public abstract class StatsData<T>
    where T : struct, Enum
{
    public IReadOnlyList<StatData<T>> Stats { get; init; } = [];

    /// <summary>A live set of these, with the game's defaults for the rest.</summary>
    public abstract StatsInfo<T> CreateStats();
}

/// <summary>The live stats of one owner. Listing a type twice, or asking for one that is not there, is an error.</summary>
public class StatsInfo<T>
    where T : struct, Enum
{
    private readonly Dictionary<T, Stat> _stats;

    public StatsInfo(IEnumerable<StatData<T>> own, IEnumerable<StatData<T>> defaults)
    {
        _stats = own.ToDictionary(data => data.Type, data => new Stat(data.Value));
        foreach (var data in defaults)
            _stats.TryAdd(data.Type, new Stat(data.Value));
    }

    public Stat GetStat(T type) => _stats[type];

    public float GetValue(T type) => GetStat(type).Value;
}
