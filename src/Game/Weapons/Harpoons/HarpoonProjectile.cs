using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Weapons.Aiming;
using Brindlecove.Game.Weapons.Projectiles;

namespace Brindlecove.Game.Weapons.Harpoons;

public struct HarpoonProjectileMoveBack;

/// <summary>On a head that has hooked something.</summary>
public readonly record struct HarpoonConnector(Entity PackedEntity, FixedJoint FixedJoint);

/// <summary>
/// A harpoon's head. It is a free, solid body only on its way out, so its template has a kinematic body and a collider
/// that is switched off, beside a collision collector.
/// </summary>
public sealed class HarpoonProjectile : AEcsComponent<HarpoonProjectile>
{
    /// <summary>Shown on the way out.</summary>
    public required SceneObject Trail { get; init; }

    public Entity Weapon { get; internal set; }

    /// <summary>True from the shot until it has docked again.</summary>
    public bool IsLaunched { get; private set; }

    private Collider Collider => field ??= SceneObject.Require<Collider>();
    private Body Body => field ??= SceneObject.Require<CollisionCollector>().RB;

    public override void InitEcs(Entity entity)
    {
        base.InitEcs(entity);
        SetFlying(false);
    }

    internal void Launch(in ProjectileTrajectory aim)
    {
        IsLaunched = true;
        SceneObject.SetParent(null);
        EcsFactory.Unparent(EcsEntity);
        SetFlying(true);
        Body.Velocity = aim.StartVelocity;
        EcsEntity.Set(
            new ProjectilePhysicsMovement
            {
                Body = Body,
                Gravity = aim.Gravity,
                StartVelocity = aim.StartVelocity,
                LookRotation = true,
            }
        );
    }

    internal void SendBack()
    {
        SetFlying(false);
        EcsEntity.Set<HarpoonProjectileMoveBack>().Del<ProjectilePhysicsMovement>();
    }

    /// <summary>It takes only a body that can move, and only the first.</summary>
    internal void Hook(Entity caught, Body body)
    {
        if (!body.IsKinematic && !EcsEntity.Has<HarpoonConnector>())
            EcsEntity.Set(new HarpoonConnector(caught, SceneObject.Add(new FixedJoint { ConnectedBody = body })));
    }

    internal void Dock(SceneObject seat)
    {
        if (EcsEntity.TryGet<HarpoonConnector>(out var hook))
            LetGo(hook);
        IsLaunched = false;
        EcsEntity.Del<HarpoonProjectileMoveBack>();
        EcsFactory.SetParent(EcsEntity, Weapon);
        SceneObject.SetParent(seat);
        SceneObject.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    // At the speed of the winch, the catch would glance off the player and be gone again.
    private void LetGo(HarpoonConnector hook)
    {
        if (hook.PackedEntity.IsValid)
            foreach (var body in hook.PackedEntity.SceneObject.FindAllInChildren<Body>())
                body.Velocity = Vector3.Zero;
        hook.FixedJoint.Remove();
        EcsEntity.Del<HarpoonConnector>();
    }

    private void SetFlying(bool isFlying)
    {
        Body.IsKinematic = !isFlying;
        Collider.Enabled = isFlying;
        Trail.SafeSetActive(isFlying);
    }
}
