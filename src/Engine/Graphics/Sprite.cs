namespace Brindlecove.Engine.Graphics;

/// <summary>A flat picture: a region of a texture, which need not exist until the picture is first drawn.</summary>
/// <param name="size">Its natural size in interface units, however many pixels the texture has.</param>
public sealed class Sprite(Vector2 size, Func<Texture> makeTexture)
{
    public Sprite(Texture texture)
        : this(new Vector2(texture.Width, texture.Height), () => texture) { }

    public Vector2 Size => size;
    public float Aspect => size.X / size.Y;

    /// <summary>Made on first use, so ask only when drawing.</summary>
    public Texture Texture => field ??= makeTexture();

    /// <summary>The region's bottom left corner in the texture.</summary>
    public Vector2 UvMin { get; init; }

    public Vector2 UvMax { get; init; } = Vector2.One;

    /// <summary>The rim, in the units of <see cref="Size"/>, that keeps its width when the picture is stretched.</summary>
    public float Border { get; init; }

    /// <summary>A white shape that is meant to be tinted. Inside a text it takes the colour of the letters.</summary>
    public bool IsStencil { get; init; }
}
