namespace Brindlecove.Engine.Navigation;

/// <summary>A* over a grid's spots, after which the way is pulled taut. Its memory serves search after search.</summary>
internal sealed class PathSearch(WalkGrid grid)
{
    // Leaning on the estimate spares most of the search, for a detour that the pulling taut all but removes.
    private const float Eagerness = 1.2f;

    // A target this near to a reachable spot is itself reachable: it stands by a wall, or has jumped.
    private const float WithinReach = 1.2f;

    private readonly PriorityQueue<int, float> _open = new();
    private readonly Visit[] _visits = new Visit[grid.Count];
    private readonly List<int> _way = [];
    private int _round;

    public WalkGrid Grid => grid;

    public bool Find(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        var start = grid.Nearest(from);
        if (start == WalkGrid.None)
            return false;

        var goal = grid.Nearest(to, grid.IslandOf(start));
        if (!grid.IsClear(start, goal))
        {
            Explore(start, goal);
            AddCorners(start, goal, corners);
        }

        var arrives = Vector3.Distance(grid[goal], to) <= WithinReach;
        corners.Add(arrives ? to with { Y = grid[goal].Y } : grid[goal]);
        return arrives;
    }

    private void Explore(int start, int goal)
    {
        _round++;
        _open.Clear();
        _visits[start] = new Visit(_round, Cost: 0, From: start);
        _open.Enqueue(start, 0);

        while (_open.TryDequeue(out var spot, out _) && spot != goal)
        {
            if (_visits[spot].IsDone)
                continue;
            _visits[spot].IsDone = true;
            for (var side = 0; side < WalkGrid.Sides; side++)
            {
                Reach(grid.Beside(spot, side), spot, goal);
                Reach(grid.Diagonal(spot, side), spot, goal);
            }
        }
    }

    private void Reach(int spot, int from, int goal)
    {
        if (spot == WalkGrid.None)
            return;

        var cost = _visits[from].Cost + Vector3.Distance(grid[from], grid[spot]);
        ref var visit = ref _visits[spot];
        if (visit.Round == _round && (visit.IsDone || visit.Cost <= cost))
            return;
        visit = new Visit(_round, cost, from);
        _open.Enqueue(spot, cost + Eagerness * Vector3.Distance(grid[spot], grid[goal]));
    }

    private void AddCorners(int start, int goal, List<Vector3> corners)
    {
        _way.Clear();
        for (var spot = goal; spot != start; spot = _visits[spot].From)
            _way.Add(spot);

        // The way runs from the goal back. Each corner is the last spot that can be seen from the corner before.
        var corner = start;
        for (var i = _way.Count - 1; i > 0; i--)
            if (!grid.IsClear(corner, _way[i - 1]))
                corners.Add(grid[corner = _way[i]]);
    }

    private record struct Visit(int Round, float Cost, int From, bool IsDone = false);
}
