/*
 * Keeps a filter's matching ids in the order they joined, with each id's place in that list. Pools
 * report changes through Reconsider or Drop, which leave the other ids where they are. Walks go by
 * index, so BeginWalk must be paired with EndWalk, or gaps are never closed again.
 */
namespace Brindlecove.Engine.Ecs;

/// <summary>The ids that match a filter. One that leaves makes a gap, which is closed when nobody is walking.</summary>
internal sealed class FilterMembers
{
    public const int Gap = -1;

    private readonly ComponentPool[] _required;
    private readonly ComponentPool[] _excluded;
    private readonly List<int> _ids = [];

    // Counted from 1, so that 0 can mean "not a member".
    private int[] _placeOf = [];
    private int _walks;

    public FilterMembers(EntityWorld world, ComponentPool[] required, ComponentPool[] excluded)
    {
        (_required, _excluded) = (required, excluded);
        foreach (var pool in required.Concat(excluded))
            pool.Watchers.Add(this);
        // Picks up entities that had their components before this became a watcher.
        for (var id = 0; id < world.IdCount; id++)
            Reconsider(id);
    }

    public int Count { get; private set; }

    public int this[int index] => _ids[index];

    public void Reconsider(int id)
    {
        if (!Matches(id))
            Drop(id);
        else if (!Contains(id))
            Append(id);
    }

    public void Drop(int id)
    {
        if (!Contains(id))
            return;
        _ids[_placeOf[id] - 1] = Gap;
        _placeOf[id] = 0;
        Count--;
    }

    /// <summary>Returns where the walk ends.</summary>
    public int BeginWalk()
    {
        // With 8 members, a third gap triggers closing. This comes before the walk is counted, as
        // its own count would prevent it.
        if (_ids.Count - Count > Count / 4)
            CloseGaps();
        _walks++;
        return _ids.Count;
    }

    public void EndWalk() => _walks--;

    private bool Contains(int id) => id < _placeOf.Length && _placeOf[id] != 0;

    private bool Matches(int id)
    {
        foreach (var pool in _required)
            if (!pool.Has(id))
                return false;
        foreach (var pool in _excluded)
            if (pool.Has(id))
                return false;
        return true;
    }

    private void Append(int id)
    {
        // Limits the gaps even if nobody walks: with 10 members, closing is tried once the list
        // exceeds 36 places.
        if (_ids.Count > 2 * Count + 16)
            CloseGaps();
        _ids.Add(id);
        Growth.Reach(ref _placeOf, id);
        _placeOf[id] = _ids.Count;
        Count++;
    }

    private void CloseGaps()
    {
        // Moving ids now would make a running walk skip some.
        if (_walks > 0)
            return;
        _ids.RemoveAll(static id => id == Gap);
        for (var index = 0; index < _ids.Count; index++)
            _placeOf[_ids[index]] = index + 1;
    }
}
