using Brindlecove.Game.Core.Timing;

namespace Brindlecove.Game.Services.Advertising;

/// <summary>Runs the ads' world. The first use starts the mediation kit.</summary>
public sealed class Ads : ServiceModule<Ads>
{
    private static readonly PerRun<Action?> InitCallback = new();

    /// <summary>Run once when the kit is up, if it was set before the module's first use.</summary>
    public static Action? OnInit
    {
        get => InitCallback.Value;
        set => InitCallback.Value = value;
    }

    public AdsSharedData SharedData { get; } = new();

    protected override SystemList CreateSystems() =>
        new SystemList(World, new EventBus(), SharedData).Add(
            new AdsSystem(),
            new AdsBannerSystem(),
            new AdsInterstitialSystem(),
            new AdsRewardedSystem(),
            new AdsFakeRewardedSystem(),
            new CleanUp<TryShowAdsInterstitialEvent>(),
            new CleanUp<TryShowAdsRewardEvent>(),
            new CleanUp<TryShowAdsFakeRewardEvent>(),
            new CooldownSystem(),
            new ForceRestartCooldownSystem(),
            new CleanUp<ForceRestartCooldown>()
        );
}

public sealed class AdsSharedData
{
    public AdsController AdsController { get; } = new();

    /// <summary>Those of the latest interstitial request, even of one that was dropped.</summary>
    public InterstitialSettings CurrentInterstitialSettings { get; set; } = new();
}
