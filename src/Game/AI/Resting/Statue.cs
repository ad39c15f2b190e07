/*
 * Gives a unit a stone look and heals it for a while, at the price of added vulnerability. Play
 * draws the duration, raises the stat, fixes the rate of healing and swaps the limbs' materials.
 * DoUpdate heals until the duration is over, and Clear starts a random cooldown and takes back the
 * stat and the materials. Materials and renderers are matched by index, so both must keep the same
 * order.
 */
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Core.Stats;
using Brindlecove.Game.Core.Timing;

namespace Brindlecove.Game.AI.Resting;

/// <summary>Turns the unit to stone for a while, in which it regains some of the health that it has lost.</summary>
public sealed record Statue : BehaviourData
{
    public string TriggerName { get; init; } = "Idle";
    public float MinDurationTime { get; init; } = 1;
    public float MaxDurationTime { get; init; } = 3;
    public float MinCooldown { get; init; } = 2;
    public float MaxCooldown { get; init; } = 5;

    /// <summary>Added meanwhile to <see cref="StatType.IncreaseDamageVulnerability"/>.</summary>
    public float IncreaseDamage { get; init; } = 0.5f;

    /// <summary>A share of what was missing when the pose began.</summary>
    public float HealPercentFromMissingHealthPerSecond { get; init; } = 0.5f;
    public float SpawnHealEffectInterval { get; init; } = 1;
    public SpawnEffectData? HealEffectData { get; init; }

    /// <summary>The limbs that turn to stone.</summary>
    public required IReadOnlyList<MeshRenderer> MeshRenderers { get; init; }
    public required Material StatueMaterial { get; init; }

    public override UtilityAIBehaviour CreateUtilityAIBehaviour(UtilityAIBrain brain) =>
        new StatueAIBehaviour(brain, this);
}

public sealed class StatueAIBehaviour(UtilityAIBrain brain, Statue data)
    : UtilityAIBehaviour<Statue>(brain, data),
        ICooldownBehaviour
{
    /// <summary>
    /// Taken when the behaviour is created, before it has put on any stone. Clear restores these,
    /// whatever the limbs wore just before the pose.
    /// </summary>
    private readonly Material[] _ownMaterials = [.. data.MeshRenderers.Select(limb => limb.Material)];
    private readonly WaitTimeLogic _durationTimer = new();
    private readonly WaitTimeLogic _effectTimer = new();
    private float _healPerSecond;

    public WaitTimeLogic CooldownLogic { get; } = new();

    public override string Name => "Statue";

    private Stat Vulnerability => Info.StatsInfo.GetStat(StatType.IncreaseDamageVulnerability);

    public override bool IsAvailable() => !CooldownLogic.IsWait;

    public override void Play()
    {
        SetTrigger(Data.TriggerName);
        _durationTimer.Start(Rand.Range(Data.MinDurationTime, Data.MaxDurationTime));
        // Cleared, not started, so that the first update finds no wait and shows the effect at
        // once.
        _effectTimer.Clear();
        Vulnerability.AddAbsoluteValue(Data.IncreaseDamage);
        // Fixed for the whole pose: with 40 of 100 health left and a share of 0.5 it is 30 a
        // second, so 2 seconds mend the 60 that were missing.
        if (Self.TryRef<Health>(out var health))
            _healPerSecond = Data.HealPercentFromMissingHealthPerSecond * (health.MaxHp - health.CurrentHp);
        for (var i = 0; i < _ownMaterials.Length; i++)
            Data.MeshRenderers[i].Material = Data.StatueMaterial;
    }

    public override UtilityAIBehaviourState DoUpdate(float delta)
    {
        // Running out of time is the ordinary end; the brain treats Failed and Success alike.
        if (!_durationTimer.TryUpdateWait(delta))
            return UtilityAIBehaviourState.Failed;

        if (Self.HasRef<Health>())
            EcsFactory.CreateHealComponent(Self, _healPerSecond * delta);

        _effectTimer.TryUpdateWait(delta);
        if (!_effectTimer.IsWait)
        {
            ShowEffect(Data.HealEffectData);
            _effectTimer.Restart(Data.SpawnHealEffectInterval);
        }
        return UtilityAIBehaviourState.Running;
    }

    public override void Clear(bool onDestroy)
    {
        // On death the limbs stay stone and the stat stays raised.
        if (onDestroy)
            return;

        EndTurn();
        CooldownLogic.Restart(Rand.Range(Data.MinCooldown, Data.MaxCooldown));
        Vulnerability.RemoveAbsoluteValue(Data.IncreaseDamage);
        for (var i = 0; i < _ownMaterials.Length; i++)
            Data.MeshRenderers[i].Material = _ownMaterials[i];
    }
}
