using Brindlecove.Game.Characters.Contacts;

namespace Brindlecove.Game.Characters.Damage;

public sealed class IgnoreDestroyZone : AEcsComponent<IgnoreDestroyZone>;

/// <summary>Removes whatever enters or leaves a kill zone: a trigger with <see cref="ZoneTag"/> and a collector.</summary>
public sealed class DestroyZoneSystem : EcsSystem, ISystemsOrderCheck
{
    public const string ZoneTag = "AutoDestroyZone";

    public IReadOnlyList<Type> InputTypes => [];
    public IReadOnlyList<Type> OutputTypes => [typeof(GameObjectDestroy)];

    protected override void Run()
    {
        foreach (var entity in World.With<PhysicTriggerData>())
            if (
                entity.Get<PhysicTriggerData>() is { IsValid: true, TriggerCollider.SceneObject.Tag: ZoneTag } touch
                && !touch.FirstEntity.HasRef<IgnoreDestroyZone>()
            )
                touch.FirstEntity.Set<GameObjectDestroy>();
    }
}
