using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Core.Conditions;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Progression.MapQuests;

/// <summary>Holds back the giver beside it until the condition holds and, if it is to, the player has come by.</summary>
public sealed class MapQuestGiverLockComponent : AEcsComponent<MapQuestGiverLockComponent>
{
    /// <summary>Needs a trigger and a collector on the giver.</summary>
    public bool WaitTrigger { get; init; }

    public Condition? Condition { get; init; }
    public bool WasTrigger { get; set; }

    public bool IsConditionDone => Condition.IsSafeDone();

    public override void InitEcs(Entity entity) => base.InitEcs(entity.Set<MapQuestGiverLocked>());
}

public struct MapQuestGiverLocked;

public sealed class MapQuestGiverLockSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var giver in World.With<RefComponent<MapQuestGiverLockComponent>, MapQuestGiverLocked>())
            if (
                giver.Ref<MapQuestGiverLockComponent>()
                is ({ WaitTrigger: false } or { WasTrigger: true })
                    and { IsConditionDone: true }
            )
                giver.Del<MapQuestGiverLocked>();
    }
}

/// <summary>Notices the player arriving on foot.</summary>
public sealed class MapQuestGiverTriggerLockSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<PhysicTriggerData>())
            if (
                entity.Get<PhysicTriggerData>() is { IsEnter: true, TriggerCollider.IsTrigger: false } record
                && record.OtherEntity.Has<ControlledByPlayer>()
                && !record.Other.RB.IsKinematic
                && record.FirstEntity.TryRef<MapQuestGiverLockComponent>(out var giverLock)
            )
                giverLock.WasTrigger = true;
    }
}
