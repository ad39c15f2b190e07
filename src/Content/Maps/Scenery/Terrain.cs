/*
 * Builds land from seeded, irregular forms, so that a place looks natural yet comes out the same
 * on every run. Outline supplies uneven rings of points: Bluff and Peak stack several and wrap
 * them in a Hull, while Patch lays one flat. Crag plants trees on a Bluff, and Island gathers
 * Hills and a Peak on sand. Beach follows a waterline and has Bank build the sand on either side
 * of it. Bluff, Rock and Beach collide; Hill, Peak and Patch do not.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Scenery;

/// <summary>Land. Like all scenery, each shape stands on the origin and has its front towards +z.</summary>
public static class Terrain
{
    /// <summary>A crag with a flat lawn on top, which is clear to about two thirds of the radius.</summary>
    public static Shape Bluff(float radius, float height, int seed, float foot = -6)
    {
        // Kept in a variable because the rock's top and the lawn both use it, which makes the turf
        // follow the edge it covers.
        var rim = Outline(radius * 0.86f, seed, corners: 9);
        // Three rings, each with its own seed so that their corners do not line up. The middle one
        // steps through 0.55, 0.65 and 0.75 of the way up: with a foot of -6 and a height of 10
        // that is 2.8, 4.4 and 6, which breaks up the cliff face.
        Vector3[] crag =
        [
            .. rim.Select(point => new Vector3(point.X, height - 0.5f, point.Z)),
            .. Outline(radius, seed + 1, corners: 7)
                .Select((point, i) => new Vector3(point.X, float.Lerp(foot, height, 0.55f + i % 3 * 0.1f), point.Z)),
            .. Outline(radius * 1.12f, seed + 2, corners: 8).Select(point => new Vector3(point.X, foot, point.Z)),
        ];
        // The slab is 0.9 thick and centred 0.45 below height, so its top is exactly at height,
        // where Crag stands its trees. It also reaches 0.4 down past the rock's top, leaving no
        // gap.
        var lawn = Slab(0.9f, rim, bevel: 0.25f).Scale(1.04f, 1, 1.04f).At(0, height - 0.45f, 0);
        return Group(Hull(crag).Paint(Surfaces.Cliff), lawn.Paint(Surfaces.Turf)).Solid();
    }

    /// <summary>A bluff with trees on it.</summary>
    public static Shape Crag(float radius, float height, int seed) =>
        [
            Bluff(radius, height, seed),
            Each(
                (int)(radius / 3.3f),
                i =>
                    ((seed + i) % 3 == 0 ? Plants.Tree(seed + i) : Plants.Pine(seed + i))
                        .Scale(1 + (seed + i) % 4 * 0.15f)
                        .At(0, height, radius * (0.35f + i % 2 * 0.27f))
                        .Yaw(seed * 50 + i * 77)
            ),
        ];

    /// <summary>
    /// The lump is stretched to 1.4 times the height and sunk by 0.4 of it, so it still peaks at
    /// about height while its underside stays buried. The seed also picks one of three greens.
    /// </summary>
    public static Shape Hill(float radius, float height, int seed) =>
        Lump(1, seed, corners: 36)
            .Scale(radius * 1.1f, height * 1.4f, radius * 1.1f)
            .At(0, -height * 0.4f, 0)
            .Paint(Color.Mix(Palette.Lime, Palette.Green, 0.2f + seed % 3 * 0.25f));

    /// <summary>
    /// The shoulders alternate between 0.55 and 0.63 of the height, and the two top points lie off
    /// centre, so the peak is lopsided. Its base is at -4, to hide the lower edge.
    /// </summary>
    public static Shape Peak(float radius, float height, int seed) =>
        Hull([
                .. Outline(radius, seed, corners: 9).Select(point => new Vector3(point.X, -4, point.Z)),
                .. Outline(radius * 0.58f, seed + 1, corners: 6)
                    .Select((point, i) => new Vector3(point.X, height * (0.55f + i % 2 * 0.08f), point.Z)),
                new(radius * 0.1f, height, 0),
                new(-radius * 0.15f, height * 0.92f, radius * 0.1f),
            ])
            .Paint(Color.Mix(Palette.Green, Palette.Slate, 0.45f));

    /// <summary>For the horizon: it has no collider.</summary>
    public static Shape Island(float radius, int seed) =>
        [
            Cone(radius * 1.35f, 3, radius * 1.15f, sides: 11).Paint(Palette.Sand),
            Hill(radius * 0.75f, radius * 0.3f, seed).At(radius * 0.4f, 0, 0),
            Hill(radius * 0.6f, radius * 0.2f, seed + 1).At(-radius * 0.5f, 0, radius * 0.2f),
            Peak(radius * 0.65f, radius * 0.62f, seed).At(-radius * 0.1f, 0, -radius * 0.1f),
        ];

    /// <summary>
    /// Squashed to 0.8 and raised by 0.25, a rock of radius 2 stands about 2.1 high with some 1.1
    /// below ground.
    /// </summary>
    public static Shape Rock(float radius, int seed) =>
        Lump(radius, seed, corners: 12).Scale(1.15f, 0.8f, 1).At(0, radius * 0.25f, 0).Paint(Surfaces.Cliff).Solid();

    public static Shape Rocks(float radius, int seed) =>
        [
            Rock(radius, seed),
            Rock(radius * 0.55f, seed + 1).At(radius * 1.1f, 0, radius * 0.4f),
            Rock(radius * 0.35f, seed + 2).At(-radius * 0.6f, 0, radius),
        ];

    /// <summary>A ragged stain on level ground. Give those that overlap different lifts.</summary>
    public static Shape Patch(float radius, int seed, Surface surface, float lift = 0.01f) =>
        Slab(lift * 2, Outline(radius, seed, corners: 14)).Paint(surface);

    /// <summary>Sand that falls from a straight edge at ground level to the waterline, and on to the sea bed.</summary>
    public static Shape Beach(float landZ, Vector3[] waterline, float bed, float shelf) =>
        Each(
                waterline.Length - 1,
                i =>
                {
                    // Two neighbouring points at a time, since a hull cannot follow a bend
                    // inwards. Each piece starts where the last one ended, and a single point
                    // gives no beach.
                    var ends = waterline[i..(i + 2)];
                    return
                    [
                        Bank(ends, [.. ends.Select(end => new Vector3(end.X, 0, landZ))], bed - 1),
                        Bank(ends, [.. ends.Select(end => new Vector3(end.X, bed, end.Z + shelf))], bed - 1),
                    ];
                }
            )
            .Paint(Surfaces.Beach)
            .Solid();

    /// <summary>
    /// Repeats each upper point straight below at the given bottom, making a block of eight corners
    /// with upright sides. Beach passes bed - 1, so the sand is still 1 thick at its deepest edge.
    /// </summary>
    private static Shape Bank(Vector3[] edge, Vector3[] opposite, float bottom) =>
        Hull([.. edge.Concat(opposite).SelectMany(point => new[] { point, point with { Y = bottom } })]);

    /// <summary>
    /// Gives corners in order round the origin, each up to 0.4 of a step late and at 0.9 to 1.05 of
    /// the radius. With 9 corners a step is 40 degrees, so neighbours are 24 to 56 apart and never
    /// swap places.
    /// </summary>
    private static (float X, float Z)[] Outline(float radius, int seed, int corners)
    {
        // The queries below run lazily, so each corner draws its angle and then its distance
        // before the next corner starts. Storing the directions first, or adding a draw, would
        // change the outline of every seed.
        var random = new Random(seed);
        return
        [
            .. Enumerable
                .Range(0, corners)
                .Select(i =>
                    Quaternion.Yaw(seed * 47 + (i + random.NextSingle() * 0.4f) * 360 / corners) * Vector3.Forward
                )
                .Select(way => way * radius * float.Lerp(0.9f, 1.05f, random.NextSingle()))
                .Select(point => (point.X, point.Z)),
        ];
    }
}
