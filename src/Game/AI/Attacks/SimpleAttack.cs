/*
 * Deals one blow per run, by hand or by projectile. The base's Play swings the clip, DoUpdate
 * follows the target, and the strike event deals the blow, starts the cooldown and moves Stage to
 * WaitEnd, so later strikes are ignored.
 */
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.Core.Timing;

namespace Brindlecove.Game.AI.Attacks;

/// <summary>One swing, or with a projectile one shot. It breaks into whatever scores less.</summary>
public sealed record SimpleAttack : SingleMuzzleAttack
{
    /// <summary>Counted from the hit.</summary>
    public float Cooldown { get; init; } = 5;
    public bool ProjectileCheckLos { get; init; }

    public bool RangeAttack => ProjectilePrefab is not null;

    public override UtilityAIBehaviour CreateUtilityAIBehaviour(UtilityAIBrain brain) =>
        new SimpleAttackBehaviour(brain, this);
}

public sealed class SimpleAttackBehaviour(UtilityAIBrain brain, SimpleAttack data)
    : AnimatedAttackBehaviour<SimpleAttack>(brain, data),
        ICooldownBehaviour
{
    public WaitTimeLogic CooldownLogic { get; } = new();

    public override bool CanInteruptOther => true;

    /// <summary>
    /// The sight check comes last, so it is made only when the cooldown is over and the data asks
    /// for it.
    /// </summary>
    public override bool IsAvailable() =>
        Info.CanAttack && !CooldownLogic.IsWait && (!Data.ProjectileCheckLos || CanSeeTarget(Data.ProjectileDummy));

    public override UtilityAIBehaviourState DoUpdate(float delta) => RunningWhile(TryFollowTarget());

    protected override void OnStrike()
    {
        if (Stage != AttackStage.Attack)
            return;

        // The result of the shot is not looked at: the cooldown starts even if nothing was fired.
        if (Data.RangeAttack)
            TryShoot(Data.ProjectileDummy);
        else
            Info.HurtTarget();
        Data.MuzzleFlash?.Play();
        CooldownLogic.Restart(Data.Cooldown);
        Stage = AttackStage.WaitEnd;
    }
}
