/*
 * Builds the harbour's fixed scenery as shapes, one public method for each stretch: the west and
 * east quays, the point with its lighthouse, and the basin between. The private methods make the
 * larger pieces round their own origin, and the public ones move them into place. Spots and
 * heights shared with the rest of the harbour, such as the lifts, the roof and the beacon, come
 * from HarbourPlaces, so that scenery and play agree on them.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Contraptions;
using Brindlecove.Content.Maps.Scenery;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Maps.Harbour.HarbourPlaces;

namespace Brindlecove.Content.Maps.Harbour;

/// <summary>What stands on the two long quays, and in the water between them.</summary>
internal static class Docks
{
    private static readonly Color[] Lines = [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Teal, Palette.Orange];

    public static Shape West() =>
        [
            Store().At(Warehouse.Center),
            RoofElevator.Put(Elevators.Tower(RoofFloors, Palette.Teal)),
            Works.Container(Palette.Green, isOpen: true).Yaw(80).At(-42, 0, 37),
            Works.Pipes().At(-45, 0, 48),
            Works.Tyres().Row(3, x: 1.3f).At(-34, 0, 31.2f),
        ];

    /// <summary>
    /// The stairs rise by exactly one container, so they lead up to the first tier, from which the
    /// stacks can be climbed further.
    /// </summary>
    public static Shape East() =>
        [
            TowerElevator.Put(Elevators.Tower(TowerFloors, Palette.Blue)),
            Works.Crane().Yaw(-75).At(33, 0, 38),
            Containers((42, 0, 16), (45.2f, 0, 16), (45.2f, 1, 16.4f), (38.8f, 0, 17), (42, 1, 15.6f), (45.2f, 2, 16)),
            Containers((45, 0, 28), (45, 1, 28.5f), (41.8f, 0, 29)),
            Structures.RailedStairs(2.4f, Works.ContainerHeight, Surfaces.Planks, Palette.White).At(38.8f, 0, 8.4f),
            Works.Barrier().Yaw(90).Row(4, x: 4).At(36, 0, 51),
        ];

    /// <summary>
    /// The rocks are moved 11 m out and then turned by -90 to 90 degrees in steps of 45, which
    /// makes a half circle round the lighthouse on its seaward side.
    /// </summary>
    public static Shape Point() =>
        [
            Landmarks.Lighthouse().Yaw(180).At(-30, 0, 74),
            Street.Bench().Yaw(-90).At(-36, 0, 62),
            Street.Lamp().At(6.5f, 0, 0).MirrorX().At(-30, 0, 66),
            Street.Bunting(new(-36.5f, 4.4f, 66), new(-23.5f, 4.4f, 66)),
            Each(5, i => Terrain.Rocks(2.4f, i).At(0, -1.6f, 11).Yaw(i * 45 - 90).At(-30, 0, 74)),
        ];

    /// <summary>
    /// Beacon.Flat drops the height because BeaconTower already builds up to Beacon.Y; with the
    /// height left in, it would count twice. The boats are grouped and lowered to SeaLevel
    /// together, so their own heights are measured from the water.
    /// </summary>
    public static Shape Basin() =>
        [
            Seaside.Pier(Course.East - Course.West, Course.North).At(Course.Center.X, 0.02f, 0),
            Street.Gantry("DARE", 7.6f, Palette.Red).At(Course.Center.X, 0, -1.2f),
            Roads.Chequers(6, 2, 1).At(Course.Center.X, 0.02f, 38),
            BeaconTower().At(Beacon.Flat),
            Group(
                    Ferry().At(21, 0, 11),
                    Seaside.SailingBoat(Palette.Teal).Scale(1.3f).Yaw(15).At(-4, 0, 38),
                    Seaside.Boat(Palette.Yellow).Yaw(-6).At(23.8f, 0, 40),
                    Seaside.Buoy().At(12, 0, 66).MirrorX()
                )
                .At(0, SeaLevel, 0),
        ];

    /// <summary>
    /// Tier counts whole containers from 0 at the bottom. Nothing checks that one has another
    /// beneath it, so the caller must list the lower tiers too. Colours go by place in the list and
    /// start again after five: the sixth container on the east quay is red again, two containers
    /// up.
    /// </summary>
    private static Shape Containers(params (float X, int Tier, float Z)[] places) =>
        Each(
            places.Length,
            i =>
                Works
                    .Container(Lines[i % Lines.Length])
                    .At(places[i].X, places[i].Tier * Works.ContainerHeight, places[i].Z)
        );

    /// <summary>A brick hall with wide doors towards the basin, and a roof to walk on.</summary>
    private static Shape Store()
    {
        var (width, length) = (Warehouse.East - Warehouse.West, Warehouse.North - Warehouse.South);
        // The plan is centred on the origin, since West moves the finished hall to
        // Warehouse.Center.
        var floor = new Plot(-width / 2, -length / 2, width / 2, length / 2);
        // Drawn in by 0.1 m to carry the railing, which would otherwise stand on the very edge of
        // the roof.
        var (west, south, east, north) = floor.Grown(-0.1f);
        // Windows and wide doors alternate, evenly about the middle of the wall. That symmetry
        // lets one list serve both long walls, which are mirror images.
        Opening[] bays =
        [
            Opening.Window(-10),
            new(-5, 5, 0, 4.6f),
            Opening.Window(0),
            new(5, 5, 0, 4.6f),
            Opening.Window(10),
        ];
        // The walls stop here and the roof slab fills the last 0.3 m, so the surface to walk on is
        // exactly at RoofHeight, where HarbourCargo sets things down.
        const float Eaves = RoofHeight - 0.3f;
        // The long walls are centred 0.15 m inside the plan, and the end walls are 0.6 m shorter
        // than its width so as to fit between them. The railing runs round the west and north and
        // only part of the south, which leaves the side towards the basin open.
        return Group(
            Surfaces.Bricks,
            Walls.Dressed(length, Eaves, Palette.Teal, bays).At(0, 0, width / 2 - 0.15f).Yaw(90).MirrorX(),
            Walls.Dressed(width - 0.6f, Eaves, Palette.Teal, Opening.Door(4, 3)).At(0, 0, length / 2 - 0.15f).Around(2),
            floor.Fill(0, 0.04f).Paint(Walls.Indoors(Surfaces.Planks)),
            floor.Fill(Eaves, RoofHeight).Paint(Walls.Indoors(Surfaces.Tarmac)).Solid(),
            floor.Rim(0.3f, Eaves - 0.3f, RoofHeight).Paint(Palette.White),
            Structures.Railing(RoofHeight, Palette.White, (-1, south), (west, south), (west, north), (east, north)),
            Furnishings.HangingLamp().Row(3, z: 7).At(0, Eaves, 0),
            Lettering.Board("WAREHOUSE", 0.9f, Palette.Blue).Yaw(90).At(width / 2 + 0.1f, 5.9f, 0),
            Seaside.SunTrap(Palette.Orange).Yaw(-90).At(-4, RoofHeight, -4)
        );
    }

    /// <summary>Where the lift goes: a deck on legs, with a board to dive from.</summary>
    private static Shape BeaconTower() =>
        [
            Beam(new(3.6f, SeaBed, 3.6f), new(2.6f, Beacon.Y - 0.3f, 2.6f), 0.5f)
                .Around(4)
                .Paint(Palette.White)
                .Solid(),
            Beam(new(-3.2f, 0, 3.2f), new(2.7f, 7.5f, 2.7f), 0.16f).MirrorX().Around(4).Paint(Palette.Red),
            Block(7, 0.3f, 7).At(0, Beacon.Y - 0.15f, 0).Paint(Surfaces.Planks).Solid(),
            Structures.Railing(Beacon.Y, Palette.White, (3.4f, -3.4f), (3.4f, 3.4f), (-3.4f, 3.4f)),
            Block(4, 0.12f, 1.3f).At(-5.4f, Beacon.Y - 0.06f, 1).Paint(Palette.Sky).Solid(),
            Street.Lamp().At(2.6f, Beacon.Y, 2.6f),
            Street.Flag(5, Palette.Orange).At(-3, Beacon.Y, 3),
        ];

    /// <summary>
    /// Built upwards from the waterline: cabin from 1.1 to 3.5, its roof to 3.75, then bridge and
    /// funnel, which start at 3.7 so that they sink slightly into the roof. Window bands and funnel
    /// stripe are 0.03 m proud on each side, because faces in the same plane would flicker.
    /// </summary>
    private static Shape Ferry() =>
        [
            Seaside.Boat(Palette.Blue).Scale(3, 1.6f, 3.4f),
            Box(4.2f, 2.4f, 7, 0.2f).On(0, 1.1f, -1).Paint(Palette.White).Solid(),
            Block(4.26f, 0.8f, 0.9f).Row(4, z: 1.5f).At(0, 2.6f, -1).Paint(Surfaces.Lamplight),
            Box(4.8f, 0.25f, 8).On(0, 3.5f, -1).Paint(Palette.Red).Solid(),
            Box(2.8f, 1.7f, 2.4f, 0.2f).On(0, 3.7f, 1).Paint(Palette.White).Solid(),
            Block(2.86f, 0.6f, 2.46f).At(0, 4.8f, 1).Paint(Surfaces.Pane),
            Drum(0.7f, 2.6f, 0, 10).On(0, 3.7f, -2.4f).Paint(Palette.Yellow).Solid(),
            Drum(0.73f, 0.5f, 0, 10).On(0, 5.9f, -2.4f).Paint(Palette.Ink),
            Seaside.LifeRing().Yaw(90).At(1.1f, 2.4f, -4.55f).MirrorX(),
        ];
}
