using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Content.Maps.Scenery;

/// <summary>The surface of water. It is only seen: what makes things swim is the map's to add.</summary>
public static class Waters
{
    private static readonly Material Deep = new() { Shading = Shading.Water, IsTwoSided = true };
    private static readonly Material Shallow = Deep with { Blending = Blending.Alpha };
    private static readonly Color Ocean = Color.Mix(Palette.Blue, Palette.Teal, 0.3f);
    private static readonly Color Lagoon = Color.Mix(Palette.Teal, Palette.Sky, 0.35f);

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
    public static Mesh Shallows(Vector3[] waterline, float north)
    {
        var mesh = new Mesh();
        foreach (var point in waterline)
        {
            foreach (var (distance, color) in ShoreBands)
                AddCorner(mesh, point + Vector3.Forward * distance, color);
            AddCorner(mesh, point with { Z = north }, Ocean);
        }

        var column = ShoreBands.Length + 1;
        for (var corner = 0; corner < mesh.Vertices.Length - column; corner++)
            if (corner % column < column - 1)
                mesh.AddQuad(corner, corner + 1, corner + column + 1, corner + column);
        return mesh;
    }

    public static MeshRenderer ShowWater(this SceneObject target, Mesh water) =>
        target.Add(
            new MeshRenderer
            {
                Mesh = water,
                Material = water.Vertices[0].Surface.Color.A < 1 ? Shallow : Deep,
                CastsShadow = false,
            }
        );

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

    private static int AddCorner(Mesh mesh, Vector3 point, Color color) =>
        mesh.AddVertex(new Vertex(point, Vector3.Up, new Vector2(point.X, point.Z), color.Glossy));
}
