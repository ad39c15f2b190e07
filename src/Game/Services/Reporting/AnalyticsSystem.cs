/*
 * Sends each raw event and ad revenue entry found in its world to the registered providers on
 * every run. Init starts the social SDK, whose completion callback fills the provider list, and
 * only on a device; while the list is empty, a run sends nothing. Focus changes reported by the
 * same SDK stop or resume the game and go to the providers directly, without passing through the
 * world.
 */
using Brindlecove.Game.Modes.Boot;

namespace Brindlecove.Game.Services.Reporting;

/// <summary>Hands the queued reports to the providers. There are none until the social kit is up; reports before that are lost.</summary>
public sealed class AnalyticsSystem : EcsSystem
{
    private readonly List<IAnalyticProvider> _providers = [];

    private static ISocialSdk Social => OutsideWorld.Current.Social;

    protected override void Init()
    {
        if (Social.IsInitialized)
        {
            ActivateApp();
            return;
        }

        Log.Info("Initialising the social SDK");
        Social.Init(OnSocialSdkComplete, OnGameShown);
    }

    protected override void Run()
    {
        foreach (var entity in World.With<AnalyticsRawEvent>())
            Send(entity.Get<AnalyticsRawEvent>());

        foreach (var entity in World.With<AnalyticsAdRevenueEvent>())
        foreach (var provider in _providers)
            provider.SendAdRevenue(entity.Get<AnalyticsAdRevenueEvent>().Data);
    }

    private static void ActivateApp()
    {
        Log.Info("The social SDK activates the app");
        Social.ActivateApp();
    }

    private void OnSocialSdkComplete()
    {
        Log.Info("The social SDK has answered");
        // The callback carries no result, so success is read back from the SDK; on failure the
        // provider list stays empty.
        if (!Social.IsInitialized)
        {
            Log.Warning("Failed to initialise the social SDK");
            return;
        }

        ActivateApp();
        if (!LoadingManager.IsDevice)
            return;

        var settings = Facade.Settings.AnalyticsSettings;
        // Each constructor does the start-up of its own SDK, so adding a provider here is also
        // what brings its service up.
        _providers.Add(new ProductAnalyticsProvider(OutsideWorld.Current.ProductAnalytics, settings));
        _providers.Add(new AttributionAnalyticsProvider(OutsideWorld.Current.Attribution, settings));
        _providers.Add(new MobileAnalyticsProvider(settings));
    }

    private void OnGameShown(bool isShown)
    {
        if (isShown)
            LoadingManager.ResumeGame();
        else
            LoadingManager.StopGame();

        var name = isShown ? "Application: Focus" : "Application: Focus Lost";
        Send(new AnalyticsRawEvent(name, new Dictionary<string, object>()));
    }

    private void Send(AnalyticsRawEvent report)
    {
        foreach (var provider in _providers)
            provider.Send(report.Id, report.Data);
    }
}
