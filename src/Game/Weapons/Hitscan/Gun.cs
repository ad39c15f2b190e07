using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Weapons.Model;
using Brindlecove.Game.Weapons.Projectiles;

namespace Brindlecove.Game.Weapons.Hitscan;

/// <summary>On a gun, in the frame in which its trigger is pulled.</summary>
public struct GunTryShoot;

/// <summary>How a gun's tracer looks and flies.</summary>
public sealed record GunTrailData
{
    public Material Material { get; init; } = Ribbon.Translucent;

    /// <summary>In metres, over the life of each stretch.</summary>
    public required Curve WidthCurve { get; init; }

    /// <summary>The seconds that each stretch lasts.</summary>
    public float Duration { get; init; } = 0.5f;
    public float MinVertexDistance { get; init; } = 0.1f;
    public Gradient Color { get; init; } = Gradient.Plain;

    /// <summary>How far it flies when the shot hits nothing.</summary>
    public float MissDistance { get; init; } = 100;

    /// <summary>In metres a second.</summary>
    public float SimulationSpeed { get; init; } = 100;
}

/// <summary>A gun that knows at once what it has hit, though the hit lands only when its tracer gets there.</summary>
public sealed class Gun : TriggerWeapon<Gun>
{
    public required LayerMask HitLayerMask { get; init; }
    public required GunTrailData TrailData { get; init; }

    /// <summary>Where the tracer starts.</summary>
    public required SceneObject ShootDummy { get; init; }

    /// <summary>By now the gun may have been put away, and the target may be gone.</summary>
    internal void Land(in Hit hit)
    {
        if (!hit.Collider.Exists())
            return;

        var outwards = Quaternion.Look(hit.Normal);
        hit.Body?.AddForce(-hit.Normal * ForceExplosion * DamageProjectileData.DirectPushShare, ForceMode);
        EcsFactory.CreateSpawnEffect(ProjectileHitEffectData, hit.Point, outwards);
        if (hit.SceneObject.FindInParents<CollisionCollector>() is not { EcsEntity: { IsValid: true } target })
            return;

        EcsFactory.CreateDamageComponent(target, Damage, DamageReason.Projectile);
        EcsFactory.CreateSpawnEffect(ProjectileHoleEffectData, hit.Point, outwards, hit.SceneObject, target);
    }
}
