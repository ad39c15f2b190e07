using System.Runtime.CompilerServices;

namespace Brindlecove.Desktop.Gpu;

/// <summary>
/// Copies in video memory, each of which lasts as long as the game holds on to its original, or, with a number of
/// idle frames given, only until it has gone that many frames unasked for; it is made again when next asked for.
/// </summary>
internal sealed class GpuCache<TOriginal, TCopy>(
    Func<TOriginal, TCopy> makeCopy,
    Predicate<TOriginal>? isGivenUp = null,
    int? idleFrames = null
)
    where TOriginal : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TOriginal, Entry> _copies = [];
    private readonly List<(WeakReference<TOriginal> Original, Entry Entry)> _entries = [];
    private long _frame;

    public int Count => _entries.Count;

    public TCopy this[TOriginal original]
    {
        get
        {
            if (!_copies.TryGetValue(original, out var entry))
            {
                _copies.Add(original, entry = new Entry(makeCopy(original)));
                _entries.Add((new WeakReference<TOriginal>(original), entry));
            }
            entry.LastAsked = _frame;
            return entry.Copy;
        }
    }

    /// <summary>Once a frame, before the copies of that frame are asked for.</summary>
    public void ReleaseUnused()
    {
        _frame++;
        Release(idleFrames);
    }

    /// <summary>Also lets go of the copies that have gone more than this many frames unasked for.</summary>
    public void ReleaseIdle(int frames) => Release(frames);

    private void Release(int? framesIdle)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var (weak, entry) = _entries[i];
            if (weak.TryGetTarget(out var original))
            {
                var isIdle = _frame - entry.LastAsked > framesIdle;
                if (!isIdle && isGivenUp?.Invoke(original) != true)
                    continue;
                _copies.Remove(original);
            }
            entry.Copy.Dispose();
            _entries[i] = _entries[^1];
            _entries.RemoveAt(_entries.Count - 1);
        }
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;
        public long LastAsked { get; set; }
    }
}
