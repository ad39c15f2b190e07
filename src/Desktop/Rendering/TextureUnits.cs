using Silk.NET.OpenGL;
using static Brindlecove.Desktop.Gpu.OpenGl;

namespace Brindlecove.Desktop.Rendering;

/// <summary>Where each of the world's textures stays bound. Unit 0 is for whatever is being drawn or uploaded.</summary>
internal enum Sampler
{
    Picture,
    Patterns,
    Shadows,
    Clouds,
    Mask,
    MaskDepth,
}

internal static class TextureUnits
{
    /// <summary>As the shaders call them.</summary>
    public static readonly string[] Names = [.. Enum.GetNames<Sampler>().Select(name => name.ToLowerInvariant())];

    public static void Bind(Sampler sampler, TextureTarget target, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)sampler);
        Gl.BindTexture(target, texture);
        Gl.ActiveTexture(TextureUnit.Texture0);
    }
}
