/*
 * Decodes a PNG with Raylib into an array of colours, row after row, from which tests read single
 * pixels or rectangles. The constructor copies everything and frees the image, so a picture needs
 * no disposal.
 */
using Raylib_cs;
using Color = Brindlecove.Engine.Maths.Color;

namespace Brindlecove.Desktop.Tests.Harness;

/// <summary>A screenshot. Its pixels count from the top left, as the mouse's do.</summary>
public sealed class Picture
{
    private readonly Color[] _pixels;

    public Picture(byte[] png)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        var image = Raylib.LoadImageFromMemory(".png", png);
        (Width, Height) = (image.Width, image.Height);
        // The array is filled here and now, as the image is gone after the unload below.
        _pixels =
        [
            .. Enumerable
                .Range(0, Width * Height)
                .Select(i => Raylib.GetImageColor(image, i % Width, i / Width))
                .Select(pixel => Color.Hex(pixel.R << 16 | pixel.G << 8 | pixel.B)),
        ];
        Raylib.UnloadImage(image);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Keep x below Width: at a width of 1280, (1280, 0) would read the first pixel of the next
    /// row.
    /// </summary>
    public Color this[int x, int y] => _pixels[y * Width + x];

    public IEnumerable<Color> Region(int left, int top, int width, int height) =>
        Enumerable.Range(0, width * height).Select(i => this[left + i % width, top + i / width]);
}
