namespace Brindlecove.Engine.Navigation;

/// <summary>
/// Where a walker can stand: columns on a square grid, each with a spot for every floor that it passes through. A spot
/// is known by its index, and is linked to those that are one step away on its four sides.
/// </summary>
internal sealed partial class WalkGrid
{
    public const int None = -1;
    public const int Sides = 4;

    // A floor counts as this many times farther away for being above or below, so that the right storey is picked.
    private const float HeightWeight = 2;

    // In turn round the compass, so that a side and the next make a diagonal.
    private static readonly (int X, int Z)[] Steps = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    private readonly Vector3 _corner;
    private readonly float _cellSize;
    private readonly int _width;
    private readonly int _depth;
    private readonly List<Vector3> _spots = [];

    // The spots of a column run from its entry here to the next column's.
    private readonly int[] _firstSpot;
    private readonly int[] _links;
    private readonly int[] _islands;

    public int Count => _spots.Count;

    public Vector3 this[int spot] => _spots[spot];

    public int Beside(int spot, int side) => spot == None ? None : _links[spot * Sides + side];

    /// <summary>The spot between a side and the next, provided that no corner is cut on the way.</summary>
    public int Diagonal(int spot, int side)
    {
        var next = (side + 1) % Sides;
        var diagonal = Beside(Beside(spot, side), next);
        return diagonal == Beside(Beside(spot, next), side) ? diagonal : None;
    }

    /// <summary>Two spots have the same island when there is a way between them.</summary>
    public int IslandOf(int spot) => _islands[spot];

    /// <summary>The nearest spot, on the given island if there is one.</summary>
    public int Nearest(Vector3 point, int island = None)
    {
        var (x, z) = ColumnOf(point);
        (x, z) = (Math.Clamp(x, 0, _width - 1), Math.Clamp(z, 0, _depth - 1));
        var (nearest, least) = (None, float.MaxValue);

        for (var ring = 0; ring < Math.Max(_width, _depth) && (ring - 1) * _cellSize < least; ring++)
        for (var dz = -ring; dz <= ring; dz++)
        for (var dx = -ring; dx <= ring; dx += Math.Abs(dz) == ring ? 1 : 2 * ring)
        for (var (spot, end) = SpotsOf(x + dx, z + dz); spot < end; spot++)
        {
            var distance = ((_spots[spot] - point) * new Vector3(1, HeightWeight, 1)).Length();
            if (distance < least && (island == None || _islands[spot] == island))
                (nearest, least) = (spot, distance);
        }
        return nearest;
    }

    /// <summary>Whether one can walk straight from one spot to the other.</summary>
    public bool IsClear(int from, int to)
    {
        var (start, goal) = (ColumnOf(_spots[from]), ColumnOf(_spots[to]));
        var (across, along) = (Math.Abs(goal.X - start.X), Math.Abs(goal.Z - start.Z));
        var (sideX, sideZ) = (goal.X > start.X ? 0 : 2, goal.Z > start.Z ? 1 : 3);

        var spot = from;
        for (var (x, z) = (0, 0); spot != None && (x < across || z < along); )
        {
            // Whichever edge of this cell the line crosses first.
            if ((2 * x + 1) * along < (2 * z + 1) * across)
                (spot, x) = (Beside(spot, sideX), x + 1);
            else
                (spot, z) = (Beside(spot, sideZ), z + 1);
        }
        return spot == to;
    }

    private (int X, int Z) ColumnOf(Vector3 point)
    {
        var cells = (point - _corner) / _cellSize;
        return ((int)MathF.Floor(cells.X), (int)MathF.Floor(cells.Z));
    }

    private (int First, int End) SpotsOf(int x, int z) =>
        (uint)x < (uint)_width && (uint)z < (uint)_depth
            ? (_firstSpot[z * _width + x], _firstSpot[z * _width + x + 1])
            : default;
}
