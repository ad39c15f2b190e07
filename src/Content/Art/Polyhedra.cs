/*
 * Builds closed solids as lists of faces whose corners run the same way round as seen from
 * outside. Loft and Hull make the faces, and Bevel turns them into a Form. Bevel relies on
 * neighbours walking their shared edge in opposite directions, with exactly equal corner
 * positions.
 */
using System.Runtime.CompilerServices;

namespace Brindlecove.Content.Art;

/// <summary>Forms with flat faces.</summary>
internal static class Polyhedra
{
    /// <summary>Joins two outlines corner by corner. They may run either way round, as long as they agree.</summary>
    public static Vector3[][] Loft(Vector3[] near, Vector3[] far)
    {
        // Swaps the outlines if the near one faces the far one, so that its normal points out of
        // the solid. The far one is reversed below for the same reason.
        if (Vector3.Dot(Polygons.Normal(near), far[0] - near[0]) > 0)
            (near, far) = (far, near);

        var walls = near.Select(
            (_, i) =>
            {
                var next = (i + 1) % near.Length;
                return new[] { near[next], near[i], far[i], far[next] };
            }
        );
        Vector3[][] faces = [near, [.. Enumerable.Reverse(far)], .. walls];
        // Corners that coincide are merged and faces left with fewer than three are dropped. When
        // the far outline shrinks to one point, its lid disappears and each wall becomes a
        // triangle: a pyramid.
        return [.. faces.Select(face => face.Distinct().ToArray()).Where(face => face.Length >= 3)];
    }

    /// <summary>Tries every plane through three points, which is quick enough for a few dozen of them.</summary>
    public static Vector3[][] Hull(Vector3[] points)
    {
        // Scales with the spread of the points, so that rounding is judged alike for small and
        // large hulls.
        var tolerance = 1e-6f * points.Max(point => Vector3.Distance(point, points[0]));
        var faces = new List<Vector3[]>();
        for (var a = 0; a < points.Length; a++)
        for (var b = a + 1; b < points.Length; b++)
        for (var c = b + 1; c < points.Length; c++)
        {
            if (Outward(points, a, b, c, tolerance) is { } normal)
                AddFace(points[a], points[b], points[c], normal);
        }
        return [.. faces];

        void AddFace(Vector3 a, Vector3 b, Vector3 c, Vector3 normal)
        {
            // A flat face with four corners is found by four different triples; only the first
            // adds it, with every point that lies on the plane.
            if (!faces.Any(face => face.Contains(a) && face.Contains(b) && face.Contains(c)))
                faces.Add(InOrder([.. points.Where(point => Vector3.Dot(point - a, normal) >= -tolerance)], normal));
        }
    }

    /// <summary>Cuts off every edge and corner. The cuts borrow the normals of their neighbours, so they look round.</summary>
    public static Form Bevel(Vector3[][] faces, float width, Fit fit = Fit.Hull)
    {
        if (width <= 0)
            return new Form(faces.Select(Form.FlatFace), fit);

        var insets = faces.Select(face => Form.FlatFace(Polygons.Inset(face, width))).ToList();
        // Keyed by direction, so each edge of the solid has two entries, one from either face. An
        // open surface lacks a twin and the lookup below throws.
        var edges = new Dictionary<(Vector3 From, Vector3 To), Edge>();
        foreach (var (face, inset) in faces.Zip(insets))
            for (var i = 0; i < face.Length; i++)
            {
                var (next, last) = ((i + 1) % face.Length, (i + face.Length - 1) % face.Length);
                edges[(face[i], face[next])] = new Edge(inset[i], inset[next], face[last]);
            }

        // One strip for each pair of twins and one tip for each corner: a cube gets 6 insets, 12
        // strips and 8 tips.
        var strips = edges
            .Keys.DistinctBy(key => Unordered(key.From, key.To))
            .Select(key => (Edge: edges[key], Twin: edges[(key.To, key.From)]))
            .Select(pair => new[] { pair.Edge.End, pair.Edge.Start, pair.Twin.End, pair.Twin.Start });
        var tips = edges.Keys.DistinctBy(key => key.From).Select(key => Tip(key.From, key.To).ToArray());
        return new Form([.. insets, .. strips, .. tips], fit);

        IEnumerable<Corner> Tip(Vector3 corner, Vector3 first)
        {
            var towards = first;
            do
            {
                var edge = edges[(corner, towards)];
                yield return edge.Start;
                // The edge that led into this corner is, walked backwards, the one by which the
                // neighbouring face leaves it, so this steps from face to face until the ring
                // closes.
                towards = edge.CameFrom;
            } while (towards != first);
        }
    }

    /// <summary>The normal of the plane through three of the points, if all the others lie on one side of it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3? Outward(Vector3[] points, int a, int b, int c, float tolerance)
    {
        var normal = Vector3.Normalize(Vector3.Cross(points[b] - points[a], points[c] - points[a]));
        var (isAnyAbove, isAnyBelow) = (false, false);
        foreach (var point in points)
        {
            var height = Vector3.Dot(point - points[a], normal);
            isAnyAbove |= height > tolerance;
            isAnyBelow |= height < -tolerance;
            if (isAnyAbove && isAnyBelow)
                return null;
        }
        // Three points in line have no normal and give NaN, for which every comparison in the loop
        // is false, so they get this far and must be rejected here.
        if (!normal.HasFiniteParts)
            return null;
        return isAnyAbove ? -normal : normal;
    }

    private static (Vector3, Vector3) Unordered(Vector3 a, Vector3 b) =>
        (a.X, a.Y, a.Z).CompareTo((b.X, b.Y, b.Z)) < 0 ? (a, b) : (b, a);

    /// <summary>
    /// Sorting by angle about the average gives the outline only because a hull's face is convex.
    /// </summary>
    private static Vector3[] InOrder(Vector3[] points, Vector3 normal)
    {
        var middle = points.Aggregate(Vector3.Add) / points.Length;
        return [.. points.OrderBy(point => Vector3.SignedAngle(points[0] - middle, point - middle, normal))];
    }

    private readonly record struct Edge(Corner Start, Corner End, Vector3 CameFrom);
}
