namespace Brindlecove.Engine.Physics;

/// <summary>A place and a turn, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    // Above the rounding that a pose picks up on its way through a deep hierarchy, below anything that can be seen.
    private const float PositionTolerance = 2e-4f;
    private const float RotationTolerance = 1e-5f;

    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public static Pose Of(SceneObject sceneObject) => new(sceneObject.Position, sceneObject.Rotation);

    public static Pose Mix(Pose from, Pose to, float share) =>
        share >= 1
            ? to
            : new(Vector3.Lerp(from.Position, to.Position, share), Quaternion.Lerp(from.Rotation, to.Rotation, share));

    public Vector3 ToWorld(Vector3 point) => Position + Rotation * point;

    public Vector3 ToLocal(Vector3 point) => Rotation.Inverted * (point - Position);

    public Pose ToWorld(Pose pose) => new(ToWorld(pose.Position), Rotation * pose.Rotation);

    public Pose ToLocal(Pose pose) => new(ToLocal(pose.Position), Rotation.Inverted * pose.Rotation);

    public Pose Shifted(Vector3 offset) => this with { Position = Position + offset };

    public Pose Advanced(Motion motion, float seconds)
    {
        var turn = Quaternion.Around(motion.Spin, float.RadiansToDegrees(motion.Spin.Length() * seconds));
        return new Pose(Position + motion.Velocity * seconds, turn * Rotation);
    }

    /// <summary>The steady motion that leads to another pose in the given time.</summary>
    public Motion MotionTo(Pose goal, float seconds)
    {
        var turn = goal.Rotation * Rotation.Inverted;
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -1 : 1);
        var angle = 2 * MathF.Atan2(axis.Length(), MathF.Abs(turn.W));
        return new Motion((goal.Position - Position) / seconds, axis.Normalized * (angle / seconds));
    }

    public bool IsAt(Pose other) => Vector3.Distance(Position, other.Position) < PositionTolerance;

    public bool IsTurnedLike(Pose other) =>
        MathF.Min((Rotation - other.Rotation).Length(), (Rotation + other.Rotation).Length()) < RotationTolerance;

    public bool IsNear(Pose other) => IsAt(other) && IsTurnedLike(other);
}

/// <summary>Metres and radians a second, or a change of them.</summary>
internal readonly record struct Motion(Vector3 Velocity, Vector3 Spin)
{
    public static Motion operator +(Motion a, Motion b) => new(a.Velocity + b.Velocity, a.Spin + b.Spin);

    public static Motion operator *(Motion motion, float factor) => new(motion.Velocity * factor, motion.Spin * factor);
}
