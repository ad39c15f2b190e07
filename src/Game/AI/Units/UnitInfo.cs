/*
 * Gives a unit's behaviours one object to read from and act through. AIInfo takes the mover, the
 * animator holder and a set of stats from the UnitObject once, at construction. UnitInfo looks up
 * target, side, aim point and the right to attack on the entity at each call, so a change of
 * components shows at once and nothing here needs refreshing.
 */
using Brindlecove.Game.AI.Movers;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Core.Stats;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.AI.Units;

public interface ITargetInfo
{
    Vector3 GetPosition { get; }
    SceneObject GetTransform { get; }

    Vector3 GetClosestPoint(Vector3 from);
}

/// <summary>What a brain has to work with.</summary>
public abstract class AIInfo(Entity entity, AMoveAgent moveAgent, IAnimatorHolder animatorHolder, StatsInfo statsInfo)
{
    public Entity PackedEntity => entity;
    public AMoveAgent MoveAgent => moveAgent;
    public IAnimatorHolder AnimatorHolder => animatorHolder;
    public StatsInfo StatsInfo => statsInfo;
}

/// <summary>One living unit, as its behaviours know it.</summary>
public sealed class UnitInfo(Entity entity, UnitObject unit)
    : AIInfo(entity, unit.UnitPhysics.MoveAgent, unit.UnitView.AnimatorHolder, unit.UnitData.StatsData.CreateStats()),
        ITargetInfo
{
    public UnitData Data => unit.UnitData;
    public UnitView UnitView => unit.UnitView;
    public EntityWorld World => PackedEntity.World;

    public SceneObject GetTransform => MoveAgent.GetTransform;
    public Vector3 GetPosition => GetTransform.Position;

    public SceneObject AimPoint => PackedEntity.TryRef<Targetable>(out var self) ? self.AimPoint : GetTransform;
    public BattleSide Side => EcsFactory.TryGetBattleSide(PackedEntity, out var side) ? side : BattleSide.None;
    public bool CanAttack => PackedEntity.Has<CanAttack>();

    /// <summary>What it attacks, for as long as that is in the world.</summary>
    public Targetable? Target => UnitUtils.TargetOf(PackedEntity).TryRef<Targetable>(out var target) ? target : null;

    public Vector3 GetClosestPoint(Vector3 from) => unit.UnitPhysics.GetClosestPoint(from);

    public float GetMinAttackStopDistance() => StatsInfo.GetValue(StatType.AttackRadius);

    /// <summary>
    /// The target's girth widens the radius: with a radius of 2 and a girth of 0.5, IsNear is given
    /// 2.5. Without a target the answer is false.
    /// </summary>
    public bool IsNearTarget(float radius) =>
        Target is { } target && AIUtils.IsNear(GetTransform, target.GetTransform, radius + target.Girth);

    /// <summary>Deals the unit's damage to its target, if that lives.</summary>
    public void HurtTarget()
    {
        // Takes the entity and not Target, because the damage request is addressed to an entity.
        // Health is only read here, to spare the dead; the loss itself is left to the request.
        var target = UnitUtils.TargetOf(PackedEntity);
        if (target.TryRef<Health>(out var health) && !health.IsDied)
            EcsFactory.CreateDamageComponent(target, StatsInfo.GetValue(StatType.Damage), DamageReason.Unit);
    }
}
