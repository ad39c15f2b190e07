using Jitter2.Dynamics;

namespace Brindlecove.Engine.Physics;

// Keeping a body and its object together. When the game moves the object, the colliders go there at once for casts to
// find, but the move only counts at the next frame or step: one that is taken back meanwhile never happened.
public sealed partial class Body
{
    // A kinematic body that goes faster than this was put somewhere, and must not hurl what it touches.
    private const float FastestCarry = 60;
    private const float FastestCarrySpin = 30;
    private const int StepsToSettle = 30;

    private Pose _previous;
    private Pose _simulated;

    // The object's pose as last written to it or taken from it.
    private Pose _agreed;

    // Only a kinematic body is carried, so only one is given room for where it is bound.
    private Carriage? _carriage;
    private int _movedAtStep;

    /// <summary>Where the object would be for the colliders to be where they now are.</summary>
    internal Pose Placed { get; private set; }

    /// <summary>A kinematic body's object has moved since its way was last planned.</summary>
    internal bool HasUnplannedMove => IsKinematic && Rigid is not null && !Pose.Of(SceneObject).IsNear(_agreed);

    internal Vector3 VelocityBeforeStep { get; private set; }

    internal bool MayHaveMoved => _movedAtStep >= Simulation.Current.StepCount - 1;

    /// <summary>
    /// Shifts the body without changing its speed, and a kinematic one without dragging or pushing anything: the way to
    /// move a lift and its riders together.
    /// </summary>
    public void MoveBy(Vector3 offset)
    {
        SceneObject.Position += offset;
        (_previous, _simulated, _agreed) = (
            _previous.Shifted(offset),
            _simulated.Shifted(offset),
            _agreed.Shifted(offset)
        );
        if (_carriage is { } carriage)
            carriage.Goal = carriage.Goal.Shifted(offset);
        if (Synced() is not null)
            Disturb();
    }

    /// <summary>Makes the game's move of a free body's object count.</summary>
    internal void AcceptMove()
    {
        if (IsKinematic || Rigid is not { } rigid || Placed == _simulated)
            return;

        // The player is turned every frame, and must glide on between steps all the same.
        _previous = new Pose(
            Placed.Position == _simulated.Position ? _previous.Position : Placed.Position,
            Placed.Rotation == _simulated.Rotation ? _previous.Rotation : Placed.Rotation
        );
        _agreed = Pose.Of(SceneObject);
        JumpTo(rigid, Placed);
    }

    /// <summary>Works out where a kinematic body is to be after this frame's steps.</summary>
    /// <param name="seconds">How long its object took over the move that it has made.</param>
    /// <param name="lead">How far past that move the steps reach. Allowing for it keeps the speed even.</param>
    internal void PlanCarry(float seconds, float lead)
    {
        if (!IsKinematic || Rigid is not { } rigid || _carriage is not { } carriage)
            return;

        var pose = Pose.Of(SceneObject);
        var motion = pose.IsNear(_agreed) ? default : _agreed.MotionTo(pose, MathF.Max(seconds, 1e-6f));
        var isJump = motion.Velocity.Length() > FastestCarry || motion.Spin.Length() > FastestCarrySpin;
        if (motion != default && (isJump || carriage.StartedAtStep == Simulation.Current.StepCount))
        {
            motion = default;
            JumpTo(rigid, pose);
        }
        (_agreed, carriage.Goal) = (pose, pose.Advanced(motion, lead));
    }

