namespace Brindlecove.Game.Progression.Quests;

public readonly record struct DestroyObjectEvent(string Id, string Tag2) : IRepeatableEvent;

public readonly record struct PlaceObjectEvent(string Id, string Tag2) : IRepeatableEvent;

public readonly record struct ShootEvent(string Id) : IRepeatableEvent;

public readonly record struct UseToolEvent(string Id, string Tag2) : IRepeatableEvent;

public readonly record struct DriveVehicleEvent(string Id) : IRepeatableEvent;

/// <param name="Id">The name of the map's scene.</param>
public readonly record struct PlayMapEvent(string Id) : IRepeatableEvent;

public struct WatchAdsRewardEvent : IRepeatableEvent;

public struct OpenLootBoxEvent : IRepeatableEvent;

/// <summary>A claim. One for a quest that cannot be completed just then is ignored.</summary>
public readonly record struct CompleteQuestEvent(Entity QuestEntity) : IRepeatableEvent;

public readonly record struct ReachHeightEvent(int Height) : IRepeatableEvent;

public readonly record struct FinishInteractObjectQuestEvent(Entity Entity) : IRepeatableEvent;

public struct ClickSelectObjectButtonQuestEvent : IRepeatableEvent;

public readonly record struct ScaleObjectQuestEvent(bool IsMax, bool IsMin) : IRepeatableEvent;

public struct PickUpObjectEvent : IRepeatableEvent;

public readonly record struct MoveVehicleQuestEvent(Vector3 Position) : IRepeatableEvent;

public readonly record struct MoveObjectQuestEvent(QuestMoveObject QuestMoveObject, bool WasMoveByPlace)
    : IRepeatableEvent;

/// <summary>Marks an object that a goal wants moved somewhere.</summary>
public sealed class QuestMoveObject : AEcsComponent<QuestMoveObject>;
