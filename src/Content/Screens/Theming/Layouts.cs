using Brindlecove.Content.Art;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Content.Screens.Theming;

/// <summary>A rectangle that only holds other things.</summary>
public sealed class Area : WidgetPart;

/// <summary>
/// The words that divide a screen. Like all words of the theme, each adds a child to what it is said of. A child fills
/// its parent unless it has a size; in a row or a column, texts and layouts take only the room that they need.
/// </summary>
public static class Layouts
{
    /// <summary>Where the recipe of a screen or of a cell begins: the object itself, as something to put things in.</summary>
    public static Area AsArea(this SceneObject root)
    {
        root.FindOrAdd<Widget>();
        return root.FindOrAdd<Area>();
    }

    /// <summary>Lays a panel under a row, a column or a grid, which then grows with what is in it.</summary>
    public static T Backed<T>(this T layout, Panel finish, Insets padding)
        where T : Layout
    {
        layout.SceneObject.Add(finish);
        layout.Padding = padding;
        return layout;
    }

    extension(WidgetPart parent)
    {
        /// <summary>In a row or a column, an empty one pushes its neighbours apart.</summary>
        public Area Area(string name = "Area") => parent.SceneObject.AddChild(name).AsArea();

        public T Child<T>(T part)
            where T : WidgetPart => parent.SceneObject.AddChild(typeof(T).Name, child => child.Add<Widget>()).Add(part);

        /// <param name="gather">An <see cref="Anchor"/>; the middle, if not given.</param>
        public Row Row(float spacing = Theme.Gap, Vector2? gather = null) =>
            parent.Snug(new Row { Spacing = spacing, Alignment = gather ?? Anchor.Center });

        public Column Column(float spacing = Theme.Gap, Vector2? gather = null) =>
            parent.Snug(new Column { Spacing = spacing, Alignment = gather ?? Anchor.Center });

        public Grid Grid(float cellWidth, float cellHeight, int? columns = null) =>
            parent.Snug(
                new Grid
                {
                    CellSize = new Vector2(cellWidth, cellHeight),
                    Columns = columns,
                    Spacing = Theme.Gap,
                    Alignment = Anchor.Top,
                }
            );

        /// <summary>A column, or a row, that scrolls. Put things in its <see cref="ScrollList.Items"/>.</summary>
        public ScrollList ScrollList(Axes along = Axes.Vertical, float spacing = Theme.Gap)
        {
            var isUpright = along == Axes.Vertical;
            var area = parent.Area("List");
            var viewport = area.Child(new Clipper()).Inset(isUpright ? new Insets(0, 0, 12, 0) : new(0, 0, 0, 12));
            LineLayout items = isUpright ? viewport.Column(spacing, Anchor.Top) : viewport.Row(spacing, Anchor.Left);
            (items.Padding, items.Widget.FitsContent) = (10, along);
            var list = area.SceneObject.Add(
                new ScrollList
                {
                    Content = items.Widget,
                    Items = items,
                    Scrolls = along,
                }
            );
            AddScrollBar(list);
            return list;
        }

        internal T Snug<T>(T part)
            where T : WidgetPart
        {
            parent.Child(part).Widget.FitsContent = parent.SceneObject.Find<LineLayout>() switch
            {
                Engine.Widgets.Row => Axes.Horizontal,
                Engine.Widgets.Column => Axes.Vertical,
                _ => Axes.None,
            };
            return part;
        }
    }

    private static void AddScrollBar(ScrollList list)
    {
        var (track, isUpright) = (list.Area("Scroll bar"), list.Scrolls == Axes.Vertical);
        track.Widget.Pivot = isUpright ? Anchor.Right : Anchor.Bottom;
        track.Inset(isUpright ? new Insets(0, 8) : new Insets(8, 0));
        var thumb = (isUpright ? track.Wide(8) : track.Tall(8)).Panel(Finish.Flat(Palette.Wood, Finish.Round));
        track.SceneObject.Add(new ScrollBar { View = list, Thumb = thumb.Widget });
    }
}

public sealed class ScrollList : ScrollView
{
    public required LineLayout Items { get; init; }
}
