namespace Brindlecove.Engine.Maths;

/// <summary>A value over time, through keys in order of time. Before the first key and after the last it holds still.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public IReadOnlyList<Key> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => new(new Key(0, value));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        Through(points, static (before, after) => (before, after));

    /// <summary>Rounds the corners, but never swings past a point; it sets off and arrives level.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        Through(
            points,
            static (before, after) =>
            {
                var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
                return (slope, slope);
            }
        );

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        return keys[^1].Value;
    }

    private static float Between(Key from, Key to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * span * ((1 - t) * from.SlopeOut - t * to.SlopeIn);
        return float.Lerp(from.Value, to.Value, float.SmoothStep(t)) + bend;
    }

    private static Curve Through((float Time, float Value)[] points, Func<float, float, (float In, float Out)> slopesAt)
    {
        var keys = new Key[points.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            var slopes = slopesAt(SlopeAfter(i - 1), SlopeAfter(i));
            keys[i] = new Key(points[i].Time, points[i].Value, slopes.In, slopes.Out);
        }
        return new Curve(keys);

        float SlopeAfter(int i) =>
            i >= 0 && i + 1 < points.Length && points[i + 1].Time > points[i].Time
                ? (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time)
                : 0;
    }

    public readonly record struct Key(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);
}
