using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.Core.Stats;

namespace Brindlecove.Game.AI.Units;

/// <summary>What sets one kind of unit apart: whom it attacks, its numbers and what it can do.</summary>
public sealed record UnitData
{
    /// <summary>The order has no effect: the nearest target on any of these sides is chosen.</summary>
    public IReadOnlyList<BattleSide> AttackPrioritySides { get; set; } = [];

    public StatsData StatsData { get; init; } = new();

    /// <summary>Of two that score the same, the earlier wins.</summary>
    public IReadOnlyList<BehaviourData> Behaviours { get; init; } = [];
}

/// <summary>Makes its object a unit when it starts, however the object came to be in the scene.</summary>
public sealed class UnitObject : AEcsComponent<UnitObject>
{
    public required UnitData UnitData { get; init; }
    public required UnitPhysics UnitPhysics { get; init; }
    public required UnitView UnitView { get; init; }
    public bool RequireBattleMode { get; init; } = true;

    protected override void OnStarted() => Facade.SharedData?.World.AddNew(new SpawnUnitObjectData(this));
}
