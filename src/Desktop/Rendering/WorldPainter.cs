/*
 * Draws the frame's cameras, first those with a texture as target, then the others together into
 * one buffer that is copied to the window. Each picture takes the same path: a pooled buffer, the
 * camera painter, the smoother and a copy. Draw can also be called for a single camera, so it puts
 * back the state for flat drawing itself. The passes' times are marked along the way, each mark
 * closing the stretch since the last.
 */
using Brindlecove.Desktop.Gpu;
using Silk.NET.OpenGL;
using static Brindlecove.Desktop.Gpu.OpenGl;

namespace Brindlecove.Desktop.Rendering;

/// <summary>Draws every camera's picture. It leaves OpenGL set for flat drawing over the whole window.</summary>
internal sealed class WorldPainter
{
    private readonly Quality _quality;
    private readonly BatchPainter _batches;
    private readonly DrawBufferPool _buffers = new(idleFrames: 120);
    private readonly BufferSmoother _smoother = new();
    private readonly uint _textureFramebuffer = Gl.GenFramebuffer();
    private readonly List<Camera> _cameras = [];
    private readonly CameraPainter _painter;

    public WorldPainter()
    {
        // DeviceName and Textures have initialisers, which run before this body. The quality comes
        // first, since the painters are built from it.
        _quality = new Quality(DeviceName);
        _batches = new BatchPainter(_quality);
        Times = new PassTimes(_batches);
        _painter = new CameraPainter(_quality, _batches, Textures, Times);
    }

    public string DeviceName { get; } = Gl.GetStringS(StringName.Renderer);
    public TextureCache Textures { get; } = new();
    public PassTimes Times { get; }
    public FrameStatistics Statistics =>
        new(
            _batches.DrawCalls,
            _batches.Triangles,
            _batches.MeshCount,
            Textures.Count,
            _buffers.Count,
            _painter.ShaderCount
        );

    public void DrawFrame()
    {
        _batches.BeginFrame();
        Textures.ReleaseUnused();
        _buffers.ReleaseIdle();
        ListCameras();

        // Textures first, since the display may show them.
        foreach (var camera in _cameras)
            if (camera.Target is { } target)
                Draw(camera, target);
        DrawDisplay();
        PrepareForFlatDrawing();
    }

    public void Draw(Camera camera, CameraTexture target)
    {
        if (target.IsDisposed)
            return;

        // By way of a buffer, so that a camera may see the very texture that it draws to.
        var buffer = _buffers.Get(target.Width, target.Height, _quality.SamplesFor(target.Width, target.Height));
        _painter.Draw(camera, buffer, isFirst: true);
        _smoother.Smooth(buffer);
        Times.End(Pass.Smoothing);

        var texture = Textures[target];
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _textureFramebuffer);
        AttachTexture(texture.Handle);
        buffer.CopyTo(_textureFramebuffer, target.Width, target.Height);
        // The framebuffer serves every target in turn, and an attachment left in place would keep
        // a deleted texture's memory alive.
        AttachTexture(0);
        // Only after the copy, since the smaller levels are made from the full picture.
        texture.RefreshMipMaps();
        PrepareForFlatDrawing();
        Times.End(Pass.Copies);
    }

    private void ListCameras()
    {
        _cameras.Clear();
        foreach (var camera in Running<Camera>.All)
        {
            // Inserts each camera behind those of lower or equal order, so equals keep the order
            // in which they were found: 2, 0, 2 becomes 0, 2, 2 with the first 2 still ahead of
            // the second.
            var place = _cameras.Count;
            while (place > 0 && _cameras[place - 1].Order > camera.Order)
                place--;
            _cameras.Insert(place, camera);
        }
    }

    private void DrawDisplay()
    {
        var (width, height) = ((int)Display.Resolution.X, (int)Display.Resolution.Y);
        var buffer = _buffers.Get(width, height, _quality.SamplesFor(width, height));
        var drawn = 0;
        foreach (var camera in _cameras)
            if (camera.Target is null)
                _painter.Draw(camera, buffer, isFirst: drawn++ == 0);

        // With no camera for the display nothing would overwrite the window, so it is blackened
        // lest an old picture stay.
        if (drawn == 0)
        {
            ClearWindow();
            return;
        }

        _smoother.Smooth(buffer);
        Times.End(Pass.Smoothing);
        // OpenGL cannot scale while it resolves a multisampled buffer. A 1280 by 720 picture for a
        // 1920 by 1080 window is therefore first resolved at its own size, then stretched from the
        // plain buffer.
        if (Display.Resolution != Display.Size && buffer.Samples > 0)
        {
            var plain = _buffers.Get(width, height, samples: 0);
            buffer.CopyTo(plain.Handle, width, height);
            buffer = plain;
        }
        buffer.CopyTo(framebuffer: 0, (int)Display.Size.X, (int)Display.Size.Y);
        Times.End(Pass.Copies);
    }

    private static void ClearWindow()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private static void AttachTexture(uint texture) =>
        Gl.FramebufferTexture2D(
            FramebufferTarget.DrawFramebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            texture,
            0
        );

    private static void PrepareForFlatDrawing()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)Display.Size.X, (uint)Display.Size.Y);
        Gl.BindVertexArray(0);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Enable(EnableCap.Blend);
        // Expects colours already multiplied by their alpha; others would come out too bright
        // where they are see-through.
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}
