using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.Modes.HideAndSeek.Survivors;

namespace Brindlecove.Game.AI.Resting;

/// <summary>A survivor works at the point that is its target, and then moves on to the next. Cut short, it starts over.</summary>
public sealed record InteractPOI : BehaviourData
{
    public required string InteractTriggerName { get; init; }
    public float InteractTime { get; init; } = 2;

    public override UtilityAIBehaviour CreateUtilityAIBehaviour(UtilityAIBrain brain) =>
        new InteractPOIBehaviour(brain, this);
}

public sealed class InteractPOIBehaviour(UtilityAIBrain brain, InteractPOI data)
    : UtilityAIBehaviour<InteractPOI>(brain, data)
{
    private float _secondsLeft;

    public override bool IsAvailable() => Info.IsNearTarget(Info.GetMinAttackStopDistance());

    public override void Play()
    {
        SetTrigger(Data.InteractTriggerName);
        _secondsLeft = Data.InteractTime;
    }

    public override UtilityAIBehaviourState DoUpdate(float delta)
    {
        // Done at one point, it is chosen again before the survivor has been sent on to the next, and so finds itself
        // out of that one's reach. Working on there would count the next point as done.
        if (!IsAvailable())
            return UtilityAIBehaviourState.Failed;

        _secondsLeft -= delta;
        if (_secondsLeft < 0)
        {
            Info.GetTransform.Require<SurvivorComponent>().InteractIndex++;
            return UtilityAIBehaviourState.Success;
        }

        TurnToTarget();
        return UtilityAIBehaviourState.Running;
    }

    public override void Clear(bool onDestroy)
    {
        if (!onDestroy)
            EndTurn();
    }
}
