namespace Brindlecove.Game.Core.Worlds;

/// <summary>The one way in to what the whole game shares.</summary>
public static class Facade
{
    private static readonly PerRun<ASharedData?> SceneShared = new();

    public static GameSettings Settings => AssetsManager.Settings;

    /// <summary>The running mode's or the lobby's. There is none in the boot scene, nor between two scenes.</summary>
    public static ASharedData? SharedData
    {
        get => SceneShared.Value;
        internal set => SceneShared.Value = value;
    }
}
