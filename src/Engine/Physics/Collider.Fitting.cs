using Jitter2.Collision.Shapes;

namespace Brindlecove.Engine.Physics;

// Keeping the solver's pieces in step with the collider. Changes are only noted; Sync carries them out.
public abstract partial class Collider
{
    // A convex collider has its one piece, and a mesh one a piece for each triangle, in a list made only for it, so
    // that a shot or a spark makes no list for its piece.
    private ConvexPiece? _piece;
    private List<RigidBodyShape> _triangles = SharedEmpty.List<RigidBodyShape>();
    private Vector3 _scale;
    private bool _isInvalid;
    private bool _wasFittedAsTrigger;
    private int _fittedAtStep;

    /// <summary>New each time the collider is switched on, so that what it touched before counts afresh.</summary>
    internal int Id { get; private set; }

    /// <summary>The body that it was last fitted to.</summary>
    internal Body? Host { get; private set; }

    /// <summary>From the host's object, or in the world.</summary>
    internal Pose Offset { get; private set; }

    /// <summary>
    /// Its size as set now, at the scale it was last fitted at. Worked out when read, for shots and sparks to carry no
    /// copy of what their pieces hold.
    /// </summary>
    internal Convex Form => FormAt(_scale);

    internal bool MayHaveMoved => _fittedAtStep >= Simulation.Current.StepCount - 1 || Host is { MayHaveMoved: true };

    internal void Invalidate()
    {
        _isInvalid = true;
        NoteChange();
    }

    internal void NoteChange()
    {
        if (IsRunning)
            Simulation.Current.ChangedColliders.Add(this);
    }

    internal void Sync()
    {
        // A hook may cast while a tree is only half switched on.
        var body = Body is { Rigid: not null } running ? running : null;
        var offset = body is null ? PoseByObject() : Pose.Of(body.SceneObject).ToLocal(PoseByObject());
        var scale = OwnScale();
        if (!_isInvalid && body == Host && offset.IsNear(Offset) && scale.IsNear(_scale))
            return;

        if (body != Host)
        {
            LeaveHost();
            Host = body;
            body?.Colliders.Add(this);
        }
        (Offset, _scale, _isInvalid) = (offset, scale, false);

        // A free body's centre of mass depends on all its colliders, so it fits them itself.
        if (body is { IsKinematic: false })
            body.Invalidate();
        else
            Fit();
    }

    internal void Fit()
    {
        var simulation = Simulation.Current;
        var offset = Offset.Shifted(-Host?.Pivot ?? Vector3.Zero);
        var triangles = TrianglesAt(offset, _scale);
        if (triangles is null && _piece is { } fitted && _wasFittedAsTrigger == IsTrigger)
        {
            fitted.Set(Form, offset);
            simulation.Refresh(fitted);
        }
        else
            ReplacePieces(triangles, offset);

        _fittedAtStep = simulation.StepCount;
        WakeNeighbours();
    }

    internal void WakeNeighbours()
    {
        if (IsTrigger)
            return;
        if (_piece is not null)
            Simulation.Current.WakeAround(_piece);
        foreach (var piece in _triangles)
            Simulation.Current.WakeAround(piece);
    }

    internal void LeaveHost()
    {
        RemovePieces();
        Host?.Colliders.Remove(this);
        if (Host is { IsKinematic: false })
            Host.Invalidate();
        Host = null;
        Invalidate();
    }

    protected override void OnEnabled()
    {
        Id = Simulation.Current.NextColliderId();
        Running<Collider>.All.Add(this);
        Invalidate();
    }

    protected override void OnDisabled()
    {
        Simulation.Current.NoteSwitchedOff(this);
        LeaveHost();
        Running<Collider>.All.Remove(this);
        Simulation.Current.ChangedColliders.Remove(this);
    }

    protected internal override void OnMoved()
    {
        if (!Simulation.Current.IsMovingObjects)
            NoteChange();
    }

    protected internal override void OnReparented() => NoteChange();

    protected internal override void OnLayerChanged() => Invalidate();

    /// <summary>Null for a convex collider.</summary>
    private protected virtual TriangleMesh? TrianglesAt(Pose pose, Vector3 scale) => null;

    private void ReplacePieces(TriangleMesh? triangles, Pose offset)
    {
        RemovePieces();
        _wasFittedAsTrigger = IsTrigger;
        if (triangles is null)
        {
            _piece = Simulation.Current.TakePiece(this);
            _piece.Set(Form, offset);
            Simulation.Current.Add(_piece, Host);
            return;
        }

        if (_triangles.Capacity == 0)
            _triangles = new(triangles.Indices.Length);
        else
            _triangles.EnsureCapacity(triangles.Indices.Length);
        for (var index = 0; index < triangles.Indices.Length; index++)
            _triangles.Add(new TrianglePiece(this, triangles, index));
        Simulation.Current.Add(_triangles, Host);
    }

    private void RemovePieces()
    {
        if (_piece is not null)
            Simulation.Current.Remove(_piece);
        _piece = null;
        if (_triangles.Count == 0)
            return;
        Simulation.Current.Remove(_triangles);
        _triangles.Clear();
    }
}
