using Brindlecove.Desktop.Gpu;
using Brindlecove.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;
using static Brindlecove.Desktop.Gpu.OpenGl;

namespace Brindlecove.Desktop.Rendering;

/// <summary>Draws what one camera sees: shadows, opaque things, the sky, what is see-through, and outlines.</summary>
internal sealed class CameraPainter
{
    private readonly SurfaceShaders _shaders;
    private readonly BatchPainter _batches;
    private readonly TextureCache _textures;
    private readonly ShadowMaps _shadows;
    private readonly CameraView _view;
    private readonly ViewUniforms _uniforms;
    private readonly SkyPainter _sky;
    private readonly OutlinePainter _outlines;
    private readonly PassTimes _times;

    public CameraPainter(Quality quality, BatchPainter batches, TextureCache textures, PassTimes times)
    {
        string[] defines = [.. quality.Defines, .. PatternTiles.Defines];
        (_batches, _textures, _times) = (batches, textures, times);
        _shadows = new ShadowMaps(quality, batches);
        _view = new CameraView(quality.Lights, _shadows.Cascades);
        _uniforms = new ViewUniforms(quality);
        _shaders = new SurfaceShaders(defines);
        _sky = new SkyPainter(defines);
        _outlines = new OutlinePainter(_view, batches, defines);
        PatternTiles.Upload(quality);
    }

    /// <summary>Those of the surfaces, which are compiled as each kind is first drawn; the others are made once.</summary>
    public int ShaderCount => _shaders.Count;

    /// <param name="isFirst">Whether the buffer holds nothing worth keeping.</param>
    public void Draw(Camera camera, DrawBuffer buffer, bool isFirst)
    {
        _view.Gather(camera);
        _times.End(Pass.Gathering);
        Gl.Enable(EnableCap.DepthTest);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.DepthMask(true);
        Gl.Disable(EnableCap.Blend);
        if (camera.Backdrop != Backdrop.Keep || isFirst)
            _shadows.Draw(_view.Cascades);
        _times.End(Pass.Shadows);

        _uniforms.Upload(_view, _shadows);
        _outlines.DrawMask(buffer);
        _times.End(Pass.Outlines);

        buffer.Bind();
        Clear(camera, keepsColor: camera.Backdrop == Backdrop.Sky || camera.Backdrop == Backdrop.Keep && !isFirst);
        Draw(_view.Opaque);
        _times.End(Pass.Opaque);

        Gl.DepthMask(false);
        if (camera.Backdrop == Backdrop.Sky)
            _sky.Draw(_view.Daylight);
        _times.End(Pass.Sky);

        Gl.Enable(EnableCap.Blend);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _outlines.DrawLines(buffer);
        _times.End(Pass.Outlines);
        Draw(_view.Blended);
        _times.End(Pass.SeeThrough);
    }

    private static void Clear(Camera camera, bool keepsColor)
    {
        var (red, green, blue, alpha) = camera.Background;
        Gl.ClearColor(red * alpha, green * alpha, blue * alpha, alpha);
        Gl.Clear(
            ClearBufferMask.DepthBufferBit
                | ClearBufferMask.StencilBufferBit
                | (keepsColor ? 0 : ClearBufferMask.ColorBufferBit)
        );
    }

    private void Draw(BatchList list)
    {
        // Materials that differ only in what each copy carries, such as a coat, are drawn together.
        SurfaceState? inUse = null;
        foreach (var batch in list.Batches)
        {
            var material = batch.Key.Material;
            var state = new SurfaceState(
                _shaders.For(material, hasLamps: !_view.Lights.IsEmpty),
                material.IgnoresDepth,
                material.Texture
            );
            if (inUse != state)
            {
                _batches.Flush();
                // A software device begins on the pixels of what it has been sent only when told to, so its other
                // threads shade the first kinds while this one readies the corners of the rest.
                Gl.Flush();
                Use(state);
                inUse = state;
            }
            _batches.Queue(batch, _view.ViewProjection);
        }
        _batches.Flush();
    }

    private void Use(SurfaceState state)
    {
        state.Program.Use();
        Switch(EnableCap.DepthTest, !state.IgnoresDepth);
        if (state.Texture is { } texture)
            Gl.BindTexture(TextureTarget.Texture2D, _textures[texture].Handle);
    }

    private readonly record struct SurfaceState(
        ShaderProgram Program,
        bool IgnoresDepth,
        Engine.Graphics.Texture? Texture
    );
}
