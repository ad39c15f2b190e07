/*
 * Parks the fleet in two rows, turned at an angle to the camera, and keeps the drivers visible.
 */
using Brindlecove.Content.Vehicles;

namespace Brindlecove.Gallery.Scenes;

/// <summary>Every vehicle with its driver aboard, at its true size.</summary>
internal sealed class FleetParade : Exhibit
{
    private const int PerRow = 4;

    protected override void Build(Scene scene)
    {
        AddGround(scene);
        AddCamera(scene, new Vector3(0, 12, -26), new Vector3(0, 1.2f, 4.5f), new Camera { FieldOfView = 26 });
        foreach (var (i, template) in Fleet.All.Index())
        {
            // The first four stand at x = -8.1 to 8.1, and the rest 10 behind with wider gaps,
            // from -9.8.
            var place = i < PerRow ? new Vector3((i - 1.5f) * 5.4f, 0, 0) : new Vector3((i - 5.4f) * 7, 0, 10);
            var vehicle = scene.Place(template, place, yaw: 215);
            // Repeated each frame, so a driver that gets hidden is shown again.
            EveryFrame(scene, () => vehicle.RequireChild("Driver").SetActive(true));
        }
    }
}
