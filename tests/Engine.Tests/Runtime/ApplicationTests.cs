/*
 * Checks what holds for a whole run: the rate of physics steps, a clean start after an earlier
 * run, the order of application events and the host's strictness about logged errors. The tests
 * make their own hosts, because starting and disposing one is part of what they check. Time, Rand
 * and Stage are reached statically and belong to whichever host is running.
 */
using Brindlecove.Engine.Tests.Scenes;

namespace Brindlecove.Engine.Tests.Runtime;

public sealed class ApplicationTests
{
    /// <summary>
    /// The field outlives a host, but its value must not: the factory has to make a new list for
    /// the next run.
    /// </summary>
    private static readonly PerRun<List<int>> Leftovers = new(() => []);

    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void Physics_takes_sixty_steps_a_second_at_any_frame_rate_and_none_while_time_stands(int frameRate)
    {
        using var host = new HeadlessHost();
        var diary = new List<string>();
        SceneObject.Create("Thing").Add(new Probe(diary, "a"));
        // A frame of no length starts the probe before the counting. It adds one update and no
        // step, hence the 1 in the expected updates.
        host.Frame(0);

        // The first pass covers one second of game time and gives the 60 steps. The second runs as
        // many frames at scale 0, which add updates but no steps: 49 updates in all at 24 frames a
        // second.
        foreach (var scale in new[] { 1, 0 })
        {
            Time.Scale = scale;
            for (var frame = 0; frame < frameRate; frame++)
                host.Frame(1f / frameRate);
        }

        Assert.Equal(60, diary.Count(entry => entry == "a step"));
        Assert.Equal(1 + 2 * frameRate, diary.Count(entry => entry == "a update"));
    }

    [Fact]
    public void A_run_sees_nothing_of_the_one_before_and_draws_the_same_numbers()
    {
        float first;
        using (var host = new HeadlessHost())
        {
            first = Rand.Value;
            // From here on the run leaves traces of several kinds: a static value, a time scale, a
            // persistent object and a frame count.
            Leftovers.Value.Add(1);
            Time.Scale = 0;
            SceneObject.CreatePersistent("Kept").Add(new Probe([], "a"));
            host.Frame();
        }

        using var next = new HeadlessHost();
        Assert.Empty(Leftovers.Value);
        // The new host has not run a frame yet, so the count is 0. The first random number must
        // match exactly, which needs the same seed in both runs.
        Assert.Equal((1, 0, first), (Time.Scale, Time.Frame, Rand.Value));
        Assert.Null(Stage.Find<Probe>());
    }

    [Fact]
    public void A_listener_hears_of_real_changes_and_of_the_quit_before_it_is_destroyed()
    {
        var host = new HeadlessHost();
        var listener = SceneObject.Create("Listener").Add<Listener>();

        // Leaves no entry, because the application already counts as focused.
        Application.SetFocus(true);
        Application.SetFocus(false);
        Application.SetMinimised(true);
        // Disposal is a step of the test, so the host is not in a using statement. The listener's
        // list can still be read afterwards.
        host.Dispose();

        Assert.Equal(["focus False", "minimised True", "quit", "destroyed"], listener.Heard);
    }

    [Fact]
    public void The_headless_host_fails_on_an_error_that_was_not_expected_and_on_one_that_never_came()
    {
        var host = new HeadlessHost();
        Log.Error("Surprise");
        Assert.Contains("Surprise", Assert.Throws<InvalidOperationException>(() => host.Frame()).Message);

        // An error that was announced but never logged comes to light at disposal, not in a frame.
        host.ExpectError("Promised");
        Assert.Contains("Promised", Assert.Throws<InvalidOperationException>(host.Dispose).Message);
    }

    private sealed class Listener : Component, IApplicationListener
    {
        public List<string> Heard { get; } = [];

        public void OnFocusChanged(bool hasFocus) => Heard.Add($"focus {hasFocus}");

        public void OnMinimisedChanged(bool isMinimised) => Heard.Add($"minimised {isMinimised}");

        public void OnQuit() => Heard.Add("quit");

        protected override void OnDestroyed() => Heard.Add("destroyed");
    }
}
