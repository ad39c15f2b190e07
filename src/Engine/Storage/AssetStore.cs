namespace Brindlecove.Engine.Storage;

/// <summary>Lets the rules ask for content by name, without knowing who wrote it.</summary>
public static class AssetStore
{
    private static readonly PerRun<Dictionary<string, object>> Loaded = new(() => []);

    /// <summary>Null when the game has no such asset, or it is of another type.</summary>
    public static T? Load<T>(string name)
        where T : class
    {
        if (!Loaded.Value.TryGetValue(name, out var asset) && Application.Game.Assets.TryGetValue(name, out var make))
            Loaded.Value[name] = asset = make();
        return asset as T;
    }
}
