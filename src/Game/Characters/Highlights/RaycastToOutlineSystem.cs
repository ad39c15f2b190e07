using Brindlecove.Game.Characters.Looking;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.World.Vehicles;

namespace Brindlecove.Game.Characters.Highlights;

/// <summary>Asks for an outline round what the player looks at, unless the player is driving.</summary>
public sealed class RaycastToOutlineSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var player in World.With<ControlledByPlayer, CameraRaycastData>().Without<PlayerInVehicle>())
            if (player.Get<CameraRaycastData>().Entity is var seen && seen.HasRef<OutlineComponent>())
                seen.Set<OutlineRequest>();
    }
}
