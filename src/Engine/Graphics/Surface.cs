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

/// <summary>
/// What a face is made of. It lies in the vertices, so that one mesh of many surfaces is still one draw; and as every
/// vertex carries one, it is kept as the screen will show it, a byte for each channel and share.
/// </summary>
public readonly record struct Surface
{
    private readonly uint _color;
    private readonly byte _pattern;
    private readonly byte _gloss;
    private readonly byte _glow;

    public Surface(Color color, Pattern pattern = Pattern.Plain)
    {
        Color = color;
        Pattern = pattern;
    }

    /// <summary>Each channel from 0 to 1.</summary>
    public Color Color
    {
        get =>
            new(
                (byte)_color / 255f,
                (byte)(_color >> 8) / 255f,
                (byte)(_color >> 16) / 255f,
                (byte)(_color >> 24) / 255f
            );
        init =>
            _color =
                ToByte(value.R)
                | (uint)ToByte(value.G) << 8
                | (uint)ToByte(value.B) << 16
                | (uint)ToByte(value.A) << 24;
    }

    public Pattern Pattern
    {
        get => (Pattern)_pattern;
        init => _pattern = (byte)value;
    }

    /// <summary>How strongly it catches the sun, from 0 to 1.</summary>
    public float Gloss
    {
        get => _gloss / 255f;
        init => _gloss = ToByte(value);
    }

    /// <summary>How far it shines by itself, from 0 to 1.</summary>
    public float Glow
    {
        get => _glow / 255f;
        init => _glow = ToByte(value);
    }

    /// <summary>The colour's bytes, red lowest, as a device takes them.</summary>
    public uint ColorBytes => _color;

    /// <summary>The pattern, gloss and glow bytes, the pattern lowest, as a device takes them.</summary>
    public uint FinishBytes => _pattern | (uint)_gloss << 8 | (uint)_glow << 16;

    public static implicit operator Surface(Color color) => new(color);

    private static byte ToByte(float share) => (byte)MathF.Round(float.Clamp(share, 0, 1) * 255);
}
