using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Storage;

namespace Brindlecove.Engine.Runtime;

/// <summary>All that the engine knows of a game.</summary>
public sealed record GameDefinition
{
    public string Version { get; init; } = "1.0";

    /// <summary>The first one opens at the start, unless the host names another.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    /// <summary>What <see cref="AssetStore"/> can load, by name. Each is made once in a run, when first asked for.</summary>
    public IReadOnlyDictionary<string, Func<object>> Assets { get; init; } = new Dictionary<string, Func<object>>();

    public Action? BeforeFirstScene { get; init; }
}

/// <summary>What a host, with a window or without, lends to the game.</summary>
public sealed record Platform
{
    public required IKeyValueStore Store { get; init; }
    public required TimeProvider Clock { get; init; }
    public required int RandomSeed { get; init; }
    public required Action<LogEntry> WriteLog { get; init; }

    public Vector2 DisplaySize { get; init; } = Display.DefaultSize;

    /// <summary>Null where there is nothing to draw with.</summary>
    public Action<Camera, CameraTexture>? DrawToTexture { get; init; }
}
