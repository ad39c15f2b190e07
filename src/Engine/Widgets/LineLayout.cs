namespace Brindlecove.Engine.Widgets;

public sealed class Row() : LineLayout(mainAxis: 0);

public sealed class Column() : LineLayout(mainAxis: 1);

/// <summary>
/// Children one after another. One that stretches across the line fills it; those that stretch along it share what
/// the others leave, or take what their content needs when the line fits its own.
/// </summary>
public abstract class LineLayout(int mainAxis) : Layout
{
    private protected override float Measure(int axis, List<Widget> items)
    {
        var length = 0f;
        foreach (var item in items)
            length = axis == mainAxis ? length + item.Measure(axis) : MathF.Max(length, item.Measure(axis));
        return axis == mainAxis ? length + Gaps(items.Count) : length;
    }

    private protected override void Arrange(int axis, Rect room, List<Widget> items)
    {
        if (axis == mainAxis)
            ArrangeAlong(room, items);
        else
            foreach (var item in items)
            {
                var length = item.Stretches(axis) ? room.Size[axis] : item.Measure(axis);
                Place(item, axis, room, Lead(axis, room, length), length);
            }
    }

    private void ArrangeAlong(Rect room, List<Widget> items)
    {
        var (taken, sharers) = (Gaps(items.Count), 0);
        foreach (var item in items)
            if (Shares(item))
                sharers++;
            else
                taken += item.Measure(mainAxis);

        var share = sharers == 0 ? 0 : MathF.Max(room.Size[mainAxis] - taken, 0) / sharers;
        var lead = Lead(mainAxis, room, taken + share * sharers);
        foreach (var item in items)
        {
            var length = Shares(item) ? share : item.Measure(mainAxis);
            Place(item, mainAxis, room, lead, length);
            lead += length + Spacing;
        }
    }

    private bool Shares(Widget item) => item.Stretches(mainAxis) && !Widget.FitsContent.Has(mainAxis);
}
