using SkiaSharp;

namespace Brindlecove.Engine.Graphics;

/// <summary>
/// A vector picture on a square sheet, with y downwards and paths in SVG notation. Each mark is made with the ink last
/// chosen, white at first, and all corners and ends are round. Nothing is rasterised until its sprite is drawn.
/// </summary>
public sealed class Sketch(float size)
{
    private readonly List<Mark> _marks = [];
    private Color? _ink = Color.White;

    public Sketch Ink(Color color)
    {
        _ink = color;
        return this;
    }

    /// <summary>The marks that follow rub out what lies under them.</summary>
    public Sketch Eraser()
    {
        _ink = null;
        return this;
    }

    /// <param name="rounding">The width of a pen run round the shape, which blunts its corners.</param>
    public Sketch Fill(string path, float rounding = 2) => Add(() => Parse(path), rounding, isFilled: true);

    public Sketch Line(string path, float width = 3) => Add(() => Parse(path), width, isFilled: false);

    public Sketch Disc(float x, float y, float radius) => Box(x - radius, y - radius, radius * 2, radius * 2, radius);

    public Sketch Ring(float x, float y, float radius, float width = 2.5f) =>
        Frame(x - radius, y - radius, radius * 2, radius * 2, radius, width);

    public Sketch Box(float x, float y, float width, float height, float radius = 2) =>
        Add(() => Rounded(x, y, width, height, radius), 0, isFilled: true);

    public Sketch Frame(float x, float y, float width, float height, float radius, float pen) =>
        Add(() => Rounded(x, y, width, height, radius), pen, isFilled: false);

    /// <summary>Turns the marks so far clockwise about the middle of the sheet.</summary>
    public Sketch Turn(float degrees) => Move(SKMatrix.CreateRotationDegrees(degrees, size / 2, size / 2));

    /// <summary>Swaps left and right in the marks so far.</summary>
    public Sketch Mirror() => Move(SKMatrix.CreateScale(-1, 1, size / 2, 0));

    /// <summary>Makes the marks so far again, turned by equal steps about the middle.</summary>
    public Sketch Around(int times)
    {
        var first = _marks.ToArray();
        for (var i = 1; i < times; i++)
            Turn(360f / times)._marks.AddRange(first);
        return this;
    }

    /// <summary>Lays a rim under the marks so far, as round a sticker.</summary>
    public Sketch Outline(Color color, float width)
    {
        var inked = _marks.Where(mark => mark.Ink is not null);
        _marks.InsertRange(0, [.. inked.Select(mark => mark with { Ink = color, Pen = mark.Pen + width * 2 })]);
        return this;
    }

    /// <param name="pixels">Along each side of its texture.</param>
    public Sprite ToSprite(int pixels) =>
        new(new Vector2(size), () => Rasterise(pixels))
        {
            IsStencil = _marks.All(mark => mark.Ink is null || mark.Ink == Color.White),
        };

    private static SKPath Parse(string path) =>
        SKPath.ParseSvgPathData(path) ?? throw new FormatException($"This is no path: {path}");

    private static SKPath Rounded(float x, float y, float width, float height, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        return path;
    }

    private Sketch Add(Func<SKPath> makePath, float pen, bool isFilled)
    {
        _marks.Add(new Mark(makePath, pen, isFilled, _ink, SKMatrix.Identity));
        return this;
    }

    private Sketch Move(SKMatrix move) => Change(mark => mark with { Pose = mark.Pose.PostConcat(move) });

    private Sketch Change(Func<Mark, Mark> change)
    {
        for (var i = 0; i < _marks.Count; i++)
            _marks[i] = change(_marks[i]);
        return this;
    }

    private PixelTexture Rasterise(int pixels)
    {
        using var bitmap = new SKBitmap(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(pixels / size, -pixels / size, 0, pixels));
        foreach (var mark in _marks)
            mark.Draw(canvas);

        var texture = new PixelTexture(pixels, pixels);
        bitmap.GetPixelSpan().CopyTo(texture.Pixels);
        texture.MarkChanged();
        return texture;
    }

    /// <param name="Ink">None for the eraser.</param>
    private sealed record Mark(Func<SKPath> MakePath, float Pen, bool IsFilled, Color? Ink, SKMatrix Pose)
    {
        public void Draw(SKCanvas canvas)
        {
            var ink = Ink ?? Color.Black;
            using var path = MakePath();
            using var paint = new SKPaint
            {
                IsAntialias = true,
                ColorF = new SKColorF(ink.R, ink.G, ink.B, ink.A),
                BlendMode = Ink is null ? SKBlendMode.DstOut : SKBlendMode.SrcOver,
                Style = IsFilled ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke,
                StrokeWidth = Pen,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            };
            path.Transform(Pose);
            canvas.DrawPath(path, paint);
        }
    }
}
