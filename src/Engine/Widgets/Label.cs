using Brindlecove.Engine.Text;

namespace Brindlecove.Engine.Widgets;

/// <summary>A text in its widget's rectangle, with the tags that <see cref="Markup"/> knows.</summary>
public sealed class Label : Graphic, IMeasured
{
    // One each, so that measuring and painting do not undo each other's line breaks in every frame.
    private readonly TextLayout _painted = new();
    private readonly TextLayout?[] _measured = new TextLayout?[2];
    private float _lastScale;

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = TextStyle.Default;

    float IMeasured.Measure(int axis) =>
        (_measured[axis] ??= new()).Measure(Text, Style, axis == 0 ? float.PositiveInfinity : Widget.Width)[axis];

    protected internal override void Paint(Painter painter, Rect rect)
    {
        using var quads = ScratchList<TextQuad>.Rent();
        var (corner, scale) = (painter.Snap(rect.Min), ChooseScale(painter));
        _painted.Arrange(Text, Style, rect.Size);
        _painted.Draw(Vector2.Zero, scale, Color, quads.Items);
        foreach (var quad in quads.Items)
        {
            painter.Use(quad.Texture);
            var place = new Rect(quad.Min / scale, quad.Max / scale).Moved(corner);
            painter.AddQuad(place, new Rect(quad.UvMin, quad.UvMax), quad.Color);
        }
    }

    // While it grows or shrinks its usual letters are stretched. Once it rests they are drawn at their true size.
    private float ChooseScale(Painter painter)
    {
        var (before, now) = (_lastScale, 1 / painter.Pixel);
        _lastScale = now;
        return MathF.Abs(now - before) < now * 1e-3f ? now : painter.PixelsPerUnit;
    }
}
