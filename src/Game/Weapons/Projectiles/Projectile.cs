using Brindlecove.Engine.Physics;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Weapons.Projectiles;

/// <summary>What a flying projectile does when it lands.</summary>
public struct Projectile
{
    public ProjectileData ProjectileData;

    /// <summary>How many contacts it survives.</summary>
    public int RicochetCount;
    public int CurrentRicochetCount;

    /// <summary>What its blast reaches.</summary>
    public LayerMask RaycastLayerMask;

    /// <summary>Its hits show on the crosshair.</summary>
    public bool FromPlayer;
    public SpawnEffectData? HitEffectData;

    /// <summary>The mark that stays on what was hit.</summary>
    public SpawnEffectData? HoleEffectData;
    public SceneObject Transform;
    public WeaponConfig? WeaponConfig;
    public BattleSide BattleSide;
}

/// <summary>How a projectile flies. Physics moves its body; its gravity is its own.</summary>
public struct ProjectilePhysicsMovement
{
    public Body Body;
    public Vector3 Gravity;
    public Vector3 StartVelocity;

    /// <summary>It points the way that it is going.</summary>
    public bool LookRotation;
}

public sealed class ProjectileMovementSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<ProjectilePhysicsMovement>())
        {
            var flight = entity.Get<ProjectilePhysicsMovement>();
            var body = flight.Body;
            if (flight.LookRotation && body.Velocity != Vector3.Zero)
                body.SceneObject.Rotation = Quaternion.Look(body.Velocity);
            body.Velocity += flight.Gravity * Time.Delta;
        }
    }
}
