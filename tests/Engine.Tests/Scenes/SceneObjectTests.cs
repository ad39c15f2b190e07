/*
 * Checks the life of scene objects and their components: the order of hooks, activation,
 * destruction, searches and poses. Probes write their hooks into one shared diary, and the host's
 * frames decide when starts, updates and destructions happen. The pose tests need no frames, since
 * a pose can be read back as soon as it is set. Each test gets a new host and diary, and Dispose
 * ends the host.
 */
namespace Brindlecove.Engine.Tests.Scenes;

public sealed class SceneObjectTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _diary = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_hooks_come_in_their_order_over_a_life()
    {
        var thing = SceneObject.Create("Thing", thing => thing.Add(new Probe(_diary, "a")));
        // Both hooks have run by the time Create returns; starting waits for the first frame.
        Assert.Equal(["a created", "a enabled"], Take());

        _host.Frame();
        // The first frame has no physics step for the probe. In the next one the step comes ahead
        // of the update.
        Assert.Equal(["a started", "a update", "a late"], Take());

        // Destroy takes effect at the end of the frame, so the probe still gets a full frame
        // before it is disabled and destroyed.
        thing.Destroy();
        _host.Frame();
        Assert.Equal(["a step", "a update", "a late", "a disabled", "a destroyed"], Take());
    }

    [Fact]
    public void An_inactive_object_is_created_by_its_first_activation_only()
    {
        var parent = SceneObject.Create("Parent");
        parent.SetActive(false);
        var child = parent.AddChild("Child", child => child.Add(new Probe(_diary, "a")));
        _host.Frame();
        Assert.Empty(_diary);
        // The child's own switch is still on; it is inactive because of its parent.
        Assert.True(child.IsActiveSelf && !child.IsActive);

        // Going off and on again must add "disabled" and "enabled" but no second "created".
        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        Assert.Equal(["a created", "a enabled", "a disabled", "a enabled"], _diary);
    }

    [Fact]
    public void A_component_that_switches_its_object_off_as_it_is_created_never_runs()
    {
        SceneObject.Create(
            "Thing",
            thing =>
            {
                // The first probe switches the object off from its created hook. It is then
                // neither enabled nor disabled, and the second probe is not even created.
                thing.Add(new Probe(_diary, "a") { WhenCreated = () => thing.SetActive(false) });
                thing.Add(new Probe(_diary, "b"));
            }
        );
        _host.Frame();

        Assert.Equal(["a created"], _diary);
    }

    [Fact]
    public void What_is_destroyed_lasts_to_the_end_of_the_frame_and_then_tests_as_gone()
    {
        var parent = SceneObject.Create("Parent");
        var below = parent.AddChild("Child").Add(new Probe(_diary, "a"));
        var removed = SceneObject.Create("Survivor").Add(new Probe(_diary, "b"));

        // Destroying the parent takes the child along. Remove takes away the component alone, so
        // the object "Survivor" stays.
        parent.Destroy();
        removed.Remove();
        Assert.True(parent.Exists() && below.Exists() && removed.Exists());

        _host.Frame();
        // The references are still held here, so Exists has to tell a destroyed object from a
        // living one.
        Assert.False(parent.Exists() || below.Exists() || below.SceneObject.Exists() || removed.Exists());
        Assert.True(removed.SceneObject.Exists());
        Assert.Null(Stage.Find<Probe>(includeInactive: true));
    }

    [Fact]
    public void A_delayed_destruction_waits_in_game_time()
    {
        var thing = SceneObject.Create("Thing");
        thing.Destroy(afterSeconds: 1);

        // Two seconds of stopped time must use up nothing of the delay. The tolerance of 0.02 s
        // leaves room for one frame of 1/60 s.
        Time.Scale = 0;
        _host.Run(2);
        Time.Scale = 1;

        Assert.Equal(1, _host.RunUntil(() => thing.IsDestroyed), tolerance: 0.02);
    }

    [Fact]
    public void A_component_that_throws_is_logged_and_the_others_still_update()
    {
        var thing = SceneObject.Create("Thing");
        thing.Add(new Probe(_diary, "a") { WhenUpdated = () => throw new InvalidOperationException("Boom") });
        thing.Add(new Probe(_diary, "b"));
        // The entry names the component's type, its object and the message. It has to be announced
        // before the frame, because the host fails on an error it does not expect.
        _host.ExpectError("Probe on Thing: Boom");

        _host.Frame();

        Assert.Contains("b update", _diary);
        Assert.Contains(nameof(Probe), _host.LogEntries.Single().StackTrace);
    }

    [Fact]
    public void Searches_go_in_hierarchy_order_and_pass_over_what_is_switched_off()
    {
        var root = SceneObject.Create("Root");
        var left = root.AddChild("Left");
        // This probe is made first but must be found second: the search goes through all that is
        // below Left before it comes to Right.
        var second = root.AddChild("Right").Add(new Probe(_diary, "second"));
        var first = left.AddChild("Deep").Add(new Probe(_diary, "first"));
        Assert.Equal([first, second], Stage.FindAll<Probe>());

        left.SetActive(false);
        // A search may name an interface. Left is switched off, so the deep probe below it is
        // passed over.
        Assert.Same(second, root.FindInChildren<IDestructible>());
        Assert.Same(first, root.FindInChildren<Probe>(includeInactive: true));
        // The search starts at the leaf, which has no probe, and climbs to its parent.
        Assert.Same(second, second.SceneObject.AddChild("Leaf").FindInParents<Probe>());
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_changes_parents()
    {
        var parent = SceneObject.Create("Parent");
        var child = parent.AddChild("Child", new Vector3(0, 0, 1));
        Assert.Equal(new Vector3(0, 0, 1), child.Position);

        parent.SetPose(new Vector3(10, 0, 0), Quaternion.Yaw(90));
        parent.LocalScale = new Vector3(2);
        // The local (0, 0, 1) doubles to (0, 0, 2), turns by 90 degrees to (2, 0, 0) and moves by
        // 10 along x.
        Assert.True(child.Position.IsNear(new Vector3(12, 0, 0)));

        // Leaving the parent keeps the pose in the world, so the parent's turn and scale become
        // the child's own.
        child.SetParent(null);
        Assert.True(child.Position.IsNear(new Vector3(12, 0, 0)) && child.Forward.IsNear(Vector3.Right));
        Assert.Equal(new Vector3(2), child.LocalScale);
        Assert.Contains(child, Stage.ActiveScene.Roots);
        // Putting an object below its own child would close a circle, so it is refused.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(parent.AddChild("Loop")));
    }

    [Fact]
    public void What_lies_switched_off_below_a_moving_object_is_found_where_it_went_along_to()
    {
        var parent = SceneObject.Create("Parent");
        var spare = parent.AddChild("Spare");
        var part = spare.AddChild("Part", new Vector3(0, 0, 1));
        // Reads the pose once while the branch is still on, so the later answers cannot come from
        // a first reading.
        _ = part.Position;
        spare.SetActive(false);
        var (version, nextVersion) = (part.PoseVersion, spare.PoseVersion);

        for (var x = 1; x <= 3; x++)
            parent.Position = new Vector3(x, 0, 0);

        // The versions are compared before the position is read: a change must show without anyone
        // asking for the pose. They need to grow, but not by one for each move.
        Assert.True(part.PoseVersion > version && spare.PoseVersion > nextVersion);
        Assert.Equal(new Vector3(3, 0, 1), part.Position);
        // Once the branch is on again it must follow further moves as before.
        spare.SetActive(true);
        parent.Position = new Vector3(5, 0, 0);
        Assert.Equal(new Vector3(5, 0, 1), part.Position);
    }

    private List<string> Take()
    {
        // Copies the entries before clearing, because the probes keep writing to this same list. A
        // later Take then returns just what came after.
        var entries = _diary.ToList();
        _diary.Clear();
        return entries;
    }
}
