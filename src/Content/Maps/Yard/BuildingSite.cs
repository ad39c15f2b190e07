using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Yard;

/// <summary>A half-built block under a crane, its stores, and a shaft with no bottom.</summary>
internal static class BuildingSite
{
    public static readonly Plot Shaft = new(47, -9, 51, -5);
    public static readonly Plot ShaftHole = Shaft.Grown(0.4f);

    private const float Storey = House.StoreyHeight;
    private static readonly Plot Lot = new(18, -14, 54, 23);
    private static readonly Surface Rut = Surfaces.Earth with { Color = Surfaces.Earth.Color.Darker(0.1f) };
    private static readonly Vector3[] Ruts =
    [
        new(14.6f, 0, -2),
        new(22, 0, -2),
        new(27, 0, -1),
        new(31, 0, 1),
        new(33.5f, 0, 3.5f),
    ];

    public static Shape Grounds() =>
        [
            .. Lot.Without(ShaftHole).Select(plot => plot.Fill(-0.1f, 0.015f).Paint(Surfaces.Earth)),
            Roads.Track([new(14.4f, 0, -2), new(18.5f, 0, -2)], 7, Surfaces.Earth, lift: 0.015f),
            Structures.Hoarding(3, Palette.Blue).Yaw(90).At(18, 0, -10.2f),
            Structures.Hoarding(6, Palette.Blue).At(25.7f, 0, -14),
            Structures.Hoarding(5, Palette.Blue).Yaw(90).At(54, 0, -7.6f),
            Street.Signpost("WORKS", Palette.Orange).Yaw(-120).At(17.6f, 0, 2.6f),
            Works.Barrier().Row(2, z: 3.2f).At(18.4f, 0, 18),
            Works.Container(Palette.Red).At(50.5f, 0, 5),
            Works.Container(Palette.Teal, isOpen: true).At(47, 0, 5.6f),
            Works.Container(Palette.Orange).Yaw(78).At(48.6f, Works.ContainerHeight, 5),
            Works.Container(Palette.Green, isOpen: true).Yaw(90).At(27, 0, -11),
            Works.Heap(3.4f, Surfaces.Beach).At(38, 0, -10),
            Works.Heap(2.2f, Palette.Stone.With(Pattern.Sand)).At(42, 0, -11.5f),
            Works.Mixer().Yaw(-130).At(22, 0, 5),
            Works.Pipes().Yaw(20).At(47, 0, 17),
            Works.BrickPallet().Row(2, x: 2.1f).Yaw(8).At(36, 0, 3.5f),
            Works.BrickPallet().Yaw(30).At(21, 0, 9),
            Works.Timber().Yaw(80).At(33, 0, -6.5f),
            Pit(),
            Works.Crane().Scale(0.85f).Yaw(112).At(20.9f, 0, 25),
            Works.Cabin().Yaw(-90).At(40, 0, -2.5f),
            Roads.Track(Ruts, 0.5f, Rut, lift: 0.025f).Row(2, z: 2.2f),
            Terrain.Patch(2.4f, 3, Rut, lift: 0.03f).At(22.5f, 0, 6),
            Plants.Bush(5).At(52, 0, 22),
            new Plot(16, -17.5f, 52, -15).Scatter(24, Plants.Meadow),
        ];

    public static Shape Shell()
    {
        var floor = new Plot(-8, -6, 8, 6);
        var well = new Plot(-3, 3.3f, 3.6f, 6);
        var columns = Block(0.5f, Storey, 0.5f)
            .On(0, 0, 0)
            .Row(4, x: 5.1f)
            .Row(2, z: 11.3f)
            .Paint(Surfaces.Concrete)
            .Solid();
        var stairs = Structures.Stairs(2.4f, Storey, Surfaces.Concrete);
        return Group(
                Surfaces.Bricks,
                floor.Fill(-0.1f, 0.05f).Paint(Surfaces.Concrete),
                Deck(floor.Without(well), Storey),
                Deck([floor with { West = 0 }], 2 * Storey),
                columns.Scale(1, 0.99f, 1),
                columns.Scale(1, 0.99f, 1).At(0, Storey, 0),
                stairs.Yaw(90).At(well.East - Storey * Structures.StairRun, 0, 4.3f),
                stairs.Yaw(90).At(-Storey * Structures.StairRun, Storey, -1),
                Walls
                    .Bare(15, Storey - 0.3f, Opening.Window(-5), Opening.Door(0, width: 3), Opening.Window(5))
                    .At(0, 0, -5.65f),
                Walls
                    .Bare(11, Storey - 0.3f, Opening.Door(-2), Opening.Window(2.5f))
                    .Yaw(90)
                    .At(7.65f, 0, 0)
                    .Row(2, y: Storey)
                    .At(0, Storey / 2, 0),
                Walls.Bare(4.6f, Storey - 0.3f, Opening.Window(0)).At(5.1f, Storey, -5.65f),
                Unfinished().Yaw(-90).At(-7.65f, 0, -3.2f),
                Unfinished().At(-5.1f, Storey, -5.65f),
                Block(0.05f, 1.1f, 0.05f)
                    .On(0.13f, 0, 0.13f)
                    .Around(4)
                    .Row(4, x: 5.1f)
                    .Row(2, z: 11.3f)
                    .At(0, 2 * Storey - 0.1f, 0)
                    .Paint(Palette.Brown),
                Works.BrickPallet().At(5, 2 * Storey, 3),
                Works.Scaffold(bays: 4, storeys: 2).Yaw(180).At(1.7f, 0, -7.05f)
            )
            .At(32, 0, 15.5f);
    }

    private static Shape Deck(IEnumerable<Plot> plots, float height) =>
        [.. plots.Select(plot => plot.Fill(height - 0.3f, height).Paint(Surfaces.Concrete).Solid())];

    private static Shape Unfinished() =>
        Each(4, course => Block(4.6f - course, 0.6f, Walls.Thickness).On(-course / 2f, course * 0.6f, 0)).Solid();

    private static Shape Pit() =>
        [
            Each(
                6,
                level =>
                    Shaft
                        .Rim(0.4f, -level * 2 - 2, -level * 2)
                        .Paint(Surfaces.Masonry with { Color = Surfaces.Masonry.Color.Darker(level / 5f) })
            ),
            Shaft.Rim(0.4f, -40, -12).Paint(Color.Black),
            Shaft.Rim(0.4f, -40, 0).Unseen(),
            ShaftHole.Fill(-41, -40).Paint(Color.Black),
            Shaft.Rim(0.6f, 0, 0.25f).Paint(Surfaces.Hazard).Solid(),
            Structures.Railing(0, Palette.Red, (46, -4), (52, -4), (52, -10), (46, -10)),
            Street.Signpost("DANGER", Palette.Red).Yaw(-90).At(45.8f, 0, -10.4f),
        ];
}
