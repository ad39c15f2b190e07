/*
 * Models the title's cove as a land model, a model of distant hills and a set of water meshes, and
 * offers them as one Template with its own daylight. Each is built on demand: MergeAhead can start
 * that early on workers, and the Template then shows the same instances. The shore and the water
 * are both cut to Waterline, SeaLevel and Inshore, so these have to change together. CoveLife
 * reads SeaLevel and Mill to place its boats and sails.
 */
using System.Threading.Tasks;
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Title;

/// <summary>The land behind the title. It is a stage set, to be seen from the sea (+z) only, and nothing collides.</summary>
internal static class Cove
{
    public const float SeaLevel = -1.1f;

    /// <summary>
    /// Used three times: its height is also that of the bluff beneath, the tower is put here, and
    /// CoveLife hangs the sails from it. Moving it means moving that bluff in Headlands as well.
    /// </summary>
    public static readonly Spot Mill = new(35, 10, -9, yaw: -22);

    /// <summary>
    /// The rectangle cut out of the open sea. Its sides at x = -80 and 80 match the ends of
    /// Waterline and the turf in Shore, so that land and shallows fill the hole.
    /// </summary>
    private static readonly Plot Inshore = new(-80, -200, 80, 70);

    public static readonly Daylight LateAfternoon = Daylight.Noon with
    {
        SunHeight = 27,
        SunBearing = 52,
        SunColor = Color.Hex(0xFFDFAE),
        SunStrength = 1.15f,
        SkyLight = Color.Hex(0x9FA6D2),
        Zenith = Color.Hex(0x2F7BDD),
        Horizon = Color.Hex(0xFCE3C6),
        CloudLight = Color.Hex(0xFFF4E0),
        CloudShade = Color.Hex(0xD9BFD8),
        CloudCover = 0.45f,
        HazeDistance = 420,
    };

    private static readonly Model Land = new(() => [Shore(), Village(), Headlands()]);
    /// <summary>
    /// Kept apart from Land so that the hills can be shown without casting shadows.
    /// </summary>
    private static readonly Model Distance = new(Hills);

    /// <summary>
    /// Lazy runs its factory once even if the worker and the Template ask together; the later one
    /// waits for the result.
    /// </summary>
    private static readonly Lazy<Mesh[]> Water = new(() =>
        [
            Waters.OpenSea(new Plot(-900, -900, 900, 200).Without(Inshore), SeaLevel),
            Waters.Shallows(Waterline, Inshore.North),
        ]
    );

    public static readonly Template Template = new(
        "Cove",
        cove =>
        {
            cove.Add(new Atmosphere { Daylight = LateAfternoon });
            cove.AddChild("Land").Show(Land);
            cove.AddChild("Hills").Show(Distance).CastsShadow = false;
            foreach (var water in Water.Value)
                cove.AddChild("Water").ShowWater(water);
        }
    );

    /// <summary>
    /// Merges the land and the sea on workers. They take a good part of the title's first frame to merge, and the boot
    /// that comes before it is mostly waiting.
    /// </summary>
    public static void MergeAhead()
    {
        Land.MergeAhead();
        Distance.MergeAhead();
        // The task's result is dropped, since reading Value is what fills the Lazy.
        Task.Run(() => Water.Value);
    }

    /// <summary>
    /// Runs from x = -80 to 80 in steps of 5. The square term makes a bay: z is 11 at i = 0 and is
    /// capped at 11 + 13 = 24 from i = 8 (x = 40) outwards, while the sine shifts it by up to half
    /// a metre. Each read computes the same points afresh, so the beach and the shallows meet along
    /// one line.
    /// </summary>
    private static Vector3[] Waterline =>
        [
            .. Enumerable
                .Range(-16, 33)
                .Select(i => new Vector3(i * 5, SeaLevel, 11 + MathF.Min(13, i * i * 0.24f) + MathF.Sin(i * 1.3f) / 2)),
        ];

