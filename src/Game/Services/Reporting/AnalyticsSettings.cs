namespace Brindlecove.Game.Services.Reporting;

/// <summary>A class rather than a record, so that printing it can never give its keys away.</summary>
public sealed class AnalyticsSettings
{
    /// <summary>A template that carries an <see cref="IMobileAnalyticsSdk"/>.</summary>
    public Template? MobileAnalyticsObject { get; init; }

    /// <summary>For this many seconds, "no ad" is not reported again for the same item.</summary>
    public int RewaredNoAdsDelay { get; init; } = 3;

    public string ProductAnalyticsId { get; init; } = "";
    public string DevKey { get; init; } = "";
}
