/*
 * Checks where layout puts widgets, in screen pixels, for anchors, spawned copies, rows, columns
 * and grids. Sizes are given in canvas units, which equal pixels at the 1280 by 720 that the
 * unscaled tests work out from. Most tests run a frame before they measure, but the column test
 * calls RebuildLayout instead and must not need one.
 */
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Text;
using Brindlecove.Engine.Tweens;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Engine.Tests.Widgets;

public sealed class LayoutTests : CanvasTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720, so 2560 by 720 gives min(2, 1) =
    /// 1. At 960 by 540 the corner widget's left edge is 960 - 220 * 0.75 = 795.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 0.75f)]
    [InlineData(2560, 1440, 2)]
    [InlineData(2560, 720, 1)]
    [InlineData(1280, 1024, 1)]
    public void Widgets_keep_to_their_anchors_when_the_window_changes(float width, float height, float scale)
    {
        var corner = Filler(Root).Require<Widget>().Pin(Anchor.TopRight, new(200, 100), new(-20, -40));
        var sheet = Filler(Root).Require<Widget>().Stretch(new Insets(Left: 40, Top: 0, Right: 0, Bottom: 80));

        Display.Size = new Vector2(width, height);
        Host.Frame();

        AssertCovers(corner.SceneObject, width - 220 * scale, height - 140 * scale, 200 * scale, 100 * scale);
        AssertCovers(sheet.SceneObject, 40 * scale, 80 * scale, width - 40 * scale, height - 80 * scale);
    }

    [Fact]
    public void A_widget_spawned_at_a_pixel_stays_there_and_tweens_move_and_scale_it_while_time_stands()
    {
        (Display.Size, Time.Scale) = (new Vector2(2560, 1440), 0);
        Host.Frame();
        var marker = new Template("Marker", root => root.Add<Widget>().Pin(Anchor.BottomLeft, new(10, 10)));

        var copy = marker.Spawn(new Vector3(300, 200, 0), parent: Root);
        Host.Frame();
        // The spawn position is in pixels, but the size of 10 is in canvas units and doubles at
        // this scale. The later offset of (250, 50) is the pixel position (500, 100) halved.
        AssertCovers(copy, 300, 200, 20, 20);

        copy.TweenPosition(new Vector3(500, 100, 0), 0.1f).InRealTime();
        copy.TweenScale(new Vector3(3), 0.1f).InRealTime();
        Host.Run(0.2f);
        AssertCovers(copy, 500, 100, 60, 60);
        Assert.Equal(new Vector2(250, 50), copy.Require<Widget>().Offset);
    }

    [Fact]
    public void A_row_shares_its_spare_room_among_the_children_that_stretch_and_skips_the_hidden()
    {
        var row = Box(Root, 400, 100).Add(new Row { Padding = 10, Spacing = 20 }).SceneObject;
        var (first, hidden, second, third) = (Box(row, 100, 40), Box(row, 50, 50), Filler(row), Filler(row));
        hidden.SetActive(false);

        Host.Frame();

        // The row starts at 440. Padding takes 20 of its 400, the first box 100 and two gaps 40,
        // which leaves 240, or 120 for each filler. The hidden box takes neither room nor a gap.
        AssertCovers(first, 450, 340, 100, 40);
        AssertCovers(second, 570, 320, 120, 80);
        AssertCovers(third, 710, 320, 120, 80);
    }

    [Fact]
    public void A_rebuild_sizes_a_column_at_once_to_the_wrapped_text_and_the_grid_in_it()
    {
        var column = Box(Root, 230, 0).Add(new Column { Spacing = 10 });
        var style = new TextStyle { Size = 20, Wraps = true };
        var label = Filler(column.SceneObject)
            .Add(new Label { Text = "Seven things for the sandbox map", Style = style });
        var grid = Filler(column.SceneObject).Add(new Grid { CellSize = new(70, 40), Spacing = 10 });
        var cells = Enumerable.Range(0, 7).Select(_ => Filler(grid.SceneObject)).ToList();
        column.Widget.FitsContent = Axes.Vertical;

        column.Widget.RebuildLayout();

        // Three cells of 70 with two gaps of 10 fill the width of 230, so seven cells need three
        // rows: 3 * 40 + 2 * 10 = 140. With the label's 50 and a gap of 10 the column is 200 high.
        Assert.Equal((50, 140, 200), (label.Widget.Height, grid.Widget.Height, column.Widget.Height));
        AssertCovers(cells[2], 685, 360, 70, 40);
        AssertCovers(cells[6], 525, 260, 70, 40);
    }
}
