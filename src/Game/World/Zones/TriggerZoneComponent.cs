using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Players;

namespace Brindlecove.Game.World.Zones;

/// <summary>
/// Does the next thing on one list each time the player walks in, and on another each time the player walks out. A
/// list that is not cycled falls silent at its end.
/// </summary>
public sealed class TriggerZoneComponent : AEcsComponent<TriggerZoneComponent>
{
    private int _indexEnter;
    private int _indexLeave;

    public bool EnterCycle { get; init; }
    public IReadOnlyList<Action> OnEnterEvents { get; init; } = [];
    public bool LeaveCycle { get; init; }
    public IReadOnlyList<Action> OnLeaveEvents { get; init; } = [];

    public bool IsEnterComplete => IsSpent(OnEnterEvents, EnterCycle, _indexEnter);
    public bool IsLeaveComplete => IsSpent(OnLeaveEvents, LeaveCycle, _indexLeave);

    internal void OnExecuteEnter() => Guard.Raise(OnEnterEvents[_indexEnter++ % OnEnterEvents.Count]);

    internal void OnExecuteLeave() => Guard.Raise(OnLeaveEvents[_indexLeave++ % OnLeaveEvents.Count]);

    private static bool IsSpent(IReadOnlyList<Action> events, bool isCycled, int index) =>
        events.Count == 0 || !isCycled && index >= events.Count;
}

public sealed class TriggerZoneSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var record in World.With<PhysicTriggerData>())
        {
            var touch = record.Get<PhysicTriggerData>();
            if (!touch.FirstEntity.HasRef<Player>() || !touch.OtherEntity.TryRef<TriggerZoneComponent>(out var zone))
                continue;

            if (touch.IsEnter && !zone.IsEnterComplete)
                zone.OnExecuteEnter();
            else if (!touch.IsEnter && !zone.IsLeaveComplete)
                zone.OnExecuteLeave();
        }
    }
}
