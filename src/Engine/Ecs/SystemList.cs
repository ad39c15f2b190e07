namespace Brindlecove.Engine.Ecs;

/// <summary>Systems in their order. One that throws is logged, and the rest still run.</summary>
public sealed class SystemList(EntityWorld world, EventBus events, object? shared = null)
{
    private readonly List<EcsSystem> _systems = [];

    public EntityWorld World => world;
    public EventBus Events => events;
    public object? Shared => shared;
    public IReadOnlyList<EcsSystem> Systems => _systems;

    public SystemList Add(params ReadOnlySpan<EcsSystem> systems)
    {
        foreach (var system in systems)
        {
            system.Join(this);
            _systems.Add(system);
        }
        return this;
    }

    public void Init() => Each(static system => system.Init());

    public void Run() => Each(static system => system.Run());

    /// <summary>Last to first, after which the list is empty.</summary>
    public void Destroy()
    {
        _systems.Reverse();
        Each(static system => system.Destroy());
        _systems.Clear();
    }

    private void Each(Action<EcsSystem> hook)
    {
        foreach (var system in _systems)
            Guard.Run(system, hook);
    }
}
