namespace Brindlecove.Game.Core.Saves;

/// <summary>
/// Writes the save record on quitting, and at the moments when a pause is not felt: after a scene has loaded, and when
/// the player turns away from the window. Such a moment passes unused if it comes too soon after the last save.
/// </summary>
public sealed class AutoSaveController : Component, IApplicationListener
{
    public const string ObjectName = "~AutoSaveController";
    public const float MinTimeBetweenSaves = 10;

    private static readonly PerRun<float> TimeSinceSave = new();

    public static bool CanAutoSave() => TimeSinceSave.Value >= MinTimeBetweenSaves;

    public static void TryAutoSave()
    {
        if (CanAutoSave())
            Save();
    }

    void IApplicationListener.OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            TryAutoSave();
    }

    void IApplicationListener.OnMinimisedChanged(bool isMinimised)
    {
        if (isMinimised)
            TryAutoSave();
    }

    void IApplicationListener.OnQuit() => Save();

    protected override void OnCreated()
    {
        SceneObject.KeepAcrossLoads();
        Stage.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnUpdate() => TimeSinceSave.Value += Time.RealDelta;

    protected override void OnDestroyed() => Stage.SceneLoaded -= OnSceneLoaded;

    private static void OnSceneLoaded(Scene scene) => TryAutoSave();

    // After a failed write the time runs on, so that the very next moment tries again.
    private static void Save()
    {
        SceneSaveManager.TrySaveScene();
        if (SaveManager.SaveGameState())
            TimeSinceSave.Value = 0;
    }
}
