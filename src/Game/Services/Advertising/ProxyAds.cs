using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.Modes.Lobbies;

namespace Brindlecove.Game.Services.Advertising;

/// <summary>Asks for ads. A request is answered in the ads world's next run, or dropped at the end of it.</summary>
public static partial class ProxyAds
{
    private static EntityWorld World => Ads.Instance.World;

    /// <param name="settings">The game's usual timing, unless a mode has its own.</param>
    public static void AddTryShowAdsInterstitialEvent(
        string placementName,
        InterstitialSettings? settings = null,
        bool canShowInLobby = false
    )
    {
        Ads.Instance.SharedData.CurrentInterstitialSettings =
            settings ?? Facade.Settings.AdsSettings.InterstitialSettings;
        if (canShowInLobby || !Lobby.IsLobby)
            World.AddNew(new TryShowAdsInterstitialEvent(new AdsData(AdsType.Interstitial) { Place = placementName }));
    }

    public static void AddTryShowAdsRewardEvent(
        Action onSuccessfully,
        string itemId,
        string tag1 = "",
        string tag2 = ""
    )
    {
        var request = new AdsData(AdsType.Rewarded)
        {
            ItemId = itemId,
            Tag1 = tag1,
            Tag2 = tag2,
            OnSuccessfully = onSuccessfully,
            OnFailed = ShowNoAdsText,
        };
        World.AddNew(new TryShowAdsRewardEvent(request));
    }

    public static void AddTryShowAdsFakeRewardEvent(AdsData adsData) =>
        World.AddNew(new TryShowAdsFakeRewardEvent(adsData with { AdsType = AdsType.FakeRewarded }));

    /// <summary>Holds interstitials back for at least this many real seconds.</summary>
    public static void AddForceRestartCooldownAdsInterstitial(float restartTime)
    {
        if (!World.With<AdsInterstitialTag>().TryGetFirstEntity(out var gate))
            return;
        ref var restart = ref gate.GetOrCreate<ForceRestartCooldown>();
        restart = new ForceRestartCooldown(MathF.Max(restart.RestartTime, restartTime), LeaveLargerTime: true);
    }

    public static bool IsCooldownInterstitial() => World.With<AdsInterstitialTag, Cooldown>().HasAny;

    public static void ShowNoAdsText() => Facade.UI?.ShowNoAdsFlyText(OutsideWorld.Current.HasInternet);
}
