using System.Diagnostics.CodeAnalysis;

namespace Brindlecove.Engine.Runtime;

/// <summary>
/// A set in joining order that may change while it is walked: a walk skips what has left, and does not reach what
/// joined after it began. Adding and removing take constant time, and walking allocates nothing.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> _items = [];
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _places.Count;

    public bool Contains(T item) => _places.ContainsKey(item);

    public void Add(T item)
    {
        if (_items.Count > 2 * Count + 16)
            CloseGaps();
        if (_places.TryAdd(item, _items.Count))
            _items.Add(item);
    }

    public void Remove(T item)
    {
        if (_places.Remove(item, out var place))
            _items[place] = null;
    }

    public Walk GetEnumerator()
    {
        if (_items.Count - Count > Count / 4)
            CloseGaps();
        _walks++;
        return new Walk(this, _items.Count);
    }

    private void CloseGaps()
    {
        if (_walks > 0)
            return;
        _items.RemoveAll(static item => item is null);
        for (var place = 0; place < _items.Count; place++)
            _places[_items[place]!] = place;
    }

    public struct Walk(Roster<T> roster, int end) : IDisposable
    {
        private int _next;

        [AllowNull]
        public T Current { get; private set; }

        public bool MoveNext()
        {
            while (_next < end)
                if ((Current = roster._items[_next++]) is not null)
                    return true;
            return false;
        }

        public readonly void Dispose() => roster._walks--;
    }
}

/// <summary>The running components of one kind. A component joins when enabled and leaves when disabled.</summary>
public static class Running<T>
    where T : class
{
    private static readonly PerRun<Roster<T>> Members = new(() => new Roster<T>());

    public static Roster<T> All => Members.Value;

    /// <summary>Does something to each. One that throws is logged, and the rest still have their turn.</summary>
    public static void Each(Action<T> act)
    {
        foreach (var member in All)
            Guard.Run(member, act);
    }
}
