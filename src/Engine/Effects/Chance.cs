namespace Brindlecove.Engine.Effects;

/// <summary>A value drawn afresh for each particle: write <c>2</c> for a fixed one, or <c>(1, 3)</c> for a range.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => float.Lerp(Min, Max, Chance.Value);
}

/// <summary>The effects' own random source. Were it the game's, one more spark would change how a fight goes.</summary>
internal static class Chance
{
    private static readonly PerRun<Random> Source = new(() => new Random(0));

    public static float Value => Source.Value.NextSingle();
    public static float Signed => 2 * Value - 1;
    public static Vector3 Direction => InCone(180);

    /// <summary>A direction at most this many degrees from z.</summary>
    public static Vector3 InCone(float degrees) =>
        AroundZ(float.Lerp(MathF.Cos(float.DegreesToRadians(degrees)), 1, Value));

    /// <summary>A direction with the given z.</summary>
    public static Vector3 AroundZ(float z)
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - z * z)), z);
    }

    public static T Among<T>(IReadOnlyList<T> choices) => choices[Source.Value.Next(choices.Count)];
}
