/*
 * Cuts simple blocks with MeshCutter and checks the pieces by measuring them. Block builds a
 * closed box whose vertices all carry Rind, so a vertex with Flesh can only come from the cutter.
 * Volume then tells whether a piece is closed and whether the pieces together fill the box.
 */
using Brindlecove.Engine.Cutting;
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Engine.Tests.Cutting;

public sealed class MeshCutterTests
{
    /// <summary>
    /// Must differ from Flesh, since the tests tell old skin from cut faces by comparing surfaces.
    /// </summary>
    private static readonly Surface Rind = Color.Black;
    private static readonly Surface Flesh = Color.White;

    [Theory]
    [InlineData(Substance.Solid, 1, 2)]
    [InlineData(Substance.Solid, 1, 30)]
    [InlineData(Substance.Sheet, 0.05f, 30)]
    public void The_pieces_are_closed_and_add_up_to_the_whole(Substance substance, float depth, int count)
    {
        using var host = new HeadlessHost();

        var pieces = MeshCutter.Cut(Block(new Vector3(2, 1, depth)), count, substance, Flesh);

        Assert.Equal(count, pieces.Count);
        // The block measures 2 by 1 by depth, hence 2 * depth. A gap or an overlap between pieces
        // would change the sum.
        Assert.Equal(2 * depth, pieces.Sum(piece => Volume(piece.Mesh, Vector3.Zero)), 0.001);
        Assert.All(
            pieces,
            piece => Assert.Equal(Volume(piece.Mesh, Vector3.Zero), Volume(piece.Mesh, Vector3.One), 0.001)
        );
        Assert.All(pieces, piece => Assert.Contains(piece.Mesh.Vertices.ToArray(), vertex => vertex.Surface == Flesh));
    }

    [Fact]
    public void A_sheet_is_never_split_into_thinner_sheets()
    {
        using var host = new HeadlessHost();

        var pieces = MeshCutter.Cut(Block(new Vector3(1, 0.1f, 1)), 60, Substance.Sheet);

        // A cut across the thickness would leave some piece less than 0.1 high.
        Assert.All(pieces, piece => Assert.Equal(0.1, piece.Mesh.Bounds.Size.Y, 0.001));
    }

    [Fact]
    public void A_shell_breaks_into_lined_sherds_and_nothing_into_nothing()
    {
        using var host = new HeadlessHost();

        var sherds = MeshCutter.Cut(Block(Vector3.One), 8, Substance.Shell, Flesh);

        Assert.Equal(8, sherds.Count);
        // Equal counts mean that the lining has as many vertices as the outer skin.
        Assert.All(sherds, sherd => Assert.Equal(Count(sherd, Rind), Count(sherd, Flesh)));
        Assert.Empty(MeshCutter.Cut(new Mesh(), 8, Substance.Solid));

        static int Count(Fragment sherd, Surface surface) =>
            sherd.Mesh.Vertices.ToArray().Count(vertex => vertex.Surface == surface);
    }

    /// <summary>The same from any apex only if the mesh is closed and wound one way.</summary>
    private static float Volume(Mesh mesh, Vector3 apex) =>
        mesh
            .Indices.ToArray()
            .Select(index => mesh.Vertices[index].Position - apex)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

    private static Mesh Block(Vector3 size)
    {
        var mesh = new Mesh();
        foreach (
            var normal in new[] { Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back }
        )
        {
            // Shifting the components moves the normal's single non-zero one to another axis,
            // which gives a unit vector at right angles: (1, 0, 0) becomes (0, 0, 1). As v is
            // normal x u, u x v is the normal again for all six faces, so they are wound alike, as
            // Volume needs.
            var u = new Vector3(normal.Y, normal.Z, normal.X);
            var v = Vector3.Cross(normal, u);
            mesh.AddQuad(Corner(-u - v), Corner(u - v), Corner(u + v), Corner(v - u));

            // Adds a new vertex per call, so faces share none and keep their own flat normals.
            int Corner(Vector3 offset) =>
                mesh.AddVertex(new Vertex((normal + offset) * size / 2, normal, default, Rind));
        }
        return mesh;
    }
}
