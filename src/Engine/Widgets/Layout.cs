namespace Brindlecove.Engine.Widgets;

/// <summary>Places the active children of its object, from the top left on. Disabled, it leaves them as they are.</summary>
public abstract class Layout : WidgetPart, IArranger, IMeasured
{
    public Insets Padding { get; set; }
    public float Spacing { get; set; }

    /// <summary>Where the children gather when there is room to spare: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    float IMeasured.Measure(int axis)
    {
        using var items = Items();
        return Measure(axis, items.Items) + Padding.Total[axis];
    }

    void IArranger.Arrange(int axis, Rect rect)
    {
        using var items = Items();
        Arrange(axis, Padding.Inside(rect), items.Items);
    }

    private protected abstract float Measure(int axis, List<Widget> items);

    private protected abstract void Arrange(int axis, Rect room, List<Widget> items);

    private protected float Gaps(int count) => Spacing * Math.Max(count - 1, 0);

    /// <summary>How far from the room's left or top a run of that length begins.</summary>
    private protected float Lead(int axis, Rect room, float length) =>
        (room.Size[axis] - length) * (axis == 0 ? Alignment.X : 1 - Alignment.Y);

    private protected static void Place(Widget item, int axis, Rect room, float lead, float length)
    {
        item.Resize(axis, length);
        item.PlaceEdge(axis, axis == 0 ? room.Min.X + lead : room.Max.Y - lead - length, length);
    }

    private ScratchList<Widget> Items()
    {
        var items = ScratchList<Widget>.Rent();
        foreach (var child in SceneObject.Children)
            if (child.IsActiveSelf && child.Find<Widget>() is { IgnoresLayout: false } item)
                items.Items.Add(item);
        return items;
    }
}
