using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brindlecove.Engine.Physics;

/// <summary>The solver's world for this run, and what has changed in the scenes since it last looked.</summary>
internal sealed partial class Simulation
{
    public const int Substeps = 3;

    private const int SpareRigidsKept = 256;
    private const int SparePiecesKept = 256;

    private static Simulation? _current;

    private readonly Dictionary<ulong, Collider> _colliderOfPiece = [];
    private readonly RigidBody _scenery;
    private readonly ContactTracker _contacts;

    // Made once, since a body is made for every shot fired.
    private readonly Action<Arbiter> _prepareContact;

    // Solver bodies given back by bodies switched off, bare and still, for the next ones to be switched on: shots and
    // sparks come and go all through a fight, and each new solver body brings its own sets and lists. The solver puts
    // one to sleep over the steps after it is given back, and one taken again in the midst of that sleeps as it starts,
    // however fast it is sent off, so each waits out those steps first.
    private const int StepsToRest = 2;
    private readonly Queue<(RigidBody Rigid, int GivenBackAt)> _spareRigids = new();

    // The same for the pieces of convex colliders, which go without their contacts and wait a step, so that nothing
    // the solver still holds from the last one can reach the next.
    private readonly Queue<(ConvexPiece Piece, int GivenBackAt)> _sparePieces = new();
    private readonly TriggerTracker _triggers;
    private int _lastColliderId;
    private bool _isSyncing;

    static Simulation() =>
        RunState.OnReset(() =>
        {
            _current?.World.Dispose();
            _current = null;
        });

    private Simulation()
    {
        World = new World
        {
            SubstepCount = Substeps,
            SolverIterations = (3, 1),
            BroadPhaseFilter = new PairFilter(),
            NarrowPhaseFilter = new SeamFilter(this),
        };
        World.DynamicTree.Filter = PairFilter.CouldEverCollide;
        _contacts = new ContactTracker(this);
        _prepareContact = _contacts.Prepare;
        _triggers = new TriggerTracker(this);
        _scenery = World.CreateRigidBody();
        _scenery.MotionType = MotionType.Static;
    }

    public static Simulation Current => _current ??= new Simulation();

    public World World { get; }
    public Roster<Collider> ChangedColliders { get; } = new();
    public Roster<Body> ChangedBodies { get; } = new();
    public Roster<Joint> ChangedJoints { get; } = new();

    /// <summary>Joints that wait for one of their bodies to be switched on.</summary>
    public Roster<Joint> LooseJoints { get; } = new();

    public int NextColliderId() => ++_lastColliderId;

    /// <summary>Counts without making a world when none has been needed yet.</summary>
    public static (int Bodies, int Pieces, int Bookkeeping) Census() =>
        _current is { World: var world } simulation
            ? (
                world.RigidBodies.Count - simulation._spareRigids.Count,
                world.DynamicTree.Proxies.Count,
                simulation.Bookkeeping
            )
            : (0, 0, 0);

    private int Bookkeeping =>
        _colliderOfPiece.Count
        + _contacts.Count
        + _triggers.Count
        + ChangedColliders.Count
        + ChangedBodies.Count
        + ChangedJoints.Count
        + LooseJoints.Count
        + PushedBodies.Count
        + _movedByGame.Count
        + _carriers.Count
        + _movedBySolver.Count
        + _draggedAlong.Count;

    public Collider ColliderOf(ulong pieceId) => _colliderOfPiece[pieceId];

    /// <summary>Brings the solver up to date with the scenes. Costs nothing when nothing has changed.</summary>
    public void Sync()
    {
        if (_isSyncing || ChangedColliders.Count + ChangedBodies.Count + ChangedJoints.Count == 0)
            return;
        _isSyncing = true;
        Drain(ChangedColliders, static collider => collider.Sync());
        Drain(ChangedBodies, static body => body.Sync());
        Drain(ChangedJoints, static joint => joint.Sync());
        _isSyncing = false;
    }

    public void NoteSwitchedOff(Collider collider) => _triggers.Leave(collider);

    /// <summary>A solver body, static and at rest, which the caller sets up in full.</summary>
    public RigidBody CreateRigid(Body body)
    {
        RigidBody rigid;
        if (_spareRigids.TryPeek(out var spare) && StepCount - spare.GivenBackAt >= StepsToRest)
            rigid = _spareRigids.Dequeue().Rigid;
        else
        {
            rigid = World.CreateRigidBody();
            rigid.BeginCollide += _prepareContact;
        }
        rigid.Tag = body;
        return rigid;
    }

