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

    public override bool IsAvailable() => _points.Any(point => point.IsEnabled);

    public override void Play()
    {
        StartRunning(Data.RetreatTriggerName, Data.Speed);
        if (_points.Where(point => point.IsEnabled).ToList() is [_, ..] open)
            Mover.MoveTo(open.Random().SceneObject.Position);
    }

    public override UtilityAIBehaviourState DoUpdate(float delta) =>
        RunningWhile(!AIUtils.IsNear(Info.GetPosition, Mover.TargetPosition, ArrivalDistance));

    // The mover keeps its path, so a bot that has seen a foe fires as it runs.
    public override void Clear(bool onDestroy)
    {
        if (!onDestroy)
            EndTurn();
    }
}
