using System.Globalization;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Storage;

namespace Brindlecove.Engine.Text;

/// <summary>A letter, or a picture that stands in the line like one. With no colour it takes that of its text.</summary>
internal readonly record struct Symbol(char Letter, Color? Color, Sprite? Sprite = null);

/// <summary>
/// Reads <c>&lt;color=#RRGGBB&gt;</c> (with or without opacity) up to <c>&lt;/color&gt;</c>, and
/// <c>&lt;sprite name="coin"&gt;</c>. Anything else in angle brackets is plain text.
/// </summary>
public static class Markup
{
    /// <summary>The name under which a game's assets must hold the picture of a sprite tag.</summary>
    public static string SpriteAsset(string name) => "TextSprites/" + name;

    internal static void Parse(ReadOnlySpan<char> text, List<Symbol> symbols)
    {
        symbols.Clear();
        ParseSpan(ref text, null, symbols);
    }

    // Reads to the end, or up to and including the tag that closes this colour.
    private static void ParseSpan(ref ReadOnlySpan<char> text, Color? color, List<Symbol> symbols)
    {
        while (!text.IsEmpty)
        {
            if (color is not null && TakeTag(ref text, "</color", out _))
                return;

            var rest = text;
            if (TakeTag(ref rest, "<color=#", out var digits) && ParseColor(digits) is { } inner)
            {
                text = rest;
                ParseSpan(ref text, inner, symbols);
            }
            else if (TakeTag(ref text, "<sprite name=", out var name))
            {
                if (AssetStore.Load<Sprite>(SpriteAsset(name.Trim('"').ToString())) is { } sprite)
                    symbols.Add(new Symbol('\uFFFC', color, sprite));
            }
            else
            {
                if (text[0] == '\n' || !char.IsControl(text[0]))
                    symbols.Add(new Symbol(text[0], color));
                text = text[1..];
            }
        }
    }

    private static bool TakeTag(ref ReadOnlySpan<char> text, string opening, out ReadOnlySpan<char> value)
    {
        value = default;
        var end = text.StartsWith(opening) ? text.IndexOf('>') : -1;
        if (end < 0)
            return false;
        value = text[opening.Length..end];
        text = text[(end + 1)..];
        return true;
    }

    private static Color? ParseColor(ReadOnlySpan<char> digits)
    {
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return null;
        return digits.Length == 6 ? Color.Hex((int)bits) : Color.Hex((int)(bits >> 8)).WithAlpha((bits & 255) / 255f);
    }
}
