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
                var room = new BufferRoom(startingSize: 256);
                var held = new List<(int Start, int Length)>();
                foreach (var (length, givesBack) in steps)
                {
                    if (givesBack && held.Count > 0)
                    {
                        var run = held[length % held.Count];
                        held.Remove(run);
                        room.Give(run.Start, run.Length);
                    }
                    else if (length > 0)
                        held.Add((room.Take(length), length));

                    var sorted = held.OrderBy(run => run.Start).ToList();
                    Assert.All(sorted, run => Assert.InRange(run.Start + run.Length, run.Length, room.Size));
                    Assert.All(
                        sorted.Zip(sorted.Skip(1)),
                        pair => Assert.True(pair.First.Start + pair.First.Length <= pair.Second.Start)
                    );
                }

                foreach (var run in held)
                    room.Give(run.Start, run.Length);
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
        Assert.Equal(middle, room.Take(25));
        Assert.Equal(middle + 25, room.Take(15));
        Assert.Equal(100, room.Size);
        Assert.Equal(100, room.Take(1));
        Assert.Equal(200, room.Size);
    }

    [Fact]
    public void A_run_that_is_already_free_cannot_be_given_back_again()
    {
        var room = new BufferRoom(startingSize: 100);
        var start = room.Take(10);
        room.Take(10);
        room.Give(start, 10);

        Assert.Throws<InvalidOperationException>(() => room.Give(start, 10));
        Assert.Throws<InvalidOperationException>(() => room.Give(start + 5, 10));
        Assert.Throws<ArgumentOutOfRangeException>(() => room.Give(95, 10));
    }
}
