namespace Brindlecove.Engine.Ecs;

/// <summary>
/// A reference to one entity of one world. It carries the generation of its id, so it is safe to keep: once the entity
/// or its world is gone it is simply not valid, whoever has the id by then. The default value is never valid.
/// </summary>
public readonly record struct Entity
{
    private readonly EntityWorld? _world;

    internal Entity(EntityWorld world, int id, int generation) => (_world, Id, Generation) = (world, id, generation);

    public int Id { get; }
    public int Generation { get; }
    public EntityWorld World => _world ?? throw new InvalidOperationException("This entity was never made.");
    public bool IsValid => _world is not null && _world.IsAlive(Id, Generation);

    /// <summary>False for an entity that is gone.</summary>
    public bool Has<T>()
        where T : struct => IsValid && _world!.Pool<T>().Has(Id);

    /// <summary>The reference stays good until this component is removed, whatever else is added or removed.</summary>
    public ref T Get<T>()
        where T : struct
    {
        if (!Has<T>())
            throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");
        return ref _world!.Pool<T>().Get(Id);
    }

    /// <summary>Answers with a copy.</summary>
    public bool TryGet<T>(out T component)
        where T : struct
    {
        var has = Has<T>();
        component = has ? _world!.Pool<T>().Get(Id) : default;
        return has;
    }

    public ref T GetOrCreate<T>()
        where T : struct
    {
        if (!IsValid)
            throw new InvalidOperationException($"{this} cannot be given a {typeof(T).Name}.");
        var pool = _world!.Pool<T>();
        return ref pool.Has(Id) ? ref pool.Get(Id) : ref pool.Add(Id);
    }

    /// <summary>Adds the component, or replaces the one that is there.</summary>
    public Entity Set<T>(in T component = default)
        where T : struct
    {
        GetOrCreate<T>() = component;
        return this;
    }

    /// <summary>Removes the component if there is one. An entity dies with its last component.</summary>
    public void Del<T>()
        where T : struct
    {
        if (Has<T>())
            _world!.Remove(Id, _world.Pool<T>());
    }

    /// <summary>Removes every component. Does nothing to an entity that is gone.</summary>
    public void Delete()
    {
        if (IsValid)
            _world!.Delete(Id);
    }

    public override string ToString() => IsValid ? $"Entity {Id}" : $"Entity {Id} (gone)";
}
