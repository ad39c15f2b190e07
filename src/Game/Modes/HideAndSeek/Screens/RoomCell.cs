/*
 * Displays one room of a chapter: its name, icon, lock, selection and wins. HideAndSeekChapterCell
 * fills it through SetContent and calls UpdateSelect on each of its cells when the choice changes;
 * the wins are handed on to CompleteViewRoomCell.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Saves;

namespace Brindlecove.Game.Modes.HideAndSeek.Screens;

public sealed class RoomCell : WidgetPart
{
    public required Label NameText { get; init; }
    public required Image Icon { get; init; }
    public required Button Button { get; init; }
    public required SceneObject SelectView { get; init; }
    public required SceneObject LockView { get; init; }
    public required CompleteViewRoomCell CompleteView { get; init; }

    public RoomData? RoomData { get; private set; }

    /// <summary>
    /// The setter stores the value and switches the lock view in one step, so the two agree from
    /// the first SetContent on.
    /// </summary>
    public bool Locked
    {
        get;
        private set => LockView.SetActive(field = value);
    }

    public void SetContent(RoomData room, HideAndSeekRoomState state, bool isLocked)
    {
        (RoomData, Locked) = (room, isLocked);
        (NameText.Text, Icon.Sprite) = (room.Name, room.Icon);
        CompleteView.SetContent(state);
    }

    /// <summary>
    /// RoomData is a record, so this compares by value; a cell that has not been filled holds null
    /// and is not shown as selected.
    /// </summary>
    public void UpdateSelect(RoomData selected) => SelectView.SetActive(RoomData == selected);
}

/// <summary>Shows on which sides a room has been won.</summary>
public sealed class CompleteViewRoomCell : Component
{
    /// <summary>For a room that has been won on both.</summary>
    public required SceneObject CompleteView { get; init; }

    public required SceneObject NotCompleteSurvivorGameView { get; init; }
    public required SceneObject CompleteSurvivorGameView { get; init; }
    public required SceneObject NotCompleteMonsterGameView { get; init; }
    public required SceneObject CompleteMonsterGameView { get; init; }

    /// <summary>
    /// Each side has a pair of views of which one is on. A room won only by hiding shows
    /// CompleteSurvivorGameView and NotCompleteMonsterGameView, with CompleteView off.
    /// </summary>
    public void SetContent(HideAndSeekRoomState state)
    {
        CompleteView.SetActive(state.WasSurvivorWin && state.WasMonsterWin);
        CompleteSurvivorGameView.SetActive(state.WasSurvivorWin);
        NotCompleteSurvivorGameView.SetActive(!state.WasSurvivorWin);
        CompleteMonsterGameView.SetActive(state.WasMonsterWin);
        NotCompleteMonsterGameView.SetActive(!state.WasMonsterWin);
    }
}
