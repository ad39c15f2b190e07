/*
 * Covers two prompts: the offer to unlock an entry by watching a rewarded ad, and the request to
 * rate the game. The offer tests begin with StartWithOffers and wait for UI_AdsReward to appear by
 * itself; PlayingTheOffersAd goes on until its ad is running, so that a test can take away the map
 * or the screens before the ad ends. The rating test raises its prompt through Prompt, once to
 * answer it and once more to see whether it returns.
 */
using Brindlecove.Content.Offline;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Locks;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.Services;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.Services.Offers;
using Brindlecove.Game.Services.Rating;
using Brindlecove.Game.UI.Rewards;

namespace Brindlecove.Game.Tests.Services;

public sealed class PromptTests
{
    // A scene without a mode, and so without a visit for an entry to be unlocked in.
    private static readonly MapConfig Modeless = new() { SceneName = "Modeless", Title = "Modeless" };

    /// <summary>
    /// Searched anew at each use, so a game must be running. It goes by the kind of lock and not by
    /// whether the lock is still closed, so it yields the same entry after the unlocking.
    /// </summary>
    private static ContentComponent Locked =>
        Facade.AllContentComponents.First(entry =>
            entry is { LockData: LockOnAdsData, ContentData: ObjectPlaceContentData }
        );

    [Fact]
    public void The_offer_counts_down_and_its_ad_unlocks_the_entry_and_keeps_the_peace()
    {
        using var game = StartWithOffers();
        // The high use count is set before the offer is made up, and the entry is then expected in
        // its first cell.
        game.Shared.PlaceItemUseCountDictionary[Locked.Id] = 99;
        var readings = new List<string>();

        // The condition also gathers the timer's text each time it is checked. The same text is
        // read many times over, hence the Distinct below.
        game.WaitUntil(
            () =>
            {
                readings.AddRange(Stage.FindAll<UI_AdsRewardTimer>().Select(timer => timer.TimerText.Text));
                return Stage.Find<UI_AdsReward>() is not null;
            },
            within: 13
        );
        game.Wait(0.5f);
        var cells = Stage.FindAll<UI_AdsRewardCell>();
        Assert.Equal(["Offer in ...3", "Offer in ...2", "Offer in ...1"], readings.Distinct());
        Assert.Equal([Locked.Title, "50"], cells.Select(cell => cell.TitleText.Text));

        game.Host.Click(cells[0].Button);
        game.WatchAd();

        Assert.False(ProxyAds.IsLockOnAds(Locked));
        Assert.Equal(Locked.Id, game.Shared.SelectedObject?.Id);
        // The peace is the interstitial cooldown, which has to be running once the reward is
        // given.
        Assert.True(Facade.UI!.IsOpen<UI_Reward>() && ProxyAds.IsCooldownInterstitial());
    }

    [Fact]
    public void An_entry_whose_ad_ends_away_from_any_map_gives_nothing_and_holds_back_interstitials_no_longer()
    {
        using var game = PlayingTheOffersAd();
        // The map is changed while the ad is still playing, so the reward falls due in a scene
        // that has no visit to take it.
        ProxyMap.LoadScene(Modeless);
        game.WaitForScene(Modeless).WatchAd().Wait(1);

        var afterRewarded = Facade.Settings.AdsSettings.InterstitialSettings.InterstitialAfterRewardedAdsReloadTime;
        Assert.Null(Stage.Find<UI_Reward>());
        // What is left must be the usual hold after a rewarded ad, less the moments since it
        // ended: with a hold of 30 seconds, between 27 and 30.
        Assert.InRange(InterstitialWait(), afterRewarded - 3, afterRewarded);
    }

    [Fact]
    public void An_entry_is_unlocked_and_selected_though_no_screen_is_left_to_tell_of_it()
    {
        using var game = PlayingTheOffersAd();
        // Removes all screens during the ad, so the unlocking and selecting must not depend on one
        // being there.
        Facade.UI!.SceneObject.Destroy();
        game.WatchAd();

        Assert.False(ProxyAds.IsLockOnAds(Locked));
        Assert.Equal(Locked.Id, game.Shared.SelectedObject?.Id);
        Assert.True(ProxyAds.IsCooldownInterstitial());
    }

