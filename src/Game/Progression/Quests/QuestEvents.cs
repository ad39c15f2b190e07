namespace Brindlecove.Game.Progression.Quests;

/// <summary>A quest event about one thing that has an id.</summary>
public interface INamedEvent : IRepeatableEvent
{
    string Id { get; }
}

/// <summary>A quest event about an entry of the catalogue.</summary>
public interface ITaggedEvent : INamedEvent
{
    string Tag2 { get; }
}

public readonly record struct DestroyObjectEvent(string Id, string Tag2) : ITaggedEvent;

public readonly record struct PlaceObjectEvent(string Id, string Tag2) : ITaggedEvent;

public readonly record struct ShootEvent(string Id) : INamedEvent;

public readonly record struct UseToolEvent(string Id, string Tag2) : ITaggedEvent;

public readonly record struct DriveVehicleEvent(string Id) : INamedEvent;

/// <param name="Id">The name of the map's scene.</param>
public readonly record struct PlayMapEvent(string Id) : INamedEvent;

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
