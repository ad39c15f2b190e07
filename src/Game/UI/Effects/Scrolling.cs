using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.UI.Effects;

/// <summary>Moves only when code sets its position.</summary>
public sealed class ScrollRectWithoutDragging : ScrollView
{
    public override void OnDragBegan(Finger finger) { }

    public override void OnDragged(Finger finger) { }

    public override void OnDragEnded() { }

    public override void OnWheel(float notches) { }
}

public static class UIExtensions
{
    /// <summary>The box round a widget, in the target's own space. Without a widget, a point at the origin.</summary>
    public static Bounds TransformBoundsTo(this Widget? source, SceneObject target)
    {
        if (!source.Exists())
            return default;

        var bounds = Bounds.Empty;
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
        {
            var inWorld = source.SceneObject.PointToWorld(new Vector3(source.Rect.At(corner), 0));
            bounds = bounds.Including(target.PointToLocal(inWorld));
        }
        return bounds;
    }

    extension(ScrollView view)
    {
        /// <summary>A distance in the viewport as a share of all that can be scrolled; 0 where nothing can.</summary>
        public float NormalizeScrollDistance(int axis, float distance)
        {
            var content = view.Content.TransformBoundsTo(view.Viewport.SceneObject);
            var hidden = content.Size[axis] - new Vector3(view.Viewport.Size, 0)[axis];
            return hidden > 0 ? distance / hidden : 0;
        }

        public float GetScrollCeneterPosX(Widget target)
        {
            var toMiddle = view.Viewport.Rect.Center.X - target.TransformBoundsTo(view.Viewport.SceneObject).Center.X;
            return Math.Clamp(view.HorizontalPosition - view.NormalizeScrollDistance(0, toMiddle), 0, 1);
        }

        public void ScrollToCeneter(Widget target) => view.HorizontalPosition = view.GetScrollCeneterPosX(target);
    }
}
