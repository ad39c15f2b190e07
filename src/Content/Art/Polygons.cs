/*
 * Finds the normal of an outline, shrinks it and cuts it into triangles. The order of the corners
 * decides which way the normal points, and the other two methods measure against that normal, so
 * they work for either direction of travel.
 */
namespace Brindlecove.Content.Art;

/// <summary>Flat outlines in space. They may be concave, but may not cross themselves.</summary>
internal static class Polygons
{
    public static Vector3 Normal(ReadOnlySpan<Vector3> polygon)
    {
        // Sums a fan of triangles from the first corner. Where the outline is concave some count
        // negatively and cancel, so the sum still points the right way. An outline without area
        // gives zero, not NaN.
        var area = Vector3.Zero;
        for (var i = 2; i < polygon.Length; i++)
            area += Vector3.Cross(polygon[i - 1] - polygon[0], polygon[i] - polygon[0]);
        return area == Vector3.Zero ? area : Vector3.Normalize(area);
    }

    /// <summary>Moves every edge inwards by the same distance.</summary>
    public static Vector3[] Inset(Vector3[] polygon, float distance)
    {
        var normal = Normal(polygon);
        return [.. polygon.Select((point, i) => point + Mitre(i) * distance)];

        Vector3 Mitre(int i)
        {
            // Edge i leaves corner i. At a square corner the two unit normals have a dot product
            // of 0, so the corner moves by their whole sum and both edges shift by exactly the
            // distance. The floor of 0.1 limits the spike where edges nearly double back.
            var (before, after) = (Inward(i + polygon.Length - 1), Inward(i));
            return (before + after) / MathF.Max(0.1f, 1 + Vector3.Dot(before, after));
        }

        Vector3 Inward(int edge) =>
            Vector3.Cross(normal, polygon[(edge + 1) % polygon.Length] - polygon[edge % polygon.Length]).Normalized;
    }

    /// <summary>Clips one ear after another. The triangles are indices into the polygon, and run the way it does.</summary>
    public static (int A, int B, int C)[] Triangulate(Vector3[] polygon)
    {
        var triangles = new (int, int, int)[polygon.Length - 2];
        var normal = Normal(polygon);
        var left = Enumerable.Range(0, polygon.Length).ToList();
        for (var clipped = 0; clipped < triangles.Length; clipped++)
        {
            var tip = 0;
            // Stops at the last corner even if no ear was found, so each pass removes one corner
            // and n corners give n - 2 triangles.
            while (tip < left.Count - 1 && !IsEar(TriangleAt(tip)))
                tip++;
            triangles[clipped] = TriangleAt(tip);
            left.RemoveAt(tip);
        }
        return triangles;

        (int, int, int) TriangleAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Side(int from, int to, int point) =>
            Vector3.Dot(normal, Vector3.Cross(polygon[to] - polygon[from], polygon[point] - polygon[from]));

        bool IsEar((int, int, int) triangle)
        {
            var (a, b, c) = triangle;
            foreach (var i in left)
                if (i != a && i != b && i != c && Side(a, b, i) >= 0 && Side(b, c, i) >= 0 && Side(c, a, i) >= 0)
                    return false;
            return Side(a, b, c) > 0;
        }
    }
}
