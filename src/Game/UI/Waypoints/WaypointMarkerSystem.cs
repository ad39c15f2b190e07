using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.UI.Waypoints;

/// <summary>Keeps each marker over its target or, while that is out of sight, at the nearest edge of the screen.</summary>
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

    private static void UpdateView(WaypointMarkerView view, Vector3 point, Camera camera, Rect bounds, float scale)
    {
        view.ShowDistance(Vector3.Distance(camera.SceneObject.Position, point));

        var room = Rect.Around(bounds.Center, bounds.Size - view.Widget.Size * scale);
        var projected = camera.WorldToScreen(point);
        var pixel = projected.AsVector2();
        if (projected.Z < 0)
            PlaceBehind(view, room, mirrored: pixel);
        else if (Vector2.GreaterThanAll(pixel, room.Min) && Vector2.LessThanAll(pixel, room.Max))
            view.Place(pixel, toTarget: null);
        else
        {
            var onEdge = Vector2.Clamp(pixel, room.Min, room.Max);
            view.Place(onEdge, pixel - onEdge);
        }
    }

    // Goes out to the edge on the side to which the player should turn; for a target dead astern, the bottom one.
    private static void PlaceBehind(WaypointMarkerView view, Rect room, Vector2 mirrored)
    {
        var way = Display.Center - mirrored;
        if (way.LengthSquared() < 1)
            way = -Vector2.UnitY;
        var shares = Vector2.Abs(way) / (room.Size / 2);
        view.Place(room.Center + way / MathF.Max(shares.X, shares.Y), way);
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
