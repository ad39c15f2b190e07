/*
 * A goal met by letting time pass: InitEcs tags the quest's entity, the system adds each frame's
 * time to the Value in its state, and Measure sets that against waitTime.
 */
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Progression.Quests;

namespace Brindlecove.Game.Modes.Tutorial.Goals;

/// <summary>Counts the game's time, so it stands still under a popup.</summary>
public sealed class WaitTime(float waitTime) : QuestGoal
{
    public override string GetProgressText(QuestState state) => "Wait Time";

    public override void InitEcs(Entity entity) => entity.Set<WaitTimeQuestTag>();

    protected override (float Current, float Target) Measure(QuestState state) => (state.Value, waitTime);
}

public struct WaitTimeQuestTag;

public sealed class WaitTimeQuestSystem : EcsSystem
{
    protected override void Run()
    {
        // Quests that are ready to complete, or already completed, are left out, so their Value
        // stops growing.
        foreach (
            var entity in World.With<Quest, WaitTimeQuestTag>().Without<CanCompleteQuest>().Without<WasCompleteQuest>()
        )
        {
            entity.Get<Quest>().State.Value += Time.Delta;
            entity.Set<WasQuestUpdated>();
        }
    }
}
