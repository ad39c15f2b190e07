/*
 * Heals a unit by a share of its full health at each interval, until it is healthy enough or,
 * where that is allowed, marked with InterruptByDamage. Play sets off the clip and the interval
 * timer, DoUpdate creates the heal components, and Clear starts the cooldown. The brain counts
 * that cooldown down, and IsAvailable refuses while it waits.
 */
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Core.Timing;

namespace Brindlecove.Game.AI.Resting;

/// <summary>Ends a heal that allows it.</summary>
public struct InterruptByDamage;

/// <summary>Mends the unit a little at a time. Whether that is worth it is for its scorers to say.</summary>
public sealed record Heal : BehaviourData
{
    public required string TriggerName { get; init; }

    /// <summary>A share of full health, 0 to 1.</summary>
    public float HealPercentPerInterval { get; init; }
    public float HealInterval { get; init; }

    /// <inheritdoc cref="HealPercentPerInterval"/>
    public float EndHealHealthPercent { get; init; } = 1;
    public SpawnEffectData? HealEffectData { get; init; }
    public bool CanInterruptByDamage { get; init; }
    public float Cooldown { get; init; }

    public override UtilityAIBehaviour CreateUtilityAIBehaviour(UtilityAIBrain brain) =>
        new HealUtilityAIBehaviour(brain, this);
}

public sealed class HealUtilityAIBehaviour(UtilityAIBrain brain, Heal data)
    : UtilityAIBehaviour<Heal>(brain, data),
        ICooldownBehaviour
{
    private readonly WaitTimeLogic _healTimer = new();

    public WaitTimeLogic CooldownLogic { get; } = new();

    public override string Name => "Heal";

    /// <summary>
    /// With a Cooldown of 0 the timer is not asked, and the behaviour is free at once.
    /// </summary>
    public override bool IsAvailable() => !(Data.Cooldown > 0 && CooldownLogic.IsWait);

    public override void Play()
    {
        SetTrigger(Data.TriggerName);
        // The first portion comes after a full interval, not at the start.
        _healTimer.Start(Data.HealInterval);
    }

    public override UtilityAIBehaviourState DoUpdate(float delta)
    {
        if (
            (Data.CanInterruptByDamage && Self.Has<InterruptByDamage>())
            || !Self.TryRef<Health>(out var health)
            || health.GetCurrentHealthPercent() >= Data.EndHealHealthPercent
        )
            return UtilityAIBehaviourState.Failed;

        if (_healTimer.EndsWith(delta))
        {
            // A share of MaxHp, not of what is missing: 0.1 of 200 gives 20 each time.
            EcsFactory.CreateHealComponent(Self, Data.HealPercentPerInterval * health.MaxHp);
            ShowEffect(Data.HealEffectData);
            _healTimer.Restart(Data.HealInterval);
        }
        return UtilityAIBehaviourState.Running;
    }

    public override void Clear(bool onDestroy)
    {
        if (onDestroy)
            return;

        EndTurn();
        // Counted from the end, whether the heal finished or was interrupted.
        CooldownLogic.Restart(Data.Cooldown);
    }
}
