namespace Brindlecove.Engine.Animation;

/// <summary>One visit to a state, from entering it until it has faded out. It raises each event that it passes once.</summary>
internal struct Playback(AnimatorState state, float fade, double progress)
{
    private readonly float _fade = fade;
    private bool _hasMoved;
    private int? _lastPass;

    public AnimatorState State { get; set; } = state;

    /// <summary>In passes of the clip; a one-off clip stops at 1.</summary>
    public double Progress { get; private set; } = progress;

    public double FadeLeft { get; private set; } = fade;

    public readonly float Weight => FadeLeft <= 0 ? 1 : float.SmoothStep(1 - (float)FadeLeft / _fade);
    public readonly float Share => (float)(State.Loops ? Progress - Math.Floor(Progress) : Progress);

    /// <summary>The progress at which an exit time next comes round.</summary>
    public readonly double NextExit(float exitTime) =>
        Progress < exitTime ? exitTime
        : State.Loops ? exitTime + Math.Floor(Progress - exitTime) + 1
        : Progress;

    /// <summary>The state is ending of its own accord: it owes the events of that pass, and none after.</summary>
    public void EndWithPassOf(double progress) => _lastPass = (int)Math.Ceiling(progress) - 1;

    public void Advance(double seconds, ParameterValues values, Notices notices)
    {
        FadeLeft -= seconds;
        MoveTo(Progress + seconds * State.PassesPerSecond(values), values, notices);
    }

    public void Finish(ParameterValues values, Notices notices)
    {
        if (_lastPass + 1 is { } end && end > Progress)
            MoveTo(end, values, notices);
        notices.Exited(State);
    }

    private void MoveTo(double target, ParameterValues values, Notices notices)
    {
        var to = State.Loops ? target : Math.Clamp(target, 0, 1);
        if (State.LeadingClip(values).Events is { Length: > 0 } events)
            RaiseEvents(events, to, notices);
        (Progress, _hasMoved) = (to, true);
    }

    private readonly void RaiseEvents((float Share, ClipEvent Event)[] events, double to, Notices notices)
    {
        var isForwards = to >= Progress;
        var (first, last) = State.Loops ? ((int)Math.Floor(Progress), (int)Math.Floor(to)) : (0, 0);
        if (isForwards)
            last = Math.Min(last, _lastPass ?? last);

        for (var pass = first; isForwards ? pass <= last : pass >= last; pass += isForwards ? 1 : -1)
        for (var i = 0; i < events.Length; i++)
        {
            var (share, clipEvent) = events[isForwards ? i : events.Length - 1 - i];
            if (IsOnTheWay((double)pass + share, to))
                notices.Raised(clipEvent);
        }
    }

    private readonly bool IsOnTheWay(double moment, double to) =>
        moment == Progress ? !_hasMoved : moment >= Math.Min(Progress, to) && moment <= Math.Max(Progress, to);
}
