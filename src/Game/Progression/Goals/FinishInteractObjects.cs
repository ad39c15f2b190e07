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

    public override string GetProgressText(QuestState state) =>
        string.Format(
            CultureInfo.InvariantCulture,
            ProgressTextFormat,
            Math.Min(state.Count, InteractionObjects.Count),
            InteractionObjects.Count
        );

    protected override bool Counts(FinishInteractObjectQuestEvent happened) =>
        happened.Entity.IsValid && InteractionObjects.Any(listed => listed.EcsEntity == happened.Entity);

    protected override (float Current, float Target) Measure(QuestState state) =>
        (state.Count, InteractionObjects.Count);
}

public struct FinishInteractObjectsQuestTag;

public sealed class FinishInteractObjectsQuestSystem
    : CountingSystem<FinishInteractObjectsQuestTag, FinishInteractObjectQuestEvent>;
