using Brindlecove.Game.AI.Movers;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.AI.Brains;

/// <summary>The brain tells only <see cref="Running"/> from the rest.</summary>
public enum UtilityAIBehaviourState
{
    Success,
    Running,
    Failed,
}

/// <summary>A behaviour whose countdown the brain feeds with time, current or not. The behaviour starts it.</summary>
public interface ICooldownBehaviour
{
    WaitTimeLogic CooldownLogic { get; }
}

/// <summary>One thing that a unit can do, as content describes it.</summary>
public abstract record BehaviourData
{
    /// <summary>Their sum is how much the unit wants to do it.</summary>
    public IReadOnlyList<Scorer> Scorers { get; init; } = [];

    public abstract UtilityAIBehaviour CreateUtilityAIBehaviour(UtilityAIBrain brain);
}

/// <summary>One thing that one unit can do: played when chosen, updated while it runs, and then cleared.</summary>
public abstract class UtilityAIBehaviour(UtilityAIBrain brain, BehaviourData data)
{
    public UnitInfo Info => brain.Info;
    public IReadOnlyList<Scorer> Scorers => data.Scorers;

    public float Score
    {
        get
        {
            var sum = 0f;
            for (var i = 0; i < Scorers.Count; i++)
                sum += Scorers[i].CalculateScore(brain, this);
            return sum;
        }
    }

    /// <summary>For the diagnostics.</summary>
    public virtual string Name => "";

    public virtual bool CanInterupted => true;
    public virtual bool CanInteruptOther => false;

    protected UtilityAIBrain Brain => brain;
    protected Entity Self => Info.PackedEntity;
    protected AMoveAgent Mover => Info.MoveAgent;

    public abstract bool IsAvailable();

    public abstract void Play();

    public abstract UtilityAIBehaviourState DoUpdate(float delta);

    /// <summary>Undoes what <see cref="Play"/> set up. It may come without one, if the choice was overtaken.</summary>
    /// <param name="onDestroy">True when the unit dies.</param>
    public virtual void Clear(bool onDestroy) { }

    protected static UtilityAIBehaviourState RunningWhile(bool goesOn) =>
        goesOn ? UtilityAIBehaviourState.Running : UtilityAIBehaviourState.Success;

    protected void SetTrigger(string name) => Info.AnimatorHolder.SetTrigger(name);

    protected void StartRunning(string trigger, float speed)
    {
        SetTrigger(trigger);
        Mover.SetSpeed(speed);
    }

    /// <summary>At the unit's feet.</summary>
    protected void ShowEffect(SpawnEffectData? effect) =>
        EcsFactory.CreateSpawnEffect(effect, Info.GetPosition, Info.GetTransform.Rotation);

    /// <summary>Puts the unit there without its mover. It gathers no speed of falling while it is held up so.</summary>
    protected void CarryTo(Vector3 position)
    {
        Info.GetTransform.Position = position;
        Self.Get<Unit>().UnitPhysics?.Rigidbody.Velocity = Vector3.Zero;
    }

    protected void EndTurn() => Mover.TransformRotator.EndRotation();

    /// <summary>About the vertical alone. With no target to face, it ends the turn.</summary>
    protected void TurnToTarget()
    {
        if (
            Info.Target is { } target
            && Info.GetTransform.TryGetTargetRotation(target.GetTransform.Position, out var rotation, freezeY: true)
        )
            Mover.TransformRotator.SetRotation(rotation);
        else
            EndTurn();
    }
}

/// <summary>A behaviour that keeps its own kind of data at hand.</summary>
public abstract class UtilityAIBehaviour<TData>(UtilityAIBrain brain, TData data) : UtilityAIBehaviour(brain, data)
    where TData : BehaviourData
{
    protected TData Data { get; } = data;
}
