namespace Brindlecove.Engine.Tweens;

/// <summary>
/// A change spread over time, begun through <see cref="Tweening"/> and adjusted in the same breath. It goes on while
/// its object is switched off, and dies with it.
/// </summary>
public sealed class Tween
{
    private readonly SceneObject _owner;
    private readonly float _seconds;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _onComplete;
    private Curve? _curve;
    private Ease _ease;
    private bool _loops;
    private bool _isRealTime;
    private float _elapsed;

    /// <param name="begin">Called when the delay is over, so that a move starts from wherever the object is then.</param>
    internal Tween(SceneObject owner, float seconds, Func<Action<float>> begin)
    {
        (_owner, _seconds, _begin) = (owner, seconds, begin);
        Running<Tween>.All.Add(this);
    }

    public bool IsRunning => _owner.Exists() && Running<Tween>.All.Contains(this);

    public Tween Eased(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    /// <summary>The curve gives the share of the way for the share of the time, to the end: it need not finish on 1.</summary>
    public Tween Eased(Curve curve)
    {
        _curve = curve;
        return this;
    }

    public Tween After(float delay)
    {
        _elapsed = -delay;
        return this;
    }

    /// <summary>Jumps back to the start after each pass, and never completes.</summary>
    public Tween Looped()
    {
        _loops = true;
        return this;
    }

    public Tween InRealTime(bool isRealTime = true)
    {
        _isRealTime = isRealTime;
        return this;
    }

    /// <summary>Runs once the end is reached; never for a tween that was cancelled.</summary>
    public Tween Then(Action? onComplete)
    {
        _onComplete += onComplete;
        return this;
    }

    /// <summary>Leaves things as they are at this moment.</summary>
    public void Cancel() => Running<Tween>.All.Remove(this);

    public override string ToString() => $"Tween on {_owner.Path}";

    internal static void StepAll() => Running<Tween>.Each(static tween => tween.Step());

    internal static void CancelAllOf(SceneObject owner)
    {
        foreach (var tween in Running<Tween>.All)
            if (tween._owner == owner)
                tween.Cancel();
    }

    private void Step()
    {
        if (!_owner.Exists())
        {
            Cancel();
            return;
        }

        var delta = Time.DeltaOf(_isRealTime);
        _elapsed += delta;
        if (delta == 0 || _elapsed < 0)
            return;
        if (_loops && _seconds > 0)
            _elapsed %= _seconds;

        Apply(_elapsed < _seconds ? _elapsed / _seconds : 1);
        if (_loops || _elapsed < _seconds || !IsRunning)
            return;
        Cancel();
        Guard.Raise(_onComplete);
    }

    private void Apply(float share)
    {
        try
        {
            (_apply ??= _begin())(_curve?.Evaluate(share) ?? _ease.At(share));
        }
        catch
        {
            // Or the same fault would fill the log, once a frame.
            Cancel();
            throw;
        }
    }
}
