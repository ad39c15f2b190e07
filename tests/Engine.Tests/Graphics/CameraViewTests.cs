using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Graphics.Drawing;

namespace Brindlecove.Engine.Tests.Graphics;

public sealed class CameraViewTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Mesh _mesh = new();
    private readonly ShadowCascade _cascade = new(radius: 20, texels: 1024);
    private readonly CameraView _view;
    private readonly Camera _camera;

    public CameraViewTests()
    {
        _view = new CameraView(maxLights: 2, _cascade);
        _camera = SceneObject.Create("Camera").Add(new Camera { FarClip = 100, Sees = LayerMask.Of(0) });
        AddTriangle(_mesh, Vector3.Zero);
    }

    [Theory]
    [InlineData(0, 10, 0, true, true)]
    [InlineData(-11, 10, 0, true, true)]
    [InlineData(0, 90, 0, true, false)]
    [InlineData(0, -5, 0, false, true)]
    [InlineData(40, 10, 0, false, false)]
    [InlineData(0, 110, 0, false, false)]
    [InlineData(0, 10, 3, false, false)]
    public void A_thing_out_of_view_is_not_drawn_but_may_cast_a_shadow(
        float x,
        float z,
        int layer,
        bool isDrawn,
        bool casts
    )
    {
        Place(x, z).SceneObject.Layer = layer;

        _view.Gather(_camera);

        Assert.Equal((isDrawn, casts), (!_view.Opaque.Batches.IsEmpty, !_cascade.Moving.Batches.IsEmpty));
    }

    [Theory]
    [InlineData(2, 5, 1, true, false)]
    [InlineData(0, 60, 1, false, true)]
    [InlineData(0, 5, 60, true, true)]
    public void A_shadow_goes_only_into_the_maps_that_it_may_be_read_from(
        float x,
        float z,
        float size,
        bool isNear,
        bool isFar
    )
    {
        var (near, far) = (new ShadowCascade(radius: 20, texels: 1024), new ShadowCascade(radius: 100, texels: 1024));
        var view = new CameraView(maxLights: 2, near, far);
        Place(x, z).SceneObject.LocalScale = new Vector3(size);

        view.Gather(_camera);

        Assert.Equal((isNear, isFar), (!near.Moving.Batches.IsEmpty, !far.Moving.Batches.IsEmpty));
    }

    [Theory]
    [InlineData(20, 1, false)]
    [InlineData(40, 1, true)]
    [InlineData(40, 2, false)]
    [InlineData(70, 2, true)]
    public void A_far_mesh_is_drawn_and_casts_the_shadow_once_all_it_leaves_out_is_under_a_pixel(
        float z,
        float scale,
        bool isFar
    )
    {
        // A metre a metre away is 623 pixels tall in a 720 high picture, so 5 cm come to a pixel 31 m away.
        var shadows = new ShadowCascade(radius: 100, texels: 1024);
        var view = new CameraView(maxLights: 2, shadows);
        var far = new Mesh();
        AddTriangle(far, Vector3.Up);
        var thing = Place(0, z);
        (thing.Far, thing.SceneObject.LocalScale) = (new FarMesh(() => far, error: 0.05f), new Vector3(scale));

        // The first time it is wanted it is made on a worker, and the whole mesh is drawn meanwhile.
        view.Gather(_camera);
        Assert.Same(_mesh, Assert.Single(view.Opaque.Batches.ToArray()).Key.Mesh);
        Assert.True(System.Threading.SpinWait.SpinUntil(() => !isFar || thing.Far.Wanted() is not null, 1000));
        view.Gather(_camera);

        var drawn = isFar ? far : _mesh;
        Assert.Same(drawn, Assert.Single(view.Opaque.Batches.ToArray()).Key.Mesh);
        Assert.Same(drawn, Assert.Single(shadows.Moving.Batches.ToArray()).Key.Mesh);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.95f, 0)]
    [InlineData(0, -0.95f)]
    [InlineData(0.95f, 0.95f)]
    public void Wherever_in_the_picture_a_far_mesh_is_drawn_what_it_leaves_out_is_under_a_pixel(float across, float up)
    {
        const float Error = 0.05f;
        var (far, ahead) = (
            new Mesh(),
            Vector3.Normalize(new Vector3(across * _camera.Spread.X, up * _camera.Spread.Y, 1))
        );
        AddTriangle(far, Vector3.Up);
        var thing = Place(0, 0);
        thing.Far = new FarMesh(far, Error);
        var drawn = new List<float>();

        for (var distance = 20f; distance < 90; distance += 0.5f)
        {
            thing.SceneObject.Position = ahead * distance;
            _view.Gather(_camera);
            if (_view.Opaque.Batches[0].Key.Mesh == far)
                drawn.Add(distance);
        }

        // The most that a detail of that size round the nearest copy drawn far comes to on the screen: a pixel, to
        // within what a straight line from the eye makes of a short arc round it.
        var nearest = ahead * drawn.Min();
        var middle = _camera.WorldToScreen(nearest);
        var most = Enumerable
            .Range(0, 2000)
            .Select(i => (Turn: float.SinCosPi(i / 1000f), Tilt: float.SinCosPi(i * 0.618034f % 1)))
            .Select(angles => new Vector3(
                angles.Turn.CosPi * angles.Tilt.SinPi,
                angles.Tilt.CosPi,
                angles.Turn.SinPi * angles.Tilt.SinPi
            ))
            .Max(offset => Vector2.Distance(ToPixel(_camera.WorldToScreen(nearest + offset * Error)), ToPixel(middle)));
        Assert.InRange(most, 0.8f, 1.01f);
        Assert.Equal(90 - drawn.Min(), drawn.Count * 0.5f);

        static Vector2 ToPixel(Vector3 screen) => new(screen.X, screen.Y);
    }

    [Fact]
    public void A_thing_given_another_mesh_shows_it_far_away_too()
    {
        var (far, other) = (new Mesh(), new Mesh());
        AddTriangle(far, Vector3.Up);
        AddTriangle(other, Vector3.Right);
        var thing = Place(0, 60);
        thing.Far = new FarMesh(() => far, error: 0.01f);
        Assert.True(System.Threading.SpinWait.SpinUntil(() => thing.Far.Wanted() is not null, 1000));

        thing.Mesh = other;
        _view.Gather(_camera);

        Assert.Same(other, Assert.Single(_view.Opaque.Batches.ToArray()).Key.Mesh);
    }

    [Fact]
    public void See_through_things_come_far_to_near_between_water_and_added_light()
    {
        Place(0, 50, new Material { Blending = Blending.Additive });
        Place(0, 10, Material.Glass);
        Place(0, 30, Material.Glass);
        Place(0, 20, Material.Glass with { IsTwoSided = true });
        Place(0, 5, Material.Water);

        _view.Gather(_camera);

        var depths = _view.Blended.Batches.ToArray().SelectMany(batch => batch.Instances.ToArray());
        Assert.Equal([5, 30, 20, 10, 50], depths.Select(instance => instance.Matrix.Translation.Z));
    }

    [Fact]
    public void Still_shadows_are_kept_until_a_caster_changes()
    {
        var (mover, leaver) = (Place(0, 5), Place(2, 5));
        Stamp();
        _host.Run(seconds: 2);
        var settled = Stamp();
        Assert.True(_cascade.Moving.Batches.IsEmpty);

        _camera.SceneObject.SetPose(new Vector3(0.3f, 0, 0), Quaternion.Yaw(90));
        Assert.Equal(settled, Stamp());

        Action[] changes =
        [
            () => AddTriangle(_mesh, Vector3.Up),
            () => mover.SceneObject.Position = default,
            () => leaver.Enabled = false,
        ];
        foreach (var change in changes)
        {
            var before = Stamp();
            change();
            Assert.NotEqual(before, Stamp());
        }

        int Stamp()
        {
            _view.Gather(_camera);
            return _cascade.StillStamp;
        }
    }

    [Fact]
    public void The_nearest_lights_in_view_shine_and_the_last_of_them_fades()
    {
        foreach (var z in (float[])[31, -12, 30, 15])
            Stage.ActiveScene.Add("Lamp", new Vector3(0, 0, z)).Add(new PointLight());

        _view.Gather(_camera);

        Assert.Equal([(15, 1), (30, 0.25f)], _view.Lights.ToArray().Select(light => (light.Distance, light.Intensity)));
    }

    [Fact]
    public void Only_the_sections_of_a_long_mesh_that_are_in_view_are_drawn()
    {
        var road = new Mesh();
        for (var z = -2000; z < 2000; z++)
            AddTriangle(road, new Vector3(0, 0, z));
        var runs = new List<IndexRun>();

        new MeshSections(road).FindVisible(new Frustum(_camera.ViewProjection), runs);

        var (start, count) = Assert.Single(runs);
        Assert.True(start <= 3 * 2000 && start + count >= 3 * 2100 && count < road.Indices.Length / 4);
    }

    [Fact]
    public void Gathering_a_steady_scene_allocates_nothing()
    {
        for (var i = 0; i < 200; i++)
            Place(0, i / 2f, i % 2 == 0 ? Material.Solid : Material.Glass);
        for (var i = 0; i < 3; i++)
            _view.Gather(_camera);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _view.Gather(_camera);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    public void Dispose() => _host.Dispose();

    private MeshRenderer Place(float x, float z, Material? material = null) =>
        Stage
            .ActiveScene.Add("Thing", new Vector3(x, 0, z))
            .Add(new MeshRenderer { Mesh = _mesh, Material = material ?? Material.Solid });

    private static void AddTriangle(Mesh mesh, Vector3 at)
    {
        int Corner(Vector3 offset) => mesh.AddVertex(new Vertex(at + offset, Vector3.Back, default, Color.White));
        mesh.AddTriangle(Corner(Vector3.Zero), Corner(Vector3.Up), Corner(Vector3.Right));
    }
}
