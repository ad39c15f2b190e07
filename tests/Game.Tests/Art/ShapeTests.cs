/*
 * Builds sample shapes and judges them by their geometry rather than by stored meshes. The volume
 * test looks a name up in Kit, turns the shape into triangles through Triangles, and checks edges,
 * normals and enclosed volume with the help of Area. The remaining tests cover texture scale, the
 * order of chained transforms and the sharing of meshes between equal shapes.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Game.Tests.Art;

public sealed class ShapeTests
{
    private const float Pi = MathF.PI;
    /// <summary>
    /// An L-shaped outline, counter-clockwise, with an inward corner at (1, 1). Its area is 2 + 1 =
    /// 3, so a depth of 2 gives the volume 6 used below.
    /// </summary>
    private static readonly (float, float)[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// Volumes are those of the ideal solid; bevels and flat-sided curves fit in the test's
    /// tolerance. The hull leaves out the inward corner, so its base is the 2 by 2 square less a
    /// triangle of 0.5, giving 3.5 at height 1. Its extra point at 0.5 lies inside and must change
    /// nothing.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Kit = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["tiny box"] = (Box(0.004f, 0.01f, 0.02f), 8e-7f),
        ["block"] = (Block(new(1, 2, 3), new(0, 0, 0)), 6),
        ["taper"] = (Taper(2, 1, 2, 1, 2, shift: 0.5f), 3),
        ["pyramid"] = (Taper(2, 3, 2, 0, 0), 4),
        ["ridge"] = (Taper(2, 1, 2, 0, 2), 2),
        ["wedge"] = (Wedge(1, 2, 3, bevel: 0.02f), 3),
        ["concave extrusion"] = (Extrusion(2, Ell), 6),
        ["bevelled silhouette"] = (Silhouette(2, Ell, bevel: 0.05f), 6),
        ["slab drawn backwards"] = (Slab(2, [.. Enumerable.Reverse(Ell)]), 6),
        ["hull"] = (
            Hull(
                [
                    .. Ell.SelectMany(p => new Vector3[] { new(p.Item1, p.Item2, 0), new(p.Item1, p.Item2, 1) })
                        .Where(p => p.X != 1 || p.Y != 1),
                    new(0.5f),
                ],
                0.02f
            ),
            3.5f
        ),
        ["beam"] = (Beam(new(1, 1, 1), new(1, 5, 1), 0.5f), 1),
        ["lump"] = (Lump(1, seed: 3, corners: 40), 3.7f),
        ["drum"] = (Drum(1, 2), 2 * Pi),
        ["sharp drum"] = (Drum(1, 2, bevel: 0), 2 * Pi),
        ["cone"] = (Cone(1, 3), Pi),
        ["ball"] = (Ball(1), 4 * Pi / 3),
        ["faceted dome"] = (Dome(1).Faceted(), 2 * Pi / 3),
        ["capsule"] = (Capsule(1, 4), 10 * Pi / 3),
        ["ring"] = (Ring(2, 1), 0.9f * Pi * Pi),
        ["tube"] = (Tube(2, 1, wall: 1), 3 * Pi),
        ["lathe drawn downwards"] = (Lathe([(1, 2), (1, 1), (2, 1), (2, 0)]), 5 * Pi),
        ["rod"] = (Rod(new(0, 0, 0), new(3, 4, 0), 1, sides: 16), 5 * Pi),
        ["mirrored and squashed"] = (Cone(1, 3).Roll(30).At(4, 0, 0).Scale(1, 0.5f, 1).MirrorX(), Pi),
    };

    public static TheoryData<string> Names => [.. Kit.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_shape_is_closed_faces_outwards_and_has_its_volume(string name)
    {
        var (shape, volume) = Kit[name];
        var triangles = Triangles(shape);
        // Directed edges, corner to next corner; the modulo joins the third corner back to the
        // first.
        var edges = triangles
            .SelectMany(t => t.Select((corner, i) => (corner.Position, t[(i + 1) % 3].Position)))
            .ToList();

        // A repeated directed edge would mean overlapping triangles or a neighbour wound the wrong
        // way.
        Assert.Equal(edges.Count, edges.Distinct().Count());
        // An edge without its reverse borders a hole. Positions are matched without a tolerance,
        // so neighbours must agree on their shared corners.
        Assert.Empty(edges.Except(edges.Select(edge => (edge.Item2, edge.Item1))));
        Assert.All(triangles, t => Assert.All(t, corner => Assert.True(Vector3.Dot(corner.Normal, Area(t)) > 0)));
        // Sums signed tetrahedra between the origin and the triangles. Inward winding makes the
        // sum negative, so this also catches a shape turned inside out.
        Assert.InRange(triangles.Sum(t => Vector3.Dot(t[0].Position, Area(t))) / 3 / volume, 0.9f, 1.05f);
    }

    [Fact]
    public void A_pattern_keeps_its_size_in_metres_however_the_shape_is_stretched()
    {
        var roof = Wedge(1, 1, 1).Scale(5, 2, 3).Yaw(25).Paint(Surfaces.Planks);

        // One texture unit per metre: the edge must be as long in Uv as in space, to within a
        // millimetre.
        foreach (var t in Triangles(roof))
            Assert.Equal(Vector3.Distance(t[0].Position, t[1].Position), Vector2.Distance(t[0].Uv, t[1].Uv), 1e-3f);
    }

    [Fact]
    public void Shapes_are_turned_stood_and_repeated_in_the_order_written()
    {
        // The block lies down along Z (-2 to 2), stands with its underside at y = 2, then is
        // repeated at x = 8, 10 and 12. Half a metre on either side gives 7.5 to 12.5.
        var bounds = Block(1, 4, 1).AlongZ().On(10, 2, 0).Row(3, x: 2).Bounds;

        Assert.True(bounds.Min.IsNear(new(7.5f, 2, -2)) && bounds.Max.IsNear(new(12.5f, 3, 2)), $"{bounds}");
    }

    [Fact]
    public void Copies_of_a_template_share_the_mesh_of_a_shape_described_in_place()
    {
        using var host = new HeadlessHost();
        Mesh Spawn(Color color) => SceneObject.Create("Barrel").Show(Drum(0.35f, 1), color).Mesh;

        // Drum is called anew for each spawn, so sharing has to come from equal descriptions, with
        // the colour counted in.
        Assert.Same(Spawn(Palette.Red), Spawn(Palette.Red));
        Assert.NotSame(Spawn(Palette.Red), Spawn(Palette.Blue));
    }

    private static Vertex[][] Triangles(Shape shape)
    {
        var mesh = new Model(() => shape).Mesh;
        return [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)];
    }

    /// <summary>
    /// The length is the triangle's area and the direction follows its winding, which lets the same
    /// vector serve the normal and volume checks.
    /// </summary>
    private static Vector3 Area(Vertex[] t) =>
        Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position) / 2;
}
