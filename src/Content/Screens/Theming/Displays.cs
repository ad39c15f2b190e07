using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Views;

namespace Brindlecove.Content.Screens.Theming;

/// <summary>The words for things that are only looked at.</summary>
public static class Displays
{
    private static readonly Sprite Hoop = new Sketch(24).Ring(12, 12, 10.2f, 3).ToSprite(pixels: 256);

    extension(WidgetPart parent)
    {
        public Label Label(string text, TextLook look) =>
            parent.Snug(
                new Label
                {
                    Text = text,
                    Style = look.Style,
                    Color = look.Color,
                }
            );

        /// <summary>As large as fits, without being squashed.</summary>
        public Image Picture(Sprite? sprite = null) => parent.Child(new Image { Sprite = sprite, KeepsAspect = true });

        /// <summary>Cropped to cover its place, with round corners: for a view of a map.</summary>
        public Image Photo(Sprite? sprite = null) => parent.Child(new Image { Sprite = sprite, Radius = 11 });

        public Image Icon(Sprite? sprite, float size = 32) => parent.Picture(sprite).Sized(size);

        public Panel Panel(Panel finish) => parent.Child(finish);

        /// <summary>A short text on a coloured capsule that grows with it: a price, a timer, a mark such as "New".</summary>
        public Pill Pill(string text, Color color, Sprite? icon = null) =>
            Capsule(parent, Finish.Flat(color, Finish.Round), height: 28, icon, text, Theme.SmallOverlay.On(color));

        /// <summary>A read-out on glass, for the HUD: money, ammunition, the time left.</summary>
        public Pill Counter(string text, Sprite? icon = null) =>
            Capsule(parent, Finish.Glass(Finish.Round), height: 44, icon, text, Theme.Overlay);

        /// <summary>A red count or mark that hangs on its parent's top right corner.</summary>
        public Pill Badge(string text)
        {
            var badge = parent.Pill(text, Theme.Danger).At(Anchor.TopRight, -7, -9);
            (badge.Face.BorderWidth, badge.Face.BorderColor) = (2, Palette.White);
            return badge;
        }

        /// <summary>A badge for a count, hidden until it is shown one.</summary>
        public UIPanel CountBadge()
        {
            var badge = parent.Badge("").Hidden();
            return badge.SceneObject.Add(new UIPanel { Text = badge.Caption });
        }

        /// <summary>Hangs on its parent's top left corner, to say that it costs an advert.</summary>
        public Panel AdMark()
        {
            var mark = parent.Panel(Finish.Flat(Theme.Advert, Finish.Round)).Sized(32).At(Anchor.TopLeft, -7, -9);
            (mark.BorderWidth, mark.BorderColor) = (2, Palette.White);
            mark.Icon(Icons.Ad, 19);
            return mark;
        }

        public Bar Bar(Color color, float height = 26)
        {
            var track = parent.Panel(Finish.Flat(Palette.Ink.WithAlpha(0.8f), Finish.Round)).Tall(height);
            var level = track.Panel(Finish.Flat(color, Finish.Round)).Inset(MathF.Min(3, height / 6));
            return track.SceneObject.Add(new Bar { Level = level, Caption = track.Label("", Theme.SmallOverlay) });
        }

        /// <summary>A bar bent into a hoop, which fills clockwise.</summary>
        public Bar Ring(Color color, float size = 56)
        {
            var track = parent.Icon(Hoop, size).Tinted(Palette.Ink.WithAlpha(0.6f));
            var level = track.Picture(Hoop).Tinted(color);
            level.FillDirection = FillDirection.Clockwise;
            return track.SceneObject.Add(new Bar { Level = level, Caption = track.Label("", Theme.SmallOverlay) });
        }
    }

    private static Pill Capsule(WidgetPart parent, Panel face, float height, Sprite? icon, string text, TextLook look)
    {
        var padding = new Insets(height * (icon is null ? 0.32f : 0.2f), 0, height * 0.32f, 0);
        var row = parent.Row(height / 7).Backed(face, padding).Sized(height);
        row.Widget.FitsContent = Axes.Horizontal;
        var image = row.Icon(icon, height * 0.7f);
        image.SceneObject.SetActive(icon is not null);
        return row.SceneObject.Add(
            new Pill
            {
                Face = face,
                Icon = image,
                Caption = row.Label(text, look),
            }
        );
    }
}

public sealed class Pill : WidgetPart
{
    public required Panel Face { get; init; }
    public required Image Icon { get; init; }
    public required Label Caption { get; init; }
}

public sealed class Bar : WidgetPart
{
    public required FilledGraphic Level { get; init; }
    public required Label Caption { get; init; }
}
