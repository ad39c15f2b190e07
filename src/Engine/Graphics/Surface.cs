namespace Brindlecove.Engine.Graphics;

/// <summary>Light and shade laid over a surface's colour, at a fixed size in metres.</summary>
public enum Pattern
{
    Plain,
    Planks,
    Tiles,
    Bricks,
    Turf,
    Sand,
    Concrete,
    Paving,
    Shingles,
    Ribs,
    Rock,
    Stripes,
}

/// <summary>What a face is made of. It lies in the vertices, so that one mesh of many surfaces is still one draw.</summary>
public readonly record struct Surface(Color Color, Pattern Pattern = Pattern.Plain)
{
    /// <summary>How strongly it catches the sun, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>How far it shines by itself, from 0 to 1.</summary>
    public float Glow { get; init; }

    public static implicit operator Surface(Color color) => new(color);
}
