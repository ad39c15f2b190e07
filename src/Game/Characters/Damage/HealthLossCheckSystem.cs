namespace Brindlecove.Game.Characters.Damage;

/// <summary>Kills what this frame's damage has left without hit points.</summary>
public sealed class HealthLossCheckSystem : EcsSystem, ISystemsOrderCheck
{
    public IReadOnlyList<Type> InputTypes => [typeof(WasDamage)];
    public IReadOnlyList<Type> OutputTypes => [typeof(GameObjectDestroy)];

    protected override void Run()
    {
        foreach (var entity in World.With<RefComponent<Health>, WasDamage>())
        {
            var health = entity.Ref<Health>();
            if (health.IsDied || health.CurrentHp > 0)
                continue;

            health.Die();
            entity.Set<GameObjectDestroy>();
        }
    }
}
