using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brindlecove.Engine.Physics;

/// <summary>A convex collider as the solver sees it.</summary>
internal sealed class ConvexPiece(Collider owner) : RigidBodyShape
{
    private bool _isTurned;

    // None while it is a spare, out of the solver's world, so that it holds no object gone.
    private Collider? _owner = owner;

    public Collider Owner => _owner ?? throw new InvalidOperationException("A spare piece serves no collider.");

    /// <summary>A collider that turns into a trigger or back is given new pieces.</summary>
    public bool IsTrigger { get; private set; } = owner.IsTrigger;
    public Convex Form { get; private set; }

    /// <summary>From the centre of mass.</summary>
    public Pose Offset { get; private set; }

    public Pose WorldPose => new Pose(RigidBody.Position, RigidBody.Orientation).ToWorld(Offset);

    public bool Contains(Vector3 point) => Form.NearestTo(WorldPose.ToLocal(point)) is null;

    /// <summary>Given back by one collider, out of the solver's world, it is taken by another.</summary>
    public void Serve(Collider collider) => (_owner, IsTrigger) = (collider, collider.IsTrigger);

    /// <summary>Given back, out of the solver's world, to wait for the next collider.</summary>
    public void Retire() => _owner = null;

    public void Set(Convex form, Pose offset) =>
        (Form, Offset, _isTurned) = (form, offset, !offset.IsTurnedLike(Pose.Identity));

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = _isTurned
            ? Offset.ToWorld(Form.Farthest(Offset.Rotation.Inverted * (Vector3)direction))
            : Offset.Position + Form.Farthest(direction);

    public override void GetCenter(out JVector point) => point = Offset.ToWorld(Form.Middle);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = Form.BoundsAt(new Pose(position, orientation).ToWorld(Offset));
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var along = Offset.Rotation.Inverted * (Vector3)direction;
        var isHit = Form.CastRay(Offset.ToLocal(origin), along, out var outward, out lambda);
        normal = Offset.Rotation * outward;
        return isHit;
    }
}

/// <summary>One triangle of a mesh collider as the solver sees it.</summary>
internal sealed class TrianglePiece(Collider owner, TriangleMesh mesh, int index) : TriangleShape(mesh, index)
{
    public Collider Owner => owner;

    /// <inheritdoc cref="ConvexPiece.IsTrigger"/>
    public bool IsTrigger { get; } = owner.IsTrigger;
}

internal static class Pieces
{
    extension(IDynamicTreeProxy piece)
    {
        public Collider Collider => piece is ConvexPiece convex ? convex.Owner : ((TrianglePiece)piece).Owner;

        /// <summary>Read from the piece, so that the broad phase need not reach every collider that it passes.</summary>
        public bool IsTrigger => piece is ConvexPiece convex ? convex.IsTrigger : ((TrianglePiece)piece).IsTrigger;
    }

    public static bool Overlaps(this RigidBodyShape piece, in Convex form, Pose pose)
    {
        ref var host = ref piece.RigidBody.Data;
        return NarrowPhase.Overlap(piece, form, host.Orientation, pose.Rotation, host.Position, pose.Position);
    }
}
