namespace Brindlecove.Engine.Graphics.Drawing;

/// <summary>All that one camera is to draw: culled, batched and in order. One view serves camera after camera.</summary>
public sealed class CameraView(int maxLights, params ShadowCascade[] cascades) : IDrawList
{
    private readonly List<SeeThrough> _seeThrough = [];
    private readonly NearestLights _lights = new(maxLights);
    private Camera? _camera;
    private Frustum _frustum;
    private Turn _turn;

    public Camera Camera => _camera ?? throw new InvalidOperationException("The view has gathered nothing yet.");
    public Vector3 Eye { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }
    public Frustum Frustum => _frustum;
    public Daylight Daylight { get; private set; } = Daylight.Noon;
    public ReadOnlySpan<VisibleLight> Lights => _lights.Picked;

    /// <summary>Nearest first, so that hidden pixels are not shaded.</summary>
    public BatchList Opaque { get; } = new();

    /// <summary>To be drawn in this order, over the opaque things and the sky.</summary>
    public BatchList Blended { get; } = new();

    /// <summary>From the smallest to the largest; none if the camera makes no shadows of its own.</summary>
    public ReadOnlySpan<ShadowCascade> Cascades =>
        Camera.ShowsShadows && Camera.Backdrop != Backdrop.Keep ? cascades : [];

    public void Gather(Camera camera)
    {
        Begin(camera);
        if (camera.Subjects is { } subjects)
            subjects.ForEach(Take);
        else
            TakeWorld();

        Opaque.SortNearestFirst();
        _seeThrough.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        foreach (var item in _seeThrough)
            Blended.Append(item.Key, item.Instance);
        if (camera.Subjects is null)
            _lights.Pick(Eye, _frustum);
        else
            _lights.Clear();
    }

    internal bool Shows(Renderer renderer) =>
        Camera.Subjects is null && Camera.Sees.Has(renderer.SceneObject.Layer) && _frustum.Touches(renderer.Bounds);

    void IDrawList.Add(Mesh mesh, Material material, in Matrix4x4 matrix, Color tint)
    {
        if (mesh.Indices.IsEmpty)
            return;
        var key = new BatchKey(mesh, material, IsMirrored: matrix.GetDeterminant() < 0);
        var instance = new Instance(matrix, tint, _turn.Highlight.A > 0 ? _turn.Highlight : material.Coat);

        if (material is { Blending: Blending.Opaque, IgnoresDepth: false })
            AddOpaque(key, instance);
        else if (_turn.IsInView)
            _seeThrough.Add(new SeeThrough(key, instance, RankOf(key, matrix)));
    }

    private void Begin(Camera camera)
    {
        _camera = camera;
        (Eye, ViewProjection) = (camera.SceneObject.Position, camera.ViewProjection);
        _frustum = new Frustum(ViewProjection);
        Daylight = camera.Daylight ?? Atmosphere.Current;

        Opaque.Clear();
        Blended.Clear();
        _seeThrough.Clear();
        foreach (var cascade in Cascades)
            cascade.Begin(Eye, Daylight.ToSun);
    }

    private void TakeWorld()
    {
        foreach (var renderer in Running<Renderer>.All)
            if (Camera.Sees.Has(renderer.SceneObject.Layer))
                Guard.Run(renderer, this, static (renderer, view) => view.Take(renderer));
    }

    private void Take(Renderer renderer)
    {
        var bounds = renderer.Bounds;
        var isInView = _frustum.Touches(bounds);
        var cascadeBits = renderer.CastsShadow ? CascadesThatTake(bounds) : 0;
        if (!isInView && cascadeBits == 0)
            return;

        var distance = Vector3.Distance(Eye, bounds.ClosestPoint(Eye));
        _turn = new Turn(
            isInView,
            cascadeBits,
            renderer.HasLainStill(),
            distance,
            renderer.Highlight ?? Color.Clear,
            renderer.DrawsInLayers
        );
        renderer.Draw(this);
    }

    private int CascadesThatTake(in Bounds bounds)
    {
        var bits = 0;
        var active = Cascades;
        for (var i = 0; i < active.Length; i++)
        {
            if (!active[i].Takes(bounds))
                continue;
            bits |= 1 << i;

            // Where a finer map holds the whole shadow, the coarser ones are never read for it.
            if (active[i].Covers(bounds))
                break;
        }
        return bits;
    }

    private void AddOpaque(BatchKey key, in Instance instance)
    {
        if (_turn.IsInView)
            Opaque.Add(key, instance, _turn.Distance);
        for (var i = 0; i < cascades.Length; i++)
            if ((_turn.CascadeBits & 1 << i) != 0)
                cascades[i].Add(key, instance, _turn.IsStill);
    }

    private (int Tier, float Nearness, int Arrival) RankOf(BatchKey key, in Matrix4x4 matrix)
    {
        var middle = _turn.IsLayered ? matrix.Translation : Vector3.Transform(key.Mesh.Bounds.Center, matrix);
        var nearness = -Vector3.DistanceSquared(Eye, middle);
        return key.Material switch
        {
            { IgnoresDepth: true } => (3, nearness, _seeThrough.Count),

            // Added light looks the same in any order, so its copies stay together.
            { Blending: Blending.Additive } => (2, 0, _seeThrough.Count),

            // The middle of a lake says nothing of what is in front of it.
            { Shading: Shading.Water } => (0, nearness, _seeThrough.Count),
            _ => (1, nearness, _seeThrough.Count),
        };
    }

    /// <summary>What is known of the renderer that is drawing.</summary>
    private readonly record struct Turn(
        bool IsInView,
        int CascadeBits,
        bool IsStill,
        float Distance,
        Color Highlight,
        bool IsLayered
    );

    private readonly record struct SeeThrough(BatchKey Key, Instance Instance, (int, float, int) Rank);
}
