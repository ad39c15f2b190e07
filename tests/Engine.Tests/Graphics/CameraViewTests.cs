/*
 * Checks what CameraView collects for a camera: things to draw, shadow casters, see-through order,
 * lights and visible mesh sections. The constructor sets up a camera at the origin that looks
 * along +Z to a depth of 100, with one shadow cascade of radius 20. Tests fill the scene with
 * Place, call Gather, and read the lists of the view and of the cascade. Gather must run again
 * after a change, as the lists show the scene as it was gathered last.
 */
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Graphics.Drawing;

namespace Brindlecove.Engine.Tests.Graphics;

public sealed class CameraViewTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Mesh _mesh = new();
    /// <summary>
    /// Shared with _view, which fills it during Gather, so the tests can read the shadows straight
    /// from here.
    /// </summary>
    private readonly ShadowCascade _cascade = new(radius: 20, texels: 1024);
    private readonly CameraView _view;
    private readonly Camera _camera;

    public CameraViewTests()
    {
        _view = new CameraView(maxLights: 2, _cascade);
        // Sees only layer 0, which is why the case on layer 3 is neither drawn nor casts.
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

        // A newly placed caster counts as moving, so its shadow is looked for in Moving. At z = -5
        // it is behind the camera yet still casts; at 90 it is drawn but too far for the cascade.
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
        // The mesh is one unit wide, so the scale is its size. At 60 the thing reaches beyond the
        // near cascade and goes into both maps, while a small one at z = 5 is left out of the far
        // map.
        Place(x, z).SceneObject.LocalScale = new Vector3(size);

        view.Gather(_camera);

        Assert.Equal((isNear, isFar), (!near.Moving.Batches.IsEmpty, !far.Moving.Batches.IsEmpty));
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
        // Water leads although it is nearest, and added light ends although it is farthest.
        // Between them glass runs 30, 20, 10: the two-sided one keeps its place by depth, though
        // its material differs.
        Assert.Equal([5, 30, 20, 10, 50], depths.Select(instance => instance.Matrix.Translation.Z));
    }

    [Fact]
    public void Still_shadows_are_kept_until_a_caster_changes()
    {
        var (mover, leaver) = (Place(0, 5), Place(2, 5));
        Stamp();
        // After two seconds of rest both casters have moved from the Moving list to the still
        // shadows.
        _host.Run(seconds: 2);
        var settled = Stamp();
        Assert.True(_cascade.Moving.Batches.IsEmpty);

        // A small step and a quarter turn of the camera must not cause the still shadows to be
        // redrawn.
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
            // Taken anew for each change, so one change cannot hide behind the stamp of the one
            // before.
            var before = Stamp();
            change();
            Assert.NotEqual(before, Stamp());
        }

        int Stamp()
        {
            // The stamp is only brought up to date by gathering, so the two always go together.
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

        // The lamp at -12 is behind the camera, and 31 is one too many for a view of two lights.
        // Of those kept, 15 shines in full and 30, just short of the one left out, is down to a
        // quarter.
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

        // The triangle at depth z starts at index 3 * (z + 2000), so depths 0 to 100 span indices
        // 6000 to 6300. The run must cover them and stay below 3000, a quarter of the road's 12000
        // indices.
        var (start, count) = Assert.Single(runs);
        Assert.True(start <= 3 * 2000 && start + count >= 3 * 2100 && count < road.Indices.Length / 4);
    }

    [Fact]
    public void Gathering_a_steady_scene_allocates_nothing()
    {
        for (var i = 0; i < 200; i++)
            Place(0, i / 2f, i % 2 == 0 ? Material.Solid : Material.Glass);
        // Lets the view's lists grow to the size of the scene before the measured call.
        for (var i = 0; i < 3; i++)
            _view.Gather(_camera);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _view.Gather(_camera);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// All things share _mesh, so adding a triangle to it changes every one of them.
    /// </summary>
    private MeshRenderer Place(float x, float z, Material? material = null) =>
        Stage
            .ActiveScene.Add("Thing", new Vector3(x, 0, z))
            .Add(new MeshRenderer { Mesh = _mesh, Material = material ?? Material.Solid });

    private static void AddTriangle(Mesh mesh, Vector3 at)
    {
        // The normal points back towards the camera at the origin.
        int Corner(Vector3 offset) => mesh.AddVertex(new Vertex(at + offset, Vector3.Back, default, Color.White));
        mesh.AddTriangle(Corner(Vector3.Zero), Corner(Vector3.Up), Corner(Vector3.Right));
    }
}
