/*
 * Works out what a landed projectile does to what it met. ProjectileCollisionDamageSystem calls
 * Strike, and DamageRadius decides between a direct hit on the one object and a blast around the
 * projectile. Both reach Hurt for the damage. A true answer spends the projectile whatever
 * contacts it had left, while false leaves that to its ricochet count and speed.
 */
using Brindlecove.Engine.Physics;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Core.GameEvents;
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.Weapons.Modifiers;
using Brindlecove.Game.Weapons.TimedEffects;

namespace Brindlecove.Game.Weapons.Projectiles;

/// <summary>A projectile of the player's has hit an enemy in this frame.</summary>
public struct EnemyDamagedByPlayer : ISingleEvent;

/// <summary>Beside a collision collector: hears of each bullet that hits the object.</summary>
public interface IProjectileHitListner
{
    /// <summary>
    /// Called by a direct hit, whether or not the object has Health, and not by a blast.
    /// </summary>
    void OnProjectileHit();
}

/// <summary>A bullet, or with a radius a shell.</summary>
public sealed record DamageProjectileData : ProjectileData
{
    internal const float DirectPushShare = 0.75f;
    private const float BlastSweep = 0.1f;

    public float Damage { get; init; }

    /// <summary>A blast spares the shooter's side and whatever has no side. A direct hit, at 0, spares nothing.</summary>
    public float DamageRadius { get; init; }
    public float ForceExplosion { get; init; }
    public ForceMode ForceMode { get; init; }

    public override bool Strike(in Projectile projectile, in PhysicCollisionData hit) =>
        DamageRadius > 0 ? Blast(projectile, hit.FirstEntity) : HitDirectly(projectile, hit);

    private static void TryHitNotify(in Projectile projectile, Entity target)
    {
        if (projectile.FromPlayer && target.TryRef<Targetable>(out var seen) && seen.Side == BattleSide.Enemies)
            Facade.SharedData?.EventsBus.Raise<EnemyDamagedByPlayer>();
    }

    private bool HitDirectly(in Projectile projectile, in PhysicCollisionData hit)
    {
        var target = hit.OtherEntity;
        var hasHealth = target.HasRef<Health>();
        if (hasHealth)
        {
            Hurt(target);
            TryHitNotify(projectile, target);
        }

        // The normal is negated to push into the surface. A ForceExplosion of 100 pushes with 75
        // here, and with the full 100 as the force of a blast.
        hit.Other.RB.AddForce(-hit.ContactPoint.Normal * ForceExplosion * DirectPushShare, ForceMode);
        foreach (var component in hit.Other.SceneObject.Components)
            (component as IProjectileHitListner)?.OnProjectileHit();
        return hasHealth;
    }

    private bool Blast(in Projectile projectile, Entity own)
    {
        var center = projectile.Transform.Position;
        using var hits = ScratchList<Hit>.Rent();
        using var caught = ScratchList<Health>.Rent();
        Casts.SphereAll(new Ray(center, Vector3.Up), DamageRadius, BlastSweep, projectile.RaycastLayerMask, hits.Items);
        foreach (var hit in hits.Items)
        {
            hit.Body?.AddExplosionForce(ForceExplosion, center, DamageRadius, mode: ForceMode);
            var health = hit.SceneObject.FindInParents<Health>();
            // A target with several colliders can turn up once for each, so the list lets it be
            // hurt only once. The push above comes before this check, so bodies without Health are
            // moved too.
            if (health is not { EcsEntity.IsValid: true } || health.EcsEntity == own || caught.Items.Contains(health))
                continue;

            caught.Items.Add(health);
            Catch(projectile, health.EcsEntity);
        }

        // Counts what was caught, not what was hurt, so a target that Catch spares still spends
        // the projectile.
        return caught.Items.Count > 0;
    }

    private void Catch(in Projectile projectile, Entity target)
    {
        TryHitNotify(projectile, target);
        // The notice above is sent before the sides are compared, but damage, EnemyHit and the
        // weapon's HitEffects need CanDamage to agree.
        if (!EcsFactory.CanDamage(projectile.BattleSide, target))
            return;

        Hurt(target);
        Messenger.Send<EnemyHit>();
        if (projectile.WeaponConfig is { } weapon)
            ExternalEffectRequest.Post(weapon.HitEffects, target);
    }

    private void Hurt(Entity target)
    {
        var boost = Facade.SharedData?.PlayerEntity.ModOf<DamageMod>() ?? 1;
        EcsFactory.CreateDamageComponent(target, boost * Damage, DamageReason.Projectile);
    }
}
