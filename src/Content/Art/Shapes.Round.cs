namespace Brindlecove.Content.Art;

// Round shapes stand upright, about the y axis. Left to themselves, small ones have fewer sides.
public static partial class Shapes
{
    public static Shape Drum(float radius, float height, float? bevel = null, int? sides = null)
    {
        var (cut, top) = (bevel ?? BevelFor(radius * 0.7f, height), height / 2);
        return Lathe([(radius - cut, -top), (radius, cut - top), (radius, top - cut), (radius - cut, top)], sides);
    }

    /// <summary>Points up, or ends in a flat top if that has a radius.</summary>
    public static Shape Cone(float radius, float height, float topRadius = 0, int? sides = null) =>
        Lathe([(radius, -height / 2), (topRadius, height / 2)], sides);

    /// <param name="height">From tip to tip.</param>
    public static Shape Capsule(float radius, float height, int? sides = null)
    {
        var count = sides ?? SidesFor(radius);
        var cap = new Vector2(0, MathF.Max(0, height / 2 - radius));
        var steps = Math.Max(2, count / 4);
        Vector2[] profile = [.. Turning.Arc(-cap, radius, -90, 0, steps), .. Turning.Arc(cap, radius, 0, 90, steps)];
        return new Shape(Turning.Turn(profile, count, cap.Y > 0 ? Fit.Capsule : Fit.Ball));
    }

    public static Shape Ball(float radius, int? sides = null) => Capsule(radius, 2 * radius, sides);

    /// <summary>The upper half of a ball: its flat side lies at the origin.</summary>
    public static Shape Dome(float radius, int? sides = null)
    {
        var count = sides ?? SidesFor(radius);
        return new Shape(Turning.Turn([.. Turning.Arc(Vector2.Zero, radius, 0, 90, Math.Max(2, count / 4))], count));
    }

    /// <summary>A hoop that lies flat. The radius reaches the middle of its thickness.</summary>
    public static Shape Ring(float radius, float thickness, int? sides = null) =>
        new(Turning.Turn([.. Turning.Arc(new(radius, 0), thickness / 2, 0, 360, 8)], sides ?? SidesFor(radius)));

    /// <summary>A hollow drum. Like every round shape with a hole, it collides as if it had none.</summary>
    public static Shape Tube(float radius, float height, float wall, int? sides = null)
    {
        var (bore, top) = (radius - wall, height / 2);
        return Lathe([(bore, -top), (radius, -top), (radius, top), (bore, top), (bore, -top)], sides);
    }

    /// <summary>Turns a profile about the y axis. Its ends get flat lids, unless it ends where it began.</summary>
    public static Shape Lathe((float Radius, float Y)[] profile, int? sides = null) =>
        new(
            Turning.Turn(
                [.. profile.Select(point => new Vector2(point.Radius, point.Y))],
                sides ?? SidesFor(profile.Max(point => point.Radius))
            )
        );

    /// <summary>A round bar between two points, which may narrow towards the second.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8) =>
        Cone(radius, Vector3.Distance(from, to), endRadius ?? radius, sides).AlongZ().Between(from, to);

    /// <summary>A round bar that bends at each point: a handle, a hose, a tail.</summary>
    public static Shape Pipe(float radius, params Vector3[] path) =>
        [
            Each(path.Length - 1, i => Rod(path[i], path[i + 1], radius)),
            Each(path.Length - 2, i => Ball(radius, sides: 8).At(path[i + 1])),
        ];

    private static int SidesFor(float radius) =>
        radius switch
        {
            < 0.03f => 8,
            < 0.25f => 12,
            _ => 16,
        };
}
