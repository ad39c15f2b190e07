/*
 * Loads and saves the game state as JSON text under one key. If the stored text cannot be parsed,
 * loading returns a new record and keeps the old text in Unreadable. SaveGameState must then first
 * copy that text to a numbered key, and is refused while that fails, so the only copy is not
 * overwritten.
 */
using System.IO;
using System.Text.Json;

namespace Brindlecove.Game.Core.Saves;

/// <summary>Moves the save record between memory and the store. Each write answers whether it succeeded.</summary>
public static class SaveManager
{
    public const string GameStateSaveKey = "game_state_save";

    /// <summary>A stored text that could not be read, for as long as there is no second copy of it.</summary>
    private static readonly PerRun<string?> Unreadable = new();

    public static bool SaveGameState()
    {
        // Must come first: this access may load the record, and so fill Unreadable, which the next
        // line checks.
        var state = GameStateManager.GameState;
        return TrySetAsideUnreadable() && SaveToStore(state, GameStateSaveKey);
    }

    public static bool SaveAll() => SaveGameState();

    public static bool ForceSaveAll() => SaveGameState();

    public static bool SaveToStore<T>(T record, string key)
    {
        if (!TryWrite(key, SaveText.Write(record)))
            return false;
        Log.Info($"Save {typeof(T).FullName} by path = {key}");
        return true;
    }

    internal static GameState LoadGameState()
    {
        if (Application.Store.Read(GameStateSaveKey) is not { } text)
            return new GameState();

        try
        {
            return SaveText.Read<GameState>(text);
        }
        catch (JsonException fault)
        {
            Log.Error($"The saved game cannot be read. It is set aside, and a new one begins. {fault.Message}");
            Unreadable.Value = text;
            TrySetAsideUnreadable();
            return new GameState();
        }
    }

    private static bool TrySetAsideUnreadable()
    {
        if (Unreadable.Value is not { } text)
            return true;

        // Picks the first number whose key is empty or already holds this text: if 1 holds another
        // text and 2 is empty, 2 is used.
        var key = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => FormattableString.Invariant($"{GameStateSaveKey}_unreadable_{number}"))
            .First(key => (Application.Store.Read(key) ?? text) == text);
        if (!TryWrite(key, text))
            return false;
        // Cleared only after the write has succeeded; until then each later save tries again.
        Unreadable.Reset();
        return true;
    }

    private static bool TryWrite(string key, string text)
    {
        try
        {
            Application.Store.Write(key, text);
            return true;
        }
        catch (IOException fault)
        {
            Log.Error($"Could not write {key}: {fault.Message}");
            return false;
        }
    }
}
