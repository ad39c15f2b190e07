/*
 * Runs a one-way attack: a wind-up with a hop, then a blast that also deals the unit its own full
 * health in damage. The base's Play calls Begin, which fixes both ends of the hop and starts the
 * two timers. DoUpdate carries the unit and swings when the wind-up is over, and the clip's strike
 * event brings OnStrike. Stage goes from Prepare to Attack to WaitEnd, and nothing is hurt before
 * the strike.
 */
using Brindlecove.Engine.Physics;
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Core.Stats;
using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.AI.Attacks;

/// <summary>
/// Hops at the target while it winds up, hangs there, and blows up. The blast pushes everything and hurts only foes.
/// A target that gets out of reach in time calls it off.
/// </summary>
public sealed record ExplodeAttack : AnimatedAttack
{
    public string PrepareTriggerName { get; init; } = "Idle";
    public float PrepareTime { get; init; } = 1;
    public float ForceExplosion { get; init; }
    public ForceMode ForceMode { get; init; }
    public float VerticalJumpDistance { get; init; } = 1;

    /// <summary>At most: it never hops past the target.</summary>
    public float HorizontalJumpDistance { get; init; } = 1;

    public float JumpTime { get; init; } = 1;

    /// <summary>Where the effect shows; at the unit itself unless set.</summary>
    public SceneObject? ExplodeEffectDummy { get; init; }

    public SpawnEffectData? ExplodeEffectData { get; init; }

    public override UtilityAIBehaviour CreateUtilityAIBehaviour(UtilityAIBrain brain) =>
        new ExplodeAttackUtilityAIBehaviour(brain, this);
}

public sealed class ExplodeAttackUtilityAIBehaviour(UtilityAIBrain brain, ExplodeAttack data)
    : AnimatedAttackBehaviour<ExplodeAttack>(brain, data)
{
    private readonly WaitTimeLogic _prepareTimer = new();
    private readonly WaitTimeLogic _jumpTimer = new();
    private Vector3 _fromJumpPosition;
    private Vector3 _toJumpPosition;

    public override string Name => "ExplodeAttack";

    public override bool IsAvailable() => Info.CanAttack && CanSeeTarget(muzzle: null);

    public override UtilityAIBehaviourState DoUpdate(float delta)
    {
        if (!Info.CanAttack || Stage == AttackStage.EndAttack)
            return UtilityAIBehaviourState.Failed;

        // Called only between the swing and the strike, so the unit does not track its target
        // during the wind-up or after the blast.
        if (Stage == AttackStage.Attack)
            TurnToTarget();
        if (Stage == AttackStage.Prepare && _prepareTimer.EndsWith(delta))
            Swing();

        // Runs in every stage, since the hop may outlast the wind-up. Once the timer is done the
        // weight stays 1, which holds the unit at the far end.
        _jumpTimer.TryUpdateWait(delta);
        CarryTo(Vector3.Mix(_fromJumpPosition, _toJumpPosition, _jumpTimer.IsWait ? _jumpTimer.GetProgress() : 1));
        return UtilityAIBehaviourState.Running;
    }

    protected override void Begin()
    {
        _fromJumpPosition = Info.GetPosition;
        // With no target the hop goes straight up. With a distance of 1, a target 3 away draws it
        // 1 closer, and one 0.4 away stops it right there.
        var target = Info.Target?.GetTransform.Position ?? _fromJumpPosition;
        _toJumpPosition =
            Vector3.MoveTowards(_fromJumpPosition, target, Data.HorizontalJumpDistance)
            + Vector3.Up * Data.VerticalJumpDistance;
        _jumpTimer.Restart(Data.JumpTime);

        Stage = AttackStage.Prepare;
        SetTrigger(Data.PrepareTriggerName);
        _prepareTimer.Start(Data.PrepareTime);
    }

    protected override void OnStrike()
    {
        // Stage moves on before the blast, so a second strike event cannot set off another.
        if (Stage != AttackStage.Attack)
            return;
        Stage = AttackStage.WaitEnd;
        Blast();

        var place = Data.ExplodeEffectDummy ?? Info.GetTransform;
        EcsFactory.CreateSpawnEffect(Data.ExplodeEffectData, place.Position, place.Rotation);
        // Blast leaves the unit itself out, so its own damage is dealt here.
        if (Self.TryRef<Health>(out var health))
            EcsFactory.CreateDamageComponent(Self, health.MaxHp, DamageReason.Unit);
    }

    private void Blast()
    {
        var (origin, damage) = (Info.GetPosition, Info.StatsInfo.GetValue(StatType.Damage));
        var inReach = new List<Collider>();
        Casts.OverlapSphere(origin, Data.DamageRadius, Helper.CalculateLayerMask(Info.GetTransform.Layer), inReach);

        // The push is given per collider, the damage once per entity: a foe whose body has three
        // colliders in reach gets three pushes and one wound. Self is in the set from the start.
        var handled = new HashSet<Entity> { Self };
        foreach (var collider in inReach)
        {
            collider.Body?.AddExplosionForce(Data.ForceExplosion, origin, Data.DamageRadius, mode: Data.ForceMode);
            if (
                collider.SceneObject.FindInParents<Health>() is { EcsEntity: { IsValid: true } victim }
                && handled.Add(victim)
                && EcsFactory.CanDamage(Self, victim)
            )
                EcsFactory.CreateDamageComponent(victim, damage, DamageReason.Unit);
        }
    }
}
