/*
 * Runs an elevator: a call shuts the doors, glides the cabin to the floor and opens the doors
 * there. Calls come from a floor's CallLift or from the player stepping into the cabin, and both
 * lead to one Answer routine, held in _call. OnStarted must run first, since it gives the floors
 * and the cabin the Controller through which they call.
 */
namespace Brindlecove.Game.World.Lifts;

/// <summary>On a shaft, above its cabin and its floors. It answers one call at a time and forgets the others.</summary>
public sealed class ElevatorController : Component
{
    private Routine? _call;

    public float DoorTime { get; init; } = 0.35f;

    public Elevator_Cabin Cabin => field ??= SceneObject.FindAllInChildren<Elevator_Cabin>()[0];
    public IReadOnlyList<Elevator_Floor> Floors => field ??= SceneObject.FindAllInChildren<Elevator_Floor>();

    /// <summary>Changes on arrival.</summary>
    public Elevator_Floor CurrentFloor
    {
        get => field ?? Floors[0];
        private set;
    }

    public void CallLift(Elevator_Floor target)
    {
        if (_call is not { IsRunning: true })
            _call = StartRoutine(Answer(target));
    }

    /// <summary>With only two floors there is no need to ask where to.</summary>
    public void OnPlayerEnterCabin()
    {
        if (Floors is [var first, var second])
            CallLift(CurrentFloor == first ? second : first);
    }

    protected override void OnStarted()
    {
        // The time of 0 matters: leaves count as closed from the start, so MoveAll would skip them
        // at a positive time and leave them where they were placed.
        foreach (var floor in Floors)
        {
            floor.CloseDoor(0);
            floor.Controller = this;
        }
        Cabin.CloseDoor(0);
        Cabin.Controller = this;
        Cabin.SceneObject.Position = CurrentFloor.CabineTransform.Position;
    }

    private IEnumerable<Wait> Answer(Elevator_Floor target)
    {
        if (target != CurrentFloor)
        {
            if (Cabin.IsDoorOpen)
            {
                Cabin.CloseDoor(DoorTime);
                CurrentFloor.CloseDoor(DoorTime);
                yield return Wait.Seconds(DoorTime);
            }
            yield return Wait.For(Cabin.MoveToCrt(target));
            CurrentFloor = target;
        }

        if (Cabin.IsDoorOpen)
            yield break;
        Cabin.OpenDoor(DoorTime);
        target.OpenDoor(DoorTime);
        // Keeps _call running while the leaves slide. A leaf counts as open only when its slide
        // ends, so a close ordered before that would pass it over.
        yield return Wait.Seconds(DoorTime);
    }
}
