namespace Brindlecove.Engine.Graphics;

/// <summary>The sun, the sky and the air. Start from a time of day and change what you like with <c>with</c>.</summary>
public sealed record Daylight
{
    public static readonly Daylight Noon = new();

    public static readonly Daylight Sunset = new()
    {
        SunHeight = 17,
        SunBearing = 290,
        SunColor = Color.Hex(0xFFC48A),
        SunStrength = 1.7f,
        SkyLight = Color.Hex(0xB0A4CC),
        GroundLight = Color.Hex(0xA8827A),
        Zenith = Color.Hex(0x4F62B4),
        Horizon = Color.Hex(0xF9B99A),
        SunGlow = Color.Hex(0xFFC25E),
        CloudLight = Color.Hex(0xFFDDB4),
        CloudShade = Color.Hex(0xC08CAE),
    };

    public static readonly Daylight Dusk = new()
    {
        SunHeight = 32,
        SunBearing = 60,
        SunColor = Color.Hex(0xC4D2FF),
        SunStrength = 0.4f,
        SkyLight = Color.Hex(0x646EA8),
        GroundLight = Color.Hex(0x4C4668),
        Zenith = Color.Hex(0x171F4E),
        Horizon = Color.Hex(0x86689E),
        SunGlow = Color.Hex(0x7484C4),
        CloudLight = Color.Hex(0x9C92C4),
        CloudShade = Color.Hex(0x484680),
        CloudCover = 0.35f,
        HazeDistance = 220,
    };

    /// <summary>Degrees above the horizon.</summary>
    public float SunHeight { get; init; } = 48;

    /// <summary>The yaw at which one faces the sun.</summary>
    public float SunBearing { get; init; } = 220;

    public Color SunColor { get; init; } = Color.Hex(0xFFEFCF);
    public float SunStrength { get; init; } = 0.82f;

    /// <summary>What falls from above on a face in the shade.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0x9DB1DC);

    /// <summary>What the ground throws back up.</summary>
    public Color GroundLight { get; init; } = Color.Hex(0x9E9590);

    public Color Zenith { get; init; } = Color.Hex(0x3584E4);

    /// <summary>Also the colour of the haze, so that far things melt into the sky.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xC6E6F8);

    public Color SunGlow { get; init; } = Color.Hex(0xFFF0C8);
    public Color CloudLight { get; init; } = Color.Hex(0xFFFEF8);
    public Color CloudShade { get; init; } = Color.Hex(0xB9D0EE);

    /// <summary>From 0, a clear sky, to 1.</summary>
    public float CloudCover { get; init; } = 0.55f;

    /// <summary>Metres at which a thing is half lost in the haze.</summary>
    public float HazeDistance { get; init; } = 300;

    public Vector3 ToSun => Quaternion.Euler(-SunHeight, SunBearing, 0) * Vector3.Forward;
}
