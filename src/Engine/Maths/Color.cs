/*
 * Mixes, tints and converts colours by plain arithmetic on their sRGB values, with no step through
 * linear light. Channels are not clamped on creation, so they can lie outside 0 to 1 until ToHex
 * clamps them.
 */
namespace Brindlecove.Engine.Maths;

/// <summary>Red, green, blue and opacity from 0 to 1, as a screen shows them (sRGB).</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From the form 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Mix(Color from, Color to, float share)
    {
        // Opacity is mixed along with the colour, and a share outside 0 to 1 gives the nearer end.
        var mixed = Vector4.Lerp(from.ToVector4(), to.ToVector4(), float.Clamp01(share));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's own opacity, so mixing leaves that unchanged: opaque black
    /// lightened by 0.25 becomes 0.25 in red, green and blue.
    /// </summary>
    public Color Lighter(float share) => Mix(this, White.WithAlpha(A), share);

    public Color Darker(float share) => Mix(this, Black.WithAlpha(A), share);

    /// <summary>As RRGGBBAA, for a text's colour tag.</summary>
    public string ToHex() =>
        string.Concat(new[] { R, G, B, A }.Select(part => $"{(int)MathF.Round(Math.Clamp(part, 0, 1) * 255):X2}"));

    public Vector4 ToVector4() => new(R, G, B, A);
}
