/*
 * Tracks a quest that asks for a set list of scene objects to be finished. Note compares the
 * entity in an event with the listed objects and adds the matches to state.Count. GetProgressText
 * and Measure read that count against the length of the list, which therefore serves as the
 * target.
 */
using System.Globalization;
using Brindlecove.Game.Characters.Interaction;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Progression.Quests;

namespace Brindlecove.Game.Progression.Goals;

public sealed class FinishInteractObjects : CountedGoal<FinishInteractObjectsQuestTag, FinishInteractObjectQuestEvent>
{
    public required IReadOnlyList<InteractionObject> InteractionObjects { get; init; }

    /// <summary>Given how many are done, and how many there are.</summary>
    public string ProgressTextFormat { get; init; } = "{0}/{1}";

    /// <summary>
    /// Capped for display only: with 3 entries and a count of 4 this reads 3/3, while Measure
    /// passes on the 4.
    /// </summary>
    public override string GetProgressText(QuestState state) =>
        string.Format(
            CultureInfo.InvariantCulture,
            ProgressTextFormat,
            Math.Min(state.Count, InteractionObjects.Count),
            InteractionObjects.Count
        );

    /// <summary>Counts once for every entry that names the finished thing, so that a thing listed twice is worth two.</summary>
    protected internal override bool Note(FinishInteractObjectQuestEvent happened, QuestState state)
    {
        if (!happened.Entity.IsValid)
            return false;

        var matches = 0;
        for (var i = 0; i < InteractionObjects.Count; i++)
        {
            var listed = InteractionObjects[i];
            // EcsEntity is read only after both checks, so an entry that is gone or not yet set up
            // cannot match.
            if (listed.Exists() && listed.IsEcsInited && listed.EcsEntity == happened.Entity)
                matches++;
        }
        state.Count += matches;
        return matches > 0;
    }

    protected override (float Current, float Target) Measure(QuestState state) =>
        (state.Count, InteractionObjects.Count);
}

public struct FinishInteractObjectsQuestTag;

public sealed class FinishInteractObjectsQuestSystem
    : CountingSystem<FinishInteractObjectsQuestTag, FinishInteractObjectQuestEvent>;
