/*
 * Sets up the systems that handle analytics events, with the clean-ups listed last so that the
 * events are still there for the systems before them.
 */
namespace Brindlecove.Game.Services.Reporting;

public sealed class Analytics : ServiceModule<Analytics>
{
    protected override SystemList CreateSystems() =>
        new SystemList(World, new EventBus()).Add(
            new TimeFunnelSystem(),
            new AnalyticsSystem(),
            new CleanUp<AnalyticsRawEvent>(),
            new CleanUp<AnalyticsAdRevenueEvent>()
        );
}

public readonly record struct AnalyticsRawEvent(string Id, IReadOnlyDictionary<string, object> Data);

public readonly record struct AnalyticsAdRevenueEvent(AdRevenueAnalyticsData Data);
