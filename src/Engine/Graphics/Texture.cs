namespace Brindlecove.Engine.Graphics;

public abstract class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;

    /// <summary>Whether it tiles beyond its edges, or holds their colour.</summary>
    public bool Repeats { get; init; }
}

/// <summary>A picture in memory: four bytes a pixel (red, green, blue, opacity), in rows from the bottom.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Changes with the content, so that whoever holds a copy knows when to take another.</summary>
    public int Version { get; private set; }

    /// <summary>Asks for the colour at the middle of each pixel, from (0, 0) at the bottom left to (1, 1).</summary>
    public PixelTexture Paint(Func<Vector2, Color> colorAt)
    {
        for (var i = 0; i < Width * Height; i++)
        {
            var color = colorAt(new Vector2((i % Width + 0.5f) / Width, (i / Width + 0.5f) / Height)).ToVector4();
            for (var channel = 0; channel < 4; channel++)
                Pixels[i * 4 + channel] = (byte)(float.Clamp01(color[channel]) * 255 + 0.5f);
        }
        MarkChanged();
        return this;
    }

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;
}

/// <summary>A picture that a camera draws. Dispose of it to give its video memory back at once.</summary>
public sealed class CameraTexture(int width, int height) : Texture(width, height), IDisposable
{
    public bool IsDisposed { get; private set; }

    public void Dispose() => IsDisposed = true;
}
