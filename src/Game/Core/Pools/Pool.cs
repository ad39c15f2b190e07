namespace Brindlecove.Game.Core.Pools;

public interface IPool<T>
{
    T Get();

    void Return(T item);
}

/// <summary>
/// Keeps items for reuse. With as many out as its limit allows, it takes back the one that has been out longest and
/// hands that out again; whoever held it is not told.
/// </summary>
public sealed class Pool<T> : IPool<T>
{
    private readonly Func<T> _create;
    private readonly Action<T> _onGet;
    private readonly Action<T> _onReturn;
    private readonly int _maxCount;
    private readonly Queue<T> _parked = new();
    private readonly List<T> _out = [];

    public Pool(Func<T> create, Action<T> onGet, Action<T> onReturn, int preloadCount, int maxCount = int.MaxValue)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxCount, 1);
        (_create, _onGet, _onReturn, _maxCount) = (create, onGet, onReturn, maxCount);
        for (var i = 0; i < preloadCount; i++)
            Return(create());
    }

    public T Get()
    {
        if (_parked.Count == 0 && _out.Count >= _maxCount)
            Return(_out[0]);

        var item = _parked.TryDequeue(out var parked) ? parked : _create();
        _onGet(item);
        _out.Add(item);
        return item;
    }

    /// <summary>Once for each <see cref="Get"/>: the pool does not check what comes back.</summary>
    public void Return(T item)
    {
        _onReturn(item);
        _parked.Enqueue(item);
        _out.Remove(item);
    }
}
