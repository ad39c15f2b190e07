namespace Brindlecove.Game.Core.Timing;

public interface IGetProgress
{
    float GetProgress();
}

/// <summary>A countdown that its owner feeds with time. It forgets its length when it ends, so set that before each start.</summary>
public sealed class WaitTimeLogic : IGetProgress
{
    public float MaxWaitTime { get; private set; }
    public float CurrentWaitTime { get; private set; }
    public bool IsWait { get; private set; }

    public void SetMaxWaitTime(float seconds) => MaxWaitTime = seconds;

    public void Start() => IsWait = true;

    /// <summary>Whatever an unfinished wait had got through counts towards this one.</summary>
    public void Start(float seconds) => (MaxWaitTime, IsWait) = (seconds, true);

    public void Restart(float seconds) => (MaxWaitTime, CurrentWaitTime, IsWait) = (seconds, 0, true);

    /// <summary>Pauses or resumes, keeping the time waited so far.</summary>
    public void SetIsWait(bool isWait) => IsWait = isWait;

    /// <summary>True if it was waiting, even when this call ends the wait. The callback may start the next one.</summary>
    public bool TryUpdateWait(float delta, Action? onWaitEnded = null)
    {
        if (!IsWait)
            return false;

        CurrentWaitTime += delta;
        if (CurrentWaitTime >= MaxWaitTime)
        {
            Clear();
            onWaitEnded?.Invoke();
        }
        return true;
    }

    /// <summary>Feeds it, and tells whether this very call has ended the wait.</summary>
    public bool EndsWith(float delta) => TryUpdateWait(delta) && !IsWait;

    public void Clear() => (IsWait, MaxWaitTime, CurrentWaitTime) = (false, 0, 0);

    public float GetProgress() => IsWait ? float.Share(0, MaxWaitTime, CurrentWaitTime) : 0;
}
