/*
 * Starts the attribution SDK on construction, then forwards each ad revenue record, and other
 * events only when their name matches a configured prefix.
 */
namespace Brindlecove.Game.Services.Reporting;

public sealed class AttributionAnalyticsProvider : IAnalyticProvider
{
    public const string AppID = "";

    private readonly IAttributionSdk _sdk;

    public AttributionAnalyticsProvider(IAttributionSdk sdk, AnalyticsSettings settings)
    {
        _sdk = sdk;
        sdk.Start(settings.DevKey, AppID);
        sdk.StartAdRevenue();
    }

    /// <summary>How the names of the events that it passes on begin. With none, it gets ad revenue only.</summary>
    public IReadOnlyList<string> AttributionEvents { get; init; } = [];

    public void Send(string eventName, IReadOnlyDictionary<string, object> data)
    {
        // Case matters: a prefix of "INT_" lets "INT_noads" through but not "int_noads".
        if (!AttributionEvents.Any(start => eventName.StartsWith(start, StringComparison.Ordinal)))
            return;

        // Invariant text keeps 1.5 as "1.5" on a device whose culture writes a decimal comma; a
        // null value becomes empty text.
        var values = data.ToDictionary(pair => pair.Key, pair => FormattableString.Invariant($"{pair.Value}"));
        // TryAdd leaves an event's own value in place should it already use the device id's key.
        values.TryAdd(_sdk.DeviceId.Key, _sdk.DeviceId.Value);
        _sdk.SendEvent(eventName, values);
    }

    public void SendAdRevenue(AdRevenueAnalyticsData revenue) =>
        _sdk.LogAdRevenue(
            revenue.NetworkName,
            revenue.AdRevenue,
            revenue.Currency,
            new Dictionary<string, string>
            {
                ["countryCode"] = revenue.CountryCode,
                ["adUnitIdentifier"] = revenue.AdUnitIdentifier,
                ["placement"] = revenue.Placement,
                ["networkPlacement"] = revenue.NetworkPlacement,
            }
        );
}
