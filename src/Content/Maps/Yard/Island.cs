using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Yard;

/// <summary>The ground, the crags that close it on three sides, and what lies beyond them.</summary>
internal static class Island
{
    public const float SeaLevel = -1.1f;
    public const float SeaBed = -5.5f;

    public static readonly Plot Land = new(-100, -100, 100, 43);

    /// <summary>The land and the shallows before its beach. All outside is open sea.</summary>
    public static readonly Plot Inshore = Land with { North = 110 };

    public static readonly Plot Ocean = new(-500, -500, 500, 500);

    public static Vector3[] Waterline =>
        [
            .. Enumerable
                .Range(-10, 21)
                .Select(i => new Vector3(i * 10, SeaLevel, 56 + MathF.Min(22, i * i * 0.3f) + MathF.Sin(i * 1.3f))),
        ];

    public static Shape Ground() =>
        [
            .. Land.Without(Lido.Hole, BuildingSite.ShaftHole).Select(plot => plot.Fill(SeaBed - 1, 0).Unseen()),
            .. Land.Without(Lido.Hole, BuildingSite.ShaftHole, Green.Mown)
                .Select(plot => plot.Fill(SeaBed, 0).Paint(Surfaces.Turf)),
            Green.Stripes(),
            .. Ocean.Without(Land).Select(plot => plot.Fill(SeaBed - 2, SeaBed).Unseen()),
            Terrain.Beach(Land.North, Waterline, SeaBed, shelf: 26),
        ];

    public static Shape WestCrags() =>
        [
            Crags(
                seed: 1,
                (-88, -62, 17, 11),
                (-90, -36, 18, 8),
                (-89, 14, 17, 7),
                (-88, 40, 18, 10),
                (-90, 66, 19, 7),
                (-80, 90, 15, 9),
                (-66, 104, 9, 4)
            ),
            Terrain.Bluff(19, 12, seed: 40).At(-90, 0, -11),
            Landmarks.Windmill().Yaw(100).At(-84, 12, -11),
            Terrain.Rocks(2.6f, 3).At(-60, -2, 88),
            Terrain.Rocks(2, 6).At(-66, -0.5f, 54),
        ];

    public static Shape EastCrags() =>
        [
            Crags(
                seed: 11,
                (88, -64, 17, 9),
                (90, -38, 18, 13),
                (89, -12, 17, 8),
                (90, 14, 18, 11),
                (88, 40, 17, 7),
                (92, 64, 18, 9),
                (94, 90, 15, 5)
            ),
            Terrain.Rocks(2.4f, 9).At(68, -0.5f, 55),
        ];

    public static Shape SouthCrags() =>
        Crags(
            seed: 21,
            (-70, -82, 18, 8),
            (-44, -90, 18, 12),
            (-16, -88, 17, 7),
            (10, -90, 18, 10),
            (38, -89, 18, 7),
            (66, -84, 18, 12)
        );

    public static Shape Hills()
    {
        (float X, float Z, float Radius, float Height)[] hills =
        [
            (-132, 35, 42, 22),
            (-140, -25, 50, 34),
            (-118, -92, 46, 27),
            (-55, -138, 48, 30),
            (10, -142, 48, 24),
            (70, -135, 46, 33),
            (122, -88, 44, 24),
            (140, -28, 48, 31),
            (130, 32, 40, 20),
        ];
        return
        [
            .. hills.Select((hill, i) => Terrain.Hill(hill.Radius, hill.Height, i).At(hill.X, 0, hill.Z).Solid()),
            Terrain.Peak(85, 80, 1).At(-40, 0, -225).Solid(),
            Terrain.Peak(70, 58, 2).At(55, 0, -215).Solid(),
            Terrain.Peak(70, 62, 3).At(-205, 0, -70).Solid(),
        ];
    }

    public static Shape Horizon() =>
        Group(
                Terrain.Island(70, 1).At(-95, 0, 330),
                Terrain.Island(34, 5).Yaw(160).At(35, 0, 360),
                Terrain.Island(62, 8).Yaw(30).At(270, 0, 280),
                Terrain.Island(45, 3).Yaw(-40).At(-300, 0, 210),
                Seaside.SailingBoat(Palette.Orange).Scale(1.8f).Yaw(-70).At(18, 0, 170),
                Landmarks.Balloon(Palette.Red).At(-22, 48, 160)
            )
            .At(0, SeaLevel, 0);

    private static Shape Crags(int seed, params (float X, float Z, float Radius, float Height)[] crags) =>
        [.. crags.Select((crag, i) => Terrain.Crag(crag.Radius, crag.Height, seed + i).At(crag.X, 0, crag.Z))];
}
