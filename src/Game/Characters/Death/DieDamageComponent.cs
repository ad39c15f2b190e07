using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Movement;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Characters.Death;

/// <summary>The blast with which the object dies. It reaches only what has <see cref="Health"/>, and walls do not stop it.</summary>
public sealed class DieDamageComponent : AEcsComponent<DieDamageComponent>
{
    /// <summary>The same at any distance.</summary>
    public float Damage { get; set; }

    public float DamageRadius { get; set; }

    /// <summary>The speed at which characters are thrown, the same at any distance.</summary>
    public float CharacterAddVelocity { get; set; }

    /// <summary>On other bodies, fading to nothing at the radius.</summary>
    public float Force { get; set; }

    public ForceMode ForceMode { get; set; }
}

/// <summary>The damage is applied in the next frame, so a chain of blasts advances by one link a frame.</summary>
public sealed class DieDamageSystem : EcsSystem
{
    private readonly List<Collider> _inReach = [];
    private readonly HashSet<Health> _hurt = [];

    protected override void Run()
    {
        foreach (
            var entity in World.With<RefComponent<DieDamageComponent>, GameObjectDestroy>().Without<DieWithoutDamage>()
        )
            Explode(entity.Ref<DieDamageComponent>());
    }

    private static void Push(DieDamageComponent blast, Entity victim, Body? body)
    {
        var center = blast.SceneObject.Position;
        if (victim.TryRef<CharacterMovement>(out var character))
            character.Force = (character.SceneObject.Position - center).Normalized * blast.CharacterAddVelocity;
        else
            body?.AddExplosionForce(blast.Force, center, blast.DamageRadius, mode: blast.ForceMode);
    }

    private void Explode(DieDamageComponent blast)
    {
        var mask = Helper.CalculateLayerMask(blast.SceneObject.Layer, ignoreRaycast: false);
        Casts.OverlapSphere(blast.SceneObject.Position, blast.DamageRadius, mask, _inReach);
        foreach (var collider in _inReach)
        {
            var victim = collider.SceneObject.FindInParents<Health>();
            if (
                victim is not { EcsEntity.IsValid: true }
                || victim.EcsEntity == blast.EcsEntity
                || _hurt.Contains(victim)
            )
                continue;

            Push(blast, victim.EcsEntity, collider.Body);
            if (blast.Damage > 0 && _hurt.Add(victim))
                EcsFactory.CreateDamageComponent(victim.EcsEntity, blast.Damage, DamageReason.Unknown);
        }
        _hurt.Clear();
    }
}
