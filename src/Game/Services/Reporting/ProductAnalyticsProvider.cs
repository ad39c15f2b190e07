/*
 * Forwards events and user properties to product analytics for the players that ABManager selects
 * by region and, in one region, by a stored draw. For the rest the constructor leaves before
 * initialising the SDK and _sdk stays null, which turns both sending methods into no-ops.
 */
using Brindlecove.Game.Core.Timing;

namespace Brindlecove.Game.Services.Reporting;

public sealed class ProductAnalyticsProvider : IAnalyticProvider
{
    private readonly IProductAnalyticsSdk? _sdk;

    public ProductAnalyticsProvider(IProductAnalyticsSdk sdk, AnalyticsSettings settings)
    {
        if (!ABManager.IsCanInitProductAnalytics)
            return;

        _sdk = sdk;
        sdk.Logging = false;
        sdk.Init(settings.ProductAnalyticsId);
        sdk.SetUserPropertyOnce("InstallDate", TimeManager.GetInstallDateInFormatInt());
        sdk.TracksPeriodsOfUse = true;
        Log.Info("Product analytics is initialised");
    }

    public void Send(string eventName, IReadOnlyDictionary<string, object> data) => _sdk?.LogEvent(eventName, data);

    public void SetUserProperty(string name, object? property)
    {
        // A null or a value of another type, such as a decimal or an enum, is dropped silently.
        if (property is float or string or int or long or bool or double)
            _sdk?.SetUserProperty(name, property);
    }
}

/// <summary>Decides whose play is reported to product analytics.</summary>
public static class ABManager
{
    private const int SampledOneIn = 20;

    /// <summary>
    /// Only "US" draws, so elsewhere the saved index is left untouched.
    /// </summary>
    public static bool IsCanInitProductAnalytics =>
        OutsideWorld.Current.Region switch
        {
            "US" => Draw() == 0,
            "RU" or "GE" or "TR" or "UA" => true,
            _ => false,
        };

    // Drawn once for the life of the save, so that a player is in the sample always or never.
    private static int Draw()
    {
        // A negative index means not drawn yet.
        var state = Facade.State.ABTestState;
        if (state.ProductAnalyticsIndex < 0)
            state.ProductAnalyticsIndex = Rand.Range(0, SampledOneIn);
        return state.ProductAnalyticsIndex;
    }
}
