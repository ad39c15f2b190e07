namespace Brindlecove.Engine.Physics;

/// <summary>
/// A solid, or a volume that only notices what is in it. It belongs to the nearest <see cref="Physics.Body"/> on its
/// object or above, and without one it stands still. It follows its object's pose and scale.
/// </summary>
public abstract partial class Collider : Component
{
    /// <summary>No half size or radius is less, so that an object may be scaled to nothing.</summary>
    private protected const float Thinnest = 0.001f;

    private HashSet<Collider>? _ignored;

    private protected Collider() { }

    /// <summary>In the object's space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In the object's space, about the centre.</summary>
    public Quaternion Rotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Two surfaces grip by the geometric mean of theirs, so one of 0 slides on anything.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of its speed that a hit gives back. The bouncier of two surfaces decides.</summary>
    public float Bounce { get; set; }

    public Body? Body => Body.Above(SceneObject);

    /// <summary>In the world, where casts find it. Also answers for a collider that is off or in a template.</summary>
    public Bounds Bounds => ScaledForm().BoundsAt(WorldPose());

    /// <summary>The nearest point of this collider. For a point inside it, that is the very same point.</summary>
    public virtual Vector3 ClosestPoint(Vector3 point)
    {
        var pose = WorldPose();
        return ScaledForm().NearestTo(pose.ToLocal(point)) is { } nearest ? pose.ToWorld(nearest) : point;
    }

    /// <summary>The two pass through each other unnoticed, until told otherwise or one is destroyed.</summary>
    public void Ignore(Collider other, bool isIgnored = true)
    {
        SetIgnored(other, isIgnored);
        other.SetIgnored(this, isIgnored);
    }

    /// <summary>Whether layers and ignored pairs let these two touch or notice each other.</summary>
    internal bool Meets(Collider other) =>
        PhysicsLayers.Collide(SceneObject.Layer, other.SceneObject.Layer) && _ignored?.Contains(other) != true;

    protected override void OnDestroyed()
    {
        if (_ignored is null)
            return;
        foreach (var other in _ignored)
            other._ignored?.Remove(this);
    }

    /// <param name="scale">Along the collider's own axes.</param>
    private protected abstract Convex FormAt(Vector3 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }

    private protected Vector3 OwnScale()
    {
        var scale = SceneObject.Scale;
        return Rotation.IsIdentity
            ? Vector3.Abs(scale)
            : new Vector3(Along(Vector3.Right), Along(Vector3.Up), Along(Vector3.Forward));

        float Along(Vector3 axis) => (Rotation * axis * scale).Length();
    }

    private protected Pose WorldPose()
    {
        if (!IsRunning)
            return PoseByObject();
        Simulation.Current.Sync();
        return Host?.Placed.ToWorld(Offset) ?? Offset;
    }

    private Pose PoseByObject() => new(SceneObject.PointToWorld(Center), SceneObject.Rotation * Rotation);

    private Convex ScaledForm() => FormAt(OwnScale());

    private void SetIgnored(Collider other, bool isIgnored)
    {
        if (other != this && (isIgnored ? (_ignored ??= []).Add(other) : _ignored?.Remove(other) == true))
            Invalidate();
    }
}
