/*
 * Shows a chapter as a scrolling row of room cells and keeps the player's choice among them.
 * SetContent fills the cells from the saved wins, locks the rooms not yet reached, then selects
 * and scrolls to one. A click on an unlocked cell changes SelectRoomData, which is what a round is
 * started with, so SetContent must run before it is read.
 */
using System.Globalization;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Core.Views;

namespace Brindlecove.Game.Modes.HideAndSeek.Screens;

/// <summary>The rooms of one chapter, of which one is always selected.</summary>
public sealed class HideAndSeekChapterCell : Component
{
    private readonly List<RoomCell> _cells = [];
    private Routine? _scrolling;

    public float SnapScrollSpeed { get; init; } = 10;
    public required Label NameText { get; init; }
    public string NumberTextFormat { get; init; } = "Chapter {0}";
    public required Label NumberText { get; init; }
    public required RoomCell CellPrefab { get; init; }
    public required SceneObject CellsHolder { get; init; }
    public required ScrollView ScrollRect { get; init; }

    public IReadOnlyList<RoomCell> Cells => _cells;

    public RoomData SelectRoomData
    {
        get => field ?? throw new InvalidOperationException("No chapter is shown.");
        private set;
    }

    /// <summary>Selects the first room that has yet to be won, or else the last.</summary>
    public void SetContent(HideAndSeekChapterConfig chapter)
    {
        var rooms = chapter.RoomDatas;
        NameText.Text = chapter.Name;
        _cells.KeepCount(rooms.Count, AddCell);
        for (var i = 0; i < rooms.Count; i++)
            _cells[i].SetContent(rooms[i], StateOf(rooms[i]), isLocked: i > 0 && !IsComplete(rooms[i - 1]));

        // With the first of three rooms won, the second is open and selected and the third is
        // locked. The last room is looked up even when it is not needed, so an empty chapter
        // throws.
        Select(rooms.FirstOrDefault(room => !IsComplete(room), rooms[^1]));
        SnapToRoom(_cells.First(cell => cell.RoomData == SelectRoomData));

        HideAndSeekRoomState StateOf(RoomData room) => chapter.State.GetOrCreateRoomState(room.Id);

        // A win on either side is enough to open the next room.
        bool IsComplete(RoomData room) => StateOf(room) is { WasMonsterWin: true } or { WasSurvivorWin: true };
    }

    public void SetNumber(int number) =>
        NumberText.Text = string.Format(CultureInfo.InvariantCulture, NumberTextFormat, number);

    private RoomCell AddCell()
    {
        var cell = CellPrefab.Spawn(CellsHolder);
        // Reads the cell's room at the time of the click, so the handler stays right when
        // SetContent gives the cell another room.
        cell.Button.Clicked += () =>
        {
            if (cell is { Locked: false, RoomData: { } room })
                Select(room);
        };
        return cell;
    }

    private void Select(RoomData room)
    {
        SelectRoomData = room;
        foreach (var cell in _cells)
            cell.UpdateSelect(room);
    }

    private void SnapToRoom(RoomCell cell)
    {
        // Stops the earlier scroll, so that two routines do not pull the view at once.
        _scrolling?.Stop();
        _scrolling = StartRoutine(ScrollRect.FocusOnItemCoroutine(cell.Widget, Vector2.Zero, SnapScrollSpeed));
    }
}
