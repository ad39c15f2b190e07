/*
 * Keeps a video memory copy of an engine texture. The constructor sets the sampling and gives a
 * camera texture cleared storage; a pixel texture gets its storage and contents only from
 * CatchUpWith, which uploads again whenever the version differs. Whoever draws into the texture
 * must call RefreshMipMaps afterwards, or its smaller levels keep the old picture.
 */
using System.Buffers;
using Silk.NET.OpenGL;
using static Brindlecove.Desktop.Gpu.OpenGl;
using Texture = Brindlecove.Engine.Graphics.Texture;

namespace Brindlecove.Desktop.Gpu;

/// <summary>A texture in video memory. Its rows run from the bottom, and its colours are premultiplied by opacity.</summary>
internal sealed class GpuTexture : IDisposable
{
    /// <summary>
    /// Inclusive, and measured on the longer side: a 512×256 camera picture gets mipmaps, a 513×16
    /// one does not.
    /// </summary>
    private const int LargestMipMappedPicture = 512;

    private readonly bool _hasMipMaps;
    private int _version = -1;

    public GpuTexture(Texture texture)
    {
        // A large camera picture is shown at about its own size, and may be new every frame.
        _hasMipMaps = texture is PixelTexture || Math.Max(texture.Width, texture.Height) <= LargestMipMappedPicture;
        Gl.BindTexture(TextureTarget.Texture2D, Handle);
        SetSampling(TextureTarget.Texture2D, _hasMipMaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear, texture.Repeats);
        if (texture is CameraTexture)
            Upload(texture, new byte[texture.Width * texture.Height * 4]);
    }

    public uint Handle { get; } = Gl.GenTexture();

    /// <summary>Fills the bound texture with four bytes a pixel.</summary>
    public static void Fill(int width, int height, ReadOnlySpan<byte> pixels) =>
        Gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );

    public void CatchUpWith(PixelTexture texture)
    {
        if (_version == texture.Version)
            return;
        _version = texture.Version;

        var source = texture.Pixels;
        // The rented array may be longer than asked and hold old bytes; the loop overwrites the
        // first source.Length of them.
        var pixels = ArrayPool<byte>.Shared.Rent(source.Length);
        for (var i = 0; i < source.Length; i += 4)
        {
            var alpha = pixels[i + 3] = source[i + 3];
            // Adding 127 rounds to the nearest: 201 at alpha 128 gives 25855 / 255 = 101, where
            // plain division gives 100. Premultiplying keeps the colour of transparent pixels from
            // bleeding into their neighbours when filtered.
            for (var channel = i; channel < i + 3; channel++)
                pixels[channel] = (byte)((source[channel] * alpha + 127) / 255);
        }
        Upload(texture, pixels);
        ArrayPool<byte>.Shared.Return(pixels);
    }

    public void RefreshMipMaps()
    {
        if (!_hasMipMaps)
            return;
        Gl.BindTexture(TextureTarget.Texture2D, Handle);
        Gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => Gl.DeleteTexture(Handle);

    private void Upload(Texture texture, ReadOnlySpan<byte> pixels)
    {
        Gl.BindTexture(TextureTarget.Texture2D, Handle);
        Fill(texture.Width, texture.Height, pixels);
        // The smaller levels are derived from the one just filled, so this has to come after it.
        RefreshMipMaps();
    }
}
