namespace Brindlecove.Game.Core.Toolbox;

/// <summary>
/// Picks the item with the best key. Unlike their standard namesakes these allocate nothing, skip null items, and give
/// the default for an empty list of values. The earliest of equals wins.
/// </summary>
public static class LinqExtension
{
    public static T? MaxBy<T, TKey>(
        IReadOnlyList<T?> source,
        Func<T, TKey> keySelector,
        IComparer<TKey>? comparer = null
    ) =>
        Best(
            source,
            keySelector,
            comparer ?? Comparer<TKey>.Default,
            static (order, key, best) => order.Compare(key, best) > 0
        );

    public static T? MinBy<T, TKey>(
        IReadOnlyList<T?> source,
        Func<T, TKey> keySelector,
        IComparer<TKey>? comparer = null
    ) =>
        Best(
            source,
            keySelector,
            comparer ?? Comparer<TKey>.Default,
            static (order, key, best) => order.Compare(key, best) < 0
        );

    /// <summary>The predicate says whether the first key beats the second, which is the best so far.</summary>
    public static T? ArgBy<T, TKey>(
        IReadOnlyList<T?> source,
        Func<T, TKey> keySelector,
        Func<TKey, TKey, bool> predicate
    ) => Best(source, keySelector, predicate, static (beats, key, best) => beats(key, best));

    private static T? Best<T, TKey, TRule>(
        IReadOnlyList<T?> source,
        Func<T, TKey> keySelector,
        TRule rule,
        Func<TRule, TKey, TKey, bool> beats
    )
    {
        (T Item, TKey Key)? best = null;
        for (var i = 0; i < source.Count; i++)
        {
            if (source[i] is not { } item)
                continue;
            var key = keySelector(item);
            if (best is null || beats(rule, key, best.Value.Key))
                best = (item, key);
        }
        return best is null ? default : best.Value.Item;
    }
}
