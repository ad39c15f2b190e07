/*
 * Builds flat water meshes whose colours are stored in their vertices, and puts them on show.
 * OpenSea and Pond use Sheet, which lays one quad per plot in a single colour. Shallows and Atoll
 * describe spokes running out from the land, and Shore joins those into bands that shade from foam
 * to open sea. ShowWater then picks a material by the mesh's first vertex.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Content.Maps.Scenery;

/// <summary>The surface of water. It is only seen: what makes things swim is the map's to add.</summary>
public static class Waters
{
    private static readonly Material Deep = new() { Shading = Shading.Water, IsTwoSided = true };
    /// <summary>
    /// Differs from Deep only in its blending, without which the alpha in the vertex colours would
    /// not show.
    /// </summary>
    private static readonly Material Shallow = Deep with { Blending = Blending.Alpha };
    private static readonly Color Ocean = Color.Mix(Palette.Blue, Palette.Teal, 0.3f);
    private static readonly Color Lagoon = Color.Mix(Palette.Teal, Palette.Sky, 0.35f);

    /// <summary>
    /// Distances run seawards from the waterline and must increase; -1 lets the foam lap onto the
    /// land. The last band already has the open sea's colour, so the stretch beyond it is even. The
    /// first must stay below full alpha, as ShowWater judges the mesh by it.
    /// </summary>
    private static readonly (float Out, Color Color)[] ShoreBands =
    [
        (-1, Palette.White.WithAlpha(0.9f)),
        (0.7f, Palette.White.WithAlpha(0.85f)),
        (1.1f, Lagoon.WithAlpha(0.4f)),
        (8, Lagoon.WithAlpha(0.75f)),
        (24, Ocean),
    ];

    public static Mesh OpenSea(IEnumerable<Plot> plots, float level) => Sheet(plots, level, Ocean);

    public static Mesh Pond(Plot plot, float level) => Sheet([plot], level, Lagoon.WithAlpha(0.6f));

    /// <summary>Foam along a waterline that runs from west to east, deepening northwards to meet the open sea.</summary>
    public static Mesh Shallows(Vector3[] waterline, float north) =>
        Shore(waterline.Select(point => (point, Vector3.Forward, point with { Z = north })));

    /// <summary>The same round a circle, out to a square that reaches so far from the middle each way.</summary>
    public static Mesh Atoll(float radius, float level, float reach)
    {
        // A multiple of 8 puts a spoke on each diagonal, so the outer edge reaches the square's
        // corners.
        const int Sides = 32;
        // The extra spoke repeats the first to close the ring. Dividing by the larger component
        // pushes a direction out to the square: at 45 degrees both become reach. Keep reach above
        // radius + 24, or the last quads fold back over the bands.
        return Shore(
            from side in Enumerable.Range(0, Sides + 1)
            let way = Quaternion.Yaw(side * 360f / Sides) * Vector3.Forward
            let edge = way * reach / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Z))
            select (way * radius + Vector3.Up * level, way, edge with { Y = level })
        );
    }

    /// <summary>
    /// Needs a mesh with at least one vertex. The first one speaks for all: a Sheet has one colour,
    /// and a Shore starts with translucent foam.
    /// </summary>
    public static MeshRenderer ShowWater(this SceneObject target, Mesh water) =>
        target.Add(
            new MeshRenderer
            {
                Mesh = water,
                Material = water.Vertices[0].Surface.Color.A < 1 ? Shallow : Deep,
                CastsShadow = false,
            }
        );

    private static Mesh Shore(IEnumerable<(Vector3 Waterline, Vector3 Seawards, Vector3 OpenSea)> spokes)
    {
        var mesh = new Mesh();
        foreach (var (point, seawards, openSea) in spokes)
        {
            foreach (var (distance, color) in ShoreBands)
                AddCorner(mesh, point + seawards * distance, color);
            AddCorner(mesh, openSea, Ocean);
        }

        // Corners per spoke: five bands and the open sea make 6.
        var column = ShoreBands.Length + 1;
        // Joins each corner to its neighbours on the next spoke, so the first quad is 0, 1, 7, 6.
        // The last spoke has no next, and the last corner of a column is skipped because the index
        // after it belongs to another spoke.
        for (var corner = 0; corner < mesh.Vertices.Length - column; corner++)
            if (corner % column < column - 1)
                mesh.AddQuad(corner, corner + 1, corner + column + 1, corner + column);
        return mesh;
    }

    /// <summary>
    /// Corners go round in the same direction as in Shore, so both kinds of mesh face the same way.
    /// </summary>
    private static Mesh Sheet(IEnumerable<Plot> plots, float level, Color color)
    {
        var mesh = new Mesh();
        foreach (var (west, south, east, north) in plots)
            mesh.AddQuad(
                AddCorner(mesh, new(west, level, south), color),
                AddCorner(mesh, new(west, level, north), color),
                AddCorner(mesh, new(east, level, north), color),
                AddCorner(mesh, new(east, level, south), color)
            );
        return mesh;
    }

    /// <summary>
    /// Texture coordinates are the point's own x and z, so the pattern runs on across quads and
    /// from one mesh to the next. Returns the index that AddQuad needs.
    /// </summary>
    private static int AddCorner(Mesh mesh, Vector3 point, Color color) =>
        mesh.AddVertex(new Vertex(point, Vector3.Up, new Vector2(point.X, point.Z), color.Glossy));
}
