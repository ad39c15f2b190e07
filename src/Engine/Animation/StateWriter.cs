namespace Brindlecove.Engine.Animation;

/// <summary>Writes a state's ways in and out. Fades are in seconds; of two open transitions the first written is taken.</summary>
public sealed class StateWriter
{
    private const float UsualFade = 0.12f;

    private readonly LayerWriter _layer;

    internal StateWriter(LayerWriter layer, AnimatorState state) => (_layer, State) = (layer, state);

    internal AnimatorState State { get; private set; }

    public StateWriter To(string state, When when, float fade = UsualFade) => Leave(new Transition(state, when, fade));

    /// <summary>
    /// Leaves once the clip has played this share of its length; a loop has the chance again in each pass. The events
    /// in the rest of that pass are still raised.
    /// </summary>
    public StateWriter Then(string state, float fade = UsualFade, float at = 1, When? when = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(at);
        return Leave(new Transition(state, when ?? When.Always, fade, State.Loops ? at : Math.Min(at, 1)));
    }

    /// <summary>
    /// Comes here from whatever state, ahead of that state's own transitions. If this one is playing already, a trigger
    /// starts a one-off clip again and lets a loop go on.
    /// </summary>
    public StateWriter FromAny(When when, float fade = UsualFade)
    {
        _layer.FromAnyState.Add(new Transition(State.Name, when, fade));
        return this;
    }

    /// <summary>Comes here from whatever state on a trigger, which has the state's name unless given.</summary>
    public StateWriter OnTrigger(string? trigger = null, float fade = UsualFade) =>
        FromAny(When.Trigger(trigger ?? State.Name), fade);

    public StateWriter Speed(float speed) => Become(State with { Speed = speed });

    /// <summary>Below 0 the clip runs backwards. Unless it has another default, the parameter is 1 until written.</summary>
    public StateWriter SpeedFrom(ParameterId parameter, float times = 1)
    {
        _layer.Controller.Defaults.TryAdd(parameter, 1);
        return Become(State with { SpeedParameter = parameter, Speed = times });
    }

    public StateWriter With(IStateBehaviour behaviour) =>
        Become(State with { Behaviours = [.. State.Behaviours, behaviour] });

    private StateWriter Leave(Transition transition) =>
        Become(State with { Transitions = [.. State.Transitions, transition] });

    private StateWriter Become(AnimatorState state)
    {
        State = state;
        return this;
    }
}
