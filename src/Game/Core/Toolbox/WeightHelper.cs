namespace Brindlecove.Game.Core.Toolbox;

public interface IGetWeight
{
    float GetWeight { get; }
}

public sealed record WeightData<T>(T Value, float Weight = 1) : IGetWeight
{
    float IGetWeight.GetWeight => Weight;
}

/// <summary>Picks each item as often as its weight says.</summary>
public static class WeightHelper
{
    /// <summary>Gives the last item when there is no weight to pick by, and null for an empty list.</summary>
    public static T? GetRandomByWeight<T>(IReadOnlyList<T> items)
        where T : class, IGetWeight =>
        items.Count == 0 ? null : items[IndexAt(Rand.Value, items, static item => item.GetWeight) ?? items.Count - 1];

    /// <summary>Gives the first item when there is no weight to pick by. The list must not be empty.</summary>
    public static T GetRandomByWeight<T>(IReadOnlyList<T> items, Func<T, float> weightOf) =>
        items[IndexAt(Rand.Value, items, weightOf) ?? 0];

    /// <summary>With the weights laid end to end, the item that lies this share of the way along.</summary>
    internal static int? IndexAt<T>(float share, IReadOnlyList<T> items, Func<T, float> weightOf)
    {
        var left = share * items.Sum(weightOf);
        for (var index = 0; index < items.Count; index++)
        {
            var weight = weightOf(items[index]);
            if (left < weight)
                return index;
            left -= weight;
        }
        return null;
    }
}
