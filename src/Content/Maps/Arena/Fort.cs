/*
 * Describes the fort as shapes in map coordinates, with +z to the north and the gate to the south.
 * The plots Inside, Outside, Terrace and Keep fix the plan and the three height constants fix the
 * levels; the public methods each return one district built from them. Many parts are modelled on
 * the east side only and mirrored in x. Districts touch one another, so a change to a plot or
 * height must be checked against the literal positions in the neighbouring methods.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Maps.Scenery.Fortifications;

namespace Brindlecove.Content.Maps.Arena;

/// <summary>
/// The fort, whose gate faces south. It has four levels, with at least two ways up to each: the ward, the terrace
/// behind it, the ramparts all round, and the roof of the keep.
/// </summary>
public static class Fort
{
    /// <summary>
    /// Levels are measured from the ward's floor at 0. Garrison places creatures and crates by
    /// these same constants, so they move along with the floors.
    /// </summary>
    public const float TerraceHeight = 2.5f;
    public const float RampartHeight = 5;
    public const float RoofHeight = 10;

    /// <summary>
    /// The walls are added outside Inside, which makes Outside run from -30 to 30 in x and from -24
    /// to 40 in z.
    /// </summary>
    private const float Thickness = 4;

    /// <summary>
    /// The arguments are west, south, east and north.
    /// </summary>
    public static readonly Plot Inside = new(-26, -20, 26, 36);

    private static readonly Plot Outside = Inside.Grown(Thickness);
    private static readonly Plot Terrace = Inside with { South = 12 };
    /// <summary>
    /// The north edge at 40 equals Outside.North, so the back of the keep takes the place of a
    /// stretch of the north wall.
    /// </summary>
    private static readonly Plot Keep = new(-9, 24, 9, 40);

    /// <summary>
    /// The south curtain, 22 long about x = 18.98, runs from 7.98 to 29.98 and so overlaps the 16
    /// wide gatehouse by 0.02. The north one, 21 long about 19.48, starts at 8.98 and overlaps the
    /// keep's edge at 9 in the same way. Changing a length means moving its centre, or a gap opens
    /// in the wall. The paving strip rises 0.02 above the wall top to keep the two surfaces from
    /// coinciding.
    /// </summary>
    public static Shape Ramparts() =>
        [
            Inside.Rim(Thickness - 0.2f, RampartHeight - 0.05f, RampartHeight + 0.02f).Paint(Surfaces.Paving),
            Group(
                    Curtain(Outside.North - Outside.South, RampartHeight, Thickness)
                        .Yaw(90)
                        .At(Outside.East, 0, Outside.Center.Z),
                    Curtain(22, RampartHeight, Thickness).Yaw(180).At(18.98f, 0, Outside.South),
                    Curtain(21, RampartHeight, Thickness).At(19.48f, 0, Outside.North),
                    Turret(4.2f, 11, Palette.Red).At(Outside.East + 2, 0, Outside.South - 2),
                    Turret(4.2f, 13, Palette.Red).At(Outside.East + 2, 0, Outside.North + 2),
                    Turret(2.8f, 9.5f, Palette.Purple).At(Outside.East + 2.3f, 0, 8),
                    Banner(3, Palette.Purple).Yaw(180).Row(2, x: 6).At(19, 4.1f, Outside.South - 0.2f),
                    Banner(2.8f, Palette.Red).Yaw(-90).Row(3, z: 7).At(Inside.East - 0.15f, 4.4f, -5),
                    Banner(2.8f, Palette.Purple).At(7, 4.4f, Inside.South + 0.15f),
                    Encampment.Cannon().Yaw(90).At(28.6f, RampartHeight, -9.2f),
                    Encampment.Cannon().Yaw(90).At(28.6f, RampartHeight, 27.6f),
                    Encampment.Brazier().At(28.8f, RampartHeight, -1),
                    WallStairs()
                )
                .MirrorX(),
        ];

    /// <summary>
    /// Modelled with its front towards +z and then turned about onto the south wall line, so a
    /// local z of 2 ends up at -26 and the door leaves at -2.5 stand at -21.5, inside the passage.
    /// The leaves at x = 2.7 lie open just within the 5.6 wide opening. The iron bars hang from the
    /// arch's 4.4 clearance down to 3.3, and the people below pass under them.
    /// </summary>
    public static Shape Gatehouse() =>
        [
            Group(
                    Gateway(16, RampartHeight, Thickness, width: 5.6f, clearance: 4.4f),
                    Block(8, 2.4f, 0.7f).On(0, RampartHeight, 0).Paint(Ashlar).Solid(),
                    Battlements(8).At(0, RampartHeight + 2.4f, 0.1f),
                    Lettering.Board("ARENA", 0.85f, Palette.Red).At(0, 5.95f, 0.45f),
                    Group(
                            Surfaces.Iron,
                            Block(0.1f, 1.1f, 0.1f).Row(9, x: 0.55f).On(0, 3.3f, 0),
                            Block(5, 0.1f, 0.08f).Row(2, y: 0.4f).At(0, 3.8f, 0)
                        )
                        .At(0, 0, -0.8f),
                    Group(
                            Turret(2.7f, 10, Palette.Red).At(6, 0, 2),
                            Banner(3.6f, Palette.Purple).At(6, 6.4f, 4.85f),
                            Encampment.Brazier().At(3.9f, 0, 6),
                            Block(0.16f, 3.2f, 2.6f).On(2.7f, 0, -2.5f).Paint(Palette.Brown.With(Pattern.Planks))
                        )
                        .MirrorX()
                )
                .Yaw(180)
                .At(0, 0, Outside.South),
        ];

    /// <summary>
    /// The ring's flat layers have slightly different thicknesses, 0.06, 0.08, 0.09 and 0.1, so
    /// that their tops do not flicker against each other. The four low walls are pushed out to 11.2
    /// before the turn of 45 degrees, which puts them on the diagonals, clear of the 10.6 disc, and
    /// leaves the ways from the gate and to the terrace stairs open.
    /// </summary>
    public static Shape Ward() =>
        [
            (Inside with { North = Terrace.South }).Fill(0, 0.02f).Paint(Surfaces.Paving),
            Group(
                    Drum(10.6f, 0.06f, bevel: 0, sides: 28).Paint(Palette.Red),
                    Drum(10.1f, 0.08f, bevel: 0, sides: 28).Paint(Surfaces.Beach),
                    Slab(0.1f, [(0, 0), (0.9f, 0.9f), (0, 5.5f), (-0.9f, 0.9f)]).Around(4).Paint(Palette.Red),
                    Slab(0.09f, [(0, 0), (0.8f, 0.8f), (0, 3.6f), (-0.8f, 0.8f)])
                        .Yaw(45)
                        .Around(4)
                        .Paint(Palette.White),
                    Group(
                            Block(3.6f, 1.1f, 0.8f).On(0, 0, 0).Paint(Footing).Solid(),
                            Block(3.8f, 0.16f, 1).On(0, 1.1f, 0).Paint(Dressing)
                        )
                        .At(0, 0, 11.2f)
                        .Yaw(45)
                        .Around(4)
                )
                .At(0, 0, -5),
            Encampment.Well().Yaw(30).At(-17, 0, -6),
            Street.Stall("PIES", Palette.Teal).Yaw(-90).At(23, 0, -8.5f),
            Encampment.Tent(Palette.Purple).Yaw(110).At(-22, 0, -12),
            Encampment.Bales().Yaw(70).At(15, 0, -3),
            Encampment.Bales().Yaw(-15).At(-14, 0, 7),
            Group(Terrain.Patch(2.6f, 4, Surfaces.Turf, lift: 0.05f), Plants.Tree(3, Palette.Orange))
                .At(13.5f, 0, 8.5f),
            Street.Bunting(new(-26.2f, 8.1f, -5), new(26.2f, 8.1f, -5)),
            Street.Flag(4.4f, Palette.Red).At(26.2f, RampartHeight, -5).MirrorX(),
        ];

    /// <summary>
    /// The main stairs start their own run south of the terrace edge, so the top step meets it; the
    /// ramp is 8 long and starts 8 south for the same reason. The parapets are 16.6 long about x =
    /// 12.6 and so run from 4.3 to 20.9, leaving the middle free for the 8 wide stairs and the
    /// outer side for the ramps, which begin at 21. Heights inside the mirrored group count from
    /// the terrace floor.
    /// </summary>
    public static Shape UpperWard() =>
        [
            Terrace.Fill(0, TerraceHeight).Paint(Footing).Solid(),
            Terrace.Fill(TerraceHeight - 0.1f, TerraceHeight + 0.02f).Paint(Surfaces.Paving),
            Structures
                .Stairs(8, TerraceHeight, Surfaces.Concrete)
                .At(0, 0, Terrace.South - TerraceHeight * Structures.StairRun),
            Structures.Ramp(5, TerraceHeight, 8).At(23.5f, 0, Terrace.South - 8).MirrorX().Paint(Surfaces.Planks),
            Group(
                    Battlements(16.6f).Scale(1, 0.75f, 1).Yaw(180).At(12.6f, 0, Terrace.South + 0.1f),
                    Structures.Stairs(4, RampartHeight - TerraceHeight, Surfaces.Concrete).Yaw(90).At(22, 0, 20),
                    Encampment.Brazier().At(5.2f, 0, 13.6f),
                    new Plot(11, 25, 24, 35).Fill(0, 0.05f).Paint(Surfaces.Turf),
                    Plants.Tree(5, Palette.Pink).At(20, 0, 31),
                    Plants.Hedge(7).At(15.5f, 0, 25),
                    new Plot(12, 26, 23, 34).Scatter(14, Plants.Meadow),
                    Encampment.Cannon().Yaw(180).At(17.3f, 0, 14.2f)
                )
                .MirrorX()
                .At(0, TerraceHeight, 0),
        ];

    /// <summary>A hall with an arch in three of its sides, under a flat roof and the tallest tower.</summary>
    public static Shape Stronghold()
    {
        // The front wall takes z from 24 to 25 and the solid back block starts at 36, which is why
        // the side walls are 11 long about z = 30.5. A different thickness needs a new length and
        // centre there.
        const float Wall = 1;
        // The hall stands on the terrace, so its walls are 7.5 high. The columns are 0.5 shorter
        // and end at 9.5, where the roof slab begins. The back block is filled from 0 instead,
        // since it also closes the north wall. The roof's side battlements cover z from 24 to 36
        // only, and the outer stairs from the ramparts arrive in the opening behind them, centred
        // on z = 37.85.
        var height = RoofHeight - TerraceHeight;
        return
        [
            Group(
                    Gateway(18, height, Wall, width: 4.4f, clearance: 4.4f).Yaw(180).At(0, 0, Keep.South),
                    Gateway(11, height, Wall, width: 3, clearance: 3.6f).Yaw(90).At(Keep.East, 0, 30.5f).MirrorX(),
                    Block(4, 0.04f, 22).On(0, 0.02f, 24).Paint(Palette.Red),
                    Banner(4.6f, Palette.Red).Yaw(180).At(4.6f, 6.3f, Keep.South - 0.15f).MirrorX(),
                    Banner(4, Palette.Purple).Yaw(180).Row(3, x: 4).At(0, 5.6f, 35.8f),
                    Window().Yaw(180).Row(3, x: 1.7f).At(0, 5.15f, Keep.South),
                    Window().Yaw(90).Row(2, z: 5).At(Keep.East, 4.6f, 30.5f).MirrorX(),
                    Group(
                            Drum(0.5f, height - 0.5f, bevel: 0, sides: 8).On(4, 0, 28).Paint(Dressing).Solid(),
                            Encampment.Brazier().At(2.8f, 0, 34.6f)
                        )
                        .MirrorX()
                )
                .At(0, TerraceHeight, 0),
            (Keep with { South = 36 }).Fill(0, RoofHeight).Paint(Ashlar).Solid(),
            Keep.Grown(-0.1f).Fill(RoofHeight - 0.5f, RoofHeight + 0.02f).Paint(Surfaces.Planks).Solid(),
            Group(
                    Battlements(18).Yaw(180).At(0, 0, Keep.South),
                    Battlements(18).At(0, 0, Keep.North),
                    Battlements(12).Yaw(90).At(Keep.East, 0, 30).MirrorX(),
                    Turret(3.2f, 10, Palette.Purple).At(0, 0, 36.5f)
                )
                .At(0, RoofHeight, 0),
            Turret(1.8f, 11, Palette.Red).At(Keep.East + 0.3f, TerraceHeight, Keep.South - 0.3f).MirrorX(),
            Structures
                .Stairs(3.6f, RoofHeight - RampartHeight, Surfaces.Concrete)
                .Yaw(-90)
                .At(17, RampartHeight, 37.85f)
                .MirrorX(),
        ];
    }

    // Up the inside of the south wall, away from the gate.
    private static Shape WallStairs() =>
        [
            Structures.Stairs(3.2f, RampartHeight, Surfaces.Concrete).Yaw(90).At(10, 0, Inside.South + 1.6f),
            new Plot(18, Inside.South, Inside.East, Inside.South + 3.2f).Fill(0, RampartHeight).Paint(Ashlar).Solid(),
            new Plot(18, Inside.South, Inside.East, Inside.South + 3.3f)
                .Fill(RampartHeight - 0.2f, RampartHeight + 0.05f)
                .Paint(Surfaces.Planks),
        ];
}
