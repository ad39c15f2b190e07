using Brindlecove.Engine.Graphics;

namespace Brindlecove.Game.Core.Settings;

public sealed record MapConfig
{
    /// <summary>Also the map's key in the save record.</summary>
    public required string SceneName { get; init; }

    public required string Title { get; init; }
    public Sprite? Icon { get; init; }
    public string AdditionalTitle { get; init; } = "";

    /// <summary>Shown in the map list, but its button does nothing.</summary>
    public bool IsFake { get; init; }

    public bool LockOnAds { get; init; }

    /// <summary>How many jumps may follow one another before touching the ground.</summary>
    public int PlayerJumpCount { get; init; } = 3;

    public float PlayerFarClipPlane { get; init; } = 2000;
    public bool BattleModeAtStart { get; init; }

    /// <summary>Listed in the sandbox row of the map list, rather than among the modes.</summary>
    public bool IsSandbox { get; init; }
}

public sealed record MapsConfig
{
    /// <summary>Loaded like a map, but never counted as one.</summary>
    public required MapConfig Lobby { get; init; }

    public IReadOnlyList<MapConfig> Maps { get; init; } = [];

    /// <summary>The active scene's entry. A scene without one is logged as an error.</summary>
    public MapConfig? GetCurrentMapConfig()
    {
        var sceneName = Stage.ActiveScene.Name;
        var map = Maps.FirstOrDefault(map => map.SceneName == sceneName);
        if (map is null)
            Log.Error($"Not found mapConfig. SceneName = {sceneName}");
        return map;
    }

    public string GetCurrentSceneTitle() => GetCurrentMapConfig()?.Title ?? "unknown";
}
