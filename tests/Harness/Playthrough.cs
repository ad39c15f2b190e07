using Brindlecove.Content;
using Brindlecove.Game.Core.Maps;

namespace Brindlecove.Harness;

/// <summary>
/// The real game without a window, played by a test or a benchmark. Any error that it logs fails the run. What a
/// player can do in each feature lies in a file of its own beside this one.
/// </summary>
public sealed partial class Playthrough : IDisposable
{
    private Playthrough(GameDefinition game, HeadlessOptions options) => Host = new HeadlessHost(game, options);

    public HeadlessHost Host { get; }

    /// <summary>The running mode's or the lobby's.</summary>
    public ASharedData Shared => Facade.SharedData ?? throw new InvalidOperationException("No scene world is running.");

    public EntityWorld World => Shared.World;

    /// <summary>Starts as the program does, in the boot scene. No frame has run yet.</summary>
    public static Playthrough Boot(Setup? setup = null) => Open(scene: null, setup ?? new Setup());

    /// <summary>Opens a map directly, and runs until its first frame is over.</summary>
    public static Playthrough Start(MapConfig map, Setup? setup = null) =>
        Open(map.SceneName, setup ?? new Setup()).Frames(1);

    /// <summary>Opens a scene of the test's own, listed as a map, and runs until its first frame is over.</summary>
    public static Playthrough Start(Action<Scene> recipe, Setup? setup = null)
    {
        var map = new MapConfig { SceneName = "Test", Title = "Test" };
        setup ??= new Setup();
        return Start(map, setup with { ExtraMaps = [.. setup.ExtraMaps, (map, recipe)] });
    }

    public Playthrough Frames(int count)
    {
        Host.Frames(count);
        return this;
    }

    public Playthrough Wait(float seconds)
    {
        Host.Run(seconds);
        return this;
    }

    /// <inheritdoc cref="HeadlessHost.RunUntil"/>
    public float WaitUntil(
        Func<bool> condition,
        float within = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string text = ""
    ) => Host.RunUntil(condition, within, text);

    public Playthrough WaitForScene(MapConfig map)
    {
        WaitUntil(() => Stage.ActiveScene.Name == map.SceneName && !ProxyMap.IsLoading);
        return Frames(1);
    }

    public void Dispose() => Host.Dispose();

    private static Playthrough Open(string? scene, Setup setup) =>
        new(setup.Apply(BrindlecoveGame.Define()), setup.Options with { Scene = scene });
}

/// <summary>How a playthrough differs from the game as it ships.</summary>
public sealed record Setup
{
    public HeadlessOptions Options { get; init; } = new();
    public Func<GameSettings, GameSettings> Tune { get; init; } = settings => settings;
    public IReadOnlyList<(MapConfig Map, Action<Scene> Recipe)> ExtraMaps { get; init; } = [];

    /// <summary>Pets stay at home unless asked for, since one is enough to keep a battle going.</summary>
    public bool HasPets { get; init; }

    /// <summary>Unless this asks for the tutorial, a fresh save boots into the lobby.</summary>
    public bool HasTutorial { get; init; }

    /// <summary>Replaces or adds to the game's assets of these names.</summary>
    public IReadOnlyDictionary<string, object> Assets { get; init; } = new Dictionary<string, object>();

    internal GameDefinition Apply(GameDefinition game)
    {
        var assets = game.Assets.ToDictionary();
        assets[AssetsManager.SettingsPath] = () => Adjust((GameSettings)game.Assets[AssetsManager.SettingsPath]());
        foreach (var (name, asset) in Assets)
            assets[name] = () => asset;

        var scenes = ExtraMaps.Select(extra => new SceneDefinition(extra.Map.SceneName, extra.Recipe));
        return game with { Scenes = [.. game.Scenes, .. scenes], Assets = assets };
    }

    private GameSettings Adjust(GameSettings settings)
    {
        var maps = settings.MapsConfig with { Maps = [.. settings.MapsConfig.Maps, .. ExtraMaps.Select(e => e.Map)] };
        var pets = HasPets ? settings.PetSpawnConfig : new() { FindSpawnPetPositionAttempt = 0 };
        var tutorial = settings.TutorialModeConfig with { DisableTutorial = !HasTutorial };
        return Tune(settings with { MapsConfig = maps, TutorialModeConfig = tutorial, PetSpawnConfig = pets });
    }
}
