using Brindlecove.Game.AI.Units;

namespace Brindlecove.Game.AI.Brains;

/// <summary>
/// A unit's mind. It does the one available thing that scores highest, until that ends or is interrupted, and then
/// chooses again.
/// </summary>
public sealed class UtilityAIBrain
{
    private readonly UtilityAIBehaviour[] _behaviours;
    private readonly ICooldownBehaviour[] _cooldownBehaviours;
    private readonly UtilityAIBehaviour[] _interrupters;
    private readonly Action _onEndCooldown;
    private bool _isPlayDue;

    public UtilityAIBrain(UnitInfo info)
    {
        Info = info;
        _behaviours = [.. info.Data.Behaviours.Select(data => data.CreateUtilityAIBehaviour(this))];
        _cooldownBehaviours = [.. _behaviours.OfType<ICooldownBehaviour>()];
        _interrupters = [.. _behaviours.Where(behaviour => behaviour.CanInteruptOther)];
        _onEndCooldown = OnEndCooldown;

        if (info.UnitView.AnimationEventHandler is { } clips)
        {
            clips.OnStartAttack += () => Relay(OnAttackAnim);
            clips.OnEndAttack += () => Relay(OnEndAttackAnim);
        }
    }

    /// <summary>The moment of an attack clip at which the blow lands or the shot leaves.</summary>
    public event Action? OnAttackAnim;

    /// <summary>The end of its follow-through.</summary>
    public event Action? OnEndAttackAnim;

    public UnitInfo Info { get; }
    public EntityWorld World => Info.World;
    public IReadOnlyList<UtilityAIBehaviour> Behaviours => _behaviours;
    public UtilityAIBehaviour? BestBehaviour { get; private set; }
    public bool IsStart { get; private set; }

    public void StartAI()
    {
        IsStart = true;
        DecideBestBehaviour(behaviourEndedBySelf: false);
        TryPlayAI();
    }

    public void DoUpdate(float deltaTime)
    {
        foreach (var behaviour in _cooldownBehaviours)
            behaviour.CooldownLogic.TryUpdateWait(deltaTime, _onEndCooldown);

        CheckInterrupt();
        TryPlayAI();
        if (BestBehaviour?.DoUpdate(deltaTime) != UtilityAIBehaviourState.Running)
            DecideBestBehaviour(behaviourEndedBySelf: true);
    }

    /// <summary>A new choice is played at the next tick. One that has ended may win again, and then starts over.</summary>
    public void DecideBestBehaviour(bool behaviourEndedBySelf)
    {
        if (behaviourEndedBySelf)
            Drop(onDestroy: false);

        var best = FindBest(_behaviours, float.NegativeInfinity);
        if (best == BestBehaviour)
            return;

        BestBehaviour?.Clear(onDestroy: false);
        Choose(best);
    }

    /// <summary>After a fall. The same choice starts over too, since the clip that it was waiting on has been cut off.</summary>
    public void Restart()
    {
        if (!IsStart)
            return;

        DecideBestBehaviour(behaviourEndedBySelf: false);
        if (!_isPlayDue)
        {
            BestBehaviour?.Clear(onDestroy: false);
            Choose(BestBehaviour);
        }
        TryPlayAI();
    }

    /// <summary>Stops thinking, and forgets what it was doing.</summary>
    public void Clear(bool onDestroy)
    {
        IsStart = false;
        Drop(onDestroy);
    }

    private static UtilityAIBehaviour? FindBest(UtilityAIBehaviour[] behaviours, float scoreToBeat)
    {
        // All are asked once before the choosing, which matters to one whose answer changes with being asked.
        var isAnyAvailable = false;
        foreach (var behaviour in behaviours)
            isAnyAvailable |= behaviour.IsAvailable();
        if (!isAnyAvailable)
            return null;

        UtilityAIBehaviour? best = null;
        foreach (var behaviour in behaviours)
            if (behaviour.IsAvailable() && behaviour.Score is var score && score > scoreToBeat)
                (best, scoreToBeat) = (behaviour, score);
        return best;
    }

    private void CheckInterrupt()
    {
        if (BestBehaviour is not { CanInterupted: true } current)
            return;

        foreach (var rival in _interrupters)
        {
            if (!rival.IsAvailable() || rival.Score <= current.Score)
                continue;

            current.Clear(onDestroy: false);
            Choose(FindBest(_interrupters, current.Score));
            return;
        }
    }

    private void Choose(UtilityAIBehaviour? behaviour) => (BestBehaviour, _isPlayDue) = (behaviour, true);

    private void Drop(bool onDestroy)
    {
        BestBehaviour?.Clear(onDestroy);
        BestBehaviour = null;
    }

    private void TryPlayAI()
    {
        if (!_isPlayDue)
            return;

        _isPlayDue = false;
        BestBehaviour?.Play();
    }

    // An object outlives its entity by the rest of a frame, in which its clips still play.
    private void Relay(Action? listeners)
    {
        if (IsStart && Info.PackedEntity.IsValid)
            listeners?.Invoke();
    }

    private void OnEndCooldown()
    {
        if (Info.PackedEntity.IsValid)
            Info.PackedEntity.Set<DecideBestBehaviour>();
    }
}
