using Brindlecove.Engine.Graphics;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.UI.Waypoints;

/// <summary>
/// Keeps each marker over its target or, while that is out of sight, at the edge of the room that the screen leaves
/// markers.
/// </summary>
public sealed class WaypointMarkerSystem : EcsSystem
{
    private readonly MarkerRoom _room = new();

    protected override void Run()
    {
        if (Facade.UI is not { } ui || Camera.Main is not { } camera)
            return;

        _room.Forget();

        foreach (var target in World.With<WaypointMarker>().Without<WasSpawnWaypointMarkerView>())
            SpawnView(target, ui);

        foreach (var entity in World.With<RefComponent<WaypointMarkerView>, WaypointMarkerHolder>())
        {
            var (view, target) = (entity.Ref<WaypointMarkerView>(), entity.Get<WaypointMarkerHolder>().Entity);
            var shows = target.TryGet<WaypointMarker>(out var marker) && !target.Has<HideWaypointMarkerView>();
            view.SceneObject.SetActive(shows);
            if (shows)
                UpdateView(view, marker.Target.Position + marker.Offset, camera, ui.Canvas.ScaleFactor);
        }
    }

    private void UpdateView(WaypointMarkerView view, Vector3 point, Camera camera, float scale)
    {
        view.ShowDistance(Vector3.Distance(camera.SceneObject.Position, point));

        var room = _room.For(view.Widget, scale);
        var (pixel, onEdge) = MarkerRoom.Toward(camera, point, room);
        if (Vector2.GreaterThanAll(pixel, room.Min) && Vector2.LessThanAll(pixel, room.Max))
            view.Place(pixel, toTarget: null);
        else
            view.Place(onEdge, pixel - onEdge);
    }

    private void SpawnView(Entity target, UIMain ui)
    {
        var view = target.Get<WaypointMarker>().ViewPrefab.Spawn(ui.WaypointMarkersHolder);
        var entity = EcsFactory.RegisterInEcs(view, World);
        entity.Set(new WaypointMarkerHolder(target));
        EcsFactory.SetParent(entity, target);
        target.Set<WasSpawnWaypointMarkerView>();
    }
}
