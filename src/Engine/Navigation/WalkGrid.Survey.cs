using System.Threading.Tasks;
using Brindlecove.Engine.Physics;

namespace Brindlecove.Engine.Navigation;

// How the grid is made from the colliders of an area.
internal sealed partial class WalkGrid
{
    private const float SteepestSlope = 42;

    // Columns whose pieces are gathered at once: fewer searches of the whole world against more pieces to test.
    private const int PatchWidth = 8;

    public WalkGrid(WalkableArea area)
    {
        (_corner, _cellSize) = (area.Bounds.Min, area.CellSize);
        _width = Math.Max(1, (int)MathF.Ceiling(area.Bounds.Size.X / _cellSize));
        _depth = Math.Max(1, (int)MathF.Ceiling(area.Bounds.Size.Z / _cellSize));

        // The columns are surveyed on several threads while the world stands still. A patch may find a walker's room
        // taken where the world's own cast would not, so that cast has the last word there, on this thread.
        var patches = new Patch[_depth * PatchesPerRow];
        for (var patch = 0; patch < patches.Length; patch++)
            patches[patch] = new Patch(
                PatchAt(area, patch % PatchesPerRow * PatchWidth, patch / PatchesPerRow),
                area.Scenery,
                StandsStill
            );
        var floors = new List<(Vector3 Point, bool HasRoom)>[_width * _depth];
        Parallel.For(
            0,
            _depth,
            z =>
            {
                var hits = new List<Hit>();
                for (var x = 0; x < _width; x++)
                    floors[z * _width + x] = FloorsOf(
                        area,
                        patches[z * PatchesPerRow + x / PatchWidth],
                        Down(area, x, z),
                        hits
                    );
            }
        );

        _firstSpot = new int[_width * _depth + 1];
        for (var column = 0; column < floors.Length; column++)
        {
            foreach (var (point, hasRoom) in floors[column])
                if (hasRoom || HasRoom(area, point))
                    _spots.Add(point);
            _firstSpot[column + 1] = Count;
        }

        _links = new int[Count * Sides];
        for (var link = 0; link < _links.Length; link++)
            _links[link] = StepFrom(_spots[link / Sides], Steps[link % Sides], area.MaxStep);

        _islands = new int[Count];
        Array.Fill(_islands, None);
        for (var spot = 0; spot < Count; spot++)
            Flood(spot);
    }

    private static bool StandsStill(Collider collider) => collider.Body is not { IsKinematic: false };

    private int PatchesPerRow => (_width + PatchWidth - 1) / PatchWidth;

    private Ray Down(WalkableArea area, int x, int z) =>
        new((_corner + new Vector3(x + 0.5f, 0, z + 0.5f) * _cellSize) with { Y = area.Bounds.Max.Y }, Vector3.Down);

    // Holds a run of columns along a row, and the room above every floor that they can have.
    private Bounds PatchAt(WalkableArea area, int x, int z)
    {
        var last = Math.Min(x + PatchWidth, _width) - 1;
        var reach = new Vector3(area.WalkerRadius, area.WalkerHeight, area.WalkerRadius);
        var (first, end) = (Down(area, x, z).Origin with { Y = area.Bounds.Min.Y }, Down(area, last, z).Origin);
        return new Bounds(first - reach, end + reach).Grown(0.01f);
    }

    // The room is measured from step height up, so that stairs and slopes are not in their own way.
    private static (Vector3 Center, Vector3 Extents) RoomAbove(WalkableArea area, Vector3 floor)
    {
        var extents = new Vector3(area.WalkerRadius, (area.WalkerHeight - area.MaxStep) / 2, area.WalkerRadius);
        return (floor + Vector3.Up * (area.MaxStep + extents.Y), extents);
    }

    private static bool HasRoom(WalkableArea area, Vector3 floor)
    {
        using var found = ScratchList<Collider>.Rent();
        var (center, extents) = RoomAbove(area, floor);
        Casts.OverlapBox(center, extents, Quaternion.Identity, area.Scenery, found.Items);
        return !found.Items.Exists(StandsStill);
    }

    // Runs off the main thread: the patch holds only what stands still, and reads nothing that may change.
    private static List<(Vector3, bool)> FloorsOf(WalkableArea area, Patch patch, Ray down, List<Hit> hits)
    {
        patch.RayAll(down, area.Bounds.Size.Y, hits);
        var (floors, above) = (new List<(Vector3, bool)>(), float.MaxValue);
        foreach (var hit in hits)
        {
            var isLevel = Vector3.Angle(hit.Normal, Vector3.Up) <= SteepestSlope;
            if (isLevel && above - hit.Point.Y > area.WalkerHeight)
            {
                var (center, extents) = RoomAbove(area, hit.Point);
                floors.Add((down.Origin with { Y = hit.Point.Y }, !patch.OverlapsBox(center, extents)));
            }
            above = hit.Point.Y;
        }
        return floors;
    }

    private int StepFrom(Vector3 point, (int X, int Z) step, float maxStep)
    {
        var (x, z) = ColumnOf(point);
        for (var (spot, end) = SpotsOf(x + step.X, z + step.Z); spot < end; spot++)
            if (MathF.Abs(_spots[spot].Y - point.Y) <= maxStep)
                return spot;
        return None;
    }

    private void Flood(int first)
    {
        using var shore = ScratchList<int>.Rent();
        shore.Items.Add(first);
        while (shore.Items is [.., var spot])
        {
            shore.Items.RemoveAt(shore.Items.Count - 1);
            if (spot == None || _islands[spot] != None)
                continue;
            _islands[spot] = first;
            shore.Items.AddRange(_links.AsSpan(spot * Sides, Sides));
        }
    }
}
