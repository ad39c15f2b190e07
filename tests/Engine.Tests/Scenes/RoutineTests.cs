/*
 * Checks when routines run, what they wait for and what ends them. Most routines come from Steps,
 * which writes a line to the diary before and after its waits, so the diary shows how far each one
 * got. The runner is a Probe with a list of its own, which keeps its hooks out of that diary.
 */
namespace Brindlecove.Engine.Tests.Scenes;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// Must stay above the runner: initialisers run from top to bottom, and the runner's scene
    /// object needs a running host.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly List<string> _diary = [];
    private readonly Probe _runner = SceneObject.Create("Runner").Add(new Probe([], "runner"));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_routine_runs_at_once_into_a_nested_one_and_goes_on_in_the_frame_that_ends_it()
    {
        IEnumerable<Wait> Outer()
        {
            yield return Wait.For(Steps("inner", Wait.NextFrame));
            _diary.Add("outer ended");
        }

        var routine = _runner.StartRoutine(Outer());
        // No frame has run yet. StartRoutine itself went through the outer routine into the nested
        // one, up to its first wait.
        Assert.Equal(["inner began"], _diary);

        _host.Frame();
        Assert.Equal(["inner began", "inner ended", "outer ended"], _diary);
        Assert.False(routine!.IsRunning);
    }

    /// <summary>
    /// Without waits, Steps reaches its end inside StartRoutine, and nothing is left that a handle
    /// could stop.
    /// </summary>
    [Fact]
    public void A_routine_that_never_waits_gives_no_handle() => Assert.Null(_runner.StartRoutine(Steps("a")));

    [Fact]
    public void A_routine_begun_in_an_update_waits_for_the_next_frame_not_for_later_in_this_one()
    {
        _runner.WhenUpdated = () => _runner.StartRoutine(Steps("a", Wait.NextFrame));

        _host.Frame();

        // If the new routine were continued later in the same frame, "a ended" would follow here.
        Assert.Equal(["a began"], _diary);
    }

    [Fact]
    public void With_time_stopped_only_the_real_time_waits_end()
    {
        _runner.StartRoutine(Steps("game", Wait.Seconds(1)));
        _runner.StartRoutine(Steps("real", Wait.RealSeconds(1)));
        Time.Scale = 0;

        // Frames last 1/60 s by default, so 59 of them fall just short of the real second and the
        // next one completes it.
        _host.Frames(59);
        Assert.DoesNotContain("real ended", _diary);
        _host.Frames(1);
        Assert.Contains("real ended", _diary);

        Time.Scale = 1;
        // The stopped second must not count towards the game wait, so a full second is still to
        // come.
        Assert.Equal(1, _host.RunUntil(() => _diary.Contains("game ended")), tolerance: 0.001);
    }

    [Theory]
    [InlineData("stopped", false)]
    [InlineData("switched off", false)]
    [InlineData("destroyed", false)]
    [InlineData("only disabled", true)]
    public void A_routine_ends_with_its_host(string fate, bool finishes)
    {
        var routine = _runner.StartRoutine(Steps("a", Wait.Seconds(0.1f)))!;
        Action befall = fate switch
        {
            "stopped" => routine.Stop,
            "switched off" => () => _runner.SceneObject.SetActive(false),
            "destroyed" => _runner.SceneObject.Destroy,
            _ => () => _runner.Enabled = false,
        };

        befall();
        // Switches the object on again, so that a routine that was merely paused would get its
        // chance to finish. The one-second run is ample for a wait of 0.1 s.
        _runner.SceneObject.SetActive(true);
        _host.Run(1);

        Assert.Equal(finishes, _diary.Contains("a ended"));
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_may_stop_itself_and_still_cleans_up()
    {
        IEnumerable<Wait> Quitter()
        {
            try
            {
                yield return Wait.NextFrame;
                // The routine is stopped while its own code is running, and it goes on to the next
                // yield. The nested Steps must not begin there, or "too late began" would be in
                // the diary; the finally block must still run, and once.
                _runner.StopAllRoutines();
                yield return Wait.For(Steps("too late"));
            }
            finally
            {
                _diary.Add("cleaned up");
            }
        }

        _runner.StartRoutine(Quitter());
        _host.Frames(3);

        Assert.Equal(["cleaned up"], _diary);
    }

    [Fact]
    public void A_routine_that_throws_is_logged_once_and_the_others_go_on()
    {
        _host.ExpectError("Boom");
        // The exception comes when the condition is asked, after "bad began" was written.
        _runner.StartRoutine(Steps("bad", Wait.Until(() => throw new InvalidOperationException("Boom"))));
        _runner.StartRoutine(Steps("good", Wait.NextFrame));

        _host.Frames(3);

        Assert.Equal(["bad began", "good began", "good ended"], _diary);
        // Three frames but one entry: a routine that failed is dropped and not asked again.
        Assert.Single(_host.LogEntries);
    }

    /// <summary>
    /// An iterator runs as it is pulled, so "began" is written when the routine is first advanced,
    /// not when Steps is called. "Ended" is missing if the routine is stopped during one of its
    /// waits.
    /// </summary>
    private IEnumerable<Wait> Steps(string name, params Wait[] waits)
    {
        _diary.Add($"{name} began");
        foreach (var wait in waits)
            yield return wait;
        _diary.Add($"{name} ended");
    }
}
