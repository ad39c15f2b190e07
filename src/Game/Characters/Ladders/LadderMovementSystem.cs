/*
 * Moves whoever has PlayerInLadder by turning the stick into a velocity along the ladder's own
 * axes and handing it to CharacterMovement.Climb. CharacterMovementSystem skips such a body, so
 * this is what drives it until the component is removed.
 */
using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.Characters.Movement;

namespace Brindlecove.Game.Characters.Ladders;

/// <summary>Pushing towards the ladder climbs it, pulling away goes down and steps off at the foot, and a jump lets go.</summary>
public sealed class LadderMovementSystem : GameSystem
{
    protected override void Run()
    {
        var input = Events.PlayerInput;
        foreach (var climber in World.With<RefComponent<CharacterMovement>, PlayerInLadder>())
        {
            var ladder = climber.Get<PlayerInLadder>().Ladder;
            if (input.IsJumpButton || !ladder.Exists())
                climber.Del<PlayerInLadder>();
            else
                UpdateMovement(climber.Ref<CharacterMovement>(), ladder.SceneObject, input.JoystickMove.Direction);
        }
    }

    private static bool IsMoveToLadder(Vector3 player, Vector3 ladder, Vector3 move) =>
        Vector3.Angle(move.Flat, (ladder - player).Flat) < 90;

    private static Vector3 Descent(CharacterMovement movement, float effort)
    {
        // The walking system does not feel the ground for a climber, so without this call
        // IsGrounded would be out of date.
        movement.Sensor.CheckGround();
        return (movement.IsGrounded ? Vector3.Back : Vector3.Down * effort) * movement.LadderSpeedDown;
    }

    private void UpdateMovement(CharacterMovement movement, SceneObject ladder, Vector2 stick)
    {
        var view = Shared.SceneData.MainCamera.SceneObject;
        var move = view.Forward * stick.Y + view.Right * stick.X;
        // Normalizing makes direction count, not how far the stick is pushed: X 0.8 and Z 0.6
        // climb at 0.6 * 3 = 1.8 and strafe at 0.8.
        var push = ladder.DirectionToLocal(move).Normalized;
        var effort = Math.Abs(push.Z);

        var climb = IsMoveToLadder(movement.SceneObject.Position, ladder.Position, move)
            ? Vector3.Up * effort * movement.LadderSpeedUp
            : Descent(movement, effort);
        movement.Climb(ladder.DirectionToWorld(climb + Vector3.Right * push.X * movement.LadderSpeedStrafe));
    }
}
