using Brindlecove.Engine.Tweens;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.Core.Views;

/// <summary>Brings a place in a scroll view's content to the middle of its viewport, or as near as the ends allow.</summary>
public static class ScrollViewFocusFunctions
{
    extension(ScrollView view)
    {
        /// <summary>The point is measured from the content's bottom left. An axis with nothing to scroll keeps its value.</summary>
        public Vector2 CalculateFocusedScrollPosition(Vector2 focusPoint)
        {
            view.Widget.RebuildLayout();
            var (position, range) = (view.Position, view.Range);
            var corner = focusPoint - view.Viewport.Size / 2;
            for (var axis = 0; axis < 2; axis++)
                if (range[axis] > 0)
                    position[axis] = float.Share(0, range[axis], corner[axis]);
            return position;
        }

        public Vector2 CalculateFocusedScrollPosition(Widget item, Vector2 offset = default)
        {
            view.Widget.RebuildLayout();
            var middle = item.SceneObject.PointToWorld(new Vector3(item.Rect.Center, 0));
            var inContent = view.Content.SceneObject.PointToLocal(middle).AsVector2();
            return view.CalculateFocusedScrollPosition(inContent - view.Content.Rect.Min + offset);
        }

        public void FocusAtPoint(Vector2 focusPoint) => view.Position = view.CalculateFocusedScrollPosition(focusPoint);

        public void FocusOnItem(Widget item, Vector2 offset = default) =>
            view.Position = view.CalculateFocusedScrollPosition(item, offset);

        public IEnumerable<Wait> FocusAtPointCoroutine(Vector2 focusPoint, float speed) =>
            view.LerpToScrollPositionCoroutine(view.CalculateFocusedScrollPosition(focusPoint), speed);

        public IEnumerable<Wait> FocusOnItemCoroutine(Widget item, Vector2 offset, float speed) =>
            view.LerpToScrollPositionCoroutine(view.CalculateFocusedScrollPosition(item, offset), speed);

        /// <summary>Takes one over the speed in real seconds, and arrives gently.</summary>
        public IEnumerable<Wait> LerpToScrollPositionCoroutine(Vector2 target, float speed)
        {
            var start = view.Position;
            for (var share = 0f; share < 1; share += speed * Time.RealDelta)
            {
                view.Position = Vector2.Mix(start, target, Ease.Out.At(share));
                yield return Wait.NextFrame;
            }
            view.Position = target;
        }
    }
}
