/*
 * Starts a boost when the jump button is down and JumpComponent allows it, then adds the fading
 * rest of that boost each frame. The additions rely on a velocity written afresh every frame; on a
 * kept one they would pile up.
 */
using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.Characters.Ladders;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.World.Vehicles;

namespace Brindlecove.Game.Characters.Jumps;

/// <summary>Adds to the velocity that the movement system has just written, so it must run after that.</summary>
public sealed class PlayerJumpSystem : EcsSystem
{
    protected override void Run()
    {
        var jumpers = World.With<RefComponent<Player>, RefComponent<JumpComponent>>();
        foreach (var entity in jumpers.Without<PlayerInVehicle>().Without<PlayerInLadder>())
        {
            var jump = entity.Ref<JumpComponent>();
            // A held button starts the next boost once JumpCooldown has passed, until JumpCount is
            // reached.
            if (Events.PlayerInput.IsJumpButton && jump.CanJump)
                (jump.CurrentJumpCount, jump.CurrentJumpTime) = (jump.CurrentJumpCount + 1, 0);
            if (jump.IsJumping)
                UpdateJumping(jump, entity.Ref<Player>());
        }
    }

    private static void UpdateJumping(JumpComponent jump, Player player)
    {
        jump.CurrentJumpTime += Time.Delta;
        // With force 10 and time 1, 0.25 seconds in adds 7.5.
        if (jump.CurrentJumpTime < jump.JumpTime)
            player.Body.Velocity += Vector3.Up * jump.JumpForce * (1 - jump.CurrentJumpTime / jump.JumpTime);
        else if (player.IsGrounded || player.IsInWater)
            (jump.CurrentJumpCount, jump.CurrentJumpTime) = (0, 0);
    }
}
