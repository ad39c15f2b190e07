using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Progression.Quests;

namespace Brindlecove.Game.Progression.Goals;

/// <summary>A goal that advances on one kind of quest event. Unless it says otherwise, each such event counts one.</summary>
public abstract class CountedGoal<TTag, TEvent> : QuestGoal
    where TTag : struct
    where TEvent : struct, IRepeatableEvent
{
    /// <summary>The target.</summary>
    public int Count { get; init; }

    public sealed override void InitEcs(Entity entity) => entity.Set<TTag>();

    /// <summary>Returns whether the quest has anything new to show.</summary>
    protected internal virtual bool Note(TEvent happened, QuestState state)
    {
        if (!Counts(happened))
            return false;
        state.Count++;
        return true;
    }

    protected virtual bool Counts(TEvent happened) => true;

    protected override (float Current, float Target) Measure(QuestState state) => (state.Count, Count);
}

/// <summary>A goal for which each thing counts only the first time.</summary>
public abstract class UniqueGoal<TTag, TEvent> : CountedGoal<TTag, TEvent>
    where TTag : struct
    where TEvent : struct, INamedEvent
{
    protected internal sealed override bool Note(TEvent happened, QuestState state)
    {
        if (!Counts(happened) || state.UniqueNames.Contains(happened.Id))
            return false;
        state.UniqueNames.Add(happened.Id);
        return true;
    }

    protected sealed override (float Current, float Target) Measure(QuestState state) =>
        (state.UniqueNames.Count, Count);
}

/// <summary>A goal that counts one entry of the catalogue only.</summary>
public abstract class GoalById<TTag, TEvent> : CountedGoal<TTag, TEvent>
    where TTag : struct
    where TEvent : struct, INamedEvent
{
    public required string Id { get; init; }

    public sealed override string GetAdditionalQuestTypeInfo() => Id;

    protected sealed override bool Counts(TEvent happened) => happened.Id == Id;
}

/// <summary>A goal that counts the entries of one side tab.</summary>
public abstract class GoalByTag2<TTag, TEvent> : CountedGoal<TTag, TEvent>
    where TTag : struct
    where TEvent : struct, ITaggedEvent
{
    public required string Tag2 { get; init; }

    public sealed override string GetAdditionalQuestTypeInfo() => Tag2;

    protected sealed override bool Counts(TEvent happened) => happened.Tag2 == Tag2;
}

/// <summary>A goal that counts each entry of one side tab once.</summary>
public abstract class UniqueGoalByTag2<TTag, TEvent> : UniqueGoal<TTag, TEvent>
    where TTag : struct
    where TEvent : struct, ITaggedEvent
{
    public required string Tag2 { get; init; }

    public sealed override string GetAdditionalQuestTypeInfo() => Tag2;

    protected sealed override bool Counts(TEvent happened) => happened.Tag2 == Tag2;
}

/// <summary>Shows every event of one kind to every open quest of one kind. A count may so run past its target.</summary>
public abstract class CountingSystem<TTag, TEvent> : EcsSystem
    where TTag : struct
    where TEvent : struct, IRepeatableEvent
{
    protected sealed override void Run()
    {
        foreach (var happened in Events.All<TEvent>())
        foreach (var entity in World.With<Quest, TTag>().Without<CanCompleteQuest>().Without<WasCompleteQuest>())
        {
            var (data, state) = entity.Get<Quest>();
            if (((CountedGoal<TTag, TEvent>)data.Goal).Note(happened, state))
                entity.Set<WasQuestUpdated>();
        }
    }
}
