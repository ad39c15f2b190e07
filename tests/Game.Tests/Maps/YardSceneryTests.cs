/*
 * Tests the yard's scenery by geometry alone, with no game running: a fresh host and a fresh copy
 * of the scenery are made for each test, and Casts probe its colliders. Stand is the core of it,
 * turning a rough foot position into a floor point or failing if a body does not fit there. The
 * walks repeat Stand in small steps along a list of corners, so a gap, a wall or a step that is
 * too high fails at the place where it occurs.
 */
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Content.Maps.Yard;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using static Brindlecove.Content.Maps.Yard.YardPlaces;

namespace Brindlecove.Game.Tests.Maps;

public sealed class YardSceneryTests : IDisposable
{
    private const float Upstairs = House.StoreyHeight;

    // Each is a start, the corners to walk by, and the height at which it ends.
    private static readonly Dictionary<string, (Vector3 Start, (float X, float Z)[] Corners, float EndHeight)> Walks =
        new()
        {
            ["over the lawn and down the beach"] = (Spawn.Position, [(0, 85)], -5.5f),
            ["to the ladder"] = (
                Spawn.Position,
                [(-13, 15), (-17, 17), (LadderFoot.Position.X, LadderFoot.Position.Z)],
                0
            ),
            ["through the cottage"] = (Spawn.Position, [(-13, -10), (-27.2f, -10), (-27.2f, -1)], 0),
            ["up to the villa's balcony"] = (
                new(-13, 0, 9),
                [(-28, 9), (-29, 13.1f), (-31.2f, 13.1f), (-31.2f, 4.9f), (-28, 4.9f), (-27, 9), (-22.6f, 9)],
                Upstairs
            ),
            ["to the top of the works"] = (
                new(14, 0, -2),
                [
                    (30, -2),
                    (32, 7),
                    (32, 12),
                    (27, 19.8f),
                    (37.5f, 19.8f),
                    (37.5f, 17.2f),
                    (25, 17.2f),
                    (25, 14.5f),
                    (36, 14.5f),
                ],
                2 * Upstairs
            ),
            ["round the inner lane"] = (
                StartLine.Position,
                [.. Roads.Circuit(new Plot(-59, -58, 59, 32), 18).Select(point => (point.X, point.Z))],
                0
            ),
            ["out of the pool"] = (Pool.Center with { Y = Pool.Min.Y }, [(-20, -39)], 0),
            ["up the slide's stairs"] = (
                new(SlideTop.Position.X, 0, -30),
                [(SlideTop.Position.X, -42)],
                SlideTop.Position.Y
            ),
            ["up the steps and down the ramp"] = (StepsFoot.Position, [(34, -22), (51, -22)], 0),
            ["along the pier to the lighthouse"] = (new(24, 0, 36), [(24, 84), (21, 87.9f), (31.5f, 95)], 4),
        };

    /// <summary>
    /// Field initialisers run in order, so the host exists before the scenery is spawned into it.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _scenery = YardScenery.Template.Spawn();

    /// <summary>
    /// Only the names serve as test cases; the test looks up the rest, so a new entry in Walks is
    /// run without further changes.
    /// </summary>
    public static TheoryData<string> WalkNames => [.. Walks.Keys];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_named_place_has_a_floor_and_room_to_stand()
    {
        Vector3[] places =
        [
            .. new[]
            {
                Spawn,
                Lawn,
                LadderFoot,
                LadderTop,
                ShaftEdge,
                StepsFoot,
                SteepRampTop,
                SlideTop,
                Poolside,
                StartLine,
                Helipad,
            }
                .Concat([.. Parking, .. Stacks, .. PickUps, .. QuestGivers])
                .Select(spot => spot.Position),
        ];

        // Stand accepts a floor up to a step away, so this closer comparison is what ties each
        // place to its stated height.
        Assert.All(places, place => Assert.Equal(place.Y, Stand(place).Y, 0.03f));
        // The extents are half sizes: each parking or stacking place needs 4 by 4 units of free
        // ground, 2 high, and the lawn 24 by 40, 8 high.
        Assert.All(Parking.Concat(Stacks), spot => AssertClear(spot.Position, new(2, 1, 2)));
        AssertClear(Lawn.Position, new(12, 4, 20));
    }

