/*
 * Builds the reports on interstitial and rewarded ads, from the attempt to the showing or failure,
 * and queues them through AddEvent. Placement and Rewarded hold the parameters that related events
 * have in common. The ad counters are only read here; RewardNoAds alone writes to the saved
 * statistics, to remember what it last reported.
 */
using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Services.Reporting;

// What becomes of each request for an ad.
public static partial class ProxyAnalytics
{
    /// <summary>
    /// Takes the last gameplay map, where the other interstitial reports take the current one.
    /// </summary>
    public static void InterstitialShow(string placementName, long time) =>
        AddEvent("InterstitialShow", [.. Placement(placementName), ("map id", GetLastGameplayMapId()), ("time", time)]);

    public static void InterstitialTryShow(string placementName) =>
        AddEvent("INT_tryshow", [.. Placement(placementName), MapId()]);

    public static void InterstitialNoAds(string placementName) =>
        AddEvent("INT_noads", [.. Placement(placementName), MapId()]);

    public static void InterstitialFailedToDisplay(string placementName) =>
        AddEvent("INT_failed_to_display", [.. Placement(placementName), MapId()]);

    public static void RewardShow(string itemId, string tag1, string tag2) =>
        Rewarded("RewardShow", itemId, tag1, tag2);

    public static void TryShowRewardShow(string itemId, string tag1, string tag2) =>
        Rewarded("RV_tryshow", itemId, tag1, tag2);

    public static void FakeRewardShow(string itemId, string tag1, string tag2) =>
        Rewarded("FakeRV_Show", itemId, tag1, tag2);

    /// <summary>A player who keeps pressing the same button is reported once.</summary>
    public static void RewardNoAds(string itemId, string tag1, string tag2)
    {
        var now = TimeManager.Timestamp;
        var sinceLast = Helper.GetAdsDeltaLastTime(Statistics.LastNoAdsRewardTime, now);
        // With the default delay of 3, a gap of 2 for the same item is dropped and a gap of 3 is
        // reported. A dropped press does not update the time, so steady pressing still reports
        // once per delay. Only one item is remembered: A, B, A in quick succession gives three
        // reports.
        if (
            Statistics.LastNoAdsRewardItemId == itemId
            && sinceLast < Facade.Settings.AnalyticsSettings.RewaredNoAdsDelay
        )
            return;

        (Statistics.LastNoAdsRewardItemId, Statistics.LastNoAdsRewardTime) = (itemId, now);
        Rewarded("RV_noads", itemId, tag1, tag2);
    }

    /// <summary>
    /// Sends the counters as they stand, so a failure must be counted before this call to be
    /// included.
    /// </summary>
    public static void RewardedAdsFailedToDisplay() =>
        AddEvent(
            "RV_failed_to_display",
            ("Rewarded viewed", Statistics.RewardedAdsCounter),
            ("RV failed to display", Statistics.RewardedFailedToDisplayAdsCounter)
        );

    private static (string, object)[] Placement(string name) =>
        [("placement name", name), ("interstitialCount", Statistics.InterstitialAdsCounter)];

    private static void Rewarded(string id, string itemId, string tag1, string tag2) =>
        AddEvent(
            id,
            [("itemId", itemId), ("rewardCount", Statistics.RewardedAdsCounter), .. Tags(tag1, tag2), MapId()]
        );
}
