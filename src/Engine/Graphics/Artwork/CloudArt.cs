using System.Runtime.CompilerServices;
using System.Threading.Tasks;

namespace Brindlecove.Engine.Graphics.Artwork;

/// <summary>
/// Paints heaps of round clouds on a map of the whole sky. A direction lies at <c>xz / (1 + y)</c> from the map's
/// middle, which keeps circles round and leaves no seam. Red, green and blue hold the way that the cloud faces, and
/// opacity passes one half at its edge, so that the edge stays crisp however near it is seen.
/// </summary>
public sealed class CloudArt
{
    private const int Side = 1024;
    private const int MostClouds = 80;
    private const float EdgeWidth = 0.02f;

    private static readonly PerRun<Dictionary<float, Task<PixelTexture>>> Ahead = new(() => []);

    private readonly PixelTexture _map = new(Side, Side);
    private readonly Random _random = new(11);

    private CloudArt() { }

    /// <summary>Takes the clouds painted ahead for this cover, if any; otherwise paints them now.</summary>
    public static PixelTexture Paint(float cover) =>
        Ahead.Value.Remove(cover, out var painting) ? painting.Result : PaintNow(cover);

    /// <summary>
    /// Starts painting clouds on another thread, for a sky that is soon to be drawn, such as the first one after the
    /// start: that takes several frames' time, which the start would otherwise have to wait for. Where nothing is
    /// drawn, nothing is painted.
    /// </summary>
    public static void PaintAhead(float cover)
    {
        if (Application.Platform.DrawToTexture is not null && !Ahead.Value.ContainsKey(cover))
            Ahead.Value[cover] = Task.Run(() => PaintNow(cover));
    }

    private static PixelTexture PaintNow(float cover)
    {
        var art = new CloudArt();
        for (var cloud = 0; cloud < cover * MostClouds; cloud++)
            art.PaintCloud(cloud);
        return art._map;
    }

    private void PaintCloud(int number)
    {
        // Irrational strides spread any number of clouds evenly. Most lie low and small, as far clouds do.
        var rise = MathF.Pow((number * 0.7549f + 0.3f) % 1, 2.2f);
        var facing = Quaternion.Euler(-3 - 42 * rise, number * 137.508f, 0);
        var size = float.Lerp(0.03f, 0.085f, MathF.Sqrt(rise)) * Between(0.75f, 1.25f);
        var puffs = MakePuffs();

        var middle = facing * Vector3.Forward;
        var center = (new Vector2(middle.X, middle.Z) / (1 + middle.Y) + Vector2.One) * Side / 2;
        var reach = (4.2f * size + EdgeWidth) / (1 + middle.Y) * Side / 2;
        var (from, to) = (Vector2.Max(center - new Vector2(reach), Vector2.Zero), center + new Vector2(reach));

        // Each row has its own pixels, so the rows of one cloud may be painted side by side.
        Parallel.For(
            (int)from.Y,
            (int)MathF.Ceiling(MathF.Min(to.Y, Side)),
            y =>
            {
                for (var x = (int)from.X; x < Math.Min(to.X, Side); x++)
                {
                    var seen = facing.Inverted * DirectionAt(x, y);
                    var (depth, normal) = Sample(puffs, new Vector2(seen.X, seen.Y) / size);
                    Put(x, y, facing * normal, 0.5f + depth * size / EdgeWidth);
                }
            }
        );
    }

    /// <summary>Circles along a base line, tallest in the middle: x, y and radius.</summary>
    private Vector3[] MakePuffs()
    {
        var puffs = new Vector3[_random.Next(5, 9)];
        var halfWidth = 0.36f * puffs.Length;
        for (var i = 0; i < puffs.Length; i++)
        {
            var along = 2f * i / (puffs.Length - 1) - 1;
            var radius = (1 - 0.62f * MathF.Abs(along)) * Between(0.75f, 1.2f);
            puffs[i] = new Vector3(along * halfWidth * 0.85f, radius * Between(0.3f, 0.75f), radius);
        }
        return puffs;
    }

    /// <summary>How deep inside the cloud a point is, and which way the cloud faces there.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (float Depth, Vector3 Normal) Sample(Vector3[] puffs, Vector2 point)
    {
        var (depth, slope, weights) = (float.MinValue, Vector2.Zero, float.Epsilon);
        foreach (var puff in puffs)
        {
            var offset = point - new Vector2(puff.X, puff.Y);
            var inside = puff.Z - offset.Length();
            var weight = MathF.Exp(7 * inside);
            (depth, slope, weights) = (MathF.Max(depth, inside), slope + offset / puff.Z * weight, weights + weight);
        }

        var underside = 1 - float.SmoothStep(point.Y / 0.7f);
        var normal = Vector3.Lerp(new Vector3(slope / weights, -0.5f), Vector3.Down, 0.7f * underside);
        return (MathF.Min(depth, point.Y), normal.Normalized);
    }

    private static Vector3 DirectionAt(int x, int y)
    {
        var point = new Vector2(x + 0.5f, y + 0.5f) / Side * 2 - Vector2.One;
        return new Vector3(2 * point.X, 1 - point.LengthSquared(), 2 * point.Y) / (1 + point.LengthSquared());
    }

    private void Put(int x, int y, Vector3 normal, float opacity)
    {
        var pixel = _map.Pixels.AsSpan((y * Side + x) * 4, 4);
        var alpha = (byte)(float.Clamp01(opacity) * 255);
        if (alpha <= pixel[3])
            return;
        for (var axis = 0; axis < 3; axis++)
            pixel[axis] = (byte)(127.5f + 127 * normal[axis]);
        pixel[3] = alpha;
    }

    private float Between(float min, float max) => float.Lerp(min, max, _random.NextSingle());
}
