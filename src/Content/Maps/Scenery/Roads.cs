/*
 * Lays roads, paths and markings as thin shapes along a list of points. Circuit makes such a list,
 * and Road and Footpath pass theirs to Track, which covers each leg with a Strip. Layers differ in
 * height, footpath 0.02, tarmac 0.03 and kerbs 0.05, so that they do not share a plane where they
 * overlap.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Scenery;

/// <summary>Paint on level ground, with no collider: wheels and feet run on what lies under it.</summary>
public static class Roads
{
    public const float Width = 9;

    /// <summary>The middle of a circuit round a plot. It ends where it begins, halfway along the south side.</summary>
    public static Vector3[] Circuit(Plot plot, float cornerRadius)
    {
        const int Steps = 10;
        // The centres of the bends, so the radius has to stay below half the plot's shorter side
        // or they would cross over.
        var (west, south, east, north) = plot.Grown(-cornerRadius);
        Vector3[] pivots = [new(west, 0, south), new(west, 0, north), new(east, 0, north), new(east, 0, south)];
        var start = plot.Center with { Z = plot.South };
        // Each corner sweeps 90 degrees in steps of 9, starting where the one before stopped, from
        // south-west by way of north. The cast keeps step / Steps from being a whole-number
        // division, which would give 0 until the last step.
        var corners = pivots.SelectMany(
            (pivot, corner) =>
                Enumerable
                    .Range(0, Steps + 1)
                    .Select(step =>
                        pivot + Quaternion.Yaw(90 * (corner + (float)step / Steps)) * Vector3.Back * cornerRadius
                    )
        );
        return [start, .. corners, start];
    }

    /// <summary>Tarmac with a broken line, and kerbs that are striped in the bends.</summary>
    public static Shape Road(Vector3[] path)
    {
        const float Dash = 4;
        // A leg under 8 m counts as part of a bend and alternates red and white by its index;
        // longer legs are white.
        Shape Kerbs(int i) =>
            Group(
                    Strip(path, i, Width / 2, Width / 2 + 0.6f, 0.05f),
                    Strip(path, i, -Width / 2 - 0.6f, -Width / 2, 0.05f)
                )
                .Paint(i % 2 == 0 && Length(i) < 2 * Dash ? Palette.Red : Palette.White);
        // One 2 m dash for each whole 4 m, and at least one: a leg of 10 m gets two, and one of 3
        // m still gets one.
        Shape Dashes(int i) =>
            Block(0.25f, 0.09f, Dash / 2)
                .Row(Math.Max(1, (int)(Length(i) / Dash)), z: Dash)
                .Between(path[i], path[i + 1]);
        float Length(int i) => Vector3.Distance(path[i], path[i + 1]);

        return
        [
            Track(path, Width, Surfaces.Tarmac, lift: 0.03f),
            Each(path.Length - 1, i => [Kerbs(i), Dashes(i).Paint(Palette.White)]),
        ];
    }

    public static Shape Footpath(float width, params (float X, float Z)[] path) =>
        Track([.. path.Select(point => new Vector3(point.X, 0, point.Z))], width, Surfaces.Paving, lift: 0.02f);

    public static Shape Track(Vector3[] path, float width, Surface surface, float lift) =>
        Each(path.Length - 1, i => Strip(path, i, -width / 2, width / 2, lift)).Paint(surface);

    /// <summary>
    /// Seven bars span 6 * 1.2 + 0.6 = 7.8, within the road's width of 9, for a road that runs
    /// along z.
    /// </summary>
    public static Shape Crossing() => Block(0.6f, 0.11f, 3).Row(7, x: 1.2f).Paint(Palette.White);

    /// <summary>A board of black and white squares that lies flat.</summary>
    public static Shape Chequers(int across, int deep, float square) =>
        Each(
            across * deep,
            i =>
                Block(square, 0.11f, square)
                    .At((i % across - (across - 1) / 2f) * square, 0, (i / across - (deep - 1) / 2f) * square)
                    .Paint((i % across + i / across) % 2 == 0 ? Palette.White : Palette.Ink)
        );

    /// <summary>
    /// A leg's end and the next leg's start come from the same Beside call, so neighbouring strips
    /// share an edge with no gap.
    /// </summary>
    private static Shape Strip(Vector3[] path, int leg, float left, float right, float lift)
    {
        return Slab(lift * 2, [Beside(leg, left), Beside(leg + 1, left), Beside(leg + 1, right), Beside(leg, right)]);

        (float, float) Beside(int i, float distance)
        {
            var before = (path[i] - path[Math.Max(0, i - 1)]).Normalized;
            var after = (path[Math.Min(path.Length - 1, i + 1)] - path[i]).Normalized;
            // The sum points midway between the two directions, and the cross product turns it to
            // the right of travel, so negative distances lie on the left. At either end of the
            // path one direction has no length, and the other decides.
            var point = path[i] + Vector3.Cross(Vector3.Up, before + after).Normalized * distance;
            return (point.X, point.Z);
        }
    }
}
