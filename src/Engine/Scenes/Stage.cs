namespace Brindlecove.Engine.Scenes;

/// <summary>The loaded scenes. A load or an unload is carried out at the start of the frame after it was asked for.</summary>
public static class Stage
{
    private static readonly PerRun<State> Current = new(() => new State());

    static Stage() => RunState.OnReset(() => SceneLoaded = null);

    /// <summary>Raised when a scene's components have been created, before they start.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>Where new objects go. Before the first scene that is among the objects that outlive loads.</summary>
    public static Scene ActiveScene
    {
        get => Current.Value.Active ?? Persistent;
        set => Current.Value.Active = value;
    }

    public static ListView<Scene> Scenes => new(Current.Value.Scenes);

    internal static Scene Persistent => Current.Value.Persistent;

    /// <summary>Replaces every loaded scene. The new one is active before its components are created.</summary>
    public static SceneChange Load(string name) => Request(() => Open(name, isAdditive: false));

    /// <summary>Adds a scene to those that are loaded. The active scene stays as it is.</summary>
    public static SceneChange LoadAdditive(string name) => Request(() => Open(name, isAdditive: true));

    public static SceneChange Unload(Scene scene) => Request(() => Close(scene));

    public static Scene CreateEmpty(string name)
    {
        var scene = new Scene(name, isLoaded: true);
        Current.Value.Scenes.Add(scene);
        return scene;
    }

    /// <summary>Lets go of the meshes, textures and sounds that nothing uses any more.</summary>
    public static void ReleaseUnusedAssets()
    {
        // Meshes and pictures are large objects, which are otherwise never moved, and a map leaves gaps among them
        // that the next one seldom fits. Compacting copies them all, so it is done here: between maps, and after a
        // map built only for its picture. The runtime's conserve-memory setting is left off for this: it has the collector compact by itself,
        // as the next map opens, on top of all that the map brings.
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System
            .Runtime
            .GCLargeObjectHeapCompactionMode
            .CompactOnce;
        GC.Collect();
    }

    public static Scene? FindScene(string name) => Current.Value.Scenes.Find(scene => scene.Name == name);

    /// <summary>Searches every object there is, so keep the answer.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <inheritdoc cref="Find{T}"/>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var results = new List<T>();
        foreach (var scene in Scenes)
            scene.FindAll(includeInactive, results);
        return Persistent.FindAll(includeInactive, results);
    }

    internal static void FinishLoads()
    {
        // What a new scene asks for in turn waits for the next frame.
        var pending = Current.Value.Pending;
        for (var due = pending.Count; due > 0; due--)
        {
            pending.Dequeue().CarryOut();

            // A scene starts before its first physics step, so that the contacts it begins with are heard.
            Lifecycle.StartNewcomers();
        }
    }

    internal static void UnloadEverything()
    {
        CloseAll();
        Persistent.Destroy();
    }

    private static SceneChange Request(Func<Scene?> work)
    {
        var change = new SceneChange(work);
        Current.Value.Pending.Enqueue(change);
        return change;
    }

    private static Scene? Open(string name, bool isAdditive)
    {
        if (Application.Game.Scenes.FirstOrDefault(known => known.Name == name) is not { } definition)
        {
            Log.Error($"There is no scene named {name}.");
            return null;
        }

        var scene = new Scene(name, isLoaded: false);
        if (!isAdditive)
        {
            CloseAll();
            ActiveScene = scene;
        }
        Current.Value.Scenes.Add(scene);
        Guard.Run(scene, definition.Recipe);
        scene.Wake();
        Guard.Raise(SceneLoaded, scene);
        return scene;
    }

    private static void CloseAll()
    {
        while (Current.Value.Scenes is [.., var last])
            Close(last);
    }

    private static Scene Close(Scene scene)
    {
        var state = Current.Value;
        scene.Destroy();
        state.Scenes.Remove(scene);
        if (state.Active == scene)
            state.Active = state.Scenes.FirstOrDefault();
        return scene;
    }

    private sealed class State
    {
        public Scene Persistent { get; } = new("Persistent", isLoaded: true);
        public List<Scene> Scenes { get; } = [];
        public Queue<SceneChange> Pending { get; } = new();
        public Scene? Active { get; set; }
    }
}

/// <summary>A load or an unload that has been asked for.</summary>
public sealed class SceneChange
{
    private readonly Func<Scene?> _work;

    internal SceneChange(Func<Scene?> work) => _work = work;

    /// <summary>Raised for a scene that was found. After a load its components are created, but not yet started.</summary>
    public event Action<Scene>? Completed;

    public bool IsDone { get; private set; }

    internal void CarryOut()
    {
        var scene = _work();
        IsDone = true;
        if (scene is not null)
            Guard.Raise(Completed, scene);
    }
}
