/*
 * Turns the player's input into a body velocity once a frame. For each body it feels ground and
 * water, works out the wanted walk, picks a state, updates the momentum, handles a jump and writes
 * the sum. The order matters: the state depends on fresh sensor results, and the jump is added
 * after the momentum update. CharacterMovement carries state, momentum and the jump lock from one
 * frame to the next.
 */
using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.Characters.Ladders;
using Brindlecove.Game.Weapons.Modifiers;
using Brindlecove.Game.World.Vehicles;
using static Brindlecove.Game.Characters.Movement.CharacterMovementState;

namespace Brindlecove.Game.Characters.Movement;

/// <summary>Walks, runs, jumps and swims the player, except while a ladder or a vehicle has the body.</summary>
public sealed class CharacterMovementSystem : GameSystem
{
    /// <summary>
    /// Compared with a squared length, so a push under about 0.32 metres a second is cut to zero.
    /// </summary>
    private const float FaintestForceSquared = 0.1f;

    protected override void Run()
    {
        var input = Events.PlayerInput;
        foreach (var entity in World.With<RefComponent<CharacterMovement>>())
        {
            var movement = entity.Ref<CharacterMovement>();
            if (entity.Has<PlayerInVehicle>() || entity.Has<PlayerInLadder>())
            {
                // Momentum and State are left as they are, so walking resumes from them; on a
                // ladder, Climb keeps Momentum up to date.
                movement.IsRun = false;
                continue;
            }

            movement.SpeedMod = entity.ModOf<SpeedMod>();
            UpdateMovement(movement, input);
        }
    }

    /// <summary>
    /// IsRunButton flips the run when true and keeps it when false, so it acts as a toggle. A stick
    /// at rest ends the run.
    /// </summary>
    private static void HandleRun(CharacterMovement movement, in PlayerInputData input) =>
        movement.IsRun = movement.IsRun != input.IsRunButton && input.JoystickMove.Direction != Vector2.Zero;

    /// <returns>Whether the key was let go in this frame.</returns>
    private static bool HandleJumpKeyInput(CharacterMovement movement, bool isPressed)
    {
        var wasLetGo = movement.JumpKeyIsPressed && !isPressed;
        movement.JumpKeyIsPressed = isPressed;
        if (wasLetGo)
            movement.JumpInputIsLocked = false;
        return wasLetGo;
    }

    private static CharacterMovementState DetermineControllerState(CharacterMovement movement, bool jumpWasLetGo)
    {
        if (movement.State == Jumping)
        {
            var isSpent = Time.Now - movement.CurrentJumpStartTime > movement.JumpDuration && !HasJetpack(movement);
            // Contact with the ground does not end a jump. The pass that ends it yields Rising or
            // Swimming, and the next one goes through the switch below.
            return !isSpent && !jumpWasLetGo ? Jumping
                : movement.InWater ? Swimming
                : Rising;
        }

        // The first match wins. Rising comes before the ground tests, so a body moving up is not
        // grounded while the ray still reaches the floor. IsGroundTooSteep is also true in the
        // air, so Falling must come before Sliding.
        return movement switch
        {
            { InWater: true } => Swimming,
            { IsRising: true } => Rising,
            { IsGrounded: false } => Falling,
            { IsGroundTooSteep: true } => Sliding,
            _ => Grounded,
        };
    }

    /// <summary>A jump goes on rising for as long as it is held, and no count of jumps stands in its way.</summary>
    private static bool HasJetpack(CharacterMovement movement) => movement.JumpKeyIsPressed;

    private static void Enter(CharacterMovement movement, CharacterMovementState next)
    {
        // Grounded to Sliding passes this test, Sliding to Grounded does not.
        // SavedMovementVelocity still holds the previous pass's walk here.
        if (movement.IsGroundedState && next != Grounded && next != movement.State)
            movement.KeepWalkingVelocity();
        movement.State = next;
    }

    private static void WearOffForce(CharacterMovement movement)
    {
        // At a friction of 25, a frame of 0.1 seconds takes 2.5 off the push.
        var force = Vector3.MoveTowards(movement.Force, Vector3.Zero, movement.ForceFriction * Time.Delta);
        movement.Force = force.LengthSquared() < FaintestForceSquared ? Vector3.Zero : force;
    }

    private void UpdateMovement(CharacterMovement movement, in PlayerInputData input)
    {
        var sensor = movement.Sensor;
        HandleRun(movement, input);
        var jumpWasLetGo = HandleJumpKeyInput(movement, input.IsJumpButton);
        sensor.CheckGround();
        sensor.CheckWater();

        // Needs both checks above: WithoutShoving returns the walk unchanged until CheckGround has
        // run once, and the speed depends on InWater.
        var wanted = sensor.WithoutShoving(CalculateMovementVelocity(movement, input.JoystickMove.Direction));
        Enter(movement, DetermineControllerState(movement, jumpWasLetGo));
        movement.UpdateMomentum(wanted);
        HandleJumping(movement);

        // Takes effect at the next CheckGround. In the air or under a push the ray stays short, so
        // the body is not drawn back to the ground.
        sensor.IsUsingExtendedSensorRange = movement.IsGroundedState && movement.Force.IsNearZero;
        WearOffForce(movement);

        movement.SavedMovementVelocity = wanted;
        // In the other states the stick acts only through UpdateMomentum.
        movement.SavedVelocity = movement.Momentum + (movement.State is Grounded or Swimming ? wanted : Vector3.Zero);
        movement.WriteVelocity();
    }

    private Vector3 CalculateMovementVelocity(CharacterMovement movement, Vector2 stick)
    {
        // A swimmer goes where the eyes look, up and down as well.
        var frame = movement.InWater ? Shared.SceneData.MainCamera.SceneObject : movement.SceneObject;
        // Clamping keeps a diagonal from being faster: a stick at (1, 1) has length 1.41 and is
        // cut to 1.
        var direction = (frame.Right * stick.X + frame.Forward * stick.Y).ClampLength(1);
        return direction
            * movement.MovementSpeed
            * movement.SpeedMod
            * (movement.IsRun ? movement.RunSpeedMultiplier : 1);
    }

    private void HandleJumping(CharacterMovement movement)
    {
        if (movement.IsGrounded || movement.InWater)
            movement.CurrentJumpCount = 0;

        // Without a map config the comparison with null is false, and HasJetpack alone decides.
        var hasJumpLeft = movement.CurrentJumpCount < Shared.CurrentMapConfig?.PlayerJumpCount || HasJetpack(movement);
        if (!hasJumpLeft || !movement.JumpKeyIsPressed || movement.JumpInputIsLocked)
            return;

        // Entered before the jump speed is added, so KeepWalkingVelocity works on momentum without
        // it.
        Enter(movement, Jumping);
        movement.CurrentJumpCount++;
        movement.Momentum += movement.Up * movement.JumpSpeed;
        movement.CurrentJumpStartTime = Time.Now;
        movement.JumpInputIsLocked = true;
    }
}
