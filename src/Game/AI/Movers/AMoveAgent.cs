using Brindlecove.Game.AI.Targeting;

namespace Brindlecove.Game.AI.Movers;

/// <summary>Takes its object where a behaviour sends it.</summary>
public abstract class AMoveAgent : Component, IPositionHolder
{
    public required TransformRotator TransformRotator { get; init; }

    public SceneObject GetTransform => SceneObject;

    /// <summary>Setting it moves nothing.</summary>
    public Vector3 TargetPosition { get; set; }

    /// <summary>A locked mover stands still and does not set off.</summary>
    public abstract bool IsLocked { get; set; }

    public Vector3 GetForward() => SceneObject.Forward;

    public abstract void SetSpeed(float speed);

    public void MoveToTargetPosition()
    {
        if (!IsLocked)
            SetOff();
    }

    public void MoveTo(Vector3 point)
    {
        TargetPosition = point;
        MoveToTargetPosition();
    }

    public void StopMove()
    {
        TargetPosition = SceneObject.Position;
        Halt();
    }

    protected abstract void SetOff();

    protected abstract void Halt();
}
