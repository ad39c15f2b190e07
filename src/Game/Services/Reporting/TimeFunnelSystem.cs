namespace Brindlecove.Game.Services.Reporting;

/// <summary>Adds up the real time spent in the game, and reports each milestone as it is passed.</summary>
public sealed class TimeFunnelSystem : EcsSystem
{
    private static readonly int[] Milestones = [0, 1, 30, 60, 120, 240, 480, 960, 1800, 3600, 7200, 14400, 28800];

    // Summed apart from the record's float, to which a frame would add less and less as the hours mount.
    private double _total;
    private int _next;

    protected override void Init()
    {
        _total = Facade.State.StatisticState.TotalTimeInGameInSeconds;
        _next = Math.Max(1, Milestones.Count(milestone => milestone <= _total));
    }

    protected override void Run()
    {
        _total += Time.RealDelta;
        Facade.State.StatisticState.TotalTimeInGameInSeconds = (float)_total;
        if (_next < Milestones.Length && _total >= Milestones[_next])
            ProxyAnalytics.TimeFunnel(Milestones[_next++]);
    }
}
