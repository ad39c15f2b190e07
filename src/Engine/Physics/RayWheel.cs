namespace Brindlecove.Engine.Physics;

/// <summary>
/// A sprung wheel under the body above it. It has no solid: it feels for the ground along a ray from its object, which
/// marks the hub at the top of its travel. Lengths follow the object's scale.
/// </summary>
public sealed class RayWheel : Component
{
    // The share of a slide that a gripping tyre cancels in one step. Cancelling it all would set four of them fighting.
    private const float Bite = 0.6f;

    // Below this speed a slide counts for less, or a creeping car would seem to skid.
    private const float CreepSpeed = 4;

    private readonly List<Hit> _hits = [];
    private float _drop;
    private float _rollSpeed;
    private float _roll;

    public float Radius { get; init; } = 0.5f;

    /// <summary>How far the hub can sink below its object.</summary>
    public float Travel { get; init; } = 0.3f;

    /// <summary>The share of the body's mass that it carries.</summary>
    public float MassShare { get; init; } = 0.25f;

    /// <summary>The bounces in a second of its spring under that mass.</summary>
    public float Frequency { get; init; } = 1.5f;

    /// <summary>At 1 the spring just fails to overshoot.</summary>
    public float Damping { get; init; } = 0.5f;

    /// <summary>The greatest force along the ground, as a multiple of the load.</summary>
    public float Grip { get; init; } = 1;

    /// <summary>In newton metres, as is the brake's.</summary>
    public float MotorTorque { get; set; }
    public float BrakeTorque { get; set; }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    public bool IsGrounded { get; private set; }

    /// <summary>From 0, towards 1 as more and more of the motor's or the brake's force finds no grip.</summary>
    public float ForwardSlip { get; private set; }

    /// <summary>Metres slid to the right for each metre rolled.</summary>
    public float SidewaysSlip { get; private set; }

    /// <summary>Of the hub, in the world.</summary>
    public Vector3 Position => SceneObject.PointToWorld(Vector3.Down * _drop);

    /// <summary>Steered and rolled, in the world.</summary>
    public Quaternion Rotation => SceneObject.Rotation * Quaternion.Euler(_roll, SteerAngle, 0);

    private float Scale => MathF.Max(SceneObject.Scale.Y, Vectors.Tiny);

    protected internal override void OnPhysicsStep()
    {
        (IsGrounded, ForwardSlip, SidewaysSlip) = (false, 0, 0);
        if (Body.Above(SceneObject) is not { } body || FindGround(body) is not { } ground)
        {
            _drop = float.MoveTowards(_drop, Travel, 2 * Time.Step);
            _rollSpeed = float.MoveTowards(_rollSpeed, 0, 5 * Time.Step);
            return;
        }

        (IsGrounded, _drop) = (true, MathF.Max(ground.Distance / Scale - Radius, 0));
        var velocity = body.VelocityAt(ground.Point) - (ground.Body?.VelocityAt(ground.Point) ?? Vector3.Zero);
        var mass = body.Mass * MassShare;
        var load = mass * Lift(Radius + Travel - ground.Distance / Scale, Vector3.Dot(velocity, ground.Normal));
        body.AddForceAt(ground.Normal * load + Traction(ground.Normal, velocity, mass, load * Grip), ground.Point);
    }

    protected internal override void OnUpdate() =>
        _roll = float.Repeat(_roll + float.RadiansToDegrees(_rollSpeed / (Radius * Scale)) * Time.Delta, 360);

    private Hit? FindGround(Body own)
    {
        var ray = new Ray(SceneObject.Position, -SceneObject.Up);
        Casts.RayAll(ray, (Travel + Radius) * Scale, PhysicsLayers.MaskOf(SceneObject.Layer), _hits);
        foreach (var hit in _hits)
            if (hit.Body != own)
                return hit;
        return null;
    }

    /// <summary>The acceleration that the spring gives. It can push, but never pull.</summary>
    private float Lift(float squeeze, float risingSpeed)
    {
        var rate = MathF.Tau * Frequency;
        return MathF.Max(0, rate * rate * squeeze - 2 * Damping * rate * risingSpeed);
    }

    private Vector3 Traction(Vector3 normal, Vector3 velocity, float mass, float limit)
    {
        var ahead = (SceneObject.Rotation * Quaternion.Yaw(SteerAngle) * Vector3.Forward).OnPlane(normal).Normalized;
        var right = Vector3.Cross(normal, ahead);
        var (rolling, sliding) = (Vector3.Dot(velocity, ahead), Vector3.Dot(velocity, right));
        var (stiffness, brake) = (mass * Bite / Time.Step, MathF.Abs(BrakeTorque) / Radius);
        var drive = MotorTorque / Radius - Math.Clamp(rolling * stiffness, -brake, brake);

        _rollSpeed = rolling;
        SidewaysSlip = sliding / MathF.Max(MathF.Abs(rolling), CreepSpeed);
        ForwardSlip = MathF.Abs(drive) > limit ? 1 - limit / MathF.Abs(drive) : 0;

        // Capped by itself first, or a slide's huge demand would leave the motor none of the grip.
        return (ahead * drive - right * Math.Clamp(sliding * stiffness, -limit, limit)).ClampLength(limit);
    }
}
