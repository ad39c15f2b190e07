namespace Brindlecove.Engine.Graphics.Drawing;

/// <summary>
/// The room in a buffer that many meshes share, counted in elements. Runs are taken and given back in any order; free
/// neighbours join, so that room once freed is found again whole. When no free run is long enough the owner is first
/// given the chance to give some back; failing that the buffer grows, at least twice over, and the owner must then make
/// the buffer that large.
/// </summary>
public sealed class BufferRoom(int startingSize)
{
    private readonly List<IndexRun> _free = startingSize > 0 ? [new IndexRun(0, startingSize)] : [];

    public int Size { get; private set; } = startingSize;

    /// <summary>Returns where the run begins. Nothing is taken for an empty run.</summary>
    /// <param name="makeRoom">Called once if no free run is long enough, to give runs back before the buffer grows.</param>
    public int Take(int length, Action? makeRoom = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        if (length == 0)
            return 0;
        if (FirstThatFits(length) is { } found)
            return TakeFrom(found, length);

        makeRoom?.Invoke();
        return FirstThatFits(length) is { } freed ? TakeFrom(freed, length) : Grow(length);
    }

    public void Give(int start, int length)
    {
        if (length == 0)
            return;
        if (start < 0 || start + length > Size)
            throw new ArgumentOutOfRangeException(nameof(start), "The run lies outside the buffer.");

        var place = FirstFreeAfter(start);
        var before = place > 0 ? _free[place - 1] : default;
        var after = place < _free.Count ? _free[place] : default;
        if (place > 0 && before.Start + before.Count > start || place < _free.Count && start + length > after.Start)
            throw new InvalidOperationException("The run is already free, in whole or in part.");

        var joinsBefore = place > 0 && before.Start + before.Count == start;
        var joinsAfter = place < _free.Count && start + length == after.Start;
        if (joinsBefore && joinsAfter)
        {
            _free[place - 1] = before with { Count = before.Count + length + after.Count };
            _free.RemoveAt(place);
        }
        else if (joinsBefore)
            _free[place - 1] = before with { Count = before.Count + length };
        else if (joinsAfter)
            _free[place] = new IndexRun(start, length + after.Count);
        else
            _free.Insert(place, new IndexRun(start, length));
    }

    // The first that fits keeps the low end packed and leaves the large run at the top for growth.
    private int? FirstThatFits(int length)
    {
        for (var i = 0; i < _free.Count; i++)
            if (_free[i].Count >= length)
                return i;
        return null;
    }

    private int TakeFrom(int place, int length)
    {
        var run = _free[place];
        if (run.Count == length)
            _free.RemoveAt(place);
        else
            _free[place] = new IndexRun(run.Start + length, run.Count - length);
        return run.Start;
    }

    private int Grow(int length)
    {
        // A free run at the very top becomes the start of the new one.
        var start = Size;
        if (_free is [.., var top] && top.Start + top.Count == Size)
        {
            start = top.Start;
            _free.RemoveAt(_free.Count - 1);
        }
        Size = Math.Max(2 * Size, start + length);
        if (start + length < Size)
            _free.Add(new IndexRun(start + length, Size - start - length));
        return start;
    }

    private int FirstFreeAfter(int start)
    {
        var (low, high) = (0, _free.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (_free[middle].Start < start)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }
}
