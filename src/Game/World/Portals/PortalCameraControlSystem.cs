/*
 * Poses each linked portal's partner camera from the main camera and refreshes the portal's viewer
 * distance.
 */
namespace Brindlecove.Game.World.Portals;

public sealed class PortalCameraControlSystem : GameSystem
{
    protected override void Run()
    {
        foreach (var portal in World.With<RefComponent<Portal>>())
            portal.Ref<Portal>().Follow(Shared.SceneData.MainCamera);
    }
}
