using Brindlecove.Engine.Cameras;

namespace Brindlecove.Game.Characters.Players;

/// <summary>Leads from the player's entity to the view through the player's eyes.</summary>
public sealed class FPSCameraHolder : AEcsComponent<FPSCameraHolder>
{
    public required VirtualCamera Camera { get; init; }
}

/// <summary>Lets a new player see as far as the map asks.</summary>
public sealed class SpawnPlayerCameraSystem : GameSystem
{
    protected override void Run()
    {
        if (Shared.CurrentMapConfig is not { } map)
            return;
        foreach (var player in World.With<WasPlayerSpawn, RefComponent<FPSCameraHolder>>())
            player.Ref<FPSCameraHolder>().Camera.FarClip = map.PlayerFarClipPlane;
    }
}
