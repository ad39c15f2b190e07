namespace Brindlecove.Engine.Widgets;

/// <summary>Children in cells of one size, row after row.</summary>
public sealed class Grid : Layout
{
    public required Vector2 CellSize { get; set; }

    /// <summary>Without a number, as many as fit.</summary>
    public int? Columns { get; set; }

    /// <summary>A last row that is not full is aligned on its own, rather than under the first columns.</summary>
    public bool AlignsLastRow { get; set; }

    // The small allowance keeps a width that was made for so many cells from losing one to rounding.
    private int ColumnCount =>
        Columns ?? Math.Max(1, (int)((Widget.Width - Padding.Total.X + Spacing) / (CellSize.X + Spacing) + 1e-3f));

    private protected override float Measure(int axis, List<Widget> items) =>
        Span(axis, axis == 0 ? Math.Min(Columns ?? items.Count, items.Count) : RowCount(items));

    private protected override void Arrange(int axis, Rect room, List<Widget> items)
    {
        var columns = ColumnCount;
        var lead = Lead(axis, room, Span(axis, axis == 0 ? columns : RowCount(items)));
        for (var i = 0; i < items.Count; i++)
        {
            var cell = axis == 0 ? i % columns : i / columns;
            if (AlignsLastRow && axis == 0 && cell == 0 && items.Count - i < columns)
                lead = Lead(axis, room, Span(axis, items.Count - i));
            Place(items[i], axis, room, lead + cell * (CellSize[axis] + Spacing), CellSize[axis]);
        }
    }

    private int RowCount(List<Widget> items) => (items.Count + ColumnCount - 1) / ColumnCount;

    private float Span(int axis, int cells) => cells * CellSize[axis] + Gaps(cells);
}
