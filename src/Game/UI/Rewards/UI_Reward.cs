/*
 * Turns rewards into views, spawns a cell for each, and runs a routine that reveals them in order.
 * SetContent may be called again: it replaces the cells and restarts the reveal.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.UI.Rewards;

/// <summary>Reveals what the player has been given, one cell after another. It gives nothing itself.</summary>
public sealed class UI_Reward : UIComponent
{
    private Routine? _reveal;

    public required Button ClaimButton { get; init; }
    public required SceneObject CellParent { get; init; }
    public required UI_RewardCell CellPrefab { get; init; }

    /// <summary>In real seconds.</summary>
    public float ShowCellsDelay { get; init; } = 0.3f;

    public IReadOnlyList<UI_RewardCell> Cells { get; private set; } = [];

    public override bool IsPopup => true;

    public void SetContent(IEnumerable<RewardData> rewards) => SetContent(rewards.SelectMany(RewardViewData.Of));

    public void SetContent(IEnumerable<RewardViewData> views)
    {
        // Stopped before the cells are cleared, or the old routine would go on to reveal cells
        // that have been removed.
        _reveal?.Stop();
        CellParent.Clear();
        // Collected at once because AddCell spawns: a lazy sequence would spawn new cells each
        // time it was walked.
        Cells = [.. views.Select(AddCell)];
        _reveal = StartRoutine(Reveal());
    }

    protected override void OnStarted() => ClaimButton.Clicked += Hide;

    private UI_RewardCell AddCell(RewardViewData view)
    {
        var cell = CellPrefab.Spawn(CellParent);
        cell.SetContent(view);
        return cell;
    }

    private IEnumerable<Wait> Reveal()
    {
        foreach (var cell in Cells)
        {
            cell.Reveal();
            // An open popup stops game time, so the wait is in real time. At 0.3 the third cell
            // starts about 0.6 seconds after the first.
            yield return Wait.RealSeconds(ShowCellsDelay);
        }
    }
}
