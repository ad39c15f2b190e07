using Brindlecove.Engine.Graphics;

namespace Brindlecove.Engine.Text;

/// <summary>A textured rectangle in pixels, from its bottom left corner to its top right.</summary>
public readonly record struct TextQuad(
    Texture Texture,
    Vector2 Min,
    Vector2 Max,
    Vector2 UvMin,
    Vector2 UvMax,
    Color Color
);

/// <summary>
/// A text, broken into lines and fitted to a box. Measuring draws nothing. Keep one for each label: it allocates
/// nothing and breaks no line anew while the text, the style and the box stay the same.
/// </summary>
public sealed class TextLayout
{
    private const float SpriteHeight = 1.2f;
    private const float SpriteGap = 0.08f;
    private const float ShrinkStep = 0.95f;

    // A box that was sized to the text must hold it, whatever the rounding.
    private const float Slack = 0.01f;

    private readonly List<Symbol> _symbols = [];
    private readonly List<Line> _lines = [];
    private string _text = "";
    private TextStyle _style = TextStyle.Default;
    private Vector2 _box = new(float.NaN);

    /// <summary>The size of the letters after any shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; private set; }

    public int LineCount => _lines.Count;

    /// <summary>The room that a text asks for. The width binds only a style that wraps.</summary>
    public Vector2 Measure(string text, TextStyle style, float width = float.PositiveInfinity)
    {
        Arrange(text, style, new Vector2(style.Wraps ? width : float.PositiveInfinity, float.PositiveInfinity));
        return Size;
    }

    public void Arrange(string text, TextStyle style, Vector2 box)
    {
        if (text == _text && box == _box && style == _style)
            return;
        if (text != _text)
            Markup.Parse(text, _symbols);
        (_text, _style, _box) = (text, style, box);

        var smallest = style.Size * style.SmallestShare;
        BreakLines(style.Size);
        while (Overflows && FontSize > MathF.Max(smallest, Slack))
            BreakLines(MathF.Max(smallest, FontSize * ShrinkStep));
    }

    /// <summary>Adds the quads of what was last arranged. They hold for this frame only.</summary>
    /// <param name="origin">The box's bottom left corner, in pixels. Baselines are moved onto whole pixels.</param>
    /// <param name="scale">Pixels to a unit of the box.</param>
    /// <param name="color">Of letters outside colour tags. Its opacity holds for everything.</param>
    public void Draw(Vector2 origin, float scale, Color color, List<TextQuad> quads)
    {
        if (!(FontSize * scale >= 1))
            return;
        if (_style.Outline.A > 0)
            DrawLines(origin, scale, _style.Outline.WithAlpha(_style.Outline.A * color.A), isOutline: true, quads);
        DrawLines(origin, scale, color, isOutline: false, quads);
    }

    // A single line may lose the air above and below its letters.
    private bool Overflows => Size.X > _box.X + Slack || (_lines.Count > 1 ? Size.Y : FontSize) > _box.Y + Slack;

    private void BreakLines(float fontSize)
    {
        _lines.Clear();
        var room = _style.Wraps ? (_box.X + Slack) / fontSize : float.PositiveInfinity;
        var widest = 0f;
        for (var start = 0; start < _symbols.Count; start = _lines[^1].Next)
        {
            _lines.Add(TakeLine(start, room));
            widest = MathF.Max(widest, _lines[^1].Width);
        }
        FontSize = fontSize;
        Size = new Vector2(widest, _lines.Count * Typeface.LineHeight) * fontSize;
    }

    // Lines break only at spaces: a word too long for the box makes the text shrink.
    private Line TakeLine(int start, float room)
    {
        Line? toLastSpace = null;
        var width = 0f;
        for (var i = start; i < _symbols.Count; i++)
        {
            var letter = _symbols[i].Letter;
            if (letter == '\n')
                return new Line(start, i, width);
            if (letter == ' ')
                toLastSpace = new Line(start, i, width);
            width += Advance(i);
            if (width > room && toLastSpace is { } line)
                return line;
        }
        return new Line(start, _symbols.Count, width);
    }

    private float Advance(int index) =>
        _symbols[index].Sprite is { } sprite
            ? SpriteHeight * sprite.Aspect + 2 * SpriteGap
            : _style.Typeface.Advance(
                _symbols[index].Letter,
                index + 1 < _symbols.Count ? _symbols[index + 1].Letter : ' '
            );

    private void DrawLines(Vector2 origin, float scale, Color color, bool isOutline, List<TextQuad> quads)
    {
        var em = FontSize * scale;
        for (var row = 0; row < _lines.Count; row++)
        {
            var pen = origin + StartOf(row) * scale;
            pen.Y = MathF.Round(pen.Y);
            for (var i = _lines[row].Start; i < _lines[row].End; i++)
            {
                var symbol = _symbols[i];
                var ink = !isOutline && symbol.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
                if (symbol.Sprite is null && symbol.Letter != ' ')
                    quads.Add(GlyphAtlas.Quad(_style.Typeface, symbol.Letter, em, isOutline, pen, ink));
                else if (symbol.Sprite is not null && !isOutline)
                    quads.Add(
                        SpriteQuad(symbol.Sprite, pen, em, symbol.Sprite.IsStencil ? ink : new(1, 1, 1, color.A))
                    );
                pen.X += Advance(i) * em;
            }
        }
    }

    // Capitals sit in the middle of their line, so that a centred text looks it.
    private Vector2 StartOf(int row)
    {
        var spare = _box - new Vector2(_lines[row].Width * FontSize, Size.Y);
        var left = _style.Align switch
        {
            TextAlign.Left => 0,
            TextAlign.Right => spare.X,
            _ => spare.X / 2,
        };
        var bottom = _style.Rise switch
        {
            TextRise.Bottom => 0,
            TextRise.Top => spare.Y,
            _ => spare.Y / 2,
        };
        var baseline = (_lines.Count - row - 0.5f) * Typeface.LineHeight - Typeface.CapHeight / 2;
        return new Vector2(left, bottom + baseline * FontSize);
    }

    private static TextQuad SpriteQuad(Sprite sprite, Vector2 pen, float em, Color tint)
    {
        var min = pen + new Vector2(SpriteGap, (Typeface.CapHeight - SpriteHeight) / 2) * em;
        var max = min + new Vector2(sprite.Aspect, 1) * (SpriteHeight * em);
        return new TextQuad(sprite.Texture, min, max, sprite.UvMin, sprite.UvMax, tint);
    }

    /// <param name="End">The symbol that ended it, which is not drawn.</param>
    /// <param name="Width">In ems.</param>
    private readonly record struct Line(int Start, int End, float Width)
    {
        public int Next => End + 1;
    }
}
