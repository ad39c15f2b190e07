/*
 * Wraps an OpenGL framebuffer whose colour storage depends on the sample count: a texture at 0,
 * which can be read, written and sampled, or a multisampled renderbuffer above that. The
 * constructor makes and attaches the storage, Bind directs drawing into it, and CopyTo passes the
 * colour on to another framebuffer. The methods change the device's bindings and do not restore
 * them.
 */
using Silk.NET.OpenGL;
using static Brindlecove.Desktop.Gpu.OpenGl;

namespace Brindlecove.Desktop.Gpu;

/// <summary>Colour, depth and stencil to draw into, off the screen.</summary>
internal sealed class DrawBuffer : IDisposable
{
    /// <summary>
    /// Names a texture when Samples is 0 and a renderbuffer otherwise. OpenGL numbers the two
    /// separately, so Dispose has to pick the matching delete call.
    /// </summary>
    private readonly uint _color;
    private readonly uint _depth;
    private MaskBuffer? _mask;

    /// <param name="samples">For each pixel; 0 for a plain buffer.</param>
    public DrawBuffer(int width, int height, int samples)
    {
        (Width, Height, Samples) = (width, height, samples);
        // The attach methods work on whichever framebuffer is bound and read the size set above,
        // so both steps come first.
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _color = samples > 0 ? Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0) : AttachTexture();
        _depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    public uint Handle { get; } = Gl.GenFramebuffer();
    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }

    /// <summary>Made when first asked for, and kept with the buffer.</summary>
    public MaskBuffer Mask => _mask ??= new MaskBuffer(Width, Height);

    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        // The viewport belongs to the context, not to the framebuffer, and would otherwise keep
        // the size of the last target.
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Only a plain buffer can be copied to another size.</summary>
    public void CopyTo(uint framebuffer, int width, int height)
    {
        // At equal size each pixel is copied exactly, and multisampled colour is resolved;
        // 1280×720 into 640×360 is blended instead. Linear is allowed because only colour is
        // copied, not depth or stencil.
        var filter = (width, height) == (Width, Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, filter);
    }

    /// <summary>Only for a plain buffer.</summary>
    public void Read(Span<uint> pixels)
    {
        // The span needs room for Width × Height pixels, and its first row is the bottom one.
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    /// <inheritdoc cref="Read"/>
    public void Write(ReadOnlySpan<uint> pixels)
    {
        Gl.BindTexture(TextureTarget.Texture2D, _color);
        Gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            0,
            0,
            (uint)Width,
            (uint)Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
    }

    public void Dispose()
    {
        // Goes through the field, since the property would make a mask only to dispose of it.
        _mask?.Dispose();
        Gl.DeleteFramebuffer(Handle);
        Gl.DeleteRenderbuffer(_depth);
        if (Samples > 0)
            Gl.DeleteRenderbuffer(_color);
        else
            Gl.DeleteTexture(_color);
    }

    private uint AttachTexture()
    {
        var texture = Gl.GenTexture();
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        // With no pixels given this only allocates storage, so the contents are undefined until
        // cleared, drawn or written.
        GpuTexture.Fill(Width, Height, pixels: default);
        SetSampling(TextureTarget.Texture2D, GLEnum.Linear, repeats: false);
        Gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, texture, 0);
        return texture;
    }

    private uint Attach(InternalFormat format, FramebufferAttachment place)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        var storage = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(Target, storage);
        // Zero samples gives ordinary storage, so the depth of a plain buffer matches its colour
        // texture; attachments with differing counts would leave the framebuffer incomplete.
        Gl.RenderbufferStorageMultisample(Target, (uint)Samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, Target, storage);
        return storage;
    }
}
