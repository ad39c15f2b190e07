/*
 * Plays one animation trigger and then idles until the timer that Play starts has run down;
 * DoUpdate reports Running for as long as it still waits.
 */
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.Core.Timing;

namespace Brindlecove.Game.AI.Resting;

/// <summary>Idles for a moment. Always available, it is what a unit falls back on.</summary>
public sealed record Wait : BehaviourData
{
    public required string TriggerName { get; init; }
    public float WaitTime { get; init; } = 0.5f;

    public override UtilityAIBehaviour CreateUtilityAIBehaviour(UtilityAIBrain brain) => new WaitBehaviour(brain, this);
}

public sealed class WaitBehaviour(UtilityAIBrain brain, Wait data) : UtilityAIBehaviour<Wait>(brain, data)
{
    private readonly WaitTimeLogic _timer = new();

    public override bool IsAvailable() => true;

    public override void Play()
    {
        SetTrigger(Data.TriggerName);
        _timer.Start(Data.WaitTime);
    }

    public override UtilityAIBehaviourState DoUpdate(float delta)
    {
        // Fed before IsWait is read, so that the tick which uses up the wait is also the one that
        // stops reporting Running.
        _timer.TryUpdateWait(delta);
        return RunningWhile(_timer.IsWait);
    }
}
