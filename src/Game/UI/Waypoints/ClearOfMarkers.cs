using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.UI.Waypoints;

/// <summary>
/// A part of a screen that markers and hints keep off while it shows: a dial, a row of buttons, a bar of controls.
/// Only for pieces along the edges of the screen, since the room that is left has to stay a rectangle.
/// </summary>
public sealed class ClearOfMarkers : WidgetPart
{
    /// <summary>The box round all of it that shows, key caps that hang over its edge included.</summary>
    public Rect ScreenRect => Around(SceneObject, Widget.ScreenRect);

    protected override void OnEnabled() => Running<ClearOfMarkers>.All.Add(this);

    protected override void OnDisabled() => Running<ClearOfMarkers>.All.Remove(this);

    private static Rect Around(SceneObject parent, Rect box)
    {
        foreach (var child in parent.Children)
        {
            if (!child.IsActiveSelf || child.Find<Widget>() is not { } widget)
                continue;
            if (widget.ScreenRect is { IsEmpty: false } rect)
                box = box.IsEmpty ? rect : new Rect(Vector2.Min(box.Min, rect.Min), Vector2.Max(box.Max, rect.Max));
            box = Around(child, box);
        }
        return box;
    }
}
