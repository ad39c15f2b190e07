using System.Runtime.CompilerServices;

namespace Brindlecove.Engine.Ecs;

/// <summary>Entities and their components. Asking for a filter costs an array lookup, so systems need not keep one.</summary>
public sealed class EntityWorld
{
    private readonly Stack<int> _freeIds = new();
    private readonly List<Slot> _slots = [];
    private readonly Filter _unfiltered;
    private ComponentPool?[] _pools = [];

    public EntityWorld() => _unfiltered = new Filter(this, [], []);

    public bool IsDestroyed { get; private set; }
    public int EntityCount => IsDestroyed ? 0 : _slots.Count - _freeIds.Count;

    internal int IdCount => _slots.Count;

    /// <summary>The entity lives until it is deleted, or has had components and lost the last of them.</summary>
    public Entity NewEntity()
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        if (!_freeIds.TryPop(out var id))
        {
            id = _slots.Count;
            _slots.Add(new Slot());
        }
        return EntityAt(id);
    }

    /// <summary>A new entity with one component: the usual form of a request.</summary>
    public Entity AddNew<T>(in T component = default)
        where T : struct => NewEntity().Set(component);

    public Filter With<T>()
        where T : struct => _unfiltered.With<T>();

    public Filter With<T1, T2>()
        where T1 : struct
        where T2 : struct => With<T1>().With<T2>();

    public Filter With<T1, T2, T3>()
        where T1 : struct
        where T2 : struct
        where T3 : struct => With<T1, T2>().With<T3>();

    /// <summary>Takes this type of component off every entity.</summary>
    public void DelAll<T>()
        where T : struct
    {
        foreach (var entity in With<T>())
            entity.Del<T>();
    }

    /// <summary>From now on every entity of this world is gone, and every filter empty.</summary>
    public void Destroy()
    {
        for (var id = 0; id < _slots.Count; id++)
            Delete(id);
        IsDestroyed = true;
    }

    internal Entity EntityAt(int id) => new(this, id, _slots[id].Generation);

    internal bool IsAlive(int id, int generation) => _slots[id].Generation == generation;

    internal ComponentPool<T> Pool<T>()
        where T : struct
    {
        var index = TypeIndex.Of<T>.Value;
        Growth.Reach(ref _pools, index);
        return Unsafe.As<ComponentPool<T>>(_pools[index] ??= new ComponentPool<T>(this));
    }

    internal void Added(int id, ComponentPool pool)
    {
        _slots[id].Pools.Add(pool);
        foreach (var watcher in pool.Watchers)
            watcher.Reconsider(id);
    }

    internal void Remove(int id, ComponentPool pool)
    {
        var pools = _slots[id].Pools;
        if (pools.Count == 1)
        {
            Delete(id);
            return;
        }

        pools.Remove(pool);
        pool.Release(id);
        foreach (var watcher in pool.Watchers)
            watcher.Reconsider(id);
    }

    internal void Delete(int id)
    {
        var slot = _slots[id];
        foreach (var pool in slot.Pools)
        {
            pool.Release(id);
            foreach (var watcher in pool.Watchers)
                watcher.Drop(id);
        }
        slot.Pools.Clear();
        slot.Generation++;
        _freeIds.Push(id);
    }

    private sealed class Slot
    {
        public int Generation { get; set; } = 1;
        public List<ComponentPool> Pools { get; } = [];
    }
}
