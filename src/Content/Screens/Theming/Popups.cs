using Brindlecove.Content.Art;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Content.Screens.Theming;

/// <summary>The words for what stands in front of the game and takes the mouse and the keys for itself.</summary>
public static class Popups
{
    // Far past the window's edges, so that it covers them from the first frame in which its screen grows.
    private const float ShadeOverhang = 50_000;

    extension(WidgetPart screen)
    {
        /// <summary>Dims what is behind, and shields it from input. It comes first in its screen.</summary>
        public Image Shade(float opacity = 0.62f)
        {
            var shade = screen.Child(
                new Image { Color = Palette.Ink.Deep(0.3f).WithAlpha(opacity), BlocksPointer = true }
            );
            shade.SceneObject.Add<Modal>();
            return shade.Inset(-ShadeOverhang).Named("Shade");
        }

        /// <summary>A titled sheet over a shade. It is a column: put things straight into it.</summary>
        /// <param name="height">At most 620. Without one, it is as tall as what is in it.</param>
        public Popup Popup(string title, float width, float? height = null, Color? color = null)
        {
            screen.Shade();
            var sheet = screen.Column(16).Backed(Finish.Paper(), new Insets(28, 52, 28, 28)).Wide(width).Named("Popup");
            (height is { } given ? sheet.Tall(given) : sheet).At(Anchor.Center, 0, -8);

            var ground = color ?? Theme.Accent;
            var ribbon = sheet.Row().Backed(Finish.Candy(ground, radius: 20), new Insets(44, 0)).Tall(60);
            var label = ribbon.At(Anchor.Top, 0, -30).Label(title, Theme.Title.On(ground));
            return sheet.SceneObject.Add(new Popup { Title = label });
        }
    }

    /// <summary>The cross on a popup's corner.</summary>
    public static IconButton CloseButton(this Popup popup)
    {
        var close = popup.IconButton(Icons.Close, Theme.Danger, size: 50).At(Anchor.TopRight, -14, -18).Named("Close");
        close.Face.Radius = Finish.Round;
        return close.Dismisses();
    }

    /// <summary>
    /// Lets Esc press the button that sends a popup away: its cross, or the claim or continue that is its only way on.
    /// No key of play sends a popup away, so that one that opens under a player who is still jumping or driving is
    /// read before it is answered. The spawn menu and the weapon window, which a player opens with a key, also close
    /// with it.
    /// </summary>
    public static T Dismisses<T>(this T button)
        where T : WidgetPart => button.Bound(Key.Escape);
}

public sealed class Popup : WidgetPart
{
    public required Label Title { get; init; }
}
