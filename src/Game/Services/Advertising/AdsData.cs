namespace Brindlecove.Game.Services.Advertising;

public enum AdsType
{
    None,
    Rewarded,

    /// <summary>An interstitial that stands in for a rewarded ad, and pays as one.</summary>
    FakeRewarded,
    Interstitial,
}

/// <summary>One request for an ad. The texts are for analytics.</summary>
public sealed record AdsData(AdsType AdsType)
{
    public static readonly AdsData Empty = new(AdsType.None);

    public string Place { get; init; } = "";
    public string Source { get; init; } = "";
    public string ItemId { get; init; } = "";
    public string Tag1 { get; init; } = "";
    public string Tag2 { get; init; } = "";

    /// <summary>Run when the reward has been earned, or the interstitial closed.</summary>
    public Action? OnSuccessfully { get; init; }

    /// <summary>Run when no ad can be shown.</summary>
    public Action? OnFailed { get; init; }
}

public readonly record struct TryShowAdsInterstitialEvent(AdsData AdsData);

public readonly record struct TryShowAdsRewardEvent(AdsData AdsData);

public readonly record struct TryShowAdsFakeRewardEvent(AdsData AdsData);
