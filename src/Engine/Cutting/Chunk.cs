/*
 * Breaks a mesh into loose polygons, cuts them by planes and builds a mesh again from each piece.
 * A chunk starts in Of, may go through Split and Lined any number of times, and ends in
 * ToFragment. Each step leaves its chunk as it was and returns a new result, but chunks share the
 * arrays of faces they have in common, so a face must not be written to once it is in a chunk.
 */
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Engine.Cutting;

/// <summary>A piece of a mesh while it is being cut up: convex polygons, wound as a mesh's triangles are.</summary>
internal sealed class Chunk
{
    private const float ShellThickness = 0.012f;

    /// <summary>
    /// The 26 ways from the middle of a cube to its corners, edges and sides; zero is left out, as
    /// it points nowhere.
    /// </summary>
    private static readonly Vector3[] HullDirections =
    [
        .. from x in Enumerable.Range(-1, 3)
        from y in Enumerable.Range(-1, 3)
        from z in Enumerable.Range(-1, 3)
        where (x, y, z) != (0, 0, 0)
        select new Vector3(x, y, z),
    ];

    private readonly List<Vertex[]> _faces;

    private Chunk(List<Vertex[]> faces)
    {
        (_faces, Bounds) = (faces, Bounds.Empty);
        foreach (var face in faces)
        foreach (var corner in face)
            Bounds = Bounds.Including(corner.Position);
    }

    public Bounds Bounds { get; }

    public static Chunk Of(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var faces = new List<Vertex[]>(indices.Length / 3);
        for (var i = 0; i < indices.Length; i += 3)
            faces.Add([vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]]);
        return new Chunk(faces);
    }

    /// <summary>Null if the plane misses.</summary>
    /// <param name="lid">Closes both halves; without one they are left open.</param>
    public (Chunk Front, Chunk Back)? Split(Plane plane, Surface? lid)
    {
        List<Vertex[]> front = [];
        List<Vertex[]> back = [];
        List<Vector3> rim = [];
        foreach (var face in _faces)
            Divide(face, plane, front, back, rim);
        // A corner exactly on the plane counts as in front, so a plane that only touches the chunk
        // from behind finds no back.
        if (front.Count == 0 || back.Count == 0)
            return null;

        if (lid is { } surface && Lid.Over(rim, plane.Normal, surface) is { Length: >= 3 } facingFront)
        {
            // The lid faces the front, so it closes the back half as it stands and the front half
            // turned over.
            back.Add(facingFront);
            front.Add(Reversed(facingFront, surface, sunk: 0));
        }
        return (new Chunk(front), new Chunk(back));
    }

    /// <summary>With an inner skin just below the outer one.</summary>
    public Chunk Lined(Surface lining) =>
        new([.. _faces, .. _faces.Select(face => Reversed(face, lining, ShellThickness))]);

    public Fragment ToFragment()
    {
        var mesh = new Mesh();
        foreach (var face in _faces)
        {
            var first = mesh.Vertices.Length;
            // Corners are stored relative to the middle of the bounds, which goes along in the
            // fragment to tell where the piece was.
            foreach (var corner in face)
                mesh.AddVertex(corner with { Position = corner.Position - Bounds.Center });
            // A fan from the first corner, which holds only for convex faces: five corners give
            // 0-1-2, 0-2-3 and 0-3-4.
            for (var i = 2; i < face.Length; i++)
                mesh.AddTriangle(first, first + i - 1, first + i);
        }
        return new Fragment(
            mesh,
            Bounds.Center,
            Array.ConvertAll(HullDirections, direction => Farthest(mesh, direction))
        );
    }

    private static void Divide(Vertex[] face, Plane plane, List<Vertex[]> front, List<Vertex[]> back, List<Vector3> rim)
    {
        using var ahead = ScratchList<Vertex>.Rent();
        using var behind = ScratchList<Vertex>.Rent();
        for (var i = 0; i < face.Length; i++)
        {
            var (from, to) = (face[i], face[(i + 1) % face.Length]);
            var fromHeight = Plane.DotCoordinate(plane, from.Position);
            var toHeight = Plane.DotCoordinate(plane, to.Position);
            (fromHeight >= 0 ? ahead : behind).Items.Add(from);
            if (fromHeight >= 0 == toHeight >= 0)
                continue;

            // The heights lie on opposite sides here, so the divisor is not zero: 3 and -1 cross
            // at 3/4 of the edge.
            var crossing = Between(from, to, fromHeight / (fromHeight - toHeight));
            ahead.Items.Add(crossing);
            behind.Items.Add(crossing);
            rim.Add(crossing.Position);
        }

        // The rented lists are copied out, while a face that is not cut passes on as the same
        // array.
        if (ahead.Items.Count > 0)
            front.Add(behind.Items.Count == 0 ? face : [.. ahead.Items]);
        if (behind.Items.Count > 0)
            back.Add(ahead.Items.Count == 0 ? face : [.. behind.Items]);
    }

    private static Vertex Between(Vertex from, Vertex to, float share) =>
        new(
            Vector3.Lerp(from.Position, to.Position, share),
            Vector3.Lerp(from.Normal, to.Normal, share).Normalized,
            Vector2.Lerp(from.Uv, to.Uv, share),
            from.Surface
        );

    private static Vertex[] Reversed(Vertex[] face, Surface surface, float sunk)
    {
        var reversed = Array.ConvertAll(
            face,
            corner => new Vertex(corner.Position - corner.Normal * sunk, -corner.Normal, corner.Uv, surface)
        );
        // Turning the normals is not enough: the winding must turn with them.
        Array.Reverse(reversed);
        return reversed;
    }

    private static Vector3 Farthest(Mesh mesh, Vector3 direction)
    {
        // Needs at least one vertex; among equals the first is kept.
        var farthest = mesh.Vertices[0].Position;
        foreach (ref readonly var vertex in mesh.Vertices)
            if (Vector3.Dot(vertex.Position - farthest, direction) > 0)
                farthest = vertex.Position;
        return farthest;
    }
}
