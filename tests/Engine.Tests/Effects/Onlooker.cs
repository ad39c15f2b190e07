/*
 * Stands in for the screen: See hands itself to a renderer as the draw list and collects the
 * meshes and matrices it is given, from which Places and Triangles work out world positions.
 */
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Engine.Tests.Effects;

/// <summary>A camera ten metres back from the origin that notes what it is given to draw.</summary>
internal sealed class Onlooker : IDrawList
{
    private readonly List<(Mesh Mesh, Matrix4x4 Matrix)> _drawn = [];

    public Camera Camera { get; } = SceneObject.Create("Camera", eye => eye.Position = Vector3.Back * 10).Add<Camera>();

    public void Add(Mesh mesh, Material material, in Matrix4x4 matrix, Color tint) => _drawn.Add((mesh, matrix));

    public List<(Mesh Mesh, Matrix4x4 Matrix)> See(Renderer renderer)
    {
        // The same list is reused, so a result holds only until the next call. Clearing keeps its
        // capacity, which lets allocation tests call this in their measured part.
        _drawn.Clear();
        renderer.Draw(this);
        return _drawn;
    }

    public Vector3[] Places(Renderer renderer) => [.. See(renderer).Select(piece => piece.Matrix.Translation)];

    public Vector3[][] Triangles(Renderer renderer) =>
        [
            .. See(renderer)
                .SelectMany(piece =>
                    piece
                        .Mesh.Indices.ToArray()
                        .Select(i => Vector3.Transform(piece.Mesh.Vertices[i].Position, piece.Matrix))
                )
                .Chunk(3),
        ];
}
