/*
 * Runs a unit for a short time at a fixed angle to its target. Play draws a direction, keeps it as
 * a yaw and starts the timer; DoUpdate then applies that yaw to the present line to the target and
 * hands the mover a new goal. Clear starts the cooldown that IsAvailable reads.
 */
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.AI.Roaming;

/// <summary>As seen when facing the target.</summary>
public enum Direction
{
    Forward,
    Back,
    Left,
    Right,
}

/// <summary>A short run that keeps its heading relative to the target while both move.</summary>
public sealed record Kiting : BehaviourData
{
    public string TriggerName { get; init; } = "Run";
    public float KitingSpeed { get; init; } = 5;
    public float KitingTime { get; init; } = 1;
    public float Cooldown { get; init; }

    /// <summary>One is drawn for each run.</summary>
    public IReadOnlyList<Direction> PossibleDirections { get; init; } = [];

    public override UtilityAIBehaviour CreateUtilityAIBehaviour(UtilityAIBrain brain) =>
        new KitingAIBehaviour(brain, this);
}

public sealed class KitingAIBehaviour(UtilityAIBrain brain, Kiting data)
    : UtilityAIBehaviour<Kiting>(brain, data),
        ICooldownBehaviour
{
    /// <summary>
    /// How far ahead of the unit the goal is put. It is moved on in each tick, so time ends the
    /// run, not arrival.
    /// </summary>
    private const float LookAhead = 5;

    private readonly WaitTimeLogic _timer = new();
    private Quaternion _heading;

    public WaitTimeLogic CooldownLogic { get; } = new();

    public override string Name => "Kiting";

    /// <summary>
    /// With a Cooldown of 0 the timer is not asked at all, and having a target is enough.
    /// </summary>
    public override bool IsAvailable() => !(Data.Cooldown > 0 && CooldownLogic.IsWait) && Info.Target is not null;

    public override void Play()
    {
        if (Data.PossibleDirections.Count == 0)
        {
            Log.Error("PossibleDirections is clear");
            return;
        }

        _heading = Quaternion.Yaw(AngleOf(Data.PossibleDirections.Random()));
        StartRunning(Data.TriggerName, Data.KitingSpeed);
        _timer.Start(Data.KitingTime);
    }

    public override UtilityAIBehaviourState DoUpdate(float delta)
    {
        // There is no Success here: a lost target ends the run as Failed, and so does the timer.
        if (Info.Target is not { } target || !_timer.TryUpdateWait(delta))
            return UtilityAIBehaviourState.Failed;

        var position = Info.GetPosition;
        // With the unit at (0, 0, 0), the target at (0, 0, 10) and Back drawn, the goal is (0, 0,
        // -5): the direction to the target, turned by 180 degrees and stretched to 5.
        Mover.MoveTo(position + _heading * (target.GetTransform.Position - position).Normalized * LookAhead);
        return UtilityAIBehaviourState.Running;
    }

    public override void Clear(bool onDestroy)
    {
        if (onDestroy)
            return;

        EndTurn();
        // Counted from the end of the run, so a KitingTime of 1 and a Cooldown of 3 put about 4
        // seconds between two starts.
        CooldownLogic.Restart(Data.Cooldown);
    }

    private static float AngleOf(Direction direction) =>
        direction switch
        {
            Direction.Back => 180,
            Direction.Left => -90,
            Direction.Right => 90,
            _ => 0,
        };
}
