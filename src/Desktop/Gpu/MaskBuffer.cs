using Silk.NET.OpenGL;
using static Brindlecove.Desktop.Gpu.OpenGl;

namespace Brindlecove.Desktop.Gpu;

/// <summary>
/// Two numbers for each pixel of a picture, with a depth of their own, which a later pass can read back. Never
/// multisampled, so that a pass reads exactly the pixel it asks for.
/// </summary>
internal sealed class MaskBuffer : IDisposable
{
    private readonly uint _depth = Gl.GenRenderbuffer();
    private readonly uint _framebuffer = Gl.GenFramebuffer();

    public MaskBuffer(int width, int height)
    {
        (Width, Height) = (width, height);
        Gl.BindTexture(TextureTarget.Texture2D, Texture);
        Gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.RG32f,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.RG,
            PixelType.Float,
            ReadOnlySpan<float>.Empty
        );
        SetSampling(TextureTarget.Texture2D, GLEnum.Nearest, repeats: false);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        Gl.BindTexture(TextureTarget.Texture2D, 0);

        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
        Gl.RenderbufferStorage(
            RenderbufferTarget.Renderbuffer,
            InternalFormat.DepthComponent24,
            (uint)width,
            (uint)height
        );
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        Gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture, 0);
        Gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer,
            _depth
        );
    }

    public uint Texture { get; } = Gl.GenTexture();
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
        Gl.DeleteRenderbuffer(_depth);
        Gl.DeleteTexture(Texture);
    }
}
