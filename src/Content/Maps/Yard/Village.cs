using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Yard;

/// <summary>Five houses on either side of a lane, west of the green.</summary>
internal static class Village
{
    private static readonly House Cottage = new()
    {
        Facing = Palette.White,
        Tiles = Palette.Red,
        Trim = Palette.Blue,
    };

    private static readonly House Villa = new()
    {
        Facing = Palette.Yellow.Lighter(0.3f),
        Tiles = Color.Mix(Palette.Red, Palette.Orange, 0.4f),
        HasUpstairs = true,
        GableFacesFront = true,
    };

    public static Shape FrontRow() =>
        [
            Plotted(Villa, seed: 1).Yaw(90).At(-28, 0, 9),
            Plotted(Cottage, seed: 4).Yaw(90).At(-28, 0, -10),
            Roads.Footpath(3, (-13, -0.5f), (-38, -0.5f)),
            Plants.Tree(3).At(-27, 0, 23),
            Plants.Tree(8, Palette.Pink).Scale(0.85f).At(-19.5f, 0, -20),
            new Plot(-35, 17, -21, 28).Scatter(24, Plants.Meadow),
        ];

    public static Shape BackRow()
    {
        var shop = Villa with
        {
            Facing = Palette.Pink.Lighter(0.2f),
            Tiles = Palette.Slate,
            Trim = Palette.Purple,
            GableFacesFront = false,
        };
        var cabin = Cottage with
        {
            Facing = Palette.Sky.With(Pattern.Planks),
            Tiles = Palette.Blue,
            Trim = Palette.Orange,
            GableFacesFront = true,
        };
        var lodge = Cottage with { Facing = Surfaces.Bricks, Tiles = Palette.Teal, Trim = Palette.Green };
        return
        [
            cabin.Build().Yaw(90).At(-47.5f, 0, 12.5f),
            shop.Build().Yaw(90).At(-47.5f, 0, -2.5f),
            lodge.Build().Yaw(90).At(-47.5f, 0, -17.5f),
            Roads.Footpath(9, (-38, -24), (-38, 19)),
            Roads.Footpath(3.5f, (-38, 19), (-38, 29.4f)),
            Roads.Footpath(3.5f, (-38, -24), (-38, -28)),
            Street.Lamp().Row(2, z: 16).At(-34.5f, 0, -5),
            Street.Bunting(new(-42.9f, 6.6f, 2), new(-32.6f, 6.6f, 6)),
            Street.Bunting(new(-42.9f, 6.6f, -7), new(-34.5f, 4.2f, -13)),
            Street.Bench().Yaw(-90).At(-33.8f, 0, -9),
            Plants.Tree(12).At(-44, 0, 23),
            Each(4, i => Plants.Bush(i).At(-53.8f, 0, i * 9.5f - 21)),
        ];
    }

    private static Shape Plotted(House house, int seed) =>
        [
            house.Build(),
            Roads.Footpath(2.4f, (0, 4.5f), (0, 14)),
            Structures.PicketFence(5.2f).At(4.4f, 0, 10).MirrorX(),
            Plants.Hedge(4.5f).Yaw(90).At(7.2f, 0, 7.4f).MirrorX(),
            Plants.Bush(seed).Scale(0.8f).At(4.6f, 0, 6).MirrorX(),
            new Plot(2, 7.5f, 6, 9.5f).Scatter(9, i => Plants.Flowers(i + seed)).MirrorX(),
        ];
}
