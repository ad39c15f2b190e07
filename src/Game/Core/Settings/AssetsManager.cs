using Brindlecove.Engine.Storage;

namespace Brindlecove.Game.Core.Settings;

/// <summary>The catalogues that content supplies by name, each loaded on first use.</summary>
public static class AssetsManager
{
    public const string SettingsPath = "GameSettings";

    private static readonly PerRun<GameSettings> LoadedSettings = new(() => Load<GameSettings>(SettingsPath));

    public static GameSettings Settings => LoadedSettings.Value;

    public static T Load<T>(string path)
        where T : class =>
        AssetStore.Load<T>(path) ?? throw new InvalidOperationException($"The game has no asset named {path}.");

    public static IReadOnlyList<T> LoadAll<T>(string path) => AssetStore.Load<IReadOnlyList<T>>(path) ?? [];
}
