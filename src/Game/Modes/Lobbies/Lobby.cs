/*
 * Gives the lobby scene a small world with sound and turning shop items. The world is made on the
 * first read of World, or at OnStarted at the latest, then run every update and torn down with the
 * component.
 */
using Brindlecove.Game.Core.Audio;
using Brindlecove.Game.Progression.Shop.Hub;

namespace Brindlecove.Game.Modes.Lobbies;

public sealed class LobbySceneData : ASceneData;

public sealed class LobbySharedData : ASharedData;

/// <summary>Runs the little that the title scene needs of a world. Its scene objects become no entities.</summary>
public sealed class Lobby : Component
{
    private static readonly PerRun<Lobby?> Current = new();

    private LobbySharedData? _sharedData;
    private SystemList? _updateSystems;

    public static Lobby? Instance => Current.Value;
    public static bool IsLobby => Instance is not null;

    public required LobbySceneData SceneData { get; init; }

    public EntityWorld World => (_sharedData ?? CreateWorld()).World;

    /// <summary>
    /// The first lobby to be created holds the place.
    /// </summary>
    protected override void OnCreated() => Current.Value ??= this;

    protected override void OnStarted() => _ = World;

    protected override void OnUpdate() => _updateSystems?.Run();

    protected override void OnDestroyed()
    {
        Current.Value = null;
        // The systems are handed over for teardown before the shared references are cleared.
        _sharedData?.Destroy(_updateSystems);
        Facade.SharedData = _sharedData = null;
    }

    private LobbySharedData CreateWorld()
    {
        // The shared data is published before the systems are built and initialised, so they can
        // already find it through Facade.
        Facade.SharedData = _sharedData = new LobbySharedData { SceneData = SceneData };
        _updateSystems = _sharedData
            .NewSystemList()
            .Add(new AudioSystem(), new RotateShopItemSystem(), new CleanUp<RotateShopItem>());
        // Init runs once, after every system is in the list.
        _updateSystems.Init();
        return _sharedData;
    }
}
