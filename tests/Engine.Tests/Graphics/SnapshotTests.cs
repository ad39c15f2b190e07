/*
 * Tests how Snapshot turns templates and whole scenes into pictures. Reading a sprite's Texture or
 * calling MakeAhead asks for a picture, and TakeNext then draws through the platform's
 * DrawToTexture, which here gathers the camera into a CameraView for the tests to inspect. While
 * _painter is null each drawing leaves its own view in _taken; once a test sets it, that one view
 * is reused and _taken stays empty.
 */
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Graphics.Drawing;
using Brindlecove.Engine.Storage;

namespace Brindlecove.Engine.Tests.Graphics;

public sealed class SnapshotTests : IDisposable
{
    private readonly List<CameraView> _taken = [];

    // As the host's painter does, one view for every camera, which holds what it last gathered.
    private CameraView? _painter;

    public SnapshotTests()
    {
        var platform = new Platform
        {
            Store = new MemoryStore(),
            Clock = new ManualClock(),
            RandomSeed = 1,
            WriteLog = entry => Assert.NotEqual(LogLevel.Error, entry.Level),
            DrawToTexture = (camera, _) =>
            {
                // A new view for each call makes _taken.Count the number of pictures drawn. A set
                // painter is gathered into again and again, so it lets go of the picture before.
                if (_painter is null)
                    _taken.Add(new CameraView(maxLights: 1));
                (_painter ?? _taken[^1]).Gather(camera);
            },
        };
        Application.Start(new GameDefinition { Scenes = [new("Empty", _ => { })] }, platform);
    }

    public void Dispose() => Application.End();

