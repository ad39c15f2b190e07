using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Progression.Rewards;

namespace Brindlecove.Game.Services.Advertising;

/// <summary>A class rather than a record, so that printing it can never give its key away. Times are real seconds.</summary>
public sealed class AdsSettings
{
    public bool IsAdsDebugging { get; init; }
    public string MediationSdkKey { get; init; } = "";
    public IReadOnlyList<string> TestDevices { get; init; } = [];

    public string Android_RewardedAdUnitId { get; init; } = "";
    public string Android_InterstitialAdUnitId { get; init; } = "";
    public string Android_BannerAdUnitId { get; init; } = "";

    public long StartCooldownInterstitialAds { get; init; }
    public InterstitialSettings InterstitialSettings { get; init; } = new();
    public string DisableInterstitialTitle { get; init; } = "";
    public Sprite? DisableInterstitialIcon { get; init; }

    public bool DisableBanners { get; init; }
    public string DisableBannerTitle { get; init; } = "";
    public Sprite? DisableBannerIcon { get; init; }
    public string DisableRewardedTitle { get; init; } = "DisableRewardAds";
    public Sprite? DisableRewardedIcon { get; init; }
    public Color BannerColor { get; init; } = Color.Black;
    public BannerPosition BannerPosition { get; init; }

    /// <summary>The length of the countdown to an offer.</summary>
    public float ShowAdsRewardWindowTime { get; init; } = 10;

    /// <summary>How much of the end of that countdown the player sees.</summary>
    public float ShowAdsRewardTimerLeftTime { get; init; } = 3;

    /// <summary>The entries that may be offered, each only while it is locked.</summary>
    public IReadOnlyList<ContentComponent> AdsRewardContents { get; init; } = [];

    /// <summary>Offered beside them when there is room.</summary>
    public IReadOnlyList<RewardData> ReservedAdsRewardDatas { get; init; } = [];
}

/// <summary>How many real seconds pass without an interstitial after one, and after a rewarded ad.</summary>
public sealed record InterstitialSettings
{
    public long InterstitialAdsReloadTime { get; init; } = 60;
    public long InterstitialAfterRewardedAdsReloadTime { get; init; } = 30;
}
