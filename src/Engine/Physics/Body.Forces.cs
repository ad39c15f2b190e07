using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brindlecove.Engine.Physics;

/// <summary>
/// A force or an acceleration lasts for the frame or physics step in which it is added, so it is as strong at any frame
/// rate, and nothing while time stands. The other two act at once: use them for blows and blasts.
/// </summary>
public enum ForceMode
{
    Force,
    Acceleration,
    Impulse,
    VelocityChange,
}

// Pushing a body. Directions and points are in the world. One that is kinematic or switched off takes no notice.
public sealed partial class Body
{
    // Most bodies, the shots of a fight among them, are never pushed nor sent off before they are switched on, so what
    // that takes is made for the first push, or for a speed given to a body that is still off.
    private Pending? _pending;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        Push(new Motion(MindsMass(mode) ? force / Mass : force, Vector3.Zero), mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        Push(new Motion(Vector3.Zero, MindsMass(mode) ? SpinFrom(torque) : torque), mode);

    public void AddForceAt(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        var whole = MindsMass(mode) ? force : force * Mass;
        Push(new Motion(whole / Mass, SpinFrom(Vector3.Cross(point - WorldCenterOfMass, whole))), mode);
    }

    /// <summary>Pushes away from a centre, at the body's nearest point, fading to nothing at the radius.</summary>
    /// <param name="radius">With 0 the force does not fade.</param>
    /// <param name="lift">Aims the push as if the centre lay this many metres lower.</param>
    public void AddExplosionForce(
        float force,
        Vector3 center,
        float radius,
        float lift = 0,
        ForceMode mode = ForceMode.Force
    )
    {
        if (IsKinematic || Synced() is null)
            return;

        var share = radius > 0 ? 1 - Vector3.Distance(center, NearestSolidPoint(center)) / radius : 1;
        if (share <= 0)
            return;

        var source = center + Vector3.Down * lift;
        var away = (WorldCenterOfMass - source).Normalized;
        AddForceAt((away == Vector3.Zero ? Vector3.Up : away) * (force * share), NearestSolidPoint(source), mode);
    }

    internal void ApplyPushes()
    {
        if (Rigid is not { } rigid)
            return;

        // Fed in over the substeps as gravity is, so that a force that matches the weight holds a body still.
        var (steady, blow) = _pending is { } pending ? (pending.SteadyPush, pending.HeldBlow) : default;
        Motion += blow;
        var allowed = (Vector3)rigid.Data.InverseMassVector * Mass;
        rigid.Data.DeltaVelocity += (JVector)(steady.Velocity * allowed / Simulation.Substeps);
        rigid.Data.DeltaAngularVelocity += (JVector)(Unlocked(steady.Spin) / Simulation.Substeps);
        ForgetPushes();
        Wake();
    }

    private static bool MindsMass(ForceMode mode) => mode is ForceMode.Force or ForceMode.Impulse;

    private void Push(Motion change, ForceMode mode)
    {
        RequireFinite(change);
        if (IsKinematic || Rigid is null || change == default)
            return;

        var simulation = Simulation.Current;
        if (mode is not (ForceMode.Force or ForceMode.Acceleration) && Time.Scale > 0)
        {
            Motion += change;
            return;
        }

        var pending = _pending ??= new Pending();
        if (mode is ForceMode.Force or ForceMode.Acceleration)
            pending.SteadyPush += change * (simulation.IsStepping ? Time.Step : Time.Delta);
        else
        {
            // While time stands only the latest frame's blows are kept, so that one dealt every frame cannot pile up.
            pending.HeldBlow = pending.HeldBlowFrame == Time.Frame ? pending.HeldBlow + change : change;
            pending.HeldBlowFrame = Time.Frame;
        }
        simulation.PushedBodies.Add(this);
    }

    private void ForgetPushes()
    {
        if (_pending is { } pending)
            (pending.SteadyPush, pending.HeldBlow) = (default, default);
    }

    private Vector3 SpinFrom(Vector3 torque) =>
        Synced() is { MotionType: MotionType.Dynamic } rigid
            ? JVector.Transform(torque, rigid.Data.InverseInertiaWorld)
            : Vector3.Zero;

    private Vector3 Unlocked(Vector3 spin) =>
        new(
            (Locks & AxisLocks.RotationX) == 0 ? spin.X : 0,
            (Locks & AxisLocks.RotationY) == 0 ? spin.Y : 0,
            (Locks & AxisLocks.RotationZ) == 0 ? spin.Z : 0
        );

    private Vector3 NearestSolidPoint(Vector3 to)
    {
        var (nearest, least) = (WorldCenterOfMass, float.MaxValue);
        foreach (var collider in Colliders)
            if (!collider.IsTrigger && collider.ClosestPoint(to) is var point && Vector3.Distance(point, to) < least)
                (nearest, least) = (point, Vector3.Distance(point, to));
        return nearest;
    }

    private sealed class Pending
    {
        /// <summary>The speed given while the body was off, which it sets off with when switched on.</summary>
        public Motion Starting;

        public Motion SteadyPush;
        public Motion HeldBlow;
        public int HeldBlowFrame;
    }
}
