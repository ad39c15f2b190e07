using Brindlecove.Desktop.Gpu;
using Brindlecove.Engine.Graphics.Artwork;
using Silk.NET.OpenGL;
using static Brindlecove.Desktop.Gpu.OpenGl;

namespace Brindlecove.Desktop.Rendering;

/// <summary>Fills whatever the opaque things have left uncovered.</summary>
internal sealed class SkyPainter(string[] defines)
{
    private readonly ShaderProgram _program = new ShaderProgram("sky", defines).WithSamplers(TextureUnits.Names);
    private readonly uint _noVertices = Gl.GenVertexArray();
    private readonly uint _clouds = Gl.GenTexture();
    private float? _cloudCover;

    public void Draw(Daylight daylight)
    {
        if (_cloudCover != daylight.CloudCover)
            PaintClouds(daylight.CloudCover);

        _program.Use();
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void PaintClouds(float cover)
    {
        _cloudCover = cover;
        var map = CloudArt.Paint(cover);
        Gl.BindTexture(TextureTarget.Texture2D, _clouds);
        GpuTexture.Fill(map.Width, map.Height, map.Pixels);
        SetSampling(TextureTarget.Texture2D, GLEnum.Linear, repeats: false);
        TextureUnits.Bind(Sampler.Clouds, TextureTarget.Texture2D, _clouds);
    }
}
