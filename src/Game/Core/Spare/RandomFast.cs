using System.Security.Cryptography;

namespace Brindlecove.Game.Core.Spare;

/// <summary>A small generator with a seed of its own, for draws that must not disturb <see cref="Rand"/>.</summary>
public sealed class RandomFast
{
    private const ulong Modulus = int.MaxValue;
    private const ulong Multiplier = 1132489760;

    private ulong _next;

    public RandomFast(int? seed = null) => NewSeed(seed);

    public int Seed { get; private set; }

    public void NewSeed(int? seed = null)
    {
        Seed = (seed ?? RandomSeed.Crypto()) is var chosen and not 0 ? chosen : 1;
        _next = (ulong)Seed % Modulus;
    }

    public double InternalSample()
    {
        var sample = (double)_next / Modulus;
        _next = _next * Multiplier % Modulus;
        return sample;
    }

    public float GetFloat() => (float)InternalSample();

    public int GetInt() => Range(0, int.MaxValue);

    public float Range(float min, float max) => (float)double.Lerp(min, max, InternalSample());

    public int Range(int min, int maxExclusive) => (int)double.Lerp(min, maxExclusive, InternalSample());

    /// <summary>Fills the square round the circle, corners and all.</summary>
    public Vector2 GetInsideCircle(float radius) => new(Range(-radius, radius), Range(-radius, radius));

    /// <summary>Fills the cube round the sphere, corners and all.</summary>
    public Vector3 GetInsideSphere(float radius) => new(GetInsideCircle(radius), Range(-radius, radius));

    public Quaternion GetRotation() => GetRotationOnSurface(GetInsideSphere(1));

    /// <summary>Stands on a surface with this normal, facing any way.</summary>
    public Quaternion GetRotationOnSurface(Vector3 normal) =>
        Quaternion.FromTo(Vector3.Up, normal) * Quaternion.Yaw(Range(0f, 360f));
}

public static class RandomSeed
{
    public static int Time() => Application.Clock.GetUtcNow().GetHashCode();

    public static int Guid() => Environment.TickCount ^ System.Guid.NewGuid().GetHashCode();

    public static int Crypto() => BitConverter.ToInt32(RandomNumberGenerator.GetBytes(sizeof(int)));
}
