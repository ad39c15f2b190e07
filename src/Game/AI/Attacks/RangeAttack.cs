/*
 * Fires a single shot per run, steered by Stage. Begin halts the unit and either swings at once or
 * waits out the aiming time, after which DoUpdate swings. The strike event fires the shot, and the
 * clip's end event lets the next DoUpdate report Failed, which here is also how a finished attack
 * ends.
 */
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Core.Timing;

namespace Brindlecove.Game.AI.Attacks;

/// <summary>Stands, takes aim for a while and fires one shot at a target in sight.</summary>
public sealed record RangeAttack : SingleMuzzleAttack
{
    public RangeAttack(Template projectilePrefab) => ProjectilePrefab = projectilePrefab;

    /// <summary>Counted from the shot.</summary>
    public float Cooldown { get; init; } = 5;
    public string PrepareTriggerName { get; init; } = "";
    public float PrepareTime { get; init; }

    public override UtilityAIBehaviour CreateUtilityAIBehaviour(UtilityAIBrain brain) =>
        new RangeAttackUtilityAIBehaviour(brain, this);
}

public sealed class RangeAttackUtilityAIBehaviour(UtilityAIBrain brain, RangeAttack data)
    : AnimatedAttackBehaviour<RangeAttack>(brain, data),
        ICooldownBehaviour
{
    private readonly WaitTimeLogic _prepareTimer = new();

    public WaitTimeLogic CooldownLogic { get; } = new();

    public override string Name => "RangeAttack";

    protected override BattleSide ShotSide => Info.Side;

    public override bool IsAvailable() => Info.CanAttack && !CooldownLogic.IsWait && CanSeeTarget(Data.ProjectileDummy);

    public override UtilityAIBehaviourState DoUpdate(float delta)
    {
        if (!TryFollowTarget())
            return UtilityAIBehaviourState.Failed;

        // Asked in every stage, so the timer must report its end only once per start: another true
        // would put Stage back to Attack and let a second shot out.
        if (_prepareTimer.EndsWith(delta))
            Swing();
        return UtilityAIBehaviourState.Running;
    }

    protected override void Begin()
    {
        Mover.StopMove();
        // Without an aiming time the prepare trigger is skipped and the timer is left alone.
        if (Data.PrepareTime <= 0)
        {
            Swing();
            return;
        }

        Stage = AttackStage.Prepare;
        SetTrigger(Data.PrepareTriggerName);
        _prepareTimer.Start(Data.PrepareTime);
    }

    protected override void OnStrike()
    {
        if (Stage != AttackStage.Attack)
            return;

        // Only a shot that really left updates the attack time, but the flash, the cooldown and
        // the change of stage follow either way.
        if (TryShoot(Data.ProjectileDummy))
            UnitUtils.UpdateOrCreateLastAttackTime(Self);
        Data.MuzzleFlash?.Play();
        CooldownLogic.Restart(Data.Cooldown);
        Stage = AttackStage.WaitEnd;
    }
}
