using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Movement;
using Brindlecove.Game.Characters.Players;

namespace Brindlecove.Game.AI.Rushing;

/// <summary>On a unit for as long as it charges. Each charge has a new one.</summary>
public readonly record struct RushComponent(float Damage, Vector3 ForceDirection, float AddCharacterVelocity)
{
    public List<Entity> WasRushCollisionEntities { get; } = [];
}

/// <summary>A charging unit hurts and throws the player whom it runs into, once in a charge.</summary>
public sealed class RushCollisionSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var record in World.With<PhysicCollisionData>())
        {
            var contact = record.Get<PhysicCollisionData>();
            var victim = contact.OtherEntity;
            if (
                contact.FirstEntity.TryGet<RushComponent>(out var rush)
                && victim.HasRef<Player>()
                && victim.HasRef<Health>()
                && !rush.WasRushCollisionEntities.Contains(victim)
            )
                RunOver(victim, rush);
        }
    }

    private static void RunOver(Entity victim, in RushComponent rush)
    {
        rush.WasRushCollisionEntities.Add(victim);
        if (rush.Damage > 0)
            EcsFactory.CreateDamageComponent(victim, rush.Damage, DamageReason.Obstacle);
        if (victim.TryRef<CharacterMovement>(out var movement))
            movement.Force = rush.ForceDirection.Normalized * rush.AddCharacterVelocity;
    }
}
