namespace Brindlecove.Engine.Widgets;

/// <summary>What a widget shows. An object's graphics are painted in their order, and then its children in theirs.</summary>
public abstract class Graphic : WidgetPart
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Keeps the pointer from whatever lies behind it. A control does so by itself.</summary>
    public bool BlocksPointer { get; set; }

    /// <param name="rect">The widget's, in its own space.</param>
    protected internal abstract void Paint(Painter painter, Rect rect);
}

/// <summary>A graphic that can show a share of itself, as a bar or a dial does.</summary>
public abstract class FilledGraphic : Graphic
{
    /// <summary>From 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : float.Clamp01(value);
    } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>The part that a straight fill shows.</summary>
    private protected Rect Filled(Rect rect) =>
        FillDirection switch
        {
            FillDirection.Rightwards => rect with { Max = rect.At(new Vector2(Fill, 1)) },
            FillDirection.Leftwards => rect with { Min = rect.At(new Vector2(1 - Fill, 0)) },
            FillDirection.Upwards => rect with { Max = rect.At(new Vector2(1, Fill)) },
            FillDirection.Downwards => rect with { Min = rect.At(new Vector2(0, 1 - Fill)) },
            _ => rect,
        };
}

public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,

    /// <summary>From twelve o'clock. For images only.</summary>
    Clockwise,
}
