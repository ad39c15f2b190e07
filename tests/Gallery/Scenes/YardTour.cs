/*
 * Moves one camera through the empty Yard from a callback run each frame, which takes the stops in
 * list order and starts over after the last.
 */
using Brindlecove.Content.Maps;
using Brindlecove.Content.Maps.Yard;

namespace Brindlecove.Gallery.Scenes;

/// <summary>The empty yard from a player's height, at another place every two seconds.</summary>
internal sealed class YardTour : Exhibit
{
    private static readonly Spot[] Stops =
    [
        YardPlaces.Spawn,
        YardPlaces.Poolside,
        YardPlaces.StartLine,
        YardPlaces.SlideTop,
        .. YardPlaces.QuestGivers,
        .. YardPlaces.PickUps,
    ];

    protected override void Build(Scene scene)
    {
        scene.Place(YardScenery.Template);
        var eye = AddCamera(scene, Vector3.Zero, Vector3.Forward).SceneObject;
        var seconds = 0f;
        EveryFrame(
            scene,
            () =>
            {
                seconds += Time.Delta;
                // Dropping the fraction holds a stop for two seconds: 3.9 s gives index 1 and 4 s
                // gives 2.
                var stop = Stops[(int)(seconds / 2) % Stops.Length];
                eye.SetLocalPose(stop.Position + Vector3.Up * 1.8f, stop.Rotation);
            }
        );
    }
}
