/*
 * Creates the banner and shows or hides it on request. InitializeBannerAds runs once the kit is
 * up, hooking the events before it creates the banner. A flag kept for the run remembers the last
 * request, so repeated calls reach the kit only when something changes. Showing depends on
 * IsPossible, while hiding does not, so a banner can still be taken down after ads have been
 * disabled.
 */
using Brindlecove.Game.Services.Reporting;

namespace Brindlecove.Game.Services.Advertising;

public static class AdsBannerLogic
{
    private static readonly PerRun<bool> Showing = new();

    /// <summary>What the kit was last asked for.</summary>
    public static bool IsBannerShowing => Showing.Value;

    public static bool IsPossible
    {
        get
        {
            if (AdsController.DisableAds)
                return Refuse("IsBannerPossible AdsDisabled");
            if (Facade.State.GeneralState.IsBannerAdsDisabled)
                return false;
            // Refuse returns false whatever the reason, so this gives true when banners are
            // allowed, and otherwise logs and gives false.
            return !Settings.DisableBanners || Refuse("IsBannerPossible DesableBanners");
        }
    }

    private static AdsSettings Settings => Facade.Settings.AdsSettings;
    private static IBannerAds Sdk => OutsideWorld.Current.Mediation.Banner;

    public static void InitializeBannerAds()
    {
        Sdk.Loaded += () => Log.Info("Banner ad loaded");
        Sdk.LoadFailed += code => Log.Info($"Banner ad failed to load with error code: {code}");
        Sdk.Clicked += () => Log.Info("Banner ad clicked");
        // An ad without positive revenue adds 0, which leaves the saved total as it was.
        Sdk.RevenuePaid += ad =>
            Facade.State.StatisticState.AdsBannerRevenue += AdsController.ReportRevenue(
                ad,
                AdFormat.Banner,
                "Banner revenue paid"
            );

        var extras = new Dictionary<string, string> { ["flexible_size"] = "false" };
        Sdk.Create(Settings.Android_BannerAdUnitId, Settings.BannerPosition, Settings.BannerColor, extras);
    }

    public static void TryShowBanner()
    {
        if (IsBannerShowing || !IsPossible)
            return;
        Sdk.Show(Settings.Android_BannerAdUnitId);
        Showing.Value = true;
    }

    public static void HideBanner()
    {
        if (!IsBannerShowing)
            return;
        Sdk.Hide(Settings.Android_BannerAdUnitId);
        Showing.Value = false;
    }

    private static bool Refuse(string reason)
    {
        // The refusal holds either way; the debugging setting decides only whether it is logged.
        if (Settings.IsAdsDebugging)
            Log.Info(reason);
        return false;
    }
}
