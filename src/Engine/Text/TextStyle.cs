namespace Brindlecove.Engine.Text;

public enum TextAlign
{
    Center,
    Left,
    Right,
}

public enum TextRise
{
    Middle,
    Top,
    Bottom,
}

/// <summary>How a text is set in its box.</summary>
public sealed record TextStyle
{
    public static readonly TextStyle Default = new();

    public Typeface Typeface { get; init; } = Typeface.Bold;

    /// <summary>The height of an em, in the units of the box.</summary>
    public float Size { get; init; } = 20;

    /// <summary>A text that overflows its box shrinks to fit, down to this share of its size. 1 forbids it.</summary>
    public float SmallestShare { get; init; } = 0.6f;

    public bool Wraps { get; init; }
    public TextAlign Align { get; init; }
    public TextRise Rise { get; init; }

    /// <summary>A rim round the letters, thicker below, that keeps them legible over anything. Clear for none.</summary>
    public Color Outline { get; init; } = Color.Clear;
}
