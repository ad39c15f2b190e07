using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brindlecove.Engine.Physics;

/// <summary>
/// Makes one smooth surface of boxes that lie flush, and of a mesh's triangles. Whatever slides is sunk in a little, and
/// would otherwise strike the buried edge of each next tile.
/// </summary>
internal sealed class SeamFilter(Simulation simulation) : INarrowPhaseFilter
{
    // The widest crack and the highest step that still count as flush.
    private const float Flush = 0.02f;
    private const float DeepestSink = 0.15f;
    private const float SquareOn = 0.99999f;
    private const float NearlySquareOn = 0.999f;

    private readonly TriangleEdgeCollisionFilter _triangles = new();

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        if (shapeA is not ConvexPiece a || shapeB is not ConvexPiece b)
            return _triangles.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration);

        var (tile, slider, point, side) = IsScenery(a) ? (a, b, pointA, 1f) : (b, a, pointB, -1f);
        if (!IsScenery(tile) || !tile.Form.IsBox || FlushFace(tile, slider, point, normal * side) is not { } face)
            return true;

        // Short of the seam, the slider is held by the tile that it is still on.
        if (Vector3.Dot(face, normal * side) < NearlySquareOn)
            return false;
        normal = face * side;
        return true;
    }

    private static bool IsScenery(ConvexPiece piece) => piece.Owner.Host is not { IsKinematic: false };

    /// <summary>The normal of the face that is slid along, if the contact is with an edge of it that is only a seam.</summary>
    private Vector3? FlushFace(ConvexPiece tile, ConvexPiece slider, Vector3 point, Vector3 outward)
    {
        var (tilePose, sliderPose) = (tile.WorldPose, slider.WorldPose);
        var center = tilePose.ToLocal(sliderPose.ToWorld(slider.Form.Middle));
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(center[axis]) <= tile.Form.Extents[axis])
                continue;

            var face = tilePose.Rotation * Vector3.Zero.WithElement(axis, MathF.Sign(center[axis]));
            if (Vector3.Dot(face, outward) > SquareOn)
                continue;

            var level = Vector3.Dot(tilePose.Position, face) + tile.Form.Extents[axis];
            var lowest = sliderPose.ToWorld(slider.Form.Farthest(sliderPose.Rotation.Inverted * -face));
            if (level - Vector3.Dot(lowest, face) is < -Flush or > DeepestSink)
                continue;

            var pastEdge = point + face * (level - Vector3.Dot(point, face)) + outward.OnPlane(face).Normalized * Flush;
            if (GoesOnAt(pastEdge, face, tile, slider.Owner))
                return face;
        }
        return null;
    }

    private bool GoesOnAt(Vector3 point, Vector3 face, ConvexPiece tile, Collider slider)
    {
        var (below, above) = (point - face * Flush, point + face * Flush);
        using var near = simulation.PiecesIn(new JBoundingBox(below, below));
        foreach (var piece in near.Items)
            if (piece is ConvexPiece { Owner.IsTrigger: false } next && next != tile && IsScenery(next))
                if (next.Owner.Meets(slider) && next.Contains(below) && !next.Contains(above))
                    return true;
        return false;
    }
}
