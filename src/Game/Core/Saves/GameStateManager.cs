namespace Brindlecove.Game.Core.Saves;

/// <summary>Holds the run's one save record, which is loaded when it is first asked for.</summary>
public static class GameStateManager
{
    private static readonly PerRun<GameState> Current = new(Load);

    public static GameState GameState => Current.Value;

    /// <summary>Replaces the record, and writes it at once.</summary>
    public static void ForceGameState(GameState state)
    {
        Current.Value = state;
        SaveManager.SaveGameState();
    }

    private static GameState Load()
    {
        var state = SaveManager.LoadGameState();
        state.SceneSaves.RemoveOldSaves();
        return state;
    }
}
