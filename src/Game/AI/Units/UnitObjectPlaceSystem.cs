using Brindlecove.Engine.Physics;
using Brindlecove.Game.Core.Placing;

namespace Brindlecove.Game.AI.Units;

/// <summary>A unit floats and goes nowhere while the placing tool holds it, and falls when let go.</summary>
public sealed class UnitObjectPlaceSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var unit in World.With<Unit, ControlledByAIBrain, RefComponent<ObjectPlacerComponent>>())
        {
            if (unit.Get<Unit>().UnitPhysics is not { Rigidbody: var body } physics)
                continue;

            var isHeld = unit.Has<IsPickUp>();
            if (isHeld)
                physics.MoveAgent.StopMove();

            var locks = isHeld ? body.Locks | AxisLocks.PositionY : body.Locks & ~AxisLocks.PositionY;
            if (body.UsesGravity == isHeld || body.Locks != locks)
                (body.UsesGravity, body.Locks) = (!isHeld, locks);
        }
    }
}
