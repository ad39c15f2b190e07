/*
 * Builds themed widgets on a bare canvas under a headless host and checks their key handling,
 * layout and icons. The host is declared before the canvas because fields are initialised in that
 * order, and the canvas is created in the world the host sets up. A change to a widget is read
 * back only after the host has run a frame or a key tap.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.Tests.Screens;

public sealed class ThemeTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Area _screen = SceneObject.Create("Canvas").Add<Canvas>().Area();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Escape_closes_the_popup_and_only_then_reaches_the_pause_button()
    {
        var pauses = 0;
        _screen.HudButton(Icons.Pause).Bound(Key.Escape).Clicked += () => pauses++;
        var dialog = _screen.Area();
        // The popup has to take the first Escape through its close button, whose click destroys
        // the dialog, although the pause button listens for the same key.
        dialog.Popup("Settings", 500).CloseButton().Clicked += dialog.SceneObject.Destroy;

        _host.Tap(Key.Escape);
        Assert.Equal((true, 0), (dialog.IsDestroyed, pauses));

        _host.Tap(Key.Escape);
        Assert.Equal(1, pauses);
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(2560, 1440)]
    public void A_popup_grows_round_its_lines_and_none_overlaps_another(int width, int height)
    {
        Display.Size = new Vector2(width, height);
        var popup = _screen.Popup("Paused", 400);
        WidgetPart[] lines =
        [
            popup.Label("A sentence so long that it has to be broken over several lines of the sheet.", Theme.Body),
            popup.Bar(Theme.Primary),
            popup.Row().Button("Continue"),
        ];

        _host.Frame();

        var (sheet, boxes) = (popup.Widget.ScreenRect, lines.Select(line => line.Widget.ScreenRect).ToList());
        // A box equals its overlap with the sheet only if it lies wholly inside; any part sticking
        // out would be cut off.
        Assert.All(boxes, box => Assert.Equal(box, box.Overlap(sheet)));
        // Y grows upwards here, so the lower edge of each line must lie above the upper edge of
        // the next.
        Assert.All(boxes.Zip(boxes.Skip(1)), pair => Assert.True(pair.First.Min.Y > pair.Second.Max.Y));
        Assert.True(lines[0].Widget.Height >= 3 * Theme.Body.Style.Size);
    }

    [Fact]
    public void A_key_cap_follows_its_binding()
    {
        var cell = _screen.HudButton(Icons.Sword).Bound(Key.Digit1).SceneObject;

        // The key is changed after the cap was built, which shows that the text is not fixed at
        // creation.
        cell.Require<Binding>().Key = Key.Digit7;
        _host.Frame();

        Assert.Equal("7", cell.FindInChildren<Label>()?.Text);
    }

    [Fact]
    public void Every_icon_draws_something_on_a_clear_ground()
    {
        foreach (var icon in typeof(Icons).GetFields())
        {
            var pixels = ((PixelTexture)((Sprite)icon.GetValue(null)!).Texture).Pixels;
            // Every fourth byte is a pixel's alpha, so this is the mean opacity: a quarter of the
            // pixels opaque and the rest clear gives 0.25.
            var covered = Enumerable.Range(0, pixels.Length / 4).Average(i => pixels[i * 4 + 3] / 255f);
            Assert.True(covered is > 0.05f and < 0.9f, $"{icon.Name} covers {covered} of its sheet.");
        }
    }
}
