/*
 * Builds the meshes that particles are drawn with. Disc and Star set vertices round a circle in
 * the xy plane through AddFlat, with the opacity in their colours. Shard and Ball pass the faces
 * of a solid centred on the origin to Faceted, which winds them outwards and pushes their corners
 * onto a sphere.
 */
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Engine.Effects;

/// <summary>Hundreds of these are drawn at once, so each has as few faces as its outline allows.</summary>
internal static class ParticleMeshes
{
    private const float Radius = 0.5f;

    public static Mesh Shard(float glow) => Faceted(Octahedron(), glow);

    public static Mesh Ball(float glow) => Faceted(Icosahedron().SelectMany(Quartered), glow);

    /// <summary>
    /// Corners fall at 45 degrees, so a reach of 1.4 puts them 0.7 from the middle and makes sides
    /// of about 0.99.
    /// </summary>
    public static Mesh Square() => Disc(4, (0, 1), (1.4f, 1));

    public static Mesh Ring(float hole) => Disc(28, (hole, 1), (1, 1));

    public static Mesh Blur() => Disc(12, (0, 1), (0.3f, 0.6f), (0.6f, 0.18f), (1, 0));

    public static Mesh Star(int points, float waist)
    {
        var mesh = new Mesh();
        var middle = AddFlat(mesh, 0, 0, 1);
        for (var i = 0; i <= 2 * points; i++)
        {
            // Even steps are tips, odd ones waists. The last lands on the first to close the
            // outline, so 4 points take 9 corners and 8 triangles.
            var corner = AddFlat(mesh, i / (2f * points), i % 2 == 0 ? 1 : waist, 1);
            if (i > 0)
                mesh.AddTriangle(middle, corner, corner - 1);
        }
        return mesh;
    }

    private static Mesh Disc(int sides, params (float Reach, float Opacity)[] circles)
    {
        var mesh = new Mesh();
        for (var side = 0; side <= sides; side++)
        for (var circle = 0; circle < circles.Length; circle++)
        {
            var corner = AddFlat(mesh, (side + 0.5f) / sides, circles[circle].Reach, circles[circle].Opacity);
            // Vertices go in spoke by spoke, from the inside out, so circles.Length back is the
            // same circle on the spoke before.
            if (side > 0 && circle > 0)
                mesh.AddQuad(corner, corner - circles.Length, corner - circles.Length - 1, corner - 1);
        }
        return mesh;
    }

    private static int AddFlat(Mesh mesh, float turns, float reach, float opacity)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        var position = new Vector3(cos, sin, 0) * reach * Radius;
        return mesh.AddVertex(new Vertex(position, Vector3.Back, Vector2.Zero, Color.White.WithAlpha(opacity)));
    }

    private static Mesh Faceted(IEnumerable<Face> faces, float glow)
    {
        var (mesh, surface) = (new Mesh(), new Surface(Color.White) { Glow = glow });
        foreach (var (a, b, c) in faces)
        {
            var outwards = (a + b + c).Normalized;
            // Mirroring into another octant can reverse a face. In the octahedron, signs (1, 1, 1)
            // keep the order and (-1, 1, 1) swap it.
            var (second, third) = Vector3.Dot(Vector3.Cross(b - a, c - a), outwards) > 0 ? (b, c) : (c, b);
            mesh.AddTriangle(Add(a), Add(second), Add(third));

            int Add(Vector3 corner) =>
                mesh.AddVertex(new Vertex(corner.Normalized * Radius, outwards, Vector2.Zero, surface));
        }
        return mesh;
    }

    private static IEnumerable<Vector3> Octants() =>
        Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) * 2 - Vector3.One);

    private static IEnumerable<Face> Octahedron() =>
        Octants().Select(sign => new Face(sign * Vector3.UnitX, sign * Vector3.UnitY, sign * Vector3.UnitZ));

    // One face in the middle of each octant, and two that share an edge across each end of each axis.
    private static IEnumerable<Face> Icosahedron()
    {
        const float golden = 1.618034f;
        Vector3[] corners = [new(0, 1, golden), new(golden, 0, 1), new(1, golden, 0)];
        foreach (var sign in Octants())
        {
            yield return new Face(sign * corners[0], sign * corners[1], sign * corners[2]);
            for (var i = 0; i < 3; i++)
            {
                // corners[i] is 0 on axis i and 1 on the next, so flipping that next axis gives
                // the other end of an edge 2 long.
                var (mirror, shortAxis) = (Vector3.One, (i + 1) % 3);
                mirror[shortAxis] = -1;
                // Octants that differ only in this sign would repeat the face. That leaves 12
                // here, which with the 8 above make 20.
                if (sign[shortAxis] > 0)
                    yield return new Face(sign * corners[i], sign * mirror * corners[i], sign * corners[(i + 1) % 3]);
            }
        }
    }

    private static IEnumerable<Face> Quartered(Face face)
    {
        var (a, b, c) = face;
        var (ab, bc, ca) = ((a + b) / 2, (b + c) / 2, (c + a) / 2);
        // The midpoints still lie on the flat face; Faceted rounds them out. The ball's 20 faces
        // become 80.
        return [new(a, ab, ca), new(ab, b, bc), new(ca, bc, c), new(ab, bc, ca)];
    }

    private readonly record struct Face(Vector3 A, Vector3 B, Vector3 C);
}
