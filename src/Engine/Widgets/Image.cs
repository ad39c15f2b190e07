using Brindlecove.Engine.Graphics;

namespace Brindlecove.Engine.Widgets;

/// <summary>A sprite, or a whole texture such as a camera's, tinted by its colour. With neither, a plain rectangle.</summary>
public sealed class Image : FilledGraphic
{
    // Too faint to change a pixel, as an input blocker is, and so not worth filling the display for.
    private const float Faintest = 0.002f;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown when there is no sprite.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The part of <see cref="Texture"/> that shows. Moving it slides the picture.</summary>
    public Rect TextureRect { get; set; } = Rect.Unit;

    /// <summary>Shrinks the picture to fit the rectangle, rather than stretch it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Rounds the corners of a sprite and crops it to cover the rectangle, whatever its fill.</summary>
    public float Radius { get; set; }

    private Rect Uv =>
        Sprite is not null ? new Rect(Sprite.UvMin, Sprite.UvMax)
        : Texture is not null ? TextureRect
        : new Rect(Painter.NoUv, Painter.NoUv);

    protected internal override void Paint(Painter painter, Rect rect)
    {
        // Clipped away, its sprite is not even asked for its texture, which for a picture of a model would take it.
        if (Color.A < Faintest || Fill == 0 || rect.IsEmpty || Texture is CameraTexture { IsDisposed: true })
            return;
        if (painter.IsClippedAway)
            return;

        painter.Use(Sprite?.Texture ?? Texture);
        if (KeepsAspect)
            rect = Fitted(rect);

        if (Radius > 0 && Sprite is not null)
            PaintRounded(painter, rect, Sprite);
        else if (FillDirection == FillDirection.Clockwise && Fill < 1)
            PaintSector(painter, rect);
        else if (Sprite is { Border: > 0 } sprite)
            PaintBordered(painter, rect, sprite);
        else
            PaintPiece(painter, rect, Uv, Filled(rect));
    }

    private Rect Fitted(Rect rect)
    {
        var size = Sprite?.Size ?? (Texture is null ? rect.Size : new Vector2(Texture.Width, Texture.Height));
        return Rect.Around(rect.Center, size * MathF.Min(rect.Width / size.X, rect.Height / size.Y));
    }

    private void PaintPiece(Painter painter, Rect piece, Rect uv, Rect shown)
    {
        shown = shown.Overlap(piece);
        if (!shown.IsEmpty)
            painter.AddQuad(shown, new Rect(uv.At(piece.ShareOf(shown.Min)), uv.At(piece.ShareOf(shown.Max))), Color);
    }

    private void PaintRounded(Painter painter, Rect rect, Sprite sprite)
    {
        var shares = rect.Size / sprite.Size;
        var crop = Rect.Around(Uv.Center, Uv.Size * shares / MathF.Max(shares.X, shares.Y));
        var rings = new RoundedRings(painter, rect, Radius, softness: painter.Pixel) { Uv = crop };
        rings.Add(-painter.Pixel / 2, Color.WithAlpha(0));
        rings.Add(painter.Pixel / 2, Color);
        rings.FillMiddle();
    }

    private void PaintBordered(Painter painter, Rect rect, Sprite sprite)
    {
        var inner = rect.Grown(-MathF.Min(sprite.Border, MathF.Min(rect.Width, rect.Height) / 2));
        var (uv, rim) = (Uv, new Vector2(sprite.Border) / sprite.Size);
        ReadOnlySpan<Vector2> cuts = [rect.Min, inner.Min, inner.Max, rect.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.At(rim), uv.At(Vector2.One - rim), uv.Max];
        for (var i = 0; i < 9; i++)
            PaintPiece(painter, Cell(cuts, i % 3, i / 3), Cell(uvCuts, i % 3, i / 3), Filled(rect));

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            new(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
    }

    // A fan in eighths of a turn, so that it has a spoke in each corner.
    private void PaintSector(Painter painter, Rect rect)
    {
        var middle = painter.AddVertex(rect.Center, Uv.Center, Color);
        for (var spoke = 0; spoke < Fill * 8 + 1; spoke++)
        {
            var (x, y) = MathF.SinCos(MathF.Min(spoke / 8f, Fill) * MathF.Tau);
            var share = Anchor.Center + new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) / 2;
            var tip = painter.AddVertex(rect.At(share), Uv.At(share), Color);
            if (spoke > 0)
                painter.AddTriangle(middle, tip - 1, tip);
        }
    }
}
