/*
 * Paints each pattern as a square tile of grey shades on the processor, then uploads the tiles as
 * layers of a mip-mapped array texture that stays bound to its own unit. PaintAhead only computes
 * bytes and may run before OpenGL is ready; Upload waits for that work, or paints on the spot if
 * none was started. Defines describes the same layers to the shaders, so both follow the order of
 * Layers.
 */
using System.Threading.Tasks;
using Brindlecove.Engine.Graphics.Artwork;
using Silk.NET.OpenGL;
using static Brindlecove.Desktop.Gpu.OpenGl;

namespace Brindlecove.Desktop.Rendering;

/// <summary>Every pattern as a layer of one texture, with the water's ripples last.</summary>
internal static class PatternTiles
{
    private const int Side = 512;
    private const TextureTarget Target = TextureTarget.Texture2DArray;

    /// <summary>
    /// GetValues sorts by number, so a pattern's layer equals its number only while the numbers run
    /// from 0 without gaps.
    /// </summary>
    private static readonly PatternArt[] Layers =
    [
        .. Enum.GetValues<Pattern>().Select(PatternArt.Of),
        PatternArt.Ripples,
    ];

    public static string[] Defines =>
        [
            FormattableString.Invariant($"RIPPLES {Layers.Length - 1}"),
            $"PATTERN_METRES float[]({string.Join(", ", Layers.Select(art => FormattableString.Invariant($"{art.Metres:F2}")))})",
        ];

    private static Task<byte[]>? _painting;

    /// <summary>Starts painting on other threads, for the window takes as long to open.</summary>
    public static void PaintAhead() => _painting ??= Task.Run(Paint);

    public static void Upload(Quality quality)
    {
        var shades = (_painting ?? Task.FromResult(Paint())).Result;
        // Lets the bytes be collected once they are uploaded; another Upload would paint afresh.
        _painting = null;

        var texture = Gl.GenTexture();
        Gl.BindTexture(Target, texture);
        Gl.TexImage3D<byte>(
            Target,
            0,
            InternalFormat.R8,
            Side,
            Side,
            (uint)Layers.Length,
            0,
            PixelFormat.Red,
            PixelType.UnsignedByte,
            shades
        );
        Gl.GenerateMipmap(Target);
        SetSampling(
            Target,
            quality.FiltersFinely ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest,
            repeats: true
        );
        if (quality.FiltersFinely)
            Gl.TexParameter(Target, GLEnum.TextureMaxAnisotropy, 8f);
        else
            Gl.TexParameter(Target, GLEnum.TextureLodBias, -0.7f);
        Gl.BindTexture(Target, 0);
        TextureUnits.Bind(Sampler.Patterns, Target, texture);
    }

    private static byte[] Paint()
    {
        var shades = new byte[Layers.Length * Side * Side];
        // Rows of all layers are counted through: row 1025 is row 1 of layer 2. Each writes only
        // its own slice, so the threads need no lock.
        Parallel.For(0, Layers.Length * Side, row => PaintRow(row, shades.AsSpan(row * Side, Side)));
        return shades;
    }

    private static void PaintRow(int row, Span<byte> shades)
    {
        var shade = Layers[row / Side].Shade;
        // Samples at texel centres, in tile coordinates from 0 to 1. A shade of -1 is stored as 1,
        // 0 as 128 and 1 as 255; the clamp keeps stronger shades from wrapping round.
        for (var x = 0; x < Side; x++)
            shades[x] = (byte)Math.Clamp(128.5f + 127 * shade(new Vector2(x + 0.5f, row % Side + 0.5f) / Side), 0, 255);
    }
}
