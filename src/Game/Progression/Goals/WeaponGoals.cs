/*
 * Declares the goals for shooting weapons and using tools, with no code beyond their base classes.
 * The three shooting goals share ShootEvent and the tool goal takes UseToolEvent, so the separate
 * tag structs are what tell the shooting goals and their CountingSystems apart.
 */
using Brindlecove.Game.Progression.Quests;

namespace Brindlecove.Game.Progression.Goals;

public sealed class ShootWeapon : GoalById<ShootWeaponQuestTag, ShootEvent>;

public struct ShootWeaponQuestTag;

public sealed class ShootWeaponQuestsSystem : CountingSystem<ShootWeaponQuestTag, ShootEvent>;

public sealed class ShootAnyWeapon : CountedGoal<ShootAnyWeaponQuestTag, ShootEvent>;

public struct ShootAnyWeaponQuestTag;

public sealed class ShootAnyWeaponQuestsSystem : CountingSystem<ShootAnyWeaponQuestTag, ShootEvent>;

public sealed class ShootUniqueWeapon : UniqueGoal<ShootUniqueWeaponQuestTag, ShootEvent>;

public struct ShootUniqueWeaponQuestTag;

public sealed class ShootUniqueWeaponQuestsSystem : CountingSystem<ShootUniqueWeaponQuestTag, ShootEvent>;

public sealed class UseUniqueToolByTag2 : UniqueGoalByTag2<UseUniqueToolByTag2QuestTag, UseToolEvent>;

public struct UseUniqueToolByTag2QuestTag;

public sealed class UseUniqueToolByTag2QuestsSystem : CountingSystem<UseUniqueToolByTag2QuestTag, UseToolEvent>;
