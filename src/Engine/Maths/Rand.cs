namespace Brindlecove.Engine.Maths;

/// <summary>The game's one random source. The same seed and the same input give the same run.</summary>
public static class Rand
{
    private static readonly PerRun<Random> Source = new(() => new Random(0));

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.Value.NextSingle();

    public static Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var ring = OnUnitCircle * MathF.Sqrt(1 - height * height);
            return new Vector3(ring.X, height, ring.Y);
        }
    }

    public static Vector2 OnUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin);
        }
    }

    public static Vector3 InUnitSphere => OnUnitSphere * MathF.Cbrt(Value);
    public static Vector2 InUnitCircle => OnUnitCircle * MathF.Sqrt(Value);
    public static Quaternion Rotation => Quaternion.Look(OnUnitSphere, OnUnitSphere);

    public static void Seed(int seed) => Source.Value = new Random(seed);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>An empty range gives its start.</summary>
    public static int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : Source.Value.Next(min, maxExclusive);
}
