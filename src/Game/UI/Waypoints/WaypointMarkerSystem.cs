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

    protected override void Run()
    {
        if (Facade.UI is not { } ui || Camera.Main is not { } camera)
            return;

        _onEdge.Clear();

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

        var room = MarkerRoom.For(view.Widget, scale);
        var projected = camera.WorldToScreen(point);
        // Behind the camera the projection comes out mirrored through the middle of the screen. Its signs changed, such
        // a target goes to the left or the bottom edge, most often to the corner between, unless it lies far to a side.
        var pixel = projected.Z < 0 ? -projected.AsVector2() : projected.AsVector2();
        if (Vector2.GreaterThanAll(pixel, room.Min) && Vector2.LessThanAll(pixel, room.Max))
            view.Place(pixel, toTarget: null);
        else
        {
            var onEdge = Vector2.Clamp(pixel, room.Min, room.Max);
            view.Place(Settle(onEdge, room, view.Spacing * scale), pixel - onEdge);
        }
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
