/*
 * Chases the unit's target by giving the mover the target's current position in each tick. Quarry
 * decides both whether the chase may start and when it is over, so the two cannot disagree about
 * the distance.
 */
using Brindlecove.Game.AI.Brains;

namespace Brindlecove.Game.AI.Roaming;

/// <summary>Closes in on the target until it is within the attack radius.</summary>
public sealed record PursuitEnemy : BehaviourData
{
    public required string RunTriggerName { get; init; }
    public float Speed { get; init; } = 5;

    public override UtilityAIBehaviour CreateUtilityAIBehaviour(UtilityAIBrain brain) =>
        new PursuitEnemyBehaviour(brain, this);
}

public sealed class PursuitEnemyBehaviour(UtilityAIBrain brain, PursuitEnemy data)
    : UtilityAIBehaviour<PursuitEnemy>(brain, data)
{
    /// <summary>
    /// Null in two cases: the target is already near enough to attack, or there is none.
    /// </summary>
    private SceneObject? Quarry =>
        Info.IsNearTarget(Info.GetMinAttackStopDistance()) ? null : Info.Target?.GetTransform;

    public override bool IsAvailable() => Quarry is not null;

    public override void Play() => StartRunning(Data.RunTriggerName, Data.Speed);

    public override UtilityAIBehaviourState DoUpdate(float delta)
    {
        // Losing the target therefore counts as Success too, just like reaching it.
        if (Quarry is not { } quarry)
            return UtilityAIBehaviourState.Success;

        Mover.MoveTo(quarry.Position);
        return UtilityAIBehaviourState.Running;
    }

    public override void Clear(bool onDestroy)
    {
        if (!onDestroy)
            Mover.StopMove();
    }
}
