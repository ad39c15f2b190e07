using Brindlecove.Content.Maps.Scenery;

namespace Brindlecove.Content.Maps.Yard;

/// <summary>Where things belong in the yard. Every spot lies on a floor, with room above it for a player.</summary>
public static class YardPlaces
{
    public const float StepHeight = 0.3f;

    /// <summary>Faces the sea over 40 m of level, empty lawn.</summary>
    public static Spot Spawn => new(0, 0, -16);

    /// <summary>The middle of the lawn, which is clear for 12 m to either side and 20 m ahead and behind.</summary>
    public static Spot Lawn => new(0, 0, 4);

    /// <summary>All that can be walked on, from the bottom of the pool to the highest roof and the end of the pier.</summary>
    public static Bounds Land => new(new(-70, -4, -70), new(70, 16, 104));

    /// <summary>Faces the ladder from a step away.</summary>
    public static Spot LadderFoot => new(Green.Lookout.Position + Vector3.Back * (Landmarks.LookoutWidth / 2 + 0.7f));

    /// <summary>On the deck, where a climber steps off.</summary>
    public static Spot LadderTop => new(LadderFoot.Position + new Vector3(0, Landmarks.LookoutHeight, 1.7f));

    public static Bounds Pool => Lido.Basin.Volume(Lido.Bottom, Lido.WaterLevel);

    /// <summary>The water all round the island, in boxes that leave out the land.</summary>
    public static IEnumerable<Bounds> Sea =>
        Island.Ocean.Without(Island.Land).Select(plot => plot.Volume(Island.SeaBed, Island.SeaLevel));

    /// <summary>Under everything. The shaft on the building site leads into it, and so does the edge of the world.</summary>
    public static Bounds KillZone => Island.Ocean.Grown(500).Volume(-60, -20);

    /// <summary>Faces the open side of the shaft.</summary>
    public static Spot ShaftEdge => new(45, 0, -7, yaw: 90);

    /// <summary>Faces a flight of steps, each <see cref="StepHeight"/> tall.</summary>
    public static Spot StepsFoot => new(18, 0, -22, yaw: 90);

    /// <summary>Faces down a ramp of 54 degrees.</summary>
    public static Spot SteepRampTop => new(34, 3, -24, yaw: 180);

    public static Spot SlideTop => new(Lido.SlideX, Lido.SlideHeight, -42, yaw: 90);
    public static Spot Poolside => new(-20, 0, -39, yaw: -90);
    public static Spot StartLine => new(6, 0, Circuit.Lap.South + 2, yaw: -90);
    public static Spot Helipad => new(22, 0, -37.5f);

    /// <summary>Three marked bays and the two of the garage, all facing the road.</summary>
    public static IReadOnlyList<Spot> Parking { get; } =
    [
        new(17.5f, 0, -49, 180),
        new(22.5f, 0, -49, 180),
        new(27.5f, 0, -49, 180),
        new(34.6f, 0, -37, 180),
        new(41.4f, 0, -37, 180),
    ];

    /// <summary>Each has 2 m clear all round. The first two are in sight from the spawn.</summary>
    public static IReadOnlyList<Spot> Stacks { get; } =
    [
        new(-8.5f, 0, 14),
        new(8.5f, 0, 17),
        new(24, 0, -4),
        new(31, 0, 0),
        new(36, 0, -47),
        new(-38, 0, 0),
        new(-6, 0, 34),
        new(36, House.StoreyHeight, 13),
    ];

    /// <summary>Worth a detour: up the lookout, indoors, on the roof of the works, in a container, by the lighthouse.</summary>
    public static IReadOnlyList<Spot> PickUps { get; } =
    [
        new(-17, Landmarks.LookoutHeight, 24),
        new(-27, 0, -10),
        new(-27, House.StoreyHeight, 9),
        new(-46.5f, House.StoreyHeight, -2.5f),
        new(-46.5f, 0, 12.5f),
        new(36, 2 * House.StoreyHeight, 13),
        new(47, 0, 5.6f),
        new(31.5f, 4, 95),
    ];

    /// <summary>Beside the lawn, at the gate of the works, in the square and at the head of the pier.</summary>
    public static IReadOnlyList<Spot> QuestGivers { get; } =
    [new(-10, 0, -5, 135), new(16.5f, 0, -4.5f, -110), new(5, 0, -28, -20), new(21, 0, 41.8f, 180)];

    /// <summary>On the boardwalk, by the foot of the pier.</summary>
    public static Spot FerryStop => new(29.5f, 0, 41.7f, yaw: 180);
}
