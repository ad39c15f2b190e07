using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.World.Hazards;

namespace Brindlecove.Game.Weapons.Projectiles;

/// <summary>What a projectile does to whatever it meets.</summary>
public abstract record ProjectileData
{
    /// <summary>Acts on one contact, and answers whether that has used the projectile up.</summary>
    public abstract bool Strike(in Projectile projectile, in PhysicCollisionData hit);
}

/// <summary>Opens a black hole, so many metres off the surface that it meets.</summary>
public sealed record BlackHoleProjectileData(Template BlackHolePrefab, float BlackHoleSpawnOffsetLenght = 0)
    : ProjectileData
{
    public override bool Strike(in Projectile projectile, in PhysicCollisionData hit)
    {
        var (point, normal) = (hit.ContactPoint.Point, hit.ContactPoint.Normal);
        EcsFactory.CreateObject(
            BlackHolePrefab,
            hit.FirstEntity.World,
            point + normal * BlackHoleSpawnOffsetLenght,
            Quaternion.Look(normal)
        );
        return true;
    }
}

/// <summary>Ties a balloon to the very point that it meets.</summary>
public sealed record BalloonProjectileData(Template BalloonPrefab) : ProjectileData
{
    public override bool Strike(in Projectile projectile, in PhysicCollisionData hit)
    {
        var point = hit.ContactPoint.Point;
        var balloon = EcsFactory.CreateObject(BalloonPrefab, hit.FirstEntity.World, point, Quaternion.Identity);
        balloon.Ref<Balloon>().TieTo(hit.Other.RB, point);
        return true;
    }
}

/// <summary>Swaps a loose thing for another. The first vanishes, with none of the reactions of a death.</summary>
public sealed record TransformationProjectileData(Template TransformationObjectPrefab) : ProjectileData
{
    public override bool Strike(in Projectile projectile, in PhysicCollisionData hit)
    {
        var target = hit.OtherEntity;
        if (hit.Other.RB.IsKinematic)
            return false;

        // Two shots that land in one frame make one new thing between them.
        if (target.Has<GameObjectDestroy>())
            return true;

        EcsFactory.Vanish(target);
        EcsFactory.CreateObject(TransformationObjectPrefab, target.World, hit.Other.SceneObject.Position + Vector3.Up);
        return true;
    }
}

/// <summary>Leaves something stuck where it lands, which moves with what it is stuck to and goes with it.</summary>
public sealed record StickerProjectileData(Template StickerPrefab) : ProjectileData
{
    public override bool Strike(in Projectile projectile, in PhysicCollisionData hit)
    {
        var host = hit.Other.RB.SceneObject;
        var sticker = StickerPrefab.Spawn(hit.ContactPoint.Point, Quaternion.Look(hit.ContactPoint.Normal));
        var hostColliders = host.FindAllInChildren<Collider>();
        foreach (var collider in sticker.FindAllInChildren<Collider>())
            hostColliders.ForEach(other => collider.Ignore(other));

        sticker.SetParent(host);
        EcsFactory.SetParent(EcsFactory.RegisterInEcs(sticker, hit.OtherEntity.World), hit.OtherEntity);
        return true;
    }
}
