/*
 * Runs the horse's attacks from the button to the blow. TryStartAttack keeps the chosen attack in
 * `_attack` and fades in its animation. The clip's event comes back through
 * Vehicle_HorseAnimationHandler to OnAttack, which clears `_attack`, starts the cooldown and deals
 * the damage. While `_attack` is set, neither another attack nor a jump can begin; entering water
 * or dismounting also clears it.
 */
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.World.Vehicles.Kinds;

// An attack is begun by a button, and lands when its animation says so.
public sealed partial class Vehicle_Horse
{
    private const float AttackFade = 0.05f;

    private AttackData? _attack;
    /// <summary>
    /// Seconds left, counted down in OnUpdate and free to run below zero. It is set when the blow
    /// lands, not when the attack begins, so the animation's lead-in comes on top of it.
    /// </summary>
    private float _attackCooldownLeft;

    public required AttackData AttackData1 { get; init; }
    public required AttackData AttackData2 { get; init; }

    public bool HasAttack1 => AttackData1.Active;
    public bool HasAttack2 => AttackData2.Active;

    public void TryStartAttack(AttackData attack)
    {
        // A refused press is dropped, not queued.
        if (IsSwimming || _attack is not null || _attackCooldownLeft > 0)
            return;

        _attack = attack;
        Animator.CrossFade(attack.AnimationName, AttackFade, layer: 0);
    }

    public void OnAttack()
    {
        // With no attack pending, as after the horse has entered water in mid-swing or when a clip
        // raises its event twice, the event does nothing.
        if (_attack is not { } attack)
            return;

        (_attack, _attackCooldownLeft) = (null, attack.DelayAfterAnimationEvent);
        DealDamage(attack);
        attack.CameraShake?.Shake(attack.CameraShakeAmplitude, attack.CameraShakeFrequency, attack.CameraShakeTime);
    }

    public void DealDamage(AttackData attack)
    {
        // A radius of zero or less turns off damage, push and hit effect alike, but OnAttack still
        // shakes the camera.
        if (!EcsEntity.IsValid || attack.DamageRadius <= 0)
            return;

        var origin = (attack.AttackDummy ?? SceneObject).Position;
        List<Collider> inReach = [];
        // Begins with the horse itself, so that it cannot be its own victim, and holds each entity
        // once, so that a victim with three colliders in reach is hurt only once.
        HashSet<Entity> struck = [EcsEntity];
        Casts.OverlapSphere(origin, attack.DamageRadius, Helper.CalculateLayerMask(SceneObject.Layer), inReach);
        foreach (var collider in inReach.Where(collider => collider.Body != Body))
        {
            if (attack.ForceExplosion > 0)
                collider.Body?.AddExplosionForce(
                    attack.ForceExplosion,
                    origin,
                    attack.DamageRadius,
                    mode: attack.ForceMode
                );
            if (
                collider.SceneObject.FindInParents<Health>() is { EcsEntity: { IsValid: true } victim }
                && struck.Add(victim)
            )
                EcsFactory.CreateDamageComponent(victim, attack.Damage, DamageReason.Projectile);
        }
        // Shown even when the blow meets nothing.
        EcsFactory.CreateSpawnEffect(attack.HitEffectData, origin, Quaternion.Identity);
    }

    public sealed record AttackData
    {
        /// <summary>Whether the HUD offers it.</summary>
        public bool Active { get; init; }

        /// <summary>The animator's state, whose clip must raise <see cref="Vehicle_HorseAnimationHandler.Attack"/>.</summary>
        public required string AnimationName { get; init; }
        public float DelayAfterAnimationEvent { get; init; } = 1;

        /// <summary>The middle of the blow; the horse itself unless set.</summary>
        public SceneObject? AttackDummy { get; init; }
        public float DamageRadius { get; init; } = 1;
        public float Damage { get; init; } = 1;
        public float ForceExplosion { get; init; }
        public ForceMode ForceMode { get; init; }
        public SpawnEffectData? HitEffectData { get; init; }
        public SimpleCameraShake? CameraShake { get; init; }
        public float CameraShakeAmplitude { get; init; } = 5;
        public float CameraShakeFrequency { get; init; } = 1;
        public float CameraShakeTime { get; init; } = 1;
    }
}

/// <summary>On the horse's animator: passes on the moment at which a blow lands.</summary>
public sealed class Vehicle_HorseAnimationHandler : Component, IClipEventListener
{
    public const string Attack = "Attack";

    public required Vehicle_Horse Horse { get; init; }

    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == Attack)
            Horse.OnAttack();
    }
}
