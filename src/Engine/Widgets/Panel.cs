namespace Brindlecove.Engine.Widgets;

/// <param name="Blur">How far it fades to either side of the panel's edge.</param>
public readonly record struct Shadow(Color Color, float Blur, Vector2 Offset = default);

/// <summary>A rounded rectangle, made of triangles with a rim one pixel wide that fades, so it is smooth at any size.</summary>
public sealed class Panel : FilledGraphic
{
    private const int ShadowBands = 3;

    public Panel() => BlocksPointer = true;

    /// <summary>Half the shorter side or more makes a pill or a disc.</summary>
    public float Radius { get; set; }

    /// <summary>With this, the face shades from its colour at the top to this one.</summary>
    public Color? BottomColor { get; set; }

    public float BorderWidth { get; set; }
    public Color BorderColor { get; set; } = Color.White;
    public Shadow? Shadow { get; set; }

    protected internal override void Paint(Painter painter, Rect rect)
    {
        rect = Filled(rect);
        if (rect.IsEmpty)
            return;

        painter.Use(null);
        if (Shadow is { } shadow)
            PaintShadow(painter, rect, shadow);
        PaintFace(painter, rect);
    }

    private void PaintFace(Painter painter, Rect rect)
    {
        var rings = new RoundedRings(painter, rect, Radius, painter.Pixel);
        var edge = painter.Pixel / 2;
        var (top, bottom) = (Color, BottomColor ?? Color);
        var border = BorderWidth > 0 ? MathF.Max(BorderWidth, painter.Pixel) : 0;
        if (border > 0)
        {
            rings.Add(-edge, BorderColor.WithAlpha(0));
            rings.Add(edge, BorderColor);
            rings.Add(border - edge, BorderColor);
        }
        else
            rings.Add(-edge, top.WithAlpha(0), bottom.WithAlpha(0));

        if (top.A == 0 && bottom.A == 0)
            rings.Add(border + edge, BorderColor.WithAlpha(0));
        else
        {
            rings.Add(border + edge, top, bottom);
            rings.FillMiddle();
        }
    }

    private void PaintShadow(Painter painter, Rect rect, Shadow shadow)
    {
        var blur = MathF.Max(shadow.Blur, painter.Pixel / 2);
        var rings = new RoundedRings(painter, rect.Moved(shadow.Offset), Radius, blur);
        for (var band = 0; band <= ShadowBands; band++)
        {
            var share = (float)band / ShadowBands;
            rings.Add(float.Lerp(-blur, blur, share), shadow.Color.WithAlpha(shadow.Color.A * float.SmoothStep(share)));
        }

        // Filling pixels is what costs, so leave out those that an opaque face will cover.
        if (painter.Alpha * MathF.Min(Color.A, BottomColor?.A ?? 1) < 1)
            rings.FillMiddle();
        else
            rings.Add(blur + shadow.Offset.Length() + painter.Pixel, shadow.Color);
    }
}
