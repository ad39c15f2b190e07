/*
 * Keeps one HUD cell for each map quest that is not complete. A new or completed quest leads to
 * Rebuild, which fits the number of cells to the number of quests and hands the quests out again.
 * Progress alone leads to UpdateView, which only rewrites the texts.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.Progression.Quests;
using Brindlecove.Game.UI.Messages;

namespace Brindlecove.Game.Progression.MapQuests;

/// <summary>The HUD's list of the map's open quests.</summary>
public sealed class UI_MapQuests : Component
{
    private readonly List<UI_MapQuestCell> _cells = [];

    public required UI_MapQuestCell CellPrefab { get; init; }
    public required SceneObject CellsHolder { get; init; }

    protected override void OnStarted()
    {
        Rebuild();
        this.Listen<UIEvent_NewMapQuestAdded>(Rebuild);
        this.Listen<UIEvent_CompleteQuest>(Rebuild);
        this.Listen<UIEvent_WasUpdatedQuest>(UpdateView);
    }

    private void Rebuild()
    {
        var open = Global.Instance.World.With<Quest, MapQuestTag>().Without<WasCompleteQuest>().ToList();
        // Existing cells are reused. With three cells and one open quest nothing is spawned, and
        // the last two are destroyed and dropped from the list; with one cell and three quests,
        // two are spawned and none is removed.
        while (_cells.Count < open.Count)
            _cells.Add(CellPrefab.Spawn(CellsHolder));
        foreach (var spare in _cells[open.Count..])
            spare.SceneObject.Destroy();
        _cells.RemoveRange(open.Count, _cells.Count - open.Count);

        // The counts are equal by now, so Zip leaves nobody out. Pairing is by position, and a
        // cell may therefore get another quest than before.
        foreach (var (cell, entity) in _cells.Zip(open))
            cell.Quest = entity.Get<Quest>();
        UpdateView();
    }

    private void UpdateView()
    {
        foreach (var cell in _cells)
            cell.UpdateView();
    }
}

/// <summary>Shows nothing but the goal's progress text, which therefore has to say what is to be done.</summary>
public sealed class UI_MapQuestCell : Component
{
    public required Label ProgressText { get; init; }
    public Quest Quest { get; set; }

    public void UpdateView() => ProgressText.Text = Quest.Data.Goal.GetProgressText(Quest.State);
}
