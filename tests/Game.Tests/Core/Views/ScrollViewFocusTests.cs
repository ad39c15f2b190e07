/*
 * Checks where ScrollView's focus routine leaves an item: in the middle of the window, or short of
 * it where the content ends.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Views;

namespace Brindlecove.Game.Tests.Core.Views;

public sealed class ScrollViewFocusTests
{
    [Theory]
    [InlineData(0, 100)]
    [InlineData(4, 0)]
    [InlineData(9, -100)]
    public void An_item_comes_to_the_middle_of_the_view_or_as_near_as_the_ends_allow(int index, float aboveMiddle)
    {
        using var host = new HeadlessHost();
        var window = SceneObject.Create("Canvas", canvas => canvas.Add<Canvas>()).AddChild("List").Add<Widget>();
        window.Pin(Anchor.Center, new Vector2(300));
        var content = window.SceneObject.AddChild("Content").Add<Widget>().Pin(Anchor.Center, new Vector2(300, 1000));
        var item = content.SceneObject.AddChild("Item").Add<Widget>();
        item.Pin(Anchor.Top, new Vector2(100), new Vector2(0, -100 * index));
        // Content is 1000 tall in a window of 300, so scrolling covers 700. Item 4 has its centre
        // 450 from the top and reaches the middle at scroll 300; item 0, centred at 50, stays 100
        // above it.
        var view = window.SceneObject.Add(new ScrollView { Content = content });
        view.VerticalPosition = 0.3f;
        Time.Scale = 0;

        view.StartRoutine(view.FocusOnItemCoroutine(item, Vector2.Zero, speed: 10));
        host.Run(0.15f);

        Assert.Equal(aboveMiddle, item.ScreenRect.Center.Y - window.ScreenRect.Center.Y, 0.01);
    }
}