    private static Shape Shore()
    {
        // The huts follow the curve of the bay: the first stands at (13, 4) and the fourth at
        // (25.6, 8.05), turned by -24 degrees.
        Color[] huts = [Palette.Red, Palette.Yellow, Palette.Teal, Palette.Pink];
        return
        [
            new Plot(-80, -200, 80, 0).Fill(-5, 0).Paint(Surfaces.Turf),
            Terrain.Beach(0, Waterline, bed: -5.5f, shelf: 26),
            new Plot(-30, -3, 30, 0.4f).Fill(-0.3f, 0.05f).Paint(Surfaces.Planks),
            Street.Lamp().Row(4, x: 14).At(0, 0, -2),
            Street.Bunting(new(-7, 4.2f, -2), new(7, 4.2f, -2)).Row(3, x: 14),
            Each(huts.Length, i => Seaside.BeachHut(huts[i]).Yaw(-i * 8).At(13 + i * 4.2f, -0.2f, 4 + i * i * 0.45f)),
            Seaside.SunTrap(Palette.Red).Pitch(4).At(5, -0.5f, 6),
            Seaside.SunTrap(Palette.Blue).Pitch(4).At(-4, -0.5f, 6.5f),
            Seaside.Pier(3.6f, 26).Yaw(-6).At(-13, 0.1f, 0),
            Street.Lamp().At(-16.6f, 0.1f, 24),
            Seaside.Boat(Palette.Yellow).Roll(10).Yaw(50).At(-22, -0.5f, 11),
            Plants.Palm(0).At(9.5f, -0.2f, 3),
            Plants.Palm(1).At(-19, -0.2f, 4),
            Plants.Palm(2).At(-23, -0.2f, 5),
            Plants.Palm(4).Scale(1.2f).At(29, -0.6f, 15),
        ];
    }

    private static Shape Village()
    {
        // Each house is a changed copy of cottage or villa, so an edit here reaches those that
        // don't override the value.
        var cottage = new House { Facing = Palette.White, Trim = Palette.Blue };
        var villa = cottage with { HasUpstairs = true, GableFacesFront = true };
        return
        [
            (cottage with { GableFacesFront = true }).Build().Yaw(-10).At(19, 0, -10),
            (villa with { Facing = Palette.Yellow.Lighter(0.3f), Trim = Palette.Teal }).Build().At(6, 0, -12),
            (cottage with { Facing = Palette.Pink.Lighter(0.2f), Tiles = Palette.Slate }).Build().At(-7.5f, 0, -10),
            (villa with { Facing = Palette.Sky, Tiles = Palette.Blue }).Build().Yaw(12).At(-21, 0, -12),
            Terrain.Bluff(22, 6, seed: 3).At(14, 0, -42),
            Terrain.Bluff(20, 5, seed: 7).At(-16, 0, -42),
            Landmarks.Lookout().Yaw(90).At(-5, 5, -36),
            (cottage with { Facing = Surfaces.Bricks, Tiles = Palette.Teal }).Build().At(17, 6, -33),
            Each(
                9,
                i => Plants.Tree(i, i % 4 == 1 ? Palette.Pink : null).Scale(1.2f).At(i * 7 - 28, 5, -44 + i % 3 * 3)
            ),
            Plants.Tree(8, Palette.Pink).At(-14, 0, -19),
            Each(7, i => Plants.Bush(i).At(i * 8.6f - 26, 0, -4.5f)),
        ];
    }

    /// <summary>
    /// Trees on a bluff are first moved out from the middle, then yawed about it, then carried to
    /// their place. With Yaw before the first At they would stand in a line and not in a ring.
    /// Their y repeats the height of the bluff, such as 7 for the one at (-46, -8).
    /// </summary>
    private static Shape Headlands() =>
        [
            Terrain.Bluff(13, Mill.Position.Y, seed: 40).At(38, 0, -11),
            Mill.Put(Landmarks.WindmillTower()),
            Terrain.Bluff(13, 5, seed: 2).At(44, 0, 9),
            Each(4, i => Plants.Pine(i).At(0, 5, 4 + i).Yaw(i * 85).At(46, 0, 7)),
            Terrain.Bluff(18, 8, seed: 4).At(60, 0, -18),
            Each(6, i => Plants.Pine(i).Scale(1.3f).At(0, 8, 5 + i).Yaw(i * 77).At(58, 0, -18)),
            Terrain.Rocks(2.4f, 3).At(30, -1.5f, 24),
            Terrain.Bluff(10, 4.5f, seed: 9).At(-35, 0, 14),
            Landmarks.Lighthouse().Scale(0.85f).Yaw(25).At(-34, 4.5f, 13),
            Plants.Bush(3).At(-29.5f, 4.5f, 16),
            Terrain.Bluff(15, 7, seed: 12).At(-46, 0, -8),
            Each(6, i => Plants.Tree(i).At(0, 7, 4 + i).Yaw(i * 70).At(-46, 0, -8)),
            Terrain.Bluff(16, 4, seed: 14).At(-66, 0, 4),
            Terrain.Rocks(2.2f, 7).At(-28, -1.5f, 26),
        ];

    private static Shape Hills() =>
        [
            Terrain.Hill(44, 22, 0).At(58, 0, -78),
            Terrain.Hill(46, 17, 1).At(-4, 0, -100),
            Terrain.Hill(42, 20, 2).At(-62, 0, -74),
            Terrain.Peak(75, 56, 1).At(120, 0, -190),
            Terrain.Peak(70, 40, 2).At(20, 0, -230),
            Terrain.Peak(65, 48, 3).At(-90, 0, -200),
            Terrain.Island(50, 5).At(-230, SeaLevel, -260),
        ];
}
