namespace Brindlecove.Game.Services.Reporting;

/// <summary>Carries reports to one service. Each takes only what its service has a use for.</summary>
public interface IAnalyticProvider
{
    void Send(string eventName, IReadOnlyDictionary<string, object> data);

    void SendAdRevenue(AdRevenueAnalyticsData revenue) { }

    void SetUserProperty(string name, object? property) { }
}

public enum AdFormat
{
    Banner = 1,
    Rewarded,
    Interstitial,
}

public sealed record AdRevenueAnalyticsData(
    double AdRevenue,
    string Currency,
    AdFormat AdType,
    string AdUnitIdentifier,
    string NetworkName,
    string RevenuePrecision,
    string CountryCode,
    string Placement,
    string NetworkPlacement
);
