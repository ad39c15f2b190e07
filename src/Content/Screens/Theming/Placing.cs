using Brindlecove.Engine.Widgets;

namespace Brindlecove.Content.Screens.Theming;

/// <summary>Says where a widget goes and how large it is. Each word returns what it was said of, so they chain.</summary>
public static class Placing
{
    extension<T>(T part)
        where T : WidgetPart
    {
        public T Sized(float width, float height) => part.Wide(width).Tall(height);

        public T Sized(float side) => part.Sized(side, side);

        public T Wide(float width) => Fix(part, Axes.Horizontal, width);

        public T Tall(float height) => Fix(part, Axes.Vertical, height);

        /// <summary>
        /// Pins it to a point of its parent, outside any row or column. From an edge the distances lead inwards, and
        /// from the middle to the right and up. What has no size of its own takes that of its content.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var widget = part.Widget;
            widget.FitsContent |= StretchedAxes(widget);
            widget.IgnoresLayout = true;
            widget.Pin(anchor, widget.OwnSize, new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y));
            return part;
        }

        /// <summary>Fills its parent but for the margins, outside any row or column.</summary>
        public T Inset(Insets margins)
        {
            part.Grow().Widget.Stretch(margins).IgnoresLayout = true;
            return part;
        }

        /// <summary>In a row or a column, takes a share of the room that the others leave.</summary>
        public T Grow()
        {
            part.Widget.Stretch().FitsContent = Axes.None;
            return part;
        }

        public T Hidden()
        {
            part.SceneObject.SetActive(false);
            return part;
        }

        /// <summary>Names its object, for tests and error messages.</summary>
        public T Named(string name)
        {
            part.SceneObject.Name = name;
            return part;
        }
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    private static Axes StretchedAxes(Widget widget) =>
        (widget.AnchorMin.X == widget.AnchorMax.X ? Axes.None : Axes.Horizontal)
        | (widget.AnchorMin.Y == widget.AnchorMax.Y ? Axes.None : Axes.Vertical);

    private static T Fix<T>(T part, Axes axis, float length)
        where T : WidgetPart
    {
        var (widget, index) = (part.Widget, axis == Axes.Horizontal ? 0 : 1);
        widget.AnchorMin = widget.AnchorMin.WithElement(index, widget.Pivot[index]);
        widget.AnchorMax = widget.AnchorMax.WithElement(index, widget.Pivot[index]);
        widget.OwnSize = widget.OwnSize.WithElement(index, length);
        widget.FitsContent &= ~axis;
        return part;
    }
}
