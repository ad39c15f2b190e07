namespace Brindlecove.Game.Characters.Damage;

/// <summary>Of the latest request aimed at the entity, even one that a shield stopped.</summary>
public readonly record struct LastDamageReason(DamageReason Reason)
{
    public static DamageReason Of(Entity entity) =>
        entity.TryGet<LastDamageReason>(out var last) ? last.Reason : DamageReason.Unknown;
}

public sealed class LastDamageReasonSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<DamageComponent>())
            if (entity.Get<DamageComponent>() is { To.IsValid: true } request)
                request.To.Set(new LastDamageReason(request.Reason));
    }
}
