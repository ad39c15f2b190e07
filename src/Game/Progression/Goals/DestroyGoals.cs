/*
 * Offers five ways to count DestroyObjectEvent, each made of a goal, a tag and a system. The
 * goal's InitEcs puts the tag on the quest entity, and the system finds open quests by that tag
 * and casts their goal to CountedGoal. Goal and system must therefore name the same tag and event:
 * with another tag the quest never advances, with another event the cast throws.
 */
using Brindlecove.Game.Progression.Quests;

namespace Brindlecove.Game.Progression.Goals;

public sealed class DestroyObject : GoalById<DestroyObjectQuestTag, DestroyObjectEvent>;

public struct DestroyObjectQuestTag;

public sealed class DestroyObjectQuestsSystem : CountingSystem<DestroyObjectQuestTag, DestroyObjectEvent>;

public sealed class DestroyAnyObject : CountedGoal<DestroyAnyObjectQuestTag, DestroyObjectEvent>;

public struct DestroyAnyObjectQuestTag;

public sealed class DestroyAnyObjectQuestsSystem : CountingSystem<DestroyAnyObjectQuestTag, DestroyObjectEvent>;

public sealed class DestroyObjectByTag2 : GoalByTag2<DestroyObjectByTag2QuestTag, DestroyObjectEvent>;

public struct DestroyObjectByTag2QuestTag;

public sealed class DestroyObjectByTag2QuestsSystem : CountingSystem<DestroyObjectByTag2QuestTag, DestroyObjectEvent>;

/// <summary>
/// Destroying ids A, A and B counts 2 here, but 3 for DestroyAnyObject.
/// </summary>
public sealed class DestroyUniqueObject : UniqueGoal<DestroyUniqueObjectQuestTag, DestroyObjectEvent>;

public struct DestroyUniqueObjectQuestTag;

public sealed class DestroyUniqueObjectQuestsSystem : CountingSystem<DestroyUniqueObjectQuestTag, DestroyObjectEvent>;

public sealed class DestroyUniqueObjectByTag2 : UniqueGoalByTag2<DestroyUniqueObjectByTag2QuestTag, DestroyObjectEvent>;

public struct DestroyUniqueObjectByTag2QuestTag;

public sealed class DestroyUniqueObjectByTag2QuestsSystem
    : CountingSystem<DestroyUniqueObjectByTag2QuestTag, DestroyObjectEvent>;
