/*
 * Tests the allocator that hands out runs of a growing buffer. A random test takes and gives back
 * runs in mixed order and checks them after each step, and the others pin exact positions for
 * reuse, growth, the makeRoom callback and wrong returns. Positions count from 0, and a run covers
 * Start up to but not including Start + Length.
 */
using Brindlecove.Engine.Graphics.Drawing;
using CsCheck;

namespace Brindlecove.Engine.Tests.Graphics;

public sealed class BufferRoomTests
{
    [Fact]
    public void Runs_taken_and_given_back_in_any_order_never_overlap_and_leave_the_room_whole() =>
        Gen.Select(Gen.Int[0, 300], Gen.Bool)
            .Array[1, 60]
            .Sample(steps =>
            {
                // Smaller than the longest run of 300, so a single request can already force
                // growth.
                var room = new BufferRoom(startingSize: 256);
                var held = new List<(int Start, int Length)>();
                foreach (var (length, givesBack) in steps)
                {
                    if (givesBack && held.Count > 0)
                    {
                        // The length doubles as a random pick here: 7 with three runs held gives
                        // back run 1.
                        var run = held[length % held.Count];
                        held.Remove(run);
                        room.Give(run.Start, run.Length);
                    }
                    else if (length > 0)
                        held.Add((room.Take(length), length));

                    var sorted = held.OrderBy(run => run.Start).ToList();
                    // The lower bound on the end, run.Length, is the same as asking for a start of
                    // at least 0.
                    Assert.All(sorted, run => Assert.InRange(run.Start + run.Length, run.Length, room.Size));
                    Assert.All(
                        sorted.Zip(sorted.Skip(1)),
                        pair => Assert.True(pair.First.Start + pair.First.Length <= pair.Second.Start)
                    );
                }

                foreach (var run in held)
                    room.Give(run.Start, run.Length);
                // With all runs returned, one request for the full size must fit at 0 without
                // growth. It would fail if neighbouring free runs had not been joined or if some
                // room had been lost.
                var size = room.Size;
                Assert.Equal(0, room.Take(size));
                Assert.Equal(size, room.Size);
            });

    [Fact]
    public void Room_freed_between_two_held_runs_is_found_again_before_the_buffer_grows()
    {
        var room = new BufferRoom(startingSize: 100);
        var (first, middle, last) = (room.Take(30), room.Take(40), room.Take(30));

        room.Give(middle, 40);

        Assert.Equal((0, 70), (first, last));
        // The hole from 30 to 70 is used up from its start: 25 go to 30 and 15 to 55, which fills
        // it exactly.
        Assert.Equal(middle, room.Take(25));
        Assert.Equal(middle + 25, room.Take(15));
        Assert.Equal(100, room.Size);
        // Nothing is free any more, so a single unit doubles the room from 100 to 200 and starts
        // at the old end.
        Assert.Equal(100, room.Take(1));
        Assert.Equal(200, room.Size);
    }

    // The room is full with runs of 60 and 40, and 50 more are asked for. The owner gives back none, the 60, or the 40,
    // which is too short and at the top, and so becomes the start of the grown run.
    [Theory]
    [InlineData(0, 100, 200)]
    [InlineData(60, 0, 100)]
    [InlineData(40, 60, 200)]
    public void A_full_room_lets_its_owner_give_runs_back_before_it_grows(int givenBack, int expectedStart, int size)
    {
        var room = new BufferRoom(startingSize: 100);
        // The order matters: 60 is taken first and lies at 0, then 40 lies at 60 and touches the
        // end.
        var held = new Dictionary<int, int> { [60] = room.Take(60), [40] = room.Take(40) };
        var asked = 0;

        var start = room.Take(
            50,
            makeRoom: () =>
            {
                asked++;
                if (givenBack > 0)
                    room.Give(held[givenBack], givenBack);
            }
        );

        // The callback runs once even if what it gave back is not enough; the room then grows
        // instead of asking again.
        Assert.Equal((1, expectedStart, size), (asked, start, room.Size));
    }

    [Fact]
    public void A_room_with_a_free_run_long_enough_never_asks_for_more()
    {
        var room = new BufferRoom(startingSize: 100);
        room.Take(50);

        // The request fits the remaining 50 exactly, the tightest case in which the callback must
        // stay silent.
        Assert.Equal(50, room.Take(50, makeRoom: () => Assert.Fail("The room was not full.")));
    }

    [Fact]
    public void A_run_that_is_already_free_cannot_be_given_back_again()
    {
        var room = new BufferRoom(startingSize: 100);
        var start = room.Take(10);
        // Keeps 10 to 20 held, so that the freed run does not join the free rest of the room.
        room.Take(10);
        room.Give(start, 10);

        Assert.Throws<InvalidOperationException>(() => room.Give(start, 10));
        // Covers 5 to 15, half free and half held, so checking only whether the start or the whole
        // run is free is not enough. The next one ends at 105, outside the room.
        Assert.Throws<InvalidOperationException>(() => room.Give(start + 5, 10));
        Assert.Throws<ArgumentOutOfRangeException>(() => room.Give(95, 10));
    }
}
