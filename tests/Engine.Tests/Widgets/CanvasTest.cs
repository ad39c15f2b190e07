/*
 * Gives widget tests a headless host, a root canvas, builders for common widgets and a diary of
 * button events. The host is a property initialiser and so exists before the constructor body
 * creates the canvas. Tests build under Root, drive the host, then compare the diary or a widget's
 * screen rectangle with what they expect.
 */
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Engine.Tests.Widgets;

/// <summary>A running game with one empty canvas.</summary>
public abstract class CanvasTest : IDisposable
{
    protected CanvasTest() => Root = SceneObject.Create("Canvas", canvas => canvas.Add<Canvas>());

    protected HeadlessHost Host { get; } = new();
    protected SceneObject Root { get; }
    protected List<string> Diary { get; } = [];

    public void Dispose() => Host.Dispose();

    protected static SceneObject Box(SceneObject parent, float width, float height, float x = 0, float y = 0) =>
        parent.AddChild("Box", box => box.Add<Widget>().Pin(Anchor.Center, new(width, height), new(x, y)));

    protected static SceneObject Filler(SceneObject parent) =>
        parent.AddChild("Filler", filler => filler.Add<Widget>());

    /// <summary>
    /// Takes screen pixels from the bottom left, with y upwards. Both position and size are rounded
    /// to a tenth of a pixel, so float error in the layout doesn't fail an exact comparison.
    /// </summary>
    protected static void AssertCovers(SceneObject widget, float left, float bottom, float width, float height)
    {
        var rect = widget.Require<Widget>().ScreenRect;
        var actual = Vector4.Round(new Vector4(rect.Min, rect.Width, rect.Height) * 10) / 10;
        Assert.Equal(new Vector4(left, bottom, width, height), actual);
    }

    /// <summary>A button that writes what happens to it in the diary.</summary>
    protected Button AddButton(string name, SceneObject? parent = null, float x = 0)
    {
        var button = Box(parent ?? Root, 100, 50, x).Add<Button>();
        button.Pressed += () => Diary.Add($"{name} down");
        button.Released += () => Diary.Add($"{name} up");
        button.Clicked += () => Diary.Add($"{name} click");
        return button;
    }

    /// <summary>A window 200 high on a column of buttons, each 50 high.</summary>
    protected ScrollView AddList(int buttons)
    {
        var window = Box(Root, 100, 200);
        var content = Filler(window).Add<Column>().Widget;
        // The content grows with its buttons while the window stays 200 high: 8 buttons make 400,
        // which leaves 200 to scroll.
        content.FitsContent = Axes.Vertical;
        for (var i = 0; i < buttons; i++)
            AddButton($"item {i}", content.SceneObject);
        window.Add<Clipper>();
        return window.Add(new ScrollView { Content = content });
    }
}
