using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.Core.Timing;

namespace Brindlecove.Game.AI.Attacks;

/// <summary>A creature that moves its own limbs to strike, without a clip.</summary>
public interface IStriker
{
    /// <param name="onDamage">Called at the moment of impact.</param>
    /// <param name="onEnd">Called when the limb is back.</param>
    void Attack(SceneObject target, Action onDamage, Action onEnd);
}

/// <summary>Leaves the whole strike to the <see cref="IStriker"/> in the unit's view.</summary>
public sealed record SpiderAttack : BehaviourData
{
    /// <summary>Counted from the start of the strike.</summary>
    public float Cooldown { get; init; } = 2;

    public override UtilityAIBehaviour CreateUtilityAIBehaviour(UtilityAIBrain brain) =>
        new SpiderAttackBehaviour(brain, this);
}

public sealed class SpiderAttackBehaviour(UtilityAIBrain brain, SpiderAttack data)
    : UtilityAIBehaviour<SpiderAttack>(brain, data),
        ICooldownBehaviour
{
    private bool _isAttack;

    public WaitTimeLogic CooldownLogic { get; } = new();

    public override bool IsAvailable() => Info.CanAttack && !CooldownLogic.IsWait;

    public override void Play()
    {
        CooldownLogic.Restart(Data.Cooldown);

        // The target may have gone in the tick between the choice and now.
        _isAttack = false;
        if (Info.Target is not { } target || Info.UnitView.SceneObject.FindInChildren<IStriker>() is not { } striker)
            return;

        _isAttack = true;
        striker.Attack(target.GetTransform, OnDamage, () => _isAttack = false);
    }

    public override UtilityAIBehaviourState DoUpdate(float delta) => RunningWhile(Info.CanAttack && _isAttack);

    public override void Clear(bool onDestroy)
    {
        if (!onDestroy)
            EndTurn();
    }

    private void OnDamage()
    {
        if (Info.CanAttack)
            Info.HurtTarget();
    }
}
