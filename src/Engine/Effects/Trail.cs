namespace Brindlecove.Engine.Effects;

/// <summary>The way that its object has lately come. Switching it off forgets that, so a pooled one starts clean.</summary>
public sealed class Trail : Ribbon
{
    // Oldest first. While it emits, the last one rides on the object until it is far enough from the one before.
    private readonly List<Mark> _marks = [];
    private bool _isJoined;

    /// <summary>The seconds that each stretch lasts.</summary>
    public float Duration { get; set; } = 0.5f;

    public float MinPointDistance { get; set; } = 0.1f;

    /// <summary>While it is off the trail has a gap, and what was laid fades as usual.</summary>
    public bool IsEmitting { get; set; } = true;

    public void Clear()
    {
        _marks.Clear();
        _isJoined = false;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected internal override void OnLateUpdate()
    {
        if (IsEmitting)
            Follow(new Mark(SceneObject.Position, Time.Elapsed, FollowsGap: !_isJoined));
        _isJoined = IsEmitting;
        DropUpTo(Time.Elapsed - Duration);
    }

    private protected override void AddKnots(List<Knot> knots)
    {
        foreach (var mark in _marks)
            knots.Add(
                new Knot(mark.Position, float.Share(0, Duration, (float)(Time.Elapsed - mark.Time)), mark.FollowsGap)
            );
    }

    private void Follow(Mark here)
    {
        if (here.FollowsGap || _marks.Count == 0)
            _marks.Add(here);
        else if (_marks[^1].Position.IsNear(here.Position))
            KeepStill(here);
        else if (
            _marks is [.., var before, { FollowsGap: false } head]
            && Vector3.Distance(before.Position, head.Position) < MinPointDistance
        )
            _marks[^1] = here;
        else
            _marks.Add(here);
    }

    // A trail that has not set off yet starts when it does; one that has arrived is left to fade.
    private void KeepStill(Mark here)
    {
        if (_marks.Count == 1 || _marks[^1].FollowsGap)
            _marks[^1] = here with { FollowsGap = true };
    }

    // The oldest mark slides up to the next, so that the tail draws in smoothly however far apart they are.
    private void DropUpTo(double time)
    {
        while (_marks is [var oldest, ..] && oldest.Time < time)
        {
            if (_marks is [_, { FollowsGap: false } next, ..] && next.Time > time)
            {
                var share = (float)((time - oldest.Time) / (next.Time - oldest.Time));
                _marks[0] = new Mark(Vector3.Mix(oldest.Position, next.Position, share), time, FollowsGap: true);
            }
            else
                _marks.RemoveAt(0);
        }
    }

    private readonly record struct Mark(Vector3 Position, double Time, bool FollowsGap);
}
