/*
 * Declares the goals that react to PlaceObjectEvent. They have no code of their own: the base
 * class of each sets how a placement is counted. As the event is the same for all, the tag struct
 * is what pairs a goal with its CountingSystem, and both must name the same one.
 */
using Brindlecove.Game.Progression.Quests;

namespace Brindlecove.Game.Progression.Goals;

public sealed class PlaceObject : GoalById<PlaceObjectQuestTag, PlaceObjectEvent>;

public struct PlaceObjectQuestTag;

public sealed class PlaceObjectQuestsSystem : CountingSystem<PlaceObjectQuestTag, PlaceObjectEvent>;

public sealed class PlaceAnyObject : CountedGoal<PlaceAnyObjectQuestTag, PlaceObjectEvent>;

public struct PlaceAnyObjectQuestTag;

public sealed class PlaceAnyObjectQuestsSystem : CountingSystem<PlaceAnyObjectQuestTag, PlaceObjectEvent>;

public sealed class PlaceObjectByTag2 : GoalByTag2<PlaceObjectByTag2QuestTag, PlaceObjectEvent>;

public struct PlaceObjectByTag2QuestTag;

public sealed class PlaceObjectByTag2QuestsSystem : CountingSystem<PlaceObjectByTag2QuestTag, PlaceObjectEvent>;

public sealed class PlaceUniqueObject : UniqueGoal<PlaceUniqueObjectQuestTag, PlaceObjectEvent>;

public struct PlaceUniqueObjectQuestTag;

public sealed class PlaceUniqueObjectQuestsSystem : CountingSystem<PlaceUniqueObjectQuestTag, PlaceObjectEvent>;

public sealed class PlaceUniqueObjectByTag2 : UniqueGoalByTag2<PlaceUniqueObjectQuestByTag2QuestTag, PlaceObjectEvent>;

/// <summary>
/// Its words stand in a different order from the goal's, which does no harm, since goal and system
/// refer to the type itself.
/// </summary>
public struct PlaceUniqueObjectQuestByTag2QuestTag;

public sealed class PlaceUniqueObjectByTag2QuestsSystem
    : CountingSystem<PlaceUniqueObjectQuestByTag2QuestTag, PlaceObjectEvent>;
