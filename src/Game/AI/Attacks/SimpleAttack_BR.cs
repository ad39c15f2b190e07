using Brindlecove.Game.AI.Brains;

namespace Brindlecove.Game.AI.Attacks;

/// <summary>Sustained fire: a shot at every strike of a looping clip, for as long as the target is in reach.</summary>
public sealed record SimpleAttack_BR : SingleMuzzleAttack
{
    public bool ProjectileCheckLos { get; init; }

    public override UtilityAIBehaviour CreateUtilityAIBehaviour(UtilityAIBrain brain) =>
        new SimpleAttackBehaviour_BR(brain, this);
}

public sealed class SimpleAttackBehaviour_BR(UtilityAIBrain brain, SimpleAttack_BR data)
    : AnimatedAttackBehaviour<SimpleAttack_BR>(brain, data)
{
    public override bool CanInterupted => false;
    public override bool CanInteruptOther => true;

    public override bool IsAvailable() =>
        Info.CanAttack && (!Data.ProjectileCheckLos || CanSeeTarget(Data.ProjectileDummy));

    public override UtilityAIBehaviourState DoUpdate(float delta) => RunningWhile(IsAvailable() && TryFollowTarget());

    protected override void OnStrike()
    {
        TryShoot(Data.ProjectileDummy);
        Data.MuzzleFlash?.Play();
    }
}
