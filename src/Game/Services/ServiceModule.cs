namespace Brindlecove.Game.Services;

/// <summary>A service that runs a small world of its own, on an object that is made on first use and outlives scenes.</summary>
public abstract class ServiceModule<TSelf> : Component
    where TSelf : ServiceModule<TSelf>, new()
{
    private static readonly PerRun<TSelf?> Current = new();

    private SystemList? _systems;

    public static TSelf Instance =>
        Current.Value ?? SceneObject.CreatePersistent($"~{typeof(TSelf).Name}").Add<TSelf>();

    public EntityWorld World { get; } = new();

    protected abstract SystemList CreateSystems();

    protected override void OnCreated()
    {
        Current.Value = (TSelf)this;
        _systems = CreateSystems();
        _systems.Init();
    }

    protected override void OnUpdate() => _systems?.Run();

    protected override void OnDestroyed()
    {
        Current.Value = null;
        _systems?.Destroy();
        World.Destroy();
    }
}
