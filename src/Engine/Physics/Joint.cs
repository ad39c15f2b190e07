using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Brindlecove.Engine.Physics;

/// <summary>
/// Ties the body of its object to another. It does nothing while either is missing, switched off or destroyed; to tie
/// something to the world, connect it to a kinematic body.
/// </summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> _constraints = [];
    private (Body Own, Body Other)? _linked;
    private Vector3? _connectedAnchor;
    private Rest? _rest;

    private protected Joint() { }

    /// <summary>The joint is at rest as the two stand when it is created, or when this is set afterwards.</summary>
    public Body? ConnectedBody
    {
        get;
        set
        {
            if (field == value)
                return;
            (field, _rest) = (value, null);
            if (IsRunning)
                RestOn(value);
            Invalidate();
        }
    }

    /// <summary>In the space of the joint's object.</summary>
    public Vector3 Anchor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In the space of the connected body's object. Until set, it is where the anchor lies at rest.</summary>
    public Vector3 ConnectedAnchor
    {
        get =>
            _connectedAnchor ?? (RestOn(ConnectedBody) is { } rest ? Vector3.Transform(Anchor, rest.Matrix) : default);
        set => Change(ref _connectedAnchor, value);
    }

    public bool BodiesCollide
    {
        get;
        set => Change(ref field, value);
    }

    private protected bool HasOwnConnectedAnchor => _connectedAnchor is not null;

    internal bool Links(Body a, Body b) => _linked == (a, b) || _linked == (b, a);

    /// <summary>Lets go at once, and takes hold afresh at the next sync.</summary>
    internal void Invalidate()
    {
        Unlink();
        if (IsRunning)
            Simulation.Current.ChangedJoints.Add(this);
    }

    internal void Sync()
    {
        if (!IsRunning || !ConnectedBody.Exists() || RestOn(ConnectedBody) is not { } rest)
            return;

        var (own, other) = (Body.Above(SceneObject) ?? SceneObject.FindInChildren<Body>(), ConnectedBody);
        if (own is not { Rigid: { } ownRigid } || other.Rigid is not { } otherRigid || own == other)
        {
            Simulation.Current.LooseJoints.Add(this);
            return;
        }

        _linked = (own, other);
        own.Link(this);
        other.Link(this);
        if (own.IsKinematic && other.IsKinematic)
            return;

        var anchor = Pose.Of(own.SceneObject).ToLocal(SceneObject.PointToWorld(Anchor));
        var connectedAnchor = ConnectedAnchor * ConnectedScale(other.SceneObject.Scale, rest.Scale);
        HoldPoints(ownRigid, otherRigid, own.Placed.ToWorld(anchor), other.Placed.ToWorld(connectedAnchor));
        HoldTurnFromRest(own, ownRigid, otherRigid, rest);
        Disturb(own, other);
    }

    protected override void OnEnabled()
    {
        RestOn(ConnectedBody);
        Invalidate();
    }

    protected override void OnDisabled()
    {
        Unlink();
        Simulation.Current.LooseJoints.Remove(this);
    }

    protected internal override void OnReparented() => Invalidate();

    /// <summary>The anchors are in the world.</summary>
    private protected virtual void HoldPoints(RigidBody own, RigidBody other, Vector3 anchor, Vector3 connectedAnchor)
    {
        var socket = Constrain<BallSocket>(own, other);
        socket.Initialize(anchor);
        socket.Anchor2 = connectedAnchor;
    }

    /// <summary>Called with the bodies turned as they are at rest.</summary>
    /// <param name="frame">The rotation that the joint's object then has.</param>
    private protected virtual void HoldTurn(RigidBody own, RigidBody other, Quaternion frame) { }

    private protected virtual Vector3 ConnectedScale(Vector3 now, Vector3 atRest) => now;

    private protected T Constrain<T>(RigidBody own, RigidBody other)
        where T : Constraint, new()
    {
        var constraint = own.World.CreateConstraint<T>(own, other);
        _constraints.Add(constraint);
        return constraint;
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }

    // Limits count from the pose at rest, wherever an animation has since taken the limb.
    private void HoldTurnFromRest(Body own, RigidBody ownRigid, RigidBody otherRigid, Rest rest)
    {
        var frame = own.Placed.Rotation * own.SceneObject.Rotation.Inverted * SceneObject.Rotation;
        var actual = otherRigid.Orientation;
        otherRigid.Data.Orientation = frame * rest.Rotation.Inverted;
        HoldTurn(ownRigid, otherRigid, frame);
        otherRigid.Data.Orientation = actual;
    }

    private Rest? RestOn(Body? body)
    {
        if (_rest is not null || body?.SceneObject is not { } other)
            return _rest;

        Matrix4x4.Invert(other.Matrix, out var toOther);
        var rest = new Rest(SceneObject.Matrix * toOther, other.Rotation.Inverted * SceneObject.Rotation, other.Scale);
        return IsRunning ? _rest = rest : rest;
    }

    private void Disturb(Body own, Body other)
    {
        if (!BodiesCollide && (own.IsKinematic ? other : own).Rigid is { } free)
            Simulation.Current.DropContacts(free);
        own.Wake();
        other.Wake();
    }

    private void Unlink()
    {
        if (_linked is not var (own, other))
            return;
        foreach (var constraint in _constraints)
            Simulation.Current.World.Remove(constraint);
        _constraints.Clear();
        own.Joints.Remove(this);
        other.Joints.Remove(this);
        own.Wake();
        other.Wake();
        _linked = null;
    }

    /// <summary>The joint's object as seen from the connected body's, and that one's scale.</summary>
    private readonly record struct Rest(Matrix4x4 Matrix, Quaternion Rotation, Vector3 Scale);
}
