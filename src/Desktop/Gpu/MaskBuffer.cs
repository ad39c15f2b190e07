using Silk.NET.OpenGL;
using static Brindlecove.Desktop.Gpu.OpenGl;

namespace Brindlecove.Desktop.Gpu;

/// <summary>
/// A byte for each pixel of a picture, and a depth, both of which a later pass can read back. Never multisampled, so
/// that a pass reads exactly the pixel it asks for.
/// </summary>
internal sealed class MaskBuffer : IDisposable
{
    /// <summary>The most marks that the byte tells apart, not counting the zero of an empty pixel.</summary>
    public const int Marks = 255;

    private readonly uint _framebuffer = Gl.GenFramebuffer();

    public MaskBuffer(int width, int height)
    {
        (Width, Height) = (width, height);
        MakeTexture(Texture, InternalFormat.R8, PixelFormat.Red, PixelType.UnsignedByte);
        MakeTexture(Depth, InternalFormat.DepthComponent24, PixelFormat.DepthComponent, PixelType.UnsignedInt);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        Gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture, 0);
        Gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Depth, 0);
    }

    /// <summary>The marks, each read as its number over <see cref="Marks"/>.</summary>
    public uint Texture { get; } = Gl.GenTexture();

    public uint Depth { get; } = Gl.GenTexture();
    public int Width { get; }
    public int Height { get; }

    /// <summary>Makes it the target of drawing, emptied: zero everywhere, and as far as can be. Leaves depth writing on.</summary>
    public void BindEmptied()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
        Gl.DepthMask(true);
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(_framebuffer);
        Gl.DeleteTexture(Depth);
        Gl.DeleteTexture(Texture);
    }

    private unsafe void MakeTexture(uint texture, InternalFormat format, PixelFormat layout, PixelType type)
    {
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        Gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)Width, (uint)Height, 0, layout, type, null);
        SetSampling(TextureTarget.Texture2D, GLEnum.Nearest, repeats: false);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        Gl.BindTexture(TextureTarget.Texture2D, 0);
    }
}
