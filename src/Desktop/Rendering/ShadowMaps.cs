using Brindlecove.Desktop.Gpu;
using Brindlecove.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;
using static Brindlecove.Desktop.Gpu.OpenGl;

namespace Brindlecove.Desktop.Rendering;

/// <summary>
/// The sun's depth pictures, a fine one close by and a coarse one far out. What stands still is drawn once into a
/// kept picture; each frame only what moves is drawn, over a copy of that.
/// </summary>
internal sealed class ShadowMaps
{
    private const TextureTarget Target = TextureTarget.Texture2DArray;

    private readonly BatchPainter _batches;
    private readonly int _side;
    private readonly ShaderProgram _program = new("shadow");
    private readonly int _viewProjection;
    private readonly Layer[] _layers;

    public ShadowMaps(Quality quality, BatchPainter batches)
    {
        (_batches, _side) = (batches, quality.ShadowTexels);
        _viewProjection = _program.Locate("sunViewProjection");
        Cascades = [new(radius: 18, _side), new(radius: 90, _side)];

        var (kept, shown) = (MakeTexture(), MakeTexture());
        _layers =
        [
            .. Cascades.Select((_, layer) => new Layer(MakeFramebuffer(kept, layer), MakeFramebuffer(shown, layer))),
        ];
        TextureUnits.Bind(Sampler.Shadows, Target, shown);
    }

    public ShadowCascade[] Cascades { get; }

    /// <summary>Whether the latest camera to begin a picture had shadows.</summary>
    public bool AreDrawn { get; private set; }

    public void Draw(ReadOnlySpan<ShadowCascade> cascades)
    {
        AreDrawn = !cascades.IsEmpty;
        _program.Use();
        Gl.Viewport(0, 0, (uint)_side, (uint)_side);
        Gl.Enable(EnableCap.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 2);

        // Every map is begun before any mover is drawn. A software device copies depth itself, once all that is
        // queued before has been drawn, so a copy made after one map's movers would wait for them.
        for (var i = 0; i < cascades.Length; i++)
            Begin(cascades[i], _layers[i]);
        for (var i = 0; i < cascades.Length; i++)
            DrawMovers(cascades[i], _layers[i]);
        Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Draws the still casters afresh if they have changed, and starts the shown map from them.</summary>
    private void Begin(ShadowCascade cascade, Layer layer)
    {
        var isStale = layer.Stamp != cascade.StillStamp;
        if (isStale)
        {
            Use(cascade);
            Gl.BindFramebuffer(FramebufferTarget.Framebuffer, layer.Kept);
            Gl.Clear(ClearBufferMask.DepthBufferBit);
            _batches.Draw(cascade.Still, cascade.ViewProjection);
        }

        if (isStale || layer.ShowsMovers)
        {
            Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, layer.Kept);
            Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, layer.Shown);
            Gl.BlitFramebuffer(
                0,
                0,
                _side,
                _side,
                0,
                0,
                _side,
                _side,
                ClearBufferMask.DepthBufferBit,
                BlitFramebufferFilter.Nearest
            );
        }
        (layer.Stamp, layer.ShowsMovers) = (cascade.StillStamp, !cascade.Moving.Batches.IsEmpty);
    }

    private void DrawMovers(ShadowCascade cascade, Layer layer)
    {
        if (cascade.Moving.Batches.IsEmpty)
            return;
        Use(cascade);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, layer.Shown);
        _batches.Draw(cascade.Moving, cascade.ViewProjection);
    }

    private unsafe void Use(ShadowCascade cascade)
    {
        var viewProjection = cascade.ViewProjection;
        Gl.UniformMatrix4(_viewProjection, 1, false, (float*)&viewProjection);
    }

    private unsafe uint MakeTexture()
    {
        var texture = Gl.GenTexture();
        Gl.BindTexture(Target, texture);
        Gl.TexImage3D(
            Target,
            0,
            InternalFormat.DepthComponent16,
            (uint)_side,
            (uint)_side,
            (uint)Cascades.Length,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        SetSampling(Target, GLEnum.Linear, repeats: false);
        Gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        Gl.BindTexture(Target, 0);
        return texture;
    }

    private static uint MakeFramebuffer(uint texture, int layer)
    {
        var framebuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.FramebufferTextureLayer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            texture,
            0,
            layer
        );
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
        return framebuffer;
    }

    private sealed record Layer(uint Kept, uint Shown)
    {
        public int? Stamp { get; set; }
        public bool ShowsMovers { get; set; }
    }
}
