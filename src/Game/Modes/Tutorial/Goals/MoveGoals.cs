/*
 * Goals for bringing an object or a vehicle close enough to a point. ArrivalGoal does the distance
 * test, and asks PositionIn to draw a position from each event or to reject it with null. The
 * concrete goals differ mainly in that choice, and each has its own tag and counting system.
 * MoveObjectQuestEventsSystem and MoveVehicleQuestEventsSystem report positions in every frame, so
 * a goal can be met at any moment on the way.
 */
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Progression.Goals;
using Brindlecove.Game.Progression.Quests;

namespace Brindlecove.Game.Modes.Tutorial.Goals;

/// <summary>Met the first time that something is reported near a point.</summary>
public abstract class ArrivalGoal<TTag, TEvent> : CountedGoal<TTag, TEvent>
    where TTag : struct
    where TEvent : struct, IRepeatableEvent
{
    protected ArrivalGoal() => Count = 1;

    public required SceneObject Point { get; init; }
    public float Distance { get; init; }

    protected internal sealed override bool Note(TEvent happened, QuestState state)
    {
        // False means that the event was not about this goal's subject, while true below means
        // that it was, even if still too far off.
        if (PositionIn(happened) is not { } position)
            return false;
        // The bound is inclusive and height counts too: with a Distance of 2, a position 2 away is
        // near enough and one 2.1 away is not.
        if (Vector3.Distance(position, Point.Position) <= Distance)
            state.Count++;
        return true;
    }

    /// <summary>Null if the event is about something else.</summary>
    protected abstract Vector3? PositionIn(TEvent happened);
}

public abstract class ObjectArrivalGoal<TTag> : ArrivalGoal<TTag, MoveObjectQuestEvent>
    where TTag : struct
{
    public required QuestMoveObject QuestMoveObject { get; init; }

    /// <summary>
    /// The position is read from the object itself, so it is where the object stands when the event
    /// is handled.
    /// </summary>
    protected override Vector3? PositionIn(MoveObjectQuestEvent happened) =>
        happened.QuestMoveObject == QuestMoveObject ? QuestMoveObject.SceneObject.Position : null;
}

/// <summary>The object may get there in any way: pushed, thrown or still in the hand.</summary>
public sealed class MoveObject : ObjectArrivalGoal<MoveObjectQuestTag>
{
    public override string GetProgressText(QuestState state) => "MoveObject";
}

public struct MoveObjectQuestTag;

public sealed class MoveObjectQuestSystem : CountingSystem<MoveObjectQuestTag, MoveObjectQuestEvent>;

/// <summary>The object has to be put down there with the placing tool.</summary>
public sealed class MoveObjectByPlace : ObjectArrivalGoal<MoveObjectByPlaceQuestTag>
{
    /// <summary>
    /// The reports made in every frame carry false here, so carrying the object to the point is not
    /// enough.
    /// </summary>
    protected override Vector3? PositionIn(MoveObjectQuestEvent happened) =>
        happened.WasMoveByPlace ? base.PositionIn(happened) : null;
}

/// <summary>
/// Both object goals take the same event, so the tag is what keeps their systems apart.
/// </summary>
public struct MoveObjectByPlaceQuestTag;

public sealed class MoveObjectByPlaceQuestsSystem : CountingSystem<MoveObjectByPlaceQuestTag, MoveObjectQuestEvent>;

public sealed class MoveVehicle : ArrivalGoal<MoveVehicleQuestTag, MoveVehicleQuestEvent>
{
    public override string GetProgressText(QuestState state) => "Move Vehicle Object";

    /// <summary>
    /// No vehicle is named, so whichever one the player drives will do.
    /// </summary>
    protected override Vector3? PositionIn(MoveVehicleQuestEvent happened) => happened.Position;
}

public struct MoveVehicleQuestTag;

public sealed class MoveVehicleQuestSystem : CountingSystem<MoveVehicleQuestTag, MoveVehicleQuestEvent>;
