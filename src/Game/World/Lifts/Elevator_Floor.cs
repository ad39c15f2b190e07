namespace Brindlecove.Game.World.Lifts;

/// <summary>A landing of an elevator's shaft.</summary>
public sealed class Elevator_Floor : Component
{
    public IReadOnlyList<Elevator_DoorData> Doors { get; init; } = [];

    /// <summary>Where the cabin stands at this floor.</summary>
    public required SceneObject CabineTransform { get; init; }

    public ElevatorController? Controller { get; internal set; }

    public void CallLift() => Controller?.CallLift(this);

    public void OpenDoor(float time) => Elevator_DoorData.MoveAll(Doors, this, opens: true, time);

    public void CloseDoor(float time) => Elevator_DoorData.MoveAll(Doors, this, opens: false, time);
}
