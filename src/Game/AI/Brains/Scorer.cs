using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.AI.Brains;

/// <summary>One reason to want a behaviour, and how much it counts at this moment.</summary>
public abstract record Scorer
{
    public string Name => GetType().Name;

    public abstract float CalculateScore(UtilityAIBrain context, UtilityAIBehaviour behaviourOfScorer);
}

public sealed record ConstantScorer(float Value) : Scorer
{
    public override float CalculateScore(UtilityAIBrain context, UtilityAIBehaviour behaviourOfScorer) => Value;
}

/// <summary>Counts while the unit lives and its share of health, 0 to 1, compares so with the given one.</summary>
public sealed record HealthScorer(CompareSign Sign, float HealthPercent, float Value) : Scorer
{
    public override float CalculateScore(UtilityAIBrain context, UtilityAIBehaviour behaviourOfScorer) =>
        context.Info.PackedEntity.TryRef<Health>(out var health)
        && !health.IsDied
        && Helper.Compare(Sign, health.GetCurrentHealthPercent(), HealthPercent)
            ? Value
            : 0;
}

/// <summary>Counts while its behaviour is the current one, which makes that harder to displace.</summary>
public sealed record InBehaviourScorer(float Value) : Scorer
{
    public override float CalculateScore(UtilityAIBrain context, UtilityAIBehaviour behaviourOfScorer) =>
        context.BestBehaviour == behaviourOfScorer ? Value : 0;
}

/// <summary>The time stamp of a unit's last shot.</summary>
public readonly record struct LastAttackTime(long Time);

/// <summary>Moves from one value to the other in the whole seconds after a shot. Before the first it counts for nothing.</summary>
public sealed record LastAttackTimeScorer(float From, float To, float Time) : Scorer
{
    public override float CalculateScore(UtilityAIBrain context, UtilityAIBehaviour behaviourOfScorer) =>
        Time > 0 && context.Info.PackedEntity.TryGet<LastAttackTime>(out var shot)
            ? float.Mix(From, To, (TimeManager.Timestamp - shot.Time) / Time)
            : 0;
}
