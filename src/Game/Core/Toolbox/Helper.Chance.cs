namespace Brindlecove.Game.Core.Toolbox;

public static partial class Helper
{
    /// <summary>The list must not be empty.</summary>
    public static T Random<T>(this IReadOnlyList<T> items) => items[Rand.Range(0, items.Count)];

    /// <summary>A copy in random order.</summary>
    public static List<T> Shuffle<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => Rand.Range(0, int.MaxValue))];

    /// <summary>Rounds up as often as the fraction says, so that the results average out at the value.</summary>
    public static int RoundRandom(float value) => Round(value, Rand.Value);

    /// <summary>Gives 0 when there is no weight to pick by, even for an empty list.</summary>
    public static int GetRandomIndexByWeight(IReadOnlyList<float> weights) =>
        WeightHelper.IndexAt(Rand.Value, weights, static weight => weight) ?? 0;

    internal static int Round(float value, float draw)
    {
        var whole = (int)MathF.Floor(value);
        return draw < value - whole ? whole + 1 : whole;
    }
}
