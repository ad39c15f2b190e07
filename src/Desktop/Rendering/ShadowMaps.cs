using System.Diagnostics;
using Brindlecove.Desktop.Gpu;
using Brindlecove.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;
using static Brindlecove.Desktop.Gpu.OpenGl;

namespace Brindlecove.Desktop.Rendering;

/// <summary>
/// The sun's depth pictures, a fine one close by and a coarse one far out. What stands still is drawn once into a
/// picture that is kept for as long as it holds; what moves is drawn each frame into a picture of its own, and the
/// surfaces read both. Copying the kept picture for the movers to be drawn over would take a software device's main
/// thread longer than the movers themselves.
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
        Debug.Assert(Cascades.Length == Quality.ShadowCascades, "The shaders count the cascades too.");

        // The still pictures first, then the movers' in the same order, as the shaders read them.
        var texture = MakeTexture(2 * Cascades.Length);
        _layers =
        [
            .. Cascades.Select(
                (_, layer) =>
                    new Layer(MakeFramebuffer(texture, layer), MakeFramebuffer(texture, Cascades.Length + layer))
            ),
        ];
        TextureUnits.Bind(Sampler.Shadows, Target, texture);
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
        for (var i = 0; i < cascades.Length; i++)
        {
            DrawStill(cascades[i], _layers[i]);
            DrawMovers(cascades[i], _layers[i]);
        }
        Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Draws the still casters afresh if they have changed.</summary>
    private void DrawStill(ShadowCascade cascade, Layer layer)
    {
        if (layer.Stamp == cascade.StillStamp)
            return;
        layer.Stamp = cascade.StillStamp;
        Use(cascade);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, layer.Still);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
        _batches.Draw(cascade.Still, cascade.ViewProjection);
    }

    /// <summary>Clears the movers' picture only if something was drawn there, since it stays clear otherwise.</summary>
    private void DrawMovers(ShadowCascade cascade, Layer layer)
    {
        var hasMovers = !cascade.Moving.Batches.IsEmpty;
        if (!hasMovers && !layer.ShowsMovers)
            return;
        layer.ShowsMovers = hasMovers;
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, layer.Movers);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
        if (!hasMovers)
            return;
        Use(cascade);
        _batches.Draw(cascade.Moving, cascade.ViewProjection);
    }

    private unsafe void Use(ShadowCascade cascade)
    {
        var viewProjection = cascade.ViewProjection;
        Gl.UniformMatrix4(_viewProjection, 1, false, (float*)&viewProjection);
    }

    private unsafe uint MakeTexture(int layers)
    {
        var texture = Gl.GenTexture();
        Gl.BindTexture(Target, texture);
        Gl.TexImage3D(
            Target,
            0,
            InternalFormat.DepthComponent16,
            (uint)_side,
            (uint)_side,
            (uint)layers,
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

    private sealed record Layer(uint Still, uint Movers)
    {
        public int? Stamp { get; set; }

        /// <summary>Whether the movers' picture may hold something; so at first, so that it is cleared before it is read.</summary>
        public bool ShowsMovers { get; set; } = true;
    }
}
