using Brindlecove.Engine.Graphics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brindlecove.Engine.Physics;

/// <summary>
/// The front faces of a mesh, for terrain and other hollow scenery. Triangles have no inside, so as a trigger or on a
/// free body it acts as the hull of its corners.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector3[] _corners = [];
    private int[] _indices = [];

    /// <summary>Copied as it is when set.</summary>
    public required Mesh Mesh
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfZero(value.Indices.Length, nameof(Mesh));
            field = value;
            _corners = [.. value.Vertices.ToArray().Select(vertex => vertex.Position)];
            _indices = [.. value.Indices];
            Invalidate();
        }
    }

    public override Vector3 ClosestPoint(Vector3 point)
    {
        if (IsHull)
            return base.ClosestPoint(point);

        var (pose, scale) = (WorldPose(), OwnScale());
        var (local, nearest) = (pose.ToLocal(point), Corner(0));
        for (var i = 0; i < _indices.Length; i += 3)
        {
            Vector3 candidate = new JTriangle(Corner(i), Corner(i + 1), Corner(i + 2)).ClosestPoint(local);
            if (Vector3.DistanceSquared(candidate, local) < Vector3.DistanceSquared(nearest, local))
                nearest = candidate;
        }
        return pose.ToWorld(nearest);

        Vector3 Corner(int index) => _corners[_indices[index]] * scale;
    }

    private bool IsHull => IsTrigger || Body is { IsKinematic: false };

    private protected override Convex FormAt(Vector3 scale) => new(_corners, scale);

    private protected override TriangleMesh? TrianglesAt(Pose pose, Vector3 scale) =>
        IsHull
            ? null
            : TriangleMesh.Create<Vector3>(
                Array.ConvertAll(_corners, corner => pose.ToWorld(corner * scale)),
                _indices,
                ignoreDegenerated: true
            );
}
