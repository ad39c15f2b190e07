using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Core.Placing;
using Brindlecove.Game.Weapons.Harpoons;
using Brindlecove.Game.Weapons.Projectiles;

namespace Brindlecove.Game.Characters.Damage;

/// <summary>The object dies when a free, solid body enters its trigger: a mine.</summary>
public sealed class DestroySelfByCollision : AEcsComponent<DestroySelfByCollision>;

public sealed class DestroySelfByCollisionSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<PhysicTriggerData>())
            if (
                entity.Get<PhysicTriggerData>() is { IsEnter: true, IsValid: true } touch
                && touch.FirstEntity.HasRef<DestroySelfByCollision>()
                && IsFreeBody(touch)
            )
                touch.FirstEntity.Set<GameObjectDestroy>();
    }

    private static bool IsFreeBody(in PhysicTriggerData touch) =>
        !touch.Other.RB.IsKinematic
        && !touch.TriggerCollider.IsTrigger
        && !touch.OtherEntity.Has<IsBusy>()
        && !touch.OtherEntity.Has<Projectile>()
        && !touch.OtherEntity.HasRef<HarpoonProjectile>();
}
