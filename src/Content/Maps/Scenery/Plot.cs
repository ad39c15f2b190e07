using Brindlecove.Content.Art;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Scenery;

/// <summary>A rectangle of ground. East is +x and north is +z.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public Vector3 Center => new((West + East) / 2, 0, (South + North) / 2);

    public Plot Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    public Bounds Volume(float bottom, float top) => new(new(West, bottom, South), new(East, top, North));

    public Shape Fill(float bottom, float top) => Block(new(West, bottom, South), new(East, top, North));

    /// <summary>A frame of some width around the outside.</summary>
    public Shape Rim(float width, float bottom, float top) =>
        [.. Grown(width).Without(this).Select(side => side.Fill(bottom, top))];

    /// <summary>The rectangles that are left when the holes are cut out.</summary>
    public IEnumerable<Plot> Without(params Plot[] holes) =>
        holes.Aggregate(new[] { this }.AsEnumerable(), (left, hole) => left.SelectMany(plot => plot.Cut(hole)));

    /// <summary>Strews shapes about, each turned and sized a little differently; the same way every time.</summary>
    public Shape Scatter(int count, Func<int, Shape> make)
    {
        var (plot, random) = (this, new Random((int)(West * 31 + South * 7) + count));
        float Pick(float from, float to) => float.Lerp(from, to, random.NextSingle());
        return Each(
            count,
            i =>
                make(i)
                    .Scale(Pick(0.8f, 1.25f))
                    .Yaw(Pick(0, 360))
                    .At(Pick(plot.West, plot.East), 0, Pick(plot.South, plot.North))
        );
    }

    private IEnumerable<Plot> Cut(Plot hole)
    {
        var (west, east) = (Math.Clamp(hole.West, West, East), Math.Clamp(hole.East, West, East));
        var (south, north) = (Math.Clamp(hole.South, South, North), Math.Clamp(hole.North, South, North));
        if (west == east || south == north)
            return [this];

        Plot[] sides =
        [
            this with
            {
                East = west,
            },
            this with
            {
                West = east,
            },
            new(west, South, east, south),
            new(west, north, east, North),
        ];
        return sides.Where(side => side.West < side.East && side.South < side.North);
    }
}
