/*
 * Tests how DrawQueue.Cut splits a row of draws into shares by their triangles. The cases give
 * triangle counts, Draws turns them into commands, and Shares runs the cut, checks that the shares
 * cover every draw in order without a gap, and returns their lengths for comparison.
 */
using Brindlecove.Desktop.Gpu;

namespace Brindlecove.Desktop.Tests.Gpu;

public sealed class DrawQueueTests
{
    // Each draw as its triangles; each share as how many draws it takes, the shares following one another.
    [Theory]
    [InlineData(new[] { 8, 8, 8, 8 }, 20, new[] { 3, 1 })]
    [InlineData(new[] { 10, 10, 10 }, 20, new[] { 2, 1 })]
    [InlineData(new[] { 50, 10 }, 20, new[] { 1, 1 })]
    [InlineData(new[] { 20, 1 }, 20, new[] { 1, 1 })]
    [InlineData(new[] { 5, 5 }, 20, new[] { 2 })]
    [InlineData(new[] { 7, 30, 1, 1, 1, 19, 2, 40, 3 }, 20, new[] { 2, 4, 2, 1 })]
    [InlineData(new int[0], 20, new int[0])]
    public void Each_share_takes_the_draws_up_to_and_with_the_one_that_reaches_the_limit(
        int[] triangles,
        long limit,
        int[] expected
    )
    {
        // In the longest case 7 + 30 passes 20 and closes a share of two, 1 + 1 + 1 + 19 one of
        // four, 2 + 40 one of two, and the last 3 is left on its own.
        Assert.Equal(expected, Shares(Draws(triangles), limit));
    }

    [Fact]
    public void Copies_count_towards_the_limit_and_are_never_cut()
    {
        // Six indices drawn ten times make 20 triangles; the second draw adds 1.
        var draws = new DrawQueue.DrawCommand[] { new(3 * 2, 10, 0, 0, 0), new(3, 1, 6, 0, 10) };

        Assert.Equal([1, 1], Shares(draws, trianglesBeforeFlush: 20));
        Assert.Equal([1, 1], Shares(draws, trianglesBeforeFlush: 5));
        // The first draw's 20 fall short of 21, so the second joins it.
        Assert.Equal([2], Shares(draws, trianglesBeforeFlush: 21));
    }

    [Fact]
    public void Without_a_limit_all_the_draws_go_in_one_share()
    {
        Assert.Equal([3], Shares(Draws([100_000, 200_000, 300_000]), long.MaxValue));
    }

    private static int[] Shares(DrawQueue.DrawCommand[] draws, long trianglesBeforeFlush)
    {
        // Starts with a stale range, which Cut must clear away: it would fail the checks below.
        var shares = new List<Range> { 5..9 };
        DrawQueue.Cut(draws, trianglesBeforeFlush, shares);

        var next = 0;
        foreach (var share in shares)
        {
            var (first, count) = share.GetOffsetAndLength(draws.Length);
            Assert.Equal(next, first);
            Assert.True(count > 0);
            next = first + count;
        }
        // Catches draws left out at the end, and with no draws at all demands no shares.
        Assert.Equal(draws.Length, next);
        return [.. shares.Select(share => share.GetOffsetAndLength(draws.Length).Length)];
    }

    private static DrawQueue.DrawCommand[] Draws(int[] triangles) =>
        [.. triangles.Select((count, i) => new DrawQueue.DrawCommand((uint)(3 * count), 1, (uint)i, 0, (uint)i))];
}
