/*
 * Sends pointer input to buttons, toggles and scroll views, and compares the events they raise
 * with the diary. The Host helpers aim at a widget or a pixel, and Click throws if its target
 * can't be reached. One test writes to InputFeed directly to put several events into a single
 * frame. The scroll tests share a window 200 high, from 260 to 460 on the screen, where position 1
 * is the top of the list and 0 its end.
 */
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Engine.Tests.Widgets;

public sealed class PointerTests : CanvasTest
{
    [Fact]
    public void Two_clicks_within_one_frame_each_reach_the_widget_under_them_while_time_stands()
    {
        Time.Scale = 0;
        var (button, toggle) = (AddButton("a", x: -200), Box(Root, 100, 50, 200).Add<Toggle>());
        toggle.Changed += isOn => Diary.Add($"toggle {isOn}");

        foreach (var target in new[] { button, toggle })
        {
            // Events go straight into the feed with no frame between them, so each press has to be
            // matched with the pointer position queued before it, not with the last one.
            InputFeed.Current.PointAt(target.Widget.ScreenRect.Center);
            InputFeed.Current.Press(Key.MouseLeft);
            InputFeed.Current.Release(Key.MouseLeft);
        }
        Host.Frames(4);

        Assert.Equal(["a down", "a up", "a click", "toggle True"], Diary);
        Assert.Equal((false, true), (button.IsHovered, toggle.IsHovered));
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("left")]
    [InlineData("unfocused")]
    public void A_press_that_is_cut_short_is_released_without_a_click(string how)
    {
        var button = AddButton("a");
        Host.PointAt(button);
        Host.Press(Key.MouseLeft);

        // Each way of cutting the press short must release the button once. The real release that
        // follows may add neither a second "up" nor a click.
        if (how == "hidden")
            button.SceneObject.SetActive(false);
        else if (how == "left")
            Host.PointAt(Vector2.Zero);
        else
            Application.SetFocus(false);
        Host.Release(Key.MouseLeft);

        Assert.Equal(["a down", "a up"], Diary);
    }

    [Fact]
    public void A_panel_stops_the_pointer_but_a_picture_or_a_group_without_input_lets_it_through()
    {
        var button = AddButton("a");
        Filler(Root).Add<Image>();
        var cover = Filler(Root).Add<Panel>();
        // The panel comes after the button and covers it, so the click can't reach its target. The
        // image lies over the button too but isn't what stops it, as the later click shows.
        Assert.Throws<InvalidOperationException>(() => Host.Click(button));

        cover.SceneObject.Add(new WidgetGroup { TakesInput = false });
        Host.Click(button);
        button.Interactable = false;
        // A button that isn't interactable is still hit, so Click doesn't throw, but none of its
        // events are raised.
        Host.Click(button);

        Assert.Equal(["a down", "a up", "a click"], Diary);
    }

    [Fact]
    public void A_turned_and_scaled_widget_is_hit_where_it_shows()
    {
        var button = AddButton("a");
        button.SceneObject.LocalEuler = new Vector3(0, 0, 90);
        button.SceneObject.LocalScale = new Vector3(2);

        // Turned and doubled, the 100 by 50 button shows 100 wide and 200 high, so 95 up is inside
        // and 55 to the right is outside. Without the turn both answers would be the opposite.
        Host.PointAt(new Vector2(640, 360 + 95));
        Assert.True(button.IsHovered);
        Host.PointAt(new Vector2(640 + 55, 360));
        Assert.False(button.IsHovered);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_it_and_clicks_nothing_and_what_is_clipped_cannot_be_hit()
    {
        var list = AddList(buttons: 8);
        var items = list.Content.SceneObject.FindAllInChildren<Button>();
        // Item 5 lies 250 to 300 below the top of the list, beyond the window's 200. Dragging up
        // by 100 brings it to 150 to 200, and 100 of the 200 that can scroll makes a position of
        // 0.5.
        Assert.Throws<InvalidOperationException>(() => Host.Click(items[5]));

        Host.Drag(items[2], new Vector2(0, 100));
        Host.Run(1);
        Host.Click(items[5]);

        Assert.Equal(0.5f, list.VerticalPosition, 0.001f);
        Assert.Equal(["item 2 down", "item 2 up", "item 5 down", "item 5 up", "item 5 click"], Diary);
    }

    [Fact]
    public void The_wheel_scrolls_a_list_to_its_end_while_time_stands_and_a_list_that_shrinks_returns_to_its_top()
    {
        Time.Scale = 0;
        var list = AddList(buttons: 8);
        // Starts at 1 so that an event that is never raised can't pass for the expected 0.
        var reported = 1f;
        list.Scrolled += position => reported = position.Y;

        Host.PointAt(list);
        Host.TurnWheel(-10);
        Host.Run(1);
        Assert.Equal(0, reported);
        AssertCovers(list.Content.SceneObject, 590, 260, 100, 400);

        foreach (var item in list.Content.SceneObject.Children.Skip(2))
            item.Destroy();
        Host.Frame();
        Assert.Equal(1, list.VerticalPosition);
        // Two buttons make 100, less than the window, so the list hangs from the window's top at
        // 460 and its bottom is at 360.
        AssertCovers(list.Content.SceneObject, 590, 360, 100, 100);
    }

    [Fact]
    public void A_list_takes_a_position_in_the_frame_that_fills_it_and_its_bar_drags_it_on()
    {
        var list = AddList(buttons: 8);
        var track = Box(Root, 10, 200, x: 100);
        var bar = track.Add(new ScrollBar { View = list, Thumb = Filler(track).Require<Widget>() });

        // Set before any frame has run, so the list's height must be worked out in time for the
        // position to hold. At 0.75 the content is moved up by a quarter of 200, which puts its
        // bottom at 460 + 50 - 400 = 110.
        list.VerticalPosition = 0.75f;
        AssertCovers(list.Content.SceneObject, 590, 110, 100, 400);

        // The thumb is 100 high, as half the list shows, and has 100 of track to travel. Moving 50
        // down takes 0.5 off the position, and its bottom ends at 260 + 25 = 285.
        Host.Drag(bar.Thumb, new Vector2(0, -50));
        Assert.Equal(0.25f, list.VerticalPosition, 0.001f);
        AssertCovers(bar.Thumb.SceneObject, 735, 285, 10, 100);
    }
}
