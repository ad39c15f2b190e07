using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.World.Lifts;

/// <summary>A trigger on the cabin's own object tells it that the player has stepped in.</summary>
public sealed class Elevator_Cabin : APlatform, ITriggerListener
{
    public IReadOnlyList<Elevator_DoorData> Doors { get; init; } = [];

    public ElevatorController? Controller { get; internal set; }

    /// <summary>Changes as the doors begin to move.</summary>
    public bool IsDoorOpen { get; private set; }

    public void OpenDoor(float time) => Elevator_DoorData.MoveAll(Doors, this, IsDoorOpen = true, time);

    public void CloseDoor(float time) => Elevator_DoorData.MoveAll(Doors, this, IsDoorOpen = false, time);

    public IEnumerable<Wait> MoveToCrt(Elevator_Floor floor) =>
        Glide(floor.CabineTransform.Position, takesKinematic: false);

    public void OnTriggerEntered(Collider own, Collider other)
    {
        if (own.IsTrigger && own.SceneObject == SceneObject && other.SceneObject.Layer == Layers.Player)
            Controller?.OnPlayerEnterCabin();
    }
}
