namespace Brindlecove.Game.Core.Worlds;

/// <summary>Works in its first frame and then once an interval. After a long frame it does not catch up.</summary>
public abstract class IntervalRunSystem(float intervalTime, bool isRealtime) : GameSystem
{
    private float _leftTime;

    public void TryUpdateInterval()
    {
        if (_leftTime > 0)
            return;
        _leftTime = intervalTime;
        OnIntervalUpdate();
    }

    protected abstract void OnIntervalUpdate();

    protected override void Run()
    {
        _leftTime -= Time.DeltaOf(isRealtime);
        TryUpdateInterval();
    }
}
