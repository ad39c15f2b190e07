using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Scenery;

/// <summary>Ways up, and things that keep people from falling off.</summary>
public static class Structures
{
    /// <summary>Metres forward for each metre up: gentle enough for everything that walks.</summary>
    public const float StairRun = 1.6f;

    /// <summary>Climbs from the origin towards +z. It collides as a smooth ramp, so that running up it is no rattle.</summary>
    public static Shape Stairs(float width, float height, Surface surface)
    {
        var count = (int)MathF.Ceiling(height / 0.25f);
        var (rise, length) = (height / count, height * StairRun);
        var run = length / count;
        var steps = Enumerable
            .Range(0, count)
            .SelectMany(i => new[] { ((i + 0.5f) * run, i * rise), ((i + 0.5f) * run, (i + 1) * rise) });
        var nosings = Each(
            count,
            i => Block(width + 0.06f, 0.06f, 0.1f).At(0, (i + 1) * rise - 0.02f, (i + 0.5f) * run + 0.02f)
        );
        return
        [
            Silhouette(width, [.. steps, (length, height), (length, 0)]).Paint(surface),
            nosings.Paint(surface with { Color = surface.Color.Darker(0.18f), Pattern = Pattern.Plain }),
            Ramp(width, height, length).Unseen(),
        ];
    }

    public static Shape RailedStairs(float width, float height, Surface surface, Surface rail) =>
        [
            Stairs(width, height, surface),
            Railing(new(width / 2 - 0.08f, 0, 0), new(width / 2 - 0.08f, height, height * StairRun), rail).MirrorX(),
        ];

    /// <summary>Climbs from the origin towards +z.</summary>
    public static Shape Ramp(float width, float height, float length) =>
        Wedge(width, height, length).At(0, height / 2, length / 2).Solid();

    /// <summary>A ramp with arrows and striped edges, for vehicles to fly off.</summary>
    public static Shape JumpRamp(float width, float height, float length, Surface surface)
    {
        var lip = new Vector3(0, height, length);
        var arrow = Slab(0.04f, [(-1.2f, -0.6f), (0, 0.2f), (1.2f, -0.6f), (1.2f, 0), (0, 0.8f), (-1.2f, 0)]);
        return
        [
            Ramp(width, height, length).Paint(surface),
            arrow.Row(3, z: lip.Length() / 4).Between(Vector3.Zero, lip).Paint(Palette.White),
            Beam(Vector3.Zero, lip, 0.45f, 0.12f).At(width / 2 - 0.2f, 0, 0).MirrorX().Paint(Surfaces.Hazard),
        ];
    }

    /// <summary>Stands against a wall that is behind it. It has no collider.</summary>
    public static Shape Ladder(float height, Surface surface) =>
        Group(
            surface,
            Block(0.1f, height + 1.1f, 0.1f).On(0.55f, 0, 0.12f).MirrorX(),
            Block(1.1f, 0.06f, 0.06f).Row((int)(height / 0.4f), y: 0.4f).On(0, 0.35f, 0.12f)
        );

    public static Shape Railing(Vector3 from, Vector3 to, Surface surface)
    {
        var bays = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / 1.8f));
        return Group(
            surface,
            Each(bays + 1, i => Block(0.12f, 1.15f, 0.12f).At(Vector3.Lerp(from, to, (float)i / bays)))
                .At(0, 0.575f, 0),
            Beam(from, to, 0.16f, 0.08f).At(0, 1.05f, 0),
            Beam(from, to, 0.06f, 0.08f).At(0, 0.55f, 0),
            Beam(from, to, 0.12f, 0.9f).At(0, 0.6f, 0).Unseen()
        );
    }

    /// <summary>A level railing through points given as (x, z).</summary>
    public static Shape Railing(float y, Surface surface, params (float X, float Z)[] path) =>
        Each(
            path.Length - 1,
            i => Railing(new(path[i].X, y, path[i].Z), new(path[i + 1].X, y, path[i + 1].Z), surface)
        );

    /// <summary>Runs along x, as do the other fences.</summary>
    public static Shape PicketFence(float length) =>
        Group(
            Palette.White,
            Extrusion(0.04f, [(-0.09f, 0), (0.09f, 0), (0.09f, 0.9f), (0, 1.05f), (-0.09f, 0.9f)])
                .Row((int)(length / 0.4f) + 1, x: 0.4f),
            Block(length, 0.09f, 0.05f).Row(2, y: 0.42f).At(0, 0.5f, -0.04f),
            Block(length, 1, 0.12f).On(0, 0, 0).Unseen()
        );

    public static Shape Hoarding(int panels, Color color) =>
        [
            Block(panels * 2.5f, 1.9f, 0.1f).On(0, 0.15f, 0).Paint(color.With(Pattern.Ribs)).Solid(),
            Block(panels * 2.5f, 0.22f, 0.14f).On(0, 2, 0).Paint(Surfaces.Hazard),
            Group(
                    Block(0.16f, 2.35f, 0.2f).On(0, 0, 0).Paint(Palette.White),
                    Block(0.35f, 0.18f, 0.8f).On(0, 0, 0).Paint(Palette.Stone)
                )
                .Row(panels + 1, x: 2.5f),
        ];

    /// <summary>A square lattice girder that stands upright, in bays as tall as it is wide.</summary>
    public static Shape Truss(float width, int bays)
    {
        var (half, height) = (width / 2, width * bays);
        Shape Bay(int i) =>
            [
                Beam(
                    new(i % 2 == 0 ? -half : half, i * width, half),
                    new(i % 2 == 0 ? half : -half, (i + 1) * width, half),
                    width * 0.06f
                ),
                Block(width, width * 0.07f, width * 0.07f).At(0, (i + 1) * width, half),
            ];
        return
        [
            Group(Block(width * 0.11f, height, width * 0.11f).On(half, 0, half), Each(bays, Bay)).Around(4),
            Block(width, height, width).On(0, 0, 0).Unseen(),
        ];
    }
}
