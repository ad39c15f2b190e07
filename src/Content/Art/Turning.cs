namespace Brindlecove.Content.Art;

/// <summary>Forms made by turning a profile of (radius, height) points about the y axis.</summary>
internal static class Turning
{
    private const float CreaseAngle = 50;

    /// <summary>A profile that does not end where it began is closed with a flat lid at each end.</summary>
    public static Form Turn(Vector2[] profile, int sides, Fit fit = Fit.Hull)
    {
        var loop = Loop(profile);
        var faces = new List<Corner[]>();
        for (var i = 0; i < loop.Length; i++)
        {
            var (from, to) = (loop[i], loop[(i + 1) % loop.Length]);
            if (from.X > 0 || to.X > 0)
                faces.AddRange(Band(from, Blend(loop, i, -1), to, Blend(loop, i, 1), sides));
        }
        return new Form(faces, fit);
    }

    /// <summary>Points of a circle, at degrees from straight out (0) towards straight up (90).</summary>
    public static IEnumerable<Vector2> Arc(Vector2 center, float radius, float from, float to, int steps) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(from, to, (float)step / steps) / 180))
            .Select(angle => center + new Vector2(angle.CosPi, angle.SinPi) * radius);

    private static Vector2[] Loop(Vector2[] profile)
    {
        Vector2[] closed =
            profile[0] == profile[^1] ? profile : [new(0, profile[0].Y), .. profile, new(0, profile[^1].Y)];
        var loop = closed.Distinct().ToArray();
        if (Polygons.Normal([.. loop.Select(point => new Vector3(point, 0))]).Z < 0)
            Array.Reverse(loop);
        return loop;
    }

    // Lids and straight walls keep their own normal; only the shorter neighbour bends to meet them.
    private static Vector2 Blend(Vector2[] loop, int segment, int direction)
    {
        var (own, other) = (Outward(loop, segment), Outward(loop, segment + direction));
        var isSmooth = Vector3.Angle(new Vector3(own, 0), new Vector3(other, 0)) < CreaseAngle;
        var point = loop[(segment + Math.Max(0, direction)) % loop.Length];
        if (point.X == 0 && MathF.Abs(own.Normalized.Y) > 0.9f)
            return new Vector2(0, MathF.Sign(own.Y));
        return Vector2.Normalize(isSmooth && point.X > 0 ? own + other : own);
    }

    private static Vector2 Outward(Vector2[] loop, int segment)
    {
        var along = loop[(segment + 1) % loop.Length] - loop[(segment + loop.Length) % loop.Length];
        return new Vector2(along.Y, -along.X);
    }

    private static IEnumerable<Corner[]> Band(Vector2 from, Vector2 fromNormal, Vector2 to, Vector2 toNormal, int sides)
    {
        for (var side = 0; side < sides; side++)
        {
            Corner[] quad =
            [
                At(from, fromNormal, side),
                At(from, fromNormal, side + 1),
                At(to, toNormal, side + 1),
                At(to, toNormal, side),
            ];
            yield return [.. quad.DistinctBy(corner => corner.Position)];
        }

        Corner At(Vector2 point, Vector2 normal, int side)
        {
            var (sin, cos) = float.SinCosPi(2f * (side % sides) / sides);
            return new Corner(
                new Vector3(point.X * sin, point.Y, point.X * cos),
                new Vector3(normal.X * sin, normal.Y, normal.X * cos)
            );
        }
    }
}
