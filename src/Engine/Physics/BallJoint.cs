using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Brindlecove.Engine.Physics;

/// <summary>
/// A shoulder or a hip: it twists about an axis and swings away from it, within limits in degrees from the pose at
/// rest. For a knee, make the hinge the axis and allow next to no swing. A connected anchor that has been set is taken
/// at the scale that the skeleton had at rest, so whoever sets it also scales it.
/// </summary>
public sealed class BallJoint : Joint
{
    private const float Free = 180;
    private const float LeastSwing = 1;

    // In newton metres for each kilogram: too little to hold a limb up, but it stops one rocking against its limits.
    private const float Stiffness = 0.1f;

    /// <summary>In the space of the joint's object.</summary>
    public Vector3 Axis
    {
        get;
        set => Change(ref field, value);
    } = Vector3.Up;

    /// <summary>Counted as <c>Quaternion.Around(Axis, degrees)</c> turns the joint's own body.</summary>
    public float MinTwist
    {
        get;
        set => Change(ref field, value);
    } = -20;

    public float MaxTwist
    {
        get;
        set => Change(ref field, value);
    } = 20;

    /// <summary>180 leaves the swing free.</summary>
    public float MaxSwing
    {
        get;
        set => Change(ref field, value);
    } = 40;

    private protected override void HoldTurn(RigidBody own, RigidBody other, Quaternion frame)
    {
        var friction = Constrain<AngularServo>(own, other);
        friction.Initialize();
        (friction.Bias, friction.MaximumTorque) = (0, Stiffness * own.Mass);

        var axis = frame * Axis.Normalized;
        if (MinTwist > -Free || MaxTwist < Free)
            Constrain<TwistAngle>(other, own).Initialize(axis, axis, AngularLimit.FromDegree(MinTwist, MaxTwist));
        if (MaxSwing < Free)
            Constrain<ConeLimit>(other, own)
                .Initialize(axis, AngularLimit.FromDegree(0, MathF.Max(MaxSwing, LeastSwing)));
    }

    private protected override Vector3 ConnectedScale(Vector3 now, Vector3 atRest) =>
        HasOwnConnectedAnchor ? atRest : now;
}
