using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.UI.Waypoints;

/// <summary>Keeps each marker over its target or, while that is out of sight, at the nearest edge of the screen.</summary>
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
                UpdateView(view, marker.Target.Position + marker.Offset, camera, Bounds(ui), ui.Canvas.ScaleFactor);
        }
    }

    // The markers keep to their holder's area, so that one at the edge stays clear of the buttons round the screen.
    private static Rect Bounds(UIMain ui) =>
        ui.WaypointMarkersHolder.Find<Widget>() is { } area
            ? area.ScreenRect
            : Rect.Around(Display.Center, Display.Size);

    private void UpdateView(WaypointMarkerView view, Vector3 point, Camera camera, Rect bounds, float scale)
    {
        view.ShowDistance(Vector3.Distance(camera.SceneObject.Position, point));

        var room = Rect.Around(bounds.Center, bounds.Size - view.Widget.Size * scale);
        var projected = camera.WorldToScreen(point);
        var pixel = projected.AsVector2();
        if (projected.Z < 0)
            PlaceBehind(view, room, mirrored: pixel, scale);
        else if (Vector2.GreaterThanAll(pixel, room.Min) && Vector2.LessThanAll(pixel, room.Max))
            view.Place(pixel, toTarget: null);
        else
        {
            var onEdge = Vector2.Clamp(pixel, room.Min, room.Max);
            view.Place(Settle(onEdge, room, view.Spacing * scale), pixel - onEdge);
        }
    }

    // Goes out to the edge on the side to which the player should turn; for a target dead astern, the bottom one.
    private void PlaceBehind(WaypointMarkerView view, Rect room, Vector2 mirrored, float scale)
    {
        var way = Display.Center - mirrored;
        if (way.LengthSquared() < 1)
            way = -Vector2.UnitY;
        var shares = Vector2.Abs(way) / (room.Size / 2);
        view.Place(Settle(room.Center + way / MathF.Max(shares.X, shares.Y), room, view.Spacing * scale), way);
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
