using Brindlecove.Engine.Graphics;

namespace Brindlecove.Content.Art;

internal static class Meshing
{
    public static Mesh Merge(IEnumerable<Piece> pieces)
    {
        var mesh = new Mesh();
        foreach (var piece in pieces)
        {
            Matrix4x4.Invert(piece.Matrix, out var inverse);
            var forNormals = Matrix4x4.Transpose(inverse);
            var isMirrored = piece.Matrix.GetDeterminant() < 0;
            foreach (var face in piece.Form.Faces)
                AddFace(mesh, piece, isMirrored ? [.. Enumerable.Reverse(face)] : face, forNormals);
        }
        return mesh;
    }

    private static void AddFace(Mesh mesh, Piece piece, Corner[] face, in Matrix4x4 forNormals)
    {
        var surface = piece.Surface ?? Palette.White;
        var points = Array.ConvertAll(face, corner => Vector3.Transform(corner.Position, piece.Matrix));
        var (across, up) = PatternAxes(Polygons.Normal(points), piece.Matrix, surface.Pattern);
        var first = mesh.Vertices.Length;
        for (var i = 0; i < face.Length; i++)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(face[i].Normal, forNormals));
            var uv = new Vector2(Vector3.Dot(points[i], across), Vector3.Dot(points[i], up));
            mesh.AddVertex(new Vertex(points[i], normal, uv, surface));
        }
        foreach (var (a, b, c) in Polygons.Triangulate(points))
            mesh.AddTriangle(first + a, first + b, first + c);
    }

    // Patterns are laid out in the model's space, so that courses of bricks run on from one piece to the next.
    private static (Vector3 Across, Vector3 Up) PatternAxes(Vector3 normal, in Matrix4x4 matrix, Pattern pattern)
    {
        var isGround = pattern is Pattern.Turf or Pattern.Sand or Pattern.Concrete && normal.Y > 0.8f;
        if (isGround)
            return (Vector3.Right, Vector3.Forward);

        var across = Vector3.Cross(normal, Vector3.Up);
        if (across.Length() < 0.01f)
            across = matrix.X.AsVector3().Flat is { IsNearZero: false } right ? right : matrix.Z.AsVector3().Flat;
        across = across.Normalized;
        return (across, Vector3.Cross(across, normal));
    }
}
