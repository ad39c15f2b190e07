namespace Brindlecove.Desktop.Gpu;

/// <summary>Shares one buffer among all pictures of a size, and keeps only the few that were used last.</summary>
internal sealed class DrawBufferPool
{
    private const int Limit = 5;

    private readonly List<DrawBuffer> _oldestFirst = [];

    public int Count => _oldestFirst.Count;

    public DrawBuffer Get(int width, int height, int samples)
    {
        var buffer = TakeOut(width, height, samples) ?? new DrawBuffer(width, height, samples);
        _oldestFirst.Add(buffer);
        if (_oldestFirst.Count > Limit)
        {
            _oldestFirst[0].Dispose();
            _oldestFirst.RemoveAt(0);
        }
        return buffer;
    }

    private DrawBuffer? TakeOut(int width, int height, int samples)
    {
        foreach (var buffer in _oldestFirst)
            if ((buffer.Width, buffer.Height, buffer.Samples) == (width, height, samples))
            {
                _oldestFirst.Remove(buffer);
                return buffer;
            }
        return null;
    }
}
