/*
 * Builds each easing curve from one ease-in function, which must give 0 at 0 and 1 at 1. Family
 * derives Out and InOut by mirroring that function, so they keep the same ends. Shares are not
 * clamped, and Elastic and Back dip below 0 on the way in.
 */
namespace Brindlecove.Game.Core.Toolbox;

/// <summary>The classic easing curves, over shares from 0 to 1.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static readonly Family Quadratic = new(k => k * k);
    public static readonly Family Cubic = new(k => k * k * k);
    public static readonly Family Quartic = new(k => MathF.Pow(k, 4));
    public static readonly Family Quintic = new(k => MathF.Pow(k, 5));
    public static readonly Family Sinusoidal = new(k => 1 - float.CosPi(k / 2));
    public static readonly Family Exponential = new(Doubling);
    public static readonly Family Circular = new(k => 1 - MathF.Sqrt(1 - k * k));
    public static readonly Family Elastic = new(k => Quiver(k, period: 0.3f), k => Quiver(k, period: 0.45f));
    public static readonly Family Back = new(k => WindUp(k, Overshoot), k => WindUp(k, Overshoot * 1.525f));
    public static readonly Family Bounce = new(k => 1 - Hops(1 - k));

    public static float Linear(float k) => k;

    /// <summary>
    /// The power alone gives 1/1024 at 0, so 0 is a case of its own to start the curve exactly
    /// there.
    /// </summary>
    private static float Doubling(float k) => k == 0 ? 0 : MathF.Pow(1024, k - 1);

    private static float Quiver(float k, float period) => Doubling(k) * float.CosPi(2 * (k - 1) / period);

    /// <summary>
    /// Negative while k lies between 0 and depth / (depth + 1), about 0.63 for Back's In.
    /// </summary>
    private static float WindUp(float k, float depth) => k * k * ((depth + 1) * k - depth);

    /// <summary>
    /// Four parabolas that touch 1 where they meet. At k = 1, time is 2.75, and 0.125 squared +
    /// 0.984375 gives 1.
    /// </summary>
    private static float Hops(float k)
    {
        var time = k * 2.75f;
        var (peakTime, peak) = time switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (time - peakTime) * (time - peakTime) + peak;
    }

    /// <summary>A curve and its mirror images. A few use another curve for the two halves of <see cref="InOut"/>.</summary>
    public sealed class Family(Func<float, float> easeIn, Func<float, float>? halfIn = null)
    {
        private readonly Func<float, float> _halfIn = halfIn ?? easeIn;

        public float In(float k) => easeIn(k);

        public float Out(float k) => 1 - easeIn(1 - k);

        /// <summary>
        /// The halves meet at 0.5. Cubic at 0.75 gives 1 - 0.125 / 2 = 0.9375.
        /// </summary>
        public float InOut(float k) => k < 0.5f ? _halfIn(2 * k) / 2 : 1 - _halfIn(2 - 2 * k) / 2;
    }
}
