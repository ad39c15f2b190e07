/*
 * Declares goals for opened loot boxes, watched ad rewards and completed quests. Each goal shares
 * an empty tag struct and an event type with its own CountingSystem, so a change to either type
 * argument has to be made in both.
 */
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Progression.Quests;

namespace Brindlecove.Game.Progression.Goals;

public sealed class OpenLootBox : CountedGoal<OpenLootBoxQuestTag, OpenLootBoxEvent>;

public struct OpenLootBoxQuestTag;

public sealed class OpenLootBoxQuestsSystem : CountingSystem<OpenLootBoxQuestTag, OpenLootBoxEvent>;

public sealed class WatchAdsReward : CountedGoal<WatchAdsRewardQuestTag, WatchAdsRewardEvent>;

public struct WatchAdsRewardQuestTag;

public sealed class WatchAdsRewardQuestsSystem : CountingSystem<WatchAdsRewardQuestTag, WatchAdsRewardEvent>;

/// <summary>For a daily set that holds it once: asks for all the others to be claimed.</summary>
public sealed class CompleteAllQuests : CountedGoal<CompleteAllQuestsQuestTag, CompleteQuestEvent>
{
    /// <summary>
    /// One is taken off because this goal's own state is among the daily ones: in a set of 4 the
    /// target is 3.
    /// </summary>
    protected override (float Current, float Target) Measure(QuestState state) =>
        (state.Count, Facade.State.DailyQuestsState.QuestStates.Count - 1);
}

public struct CompleteAllQuestsQuestTag;

public sealed class CompleteAllQuestsSystem : CountingSystem<CompleteAllQuestsQuestTag, CompleteQuestEvent>;
