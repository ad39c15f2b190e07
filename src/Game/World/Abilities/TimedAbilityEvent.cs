/*
 * Fires a callback after a condition has held for TimeToEvent seconds. It relies on its owner to
 * call Update each frame; subclasses only supply IsCounting.
 */
using Brindlecove.Game.Characters.Controls;

namespace Brindlecove.Game.World.Abilities;

/// <summary>Fires each time that something has gone on for long enough without a break.</summary>
public abstract class TimedAbilityEvent : AbilityEvent
{
    private float _timer;
    private Action? _onEvent;

    public required float TimeToEvent { get; init; }

    protected abstract bool IsCounting { get; }

    /// <summary>How far the move stick is pushed.</summary>
    protected static float Push =>
        Facade.SharedData?.EventsBus.PlayerInput.JoystickMove is { Active: true } stick ? stick.Direction.Length() : 0;

    /// <summary>
    /// Replaces an earlier callback instead of joining it, and restarts the count.
    /// </summary>
    public override void RegisterEvent(Action callback) => (_onEvent, _timer) = (callback, 0);

    public override void UnregisterEvent(Action callback) => _onEvent -= callback;

    public override void Update()
    {
        // One frame without the condition loses all progress. With a TimeToEvent of 2, a condition
        // held for 5 seconds fires at about 2 and 4.
        _timer = IsCounting ? _timer + Time.Delta : 0;
        if (_timer < TimeToEvent)
            return;
        _onEvent?.Invoke();
        _timer = 0;
    }
}

public sealed class AbilityEvent_PlayerMove : TimedAbilityEvent
{
    protected override bool IsCounting => Push > 0;
}

public sealed class AbilityEvent_PlayerStay : TimedAbilityEvent
{
    private const float DeadZone = 0.01f;

    /// <summary>
    /// A missing or inactive stick gives a Push of 0 and so counts as staying.
    /// </summary>
    protected override bool IsCounting => Push < DeadZone;
}

public sealed class AbilityEvent_Update : TimedAbilityEvent
{
    protected override bool IsCounting => true;
}
