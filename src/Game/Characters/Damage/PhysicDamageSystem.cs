using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Weapons.Harpoons;
using Brindlecove.Game.Weapons.Projectiles;
using Brindlecove.Game.World.Vehicles;

namespace Brindlecove.Game.Characters.Damage;

public sealed class IgnoreFloorCollisionDamage : AEcsComponent<IgnoreFloorCollisionDamage>;

/// <summary>
/// Hurts what is hit hard. Each side of an impact is hurt by the other side's record, and the lighter one the more.
/// The player neither takes nor deals any, and a projectile deals only its own damage, however fast it flies.
/// </summary>
public sealed class PhysicDamageSystem : EcsSystem, ISystemsOrderCheck
{
    private const float SlowestRam = 1;

    public IReadOnlyList<Type> InputTypes => [typeof(PhysicCollisionData)];
    public IReadOnlyList<Type> OutputTypes => [typeof(DamageComponent)];

    protected override void Run()
    {
        foreach (var entity in World.With<PhysicCollisionData>())
        {
            var impact = entity.Get<PhysicCollisionData>();
            if (CanHurt(impact) && DamageOf(impact) is var damage and > 0)
                EcsFactory.CreateDamageComponent(impact.OtherEntity, damage, DamageReason.PhysicCollision);
        }
    }

    private static bool CanHurt(in PhysicCollisionData impact) =>
        impact.IsValid
        && impact.OtherEntity.HasRef<Health>()
        && !impact.FirstEntity.HasRef<Player>()
        && !impact.FirstEntity.Has<Projectile>()
        && !impact.FirstEntity.HasRef<HarpoonProjectile>()
        && !impact.OtherEntity.HasRef<Player>()
        && !IsHarmlessLanding(impact);

    private static bool IsHarmlessLanding(in PhysicCollisionData impact) =>
        impact.OtherEntity.HasRef<IgnoreFloorCollisionDamage>()
        && Facade.Settings.FloorLayerForIgnoreDamage.Has(impact.First.SceneObject.Layer);

    private static float DamageOf(in PhysicCollisionData impact)
    {
        var (striker, victim) = (StrikingMassOf(impact), MassOf(impact.Other));
        var blow = Vector3.Distance(impact.FirstVel, impact.OtherVel) * (striker + victim) / victim;
        return blow * Facade.Settings.PhysicsDamageMod - Facade.Settings.PhysicsDamageBarrier;
    }

    /// <summary>A standing vehicle hurts no more than a wall, or its weight would kill whatever brushed against it.</summary>
    private static float StrikingMassOf(in PhysicCollisionData impact) =>
        impact.FirstEntity.HasRef<Vehicle>() && impact.FirstVel.Length() < SlowestRam
            ? Facade.Settings.PhysicsKinematicMass
            : MassOf(impact.First);

    private static float MassOf(CollisionCollector side) =>
        side.RB.IsKinematic ? Facade.Settings.PhysicsKinematicMass : side.RB.Mass;
}
