/*
 * Keeps hide-and-seek wins and paid unlocks in two levels, chapters by id and rooms by id within
 * each.
 */
namespace Brindlecove.Game.Core.Saves;

public sealed class HideAndSeekState
{
    public AdvDictionary<string, HideAndSeekChapterState> ChapterStates { get; init; } = new();

    /// <summary>
    /// A missing id reads as null, so ??= stores a new record there; later calls return that same
    /// one, and changes to it are kept.
    /// </summary>
    public HideAndSeekChapterState GetOrCreateChapterState(string id) => ChapterStates[id] ??= new() { Id = id };
}

public sealed class HideAndSeekChapterState
{
    public string Id { get; init; } = "";

    /// <summary>The player has paid to open the chapter after this one.</summary>
    public bool UnlockNextChapterByItems { get; set; }

    public AdvDictionary<string, HideAndSeekRoomState> RoomStates { get; init; } = new();

    public HideAndSeekRoomState GetOrCreateRoomState(string id) => RoomStates[id] ??= new() { Id = id };
}

public sealed class HideAndSeekRoomState
{
    public string Id { get; init; } = "";
    public bool WasMonsterWin { get; set; }
    public bool WasSurvivorWin { get; set; }
}
