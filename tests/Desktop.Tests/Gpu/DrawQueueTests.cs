using Brindlecove.Desktop.Gpu;

namespace Brindlecove.Desktop.Tests.Gpu;

public sealed class DrawQueueTests
{
    // Each draw as triangles times copies.
    [Theory]
    [InlineData(new[] { 8, 8, 8, 8 }, 20, 3)]
    [InlineData(new[] { 10, 10, 10 }, 20, 2)]
    [InlineData(new[] { 50, 10 }, 20, 1)]
    [InlineData(new[] { 20, 1 }, 20, 1)]
    [InlineData(new[] { 5, 5 }, 20, 2)]
    public void A_call_takes_the_draws_up_to_and_with_the_one_that_reaches_the_limit(
        int[] triangles,
        long limit,
        int expected
    )
    {
        Assert.Equal(expected, DrawQueue.CountForOneCall(Draws(triangles), limit));
    }

    [Fact]
    public void Calls_one_after_another_send_every_draw_once()
    {
        var draws = Draws([7, 30, 1, 1, 1, 19, 2, 40, 3]);
        var (sent, calls) = (0, 0);
        while (sent < draws.Length)
        {
            var count = DrawQueue.CountForOneCall(draws[sent..], trianglesBeforeFlush: 20);
            Assert.InRange(count, 1, draws.Length - sent);
            (sent, calls) = (sent + count, calls + 1);
        }
        Assert.Equal(draws.Length, sent);
        Assert.Equal(4, calls);
    }

    [Fact]
    public void Copies_count_towards_the_limit_and_are_never_cut()
    {
        var draws = new DrawQueue.DrawCommand[] { new(3 * 2, 10, 0, 0, 0), new(3, 1, 6, 0, 10) };

        Assert.Equal(1, DrawQueue.CountForOneCall(draws, trianglesBeforeFlush: 20));
        Assert.Equal(1, DrawQueue.CountForOneCall(draws, trianglesBeforeFlush: 5));
        Assert.Equal(2, DrawQueue.CountForOneCall(draws, trianglesBeforeFlush: 21));
    }

    private static DrawQueue.DrawCommand[] Draws(int[] triangles) =>
        [.. triangles.Select((count, i) => new DrawQueue.DrawCommand((uint)(3 * count), 1, (uint)i, 0, (uint)i))];
}
