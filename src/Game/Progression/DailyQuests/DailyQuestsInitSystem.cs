/*
 * Settles at Init which set of daily quests is in force and begins a quest for each of its
 * entries. SetToContinue returns the saved set while that still holds; when it returns null,
 * DrawSet picks another and saves it. Either way the save ends up with one state per quest, in the
 * same order, which the Zip in Init relies on.
 */
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.Progression.Quests;
using Brindlecove.Game.Services.Reporting;

namespace Brindlecove.Game.Progression.DailyQuests;

/// <summary>Draws a new set if one is due, and begins its quests. So a set changes only between two starts of the game.</summary>
public sealed class DailyQuestsInitSystem : EcsSystem
{
    private static IReadOnlyList<DailyQuestSetConfig> Sets => Facade.Settings.DailyQuestsConfig.DailyQuestSets;
    private static DailyQuestsState State => Facade.State.DailyQuestsState;

    /// <summary>
    /// Compares calendar dates, not hours passed: from 23:59 to 00:01 is a new day, from 00:01 to
    /// 23:59 is not.
    /// </summary>
    private static bool IsNewDay =>
        TimeManager.UnixTimeStampToDateTime(TimeManager.Timestamp).Date
        > TimeManager.UnixTimeStampToDateTime(State.StartDate).Date;

    protected override void Init()
    {
        if (Sets.Count == 0)
            return;

        foreach (var (data, state) in (SetToContinue() ?? DrawSet()).Quests.Zip(State.QuestStates))
            new Quest(data, state).Begin(World).Set<DailyQuestTag>();
    }

    private static DailyQuestSetConfig? SetToContinue()
    {
        if (State.CurrentSetId == "" || State.IsForceRestart)
            return null;

        var set = Sets.FirstOrDefault(set => set.Id == State.CurrentSetId);
        if (set is null)
            Log.Error($"daily quests set config is null. Id = {State.CurrentSetId}");
        // The first set stands in for an unknown id, and still has to match the saved quest count
        // to be continued.
        set ??= Sets[0];

        if (set.Quests.Count == State.QuestStates.Count)
            return IsNewDay ? null : set;
        Log.Error($"Different Quest count. SetConfig = {set.Quests.Count}; Save = {State.QuestStates.Count}");
        return null;
    }

    private static DailyQuestSetConfig DrawSet()
    {
        // The upper bound keeps the drawn + 1 below from overflowing, and a negative count becomes
        // 0.
        var drawn = Math.Clamp(State.SetsCount, 0, int.MaxValue - 1);
        // With three sets, counts 0, 1 and 2 take them in order, and from 3 on the pick is random.
        var set = Sets[drawn < Sets.Count ? drawn : Rand.Range(0, Sets.Count)];
        (State.CurrentSetId, State.SetsCount) = (set.Id, drawn + 1);
        (State.StartDate, State.IsForceRestart) = (TimeManager.Timestamp, false);
        ProxyAnalytics.QuestSetReceived(set.Id);

        State.QuestStates.Clear();
        foreach (var goal in set.Quests.Select(quest => quest.Goal))
        {
            State.QuestStates.Add(new QuestState());
            ProxyAnalytics.QuestReceived(goal.GetQuestType(), goal.GetAdditionalQuestTypeInfo());
        }
        return set;
    }
}
