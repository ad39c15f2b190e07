/*
 * Keeps a list of the bodies in each damage zone and hurts those with health whenever the zone's
 * countdown runs out. A run applies the touch records before it counts down, so a body that enters
 * just as the beat falls is hurt by it. As the countdown never waits for a body, the first hurt
 * comes anywhere from at once to a full cooldown after entry.
 */
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Damage;

namespace Brindlecove.Game.World.Zones;

/// <summary>Beside the trigger of a <see cref="DamageZone"/>.</summary>
public sealed class DamageZoneTrigger : Component;

/// <summary>Hurts everything in it at once, to a beat that runs whether or not anything is.</summary>
public sealed class DamageZone : AEcsComponent<DamageZone>
{
    public float Damage { get; init; } = 1;
    public float DamageCooldown { get; init; } = 0.5f;

    /// <summary>
    /// Destroyed bodies count until the next beat drops them, and so do bodies without health.
    /// </summary>
    public int InteractionCount => Collecters.Count;

    internal List<CollisionCollector> Collecters { get; } = [];
    internal float CurrentDamageCooldown { get; set; }

    public override void InitEcs(Entity entity)
    {
        base.InitEcs(entity);
        // Puts the first beat a full cooldown after the start.
        CurrentDamageCooldown = DamageCooldown;
    }
}

public sealed class DamageZoneSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var record in World.With<PhysicTriggerData>())
            CheckTriggerCollisions(record.Get<PhysicTriggerData>());
        foreach (var zone in World.With<RefComponent<DamageZone>>())
            UpdateDamageZone(zone.Ref<DamageZone>());
    }

    private static void CheckTriggerCollisions(PhysicTriggerData touch)
    {
        if (
            touch.OtherEntity.TryRef<DamageZone>(out var zone)
            && touch.TriggerCollider.IsTrigger
            && touch.TriggerCollider.SceneObject.TryFind<DamageZoneTrigger>(out _)
        )
            zone.Collecters.Note(touch);
    }

    private static void UpdateDamageZone(DamageZone zone)
    {
        if ((zone.CurrentDamageCooldown -= Time.Delta) > 0)
            return;

        // Starts from the full cooldown again, whatever the overshoot: with 0.5 and frames of 0.2,
        // a beat falls on each third frame, 0.6 apart.
        zone.CurrentDamageCooldown = zone.DamageCooldown;
        // Must come before the loop, which reads the entity of each occupant.
        zone.Collecters.DropDestroyed();
        foreach (var occupant in zone.Collecters)
            if (occupant.EcsEntity.HasRef<Health>())
                EcsFactory.CreateDamageComponent(occupant.EcsEntity, zone.Damage, DamageReason.DamageZone);
    }
}
