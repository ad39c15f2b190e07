/*
 * Checks how scenes are loaded, replaced and unloaded. The constructor starts a host with three
 * scenes, each holding two probes that write to the shared diary, and Hall, the first of them, is
 * loaded at once. Loads and unloads asked for by a test are carried out by the next frame, so the
 * tests look at the stage before and after it.
 */
namespace Brindlecove.Engine.Tests.Scenes;

public sealed class StageTests : IDisposable
{
    private readonly List<string> _diary = [];
    private readonly HeadlessHost _host;

    /// <summary>
    /// The host is made here and not in an initialiser, because the definition uses this instance's
    /// methods and diary.
    /// </summary>
    public StageTests() =>
        _host = new HeadlessHost(
            new GameDefinition
            {
                Scenes = [Room("Hall"), Room("Attic"), Room("Cellar")],
                BeforeFirstScene = () => _diary.Add("before"),
            }
        );

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_scene_is_active_and_wholly_created_before_any_of_it_starts()
    {
        // No frame is run in this test: the diary was filled while the host was being made. "in
        // Hall" comes from the created hook of the first probe, so the scene is already active by
        // then.
        string[] expected =
        [
            "before",
            "Hall1 created",
            "in Hall",
            "Hall1 enabled",
            "Hall2 created",
            "Hall2 enabled",
            "Hall1 started",
            "Hall2 started",
        ];
        Assert.Equal(expected, _diary);
    }

    [Fact]
    public void A_single_load_replaces_every_scene_within_a_frame_and_spares_what_is_kept()
    {
        Stage.LoadAdditive("Cellar");
        _host.Frame();
        Assert.Equal("Hall", Stage.ActiveScene.Name);
        // The kept object is made in Hall, which the load replaces, and the lost one belongs to
        // the additive Cellar. The load must clear both scenes.
        var (kept, lost) = (SceneObject.Create("Kept"), Stage.FindScene("Cellar")!.Roots[0]);
        kept.KeepAcrossLoads();

        var load = Stage.Load("Attic");
        Assert.False(load.IsDone);
        _host.Frame();

        Assert.True(load.IsDone && kept.IsActive && lost.IsDestroyed);
        Assert.Equal(["Attic"], Stage.Scenes.Select(scene => scene.Name));
        // The old scenes go before the new one is built, so their objects never live side by side.
        Assert.True(_diary.IndexOf("Hall2 destroyed") < _diary.IndexOf("Attic1 created"));
    }

    [Fact]
    public void A_scene_made_at_run_time_takes_new_objects_and_takes_them_along_when_it_is_unloaded()
    {
        // Making the loft active is what sends the trunk into it.
        var loft = Stage.ActiveScene = Stage.CreateEmpty("Loft");
        var trunk = SceneObject.Create("Trunk");
        Assert.True(trunk.IsActive && trunk.Scene == loft);

        Stage.Unload(loft);
        _host.Frame();

        Assert.False(trunk.Exists());
        // With the active scene gone, the remaining one takes its place.
        Assert.Equal("Hall", Stage.ActiveScene.Name);
    }

    [Fact]
    public void Asking_for_a_scene_that_is_not_there_leaves_the_loaded_one()
    {
        // A missing scene is reported as a logged error and not thrown, so it has to be announced.
        _host.ExpectError("There is no scene named Garden.");

        Stage.Load("Garden");
        _host.Frame();

        Assert.True(Stage.ActiveScene is { Name: "Hall", IsLoaded: true });
    }

    private SceneDefinition Room(string name) =>
        new(
            name,
            scene =>
            {
                // Joins name and number into entries such as "Hall1". The first probe alone notes
                // the active scene.
                scene.Add("First").Add(new Probe(_diary, name + 1) { WhenCreated = NoteActiveScene });
                scene.Add("Second").Add(new Probe(_diary, name + 2));
            }
        );

    private void NoteActiveScene() => _diary.Add($"in {Stage.ActiveScene.Name}");
}
