namespace Brindlecove.Engine.Widgets;

/// <summary>A track whose thumb shows, and drags, the place of a scroll view. The thumb hides when all the content fits.</summary>
public sealed class ScrollBar : WidgetPart, IDragHandler, IArranger
{
    private const float ShortestThumb = 0.1f;

    public required ScrollView View { get; init; }

    /// <summary>A child that fills the track.</summary>
    public required Widget Thumb { get; init; }

    private int Axis => View.Scrolls.Has(1) ? 1 : 0;
    private float ThumbShare =>
        MathF.Max(ShortestThumb, float.Share(0, View.Content.Size[Axis], View.Viewport.Size[Axis]));

    void IDragHandler.OnDragged(Finger finger)
    {
        var travel = Widget.ScreenRect.Size[Axis] * (1 - ThumbShare);
        if (travel > 0)
            View.Position += finger.Delta / travel * (Axis == 0 ? Vector2.UnitX : Vector2.UnitY);
    }

    void IArranger.Arrange(int axis, Rect rect)
    {
        if (axis != Axis)
            return;
        var length = rect.Size[axis] * ThumbShare;
        Thumb.SceneObject.SetActive(View.Range[axis] > 0);
        Thumb.Resize(axis, length);
        Thumb.PlaceEdge(axis, rect.Min[axis] + (rect.Size[axis] - length) * View.Position[axis], length);
    }
}
