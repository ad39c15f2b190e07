/*
 * Records Pool's two callbacks as one line of text, + for handed out and - for parked.
 */
using Brindlecove.Game.Core.Pools;

namespace Brindlecove.Game.Tests.Core.Pools;

public sealed class PoolTests
{
    [Fact]
    public void A_full_pool_parks_its_oldest_item_and_hands_it_out_again()
    {
        var names = new Queue<char>("abcd");
        var story = new List<string>();
        var pool = new Pool<char>(names.Dequeue, item => story.Add($"+{item}"), item => story.Add($"-{item}"), 2, 3);

        for (var i = 0; i < 4; i++)
            pool.Get();
        pool.Return('b');
        pool.Get();
        pool.Get();

        // Two items are made parked and c on demand; the fourth Get recycles a. Once b has been
        // returned and reissued, c is the oldest. The d is never made.
        Assert.Equal("-a -b +a +b +c -a +a -b +b -c +c", string.Join(' ', story));
    }
}