    /// <summary>Sets a kinematic body going for one step. False once it has stood still for a while.</summary>
    internal bool Carry(int stepsLeft)
    {
        if (!IsKinematic || Rigid is not { } rigid || _carriage is not { } carriage)
            return false;

        if (!_simulated.IsNear(carriage.Goal))
        {
            var motion = _simulated.MotionTo(carriage.Goal, stepsLeft * Time.Step);
            rigid.MotionType = MotionType.Kinematic;
            (rigid.Velocity, rigid.AngularVelocity) = (motion.Velocity, motion.Spin);
            Place(rigid, _simulated);
            _movedAtStep = Simulation.Current.StepCount;
            return true;
        }

        if (rigid.MotionType == MotionType.Static)
            return false;
        (rigid.Velocity, rigid.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        if (Simulation.Current.StepCount - _movedAtStep > StepsToSettle)
            rigid.MotionType = MotionType.Static;
        return true;
    }

    internal void BeginStep() => VelocityBeforeStep = Velocity;

    internal void EndStep(RigidBody rigid)
    {
        Quaternion rotation = rigid.Orientation;
        _previous = _simulated;
        _simulated = Placed = new Pose((Vector3)rigid.Position - rotation * Pivot, rotation);
        if (!IsKinematic)
            _movedAtStep = Simulation.Current.StepCount;
        else if (!Placed.IsNear(_agreed))
            NoteChange();
    }

    /// <summary>Has the object shown where the body is now, rather than on its way there.</summary>
    internal void SkipBlend() => _previous = _simulated;

    /// <summary>Puts the object between the last two steps. False once the body has stopped.</summary>
    internal bool MoveObject(float blend)
    {
        if (IsKinematic || Rigid is null)
            return false;

        var isMoving = _movedAtStep == Simulation.Current.StepCount;
        _agreed = Pose.Mix(_previous, _simulated, isMoving ? blend : 1);
        SceneObject.SetPose(_agreed.Position, _agreed.Rotation);
        return isMoving;
    }

    protected internal override void OnMoved()
    {
        if (IsKinematic || !Simulation.Current.IsMovingObjects)
            NoteChange();
        else
            Simulation.Current.NoteDraggedAlong(this);
    }

    private void StartFromObject(RigidBody rigid)
    {
        _previous = _simulated = _agreed = Placed = Pose.Of(SceneObject);
        VelocityBeforeStep = Vector3.Zero;
        _movedAtStep = Simulation.Current.StepCount;
        if (IsKinematic)
            (_carriage ??= new Carriage()).Start(Placed, _movedAtStep);
        (rigid.Position, rigid.Orientation) = (Placed.ToWorld(Pivot), Placed.Rotation);
    }

    private void FollowObject(RigidBody rigid)
    {
        var pose = Pose.Of(SceneObject);
        if (!IsKinematic)
            pose = new Pose(
                pose.IsAt(_agreed) ? _simulated.Position : pose.Position,
                pose.IsTurnedLike(_agreed) ? _simulated.Rotation : pose.Rotation
            );
        Place(rigid, pose);
        Simulation.Current.NoteMoved(this);
    }

    /// <summary>Moves the colliders and nothing else: no one wakes, and no contact is lost.</summary>
    private void Place(RigidBody rigid, Pose pose)
    {
        if (pose == Placed)
            return;
        Placed = pose;
        (rigid.Data.Position, rigid.Data.Orientation) = (pose.ToWorld(Pivot), pose.Rotation);
        foreach (var piece in rigid.Shapes)
            rigid.World.DynamicTree.Update(piece);
    }

    private void JumpTo(RigidBody rigid, Pose pose)
    {
        // The solver only does all that a move calls for when it sees a change.
        (rigid.Data.Position, rigid.Data.Orientation) = (_simulated.ToWorld(Pivot), _simulated.Rotation);
        (rigid.Position, rigid.Orientation) = (pose.ToWorld(Pivot), pose.Rotation);
        _simulated = Placed = pose;
        Disturb();
    }

    private void Disturb()
    {
        _movedAtStep = Simulation.Current.StepCount;
        Wake();
        if (IsKinematic)
            foreach (var collider in Colliders)
                collider.WakeNeighbours();
    }

    private sealed class Carriage
    {
        /// <summary>Where the steps of this frame are to bring it.</summary>
        public Pose Goal;

        public int StartedAtStep;

        public void Start(Pose pose, int step) => (Goal, StartedAtStep) = (pose, step);
    }
}