    [Theory]
    [MemberData(nameof(WalkNames))]
    public void A_player_can_walk(string name)
    {
        var (feet, corners, endHeight) = Walks[name];

        // Each step aims at the corner at the present height, so only the ground plane counts, and
        // Stand then lifts or lowers the feet to the floor. A stretch of 1 unit is checked at four
        // points. MoveTowards does not overshoot, so the loop ends at the corner.
        foreach (var (x, z) in corners)
            while (Vector3.Distance(feet.Flat, new(x, 0, z)) > 0.01f)
                feet = Stand(Vector3.MoveTowards(feet, new(x, feet.Y, z), 0.25f));

        // Corners carry no height, so this is what proves that a walk took the stairs and did not
        // pass beneath them.
        Assert.Equal(endHeight, feet.Y, 0.05f);
    }

    [Fact]
    public void The_shaft_drops_into_the_kill_zone_and_the_sea_stays_out_of_it()
    {
        // Four units out from the edge in the direction that the spot faces, which has to be over
        // the open shaft.
        var mouth = ShaftEdge.Position + ShaftEdge.Rotation * Vector3.Forward * 4;

        // A ball of radius 1 must fall 30 units without touching anything, so ledges and narrow
        // places fail as well as a floor.
        Assert.False(Casts.Sphere(new Ray(mouth, Vector3.Down), 1, 30, LayerMask.All, out _));
        Assert.True(KillZone.Contains(mouth with { Y = -30 }));
        Assert.DoesNotContain(Sea, water => water.Contains(mouth with { Y = -3 }) || water.Overlaps(KillZone));
    }

    [Fact]
    public void The_yard_is_light_enough_to_draw_without_a_graphics_card()
    {
        var meshes = _scenery.FindAllInChildren<MeshRenderer>();

        // The lower bounds catch scenery that has lost its meshes, which would otherwise pass as
        // very light. Three indices make one triangle, so the second limit is 105,000 triangles.
        Assert.InRange(meshes.Count, 1, 40);
        Assert.InRange(meshes.Sum(renderer => renderer.Mesh.Indices.Length / 3), 1, 105_000);
    }

    /// <summary>Finds the floor within a step of the feet, and checks that a body fits above it.</summary>
    private static Vector3 Stand(Vector3 feet)
    {
        // The ray starts this far above the feet and runs twice as far, so it finds floors from
        // one step up to one step down. The extra 0.05 leaves room for a step of exactly the full
        // height.
        const float Reach = StepHeight + 0.05f;
        var down = new Ray(feet + Vector3.Up * Reach, Vector3.Down);
        Assert.True(Casts.Ray(down, 2 * Reach, LayerMask.All, out var floor), $"No floor at {feet}");
        // Two spheres of radius 0.5 stand for the body and cover heights from 0.4 to 2.1. What
        // lies lower is left to the floor ray, so that a stair ahead does not count as a wall.
        foreach (var height in new[] { 0.9f, 1.6f })
            Assert.False(
                Casts.OverlapSphere(floor.Point + Vector3.Up * height, 0.5f, LayerMask.All),
                $"No room at {feet}"
            );
        return floor.Point;
    }

    /// <summary>
    /// The box starts 0.1 above the floor so that the floor itself is not taken for an obstacle,
    /// and ends at twice the vertical extent plus 0.1.
    /// </summary>
    private static void AssertClear(Vector3 floor, Vector3 extents) =>
        Assert.False(
            Casts.OverlapBox(floor + Vector3.Up * (extents.Y + 0.1f), extents, Quaternion.Identity, LayerMask.All),
            $"Something stands near {floor}"
        );
}
