using Brindlecove.Engine.Graphics;

namespace Brindlecove.Game.Characters.PlacingTool;

/// <summary>
/// Draws the placing tool's aim as it is: a flat strip along the very chain of rays that finds the place, so that
/// where it comes down is where the object goes. A texture's x runs across it, and its y along, a repeat a segment.
/// </summary>
public sealed class PlacingArc : Component
{
    /// <summary>Its mesh is rewritten whenever the aim moves, so it needs one of its own.</summary>
    public required MeshRenderer Strip { get; init; }

    public void Hide() => Strip.Enabled = false;

    /// <param name="side">Across the strip, and as long as half its width.</param>
    internal void Show(List<Vector3> points, Vector3 side, float segmentLength)
    {
        var (mesh, space) = (Strip.Mesh, Strip.SceneObject);
        var offset = space.DirectionToLocal(side);
        mesh.Clear();
        mesh.EnsureCapacity(4 * points.Count, 6 * points.Count);
        var along = 0f;
        for (var i = 1; i < points.Count; i++, along += segmentLength)
        {
            var (p, q) = (space.PointToLocal(points[i - 1]), space.PointToLocal(points[i]));
            var normal = Vector3.Cross(q - p, offset).Normalized;
            var first = AddCorner(mesh, p + offset, normal, new Vector2(0, along));
            AddCorner(mesh, p - offset, normal, new Vector2(1, along));
            AddCorner(mesh, q + offset, normal, new Vector2(0, along + segmentLength));
            AddCorner(mesh, q - offset, normal, new Vector2(1, along + segmentLength));
            mesh.AddTriangle(first, first + 1, first + 3);
            mesh.AddTriangle(first, first + 3, first + 2);
        }
        Strip.Enabled = true;
    }

    private static int AddCorner(Mesh mesh, Vector3 at, Vector3 normal, Vector2 uv) =>
        mesh.AddVertex(new Vertex(at, normal, uv, Color.White));
}
