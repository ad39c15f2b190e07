/*
 * Adds a fixed angle to the base's anchor hold, initialised while Joint has the bodies turned as
 * at rest.
 */
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Brindlecove.Engine.Physics;

/// <summary>Holds two bodies together as they are.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void HoldTurn(RigidBody own, RigidBody other, Quaternion frame)
    {
        var angle = Constrain<FixedAngle>(own, other);
        angle.Initialize();
        angle.Softness = 0;
    }
}
