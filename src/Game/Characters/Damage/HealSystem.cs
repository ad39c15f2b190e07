namespace Brindlecove.Game.Characters.Damage;

/// <summary>All the healing ever asked for the entity, whether it had room for it or not.</summary>
public record struct WasHeal(float Value);

public sealed class HealSystem : EcsSystem, ISystemsOrderCheck
{
    public IReadOnlyList<Type> InputTypes => [typeof(HealComponent)];
    public IReadOnlyList<Type> OutputTypes => [typeof(WasHeal)];

    protected override void Run()
    {
        foreach (var entity in World.With<HealComponent>())
        {
            var (target, value) = entity.Get<HealComponent>();
            if (!target.TryRef<Health>(out var health))
                continue;

            health.ChangeBy(value);
            target.GetOrCreate<WasHeal>().Value += value;
        }
    }
}
