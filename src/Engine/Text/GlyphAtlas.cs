using Brindlecove.Engine.Graphics;
using SkiaSharp;

namespace Brindlecove.Engine.Text;

/// <summary>
/// Letters, drawn on demand at the very size at which they are shown and packed in rows onto pages. When the pages run
/// out, as they will under a label that keeps growing, they are all dropped and what is still in use is drawn again.
/// </summary>
internal sealed class GlyphAtlas
{
    private const int PageSize = 512;
    private const int MostPages = 16;
    private const int Margin = 2;

    // Up to this size a letter is drawn for each third of a pixel at which it may start. Larger ones are stretched a little.
    private const float LargestExact = 48;
    private const float Largest = 192;
    private const int Phases = 3;
    private const float LargeStep = 4;

    // A turned label's scale comes out a rounding error over the true one. Left to the ceiling, that would draw its
    // letters again a step larger; a thousandth of a step is a stretch too small to see.
    private const float LargeStepSlack = 1e-3f;

    private const float OutlineWidth = 0.085f;
    private const float OutlineDrop = 0.04f;

    private static readonly PerRun<GlyphAtlas> Current = new(() => new GlyphAtlas());

    private readonly Dictionary<Key, Glyph> _glyphs = [];
    private PixelTexture _page = BlankPage();
    private int _pageCount = 1;
    private (int X, int Y, int Height) _row;

    public static TextQuad Quad(Typeface typeface, char letter, float em, bool isOutline, Vector2 pen, Color color)
    {
        var isExact = em <= LargestExact;
        var size = isExact
            ? MathF.Round(em * 2) / 2
            : MathF.Min(MathF.Ceiling(em / LargeStep - LargeStepSlack) * LargeStep, Largest);
        var left = MathF.Floor(pen.X);
        var phase = isExact ? (int)((pen.X - left) * Phases) : 0;
        var glyph = Current.Value.Find(new Key(typeface, letter, size, phase, isOutline));

        var stretch = isExact ? 1 : em / size;
        var min = (isExact ? new Vector2(left, pen.Y) : pen) + glyph.Offset * stretch;
        var uv = glyph.Corner / PageSize;
        return new TextQuad(glyph.Page, min, min + glyph.Size * stretch, uv, uv + glyph.Size / PageSize, color);
    }

    private static PixelTexture BlankPage()
    {
        var page = new PixelTexture(PageSize, PageSize);
        for (var i = 0; i < page.Pixels.Length; i++)
            page.Pixels[i] = i % 4 == 3 ? byte.MinValue : byte.MaxValue;
        return page;
    }

    private Glyph Find(in Key key)
    {
        if (!_glyphs.TryGetValue(key, out var glyph))
            _glyphs[key] = glyph = Draw(key);
        return glyph;
    }

    private Glyph Draw(in Key key)
    {
        var scale = key.Size / Typeface.UnitsPerEm;
        var swell = key.Size * (key.Typeface.Swell + (key.IsOutline ? OutlineWidth : 0));
        var shift = new SKPoint((float)key.Phase / Phases, key.IsOutline ? -OutlineDrop * key.Size : 0);
        using var shape = key.Typeface.ShapeOf(key.Letter);
        shape.Transform(SKMatrix.CreateScaleTranslation(scale, -scale, shift.X, shift.Y));

        var box = SKRectI.Ceiling(SKRect.Inflate(shape.TightBounds, swell + Margin, swell + Margin), outwards: true);
        using var coverage = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(coverage);
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Style = swell > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = swell * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(shape, pen);

        var corner = Store(coverage);
        return new Glyph(_page, corner, new Vector2(box.Width, box.Height), new Vector2(box.Left, box.Top));
    }

    private Vector2 Store(SKBitmap coverage)
    {
        var (left, bottom) = Reserve(coverage.Width, coverage.Height);
        var opacities = coverage.GetPixelSpan();
        var (width, height, stride) = (coverage.Width, coverage.Height, coverage.RowBytes);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            _page.Pixels[((bottom + y) * PageSize + left + x) * 4 + 3] = opacities[y * stride + x];
        _page.MarkChanged();
        return new Vector2(left, bottom);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (_row.X + width > PageSize)
            _row = (0, _row.Y + _row.Height, 0);
        if (_row.Y + height > PageSize)
            TurnPage();
        _row = (_row.X + width, _row.Y, Math.Max(_row.Height, height));
        return (_row.X - width, _row.Y);
    }

    // An old page is never written over, for quads made earlier in this frame may still point at it.
    private void TurnPage()
    {
        (_page, _row) = (BlankPage(), default);
        if (++_pageCount <= MostPages)
            return;
        _glyphs.Clear();
        _pageCount = 1;
    }

    private readonly record struct Key(Typeface Typeface, char Letter, float Size, int Phase, bool IsOutline);

    /// <param name="Offset">From the pen to its bottom left corner, in pixels.</param>
    private readonly record struct Glyph(PixelTexture Page, Vector2 Corner, Vector2 Size, Vector2 Offset);
}
