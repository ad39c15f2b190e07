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

    // Painting a sky's clouds takes longer than many frames, and the lobby, each map and the pictures of the maps
    // take turns with their few skies, so each is painted once.
    private readonly Dictionary<float, uint> _cloudsByCover = [];
    private float? _cloudCover;

    public void Draw(Daylight daylight)
    {
        if (_cloudCover != daylight.CloudCover)
            ShowClouds(daylight.CloudCover);

        _program.Use();
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void ShowClouds(float cover)
    {
        _cloudCover = cover;
        if (!_cloudsByCover.TryGetValue(cover, out var clouds))
            _cloudsByCover[cover] = clouds = PaintClouds(cover);
        TextureUnits.Bind(Sampler.Clouds, TextureTarget.Texture2D, clouds);
    }

    private static uint PaintClouds(float cover)
    {
        var clouds = Gl.GenTexture();
        var map = CloudArt.Paint(cover);
        Gl.BindTexture(TextureTarget.Texture2D, clouds);
        GpuTexture.Fill(map.Width, map.Height, map.Pixels);
        SetSampling(TextureTarget.Texture2D, GLEnum.Linear, repeats: false);
        return clouds;
    }
}