    [Theory]
    [InlineData(0.05f, 0.05f, 0.05f)]
    [InlineData(30, 2, 1)]
    [InlineData(1, 12, 1)]
    public void A_thing_of_any_size_fills_its_picture_and_nothing_else_is_in_it(float x, float y, float z)
    {
        var size = new Vector3(x, y, z);
        // A twin stands in the running scene, and would show up as a second instance if that scene
        // leaked into the picture.
        Shard(size).Spawn();
        var template = Shard(size);

        // Reading Texture is what asks for the picture; the value itself is not needed.
        _ = Snapshot.Of(template).Texture;
        Snapshot.TakeNext();

        var view = Assert.Single(_taken);
        var batch = Assert.Single(view.Opaque.Batches.ToArray());
        Assert.Equal(1, batch.Instances.Length);
        // Projects each vertex and takes the larger of |x| / w and |y| / w, its distance from the
        // picture's centre, where 1 is the border. The greatest of these must equal Fill, so the
        // thing is neither cut off nor too small.
        var reach = batch
            .Key.Mesh.Vertices.ToArray()
            .Select(vertex => Vector4.Transform(vertex.Position, batch.Instances[0].Matrix * view.ViewProjection))
            .Max(point => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)) / point.W);
        Assert.Equal(Framing.ThreeQuarter.Fill, reach, tolerance: 0.01f);
    }

    [Fact]
    public void A_hundred_pictures_are_taken_only_once_shown_and_all_before_the_frame_that_shows_them()
    {
        var sprites = Enumerable.Range(0, 100).Select(_ => Snapshot.Of(Shard(Vector3.One))).ToList();
        // Nothing has read a Texture yet, so this call must find nothing to draw.
        Snapshot.TakeNext();
        Assert.Empty(_taken);

        sprites.ForEach(sprite => _ = sprite.Texture);
        Snapshot.TakeNext();
        Assert.Equal(100, _taken.Count);
    }

    [Fact]
    public void Pictures_asked_for_ahead_are_taken_one_in_a_frame_and_only_while_none_shown_waits()
    {
        var ahead = Enumerable.Range(0, 3).Select(_ => Snapshot.Of(Shard(Vector3.One))).ToList();
        var shown = Snapshot.Of(Shard(Vector3.One));
        ahead.ForEach(sprite => Snapshot.MakeAhead(sprite));
        Snapshot.MakeAhead(shown);

        // Frame 0 takes the first one ahead, frame 1 the shown one, and frames 2 and 3 the other
        // two, which leaves nothing for the last two frames.
        var counts = new List<int>();
        for (var frame = 0; frame < 6; frame++)
        {
            if (frame == 1)
                _ = shown.Texture;
            Snapshot.TakeNext();
            counts.Add(_taken.Count);
        }

        // The one shown in the second frame is taken in place of the one ahead, and is passed over later.
        Assert.Equal([1, 2, 3, 4, 4, 4], counts);
    }

    [Fact]
    public void Maps_shown_together_are_taken_together_and_each_is_let_go_of_once_another_has_been_drawn()
    {
        // Weak references tell whether a mesh is still alive without keeping it so.
        var built = new List<WeakReference<Mesh>>();
        var heldAsBuilt = new List<int>();
        var map = new SceneDefinition(
            "Cove",
            scene =>
            {
                // Counted before this scene adds its own mesh, so the number is that of earlier
                // meshes still alive.
                heldAsBuilt.Add(built.Count(mesh => mesh.TryGetTarget(out _)));
                built.Add(new(scene.Place(Shard(Vector3.One)).FindInChildren<MeshRenderer>()!.Mesh));
            }
        );
        // One reused view holds only the latest picture's mesh, whereas separate views in _taken
        // would keep all three reachable.
        _painter = new CameraView(maxLights: 1);
        var pictures = Enumerable
            .Range(0, 3)
            .Select(_ => Snapshot.Of(map, new Vector3(0, 5, -20), Vector3.Zero))
            .ToList();

        pictures.ForEach(picture => _ = picture.Texture);
        Snapshot.TakeNext();

        // Each is built beside the one before, which the painter still holds, and no other.
        Assert.Equal([0, 1, 1], heldAsBuilt);
        Assert.Equal(3, built.Count);
    }

    [Fact]
    public void A_map_is_pictured_under_its_own_sky_without_being_loaded()
    {
        var map = new SceneDefinition(
            "Cove",
            scene => scene.Place(Shard(Vector3.One)).Add(new Atmosphere { Daylight = Daylight.Dusk })
        );

        _ = Snapshot.Of(map, from: new Vector3(0, 5, -20), lookAt: Vector3.Zero).Texture;
        Snapshot.TakeNext();

        Assert.Equal((Daylight.Dusk, 1), (_taken[0].Daylight, _taken[0].Opaque.Batches.Length));
        // The map's dusk must reach its picture but not the running scene, which still has noon.
        Assert.Equal(Daylight.Noon, Atmosphere.Current);
    }

    [Fact]
    public void A_map_built_for_its_picture_is_let_go_of_once_the_next_frame_has_been_drawn()
    {
        var built = new List<WeakReference<Mesh>>();
        var map = new SceneDefinition(
            "Cove",
            scene => built.Add(new(scene.Place(Shard(Vector3.One)).FindInChildren<MeshRenderer>()!.Mesh))
        );
        _painter = new CameraView(maxLights: 1);

        _ = Snapshot.Of(map, from: new Vector3(0, 5, -20), lookAt: Vector3.Zero).Texture;
        Snapshot.TakeNext();
        // Plays the part of the next frame's drawing: the painter gathers the live scene and so
        // drops its hold on the map's mesh, before TakeNext runs again.
        _painter.Gather(Stage.ActiveScene.Add("Eye").Add(new Camera()));
        Snapshot.TakeNext();

        // Assert.Single also shows that the second TakeNext did not build the map anew.
        Assert.False(Assert.Single(built).TryGetTarget(out _));
    }

    /// <summary>
    /// Makes a template that is awkward to picture: its four corners lie to one side of the origin,
    /// the model stands at (3, 1, 0) from the root, and an inactive child shares the mesh. That
    /// child would add a second instance if inactive objects were drawn.
    /// </summary>
    private static Template Shard(Vector3 size) =>
        new(
            "Shard",
            root =>
            {
                var mesh = new Mesh();
                foreach (var corner in new[] { Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
                    mesh.AddVertex(new Vertex(corner * size, Vector3.Up, default, Color.White));
                mesh.AddQuad(0, 1, 2, 3);
                root.AddChild("Model", new Vector3(3, 1, 0)).Add(new MeshRenderer { Mesh = mesh });
                root.AddChild("Wreck", wreck => wreck.Add(new MeshRenderer { Mesh = mesh })).SetActive(false);
            }
        );
}
