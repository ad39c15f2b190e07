using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Yard;

/// <summary>The road round the yard, with the garage and the ramps.</summary>
internal static class Circuit
{
    public static readonly Plot Lap = new(-61, -60, 61, 34);

    public static Shape Road() =>
        [
            Roads.Road(Roads.Circuit(Lap, cornerRadius: 20)),
            Roads.Crossing().Yaw(90).At(0, 0, Lap.North),
            Roads.Chequers(2, 10, 0.9f).At(0, 0, Lap.South),
            Street.Gantry("BRINDLECOVE", span: 13, Palette.Red).Yaw(90).At(0, 0, Lap.South),
            Structures.JumpRamp(4, 1.6f, 8, Palette.Orange).Yaw(-90).At(-16, 0, Lap.South - 2.3f),
            Structures.JumpRamp(4, 1.2f, 7, Palette.Blue).At(0, 0, -11).Around(2).At(Lap.East + 2.3f, 0, -12),
            Each(
                4,
                corner =>
                    Each(5, i => Works.Tyres().At(0, 0, 26.8f).Yaw(corner * 90 + 39 + i * 3))
                        .At(corner < 2 ? 41 : -41, 0, corner is 0 or 3 ? 14 : -40)
            ),
        ];

    public static Shape Garage() =>
        [
            new Plot(14, -55.2f, 46, -31).Fill(-0.1f, 0.02f).Paint(Surfaces.Concrete),
            Works.Shed("GARAGE", Palette.Teal).Yaw(180).At(38, 0, -35.6f),
            Block(0.18f, 0.08f, 7).Row(4, x: 5).At(22.5f, 0, -49).Paint(Palette.Yellow),
            Helipad().At(22, 0, -37.5f),
            Street.Lamp().At(13.2f, 0, -53.5f),
            Works.FuelPump(Palette.Red).Yaw(-90).At(44.6f, 0, -47),
            Works.FuelPump(Palette.Yellow).Yaw(-90).At(44.6f, 0, -44.5f),
            Works.Tyres().Row(2, z: 1.3f).At(30.1f, 0, -38.8f),
            Works.Barrier().Row(3, z: 3).At(46.8f, 0, -45),
            Plants.Tree(31).At(50, 0, -30),
            Plants.Pine(3).At(51, 0, -39),
            Plants.Bush(7).At(47, 0, -32),
        ];

    private static Shape Helipad() =>
        [
            Drum(5.5f, 0.07f, 0, 24).Paint(Surfaces.Tarmac),
            Tube(5, 0.1f, wall: 0.35f, sides: 24).Paint(Palette.Yellow),
            Lettering.Word("H", 4).Scale(1, 1, 0.35f).Pitch(-90).Paint(Palette.White),
        ];
}
