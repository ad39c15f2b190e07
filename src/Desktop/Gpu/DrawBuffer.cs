using Silk.NET.OpenGL;
using static Brindlecove.Desktop.Gpu.OpenGl;

namespace Brindlecove.Desktop.Gpu;

/// <summary>Colour, depth and stencil to draw into, off the screen.</summary>
internal sealed class DrawBuffer : IDisposable
{
    private readonly uint _color;
    private readonly uint _depth;

    /// <param name="samples">For each pixel; 0 for a plain buffer.</param>
    public DrawBuffer(int width, int height, int samples)
    {
        (Width, Height, Samples) = (width, height, samples);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        _depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    public uint Handle { get; } = Gl.GenFramebuffer();
    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }

    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Only a plain buffer can be copied to another size.</summary>
    public void CopyTo(uint framebuffer, int width, int height)
    {
        var filter = (width, height) == (Width, Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, filter);
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(Handle);
        Gl.DeleteRenderbuffer(_color);
        Gl.DeleteRenderbuffer(_depth);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment place)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        var storage = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(Target, storage);
        Gl.RenderbufferStorageMultisample(Target, (uint)Samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, Target, storage);
        return storage;
    }
}
