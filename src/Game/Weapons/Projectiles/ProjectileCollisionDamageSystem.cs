using Brindlecove.Game.Characters.Contacts;

namespace Brindlecove.Game.Weapons.Projectiles;

/// <summary>Lets each projectile strike what it has met, shows the impact, and ends those that are spent.</summary>
public sealed class ProjectileCollisionDamageSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var record in World.With<PhysicCollisionData>())
        {
            var hit = record.Get<PhysicCollisionData>();
            if (hit.IsValid && hit.FirstEntity.Has<Projectile>() && !hit.FirstEntity.Has<GameObjectDestroy>())
                Land(hit.FirstEntity, hit);
        }
    }

    private static void Land(Entity entity, in PhysicCollisionData hit)
    {
        // A copy, since a strike may make projectiles of its own, and move this one in its pool.
        var projectile = entity.Get<Projectile>();
        var isSpent = NeedDestroy(projectile, entity);
        entity.Get<Projectile>().CurrentRicochetCount++;

        isSpent |= projectile.ProjectileData.Strike(projectile, hit);
        ShowImpact(projectile, hit);
        if (isSpent)
            entity.Set<GameObjectDestroy>();
    }

    private static bool NeedDestroy(in Projectile projectile, Entity entity) =>
        projectile.CurrentRicochetCount >= projectile.RicochetCount
        || (entity.TryGet<ProjectilePhysicsMovement>(out var flight) && HasSlowedDown(flight));

    /// <summary>Never true of one that was only dropped, whose share is infinite or no number.</summary>
    private static bool HasSlowedDown(in ProjectilePhysicsMovement flight) =>
        flight.Body.Velocity.LengthSquared() / flight.StartVelocity.LengthSquared()
        <= Facade.Settings.ProjectileMaxVelocityPercentToDestroy;

    private static void ShowImpact(in Projectile projectile, in PhysicCollisionData hit)
    {
        var contact = hit.ContactPoint;
        var outwards = Quaternion.Look(contact.Normal);
        EcsFactory.CreateSpawnEffect(projectile.HitEffectData, contact.Point, outwards);
        if (contact.Other.Exists())
            EcsFactory.CreateSpawnEffect(
                projectile.HoleEffectData,
                contact.Point,
                outwards,
                contact.Other.SceneObject,
                hit.OtherEntity
            );
    }
}
