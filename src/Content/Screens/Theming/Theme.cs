using Brindlecove.Content.Art;
using Brindlecove.Engine.Text;

namespace Brindlecove.Content.Screens.Theming;

/// <summary>The colours, type scale and measures of every screen. Lengths are units of a 1280 by 720 canvas.</summary>
public static class Theme
{
    public const float Gap = 12;

    /// <summary>Between a HUD element and the edge of the window.</summary>
    public const float Margin = 20;

    public static readonly Color Primary = Color.Mix(Palette.Lime, Palette.Green, 0.4f);
    public static readonly Color Secondary = Color.Mix(Palette.Sky, Palette.Blue, 0.7f);
    public static readonly Color Danger = Palette.Red;
    public static readonly Color Accent = Palette.Orange;
    public static readonly Color Advert = Palette.Purple;
    public static readonly Color Selected = Palette.Yellow;
    public static readonly Color Unselected = Palette.Sand.Lighter(0.25f);

    /// <summary>The name of the game, a countdown, a verdict.</summary>
    public static readonly TextLook Banner = Light(64);

    public static readonly TextLook Title = Light(32);

    /// <summary>For the HUD, pictures and dark ground.</summary>
    public static readonly TextLook Overlay = Light(22);

    public static readonly TextLook SmallOverlay = Light(16);

    /// <summary>For paper, as are the three below.</summary>
    public static readonly TextLook Heading = new(new TextStyle { Typeface = Typeface.Heavy, Size = 24 }, Palette.Ink);

    public static readonly TextLook Strong = new(new TextStyle { Size = 20 }, Palette.Ink);

    public static readonly TextLook Body = new(
        new TextStyle
        {
            Typeface = Typeface.Medium,
            Size = 20,
            Wraps = true,
        },
        Palette.Ink.Lighter(0.08f)
    );

    public static readonly TextLook Caption = new(new TextStyle { Size = 16, Wraps = true }, Palette.Brown);

    private static TextLook Light(float size) =>
        new(
            new TextStyle
            {
                Typeface = Typeface.Heavy,
                Size = size,
                Outline = Palette.Ink,
            },
            Color.White
        );
}

/// <summary>A step of the type scale, with its colour.</summary>
public sealed record TextLook(TextStyle Style, Color Color)
{
    public TextLook Left => this with { Style = Style with { Align = TextAlign.Left } };
    public TextLook Right => this with { Style = Style with { Align = TextAlign.Right } };
    public TextLook Wrapped => this with { Style = Style with { Wraps = true } };

    /// <summary>Outlined in a deep shade of the colour that it lies on.</summary>
    public TextLook On(Color ground) => this with { Style = Style with { Outline = ground.Deep(0.5f) } };
}
