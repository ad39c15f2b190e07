/*
 * Adds no state of its own, but hands speed and route to the follower and the lock to the avoider.
 * The follower learns TargetPosition only in SetOff, so a new target needs another call.
 */
using Brindlecove.Engine.Navigation;

namespace Brindlecove.Game.AI.Movers;

/// <summary>Walks: round walls, up stairs and clear of other walkers.</summary>
public sealed class MoveAgent : AMoveAgent
{
    public required PathFollower Follower { get; init; }
    public required Avoider Avoider { get; init; }

    public override bool IsLocked
    {
        get => Avoider.IsLocked;
        set => Avoider.IsLocked = value;
    }

    public override void SetSpeed(float speed) => Follower.MaxSpeed = speed;

    protected override void SetOff() => Follower.GoTo(TargetPosition);

    protected override void Halt() => Follower.ClearPath();
}
