using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Modes.BombRound;

namespace Brindlecove.Game.AI.Roaming;

/// <summary>One leg to any of the bomb round's patrol points that is open. In other modes there are none.</summary>
public sealed record BR_Patrol : BehaviourData
{
    public string RetreatTriggerName { get; init; } = "Run";
    public float Speed { get; init; } = 3;

    public override UtilityAIBehaviour CreateUtilityAIBehaviour(UtilityAIBrain brain) =>
        new BR_PatrolBehaviour(brain, this);
}

public sealed class BR_PatrolBehaviour(UtilityAIBrain brain, BR_Patrol data)
    : UtilityAIBehaviour<BR_Patrol>(brain, data)
{
    private const float ArrivalDistance = 1;

    private readonly IReadOnlyList<BR_PatrolPoint> _points = BR_SharedData.Current?.Town.PatrolPoints ?? [];

    public override bool IsAvailable() => OpenCount() > 0;

    public override void Play()
    {
        StartRunning(Data.RetreatTriggerName, Data.Speed);
        var open = OpenCount();
        if (open == 0)
            return;

        // Counts down the open points to the one that was drawn.
        var skip = Rand.Range(0, open);
        foreach (var point in _points)
            if (point.IsEnabled && skip-- == 0)
            {
                Mover.MoveTo(point.SceneObject.Position);
                return;
            }
    }

    public override UtilityAIBehaviourState DoUpdate(float delta) =>
        RunningWhile(!AIUtils.IsNear(Info.GetPosition, Mover.TargetPosition, ArrivalDistance));

    private int OpenCount()
    {
        var count = 0;
        foreach (var point in _points)
            if (point.IsEnabled)
                count++;
        return count;
    }

    // The mover keeps its path, so a bot that has seen a foe fires as it runs.
    public override void Clear(bool onDestroy)
    {
        if (!onDestroy)
            EndTurn();
    }
}
