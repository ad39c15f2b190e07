using Brindlecove.Engine.Effects;
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Core.Audio;
using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.AI.Rushing;

/// <summary>Winds up, then charges in a straight line to where the target stood when the wind-up began.</summary>
public sealed record Rush : BehaviourData
{
    /// <summary>The charge starts at the "EndAttack" event of this clip.</summary>
    public string PrepareTriggerName { get; init; } = "Attack";

    public string RunTriggerName { get; init; } = "Run";

    /// <summary>Counted from the arrival.</summary>
    public float Cooldown { get; init; } = 5;

    public float StopDistance { get; init; } = 1;
    public float Speed { get; init; } = 10;
    public float Damage { get; init; }

    /// <summary>The speed at which the player is thrown.</summary>
    public float AddCharacterVelocity { get; init; }

    public ParticleEmitter? PrepareEffect { get; init; }
    public SoundDataType? PrepareSound { get; init; }

    /// <summary>What can hide the target.</summary>
    public LayerMask RaycastLayerMask { get; init; } = LayerMask.All;

    public override UtilityAIBehaviour CreateUtilityAIBehaviour(UtilityAIBrain brain) =>
        new RushUtilityAIBehaviour(brain, this);
}

public sealed class RushUtilityAIBehaviour(UtilityAIBrain brain, Rush data)
    : UtilityAIBehaviour<Rush>(brain, data),
        ICooldownBehaviour
{
    private AttackStage _attackStage;
    private Vector3? _targetPosition;
    private int _arrivalFrame;

    private enum AttackStage
    {
        Prepare,
        Rush,
        EndRush,
    }

    public WaitTimeLogic CooldownLogic { get; } = new();

    public override string Name => "Rush";

    public override bool IsAvailable() =>
        Info.Target is not null
        && !CooldownLogic.IsWait
        && (
            _targetPosition is not null
            || UnitUtils.IsTargetVisible(Info, Info.AimPoint.Position, Data.RaycastLayerMask)
        );

    public override void Play()
    {
        Mover.StopMove();

        // The target may have gone in the tick between the choice and now.
        _targetPosition = Info.Target?.GetTransform.Position;
        if (_targetPosition is null)
            return;

        Brain.OnEndAttackAnim += EndPrepare;
        _attackStage = AttackStage.Prepare;
        SetTrigger(Data.PrepareTriggerName);
        Data.PrepareEffect?.Play();
        EcsFactory.CreateSpawnAudio(Data.PrepareSound);
    }

    public override UtilityAIBehaviourState DoUpdate(float delta)
    {
        // What its last stride has run into is reported only in the next frame, and in a long frame that is the player.
        var isOver = _attackStage == AttackStage.EndRush && Time.Frame > _arrivalFrame + 1;
        if (isOver || _targetPosition is not { } goal)
            return UtilityAIBehaviourState.Failed;

        if (Info.GetTransform.TryGetTargetRotation(goal, out var rotation, freezeY: true))
            Mover.TransformRotator.SetRotation(rotation);
        if (_attackStage == AttackStage.Rush)
            Charge(goal, delta);
        return UtilityAIBehaviourState.Running;
    }

    public override void Clear(bool onDestroy)
    {
        Brain.OnEndAttackAnim -= EndPrepare;
        if (onDestroy)
            return;
        _targetPosition = null;
        Data.PrepareEffect?.Stop();
        EndTurn();
        Mover.StopMove();
        Self.Del<RushComponent>();
    }

    private void EndPrepare()
    {
        if (_attackStage != AttackStage.Prepare || _targetPosition is not { } goal)
            return;
        _attackStage = AttackStage.Rush;
        SetTrigger(Data.RunTriggerName);
        Self.Set(new RushComponent(Data.Damage, (goal - Info.GetPosition).Normalized, Data.AddCharacterVelocity));
        Data.PrepareEffect?.Stop();
    }

    private void Charge(Vector3 goal, float delta)
    {
        CarryTo(Vector3.MoveTowards(Info.GetPosition, goal, Data.Speed * delta));
        if (!AIUtils.IsNear(Info.GetPosition, goal, Data.StopDistance))
            return;
        (_attackStage, _arrivalFrame) = (AttackStage.EndRush, Time.Frame);
        CooldownLogic.Restart(Data.Cooldown);
    }
}
