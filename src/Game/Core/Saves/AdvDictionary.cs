using System.Diagnostics.CodeAnalysis;

namespace Brindlecove.Game.Core.Saves;

/// <summary>A dictionary that can be saved, and in which a missing key reads as zero or null.</summary>
public sealed class AdvDictionary<TKey, TValue> : StoredPairs<TKey, TValue>
    where TKey : notnull
{
    /// <summary>Raised whenever a value is set.</summary>
    public event Action? OnChange;

    public int Count => Entries.Count;

    [MaybeNull]
    public TValue this[TKey key]
    {
        get => Entries.GetValueOrDefault(key);
        set
        {
            Entries[key] = value;
            OnChange?.Invoke();
        }
    }

    public bool ContainsKey(TKey key) => Entries.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => Entries.TryGetValue(key, out value);

    public void Clear() => Entries.Clear();

    // Not an IEnumerable, which the serialiser would write as one array.
    public Dictionary<TKey, TValue>.Enumerator GetEnumerator() => Entries.GetEnumerator();
}
