using Brindlecove.Content.Maps.Scenery;

namespace Brindlecove.Content.Maps.HideAndSeek;

/// <summary>
/// A room drawn in characters, one to a cell, with north at the top and its middle at the origin. Capitals and
/// <c>#</c> stand in the way; every other mark is floor.
/// </summary>
public sealed class FloorPlan(string drawing)
{
    public const float Cell = 3;

    public const char Monster = '!';
    public const char Survivor = '@';
    public const char Lamp = '*';
    public const char Exit = 'E';
    public const char Tube = 'T';

    private static readonly (int Column, int Row)[] Sides = [(0, -1), (1, 0), (0, 1), (-1, 0)];

    private readonly string[] _rows = drawing.Split('\n', StringSplitOptions.TrimEntries);

    public Plot Plot => PlotOf(0, 0, Width, _rows.Length);

    /// <summary>The middles of the cells that have nothing on them.</summary>
    public IEnumerable<Vector3> Clearings => Find('.').Select(spot => spot.Position);

    private int Width => _rows[0].Length;

    private IEnumerable<(int Column, int Row)> Cells => CellsOf(0, 0, Width, _rows.Length);

    private char this[(int Column, int Row) cell] =>
        _rows.ElementAtOrDefault(cell.Row)?.ElementAtOrDefault(cell.Column) ?? '\0';

    /// <summary>The cells with this mark, each facing the floor beside it.</summary>
    public Spot[] Find(char mark) => [.. Cells.Where(cell => this[cell] == mark).Select(SpotOf)];

    /// <summary>The whole plan cut into rectangles of one mark, each as wide as it can be and then as deep.</summary>
    public IEnumerable<Lot> Lots()
    {
        var left = Cells.ToHashSet();
        foreach (var (column, row) in Cells.Where(left.Contains))
        {
            bool Fits(int wide, int deep) =>
                CellsOf(column, row, wide, deep).All(cell => left.Contains(cell) && this[cell] == this[(column, row)]);

            var (width, depth) = (1, 1);
            while (Fits(width + 1, depth))
                width++;
            while (Fits(width, depth + 1))
                depth++;

            left.ExceptWith(CellsOf(column, row, width, depth));
            yield return LotOf(column, row, width, depth);
        }
    }

    private static IEnumerable<(int Column, int Row)> CellsOf(int column, int row, int width, int depth) =>
        from down in Enumerable.Range(row, depth)
        from across in Enumerable.Range(column, width)
        select (across, down);

    private Lot LotOf(int column, int row, int width, int depth)
    {
        var (plot, cells) = (PlotOf(column, row, width, depth), CellsOf(column, row, width, depth).ToList());
        return new Lot
        {
            Mark = this[(column, row)],
            Plot = plot,
            Spot = cells is [var only] ? SpotOf(only) : new Spot(plot.Center, width > depth ? 90 : 0),
            Length = Math.Max(width, depth) * Cell,
            Cells = [.. cells.Select(SpotOf)],
            Faces = [.. cells.SelectMany(FacesOf)],
        };
    }

    private Plot PlotOf(int column, int row, int width, int depth)
    {
        var (west, north) = ((column - Width / 2f) * Cell, (_rows.Length / 2f - row) * Cell);
        return new Plot(west, north - depth * Cell, west + width * Cell, north);
    }

    private Vector3 MiddleOf((int Column, int Row) cell) => PlotOf(cell.Column, cell.Row, 1, 1).Center;

    // With floor on several sides, it turns to the one nearest the middle of the room.
    private Spot SpotOf((int Column, int Row) cell) =>
        new(MiddleOf(cell), FacesOf(cell).OrderBy(face => face.Position.Length()).FirstOrDefault().Yaw);

    private IEnumerable<Spot> FacesOf((int Column, int Row) cell) =>
        from side in Sides.Index()
        let beside = this[(cell.Column + side.Item.Column, cell.Row + side.Item.Row)]
        where beside is not ('\0' or '#' or (>= 'A' and <= 'Z'))
        select new Spot(MiddleOf(cell) + new Vector3(side.Item.Column, 0, -side.Item.Row) * Cell / 2, side.Index * 90);
}
