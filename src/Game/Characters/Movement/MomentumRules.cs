/*
 * Each call of UpdateMomentum works out a character's new momentum from the old one. Swimming only
 * brakes it; otherwise Horizontal handles the part across Up, UpwardSpeed the part along it, and
 * while sliding DownTheSlope bends their sum along the ground. KeepWalkingVelocity is a separate
 * step for take-off. Only Momentum is written.
 */
using static Brindlecove.Game.Characters.Movement.CharacterMovementState;

namespace Brindlecove.Game.Characters.Movement;

/// <summary>What gravity, friction and the stick do to a character's momentum in each state.</summary>
internal static class MomentumRules
{
    private const float SteeringAboveWalkingSpeed = 0.25f;

    extension(CharacterMovement movement)
    {
        /// <param name="wanted">The velocity that the stick asks for.</param>
        public void UpdateMomentum(Vector3 wanted)
        {
            if (movement.State == Swimming)
            {
                movement.Momentum = Slowed(movement.Momentum, movement.WaterFriction);
                return;
            }

            var momentum = Horizontal(movement, wanted) + movement.Up * UpwardSpeed(movement);
            movement.Momentum = movement.State == Sliding ? DownTheSlope(movement, momentum) : momentum;
        }

        /// <summary>As the feet leave the ground, walking becomes momentum: as much of it as is not there already.</summary>
        public void KeepWalkingVelocity()
        {
            var walk = movement.SavedMovementVelocity;
            // Clamped at both ends: with a walk of 5, momentum of 3 along it gains 2, momentum of
            // 8 gains nothing, and momentum of -2 gains the full 5.
            var already = Math.Clamp(Vector3.Dot(movement.Momentum, walk.Normalized), 0, walk.Length());
            movement.Momentum += walk - walk.Normalized * already;
        }
    }

    private static float UpwardSpeed(CharacterMovement movement)
    {
        var speed = Vector3.Dot(movement.Momentum, movement.Up) - movement.Gravity * Time.Delta;
        // On the ground gravity cannot pile up, yet a push upwards survives. Jumping holds the
        // full JumpSpeed against gravity for as long as the state lasts.
        return movement.State switch
        {
            Grounded => Math.Max(speed, 0),
            Jumping => movement.JumpSpeed,
            _ => speed,
        };
    }

    private static Vector3 Horizontal(CharacterMovement movement, Vector3 wanted)
    {
        var horizontal = movement.Momentum.OnPlane(movement.Up);
        if (movement.State == Grounded)
            return Slowed(horizontal, movement.GroundFriction);
        if (movement.State != Sliding)
            return Slowed(SteeredInAir(movement, horizontal, wanted), movement.AirFriction);

        // The level part of the slope's normal points downhill. Taking that direction out of the
        // stick's wish leaves only sideways steering.
        var downhill = movement.Sensor.HitNormal.OnPlane(movement.Up).Normalized;
        return Slowed(horizontal + wanted.OnPlane(downhill) * Time.Delta, movement.AirFriction);
    }

    private static Vector3 SteeredInAir(CharacterMovement movement, Vector3 horizontal, Vector3 wanted)
    {
        var control = movement.AirControlRate * Time.Delta;
        if (horizontal.Length() <= movement.MovementSpeed)
            return (horizontal + wanted * control).ClampLength(movement.MovementSpeed);

        // Beyond walking speed the stick may turn the flight or slow it, but not add to it.
        var steering = Vector3.Dot(wanted, horizontal) > 0 ? wanted.OnPlane(horizontal) : wanted;
        return horizontal + steering * control * SteeringAboveWalkingSpeed;
    }

    private static Vector3 DownTheSlope(CharacterMovement movement, Vector3 momentum)
    {
        var (up, normal) = (movement.Up, movement.Sensor.HitNormal);
        var slide = momentum.OnPlane(normal);
        if (Vector3.Dot(slide, up) > 0)
            slide = slide.OnPlane(up);
        // Normalized, so SlideGravity pulls as hard on a gentle slope as on a steep one.
        return slide + (-up).OnPlane(normal).Normalized * movement.SlideGravity * Time.Delta;
    }

    /// <summary>
    /// Takes off a fixed amount of speed and stops at zero: with friction 100 and a frame of 0.02
    /// s, 5 becomes 3 and 1.5 becomes 0.
    /// </summary>
    private static Vector3 Slowed(Vector3 velocity, float friction) =>
        Vector3.MoveTowards(velocity, Vector3.Zero, friction * Time.Delta);
}
