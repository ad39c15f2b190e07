/*
 * Goes through the frame's collision records and knocks down the first entity of each, if it has a
 * ragdoll to use. Run is sealed, so a derived system can change only the answer of IsHardEnough,
 * as the damage-based one does.
 */
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Damage;

namespace Brindlecove.Game.Characters.Ragdolls;

/// <summary>Knocks a unit down at any touch.</summary>
public class CollisionRagdollSystem : EcsSystem
{
    protected sealed override void Run()
    {
        foreach (var record in World.With<PhysicCollisionData>())
        {
            var impact = record.Get<PhysicCollisionData>();
            var unit = impact.FirstEntity;
            if (!unit.TryRef<SmartRagdoll>(out var ragdoll) || !ragdoll.HasRagdoll || !IsHardEnough(unit))
                continue;

            // The tag does not depend on the layer; only the push below does.
            unit.Set<ActiveRagdollTag>();
            var (own, other) = (impact.First.SceneObject, impact.Other.SceneObject);
            if (Facade.Settings.RagdollConfig.DetectCollisionRagdollLayer.Has(own.Layer))
                ragdoll.TriggerRagdoll((other.Position - own.Position).Normalized, other.Position);
        }
    }

    protected virtual bool IsHardEnough(Entity unit) => true;
}

/// <summary>Knocks a unit down when it is touched and badly hurt in the same frame, by the touch or by anything else.</summary>
public sealed class DamageCollisionRagdollSystem : CollisionRagdollSystem
{
    protected override bool IsHardEnough(Entity unit) =>
        unit.TryRef<Health>(out var health) && HasSuitableDamage(health);

    private bool HasSuitableDamage(Health health)
    {
        // The setting is used as a fraction: 0.3 with a MaxHp of 200 asks for 60. Blows are not
        // added up, so two of 40 fall short, while a single 60 is enough.
        var least = Facade.Settings.RagdollConfig.StartRagdollByDamageToMaxHpPercent * health.MaxHp;
        foreach (var request in World.With<DamageComponent>())
            if (request.Get<DamageComponent>() is var blow && blow.To == health.EcsEntity && blow.Value >= least)
                return true;
        return false;
    }
}
