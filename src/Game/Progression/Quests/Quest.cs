using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Progression.Rewards;

namespace Brindlecove.Game.Progression.Quests;

/// <summary>A quest as content writes it.</summary>
public sealed record QuestData
{
    public required QuestGoal Goal { get; init; }
    public IReadOnlyList<RewardData> Rewards { get; init; } = [];
    public QuestViewData? ViewData { get; init; }
}

/// <summary>How a quest is shown; each kind of giver has its own.</summary>
public abstract record QuestViewData;

/// <summary>A running quest, on an entity of the meta-game's world. It is open, then completable, then complete.</summary>
public readonly record struct Quest(QuestData Data, QuestState State)
{
    public bool CanComplete => Data.Goal.CanComplete(State);

    /// <summary>Makes the quest's entity. The giver adds the tags that say where it came from.</summary>
    public Entity Begin(EntityWorld world)
    {
        var entity = world.AddNew(this);
        Data.Goal.InitEcs(entity);
        return CanComplete ? entity.Set<CanCompleteQuest>() : entity;
    }
}

/// <summary>The goal is met, and the rewards are waiting.</summary>
public struct CanCompleteQuest;

public struct WasCompleteQuest;

/// <summary>The quest's progress changed in this run of the meta-game.</summary>
public struct WasQuestUpdated;

/// <summary>The quest was completed in this run of the meta-game.</summary>
public struct JustQuestCompleted;

/// <summary>Completes as soon as its goal is met, without being claimed.</summary>
public struct AutoCompleteQuestTag;

public struct DailyQuestTag;

public struct MapQuestTag;

/// <summary>On a quest giver's entity: the quest that it gave.</summary>
public readonly record struct QuestHolder(Entity QuestEntity);
