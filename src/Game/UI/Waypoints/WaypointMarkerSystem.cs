/*
 * Spawns one view for each target with a WaypointMarker, then places the views on every run. The
 * view's entity points back to its target through WaypointMarkerHolder, and a tag on the target
 * keeps a second view from being spawned.
 */
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.UI.Waypoints;

/// <summary>Keeps each marker over its target or, while that is out of sight, at the edge of the screen.</summary>
public sealed class WaypointMarkerSystem : EcsSystem
{
    protected override void Run()
    {
        if (Facade.UI is not { } ui || Camera.Main is not { } camera)
            return;

        foreach (var target in World.With<WaypointMarker>().Without<WasSpawnWaypointMarkerView>())
            SpawnView(target, ui);

        foreach (var entity in World.With<RefComponent<WaypointMarkerView>, WaypointMarkerHolder>())
        {
            var (view, target) = (entity.Ref<WaypointMarkerView>(), entity.Get<WaypointMarkerHolder>().Entity);
            // A view is hidden, not destroyed, when its target loses the marker or is tagged as
            // hidden, so it can come back without a new spawn.
            var shows = target.TryGet<WaypointMarker>(out var marker) && !target.Has<HideWaypointMarkerView>();
            view.SceneObject.SetActive(shows);
            if (!shows)
                continue;
            // Read anew on each run, so the view follows a moving target.
            var point = marker.Target.Position + marker.Offset;
            view.Place(MarkerSpot.Of(point, camera, view.Widget, ui.Canvas.ScaleFactor));
            view.ShowDistance(camera.SceneObject.Position, point);
        }
    }

    private void SpawnView(Entity target, UIMain ui)
    {
        var view = target.Get<WaypointMarker>().ViewPrefab.Spawn(ui.WaypointMarkersHolder);
        var entity = EcsFactory.RegisterInEcs(view, World);
        entity.Set(new WaypointMarkerHolder(target));
        EcsFactory.SetParent(entity, target);
        // Without this tag the first loop of Run would spawn another view for the target every
        // time.
        target.Set<WasSpawnWaypointMarkerView>();
    }
}
