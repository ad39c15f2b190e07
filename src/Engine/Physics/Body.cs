using Jitter2.Dynamics;

namespace Brindlecove.Engine.Physics;

/// <summary>
/// Makes one rigid thing of the colliders on its object and below, down to the next body. A free body moves its
/// object, and writing the object's pose puts the body there. A kinematic one follows its object, carrying and pushing
/// what it touches.
/// </summary>
public sealed partial class Body : Component
{
    private const float LeastMass = 1e-4f;
    private const float SleepSpeed = 0.1f;
    private const float SleepSpin = 0.25f;

    private bool _isInvalid;
    private Vector3 _scale;
    private List<Joint> _joints = SharedEmpty.List<Joint>();

    /// <summary>In kilograms. What rests or hangs on a body should not weigh over some twenty times as much.</summary>
    public float Mass
    {
        get;
        set => Reshape(ref field, MathF.Max(value, LeastMass));
    } = 1;

    /// <summary>In the object's space. Null leaves it to the colliders.</summary>
    public Vector3? CenterOfMass
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The rate at which it loses speed: 1 takes about two thirds in a second.</summary>
    public float Drag
    {
        get;
        set => Tune(ref field, MathF.Max(value, 0));
    }

    public float AngularDrag
    {
        get;
        set => Tune(ref field, MathF.Max(value, 0));
    } = 0.05f;

    public bool UsesGravity
    {
        get;
        set => Tune(ref field, value);
    } = true;

    public AxisLocks Locks
    {
        get;
        set => Tune(ref field, value);
    }

    /// <summary>Looks ahead along its path, so that it passes through nothing however fast it flies.</summary>
    public bool IsContinuous
    {
        get;
        set => Tune(ref field, value);
    }

