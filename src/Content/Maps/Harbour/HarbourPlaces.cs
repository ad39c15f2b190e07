using Brindlecove.Content.Maps.Scenery;

namespace Brindlecove.Content.Maps.Harbour;

/// <summary>Where things are in the harbour. The basin opens to the north, straight ahead of the spawn.</summary>
public static class HarbourPlaces
{
    public const float SeaLevel = -1.1f;
    public const float SeaBed = -6;
    public const float RoofHeight = 7.5f;

    /// <summary>High enough to see the water over the edge of the quay.</summary>
    public const float TerraceHeight = 3;

    public static readonly Plot Terrace = new(-6, -35, 6, -28);
    public static readonly Spot Spawn = new(0, TerraceHeight, -29.5f);

    public static readonly Plot Front = new(-62, -64, 62, 0);
    public static readonly Plot WestQuay = new(-50, 0, -26, 56);
    public static readonly Plot EastQuay = new(26, 0, 50, 52);
    public static readonly Plot Mole = new(-38, 56, -22, 82);
    public static readonly Plot Warehouse = new(-47, 6, -29, 30);

    public static readonly Spot RoofElevator = new(-34, 0, 1, yaw: 180);
    public static readonly float[] RoofFloors = [0, RoofHeight];
    public static readonly Spot TowerElevator = new(32, 0, 4, yaw: 180);
    public static readonly float[] TowerFloors = [0, 7, 14];

    public static readonly Vector3 LiftFoot = new(10, 0, 2.1f);
    public static readonly Vector3 Beacon = new(10, 9, 34);
    public static readonly Vector3 LiftTop = Beacon + Vector3.Back * 5.6f;

    public static readonly Vector3 Fan = new(5.5f, 0, -12);
    public static readonly Vector3 PortalIn = new(-7, 0, -10);
    public static readonly Vector3 PortalOut = new(-30, 0, 50);

    public static readonly Spot TubeMouth = new(15.5f, 0, -13, yaw: 215);
    public static readonly Spot TubeEnd = new(-33, RoofHeight, 22, yaw: 270);
    public static readonly Spot NearStub = new(-15, 0, -16, yaw: 135);
    public static readonly Spot FarStub = new(40, 0, 46, yaw: 250);

    /// <summary>The boardwalk of the obstacle course, which is run from south to north.</summary>
    public static readonly Plot Course = new(-19, 0, -13, 44);
    public static readonly Spot Finish = new(-16, 0, 41, yaw: 180);

    public static readonly Spot CargoPad = new(0, 0, 5, yaw: 180);
    public static readonly Vector3 DerrickHook = new(0, 7, 16);
    public static readonly Spot FerryStop = new(19, 0, -2, yaw: 200);

    public static readonly Plot Coals = new(17, -26, 22, -21);

    /// <summary>A block of water that hangs in the air, with its surface underneath.</summary>
    public static readonly Plot SkyPool = new(-27, -27, -21, -21);
    public static readonly Bounds SkyWater = SkyPool.Volume(3.6f, 6.4f);

    public static IEnumerable<Plot> Land => [Front, WestQuay, EastQuay, Mole];
    public static Plot Ocean => new(-500, -500, 500, 500);
}
