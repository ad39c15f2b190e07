namespace Brindlecove.Engine.Graphics;

public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Lit, with moving ripples, glints and a tinge of the sky.</summary>
    Water,

    /// <summary>
    /// A hole onto a picture that lies over the whole view. The red and green of the vertices ripple it, and it pales
    /// towards the rim, where their u is 1.
    /// </summary>
    Portal,
}

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a mesh is drawn. Copies of a mesh that share a material object are drawn in one call.</summary>
public sealed record Material
{
    public static readonly Material Solid = new();
    public static readonly Material Glass = new() { Blending = Blending.Alpha };
    public static readonly Material Unlit = new() { Shading = Shading.Unlit };

    /// <summary>For a single level sheet, which shows from below as well.</summary>
    public static readonly Material Water = new()
    {
        Shading = Shading.Water,
        Blending = Blending.Alpha,
        IsTwoSided = true,
    };

    public Shading Shading { get; init; }
    public Blending Blending { get; init; }

    /// <summary>Multiplies the colours of the vertices.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Takes the place of those colours, as far as it is opaque. A renderer's highlight comes before it.</summary>
    public Color Coat { get; init; } = Color.Clear;

    public bool IsTwoSided { get; init; }

    /// <summary>Drawn over whatever stands in front of it.</summary>
    public bool IgnoresDepth { get; init; }
}
