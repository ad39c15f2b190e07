using Brindlecove.Content.Art;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Content.Screens.Theming;

/// <summary>What panels are made of. Each call makes a new one, to be added to an object.</summary>
public static class Finish
{
    /// <summary>A radius that makes a pill or a disc of any panel.</summary>
    public const float Round = 1000;

    public static Panel Flat(Color color, float radius = 14) => new() { Color = color, Radius = radius };

    /// <summary>The sheet of a popup or a menu.</summary>
    public static Panel Paper() =>
        new()
        {
            Color = Palette.White,
            BottomColor = Color.Mix(Palette.White, Palette.Sand, 0.25f),
            Radius = 28,
            Shadow = Lip(Color.Mix(Palette.Sand, Palette.Wood, 0.6f), 8),
        };

    /// <summary>One entry among others, on paper or in a well.</summary>
    public static Panel Card() =>
        new()
        {
            Color = Color.White,
            Radius = 16,
            BorderWidth = 2,
            BorderColor = Palette.Sand,
            Shadow = Lip(Color.Mix(Palette.Sand, Palette.Wood, 0.3f), 4),
        };

    /// <summary>A hollow in the paper, for a list or a picture.</summary>
    public static Panel Well() => Flat(Color.Mix(Palette.White, Palette.Sand, 0.55f), radius: 18);

    /// <summary>Smoked glass, for what lies over the world.</summary>
    public static Panel Glass(float radius = 16) =>
        new()
        {
            Color = Palette.Ink.WithAlpha(0.6f),
            Radius = radius,
            BorderWidth = 2,
            BorderColor = Palette.White.WithAlpha(0.45f),
        };

    /// <summary>Denser than glass, for the HUD's weapon pieces and others with pictures on them, or the world would show through.</summary>
    public static Panel Slate() => Glass(radius: 12).Tinted(Palette.Slate.Darker(0.2f).WithAlpha(0.94f));

    /// <summary>A glossy slab that asks to be pressed.</summary>
    public static Panel Candy(Color color, float radius = 16) =>
        new()
        {
            Color = color.Lighter(0.18f),
            BottomColor = color,
            Radius = radius,
            BorderWidth = 2,
            BorderColor = color.Lighter(0.3f),
            Shadow = Lip(color.Deep(0.3f), 5),
        };

    /// <summary>A frame round whatever is chosen.</summary>
    public static Panel Selection(float radius = 18) =>
        new()
        {
            Color = Color.Clear,
            Radius = radius,
            BorderWidth = 4,
            BorderColor = Theme.Accent,
            BlocksPointer = false,
        };

    /// <summary>Darker and richer, where mixing in black would only make it muddy.</summary>
    public static Color Deep(this Color color, float share) =>
        Color.Mix(color, color * color, share * 1.5f).Darker(share * 0.8f);

    private static Shadow Lip(Color color, float depth) => new(color, Blur: 0, new Vector2(0, -depth));
}
