namespace Brindlecove.Game.Core.Worlds;

/// <summary>Marks the one entity that stands for the running game, on which the battle state is kept.</summary>
public struct GameComponent;

/// <summary>The one mode object of a gameplay scene. It owns the scene's world for as long as the scene lasts.</summary>
public abstract class AGame : Component
{
    private ASharedData? _sharedData;
    private SystemList? _updateSystems;
    private SystemList? _fixedUpdateSystems;

    /// <summary>The frame order.</summary>
    public IReadOnlyList<EcsSystem> Systems => _updateSystems?.Systems ?? [];

    /// <summary>Logs each system that declares a type which it reads too early, or writes too late.</summary>
    public static void CheckSystemOrder(IEnumerable<EcsSystem> systems)
    {
        var declared = systems.OfType<ISystemsOrderCheck>().ToList();
        foreach (var (place, system) in declared.Index())
        {
            foreach (var type in system.InputTypes)
                if (declared.Skip(place + 1).LastOrDefault(later => later.OutputTypes.Contains(type)) is { } producer)
                    Log.Error($"Invalid order: {system} type {type.Name} before {producer}");

            foreach (var type in system.OutputTypes)
                if (declared.Take(place).FirstOrDefault(earlier => earlier.InputTypes.Contains(type)) is { } consumer)
                    Log.Error($"Invalid order: {system} type {type.Name} after {consumer}");
        }
    }

    protected abstract ASharedData CreateSharedData();

    /// <summary>Fills the list that runs every frame and, if the mode needs it, the one that runs every physics step.</summary>
    protected abstract void SetupSystems(SystemList update, SystemList fixedUpdate);

    protected override void OnCreated()
    {
        Facade.SharedData = _sharedData = CreateSharedData();
        _updateSystems = _sharedData.NewSystemList();
        _fixedUpdateSystems = _sharedData.NewSystemList();
        SetupSystems(_updateSystems, _fixedUpdateSystems);
        _updateSystems.Init();
        _fixedUpdateSystems.Init();
    }

    protected override void OnStarted()
    {
        if (_sharedData is not null)
            EcsFactory.RegisterAll(Stage.FindAll<AEcsComponent>(), _sharedData.World);
    }

    protected override void OnPhysicsStep() => _fixedUpdateSystems?.Run();

    protected override void OnUpdate() => _updateSystems?.Run();

    protected override void OnDestroyed()
    {
        _sharedData?.Destroy(_updateSystems, _fixedUpdateSystems);
        Facade.SharedData = _sharedData = null;
    }
}

/// <summary>A system that says which components it reads and writes, for <see cref="AGame.CheckSystemOrder"/>.</summary>
public interface ISystemsOrderCheck
{
    IReadOnlyList<Type> InputTypes { get; }
    IReadOnlyList<Type> OutputTypes { get; }
}
