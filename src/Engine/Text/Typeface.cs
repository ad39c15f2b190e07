using SkiaSharp;

namespace Brindlecove.Engine.Text;

/// <summary>One weight of the game's letters. Lengths are in ems: multiply them by the text's size.</summary>
public sealed class Typeface
{
    public const float LineHeight = 1.25f;
    public const float CapHeight = 0.727f;

    // Shapes are read at this size, where the font's whole units lose nothing to rounding.
    internal const float UnitsPerEm = 1024;

    public static readonly Typeface Medium = new("Inter-Medium.ttf");
    public static readonly Typeface Bold = new("Inter-Bold.ttf");

    /// <summary>The bold letters fattened with a round pen, for titles and buttons.</summary>
    public static readonly Typeface Heavy = new("Inter-Bold.ttf", swell: 0.022f);

    private readonly Lazy<SKFont> _font;
    private readonly Dictionary<(char, char), float> _advances = [];

    private Typeface(string fileName, float swell = 0)
    {
        Swell = swell;
        _font = new Lazy<SKFont>(() => Load(fileName));
    }

    /// <summary>How far each letter's edge is pushed outwards.</summary>
    internal float Swell { get; }

    private KerningTable Kerning => field ??= new KerningTable(_font.Value.Typeface.GetTableData(KerningTable.Tag));

    /// <summary>From the start of one letter to the start of the next, kerning included.</summary>
    public float Advance(char letter, char next)
    {
        if (_advances.TryGetValue((letter, next), out var advance))
            return advance;
        var font = _font.Value;
        var kerning = (float)Kerning.Between(font.GetGlyph(letter), font.GetGlyph(next)) / font.Typeface.UnitsPerEm;
        return _advances[(letter, next)] = font.MeasureText([letter]) / UnitsPerEm + kerning + 1.6f * Swell;
    }

    /// <summary>From the pen's place on the baseline, with y downwards.</summary>
    internal SKPath ShapeOf(char letter) => _font.Value.GetGlyphPath(_font.Value.GetGlyph(letter)) ?? new SKPath();

    private static SKFont Load(string fileName)
    {
        using var file = SKData.CreateCopy(FontFiles.Read(fileName));
        return new SKFont(SKTypeface.FromData(file), UnitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }
}
