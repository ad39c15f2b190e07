using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;

namespace Brindlecove.Content.Maps.Yard;

/// <summary>What grows between the road and the crags.</summary>
internal static class Verges
{
    public static Shape West() => Thicket(new Plot(-72, -48, -68.5f, 30));

    public static Shape East() => Thicket(new Plot(68.5f, -50, 72, 30));

    public static Shape South() => Thicket(new Plot(-52, -72, 52, -68));

    private static Shape Thicket(Plot plot) =>
        [
            plot.Scatter(6, i => Plants.Tree(i, i == 4 ? Palette.Orange : null)),
            plot.Scatter(12, Plants.Bush),
            plot.Scatter(5, i => Terrain.Rocks(1.3f, i)),
            plot.Grown(2).Scatter(40, Plants.Meadow),
        ];
}