    [Fact]
    public void The_offer_waits_for_an_open_popup_and_closing_it_asks_for_an_interstitial()
    {
        // The offer comes within 13 seconds in the other tests, so its absence after 15 is due to
        // the popup that the pause key opened.
        using var game = StartWithOffers().Wait(2).Tap(Control.Pause).Wait(15);
        Assert.Null(Stage.Find<UI_AdsReward>());

        // The second tap closes the popup, and the waiting offer follows.
        game.Tap(Control.Pause).Wait(2);
        game.Host.Click(Stage.Find<UI_AdsReward>()!.CloseButton);
        game.CloseAd().Wait(15);

        // Single returns the one report it finds, so this checks both that just one interstitial
        // was shown and that it came from closing the offer.
        Assert.Contains("placement name=ui_adsreward", Assert.Single(game.Reports("InterstitialShow")));
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// Five stars with a working store is the one case here that ends the prompting. Three stars,
    /// or four with a store that fails on request or on launch, bring it back.
    /// </summary>
    [Theory]
    [InlineData(5, null, null, false)]
    [InlineData(3, null, null, true)]
    [InlineData(4, "Busy", null, true)]
    [InlineData(4, null, "Busy", true)]
    public void The_rating_prompt_returns_until_a_pleased_player_has_been_to_the_store(
        int stars,
        string? requestError,
        string? launchError,
        bool returns
    )
    {
        using var game = Playthrough.OnFlatMap();
        // The errors are set before the rate button is clicked, as that click is what may turn to
        // the store.
        var store = (OfflineStoreReview)OutsideWorld.Current.StoreReview;
        (store.RequestError, store.LaunchError) = (requestError, launchError);
        if ((requestError ?? launchError) is not null)
            game.Host.ExpectError(requestError is null ? "RateUs launchError Busy" : "RateUs requestError Busy");

        var prompt = Prompt(game)!;
        // Nothing can be sent until a star has been chosen.
        Assert.False(prompt.RateButton.Interactable);
        game.Host.Click(Stage.FindAll<RateUsStar>()[stars - 1].Button);
        // Choosing a star also lights those before it, so the third gives three lit stars.
        Assert.Equal(stars, Stage.FindAll<RateUsStar>().Count(star => star.SelectView.IsActive));
        game.Host.Click(prompt.RateButton);
        game.Wait(1);

        Assert.Equal([$"RateUsResult (starsCount={stars}, reviewCount=1)"], game.Reports("RateUsResult"));
        Assert.Equal(returns, Prompt(game) is not null);
    }

    /// <summary>
    /// Reads the time left from the entity that carries the interstitial tag, which gives the exact
    /// rest where IsCooldownInterstitial only says yes or no.
    /// </summary>
    private static float InterstitialWait() =>
        Ads.Instance.World.With<AdsInterstitialTag>().First.Get<Cooldown>().LeftTime;

    /// <summary>
    /// The event is handled in later frames, hence the wait. Null means that the game chose not to
    /// show the prompt.
    /// </summary>
    private static UI_RateUs? Prompt(Playthrough game)
    {
        ProxyReward.AddEvent(new ShowRateUs());
        game.Wait(1);
        return Stage.Find<UI_RateUs>();
    }

    /// <summary>The offer of the locked entry has come up, and its ad has begun.</summary>
    private static Playthrough PlayingTheOffersAd()
    {
        var game = StartWithOffers();
        game.Shared.PlaceItemUseCountDictionary[Locked.Id] = 99;
        game.WaitUntil(() => Stage.Find<UI_AdsReward>() is not null, within: 13);
        game.Wait(0.5f).Host.Click(Stage.FindAll<UI_AdsRewardCell>()[0].Button);
        // The click only asks for the ad, so the game is handed back once it is really on. The
        // caller disposes it.
        game.WaitUntil(() => game.Ad is not null, within: 1);
        return game;
    }

    // The timing of the code's defaults, in place of the game's far slower one.
    private static Playthrough StartWithOffers() =>
        Playthrough.OnFlatMap(
            setup: new Setup
            {
                ExtraMaps = [(Modeless, _ => { })],
                Tune = settings =>
                    settings with
                    {
                        AdsSettings = new()
                        {
                            AdsRewardContents = settings.AdsSettings.AdsRewardContents,
                            ReservedAdsRewardDatas = settings.AdsSettings.ReservedAdsRewardDatas,
                        },
                    },
            }
        );
}
