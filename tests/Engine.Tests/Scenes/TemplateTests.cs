/*
 * Checks that templates stay out of the running scene and that their copies stand on their own. A
 * template's builder makes a prototype, which can be read without running, and Spawn turns it into
 * live objects. Switch holds a reference to a scene object and the place where it was created,
 * which shows whether a copy was rewired and positioned correctly.
 */
namespace Brindlecove.Engine.Tests.Scenes;

public sealed class TemplateTests : IDisposable
{
    private static readonly Template Lamp = new(
        "Lamp",
        lamp =>
        {
            var bulb = lamp.AddChild("Bulb");
            // Both switches point at their own object, so a copy whose target is still the
            // prototype's gives itself away.
            lamp.Add(new Switch { Target = lamp });
            bulb.Add(new Switch { Target = bulb });
        }
    );

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_template_that_is_read_never_runs_and_is_never_found()
    {
        var diary = new List<string>();
        var template = new Template("Thing", thing => thing.Add(new Probe(diary, "a")));

        // Reading twice gives the same component, so the prototype is not built again.
        Assert.Same(template.Read<Probe>(), template.Read<Probe>());
        _host.Frames(2);

        Assert.Empty(diary);
        Assert.Null(Stage.Find<Probe>(includeInactive: true));
    }

    [Fact]
    public void Spawning_from_a_component_gives_its_twin_in_a_copy_that_points_into_itself()
    {
        // The source sits on the child, yet Spawn copies the whole lamp and returns the matching
        // switch from the copy.
        var source = Lamp.Prototype.RequireChild("Bulb").Require<Switch>();

        var (first, second) = (source.Spawn(), source.Spawn());

        Assert.Equal("Lamp/Bulb", first.SceneObject.Path);
        Assert.Same(first.SceneObject, first.Target);
        Assert.NotSame(first.Target, second.Target);
        Assert.True(first.IsRunning && !source.IsRunning);
    }

    [Fact]
    public void A_copy_is_at_its_place_in_the_world_by_the_time_it_is_created()
    {
        var parent = SceneObject.Create("Parent");
        parent.SetPose(new Vector3(5, 0, 0), Quaternion.Yaw(90));

        // Place and rotation are meant in the world, whatever the parent's pose. Taken as local
        // values they would put the copy at (8, 2, -1).
        var copy = Lamp.Read<Switch>().Spawn(new Vector3(1, 2, 3), Quaternion.Identity, parent);

        Assert.True(copy.CreatedAt.IsNear(new Vector3(1, 2, 3)));
        Assert.True(copy.SceneObject.Forward.IsNear(Vector3.Forward));
    }

    private sealed class Switch : Component
    {
        public required SceneObject Target { get; init; }
        public Vector3 CreatedAt { get; private set; }

        /// <summary>
        /// Records the place during creation, so a copy that was moved there afterwards would be
        /// noticed.
        /// </summary>
        protected override void OnCreated() => CreatedAt = SceneObject.Position;
    }
}