    /// <summary>Switching either way stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Rigid is not null)
                Restart(Rigid);
        }
    }

    /// <summary>Of the centre of mass. A kinematic body reports how its object moves, and ignores what is written.</summary>
    public Vector3 Velocity
    {
        get => Motion.Velocity;
        set => Motion = Motion with { Velocity = value };
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Motion.Spin;
        set => Motion = Motion with { Spin = value };
    }

    public Vector3 WorldCenterOfMass => Synced()?.Position ?? SceneObject.PointToWorld(CenterOfMass ?? Vector3.Zero);

    /// <summary>A body that has come to rest costs nothing until something disturbs it.</summary>
    public bool IsSleeping => Rigid is not { IsActive: true };

    /// <summary>Null while the component is not running.</summary>
    internal RigidBody? Rigid { get; private set; }

    // Most bodies, a shot's among them, have but one.
    private Few<Collider> _colliders;

    internal ref Few<Collider> Colliders => ref _colliders;

    /// <summary>The joints at either end of which this body is. Added to only through <see cref="Link"/>.</summary>
    internal List<Joint> Joints => _joints;

    /// <summary>From the object to the point that the solver turns the body about, along the object's axes.</summary>
    internal Vector3 Pivot { get; private set; }

    private Motion Motion
    {
        get => Rigid is null ? _pending?.Starting ?? default : new Motion(Rigid.Velocity, Rigid.AngularVelocity);
        set
        {
            RequireFinite(value);
            if (Rigid is null)
            {
                if (_pending is not null || value != default)
                    (_pending ??= new Pending()).Starting = value;
            }
            else if (!IsKinematic)
                (Rigid.Velocity, Rigid.AngularVelocity, VelocityBeforeStep) = (
                    value.Velocity,
                    value.Spin,
                    value.Velocity
                );
        }
    }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    public void Wake() => Rigid?.SetActivationState(true);

    /// <summary>Stops it, and whatever it leans on or is joined to, until something disturbs them.</summary>
    public void Sleep()
    {
        if (!IsKinematic && Synced() is { } rigid)
            rigid.World.ForceSleepIsland(rigid.Island);
    }

    internal static Body? Above(SceneObject? sceneObject)
    {
        for (; sceneObject is not null; sceneObject = sceneObject.Parent)
            if (sceneObject.Find<Body>() is { Enabled: true, IsDestroyed: false } body)
                return body;
        return null;
    }

    /// <summary>False for bodies that a joint keeps apart, and for a kinematic body and the one that it rides on.</summary>
    internal bool CollidesWith(Body other)
    {
        foreach (var joint in Joints)
            if (!joint.BodiesCollide && joint.Links(this, other))
                return false;
        return !RidesOn(other) && !other.RidesOn(this);
    }

    internal void Link(Joint joint) => SharedEmpty.Add(ref _joints, joint);

    internal void Invalidate()
    {
        _isInvalid = true;
        NoteChange();
    }

    internal void Sync()
    {
        if (Rigid is not { } rigid)
            return;
        if (_isInvalid || !SceneObject.Scale.IsNear(_scale))
            Refit(rigid);
        FollowObject(rigid);
    }

    protected override void OnEnabled()
    {
        var rigid = Rigid = Simulation.Current.CreateRigid(this);
        rigid.DeactivationThreshold = (SleepSpin, SleepSpeed);
        Restart(rigid);
        if (_pending is { } pending)
            (Motion, pending.Starting) = (pending.Starting, default);
        else
            Motion = default;
        Running<Body>.All.Add(this);

        using var below = ScratchList<Collider>.Rent();
        foreach (var collider in SceneObject.FindAllInChildren(results: below.Items))
            collider.NoteChange();
        Simulation.Current.RetryLooseJoints();
    }

    protected override void OnDisabled()
    {
        while (Joints is [.., var joint])
            joint.Invalidate();
        while (Colliders is [.., var collider])
            collider.LeaveHost();
        Running<Body>.All.Remove(this);
        Simulation.Current.Remove(this);
        Rigid = null;
    }

    private static void RequireFinite(Motion motion)
    {
        if (!motion.Velocity.HasFiniteParts || !motion.Spin.HasFiniteParts)
            throw new ArgumentException("A body cannot move at a speed that is not a number.");
    }

    private static float LossPerStep(float drag) => 1 - 1 / (1 + drag * Time.Step);

    private bool RidesOn(Body other) => IsKinematic && SceneObject.IsWithin(other.SceneObject);

    private RigidBody? Synced()
    {
        if (Rigid is not null)
            Simulation.Current.Sync();
        return Rigid;
    }

    private void NoteChange()
    {
        if (Rigid is not null)
            Simulation.Current.ChangedBodies.Add(this);
    }

    private void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }

    private void Tune<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        if (Rigid is not null)
            ApplySettings(Rigid);
    }

    private void ApplySettings(RigidBody rigid)
    {
        rigid.Damping = IsKinematic ? (0, 0) : (LossPerStep(Drag), LossPerStep(AngularDrag));
        rigid.AllowedMotion = MotionAxes.All & ~(MotionAxes)(IsKinematic ? AxisLocks.None : Locks);
        rigid.AffectedByGravity = UsesGravity;
        rigid.EnableCcd = IsContinuous && !IsKinematic;
        Wake();
    }

    // A kinematic body counts as scenery while it stands still, or all that lies on a map could only sleep together.
    private void Restart(RigidBody rigid)
    {
        rigid.MotionType = MotionType.Static;
        if (!IsKinematic)
            rigid.MotionType = MotionType.Dynamic;
        ApplySettings(rigid);
        ForgetPushes();
        StartFromObject(rigid);
        Invalidate();
    }

    private void Refit(RigidBody rigid)
    {
        (_isInvalid, _scale) = (false, SceneObject.Scale);
        if (IsKinematic)
            Pivot = Vector3.Zero;
        else
        {
            Pivot = CenterOfMass * _scale ?? MassSpread.CenterOf(Colliders);
            rigid.SetMassInertia(MassSpread.InertiaOf(Colliders, Pivot) * Mass, Mass);
        }

        rigid.Position = Placed.ToWorld(Pivot);
        foreach (var collider in Colliders)
            collider.Fit();
        while (Joints is [.., var joint])
            joint.Invalidate();
        Wake();
    }
}
