using static System.FormattableString;

namespace Brindlecove.Game.Services.Reporting;

/// <summary>Writes whatever it is given to the log. Register it to see what the services would get.</summary>
public sealed class LogAnalyticsProvider : IAnalyticProvider
{
    public void Send(string eventName, IReadOnlyDictionary<string, object> data) =>
        Log.Info(
            $"LogAnalytics: analytic event {eventName}"
                + string.Concat(data.Select(pair => Invariant($"\n{pair.Key} : {pair.Value}")))
        );

    public void SendAdRevenue(AdRevenueAnalyticsData revenue) => Log.Info("LogAnalytics: AdRevenue analytic event");

    public void SetUserProperty(string name, object? property) =>
        Log.Info(Invariant($"LogAnalytics: property set {name} to {property} "));
}
