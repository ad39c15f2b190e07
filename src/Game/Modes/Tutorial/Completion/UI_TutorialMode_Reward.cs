/*
 * Closes a finished level and moves the player on. SetContent spawns the reward scene, fills the
 * row of levels and starts Open, which brings in the claim button after the opening animation. A
 * click reports the claim and starts Close, which waits for the rewards to fly and then enters the
 * next level or leaves the tutorial. The level has to be marked completed before SetContent, since
 * the row is filled from the completed levels.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Modes.Tutorial.Hud;
using Brindlecove.Game.Services.Reporting;
using Brindlecove.Game.UI.Rewards;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.Modes.Tutorial.Completion;

/// <summary>Ends a level. Its button hides while the rewards move, so they can be claimed only once.</summary>
public sealed class UI_TutorialMode_Reward : UIComponent
{
    private TutorialRewardsObject? _tutorialRewardsObject;

    public override bool IsPopup => true;

    public required Button ClaimButton { get; init; }
    public IReadOnlyList<UI_TutorialLevelCell> TutorialLevelCells { get; init; } = [];

    /// <summary>Where the rewards fly when they are claimed.</summary>
    public required SceneObject MoveRewardsPoint { get; init; }

    public void SetContent(IReadOnlyList<RewardViewData> rewards)
    {
        // A repeated call replaces the earlier reward scene, so two never stand at once.
        _tutorialRewardsObject?.SceneObject.Destroy();
        _tutorialRewardsObject = ProxyTutorial
            .Config.TutorialRewardsObjectPrefab.Spawn()
            .Require<TutorialRewardsObject>();
        _tutorialRewardsObject.SetContent(rewards, MoveRewardsPoint);
        FillCells(ProxyTutorial.Config.LevelDatas, ProxyTutorial.CompletedLevels);
        StartRoutine(Open(_tutorialRewardsObject));
    }

    /// <summary>
    /// The level is over, so the HUD's reload and skip buttons go: either would lead away without a
    /// claim.
    /// </summary>
    protected override void OnStarted()
    {
        ClaimButton.Clicked += OnClaimButtonClicked;
        if (Facade.UI?.FindOpen<UI_TutorialMode_Ingame>() is not { } hud)
            return;
        hud.ReloadButton.SceneObject.SetActive(false);
        hud.SkipButton.SceneObject.SetActive(false);
    }

    private void FillCells(IReadOnlyList<TutorialLevelData> levels, List<string> completed)
    {
        // Too few cells leave the row untouched, but spare ones are allowed and get hidden: with
        // five cells and three levels, the cells at 0 to 2 show.
        if (TutorialLevelCells.Count < levels.Count)
        {
            Log.Error(
                $"{nameof(UI_TutorialMode_Reward)}: not enough cell count. "
                    + $"_tutorialLevelCells = {TutorialLevelCells.Count}; LevelDatas = {levels.Count}"
            );
            return;
        }

        foreach (var (place, cell) in TutorialLevelCells.Index())
            cell.SceneObject.SetActive(place < levels.Count);
        // The last id in the completed list is taken for the level just finished, so the list has
        // to be in order of completion. If it is empty, no cell is marked as current.
        foreach (var (cell, level) in TutorialLevelCells.Zip(levels))
            cell.SetContent(level.Icon, completed.Contains(level.Id), level.Id == completed.LastOrDefault());
    }

    private void OnClaimButtonClicked()
    {
        if (ProxyTutorial.CurrentLevel is { } level)
            ProxyAnalytics.TutorialRewardClaim(level.Id);
        Global.Instance.SharedData.EnterTutorialType = "TutorialLevelUp";
        StartRoutine(Close());
    }

    private IEnumerable<Wait> Open(TutorialRewardsObject rewards)
    {
        ClaimButton.SceneObject.SetActive(false);
        yield return Wait.For(rewards.Animate());
        ClaimButton.SceneObject.SetActive(true);
    }

    private IEnumerable<Wait> Close()
    {
        // Hidden before the wait, so that no second click can start another Close while the
        // rewards fly.
        ClaimButton.SceneObject.SetActive(false);
        if (_tutorialRewardsObject is not null)
            yield return Wait.For(_tutorialRewardsObject.EndAnimate());

        // Asked only after the flight, as entering or leaving takes the player away from this
        // screen.
        if (ProxyTutorial.TryGetNextTutorialLevelData(out _))
            ProxyTutorial.Enter();
        else
            ProxyTutorial.Leave();
    }
}
