/*
 * Small helpers for sequences, arrays and lists of attachments, in which null counts as empty
 * wherever the parameter allows it. The shorter loops all hand their work to the one whose action
 * also receives the index and the sequence.
 */
using System.Diagnostics.CodeAnalysis;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Weapons.Rig.Spare;

public static class LoopUtils
{
    public static bool IsFilled<T>([NotNullWhen(true)] this IEnumerable<T>? items) => items?.Any() == true;
}

/// <summary>These walk by index, so the action may add to what is being walked.</summary>
public static class Loops
{
    public static void ForEach<T>(IEnumerable<T>? items, Action<T> action) =>
        ForEach(items, (item, _, _) => action(item));

    public static void ForEach<T>(IEnumerable<T>? items, Action<T, int> action) =>
        ForEach(items, (item, index, _) => action(item, index));

    public static void ForEach<TKey, TValue>(
        IEnumerable<KeyValuePair<TKey, TValue>>? pairs,
        Action<TKey, TValue> action
    ) => ForEach(pairs, (pair, _, _) => action(pair.Key, pair.Value));

    public static void ForEach<T>(IEnumerable<T>? items, Action<T, int, IEnumerable<T>> action)
    {
        if (!items.IsFilled())
            return;
        // Count and ElementAt are asked anew on each pass, so items appended by the action are
        // visited too, and a lazy sequence is run again every time.
        for (var i = 0; i < items.Count(); i++)
            action(items.ElementAt(i), i, items);
    }
}

public static class UtilitiesArrays
{
    public static bool IsValid<T>([NotNullWhen(true)] this T[]? array) => array is { Length: > 0 };

    /// <summary>
    /// A negative index turns into a huge unsigned number, so one comparison checks both ends: -1
    /// becomes 4294967295 and fails.
    /// </summary>
    public static bool IsValidIndex<T>(this T[] array, int index) => (uint)index < array.Length;

    /// <summary>
    /// Needs at least one element, since an empty array has no index to read.
    /// </summary>
    public static T GetRandom<T>(this T[] array) => array[Rand.Range(0, array.Length)];
}

public static class UtilitiesWeapons
{
    /// <summary>Shows the one at the index, if there is one, and hides all the others.</summary>
    public static T? SelectAndSetActive<T>(this T?[]? choices, int index)
        where T : Component
    {
        if (!choices.IsValid())
            return null;
        // Empty slots are skipped. An index outside the array, such as -1, hides everything and
        // gives null.
        for (var i = 0; i < choices.Length; i++)
            choices[i]?.SceneObject.SafeSetActive(i == index);
        return choices.IsValidIndex(index) ? choices[index] : null;
    }
}
