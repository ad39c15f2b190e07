/*
 * Blends between neighbouring colour stops, which must be given in rising order; a plain colour
 * converts to a single stop and so stays constant.
 */
namespace Brindlecove.Engine.Effects;

/// <summary>A colour over a share from 0 to 1, through stops in order.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public static Gradient Plain { get; } = Color.White;
    public static Gradient FadeOut { get; } = Through(Color.White, Color.White.WithAlpha(0));

    public static implicit operator Gradient(Color color) => new((0, color));

    /// <summary>Evenly spaced.</summary>
    public static Gradient Through(params Color[] colors) =>
        new([.. colors.Select((color, i) => (float.Share(0, colors.Length - 1, i), color))]);

    public Color Evaluate(float share)
    {
        // With stops at 0, 0.5 and 1, a share of 0.75 mixes the second and third.
        for (var i = 1; i < stops.Length; i++)
            if (share < stops[i].At)
                return Color.Mix(stops[i - 1].Color, stops[i].Color, float.Share(stops[i - 1].At, stops[i].At, share));
        return stops[^1].Color;
    }
}
