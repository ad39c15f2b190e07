using Brindlecove.Desktop.Gpu;
using Brindlecove.Engine.Graphics.Drawing;

namespace Brindlecove.Desktop.Rendering;

/// <summary>
/// Smooths the edges in a buffer that is not multisampled. A software device's pictures lie in main memory anyway, and
/// code that visits only the edges costs far less than a shader that must visit every pixel.
/// </summary>
internal sealed class BufferSmoother
{
    private uint[] _memory = [];

    public void Smooth(DrawBuffer buffer)
    {
        if (buffer.Samples > 0)
            return;

        var count = buffer.Width * buffer.Height;
        if (_memory.Length < 2 * count)
            _memory = new uint[2 * count];
        var rough = _memory.AsMemory(0, count);
        var smooth = _memory.AsMemory(count, count);

        buffer.Read(rough.Span);
        EdgeSmoother.Smooth(rough, smooth, buffer.Width);
        buffer.Write(smooth.Span);
    }
}