    /// <summary>Once its colliders and joints have let go of it.</summary>
    public void Remove(Body body)
    {
        if (body.Rigid is not { } rigid)
            return;
        DropContacts(rigid);
        if (
            _spareRigids.Count >= SpareRigidsKept
            || rigid.Shapes.Count + rigid.Constraints.Count + rigid.Connections.Count > 0
        )
        {
            World.Remove(rigid);
            return;
        }
        // Turning static stops it, drops what was pushing it and puts it to sleep.
        rigid.MotionType = MotionType.Static;
        rigid.Tag = null;
        _spareRigids.Enqueue((rigid, StepCount));
    }

    public void RetryLooseJoints() => Drain(LooseJoints, static joint => joint.Invalidate());

    /// <summary>A piece for a convex collider, which the caller fits before adding it.</summary>
    public ConvexPiece TakePiece(Collider owner)
    {
        if (!_sparePieces.TryPeek(out var spare) || spare.GivenBackAt >= StepCount)
            return new ConvexPiece(owner);
        _sparePieces.Dequeue();
        spare.Piece.Serve(owner);
        return spare.Piece;
    }

    public void Add(RigidBodyShape piece, Body? host)
    {
        (host?.Rigid ?? _scenery).AddShape(piece, MassInertiaUpdateMode.Preserve);
        _colliderOfPiece[piece.ShapeId] = piece.Collider;
        if (piece is ConvexPiece { Owner.IsTrigger: true } volume)
            _triggers.Volumes.Add(volume);
    }

    public void Add(List<RigidBodyShape> pieces, Body? host)
    {
        foreach (var piece in pieces)
            Add(piece, host);
    }

    /// <summary>
    /// The one piece of a plain collider goes without the bookkeeping for taking many off at once, which a shot or a
    /// spark pays at every hit.
    /// </summary>
    public void Remove(RigidBodyShape piece)
    {
        Forget(piece);
        if (piece is not ConvexPiece spare || _sparePieces.Count >= SparePiecesKept)
        {
            piece.RigidBody.RemoveShape(piece, MassInertiaUpdateMode.Preserve);
            return;
        }

        // A trigger's pieces never touch in the solver, and a piece of the scenery would look through all its contacts.
        if (!spare.IsTrigger)
            DropContacts(piece.RigidBody, piece.ShapeId);
        piece.RigidBody.RemoveShape(piece, MassInertiaUpdateMode.Preserve);
        spare.Retire();
        _sparePieces.Enqueue((spare, StepCount));
    }

    public void Remove(List<RigidBodyShape> pieces)
    {
        foreach (var piece in pieces)
            Forget(piece);
        pieces[0].RigidBody.RemoveShapes(pieces, MassInertiaUpdateMode.Preserve);
    }

    /// <summary>For a piece that has changed: its contacts are found afresh in the next step.</summary>
    public void Refresh(RigidBodyShape piece)
    {
        World.DynamicTree.Update(piece);
        if (!piece.Collider.IsTrigger)
            DropContacts(piece.RigidBody, piece.ShapeId);
    }

    /// <summary>All of a body's contacts, or those of one piece.</summary>
    public void DropContacts(RigidBody rigid, ulong? pieceId = null)
    {
        using var stale = ScratchList<Arbiter>.Rent();
        foreach (var arbiter in rigid.Contacts)
            if (pieceId is null || arbiter.Handle.Data.Key.Key1 == pieceId || arbiter.Handle.Data.Key.Key2 == pieceId)
                stale.Items.Add(arbiter);
        foreach (var arbiter in stale.Items)
            World.Remove(arbiter);
    }

    public void WakeAround(RigidBodyShape piece)
    {
        using var near = PiecesIn(piece.WorldBoundingBox);
        foreach (var other in near.Items)
            if (other.Collider is { IsTrigger: false, Host: { IsKinematic: false } body })
                body.Wake();
    }

    public ScratchList<IDynamicTreeProxy> PiecesIn(in JBoundingBox box)
    {
        var found = ScratchList<IDynamicTreeProxy>.Rent();
        World.DynamicTree.Query(found.Items, box);
        return found;
    }

    private void Forget(RigidBodyShape piece)
    {
        _colliderOfPiece.Remove(piece.ShapeId);
        if (piece is ConvexPiece volume)
            _triggers.Volumes.Remove(volume);
    }

    private static void Drain<T>(Roster<T> roster, Action<T> act)
        where T : class
    {
        foreach (var member in roster)
        {
            roster.Remove(member);
            Guard.Run(member, act);
        }
    }
}
