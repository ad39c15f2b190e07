/*
 * Compares the floors that a map's walkable area finds for itself with a simple reference survey
 * of the same scene. FloorsOneByOne takes bounds, cell size and walker measurements from the area,
 * so the two differ only in method. Both lists must agree in content and in order.
 */
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Navigation;
using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.Tests.AI;

public sealed class WalkGridTests
{
    private static readonly Dictionary<string, MapConfig> Maps = new[]
    {
        MapList.Yard,
        MapList.Harbour,
        MapList.Arena,
        MapList.BombRound,
    }.ToDictionary(map => map.SceneName);

    public static TheoryData<string> MapsWithWalkers => [.. Maps.Keys];

    // Floors found by casting each column on its own through the whole world: slow, but plainly right.
    [Theory]
    [MemberData(nameof(MapsWithWalkers))]
    public void The_floors_are_those_that_a_cast_down_every_column_finds(string scene)
    {
        using var game = Playthrough.Start(Maps[scene]);
        var area = WalkableArea.Near(Vector3.Zero)!;
        area.Resurvey();
        var grid = area.Grid;

        var expected = FloorsOneByOne(area);
        var found = Enumerable.Range(0, grid.Count).Select(spot => grid[spot]).ToList();
        // Counts the leading pairs that match, which is also the index of the first difference.
        // Zip stops at the shorter list, so the lengths are compared as well.
        var first = expected.Zip(found).TakeWhile(pair => pair.First == pair.Second).Count();
        Assert.True(
            expected.Count == found.Count && first == found.Count,
            $"{expected.Count} floors against {found.Count}; the first to differ: {expected.ElementAtOrDefault(first)} against {found.ElementAtOrDefault(first)}"
        );
    }

    private static List<Vector3> FloorsOneByOne(WalkableArea area)
    {
        var (bounds, cell) = (area.Bounds, area.CellSize);
        var (width, depth) = ((int)MathF.Ceiling(bounds.Size.X / cell), (int)MathF.Ceiling(bounds.Size.Z / cell));
        var (floors, hits, found) = (new List<Vector3>(), new List<Hit>(), new List<Collider>());
        // A collider without a body counts as still, and so does one with a kinematic body; only
        // freely moving bodies are ignored.
        static bool StandsStill(Collider collider) => collider.Body is not { IsKinematic: false };

        // Rows run along X within Z. The order matters, because the result is compared index by
        // index with the grid.
        for (var z = 0; z < depth; z++)
        for (var x = 0; x < width; x++)
        {
            var top = (bounds.Min + new Vector3(x + 0.5f, 0, z + 0.5f) * cell) with { Y = bounds.Max.Y };
            Casts.RayAll(new Ray(top, Vector3.Down), bounds.Size.Y, area.Scenery, hits);
            // Nothing lies over the topmost hit, so its headroom is unlimited. The loop relies on
            // hits running from top to bottom.
            var above = float.MaxValue;
            foreach (var hit in hits.Where(hit => StandsStill(hit.Collider)))
            {
                // The box covers the walker's body from step height up to full height, so low
                // ledges do not block a floor. With a height of 1.8 and a step of 0.4 it is
                // centred 1.1 above the hit and spans 0.4 to 1.8.
                var extents = new Vector3(area.WalkerRadius, (area.WalkerHeight - area.MaxStep) / 2, area.WalkerRadius);
                var room = hit.Point + Vector3.Up * (area.MaxStep + extents.Y);
                Casts.OverlapBox(room, extents, Quaternion.Identity, area.Scenery, found);
                var isLevel = Vector3.Angle(hit.Normal, Vector3.Up) <= 42;
                if (isLevel && above - hit.Point.Y > area.WalkerHeight && !found.Exists(StandsStill))
                    floors.Add(top with { Y = hit.Point.Y });
                // Rejected surfaces count too, since a steep or cramped one still limits the
                // headroom of whatever is below it.
                above = hit.Point.Y;
            }
        }
        return floors;
    }
}
