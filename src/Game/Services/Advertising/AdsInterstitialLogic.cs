/*
 * Shows interstitials, both plain ones and those that stand in for a rewarded ad. A request that
 * passes the checks is put in AdsController's single slot, then shown by the kit on a device or by
 * a fake screen elsewhere. The end comes back as an event or callback, which takes the request out
 * of the slot, runs its action, reports it and loads the next ad.
 */
using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Modes.Boot;
using Brindlecove.Game.Services.Reporting;

namespace Brindlecove.Game.Services.Advertising;

public sealed class AdsInterstitialLogic : FullScreenAdsLogic
{
    /// <summary>
    /// Off a device this is true without any load, because the fake screen is shown there.
    /// </summary>
    public bool MediatorInterstitialReady => Sdk.IsReady(UnitId) || !LoadingManager.IsDevice;

    protected override IFullScreenAds Sdk => OutsideWorld.Current.Mediation.Interstitial;
    protected override string UnitId => Facade.Settings.AdsSettings.Android_InterstitialAdUnitId;
    protected override string LoadFailedText => "Interstitial failed to load with error code: ";

    public void TryInterstitialIfPossible(AdsData request)
    {
        if (IsInterstitialPossible(request.Place))
            StartInterstitial(request);
        else
            request.OnFailed?.Invoke();
    }

    protected override void Subscribe()
    {
        Sdk.DisplayFailed += OnDisplayFailed;
        Sdk.Hidden += OnHidden;
        Sdk.RevenuePaid += ad =>
            Statistics.AdsInterstitialRevenue += AdsController.ReportRevenue(
                ad,
                AdFormat.Interstitial,
                "Interstitial revenue paid"
            );
    }

    protected override void Load()
    {
        if (AdsController.DisableAds)
            return;
        Log.Info($"Interstitial start loading:{UnitId}");
        Sdk.Load(UnitId);
    }

    /// <summary>
    /// Loading is checked last because that check reports a missing ad to analytics; with ads
    /// disabled, the earlier conditions stop before it.
    /// </summary>
    private bool IsInterstitialPossible(string place) =>
        !AdsController.DisableAds
        && !Facade.State.GeneralState.IsInterstitialAdsDisabled
        && IsInterstitialLoaded(place);

    private bool IsInterstitialLoaded(string place)
    {
        if (MediatorInterstitialReady)
            return true;
        Log.Info("Interstitial is not ready");
        ProxyAnalytics.InterstitialNoAds(place);
        return false;
    }

    private void StartInterstitial(AdsData request)
    {
        // Stored before the ad starts, because the closing handlers receive no request and read it
        // from the slot.
        AdsController.SetAdsData(request);
        if (LoadingManager.IsDevice)
            Show();
        else
            FakeInterstitialUI.Instance.Show(InterstitialComplete);
    }

    private void OnDisplayFailed(int code)
    {
        Log.Info($"Interstitial failed to display with error code: {code}");
        // Uncovered before the callback runs, so that the callback finds no ad marked as showing.
        AdsController.UncoverGame();
        var request = AdsController.TakeAdsData();
        ProxyAnalytics.InterstitialFailedToDisplay(request.Place);
        Guard.Raise(request.OnFailed);
        Load();
    }

    private void OnHidden()
    {
        Log.Info("OnInterstitialDismissedEvent");
        AdsController.UncoverGame();
        InterstitialComplete();
    }

    private void InterstitialComplete()
    {
        // Kept in a local because the callback may ask for another ad and fill the slot again,
        // while the lines below must still report this one.
        var request = AdsController.TakeAdsData();
        Guard.Raise(request.OnSuccessfully);

        if (request.AdsType == AdsType.FakeRewarded)
        {
            CountRewardedView();
            ProxyAnalytics.FakeRewardShow(request.ItemId, request.Tag1, request.Tag2);
        }
        else
        {
            var now = TimeManager.Timestamp;
            Statistics.InterstitialAdsCounter++;
            // Worked out before the last show time is overwritten below; afterwards it would
            // compare now with itself.
            var sinceLast = Helper.GetAdsDeltaLastTime(Statistics.LastInterstitialShowTime, now);
            ProxyAnalytics.InterstitialShow(request.Place, sinceLast);
            Statistics.LastInterstitialShowTime = now;
        }

        Load();
        // On a device OnHidden has already resumed the game; after the fake screen this is the
        // only resume in this class.
        LoadingManager.ResumeGame();
    }
}
