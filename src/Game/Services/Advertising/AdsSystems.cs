/*
 * Connects the queued ad requests to the code that shows ads. AdsSystem starts the mediation kit
 * and, once it answers, adds a WasInitAdsSdk entity; the systems built on AdsRunSystem do nothing
 * until that entity exists. The banner system then sets the banner anew on each run, while the
 * others read request entities and pass them to the interstitial or rewarded logic. Those three
 * start nothing while AdsController reports an ad showing.
 */
using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.Modes.Lobbies;
using Brindlecove.Game.Services.Reporting;

namespace Brindlecove.Game.Services.Advertising;

/// <summary>
/// Holds no data: its presence in the world is the whole signal that AdsRunSystem looks for.
/// </summary>
public struct WasInitAdsSdk;

/// <summary>The entity whose <see cref="Cooldown"/> holds interstitials back.</summary>
public struct AdsInterstitialTag;

public sealed class AdsSystem : EcsSystem<AdsSharedData>
{
    protected override void Init()
    {
        var onInit = Ads.OnInit;
        Shared.AdsController.InitSDK(() =>
        {
            Guard.Raise(onInit);
            Ads.OnInit = null;
            // Added after the handlers are raised, so they have run before an ad system treats the
            // kit as ready.
            World.AddNew<WasInitAdsSdk>();
        });
    }
}

/// <summary>A system that has nothing to do until the mediation kit is up. Requests made before then are dropped.</summary>
public abstract class AdsRunSystem : EcsSystem<AdsSharedData>
{
    protected sealed override void Run()
    {
        if (World.With<WasInitAdsSdk>().HasAny)
            RunWithSdk();
    }

    protected abstract void RunWithSdk();
}

public sealed class AdsBannerSystem : AdsRunSystem
{
    protected override void RunWithSdk()
    {
        // With no UI present, the banner counts as allowed.
        if (!Lobby.IsLobby && (Facade.UI?.CanShowBanner ?? true))
            AdsBannerLogic.TryShowBanner();
        else
            AdsBannerLogic.HideBanner();
    }
}

public sealed class AdsInterstitialSystem : AdsRunSystem
{
    protected override void RunWithSdk()
    {
        // The gate is made on the first run after the kit is up, so the starting cooldown counts
        // from then and not from the launch of the game.
        if (!World.With<AdsInterstitialTag>().TryGetFirstEntity(out var gate))
            gate = World
                .AddNew<AdsInterstitialTag>()
                .Set(new Cooldown(Facade.Settings.AdsSettings.StartCooldownInterstitialAds));
        if (gate.Has<Cooldown>())
            return;

        foreach (var entity in World.With<TryShowAdsInterstitialEvent>())
        {
            // Tested for each request, since an earlier one in this same loop may have just opened
            // an ad.
            if (AdsController.IsAdShowing)
                return;
            var request = entity.Get<TryShowAdsInterstitialEvent>().AdsData;
            ProxyAnalytics.InterstitialTryShow(request.Place);
            Shared.AdsController.Interstitial.TryInterstitialIfPossible(request);
            // The wait starts with the attempt and uses the settings stored by the latest
            // interstitial request, which give 60 seconds by default.
            gate.Set(new Cooldown(Shared.CurrentInterstitialSettings.InterstitialAdsReloadTime));
        }
    }
}

public sealed class AdsRewardedSystem : AdsRunSystem
{
    protected override void RunWithSdk()
    {
        foreach (var entity in World.With<TryShowAdsRewardEvent>())
        {
            if (AdsController.IsAdShowing)
                return;
            var request = entity.Get<TryShowAdsRewardEvent>().AdsData;
            ProxyAnalytics.TryShowRewardShow(request.ItemId, request.Tag1, request.Tag2);
            Shared.AdsController.Rewarded.ActivateWithRewardedVideo(request);
        }
    }
}

/// <summary>Shows an interstitial in place of a rewarded ad that could not be had, whatever the cooldown says.</summary>
public sealed class AdsFakeRewardedSystem : AdsRunSystem
{
    protected override void RunWithSdk()
    {
        foreach (var entity in World.With<TryShowAdsFakeRewardEvent>())
            if (!AdsController.IsAdShowing)
                Shared.AdsController.Interstitial.TryInterstitialIfPossible(
                    entity.Get<TryShowAdsFakeRewardEvent>().AdsData
                );
    }
}
