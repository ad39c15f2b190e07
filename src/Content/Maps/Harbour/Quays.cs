/*
 * Builds the fixed shapes of the harbour: the ground, the waterfront, the town, the cliffs and
 * hills round it and the islands out at sea. HarbourScene wraps the five public methods in models,
 * and the private ones make pieces for them. A piece is made round its own origin, then turned,
 * then moved, and swapping those calls would swing it round the map's origin instead. Measures
 * shared with the working parts come from HarbourPlaces.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Maps.Harbour.HarbourPlaces;

namespace Brindlecove.Content.Maps.Harbour;

/// <summary>The stone that the harbour stands on, the town behind it, and what lies beyond.</summary>
internal static class Quays
{
    /// <summary>
    /// An unseen block fills each plot of Land from the sea bed up to 0. The masonry that is seen
    /// stops at -0.3, and the last 0.3 is a layer in the plot's own surface; Front has two, which
    /// meet at z -46. A plot added to Land gets the first two blocks by itself but needs a top
    /// layer written here. The painted bed covers only the basin, while the unseen one lies under
    /// the whole Ocean.
    /// </summary>
    public static Shape Ground() =>
        [
            .. Land.Select(plot => plot.Fill(SeaBed, 0).Unseen()),
            .. Land.Select(plot => plot.Fill(SeaBed, -0.3f).Paint(Surfaces.Masonry)),
            (Front with { South = -46 }).Fill(-0.3f, 0).Paint(Surfaces.Paving),
            (Front with { North = -46 }).Fill(-0.3f, 0).Paint(Surfaces.Turf),
            Group(Surfaces.Concrete, WestQuay.Fill(-0.3f, 0), EastQuay.Fill(-0.3f, 0)),
            Mole.Fill(-0.3f, 0).Paint(Surfaces.Paving),
            Ocean.Fill(SeaBed - 2, SeaBed).Unseen(),
            new Plot(-26, 0, 26, 56).Fill(SeaBed - 1, SeaBed).Paint(Color.Mix(Palette.Teal, Palette.Blue, 0.5f)),
            CompassRose().At(0, 0, -18),
        ];

    /// <summary>
    /// The white edging is made in two ways that must agree. The front strip spans y -0.4 to 0.03,
    /// and so do the side strips, 0.43 high round -0.185; these are 52 long from z 0, the length of
    /// the east quay. Of the signs, FAN is placed from its contraption, but the others have their
    /// spots written out and must be moved by hand. Among the 60 coals every fourth glows, which
    /// makes 15.
    /// </summary>
    public static Shape Waterfront() =>
        [
            new Plot(-26.6f, -0.6f, 26.6f, 0.05f).Fill(-0.4f, 0.03f).Paint(Palette.White),
            Block(0.65f, 0.43f, 52).At(26.28f, -0.185f, 26).MirrorX().Paint(Palette.White),
            Bollard().Row(6, z: 8).At(27.2f, 0, 28).MirrorX(),
            Group(Bollard().At(-9, 0, 0), Bollard().At(-4, 0, 0), Bollard().At(15, 0, 0)).At(0, 0, -1.1f),
            Seaside.Pier(4, 11).At(0, 0.02f, 0),
            Derrick(),
            Slipway().At(-7, 0, 0),
            Slipway().At(-23, 0, 0),
            Slipway().Yaw(-90).At(26, 0, 30),
            Street.Lamp().At(11, 0, -21).MirrorX(),
            Street.Lamp().At(24, 0, -3).MirrorX(),
            Street.Lamp().Row(3, z: 17).At(28.5f, 0, 31).MirrorX(),
            Overlook(),
            Sign("FAN", Palette.Teal, new Spot(Fan + new Vector3(4.2f, 0, 3), 200)),
            Sign("LIFT", Palette.Orange, new Spot(13.2f, 0, -1, 195)),
            Sign("LOOK IN", Palette.Orange, new Spot(13.2f, 0, -11, 215)),
            Sign("LOOK IN", Palette.Green, new Spot(-13.4f, 0, -13.6f, 135)),
            Sign("HOT COALS", Palette.Red, new Spot(23.4f, 0, -23.5f, 270)),
            Coals.Rim(0.4f, 0, 0.2f).Paint(Surfaces.Hazard),
            Coals.Fill(0, 0.05f).Paint(Palette.Orange.Glowing),
            Coals
                .Grown(-0.3f)
                .Scatter(60, i => Lump(0.28f, i % 4, corners: 7).Paint(i % 4 == 0 ? Palette.Red.Glowing : Palette.Ink)),
            SkyPoolFrame(),
        ];

    /// <summary>
    /// The huts stand 5.5 apart from z -30 to -13.5. The trees go outwards from x 26 to 48.5 on
    /// both sides and alternate between z -49 and -47, which keeps them all on the turf south of
    /// -46.
    /// </summary>
    public static Shape Town() =>
        [
            new House { Facing = Palette.Yellow.With(Pattern.Planks), HasUpstairs = true }
                .Build()
                .At(-15, 0, -43),
            new House
            {
                Facing = Surfaces.Bricks,
                Tiles = Palette.Slate,
                GableFacesFront = true,
            }
                .Build()
                .At(0, 0, -44),
            new House
            {
                Facing = Palette.Sky.With(Pattern.Planks),
                Trim = Palette.Blue,
                HasUpstairs = true,
            }
                .Build()
                .At(15, 0, -43),
            Street.Stall("FISH", Palette.Blue).Yaw(40).At(-29, 0, -37),
            Street.Stall("CHIPS", Palette.Red).Yaw(-40).At(29, 0, -37),
            Street.Bunting(new(-11, 4.4f, -21), new(-12, 5.5f, -38.5f)).MirrorX(),
            Each(4, i => Seaside.BeachHut(i % 2 == 0 ? Palette.Teal : Palette.Pink).Yaw(90).At(-44, 0, -30 + i * 5.5f)),
            Each(6, i => Plants.Tree(i).At(26 + i * 4.5f, 0, -49 + i % 2 * 2).MirrorX()),
            Seaside.Boat(Palette.Red).Roll(12).Yaw(30).At(40, 0.4f, -22),
            Works.Timber().Yaw(70).At(42, 0, -12),
        ];

    /// <summary>
    /// The bluffs run from the west round the south to the east and leave the north open to the
    /// sea. They overlap the rim of Front and so cover it: the first is centred at x -68 with a
    /// radius of 15, which reaches in to -53, past the edge at -62.
    /// </summary>
    public static Shape Headlands()
    {
        (float X, float Z, float Radius, float Height)[] bluffs =
        [
            (-68, -18, 15, 6),
            (-66, -46, 17, 9),
            (-42, -68, 18, 12),
            (-14, -70, 17, 9),
            (14, -72, 18, 13),
            (42, -68, 18, 10),
            (66, -46, 18, 14),
            (68, -18, 17, 11),
            (66, 8, 15, 8),
        ];
        return
        [
            .. bluffs.Select((bluff, i) => Terrain.Crag(bluff.Radius, bluff.Height, 60 + i).At(bluff.X, 0, bluff.Z)),
            Group(
                    Terrain.Hill(50, 30, 1).At(-50, 0, -118),
                    Terrain.Hill(52, 36, 2).At(30, 0, -125),
                    Terrain.Hill(50, 34, 3).At(112, 0, -70),
                    Terrain.Hill(44, 26, 4).At(118, 0, 0),
                    Terrain.Peak(80, 74, 2).At(110, 0, -180)
                )
                .Solid(),
        ];
    }

    /// <summary>
    /// Everything is set out as if the water were at 0, and the whole group is then lowered to
    /// SeaLevel. Heights here are therefore above the sea: the balloon's 52 ends up at 50.9.
    /// </summary>
    public static Shape Horizon() =>
        Group(
                Terrain.Island(64, 2).At(70, 0, 300),
                Terrain.Island(36, 6).Yaw(120).At(-70, 0, 340),
                Terrain.Island(58, 4).Yaw(40).At(-310, 0, 90),
                Terrain.Island(70, 9).Yaw(-30).At(280, 0, 190),
                Seaside.SailingBoat(Palette.Red).Scale(2).Yaw(70).At(6, 0, 150),
                Seaside.SailingBoat(Palette.Yellow).Scale(2).Yaw(10).At(-150, 0, 10),
                Landmarks.Balloon(Palette.Purple).At(40, 52, 170)
            )
            .At(0, SeaLevel, 0);

    private static Shape Sign(string text, Color color, Spot spot) => spot.Put(Street.Signpost(text, color));

    private static Shape Overlook()
    {
        // Drawn in by 0.15, so that the railing, the benches and the width of the stairs keep
        // inside the terrace's edge.
        var (west, south, east, north) = Terrace.Grown(-0.15f);
        const float Run = TerraceHeight * Structures.StairRun;
        // The stairs are turned half round and start one run north of the terrace, so they climb
        // south and end at its edge. The railing's points go from the north-west corner round the
        // south to the north-east one, which leaves the north side open for them. Masonry up to
        // 2.8 and planks for the last 0.2 make up TerraceHeight.
        return
        [
            Terrace.Fill(0, TerraceHeight - 0.2f).Paint(Surfaces.Masonry).Solid(),
            Terrace.Fill(TerraceHeight - 0.2f, TerraceHeight).Paint(Surfaces.Planks).Solid(),
            Terrace.Rim(0.15f, TerraceHeight - 0.35f, TerraceHeight - 0.02f).Paint(Palette.White),
            Structures
                .RailedStairs(east - west, TerraceHeight, Surfaces.Planks, Palette.White)
                .Yaw(180)
                .At(0, 0, Terrace.North + Run),
            Structures.Railing(
                TerraceHeight,
                Palette.White,
                (west, north),
                (west, south),
                (east, south),
                (east, north)
            ),
            Street.Bench().Row(2, x: 6).At(0, TerraceHeight, south + 0.8f),
            Plants.Bush(1).Row(3, z: 2.2f).At(east + 1.3f, 0, Terrace.Center.Z).MirrorX(),
        ];
    }

    /// <summary>
    /// The pairs are radius and height, from the foot up: a waist of 0.2 under a lip of 0.32.
    /// </summary>
    private static Shape Bollard() =>
        Lathe([(0.3f, 0), (0.2f, 0.2f), (0.2f, 0.5f), (0.32f, 0.6f), (0.2f, 0.75f)], sides: 8)
            .Paint(Surfaces.Iron)
            .Solid();

    /// <summary>Runs from the origin down into the water, towards +z.</summary>
    private static Shape Slipway() => Wedge(3.5f, 3, 8).Yaw(180).At(0, -1.5f, 4).Paint(Surfaces.Concrete).Solid();

    /// <summary>
    /// Each of the four layers is thicker than the one before, so it shows above it instead of
    /// flickering in the same plane. The shorter yellow points are turned by 45 degrees to fall
    /// between the white ones.
    /// </summary>
    private static Shape CompassRose() =>
        [
            Drum(4.2f, 0.02f, 0, 24).Paint(Palette.White),
            Drum(3.9f, 0.04f, 0, 24).Paint(Palette.Blue.With(Pattern.Paving)),
            Slab(0.06f, [(0, 0), (-0.5f, 0.6f), (0, 2.6f), (0.5f, 0.6f)]).Around(4).Yaw(45).Paint(Palette.Yellow),
            Slab(0.08f, [(0, 0), (-0.6f, 0.6f), (0, 3.8f), (0.6f, 0.6f)]).Around(4).Paint(Palette.White),
        ];

    /// <summary>
    /// The tip is 2.2 above DerrickHook, at y 9.2, and both the boom and the thin cable run to it
    /// from the post. Moving the hook moves the tip along with the place where HarbourWorks drops
    /// cargo, but the post stays at its own foot.
    /// </summary>
    private static Shape Derrick()
    {
        var (foot, tip) = (new Vector3(1.6f, 0, 10.4f), DerrickHook + Vector3.Up * 2.2f);
        return Group(
            Palette.Red,
            Block(0.35f, 6, 0.35f).On(foot.X, 0, foot.Z).Solid(),
            Beam(foot + Vector3.Up * 2, tip, 0.28f),
            Beam(foot + Vector3.Up * 6, tip, 0.05f).Paint(Palette.Ink),
            Cone(0.9f, 1.1f, 0.3f, sides: 8).At(tip + Vector3.Down * 0.6f).Paint(Surfaces.Hazard)
        );
    }

    /// <summary>
    /// Only the frame and the clear walls; the two water surfaces come from HarbourScene. The pool
    /// reaches 3 from its centre, so posts at 3.1 stand just outside its corners, and they end 0.2
    /// above the upper surface at 6.4.
    /// </summary>
    private static Shape SkyPoolFrame()
    {
        var (bottom, top) = (SkyWater.Min.Y, SkyWater.Max.Y);
        return
        [
            Block(0.3f, top + 0.2f, 0.3f).On(3.1f, 0, 3.1f).Around(4).At(SkyPool.Center).Paint(Palette.White).Solid(),
            SkyPool.Rim(0.2f, top - 0.1f, top + 0.1f).Paint(Palette.White),
            SkyPool.Rim(0.2f, bottom - 0.1f, bottom + 0.1f).Paint(Palette.White),
            SkyPool.Rim(0.02f, bottom, top).Paint(Palette.Teal.WithAlpha(0.3f).Glossy),
            Lettering
                .Board("UPSIDE DOWN POOL", 0.4f, Palette.Teal)
                .Yaw(90)
                .At(SkyPool.East + 0.3f, top + 0.4f, SkyPool.Center.Z),
        ];
    }
}
