namespace Brindlecove.Engine.Widgets;

/// <summary>Content that knows how much room it needs.</summary>
internal interface IMeasured
{
    float Measure(int axis);
}

/// <summary>Places the children of its object, whose own size along that axis is settled.</summary>
internal interface IArranger
{
    void Arrange(int axis, Rect rect);
}

internal static class LayoutPass
{
    /// <summary>Widths first, since the height of a text or a grid depends on its width.</summary>
    public static void Run(SceneObject root, Rect parent)
    {
        Visit(root, parent, axis: 0);
        Visit(root, parent, axis: 1);
    }

    private static void Visit(SceneObject sceneObject, Rect parent, int axis)
    {
        Rect rect = default;
        if (sceneObject.Find<Widget>() is { } widget)
        {
            if (widget.FitsContent.Has(axis))
                widget.Resize(axis, widget.Measure(axis));
            widget.SettleIn(parent);
            rect = widget.RectIn(parent);
        }

        foreach (var component in sceneObject.Components)
            if (component.Enabled && component is IArranger arranger)
                arranger.Arrange(axis, rect);

        foreach (var child in sceneObject.Children)
            if (child.IsActiveSelf)
                Visit(child, rect, axis);
    }
}
