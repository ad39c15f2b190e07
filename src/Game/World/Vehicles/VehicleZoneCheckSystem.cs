/*
 * Turns trigger crossings into PlayerNearVehicle marks, which VehicleMountSystem reads to find a
 * vehicle to enter. Each run applies the crossings, then strips marks that a death has made void,
 * and last compares the result with the run before to decide on a message.
 */
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.UI.Messages;

namespace Brindlecove.Game.World.Vehicles;

/// <summary>Marks the vehicles in whose enter zone the player stands, and tells the HUD of every change.</summary>
public sealed class VehicleZoneCheckSystem : EcsSystem
{
    public const string ZoneTag = "VehicleEnterZone";

    private bool _wasNear;

    protected override void Run()
    {
        var hasCrossed = false;
        // `|=` does not short-circuit, so TryMark still handles every crossing after one has
        // counted.
        foreach (var record in World.With<PhysicTriggerData>())
            hasCrossed |= TryMark(record.Get<PhysicTriggerData>());

        var hasPlayer = World.With<RefComponent<VehicleDriver>>().Without<GameObjectDestroy>().HasAny;
        foreach (var vehicle in World.With<PlayerNearVehicle>())
            if (!hasPlayer || vehicle.Has<GameObjectDestroy>())
                vehicle.Del<PlayerNearVehicle>();

        // A vehicle that is cleared away takes its mark with it unannounced.
        var isNear = World.With<PlayerNearVehicle>().HasAny;
        // Stepping from one zone straight into another leaves isNear true, and only hasCrossed
        // tells of it. The comparison catches marks that went without a crossing, as when the
        // player mounts.
        if (hasCrossed || isNear != _wasNear)
            Messenger.Send<UIEvent_VehicleZoneChange>();
        _wasNear = isNear;
    }

    private static bool TryMark(in PhysicTriggerData crossing)
    {
        if (
            !crossing.IsValid
            || !crossing.FirstEntity.HasRef<VehicleDriver>()
            || !crossing.OtherEntity.HasRef<Vehicle>()
            || crossing.TriggerCollider.SceneObject.Tag != ZoneTag
        )
            return false;

        if (crossing.IsEnter)
            crossing.OtherEntity.Set<PlayerNearVehicle>();
        else
            crossing.OtherEntity.Del<PlayerNearVehicle>();
        return true;
    }
}
