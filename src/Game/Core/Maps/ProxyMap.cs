using Brindlecove.Game.Progression.Quests;
using Brindlecove.Game.Services.Reporting;

namespace Brindlecove.Game.Core.Maps;

/// <summary>Every change of map goes through here. One load runs at a time, and a request made during it is dropped.</summary>
public static class ProxyMap
{
    public const string IntermediateSceneName = "IntermediateScene";

    private const float BreatherSeconds = 0.1f;

    private static readonly PerRun<Routine?> RunningLoad = new();

    public static bool IsLoading => RunningLoad.Value is { IsRunning: true };

    public static bool IsTutorialMode() =>
        Stage.ActiveScene.Name == Facade.Settings.TutorialModeConfig.TutorialModeMapConfig.SceneName;

    /// <summary>The opening is counted and reported even when the load itself is dropped.</summary>
    public static void LoadScene(MapConfig config, bool autoHideLoadingScreen = true)
    {
        RecordOpening(config);
        LoadNewScene(config.SceneName, autoHideLoadingScreen);
    }

    /// <summary>As <see cref="LoadScene"/>, and the map is laid out as its scene save says.</summary>
    public static void LoadSceneWithSave(MapConfig config)
    {
        RecordOpening(config);
        Facade.State.SceneSaves.LoadScene(config.SceneName);
    }

    /// <summary>The load alone, without the bookkeeping.</summary>
    public static void LoadNewScene(string sceneName, bool autoHideLoadingScreen = true, Action? onSceneLoaded = null)
    {
        if (!IsLoading)
            RunningLoad.Value = Global.Instance.StartRoutine(Load(sceneName, autoHideLoadingScreen, onSceneLoaded));
    }

    private static void RecordOpening(MapConfig config)
    {
        // The report names the map that is being left, so it comes before the records change.
        ProxyAnalytics.MapStart(config.Title, ++Facade.State.MapsState.GetOrCreate(config.SceneName).OpenCount);

        var shared = Global.Instance.SharedData;
        if (config != Facade.Settings.MapsConfig.Lobby)
            shared.LastGameplayMapConfig = config;
        shared.CurrentMapConfig = config;
        ProxyQuest.AddPlayMapEvent(config.SceneName);
    }

    // All waits are in real time: the request usually comes from a popup, with the game's time stopped.
    private static IEnumerable<Wait> Load(string sceneName, bool autoHideLoadingScreen, Action? onSceneLoaded)
    {
        var asked = Application.Clock.GetUtcNow();
        UI_LoadingScreen.Instance?.Show();
        yield return Wait.For(UnloadCurrentScene());

        Stage.Load(sceneName);
        yield return Wait.NextFrame;

        if (autoHideLoadingScreen)
            UI_LoadingScreen.Instance?.Hide();
        RunningLoad.Value = null;
        onSceneLoaded?.Invoke();
        Global.Instance.StartRoutine(ReportWait(sceneName, asked));
    }

    /// <summary>Once the map's first frame has been drawn, logs how long the player waited for it.</summary>
    private static IEnumerable<Wait> ReportWait(string sceneName, DateTimeOffset asked)
    {
        yield return Wait.NextFrame;
        var seconds = (Application.Clock.GetUtcNow() - asked).TotalSeconds;
        Log.Info(FormattableString.Invariant($"{sceneName} opened {seconds:F2} s after it was asked for."));
    }

    private static IEnumerable<Wait> UnloadCurrentScene()
    {
        var current = Stage.ActiveScene;
        Stage.ActiveScene = Stage.CreateEmpty(IntermediateSceneName);
        Stage.Unload(current);
        yield return Wait.NextFrame;
        yield return Wait.RealSeconds(BreatherSeconds);

        Stage.ReleaseUnusedAssets();
        yield return Wait.NextFrame;
        yield return Wait.RealSeconds(BreatherSeconds);
    }
}
