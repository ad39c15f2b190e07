/*
 * Moves one scene object with tweens and delayed calls under a headless host, then reads its
 * transform or a captured variable. xUnit makes a new instance for each test, so each has its own
 * host and panel. Tests of a moment within a tween step by Frame with chosen lengths, and tests of
 * an outcome use Run with time to spare.
 */
using Brindlecove.Engine.Tweens;

namespace Brindlecove.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _panel = SceneObject.Create("Panel");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_ease_ends_exactly_on_its_target_and_completes_once()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // The target is relative to where the last ease ended, so each pass has a distance to
            // cover. Running for twice the duration lets a second completion show.
            var (completions, target) = (0, _panel.Position + new Vector3(0.1f, 2, 3));
            _panel.TweenPosition(target, 0.25f).Eased(ease).Then(() => completions++);
            _host.Run(0.5f);
            Assert.Equal((1, target), (completions, _panel.Position));
        }
    }

    [Fact]
    public void Only_real_time_tweens_go_on_in_a_pause()
    {
        var (color, wasCalled) = (Color.Black, false);
        Time.Scale = 0;
        _panel.TweenScale(new Vector3(2), 0.5f);
        _panel.CallAfter(0, () => wasCalled = true);
        _panel.TweenColor(Color.Black, Color.White, 0.5f, value => color = value).InRealTime();

        _host.Run(1);

        Assert.Equal((Color.White, Vector3.One, false), (color, _panel.LocalScale, wasCalled));
    }

    /// <summary>
    /// The frames add up to 0.65, which is 0.5 past the delay: one pass of 0.4 and a quarter of the
    /// next. From the scale of 2 set during the delay, that gives 2 + (4 - 2) * 0.25 = 2.5.
    /// </summary>
    [Fact]
    public void A_delayed_loop_starts_each_pass_from_where_the_delay_left_the_object()
    {
        _panel.TweenScale(new Vector3(4), 0.4f).After(0.15f).Looped().Then(() => Assert.Fail("Completed"));
        _host.Frame(0.1f);
        _panel.LocalScale = new Vector3(2);

        for (var i = 0; i < 3; i++)
            _host.Frame(0.15f);
        _host.Frame(0.1f);

        Assert.Equal(2.5f, _panel.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_pulse_curve_ends_where_the_curve_does()
    {
        _panel.TweenScale(new Vector3(3), 0.2f).Eased(Curve.Linear((0, 0), (0.5f, 1), (1, 0)));
        _host.Frame(0.1f);
        Assert.Equal(3, _panel.LocalScale.X, 0.001f);
        _host.Run(0.5f);
        Assert.Equal(Vector3.One, _panel.LocalScale);
    }

    [Fact]
    public void Cancelled_tweens_and_those_of_a_destroyed_object_never_complete_but_a_hidden_objects_do()
    {
        var (doomed, hidden, completed) = (SceneObject.Create("Doomed"), SceneObject.Create("Hidden"), "");
        foreach (var each in new[] { _panel, doomed, hidden })
            each.CallAfter(0.2f, () => completed += each.Name);
        // Cancels from within its own update, so neither this tween's completion nor the panel's
        // pending call may add to the string.
        _panel.TweenValue(0, 1, 0, _ => _panel.CancelTweens()).Then(() => completed += "Self");
        doomed.Destroy();
        hidden.SetActive(false);

        _host.Run(1);

        Assert.Equal("Hidden", completed);
    }

    [Fact]
    public void A_completion_can_cancel_the_objects_tweens_and_start_the_next()
    {
        _panel
            .TweenScale(new Vector3(2), 0.1f)
            .Then(() =>
            {
                // The cancel has to come first, or it would take the new tween with it.
                _panel.CancelTweens();
                _panel.TweenScale(new Vector3(0.5f), 0.1f);
            });
        _host.Run(0.5f);
        Assert.Equal(new Vector3(0.5f), _panel.LocalScale);
    }
}
