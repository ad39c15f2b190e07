/*
 * Spawns the mobile analytics SDK from a template and forwards events to it; without a template,
 * Send does nothing.
 */
namespace Brindlecove.Game.Services.Reporting;

public sealed class MobileAnalyticsProvider : IAnalyticProvider
{
    private readonly IMobileAnalyticsSdk? _sdk;

    public MobileAnalyticsProvider(AnalyticsSettings settings)
    {
        if (settings.MobileAnalyticsObject is not { } template)
        {
            Log.Error($"{nameof(settings.MobileAnalyticsObject)} is not set, so mobile analytics stays off.");
            return;
        }

        var host = template.Spawn();
        // The SDK is found on this object, so the object must outlast the scene it was spawned in.
        host.KeepAcrossLoads();
        _sdk = host.Require<IMobileAnalyticsSdk>();
    }

    public void Send(string eventName, IReadOnlyDictionary<string, object> data) => _sdk?.ReportEvent(eventName, data);
}
