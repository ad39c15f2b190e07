using System.Runtime.InteropServices;

namespace Brindlecove.Engine.Animation;

/// <summary>Where one animator is in one layer: the current state, last in line behind those that it is fading over.</summary>
internal sealed class LayerPlayer
{
    // An exit time that falls on the very end of a frame belongs to that frame, whatever the rounding.
    private const double Slack = 1e-9;

    private readonly List<Playback> _playbacks = new(4);
    private readonly ParameterValues _values;
    private readonly Notices _notices;
    private float? _weight;

    public LayerPlayer(AnimatorLayer layer, ParameterValues values, Notices notices)
    {
        (Layer, _values, _notices) = (layer, values, notices);
        Enter(layer.States[0]);
    }

    public AnimatorLayer Layer { get; private set; }

    public float Weight
    {
        get => _weight ?? Layer.Weight;
        set => _weight = float.Clamp01(value);
    }

    public Span<Playback> Playbacks => CollectionsMarshal.AsSpan(_playbacks);
    public ref Playback Current => ref Playbacks[^1];

    public void Enter(AnimatorState state, float fade = 0, float progress = 0)
    {
        _playbacks.Add(new Playback(state, _playbacks.Count == 0 ? 0 : fade, progress));
        DropCovered();
        _notices.Entered(state);
    }

    /// <summary>Goes on from the same moment in the states of the same name.</summary>
    public void MoveTo(AnimatorLayer layer)
    {
        Layer = layer;
        if (layer.Find(Current.State.Name) is null)
            Enter(layer.States[0]);
        for (var i = _playbacks.Count - 1; i >= 0; i--)
            if (layer.Find(Playbacks[i].State.Name) is { } twin)
                Playbacks[i].State = twin;
            else
                Drop(i);
    }

    public void Stop() => DropBefore(_playbacks.Count);

    /// <summary>Takes at most one transition that has no exit time, and returns its condition.</summary>
    public When? React()
    {
        if (FirstOpen(Layer.FromAnyState) is { } any)
        {
            var target = Layer.Require(any.Target);
            if (!ReferenceEquals(target, Current.State) || (any.When.HasTrigger && !target.Loops))
                return Take(any);
            if (any.When.HasTrigger)
                return any.When;
        }
        return FirstOpen(Current.State.Transitions) is { } own ? Take(own) : null;
    }

    /// <summary>Cuts the time at each exit and each fade's end, so that a long frame does what many short ones would.</summary>
    public void Advance(double seconds)
    {
        while (seconds > 0)
        {
            var stretch = Math.Min(seconds, ShortestFade());
            var exit = NextExit(ref stretch);
            foreach (ref var playback in Playbacks)
                playback.Advance(stretch, _values, _notices);
            DropCovered();
            if (exit is not null)
                Take(exit).UseUpTriggers(_values);
            seconds -= stretch;
        }
    }

    private Transition? FirstOpen(Transition[] transitions)
    {
        foreach (var transition in transitions)
            if (transition.ExitTime is null && transition.When.Holds(_values))
                return transition;
        return null;
    }

    /// <summary>If an exit time comes within the stretch, shortens the stretch to it and has the state wind up.</summary>
    private Transition? NextExit(ref double stretch)
    {
        Transition? first = null;
        var firstAt = double.MaxValue;
        foreach (var transition in Current.State.Transitions)
            if (transition.ExitTime is { } time && Current.NextExit(time) < firstAt && transition.When.Holds(_values))
                (first, firstAt) = (transition, Current.NextExit(time));
        if (first is null)
            return null;

        var way = firstAt - Current.Progress;
        var wait = way == 0 ? 0 : way / Current.State.PassesPerSecond(_values);
        if (wait is < 0 or double.NaN || wait > stretch + Slack)
            return null;

        stretch = wait + Slack;
        Current.EndWithPassOf(firstAt);
        return first;
    }

    private When Take(Transition transition)
    {
        Enter(Layer.Require(transition.Target), transition.Fade);
        return transition.When;
    }

    private double ShortestFade()
    {
        var shortest = double.MaxValue;
        foreach (ref var playback in Playbacks)
            if (playback.FadeLeft > 0)
                shortest = Math.Min(shortest, playback.FadeLeft);
        return shortest;
    }

    private void DropCovered()
    {
        var cover = _playbacks.Count - 1;
        while (cover > 0 && Playbacks[cover].FadeLeft > 0)
            cover--;
        DropBefore(cover);
    }

    private void DropBefore(int index)
    {
        for (var i = 0; i < index; i++)
            Drop(0);
    }

    private void Drop(int index)
    {
        Playbacks[index].Finish(_values, _notices);
        _playbacks.RemoveAt(index);
    }
}
