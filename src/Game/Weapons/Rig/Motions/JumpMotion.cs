/*
 * Turns time in the air and time since touchdown into points on the current stance's curves, which
 * the base class's springs then chase. JumpMotion works while the sensor is off the ground;
 * LandMotion watches for the sensor's return to it.
 */
using Brindlecove.Game.Characters.Movement;
using Brindlecove.Game.Weapons.Rig.Springs;

namespace Brindlecove.Game.Weapons.Rig.Motions;

/// <summary>Plays the jumping curves on the way up, and the falling ones after them or in any other fall.</summary>
public sealed class JumpMotion : FeelMotion
{
    public required CharacterMovement MovementBehaviour { get; init; }

    public override void Tick()
    {
        if (MovementBehaviour.Sensor.IsGrounded)
        {
            // Only the target is cleared; the springs stay in use, so the pose eases back.
            SetTarget(default);
            return;
        }

        var (state, time) = (State, Time.Now - MovementBehaviour.CurrentJumpStartTime);
        var isGoingUp = MovementBehaviour.State is CharacterMovementState.Rising or CharacterMovementState.Jumping;
        // With jumping curves of 0.4 s, a rise at 0.5 s reads the falling curves at 0.1 s. Once
        // the rise ends the switch point is 0, and they are read at the whole time since the jump
        // began.
        var switchPoint = isGoingUp ? state.JumpingCurves?.Duration ?? 0 : 0;
        if (time < switchPoint)
            Play(state.JumpingCurves, time);
        else
            Play(state.FallingCurves, time - switchPoint);
    }

    private void Play(ACurves? curves, float time) => Chase(curves?.At(time), curves);
}

public sealed class LandMotion : FeelMotion
{
    private float _landingTime = float.NegativeInfinity;
    /// <summary>
    /// Starting as grounded keeps a spawn on the floor from counting as a landing.
    /// </summary>
    private bool _wasGrounded = true;

    public required CharacterMovement MovementBehaviour { get; init; }

    public override void Tick()
    {
        var isGrounded = MovementBehaviour.Sensor.IsGrounded;
        if (isGrounded && !_wasGrounded)
            _landingTime = Time.Now;
        _wasGrounded = isGrounded;

        var curves = State.LandingCurves;
        Chase(curves?.At(Time.Now - _landingTime), curves);
    }
}
