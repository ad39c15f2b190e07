/*
 * Runs a target through one showing at a time as a chain of routines: turn up, wait for a hit or
 * the end of the time, turn down, reset. The slide runs beside that chain. Hits come in from
 * outside through OnProjectileHit, which raises a flag that the waiting loop checks in each frame.
 */
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Weapons.Projectiles;

namespace Brindlecove.Game.Modes.FiringRange;

/// <summary>Flips up, perhaps slides, and flips down when it is hit or its time is over. It needs a collector beside it.</summary>
public sealed class FR_Target : Component, IProjectileHitListner
{
    private Vector3 _startPos;
    private Routine? _slide;
    private bool _isHit;
    private Action? _onHit;
    private Action? _onMiss;

    public required RotateData ShowRotate { get; init; }
    public required RotateData HideRotate { get; init; }
    public MoveData? Move { get; init; }

    /// <summary>From when it begins to rise until it is down again.</summary>
    public bool IsShowed { get; private set; }

    public void ShowTarget(float showTime, Action onHit, Action onMiss)
    {
        (_onHit, _onMiss) = (onHit, onMiss);
        StartRoutine(Showing(showTime));
    }

    public void Reset()
    {
        // Ends the showing and the slide first, so that neither moves the target again after it
        // has been put back.
        StopAllRoutines();
        (IsShowed, _onHit, _onMiss) = (false, null, null);
        Move?.Transform.LocalPosition = _startPos;
        HideRotate.Transform.LocalEuler = HideRotate.Rotate;
    }

    public void OnProjectileHit()
    {
        _isHit = true;
        _onHit?.Invoke();
        _slide?.Stop();
    }

    protected override void OnStarted()
    {
        // Read before Reset, which moves the sliding part to this position.
        _startPos = Move?.Transform.LocalPosition ?? Vector3.Zero;
        Reset();
    }

    private static Wait Turn(RotateData turn)
    {
        var (from, to) = (turn.Transform.LocalRotation, Quaternion.Euler(turn.Rotate));
        return Wait.For(Helper.Crt(turn.Time, share => turn.Transform.LocalRotation = Quaternion.Mix(from, to, share)));
    }

    private IEnumerable<Wait> Showing(float showTime)
    {
        IsShowed = true;
        yield return Turn(ShowRotate);

        if (Move is { Offset.IsNearZero: false } move)
            _slide = StartRoutine(Slide(move));

        _isHit = false;
        // Ends early on a hit. A show time of zero skips the wait and counts as a miss at once.
        for (var left = showTime; left > 0 && !_isHit; left -= Time.Delta)
            yield return Wait.NextFrame;

        if (!_isHit)
            _onMiss?.Invoke();
        (_onHit, _onMiss) = (null, null);

        // The callbacks are already dropped here, so a hit on the falling target no longer scores.
        yield return Turn(HideRotate);
        // Has to stay the last step, since it stops this very routine.
        Reset();
    }

    private IEnumerable<Wait> Slide(MoveData move)
    {
        // The speed sets the duration: an offset of (3, 4, 0) is 5 long, and at speed 2 takes 2.5
        // seconds.
        var (from, to) = (move.Transform.LocalPosition, _startPos + move.Offset);
        return Helper.Crt(
            move.Offset.Length() / move.Speed,
            share => move.Transform.LocalPosition = Vector3.Mix(from, to, share)
        );
    }

    /// <param name="Rotate">Local Euler angles.</param>
    public sealed record RotateData(SceneObject Transform, Vector3 Rotate, float Time);

    /// <param name="Offset">From where it starts, in its parent's space.</param>
    public sealed record MoveData(SceneObject Transform, Vector3 Offset, float Speed);
}
