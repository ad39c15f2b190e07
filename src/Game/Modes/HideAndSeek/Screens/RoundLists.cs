/*
 * Keeps a row of UI cells in step with a list of items. A list's SetContent first matches the
 * number of cells to the items, then hands each item to the cell at its index, and finally
 * refreshes the views. Cells take what is fixed in SetContent and re-read what may change in
 * UpdateView, so a change of state alone needs only UpdateCellViews.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Modes.HideAndSeek.Survivors;

namespace Brindlecove.Game.Modes.HideAndSeek.Screens;

/// <summary>Shows one thing, which may change while it is shown.</summary>
public abstract class ALiveCell<TItem> : Component
{
    public abstract void SetContent(TItem item);

    public abstract void UpdateView();
}

public abstract class ALiveList<TCell, TItem> : Component
    where TCell : ALiveCell<TItem>
{
    /// <summary>
    /// The cell at index i shows item i. Cells are reused from one SetContent to the next.
    /// </summary>
    private readonly List<TCell> _cells = [];

    public required TCell CellPrefab { get; init; }
    public required SceneObject CellsHolder { get; init; }

    public IReadOnlyList<TCell> Cells => _cells;

    public void SetContent(IReadOnlyList<TItem> items)
    {
        // This must come before the Zip, which stops at the shorter side: with 3 cells and 5
        // items, the last two items would go unshown.
        _cells.KeepCount(items.Count, () => CellPrefab.Spawn(CellsHolder));
        foreach (var (cell, item) in _cells.Zip(items))
            cell.SetContent(item);
        UpdateCellViews();
    }

    public void UpdateCellViews()
    {
        foreach (var cell in _cells)
            cell.UpdateView();
    }
}

public sealed class SurvivorInfosPanel : ALiveList<SurvivorInfoCell, SurvivorInfo>;

public sealed class HideAndSeekRoomGoalsHud : ALiveList<HideAndSeekRoomGoalCell, HideAndSeekRoomGoal>;

public sealed class SurvivorInfoCell : ALiveCell<SurvivorInfo>
{
    public required Graphic Back { get; init; }
    public required Image Icon { get; init; }
    public required SceneObject KilledView { get; init; }

    public SurvivorInfo? Info { get; private set; }

    public override void SetContent(SurvivorInfo item) =>
        (Info, Back.Color, Icon.Texture) = (item, item.Color, item.Icon);

    /// <summary>
    /// Killed is worked out from the entity at each call, so it is asked for here and not stored.
    /// With no Info the pattern fails and the mark stays hidden.
    /// </summary>
    public override void UpdateView() => KilledView.SetActive(Info is { IsKilled: true });
}

public sealed class HideAndSeekRoomGoalCell : ALiveCell<HideAndSeekRoomGoal>
{
    /// <summary>Each of the two views may have a label of its own.</summary>
    public required IReadOnlyList<Label> DescriptionTexts { get; init; }

    public required SceneObject CompleteView { get; init; }
    public required SceneObject NotCompleteView { get; init; }

    public HideAndSeekRoomGoal? Goal { get; private set; }

    public override void SetContent(HideAndSeekRoomGoal item)
    {
        Goal = item;
        foreach (var label in DescriptionTexts)
            label.Text = item.Description;
    }

    public override void UpdateView()
    {
        // Both patterns need a goal, so neither view shows before SetContent; after it, exactly
        // one does.
        CompleteView.SetActive(Goal is { IsDone: true });
        NotCompleteView.SetActive(Goal is { IsDone: false });
    }
}

internal static class CellKeeping
{
    /// <summary>Makes the cells that are missing, or destroys the last of those that are too many.</summary>
    public static void KeepCount<TCell>(this List<TCell> cells, int count, Func<TCell> make)
        where TCell : Component
    {
        while (cells.Count < count)
            cells.Add(make());
        // The slice is a copy, empty when nothing is spare. With 5 cells and a count of 3 it holds
        // those at 3 and 4.
        foreach (var spare in cells[count..])
        {
            // It would otherwise hold its place in the layout until the frame's end.
            spare.SceneObject.SetActive(false);
            spare.SceneObject.Destroy();
        }
        // Destroyed cells must leave the list, or the next refresh would reach them.
        cells.RemoveRange(count, cells.Count - count);
    }
}
