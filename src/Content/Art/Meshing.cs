using Brindlecove.Engine.Graphics;

namespace Brindlecove.Content.Art;

internal static class Meshing
{
    public static Mesh Merge(IEnumerable<Piece> pieces)
    {
        // Sized up front: a map's scenery merges into meshes of many megabytes, and lists that grow as they fill
        // leave a trail of copies behind them, all at once while the map opens.
        var all = pieces.ToArray();
        var mesh = new Mesh();
        mesh.EnsureCapacity(
            all.Sum(piece => piece.Form.Faces.Sum(face => face.Length)),
            all.Sum(piece => piece.Form.Triangles.Sum(triangles => 3 * triangles.Length))
        );
        foreach (var piece in all)
            AddPiece(mesh, piece);

        // A model's mesh is kept for the whole run, and most of its copies are in video memory.
        mesh.TrimExcess();
        return mesh;
    }

    private static void AddPiece(Mesh mesh, Piece piece)
    {
        // One that is squashed flat has no outside to draw.
        if (!Matrix4x4.Invert(piece.Matrix, out var inverse))
            return;

        var forNormals = Matrix4x4.Transpose(inverse);
        var isMirrored = piece.Matrix.GetDeterminant() < 0;
        foreach (var (face, triangles) in piece.Form.Faces.Zip(piece.Form.Triangles))
        {
            var first = mesh.Vertices.Length;
            AddCorners(mesh, piece, face, forNormals, isMirrored);
            foreach (var (a, b, c) in triangles)
                mesh.AddTriangle(first + a, first + (isMirrored ? c : b), first + (isMirrored ? b : c));
        }
    }

    private static void AddCorners(Mesh mesh, Piece piece, Corner[] face, in Matrix4x4 forNormals, bool isMirrored)
    {
        var surface = piece.Surface ?? Palette.White;
        var points = Array.ConvertAll(face, corner => Vector3.Transform(corner.Position, piece.Matrix));
        var outward = Polygons.Normal(points) * (isMirrored ? -1 : 1);
        var (across, up) = PatternAxes(outward, piece.Matrix, surface.Pattern);
        for (var i = 0; i < face.Length; i++)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(face[i].Normal, forNormals));
            var uv = new Vector2(Vector3.Dot(points[i], across), Vector3.Dot(points[i], up));
            mesh.AddVertex(new Vertex(points[i], normal, uv, surface));
        }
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
