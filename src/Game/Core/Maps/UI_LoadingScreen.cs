using Brindlecove.Engine.Storage;

namespace Brindlecove.Game.Core.Maps;

/// <summary>The overlay that covers a load. It is made once and outlives every scene.</summary>
public sealed class UI_LoadingScreen : Component
{
    public const string AssetName = "UI_LoadingScreen";

    private static readonly PerRun<UI_LoadingScreen?> Current = new();

    /// <summary>Null in a game that has no such template.</summary>
    public static UI_LoadingScreen? Instance => Current.Value.Exists() ? Current.Value : Current.Value = Create();

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    private static UI_LoadingScreen? Create()
    {
        var overlay = AssetStore.Load<Template>(AssetName)?.Spawn();
        overlay?.KeepAcrossLoads();
        return overlay?.Find<UI_LoadingScreen>();
    }
}
