using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Brindlecove.Engine.Physics;

/// <summary>Draws its two anchors back into a range of distances, and is slack within it.</summary>
public sealed class SpringJoint : Joint
{
    /// <summary>In newtons for each metre out of range.</summary>
    public float Spring
    {
        get;
        set => Change(ref field, value);
    } = 10;

    /// <summary>In newtons for each metre a second.</summary>
    public float Damper
    {
        get;
        set => Change(ref field, value);
    } = 0.2f;

    public float MinDistance
    {
        get;
        set => Change(ref field, value);
    }

    public float MaxDistance
    {
        get;
        set => Change(ref field, value);
    }

    private protected override void HoldPoints(RigidBody own, RigidBody other, Vector3 anchor, Vector3 connectedAnchor)
    {
        var pull = Spring * Time.Step / Simulation.Substeps;
        if (pull + Damper <= 0)
            return;

        // A soft limit rather than a force, so that it is stable however stiff the spring and light the body.
        var limit = Constrain<DistanceLimit>(own, other);
        limit.Initialize(anchor, connectedAnchor, new LinearLimit(MinDistance, MathF.Max(MinDistance, MaxDistance)));
        limit.TargetDistance = 0;
        limit.Softness = 1 / (pull + Damper);
        limit.Bias = Spring * Time.Step / (pull + Damper);
    }
}
