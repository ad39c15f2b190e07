using Brindlecove.Engine.Graphics;

namespace Brindlecove.Content.Art;

/// <summary>
/// The kit that every model is made from. Sizes are metres. A shape given by its size is centred on the origin; one
/// given by points lies where they are. A bevel that is left out suits the size, and 0 gives sharp edges.
/// </summary>
public static partial class Shapes
{
    private static readonly Shape Cube = Box(1, 1, 1, bevel: 0);

    public static Shape Group(params ReadOnlySpan<Shape> shapes) => Shape.Join(shapes);

    /// <summary>One shape for each number from 0 up to the count.</summary>
    public static Shape Each(int count, Func<int, Shape> make) => [.. Enumerable.Range(0, count).Select(make)];

    public static Shape Box(float width, float height, float depth, float? bevel = null) =>
        Loft(
            Rectangle(width, depth, -height / 2),
            Rectangle(width, depth, height / 2),
            bevel ?? BevelFor(width, height, depth),
            Fit.Box
        );

    /// <summary>A box with sharp edges, at a quarter of the triangles: for walls, trim and small details.</summary>
    public static Shape Block(float width, float height, float depth) => Cube.Scale(width, height, depth);

    /// <summary>A box whose top has another size, and may be shifted forward. A top of no size makes a pyramid.</summary>
    public static Shape Taper(
        float width,
        float height,
        float depth,
        float topWidth,
        float topDepth,
        float shift = 0,
        float? bevel = null
    ) =>
        Loft(
            Rectangle(width, depth, -height / 2),
            Rectangle(topWidth, topDepth, height / 2, shift),
            bevel ?? BevelFor(width, height, depth, topWidth, topDepth)
        );

    /// <summary>A ramp that rises towards +z.</summary>
    public static Shape Wedge(float width, float height, float depth, float bevel = 0) =>
        Silhouette(width, [(-depth / 2, -height / 2), (depth / 2, -height / 2), (depth / 2, height / 2)], bevel);

    /// <summary>An outline seen from behind, given depth along z. It may be concave, but collides as its hull.</summary>
    public static Shape Extrusion(float depth, (float X, float Y)[] outline, float bevel = 0) =>
        Extrude(outline.Select(point => new Vector3(point.X, point.Y, 0)), Vector3.Forward * depth, bevel);

    /// <summary>An outline seen from the side, given width along x: the body of a gun or a car.</summary>
    public static Shape Silhouette(float width, (float Z, float Y)[] outline, float bevel = 0) =>
        Extrude(outline.Select(point => new Vector3(0, point.Y, point.Z)), Vector3.Right * width, bevel);

    /// <summary>An outline seen from above, given height along y: a wing or a deck.</summary>
    public static Shape Slab(float height, (float X, float Z)[] outline, float bevel = 0) =>
        Extrude(outline.Select(point => new Vector3(point.X, 0, point.Z)), Vector3.Up * height, bevel);

    /// <summary>The convex skin over a few dozen points at most.</summary>
    public static Shape Hull(Vector3[] points, float bevel = 0) => new(Polyhedra.Bevel(Polyhedra.Hull(points), bevel));

    /// <summary>A square bar between two points, or a flat one if it has a height of its own.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float? height = null, float bevel = 0)
    {
        var (tall, length) = (height ?? width, Vector3.Distance(from, to));
        return (bevel > 0 ? Box(width, tall, length, bevel) : Block(width, tall, length)).Between(from, to);
    }

    /// <summary>A rough ball with flat faces: a rock, a bush, a cloud. Each seed gives another.</summary>
    public static Shape Lump(float radius, int seed = 0, int corners = 16)
    {
        const float GoldenAngle = 137.5f;
        var random = new Random(seed);
        return Hull([.. Enumerable.Range(0, corners).Select(Corner)]);

        Vector3 Corner(int i)
        {
            var pitch = float.RadiansToDegrees(MathF.Asin(1 - (2 * i + 1f) / corners));
            var turn = Quaternion.Euler(pitch, i * GoldenAngle + seed * 50 + random.NextSingle() * 20, 0);
            return turn * Vector3.Forward * radius * float.Lerp(0.88f, 1.12f, random.NextSingle());
        }
    }

    /// <summary>A box between two opposite corners, with sharp edges.</summary>
    public static Shape Block(Vector3 corner, Vector3 opposite)
    {
        var size = Vector3.Abs(opposite - corner);
        return Block(size.X, size.Y, size.Z).At((corner + opposite) / 2);
    }

    /// <summary>Shapes that share a surface, but for those that already have one.</summary>
    public static Shape Group(Surface surface, params ReadOnlySpan<Shape> shapes) => Group(shapes).Paint(surface);

    private static Shape Extrude(IEnumerable<Vector3> outline, Vector3 through, float bevel)
    {
        var points = outline.ToArray();
        return Loft([.. points.Select(p => p - through / 2)], [.. points.Select(p => p + through / 2)], bevel);
    }

    private static Shape Loft(Vector3[] near, Vector3[] far, float bevel, Fit fit = Fit.Hull) =>
        new(Polyhedra.Bevel(Polyhedra.Loft(near, far), bevel, fit));

    private static Vector3[] Rectangle(float width, float depth, float y, float z = 0) =>
        [
            new(-width / 2, y, z - depth / 2),
            new(width / 2, y, z - depth / 2),
            new(width / 2, y, z + depth / 2),
            new(-width / 2, y, z + depth / 2),
        ];

    private static float BevelFor(params float[] sizes) => MathF.Min(0.05f, sizes.Min() * 0.15f);
}
