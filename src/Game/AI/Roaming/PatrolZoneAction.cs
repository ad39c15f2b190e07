using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.AI.Roaming;

/// <summary>One leg to a random point of the unit's patrol zone. A unit spawned outside every zone never patrols.</summary>
public sealed record PatrolZoneAction : BehaviourData
{
    public string TriggerName { get; init; } = "Run";
    public float Speed { get; init; } = 3;

    public override UtilityAIBehaviour CreateUtilityAIBehaviour(UtilityAIBrain brain) =>
        new PatrolZoneUtilityAIBehaviour(brain, this);
}

public sealed class PatrolZoneUtilityAIBehaviour : UtilityAIBehaviour<PatrolZoneAction>
{
    private const float ArrivalDistance = 1;

    private readonly PatrolZone? _zone;
    private float _secondsLeft;

    public PatrolZoneUtilityAIBehaviour(UtilityAIBrain brain, PatrolZoneAction data)
        : base(brain, data) => _zone = PatrolZone.All.FirstOrDefault(zone => zone.IsPointInside(Info.GetPosition));

    public override string Name => "PatrolZoneAction";

    public override bool IsAvailable() => Info.Target is null && _zone.Exists();

    public override void Play()
    {
        var point = _zone?.GetRandomPoint() ?? Info.GetPosition;
        StartRunning(Data.TriggerName, Data.Speed);
        Mover.MoveTo(point);

        // A leg is given no more time than the straight way would take, so that a blocked unit tries another.
        _secondsLeft = Vector3.Distance(Info.GetPosition, point) / Data.Speed;
    }

    public override UtilityAIBehaviourState DoUpdate(float delta)
    {
        _secondsLeft -= delta;
        var hasArrived = AIUtils.IsNear(Info.GetPosition, Mover.TargetPosition, ArrivalDistance);
        return RunningWhile(Info.Target is null && !hasArrived && _secondsLeft > 0);
    }

    public override void Clear(bool onDestroy)
    {
        if (onDestroy)
            return;

        Mover.StopMove();
        EndTurn();
    }
}
