using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.Characters.Movement;

public enum CharacterMovementState
{
    Grounded,
    Sliding,
    Falling,
    Rising,
    Jumping,
    Swimming,
}

/// <summary>
/// The tuning and the state of a body that walks. It ignores the world's gravity: its velocity is written every frame.
/// Speeds are in metres a second, and frictions are the speed lost in a second.
/// </summary>
public sealed class CharacterMovement : AEcsComponent<CharacterMovement>
{
    private bool _isAdjusting;
    private bool _hasStepped;

    public float WalkSpeed { get; init; } = 10;
    public float SwimSpeed { get; init; } = 7;
    public float RunSpeedMultiplier { get; init; } = 1.4f;
    public float JumpSpeed { get; init; } = 10;
    public float JumpDuration { get; init; } = 0.2f;
    public float AirControlRate { get; init; } = 2;
    public float ForceFriction { get; init; } = 25;
    public float AirFriction { get; init; } = 0.5f;
    public float WaterFriction { get; init; } = 25;
    public float GroundFriction { get; init; } = 100;
    public float LadderSpeedUp { get; init; } = 3;
    public float LadderSpeedDown { get; init; } = 3;
    public float LadderSpeedStrafe { get; init; } = 1;
    public float Gravity { get; init; } = 30;
    public float SlideGravity { get; init; } = 5;

    /// <summary>The steepest ground that can be walked on, in degrees.</summary>
    public float SlopeLimit { get; init; } = 80;

    public CharacterMovementSensor Sensor => field ??= SceneObject.Require<CharacterMovementSensor>();
    public Body Body => field ??= SceneObject.Require<Body>();

    /// <summary>A push from outside, as a velocity that wears off.</summary>
    public Vector3 Force { get; set; }

    /// <summary>The velocity that outlasts the stick: falls, jumps and slides.</summary>
    public Vector3 Momentum { get; set; }

    public CharacterMovementState State { get; internal set; }
    public bool IsRun { get; internal set; }
    public float SpeedMod { get; internal set; } = 1;
    public float CurrentJumpStartTime { get; internal set; }
    public int CurrentJumpCount { get; internal set; }

    /// <summary>The body's own velocity, without pushes and without following the ground.</summary>
    public Vector3 SavedVelocity { get; internal set; }

    /// <summary>The velocity that the stick asks for, whether or not the body can follow it.</summary>
    public Vector3 SavedMovementVelocity { get; internal set; }

    public float MovementSpeed => InWater ? SwimSpeed : WalkSpeed;
    public bool InWater => Sensor.InWater;
    public bool IsGrounded => Sensor.IsGrounded && !InWater;
    public bool IsGroundTooSteep => !IsGrounded || Vector3.Angle(Sensor.HitNormal, Up) > SlopeLimit;

    internal Vector3 Up => SceneObject.Up;
    internal bool IsRising => Vector3.Dot(Momentum, Up) > 0.001f;
    internal bool IsGroundedState => State is CharacterMovementState.Grounded or CharacterMovementState.Sliding;

    internal bool JumpKeyIsPressed { get; set; }

    /// <summary>From the start of a jump until the key is let go, so that one press makes one jump.</summary>
    internal bool JumpInputIsLocked { get; set; }

    internal void WriteVelocity()
    {
        Body.Velocity = SavedVelocity + Force + Sensor.CurrentGroundAdjustmentVelocity;
        (_isAdjusting, _hasStepped) = (Sensor.IsGrounded, false);
    }

    /// <summary>The climber leaves a ladder with the speed of the climb, not with that of a fall which it broke.</summary>
    internal void Climb(Vector3 velocity)
    {
        Body.Velocity = Momentum = velocity;
        _isAdjusting = false;
    }

    /// <summary>The ground adjustment is for one step. Left on through a long frame, it would throw the body into the air.</summary>
    protected override void OnPhysicsStep()
    {
        if (_isAdjusting && _hasStepped)
            EndAdjustment();
        _hasStepped = true;
    }

    private void EndAdjustment()
    {
        _isAdjusting = false;
        if (!Body.IsKinematic)
            Body.Velocity = Body.Velocity.OnPlane(Up) + (SavedVelocity + Force).Along(Up);
    }
}
