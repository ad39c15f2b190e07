using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Yard;

/// <summary>The boardwalk, the beach, and the pier out to the lighthouse.</summary>
internal static class Seafront
{
    private static readonly Color[] Huts = [Palette.Red, Palette.Yellow, Palette.Teal, Palette.Pink];

    public static Shape Promenade() =>
        [
            new Plot(-72, 40, 72, 43.4f).Fill(-0.3f, 0.04f).Paint(Surfaces.Planks),
            Roads.Footpath(3, (0, 39), (0, 40)),
            Street.Lamp().Row(3, x: 16).At(26, 0, 39.6f).MirrorX(),
            Street.Bench().Row(2, x: 16).At(26, 0, 40.7f).MirrorX(),
            Each(Huts.Length, i => Seaside.BeachHut(Huts[i]).At(-52 + i * 4.6f, 0, 46)),
            Palms((-9, 45.5f), (-27, 46), (-31, 47.5f), (12, 46), (15, 45), (44, 46), (55, 48), (-60, 48)),
            Seaside.SunTrap(Palette.Red).Pitch(4).At(-16, -0.55f, 50),
            Seaside.SunTrap(Palette.Blue).Pitch(4).At(6, -0.55f, 49.5f),
            Seaside.SunTrap(Palette.Orange).Pitch(4).At(38, -0.45f, 51),
            Seaside.Boat(Palette.Blue).Roll(10).Yaw(35).At(-25, -0.6f, 55),
            Terrain.Rocks(1.3f, 2).At(-40, -1, 60),
            Terrain.Rocks(1, 14).At(49, -1, 62),
        ];

    public static Shape Harbour() =>
        [
            Seaside.Pier(4.5f, 42).At(24, 0, 43.4f),
            Street.Lamp().Row(2, z: 18).At(25.9f, 0, 68),
            Terrain.Bluff(9, -0.02f, seed: 5).At(24, 0, 90),
            Terrain.Bluff(11, 4, seed: 9).At(36, 0, 98),
            Structures.RailedStairs(3, 4, Surfaces.Masonry, Palette.White).Yaw(56).At(22.4f, 0, 88.9f),
            Block(3, 4, 3).On(0, 0.01f, 7.9f).Yaw(56).At(22.4f, 0, 88.9f).Paint(Surfaces.Masonry).Solid(),
            Landmarks.Lighthouse().Yaw(-124).At(37.5f, 4, 99),
            Plants.Bush(3).At(34, 4, 92.5f),
            Plants.Palm(3).At(20, 0, 93),
            Terrain.Rocks(2.4f, 4).At(45, -1.5f, 89),
            Terrain.Rocks(1.8f, 7).At(14, -1.5f, 95),
            Group(
                    Seaside.Boat(Palette.Red).At(28.6f, 0, 70),
                    Seaside.SailingBoat(Palette.Teal).Yaw(8).At(19.2f, 0, 74),
                    Seaside.SailingBoat(Palette.Red).Scale(1.4f).Yaw(65).At(-14, 0, 96),
                    Seaside.Buoy().Row(3, x: 22, z: 3).At(-24, 0, 82)
                )
                .At(0, Island.SeaLevel, 0),
        ];

    private static Shape Palms(params (float X, float Z)[] places) =>
        [.. places.Select((place, i) => Plants.Palm(i).At(place.X, 0, place.Z))];
}
