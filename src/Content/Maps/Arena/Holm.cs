/*
 * Lays out the land around the fort: the islet and its beach, the camp before the gate, the woods
 * on either side and the distant scenery. Land and Ocean are shared with the scene, which cuts the
 * water and sizes its walkable area from them. Ground level is 0, the height on which the fort is
 * built too.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Arena;

/// <summary>The round islet on which the fort stands, with a beach all round for whoever is blown into the sea.</summary>
internal static class Holm
{
    /// <summary>
    /// The sea lies 1.1 below the turf. Horizon is lowered by the same amount, and the scene uses
    /// it for the water's surface.
    /// </summary>
    public const float SeaLevel = -1.1f;
    public const float SeaBed = -5;

    /// <summary>
    /// Its centre is at z = -11, and the round ground is centred there as well. The corners are
    /// about 78.9 from that centre, just within the turf's radius of 79.
    /// </summary>
    public static readonly Plot Land = new(-50, -72, 50, 50);
    public static readonly Plot Ocean = new(-900, -900, 900, 900);

    /// <summary>
    /// The beach cone is 5 high and narrows from 102 to 82, a slope of 1 in 4 that runs up out of
    /// the sea. Its top is at -0.06, just under the turf at 0, and shows as a rim 3 wide around it.
    /// </summary>
    public static Shape Ground() =>
        [
            Land.Fill(SeaBed, 0).Unseen(),
            Ocean.Fill(SeaBed - 2, SeaBed).Unseen(),
            Cone(102, -SeaBed, 82, sides: 22).On(0, SeaBed - 0.06f, Land.Center.Z).Paint(Surfaces.Beach).Solid(),
            Drum(79, 0.2f, bevel: 0, sides: 19).At(0, -0.1f, Land.Center.Z).Paint(Surfaces.Turf),
        ];

    /// <summary>The besiegers' tents, and the field between them and the gate.</summary>
    public static Shape Approach() =>
        [
            Roads.Track(
                [new(0, 0, -74), new(0, 0, -60), new(-1.5f, 0, -48), new(0.8f, 0, -37), new(0, 0, -20)],
                4.6f,
                Surfaces.Earth,
                lift: 0.015f
            ),
            Terrain.Patch(9, 2, Surfaces.Earth, lift: 0.025f).At(0, 0, -65),
            Encampment.Tent(Palette.Blue).Yaw(125).At(-11, 0, -54),
            Encampment.Tent(Palette.Teal).Yaw(-120).At(12.5f, 0, -55),
            Encampment.Tent(Palette.Blue).Yaw(-60).At(10, 0, -69),
            Encampment.Tent(Palette.Teal).Yaw(55).At(-10, 0, -69),
            Street.Flag(5.5f, Palette.Blue).At(4.4f, 0, -50).MirrorX(),
            Encampment.Palisade(11).Yaw(8).At(7, 0, -48.5f),
            Encampment.Palisade(11).Yaw(-10).At(-7.6f, 0, -48.5f),
            Encampment.Palisade(9).Yaw(170).At(12, 0, -35),
            Encampment.Palisade(9).Yaw(195).At(-13, 0, -36),
            Encampment.Cannon().Yaw(-12).At(11, 0, -49.5f),
            Encampment.Bales().Yaw(20).At(-6.5f, 0, -41),
            Terrain.Rocks(1.5f, 4).At(20, 0, -41),
            Terrain.Rocks(1.8f, 7).At(-23, 0, -43),
            Plants.Bush(2).Row(3, x: 6).At(18, 0, -25.6f).MirrorX(),
            new Plot(4, -62, 32, -28).Scatter(90, Plants.Meadow),
            new Plot(-32, -62, -5, -28).Scatter(90, Plants.Meadow),
        ];

    /// <summary>
    /// Everything is placed for the east and then scaled by side in x, so side must be 1 or -1; 0
    /// would flatten it. Side also goes into the seeds and the first bluff's height, 8 in the east
    /// and 6 in the west, so the two woods are not exact mirror images.
    /// </summary>
    public static Shape Woods(int side) =>
        Group(
                new Plot(40, -48, 60, 28).Scatter(17, i => Tree(i + side).Scale(1.3f)),
                new Plot(22, -72, 42, -48).Scatter(6, i => Tree(i + 3 * side).Scale(1.2f)),
                new Plot(6, 47, 34, 56).Scatter(4, i => Plants.Pine(i).Scale(1.5f)),
                Terrain.Bluff(15, 7 + side, seed: 5 + side).At(70, 0, 22),
                Terrain.Bluff(13, 13, seed: 9 + side).At(52, 0, 54),
                Plants.Pine(1).Scale(1.5f).At(4, 0, 0).Around(3).At(52, 13, 54),
                Terrain.Rocks(3, 5 + side).At(74, -0.5f, -45)
            )
            .Scale(side, 1, 1);

    /// <summary>
    /// Heights in the group count from the water, as the whole is lowered to SeaLevel at the end:
    /// the balloon at 46 hangs at 44.9.
    /// </summary>
    public static Shape Horizon() =>
        Group(
                Terrain.Island(95, 2).At(-190, 0, 290),
                Terrain.Island(120, 6).Yaw(20).At(90, 0, 400),
                Terrain.Island(70, 9).Yaw(60).At(290, 0, 170),
                Terrain.Island(60, 3).Yaw(-70).At(-320, 0, -20),
                Terrain.Island(75, 1).Yaw(160).At(110, 0, -330),
                Group(Terrain.Bluff(13, 6, seed: 3), Landmarks.Lighthouse().At(0, 6, 0)).At(150, 0, -30),
                Seaside.SailingBoat(Palette.Blue).Scale(2).Yaw(70).At(-18, 0, -112),
                Seaside.SailingBoat(Palette.Teal).Scale(2).Yaw(110).At(24, 0, -124),
                Landmarks.Balloon(Palette.Teal).At(-62, 46, 90)
            )
            .At(0, SeaLevel, 0);

    /// <summary>
    /// Seeds can be negative for the west side, hence Math.Abs before the remainder, which in C#
    /// keeps the sign. A seed of -3 gives 3 and so a pine, planted with seed 1; a seed of 5 gives
    /// 1, a yellow tree with seed 9.
    /// </summary>
    private static Shape Tree(int seed) =>
        (Math.Abs(seed) % 4) switch
        {
            0 => Plants.Tree(seed + 4, Palette.Orange),
            1 => Plants.Tree(seed + 4, Palette.Yellow.Darker(0.08f)),
            _ => Plants.Pine(seed + 4),
        };
}
