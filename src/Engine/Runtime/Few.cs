namespace Brindlecove.Engine.Runtime;

/// <summary>
/// A list in adding order that keeps its first item itself, for owners that mostly hold one and are made all the time,
/// so that those make no list. Walking it allocates nothing. It is not to be changed while it is walked.
/// </summary>
internal struct Few<T>
    where T : class
{
    private T? _first;
    private List<T>? _rest;

    public readonly int Count => _first is null ? 0 : 1 + (_rest?.Count ?? 0);

    public readonly T this[int index] =>
        index == 0 && _first is not null
            ? _first
            : (_rest ?? throw new ArgumentOutOfRangeException(nameof(index)))[index - 1];

    public void Add(T item)
    {
        if (_first is null)
            _first = item;
        else
            (_rest ??= []).Add(item);
    }

    /// <summary>Takes out the first that is the same item, and answers whether there was one.</summary>
    public bool Remove(T item)
    {
        if (_first is null || _first != item)
            return _rest?.Remove(item) == true;
        if (_rest is [var next, ..])
        {
            _rest.RemoveAt(0);
            _first = next;
        }
        else
            _first = null;
        return true;
    }

    public readonly Walk GetEnumerator() => new(this);

    public struct Walk(Few<T> few)
    {
        private int _index = -1;

        public readonly T Current => few[_index];

        public bool MoveNext() => ++_index < few.Count;
    }
}
