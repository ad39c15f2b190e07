/*
 * Adds a downward step to the velocity of the player's body on each run, a small one while ground
 * or water bears it up.
 */
using Brindlecove.Game.Characters.Ladders;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.World.Vehicles;

namespace Brindlecove.Game.Characters.Spare;

/// <summary>A steady sinking, in place of a fall that gathers speed.</summary>
public sealed class GravityComponent : AEcsComponent<GravityComponent>
{
    public float GravityPower { get; init; } = 10;
}

public sealed class PlayerGravitySystem : EcsSystem
{
    private const float SpeedWhenBorneUp = 0.05f;

    protected override void Run()
    {
        var sinkers = World.With<RefComponent<Player>, RefComponent<GravityComponent>>();
        foreach (var entity in sinkers.Without<PlayerInVehicle>().Without<PlayerInLadder>())
        {
            var player = entity.Ref<Player>();
            // With a power of 10, a vertical speed of -1 becomes -11 in the air and -1.05 on the
            // ground.
            var isBorneUp = player.IsGrounded || player.IsInWater;
            player.Body.Velocity +=
                Vector3.Down * (isBorneUp ? SpeedWhenBorneUp : entity.Ref<GravityComponent>().GravityPower);
        }
    }
}
