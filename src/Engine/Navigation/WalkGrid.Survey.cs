using Brindlecove.Engine.Physics;

namespace Brindlecove.Engine.Navigation;

// How the grid is made from the colliders of an area.
internal sealed partial class WalkGrid
{
    private const float SteepestSlope = 42;

    public WalkGrid(WalkableArea area)
    {
        (_corner, _cellSize) = (area.Bounds.Min, area.CellSize);
        _width = Math.Max(1, (int)MathF.Ceiling(area.Bounds.Size.X / _cellSize));
        _depth = Math.Max(1, (int)MathF.Ceiling(area.Bounds.Size.Z / _cellSize));

        _firstSpot = new int[_width * _depth + 1];
        for (var column = 0; column < _width * _depth; column++)
        {
            var top = _corner + new Vector3(column % _width + 0.5f, 0, column / _width + 0.5f) * _cellSize;
            AddFloors(area, top with { Y = area.Bounds.Max.Y });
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

    // The room is measured from step height up, so that stairs and slopes are not in their own way.
    private static bool HasRoom(WalkableArea area, Vector3 floor)
    {
        using var found = ScratchList<Collider>.Rent();
        var extents = new Vector3(area.WalkerRadius, (area.WalkerHeight - area.MaxStep) / 2, area.WalkerRadius);
        var center = floor + Vector3.Up * (area.MaxStep + extents.Y);
        Casts.OverlapBox(center, extents, Quaternion.Identity, area.Scenery, found.Items);
        return !found.Items.Exists(StandsStill);
    }

    private void AddFloors(WalkableArea area, Vector3 top)
    {
        using var hits = ScratchList<Hit>.Rent();
        Casts.RayAll(new Ray(top, Vector3.Down), area.Bounds.Size.Y, area.Scenery, hits.Items);

        var above = float.MaxValue;
        foreach (var hit in hits.Items)
        {
            if (!StandsStill(hit.Collider))
                continue;
            var isLevel = Vector3.Angle(hit.Normal, Vector3.Up) <= SteepestSlope;
            if (isLevel && above - hit.Point.Y > area.WalkerHeight && HasRoom(area, hit.Point))
                _spots.Add(top with { Y = hit.Point.Y });
            above = hit.Point.Y;
        }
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
