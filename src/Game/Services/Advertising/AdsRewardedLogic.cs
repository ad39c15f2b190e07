/*
 * Carries a rewarded ad from request to payout. ActivateWithRewardedVideo stores the request in
 * AdsController, because the kit's events, or the fake window's buttons when not on a device,
 * arrive later and carry no request of their own. A watched ad leads to RewardedAdComplete, which
 * takes the request back and pays it out; a closed one leads to RewardedAdDismiss, which uncovers
 * the game and loads the next ad. When no ad is ready, or one fails to display, the request is
 * queued again to be answered by an interstitial.
 */
using Brindlecove.Game.Modes.Boot;
using Brindlecove.Game.Services.Reporting;

namespace Brindlecove.Game.Services.Advertising;

public sealed class AdsRewardedLogic : FullScreenAdsLogic
{
    private FakeRewardedVideoUI? _fakeWindow;

    public bool IsRewardedVideoReady => OutsideWorld.Current.Mediation.IsInitialized && Sdk.IsReady(UnitId);

    protected override IFullScreenAds Sdk => OutsideWorld.Current.Mediation.Rewarded;
    protected override string UnitId => Facade.Settings.AdsSettings.Android_RewardedAdUnitId;
    protected override string LoadFailedText => "Rewarded ad failed to load with error code: ";

    public void ActivateWithRewardedVideo(AdsData request)
    {
        Log.Info("ActivateWithRewardedVideo");
        if (!IsRewardedVideoReady)
        {
            ProxyAnalytics.RewardNoAds(request.ItemId, request.Tag1, request.Tag2);
            ProxyAds.AddTryShowAdsFakeRewardEvent(request);
            return;
        }

        AdsController.SetAdsData(request);
        if (LoadingManager.IsDevice)
            ShowRewardedVideo(request);
        else
            ShowFakeRewardedVideo();
    }

    protected override void Subscribe()
    {
        Sdk.Displayed += () => Log.Info("Rewarded ad displayed");
        Sdk.Clicked += () => Log.Info("Rewarded ad clicked");
        Sdk.DisplayFailed += OnDisplayFailed;
        Sdk.RewardReceived += () =>
        {
            Log.Info("Rewarded ad received reward");
            RewardedAdComplete();
        };
        Sdk.Hidden += () =>
        {
            Log.Info("OnRewardedAdDismissedEvent");
            RewardedAdDismiss();
        };
        Sdk.RevenuePaid += ad =>
            Statistics.AdsRewardedRevenue += AdsController.ReportRevenue(
                ad,
                AdFormat.Rewarded,
                "Rewarded ad revenue paid"
            );
    }

    protected override void Load()
    {
        Log.Info("LoadRewardedAd");
        Sdk.Load(UnitId);
    }

    private void ShowRewardedVideo(AdsData request)
    {
        Log.Info($"ShowRewardedVideo for placement: {request.Place}; source = {request.Source}");
        Show();
    }

    private void ShowFakeRewardedVideo()
    {
        if (_fakeWindow.Exists())
            return;
        _fakeWindow = Facade.UI?.Get<FakeRewardedVideoUI>();
        _fakeWindow?.SetCallbacks(RewardedAdComplete, RewardedAdDismiss);
    }

    private void OnDisplayFailed(int code)
    {
        Log.Info($"Rewarded ad failed to display with error code: {code}");
        // Show covered the game straight after asking the kit for the ad, so the cover has to be
        // lifted here.
        AdsController.UncoverGame();
        Statistics.RewardedFailedToDisplayAdsCounter++;
        ProxyAnalytics.RewardedAdsFailedToDisplay();
        ProxyAds.AddTryShowAdsFakeRewardEvent(AdsController.TakeAdsData());
        Load();
    }

    private void RewardedAdComplete()
    {
        HideFakeWindow();
        // Taken now because Hidden comes after the reward, and RewardedAdDismiss then overwrites
        // the stored request with an empty one.
        var request = AdsController.TakeAdsData();
        Guard.Raise(request.OnSuccessfully);
        CountRewardedView();
        ProxyAnalytics.RewardShow(request.ItemId, request.Tag1, request.Tag2);

        var timing = Ads.Instance.SharedData.CurrentInterstitialSettings;
        // The larger of the pending waits wins. With the default settings, a reward from the offer
        // window has just asked for 60 seconds in OnSuccessfully, so the 30 asked for here leaves
        // 60 standing.
        ProxyAds.AddForceRestartCooldownAdsInterstitial(timing.InterstitialAfterRewardedAdsReloadTime);
        LoadingManager.ResumeGame();
    }

    private void RewardedAdDismiss()
    {
        HideFakeWindow();
        AdsController.UncoverGame();
        AdsController.SetAdsData(AdsData.Empty);
        Load();
    }

    private void HideFakeWindow()
    {
        if (_fakeWindow.Exists())
            _fakeWindow.Hide();
        // Cleared so that the check in ShowFakeRewardedVideo does not take a window that is
        // already hidden for an open one.
        _fakeWindow = null;
    }
}
