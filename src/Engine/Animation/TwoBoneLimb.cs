namespace Brindlecove.Engine.Animation;

/// <summary>An arm or a leg, each joint below the one before, that can be bent after the animation to reach a point.</summary>
public readonly record struct TwoBoneLimb(SceneObject Root, SceneObject Middle, SceneObject Tip)
{
    private const float NoAxis = 1e-8f;

    /// <summary>The angle in radians that lies opposite the first side; straight if the other two cannot span it.</summary>
    public static float TriangleAngle(float opposite, float a, float b) =>
        a * b == 0 ? 0 : MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1));

    /// <summary>Puts the tip on the target, or points straight at one out of reach. The middle joint leans to the hint.</summary>
    public void Reach(Vector3 target, Vector3? hint = null, float hintWeight = 1)
    {
        var origin = Root.Position;
        var (upper, lower, wanted) = (Middle.Position - origin, Tip.Position - Middle.Position, target - origin);
        var lean = hint is { } point && hintWeight > 0 ? point - origin : Vector3.Zero;

        var bend =
            TriangleAngle((upper + lower).Length(), upper.Length(), lower.Length())
            - TriangleAngle(wanted.Length(), upper.Length(), lower.Length());
        Turn(Middle, Quaternion.Around(Hinge(lower, upper, lean, wanted), float.RadiansToDegrees(bend)));
        Turn(Root, Quaternion.FromTo(Tip.Position - origin, wanted));

        // A straight limb has no elbow to point anywhere.
        var (elbow, length) = ((Middle.Position - origin).OnPlane(wanted), upper.Length() + lower.Length());
        if (elbow.LengthSquared() > length * length * 0.001f)
        {
            var twist = Vector3.SignedAngle(elbow, lean.OnPlane(wanted), wanted);
            Turn(Root, Quaternion.Around(wanted, twist * float.Clamp01(hintWeight)));
        }
    }

    private static void Turn(SceneObject joint, Quaternion turn) => joint.Rotation = turn * joint.Rotation;

    private static Vector3 Hinge(Vector3 lower, Vector3 upper, Vector3 lean, Vector3 wanted)
    {
        foreach (var side in (ReadOnlySpan<Vector3>)[upper, lean, wanted, Vector3.Forward])
            if (Vector3.Cross(side, lower) is var axis && axis.LengthSquared() >= NoAxis)
                return axis;
        return Vector3.Up;
    }
}
