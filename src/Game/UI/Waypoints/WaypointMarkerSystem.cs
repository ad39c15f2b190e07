using Brindlecove.Engine.Graphics;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.UI.Waypoints;

/// <summary>
/// Keeps each marker over its target or, while that is out of sight, at the edge of the room that the screen leaves
/// markers.
/// </summary>
public sealed class WaypointMarkerSystem : EcsSystem
{
    // Where this frame's markers at the edge went, so that the next one there steps past them.
    private readonly List<Vector2> _onEdge = [];
    private readonly MarkerRoom _room = new();

    protected override void Run()
    {
        if (Facade.UI is not { } ui || Camera.Main is not { } camera)
            return;

        _onEdge.Clear();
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
            view.Place(Settle(onEdge, room, view.Spacing * scale), pixel - onEdge);
    }

    /// <summary>
    /// Two targets off to one side would clamp to one spot and hide each other, so a marker steps along the edge,
    /// towards its middle, past those already placed there.
    /// </summary>
    private Vector2 Settle(Vector2 place, Rect room, float spacing)
    {
        var isSide = place.X <= room.Min.X || place.X >= room.Max.X;
        var along = isSide ? Vector2.UnitY : Vector2.UnitX;
        var inwards = Vector2.Dot(room.Center - place, along) >= 0 ? along : -along;
        for (var steps = 0; steps <= _onEdge.Count && IsTaken(place, spacing); steps++)
            place = Vector2.Clamp(place + inwards * spacing, room.Min, room.Max);
        _onEdge.Add(place);
        return place;
    }

    private bool IsTaken(Vector2 place, float spacing)
    {
        foreach (var other in _onEdge)
            if (MathF.Abs(other.X - place.X) < spacing && MathF.Abs(other.Y - place.Y) < spacing)
                return true;
        return false;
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
