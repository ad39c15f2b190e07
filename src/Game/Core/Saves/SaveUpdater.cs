namespace Brindlecove.Game.Core.Saves;

/// <summary>Brings a record of an older version up to date, a step at a time. The next save writes the result.</summary>
public static class SaveUpdater
{
    public const int CurrentSaveVersion = 3;

    private static GameState State => GameStateManager.GameState;

    private static int Version
    {
        get => State.GeneralState.CurrentSaveVersion;
        set => State.GeneralState.CurrentSaveVersion = value;
    }

    public static bool IsNeedSaveUpdate() => Version != CurrentSaveVersion;

    public static void TryUpdateSave()
    {
        TryUpdateFrom0To1();
        TryUpdateFrom1To2();
        TryUpdateFrom2To3();
        if (IsNeedSaveUpdate())
            Log.Error("Need realize Updater to new version");
    }

    public static void ClearSave()
    {
        Application.Store.Clear();
        GameStateManager.ForceGameState(new GameState());
    }

    private static void TryUpdateFrom0To1() => Version = Math.Max(Version, 1);

    private static void TryUpdateFrom1To2()
    {
        if (Version > 1)
            return;
        Version = 2;
    }

    // Whoever played before there was a tutorial needs none.
    private static void TryUpdateFrom2To3()
    {
        if (Version > 2)
            return;
        State.TutorialModeState.StopShowTutorialOnStart = true;
        Version = 3;
    }
}
