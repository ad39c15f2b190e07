/*
 * Tests that clip events are raised once each and in order, however time is cut into frames. Marks
 * puts three named events into a clip, and a Puppet collects the names as they are raised, so that
 * a whole run can be compared with one string. Some tests advance the host by a frame, and others
 * call Step on the animator to choose the exact time.
 */
using Brindlecove.Engine.Animation;
using CsCheck;

namespace Brindlecove.Engine.Tests.Animation;

public sealed class ClipEventTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_frame_of_two_seconds_loses_no_event_and_repeats_none()
    {
        // The cap on a frame's length has to be raised first, or the frame might be cut short. Two
        // seconds hold four whole loops, which give abc four times, and the start of a fifth,
        // which gives the last a.
        Time.MaxDelta = 2;
        var puppet = Puppet.With(layer => layer.State(Clip.Loop("Walk", 0.5f, Marks("a", "b", "c"))));

        _host.Frame(2);

        Assert.Equal("abcabcabcabca", string.Concat(puppet.Heard));
    }

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(false, 0.4f, 0.05f)]
    [InlineData(true, 1, 0.2f)]
    [InlineData(true, 0.4f, 0)]
    public void States_that_leave_by_exit_time_raise_all_their_events_once_whatever_the_frames(
        bool loops,
        float exitTime,
        float fade
    )
    {
        var marks = Marks("a", "b", "c");
        var controller = new AnimatorController(layer =>
        {
            layer
                .State(loops ? Clip.Loop("Open", 0.5f, marks) : Clip.Once("Open", 0.5f, marks))
                .Then("Shut", fade, exitTime);
            layer.State(Clip.Once("Shut", 0.5f, clip => clip.AtEnd().Event("d"))).Then("Idle");
            layer.State("Idle");
        });

        // Multiples of 0.05 make frames end exactly on events, where one is most easily lost or
        // doubled, and random lengths cover the rest. The 2 seconds appended are enough to reach
        // Idle even if the drawn array is empty.
        Gen.OneOf(Gen.Float[0, 0.6f], Gen.Int[0, 10].Select(ticks => ticks * 0.05f))
            .Array[0, 12]
            .Sample(
                frames =>
                {
                    // Each sample needs a new puppet, because Heard keeps growing. They share one
                    // host, so they run on one thread.
                    var puppet = Puppet.With(controller);
                    foreach (var seconds in frames.Append(2))
                        puppet.Animator.Step(seconds);
                    Assert.Equal(("abcd", "Idle"), (string.Concat(puppet.Heard), puppet.Animator.CurrentState()));
                },
                threads: 1
            );
    }

    [Theory]
    [InlineData(0, "a")]
    [InlineData(0.5f, "ab")]
    public void An_interrupted_swing_is_heard_only_while_it_fades_out(float fade, string heard)
    {
        var puppet = Puppet.With(layer =>
        {
            layer.State(Clip.Once("Swing", 1, Marks("a", "b", "c")));
            layer.State("Flinch").OnTrigger(fade: fade);
        });
        puppet.Animator.Step(0.25f);

        puppet.Animator.SetTrigger("Flinch");
        // The swing stands at 0.25. A fade of 0.5 carries it on to 0.75, past b at 0.5 but short
        // of c at 1, although the step itself is far longer.
        puppet.Animator.Step(2);

        Assert.Equal(heard, string.Concat(puppet.Heard));
    }

    [Fact]
    public void A_track_that_stops_and_reverses_passes_its_events_backwards()
    {
        var puppet = Puppet.With(layer => layer.State(Clip.Loop("Roll", 1, Marks("a", "b", "c"))).SpeedFrom("Pace"));

        puppet.Animator.Step(0.5f);
        // The first step has raised a and b. Paces of zero and NaN hold the track at 0.5, and then
        // a second backwards passes a, the c at the end of the loop before, and b again on
        // arrival.
        foreach (var pace in new[] { 0, float.NaN, -1 })
        {
            puppet.Animator.SetFloat("Pace", pace);
            puppet.Animator.Step(1);
        }

        Assert.Equal("abacb", string.Concat(puppet.Heard));
    }

    [Fact]
    public void A_listener_that_throws_or_swaps_the_controller_costs_no_later_event()
    {
        _host.ExpectError("Jammed");
        var puppet = Puppet.With(layer => layer.State(Clip.Once("Reload", 0.1f, Marks("a", "b", "c"))));
        // The first event takes the controller away, and the second throws before the assignment
        // is made. All three events fall in one frame and must still be delivered.
        puppet.Answer = clipEvent =>
            puppet.Animator.Controller = clipEvent.Name == "b" ? throw new InvalidOperationException("Jammed") : null;

        _host.Frame(0.2f);

        Assert.Equal("abc", string.Concat(puppet.Heard));
    }

    /// <summary>
    /// The events are written out of time order, so the tests also need them to be raised by time.
    /// </summary>
    private static Action<ClipWriter> Marks(string start, string middle, string end) =>
        clip =>
        {
            clip.AtEnd().Event(end);
            clip.At(0).Event(start);
            clip.At(clip.Seconds / 2).Event(middle);
        };
}
