/*
 * Tests which copies GpuCache lets go when asked to release the idle ones. Each call of
 * ReleaseUnused passes one frame, and the 300 idle frames allowed there are far more than the
 * tests use, so only ReleaseIdle can let a copy go.
 */
using Brindlecove.Desktop.Gpu;

namespace Brindlecove.Desktop.Tests.Gpu;

public sealed class GpuCacheTests
{
    [Fact]
    public void Copies_idle_for_longer_than_asked_are_let_go_and_made_again_when_next_asked_for()
    {
        var (kept, idle) = (new Original(), new Original());
        var cache = new GpuCache<Original, Copy>(_ => new Copy(), idleFrames: 300);
        var (idleCopy, keptCopy) = (cache[idle], cache[kept]);
        for (var frame = 0; frame < 5; frame++)
        {
            cache.ReleaseUnused();
            // Asking for a copy ends its idleness, so after five frames only the other has been
            // idle for more than 4.
            _ = cache[kept];
        }

        cache.ReleaseIdle(frames: 4);

        Assert.Equal((true, false, 1), (idleCopy.IsDisposed, keptCopy.IsDisposed, cache.Count));
        // Comes after the count is checked, since this lookup makes a new copy.
        Assert.NotSame(idleCopy, cache[idle]);
        Assert.Same(keptCopy, cache[kept]);
    }

    [Fact]
    public void Copies_within_the_frames_given_are_kept()
    {
        var original = new Original();
        var cache = new GpuCache<Original, Copy>(_ => new Copy(), idleFrames: 300);
        var copy = cache[original];
        // Four frames are exactly the limit, and a copy must be idle for longer than that to go.
        for (var frame = 0; frame < 4; frame++)
            cache.ReleaseUnused();

        cache.ReleaseIdle(frames: 4);

        Assert.Equal((false, 1), (copy.IsDisposed, cache.Count));
    }

    private sealed class Original;

    private sealed class Copy : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
