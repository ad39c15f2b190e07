/*
 * Closes a cut with the convex hull of its rim: the points are laid flat on two axes within the
 * plane, sorted, then walked once each way for the two halves.
 */
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Engine.Cutting;

/// <summary>The face that closes a cut.</summary>
internal static class Lid
{
    /// <summary>The convex polygon round some points of one plane, facing the way of its normal.</summary>
    public static Vertex[] Over(List<Vector3> rim, Vector3 normal, Surface surface)
    {
        // A normal near vertical is crossed with Right, since its cross product with Up would be
        // almost zero.
        var across = Vector3.Cross(MathF.Abs(normal.Y) < 0.9f ? Vector3.Up : Vector3.Right, normal).Normalized;
        var up = Vector3.Cross(normal, across);
        var corners = rim.ConvertAll(point => new Vertex(
            point,
            normal,
            new Vector2(Vector3.Dot(point, across), Vector3.Dot(point, up)),
            surface
        ));

        corners.Sort((a, b) => (a.Uv.X, a.Uv.Y).CompareTo((b.Uv.X, b.Uv.Y)));
        var lower = HalfHull(corners);
        corners.Reverse();
        return [.. lower.SkipLast(1), .. HalfHull(corners).SkipLast(1)];
    }

    private static List<Vertex> HalfHull(List<Vertex> sorted)
    {
        var chain = new List<Vertex>();
        foreach (var corner in sorted)
        {
            // Only left turns survive; zero drops duplicates and points along a straight edge too.
            while (chain is [.., var before, var last] && Vector2.Cross(last.Uv - before.Uv, corner.Uv - last.Uv) <= 0)
                chain.RemoveAt(chain.Count - 1);
            chain.Add(corner);
        }
        return chain;
    }
}
