namespace Brindlecove.Desktop.Gpu;

/// <summary>
/// Shares one buffer among all pictures of a size, and keeps only the few that were used last, and only while they
/// are used: a picture drawn once, such as a map's in the chooser, would otherwise hold its buffer for the whole run.
/// </summary>
internal sealed class DrawBufferPool(int idleFrames)
{
    private const int Limit = 5;

    private readonly List<(DrawBuffer Buffer, long LastUsed)> _oldestFirst = [];
    private long _frame;

    public int Count => _oldestFirst.Count;

    public DrawBuffer Get(int width, int height, int samples)
    {
        var buffer = TakeOut(width, height, samples) ?? new DrawBuffer(width, height, samples);
        _oldestFirst.Add((buffer, _frame));
        if (_oldestFirst.Count > Limit)
        {
            _oldestFirst[0].Buffer.Dispose();
            _oldestFirst.RemoveAt(0);
        }
        return buffer;
    }

    /// <summary>Once a frame, before the buffers of that frame are asked for.</summary>
    public void ReleaseIdle()
    {
        _frame++;
        while (_oldestFirst is [var (oldest, lastUsed), ..] && _frame - lastUsed > idleFrames)
        {
            oldest.Dispose();
            _oldestFirst.RemoveAt(0);
        }
    }

    private DrawBuffer? TakeOut(int width, int height, int samples)
    {
        var place = _oldestFirst.FindIndex(kept =>
            (kept.Buffer.Width, kept.Buffer.Height, kept.Buffer.Samples) == (width, height, samples)
        );
        if (place < 0)
            return null;
        var buffer = _oldestFirst[place].Buffer;
        _oldestFirst.RemoveAt(place);
        return buffer;
    }
}
