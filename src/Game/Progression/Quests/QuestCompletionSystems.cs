/*
 * Takes quests from progress to completion by means of tags. CanCompleteQuestsSystem tags an
 * updated quest whose goal is met, AutoCompleteQuestsSystem posts the claim for quests that need
 * no player to do so, and CompleteQuestsSystem answers claims, swaps the tags and queues the
 * rewards. The daily analytics look for JustQuestCompleted, so they have to run after the
 * completion and before that tag is removed.
 */
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.Services.Reporting;
using Brindlecove.Game.UI.Messages;

namespace Brindlecove.Game.Progression.Quests;

/// <summary>Marks the quests whose goal has just been met.</summary>
public sealed class CanCompleteQuestsSystem : EcsSystem
{
    protected override void Run()
    {
        var updated = World.With<Quest, WasQuestUpdated>().Without<CanCompleteQuest>();
        // One message covers all the updated quests, including those still short of their goal.
        if (updated.HasAny)
            Messenger.Send<UIEvent_WasUpdatedQuest>();

        foreach (var entity in updated)
        {
            if (entity.Get<Quest>() is not { CanComplete: true, Data.Goal: var goal })
                continue;
            // The tag takes the quest out of the query, so it is announced and reported once.
            // Completion removes the tag again, but State.IsComplete then keeps CanComplete false.
            entity.Set<CanCompleteQuest>();
            Messenger.Send<UIEvent_CanCompleteQuest>();
            ProxyAnalytics.QuestCompleted(goal.GetQuestType(), goal.GetAdditionalQuestTypeInfo());
        }
    }
}

public sealed class AutoCompleteQuestsSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<Quest, AutoCompleteQuestTag, CanCompleteQuest>().Without<WasCompleteQuest>())
            ProxyQuest.AddCompleteQuestEvent(entity);
    }
}

/// <summary>Answers the claims: completes each quest once, and queues its rewards.</summary>
public sealed class CompleteQuestsSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var claim in Events.All<CompleteQuestEvent>())
        {
            var entity = claim.QuestEntity;
            // Of two claims for one quest in the same run, the second stops here because the first
            // has already set WasCompleteQuest, so the rewards are queued once.
            if (
                !entity.TryGet<Quest>(out var quest)
                || !entity.Has<CanCompleteQuest>()
                || entity.Has<WasCompleteQuest>()
            )
                continue;

            entity.Set<WasCompleteQuest>().Set<JustQuestCompleted>().Del<CanCompleteQuest>();
            // The quest is a local copy of a struct, but its State is a shared object, so this
            // write reaches the stored quest too.
            quest.State.IsComplete = true;
            ProxyReward.AddEvents(quest.Data.Rewards);
            Messenger.Send<UIEvent_CompleteQuest>();
        }
    }
}

public sealed class DailyCompleteQuestAnalyticsSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<Quest, JustQuestCompleted, DailyQuestTag>())
        {
            var goal = entity.Get<Quest>().Data.Goal;
            ProxyAnalytics.QuestRewardClaimed(goal.GetQuestType(), goal.GetAdditionalQuestTypeInfo());
            ProxyAnalytics.TryQuestSetCompleted();
        }
    }
}
