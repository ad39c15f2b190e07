using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Movement;

namespace Brindlecove.Game.World.Obstacles;

/// <summary>Beside each collider of an obstacle that hurts. The others are harmless.</summary>
public sealed class DamageObstacleCollider : Component;

/// <summary>Hurts and throws whatever has health, once for each touch. It needs a collector beside it.</summary>
public sealed class DamageObstacle : AEcsComponent<DamageObstacle>
{
    public float Damage { get; init; } = 10;

    /// <summary>For a plain body. A character is thrown at <see cref="CharacterAddVelocity"/> instead.</summary>
    public float Force { get; init; }
    public ForceMode ForceMode { get; init; } = ForceMode.Force;

    /// <summary>In the world.</summary>
    public Vector3 ForceDirection { get; init; } = Vector3.Up;
    public float CharacterAddVelocity { get; init; } = 50;

    /// <summary>While any free body is in it, the animator's parameter is on.</summary>
    public ActivationObstacleTrigger? ActivationTrigger { get; init; }
    public Animator? ActivationAnimator { get; init; }
    public ParameterId? AnimationBoolParameter { get; init; }
}

public sealed class DamageObstacleSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var record in World.With<PhysicCollisionData>())
        {
            var touch = record.Get<PhysicCollisionData>();
            if (
                touch.FirstEntity.TryRef<DamageObstacle>(out var obstacle)
                && touch.OtherEntity.HasRef<Health>()
                && touch.ContactPoint.Own.SceneObject.TryFind<DamageObstacleCollider>(out _)
            )
                Strike(obstacle, touch.Other);
        }
    }

    private static void Strike(DamageObstacle obstacle, CollisionCollector victim)
    {
        if (obstacle.Damage > 0)
            EcsFactory.CreateDamageComponent(victim.EcsEntity, obstacle.Damage, DamageReason.Obstacle);

        var direction = obstacle.ForceDirection.Normalized;
        if (victim.EcsEntity.TryRef<CharacterMovement>(out var movement))
            movement.Force = direction * obstacle.CharacterAddVelocity;
        else
            victim.RB.AddForce(direction * obstacle.Force, obstacle.ForceMode);
    }
}
