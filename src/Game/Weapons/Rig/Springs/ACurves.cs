namespace Brindlecove.Game.Weapons.Rig.Springs;

/// <summary>A shift in metres and a turn in degrees. They add up part by part, which is near enough for small ones.</summary>
public readonly record struct Nudge(Vector3 Location, Vector3 Rotation = default)
{
    public static Nudge operator +(Nudge a, Nudge b) => new(a.Location + b.Location, a.Rotation + b.Rotation);

    public static Nudge operator *(Nudge nudge, float factor) => new(nudge.Location * factor, nudge.Rotation * factor);
}

/// <summary>A nudge that depends on one number, as curves for x, y and z.</summary>
public record NudgeCurves
{
    public Curve[] LocationCurves { get; init; } = [];
    public float LocationMultiplier { get; init; } = 1;
    public Curve[] RotationCurves { get; init; } = [];
    public float RotationMultiplier { get; init; } = 1;

    /// <summary>The time of the last key of any curve.</summary>
    public float Duration => MathF.Max(LocationCurves.Duration(), RotationCurves.Duration());

    /// <summary>As drawn, without the multipliers.</summary>
    public Nudge At(float time) => new(LocationCurves.EvaluateCurves(time), RotationCurves.EvaluateCurves(time));

    public Nudge MultipliedAt(float time)
    {
        var (location, rotation) = At(time);
        return new Nudge(location * LocationMultiplier, rotation * RotationMultiplier);
    }
}

/// <summary>Curves, and the springs that chase them.</summary>
public sealed record ACurves : NudgeCurves
{
    public SpringSettings LocationSpring { get; init; } = SpringSettings.Default;
    public SpringSettings RotationSpring { get; init; } = SpringSettings.Default;
}

public static class AnimationCurveUtilities
{
    /// <summary>Zero unless there are exactly three curves.</summary>
    public static Vector3 EvaluateCurves(this Curve[]? curves, float time) =>
        curves is [var x, var y, var z] ? new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time)) : Vector3.Zero;

    internal static float Duration(this Curve[] curves)
    {
        var longest = 0f;
        foreach (var curve in curves)
            longest = MathF.Max(longest, curve.Duration);
        return longest;
    }
}
