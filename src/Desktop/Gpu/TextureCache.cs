/*
 * Pairs engine textures with their GPU copies through a GpuCache, which counts disposed camera
 * textures as given up.
 */
namespace Brindlecove.Desktop.Gpu;

internal sealed class TextureCache
{
    private readonly GpuCache<Texture, GpuTexture> _copies = new(
        texture => new GpuTexture(texture),
        isGivenUp: texture => texture is CameraTexture { IsDisposed: true }
    );

    public int Count => _copies.Count;

    /// <summary>The up-to-date copy. Asking may change which texture is bound.</summary>
    public GpuTexture this[Texture texture]
    {
        get
        {
            var copy = _copies[texture];
            // Pixel textures catch up only here, so ask again before drawing instead of keeping
            // the copy.
            if (texture is PixelTexture pixels)
                copy.CatchUpWith(pixels);
            return copy;
        }
    }

    public void ReleaseUnused() => _copies.ReleaseUnused();
}
