namespace Brindlecove.Engine.Physics;

// The steps of a frame. They run on one thread, so the same start always gives the same outcome.
internal sealed partial class Simulation
{
    private readonly Roster<Body> _movedByGame = new();
    private readonly Roster<Body> _carriers = new();
    private readonly Roster<Body> _movedBySolver = new();
    private readonly Queue<Body> _draggedAlong = new();
    private Body? _movingNow;
    private float _shownBlend = 1;
    private float _previousDelta;

    public int StepCount { get; private set; }

    /// <summary>True in the hooks and callbacks of a step.</summary>
    public bool IsStepping { get; private set; }

    /// <summary>True while objects follow their bodies, which is not a change that the solver must hear of.</summary>
    public bool IsMovingObjects => _movingNow is not null;

    public Roster<Body> PushedBodies { get; } = new();

    /// <summary>Takes the steps that are due, and leaves each object where its body is at the frame's own time.</summary>
    public static void Advance()
    {
        if (_current is not null)
            _current.TakeSteps();
        else
            while (Time.TakeStep())
                Lifecycle.BeforePhysicsStep();
    }

    public void NoteMoved(Body body) => (body.IsKinematic ? _carriers : _movedByGame).Add(body);

    /// <summary>A free body's object has moved with that of a body above it, and must be put back.</summary>
    public void NoteDraggedAlong(Body body)
    {
        if (body != _movingNow)
            _draggedAlong.Enqueue(body);
    }

    private void TakeSteps()
    {
        AcceptMoves();
        var lead = Time.Delta + Time.StepLead - Time.Step;
        foreach (var carrier in _carriers)
            carrier.PlanCarry(_previousDelta, lead);
        _previousDelta = Time.Delta;

        IsStepping = true;
        while (Time.TakeStep())
            Step();
        _triggers.Announce();
        IsStepping = false;

        ShowAt(Time.StepBlend);
    }

    private void Step()
    {
        ShowAt(1);
        Lifecycle.BeforePhysicsStep();
        AcceptMoves();
        foreach (var carrier in _carriers)
            if (!carrier.Carry(Time.StepsDue + 1) && !carrier.HasUnplannedMove)
                _carriers.Remove(carrier);
        Drain(PushedBodies, static body => body.ApplyPushes());

        foreach (var rigid in World.RigidBodies.Active)
            (rigid.Tag as Body)?.BeginStep();

        StepCount++;
        World.Step(Time.Step, multiThread: false);

        foreach (var rigid in World.RigidBodies.Active)
            if (rigid.Tag is Body body)
            {
                body.EndStep(rigid);
                _movedBySolver.Add(body);
            }
        _contacts.EndStep();
        _triggers.EndStep();
        MoveObjects(1);

        _contacts.Announce();
        _triggers.Announce();
    }

    private void AcceptMoves()
    {
        Sync();
        Drain(_movedByGame, static body => body.AcceptMove());
    }

    private void ShowAt(float blend)
    {
        if (blend == _shownBlend)
            return;
        AcceptMoves();
        MoveObjects(blend);
    }

    private void MoveObjects(float blend)
    {
        _shownBlend = blend;
        foreach (var body in _movedBySolver)
            if (!(_movingNow = body).MoveObject(blend))
                _movedBySolver.Remove(body);
        while (_draggedAlong.TryDequeue(out _movingNow))
            _movingNow.MoveObject(blend);
    }
}
