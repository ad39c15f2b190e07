namespace Brindlecove.Game.UI.Waypoints;

public readonly record struct WaypointMarker(SceneObject Target, Vector3 Offset, Template ViewPrefab);

public struct WasSpawnWaypointMarkerView;

/// <summary>On a target whose marker is not to show for now.</summary>
public struct HideWaypointMarkerView;

/// <summary>On a view's entity: the target that it stands for.</summary>
public readonly record struct WaypointMarkerHolder(Entity Entity);

/// <summary>Has a marker on the canvas lead the player to its object.</summary>
public sealed class WaypointMarkerComponent : AEcsComponent
{
    /// <summary>Has a <see cref="WaypointMarkerView"/> on its root.</summary>
    public required Template ViewPrefab { get; init; }

    public Vector3 Offset { get; init; }

    public override void InitEcs(Entity entity) => entity.Set(new WaypointMarker(SceneObject, Offset, ViewPrefab));
}
