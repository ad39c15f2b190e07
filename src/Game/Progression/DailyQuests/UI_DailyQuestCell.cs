/*
 * Shows one quest entity as a cell and queues its completion when the button is pressed.
 * SetContent has to come before State, UpdateView or a click, since these read the entity it
 * stores. The cell does not follow the quest by itself: its owner calls UpdateView after a change.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Core.Views;
using Brindlecove.Game.Progression.Quests;

namespace Brindlecove.Game.Progression.DailyQuests;

public sealed class UI_DailyQuestCell : Component
{
    private Entity _quest;

    public required Button CompleteButton { get; init; }
    public required UI_ProgressBar ProgressBar { get; init; }
    public required Label QuestText { get; init; }
    public required Image QuestIcon { get; init; }
    public required Label RewardText { get; init; }
    public required Image RewardIcon { get; init; }
    public SceneObject? NotCompleteView { get; init; }
    public SceneObject? NotCompleteBackground { get; init; }

    /// <summary>Shown from the moment the goal is met, under the claim button until that is pressed.</summary>
    public required SceneObject CompleteView { get; init; }

    public required SceneObject CompleteBackground { get; init; }

    public QuestState State => _quest.Get<Quest>().State;

    public void SetContent(Entity quest, DailyQuestViewData view)
    {
        _quest = quest;
        (QuestText.Text, QuestIcon.Sprite) = (view.QuestText, view.QuestIcon);
        (RewardText.Text, RewardIcon.Sprite) = (view.RewardText, view.RewardIcon);
    }

    public void UpdateView()
    {
        var quest = _quest.Get<Quest>();
        // Neither claimable nor claimed yet. Once either holds, the bar and the optional
        // NotComplete objects give way to the complete view, while CanComplete alone decides
        // whether the button shows.
        var inProgress = !quest.CanComplete && !State.IsComplete;

        CompleteButton.SceneObject.SetActive(quest.CanComplete);
        ProgressBar.SceneObject.SetActive(inProgress);
        ProgressBar.SetContent(quest.Data.Goal.GetProgress(State), quest.Data.Goal.GetProgressText(State));
        NotCompleteView?.SetActive(inProgress);
        NotCompleteBackground?.SetActive(inProgress);
        CompleteView.SetActive(!inProgress);
        CompleteBackground.SetActive(!inProgress);
    }

    protected override void OnCreated() => CompleteButton.Clicked += Claim;

    private void Claim()
    {
        // Once the state is marked complete, a further press queues nothing, so the same reward is
        // not asked for again.
        if (!State.IsComplete)
            ProxyQuest.AddCompleteQuestEvent(_quest);
    }
}
