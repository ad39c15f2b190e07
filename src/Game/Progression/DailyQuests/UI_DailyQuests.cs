/*
 * Builds the popup's cells once, from the entities tagged DailyQuestTag, and from then on redraws
 * and reorders those same cells on quest events. The button holds no quest data and asks the world
 * whether a daily quest carries CanCompleteQuest. It leaves out UIEvent_WasUpdatedQuest, because
 * mere progress does not change the badge.
 */
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.Progression.Quests;
using Brindlecove.Game.UI.Menus;
using Brindlecove.Game.UI.Messages;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.Progression.DailyQuests;

/// <summary>Lists today's quests, with those that have been claimed at the end.</summary>
public sealed class UI_DailyQuests : APopup
{
    private readonly List<UI_DailyQuestCell> _cells = [];

    public required SceneObject QuestViewParent { get; init; }

    public override bool CanShowAdsBanner => true;

    protected override void OnStarted()
    {
        // A daily quest with another kind of view data, or none, gets no cell.
        foreach (var entity in Global.Instance.World.With<DailyQuestTag, Quest>())
            if (entity.Get<Quest>().Data.ViewData is DailyQuestViewData view)
            {
                var cell = view.UICellPrefab.Spawn(QuestViewParent).Require<UI_DailyQuestCell>();
                cell.SetContent(entity, view);
                _cells.Add(cell);
            }

        UpdateView();
        this.Listen<UIEvent_CompleteQuest>(UpdateView);
        this.Listen<UIEvent_CanCompleteQuest>(UpdateView);
        this.Listen<UIEvent_WasUpdatedQuest>(UpdateView);
    }

    private void UpdateView()
    {
        // False sorts before true, and OrderBy is stable, so cells with equal state stay in the
        // order they were created.
        foreach (var cell in _cells.OrderBy(cell => cell.State.IsComplete))
        {
            cell.UpdateView();
            // Each cell goes to the end in turn: with A claimed and B and C open, the list ends as
            // B, C, A.
            cell.SceneObject.SiblingIndex = int.MaxValue;
        }
    }
}

/// <summary>Opens the daily quests, and wears a badge while a reward waits there.</summary>
public sealed class OpenDailyQuestsButton : AButtonCommand
{
    public required SceneObject NotificationView { get; init; }

    protected override void OnClick() => Facade.UI?.Get<UI_DailyQuests>().Show();

    protected override void OnStarted()
    {
        UpdateView();
        this.Listen<UIEvent_CompleteQuest>(UpdateView);
        this.Listen<UIEvent_CanCompleteQuest>(UpdateView);
    }

    private void UpdateView() =>
        NotificationView.SetActive(Global.Instance.World.With<DailyQuestTag, CanCompleteQuest>().HasAny);
}
