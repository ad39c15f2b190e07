namespace Brindlecove.Game.Core.Saves;

/// <summary>Dates and times are time stamps: whole seconds since 1970, or 0 for never.</summary>
public sealed class StatisticState
{
    public float TotalTimeInGameInSeconds { get; set; }
    public long InstallDate { get; set; }
    public int LaunchCount { get; set; }
    public bool IsSendRet1 { get; set; }
    public int InterstitialAdsCounter { get; set; }
    public long LastInterstitialShowTime { get; set; }
    public double AdsInterstitialRevenue { get; set; }
    public int RewardedAdsCounter { get; set; }
    public long LastRewardedShowTime { get; set; }
    public double AdsRewardedRevenue { get; set; }
    public int RewardedFailedToDisplayAdsCounter { get; set; }

    /// <summary>What the player last asked for while there was no ad to show.</summary>
    public string LastNoAdsRewardItemId { get; set; } = "";

    public long LastNoAdsRewardTime { get; set; }
    public double AdsBannerRevenue { get; set; }
    public int RateUsReviewCount { get; set; }
}

public sealed class ABTestState
{
    /// <summary>The draw that decides whether this player is sampled; -1 until it has been made.</summary>
    public int ProductAnalyticsIndex { get; set; } = -1;
}
