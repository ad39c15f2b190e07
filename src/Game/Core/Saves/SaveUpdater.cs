using Brindlecove.Game.Modes.HideAndSeek;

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
        {
            Log.Error("Need realize Updater to new version");
            return;
        }

        // The record keeps its shape, so this takes no version of its own.
        State.ContentsState.TakeOverFormerIds(Facade.AllContentComponents);
    }

    public static void ClearSave()
    {
        Application.Store.Clear();
        GameStateManager.ForceGameState(new GameState());
    }

    private static void TryUpdateFrom0To1() => Version = Math.Max(Version, 1);

    // From version 2 on, a room's first win on each side earns an item. Earlier wins are paid in arrears.
    private static void TryUpdateFrom1To2()
    {
        if (Version > 1)
            return;
        var mode = Facade.Settings.HideAndSeekConfig;
        State.InventoryState.Items[mode.ItemConfig.Id] += mode.ChapterConfigs.Sum(WinsIn);
        Version = 2;
    }

    private static int WinsIn(HideAndSeekChapterConfig chapter)
    {
        var progress = chapter.State;
        return chapter
            .RoomDatas.Select(room => progress.GetOrCreateRoomState(room.Id))
            .Sum(room => (room.WasMonsterWin ? 1 : 0) + (room.WasSurvivorWin ? 1 : 0));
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
