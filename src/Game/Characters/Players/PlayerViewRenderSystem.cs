using Brindlecove.Game.World.Vehicles;

namespace Brindlecove.Game.Characters.Players;

/// <summary>Shows the player's figure only at the wheel, where the view is from outside.</summary>
public sealed class PlayerViewRenderSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<RefComponent<Player>, RefComponent<VehicleDriver>>())
            entity.Ref<Player>().MeshRenderer?.Enabled = entity.Ref<VehicleDriver>().VehicleControlled.Exists();
    }
}
