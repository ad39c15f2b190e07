using System.Runtime.CompilerServices;

namespace Brindlecove.Desktop.Gpu;

/// <summary>Copies in video memory, each of which lasts as long as the game holds on to its original.</summary>
internal sealed class GpuCache<TOriginal, TCopy>(
    Func<TOriginal, TCopy> makeCopy,
    Predicate<TOriginal>? isGivenUp = null
)
    where TOriginal : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TOriginal, TCopy> _copies = [];
    private readonly List<(WeakReference<TOriginal> Original, TCopy Copy)> _entries = [];

    public int Count => _entries.Count;

    public TCopy this[TOriginal original]
    {
        get
        {
            if (_copies.TryGetValue(original, out var copy))
                return copy;
            _copies.Add(original, copy = makeCopy(original));
            _entries.Add((new WeakReference<TOriginal>(original), copy));
            return copy;
        }
    }

    public void ReleaseUnused()
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            if (_entries[i].Original.TryGetTarget(out var original))
            {
                if (isGivenUp?.Invoke(original) != true)
                    continue;
                _copies.Remove(original);
            }
            _entries[i].Copy.Dispose();
            _entries[i] = _entries[^1];
            _entries.RemoveAt(_entries.Count - 1);
        }
    }
}
