using Brindlecove.Game.Modes.Boot;
using Brindlecove.Game.Services.Reporting;

namespace Brindlecove.Game.Services.Advertising;

/// <summary>Starts the mediation kit, and knows which request the ad on screen is for.</summary>
public sealed class AdsController
{
    private static readonly PerRun<AdsData> Request = new(() => AdsData.Empty);
    private static readonly PerRun<bool> Covered = new();
    private static readonly PerRun<string> CountryCode = new(() => "");

    public static bool DisableAds => Facade.State.GeneralState.IsAdsDisabled;

    /// <summary>While a full-screen ad shows, the game stands and no other ad may start.</summary>
    public static bool IsAdShowing => Covered.Value;

    public AdsInterstitialLogic Interstitial { get; } = new();
    public AdsRewardedLogic Rewarded { get; } = new();

    public static AdsData GetAdsData() => Request.Value;

    public static void SetAdsData(AdsData adsData) => Request.Value = adsData;

    public void InitSDK(Action onInit)
    {
        var settings = Facade.Settings.AdsSettings;
        OutsideWorld.Current.Mediation.Initialize(
            settings.MediationSdkKey,
            settings.TestDevices,
            configuration =>
            {
                Log.Info($"The mediation SDK is initialised. Consent dialog: {configuration.ConsentDialogState}");
                CountryCode.Value = configuration.CountryCode;
                AdsBannerLogic.InitializeBannerAds();
                Interstitial.Initialize();
                Rewarded.Initialize();
                onInit();
            }
        );
    }

    /// <summary>Answers with the pending request and forgets it, so that nothing can be paid twice.</summary>
    internal static AdsData TakeAdsData()
    {
        var request = Request.Value;
        Request.Reset();
        return request;
    }

    internal static void CoverGame()
    {
        Covered.Value = true;
        LoadingManager.StopGame();
    }

    internal static void UncoverGame()
    {
        Covered.Value = false;
        LoadingManager.ResumeGame();
    }

    /// <summary>Reports an ad's revenue, and answers with what is to be added to the saved total.</summary>
    internal static double ReportRevenue(AdInfo ad, AdFormat format, string logLine)
    {
        Log.Info(logLine);
        if (ad.Revenue is not > 0)
            return 0;

        ProxyAnalytics.AddAdRevenueEvent(
            new AdRevenueAnalyticsData(
                ad.Revenue,
                "USD",
                format,
                ad.AdUnitIdentifier,
                ad.NetworkName,
                ad.RevenuePrecision,
                CountryCode.Value,
                ad.Placement,
                ad.NetworkPlacement
            )
        );
        return ad.Revenue;
    }
}
