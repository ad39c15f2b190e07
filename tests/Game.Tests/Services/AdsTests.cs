/*
 * Tests rewarded and interstitial ads against a mediation whose fill, display failures and revenue
 * can be set. Each test runs in a game of its own, started by the field initialiser. A test sends
 * a request through ProxyAds, ends the ad with WatchAd or CloseAd, and then reads the payout
 * count, the time scale and the reports. Interstitials asked for directly are refused during the
 * first StartCooldown seconds, so tests that want one wait a second longer than that, while
 * rewarded ads may be asked for at once.
 */
using Brindlecove.Game.Modes.Boot;
using Brindlecove.Game.Services.Advertising;

namespace Brindlecove.Game.Tests.Services;

public sealed class AdsTests : IDisposable
{
    private const int StartCooldown = 5;

    /// <summary>
    /// The whole AdsSettings is replaced and only the start cooldown is set, so the other waits
    /// come from the class's defaults. The times expected in the tests below depend on those.
    /// </summary>
    private readonly Playthrough _game = Playthrough
        .Start(
            scene => scene.Add("Services").Add<ForceLoadingFromScene>(),
            new Setup
            {
                Tune = settings =>
                    settings with
                    {
                        AdsSettings = new AdsSettings { StartCooldownInterstitialAds = StartCooldown },
                    },
            }
        )
        .Frames(3);

    /// <summary>
    /// Counts calls of the reward callback, so a reward paid twice shows up as 2.
    /// </summary>
    private int _paid;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_rewarded_ad_stops_the_game_pays_once_and_holds_interstitials_back()
    {
        _game.Wait(StartCooldown + 1);
        AskForReward();
        // The second request comes before the first has been dealt with and must lead to neither a
        // second ad nor a second payout.
        AskForReward();
        _game.Frames(3);
        Assert.True(LoadingManager.IsPause);

        _game.WatchAd().Wait(3);

        Assert.Equal((1, 1, 1), (_paid, Time.Scale, Facade.State.StatisticState.RewardedAdsCounter));
        Assert.Equal(
            ["RewardShow (itemId=gift, rewardCount=1, tag 1=a, tag 2=b, map id=Unknown)"],
            _game.Reports("RewardShow")
        );
        // The 3 seconds waited after the ad and the 27 measured here make up a hold of 30 seconds.
        Assert.Equal(27, _game.WaitUntil(() => !ProxyAds.IsCooldownInterstitial(), within: 60), tolerance: 0.2);
    }

    [Fact]
    public void A_cancelled_ad_pays_nothing_and_the_next_one_is_ready()
    {
        AskForReward();
        _game.CloseAd();
        Assert.Equal((0, 1), (_paid, Time.Scale));

        // Asking again shows that the cancelled ad left nothing behind that blocks or pays the
        // next one.
        AskForReward();
        _game.WatchAd();
        Assert.Equal(1, _paid);
    }

    [Fact]
    public void Behind_an_ad_neither_regained_focus_nor_an_interstitial_request_disturbs_the_reward()
    {
        // With the start cooldown over, only the ad on screen can be the reason why the
        // interstitial is refused.
        _game.Wait(StartCooldown + 1);
        AskForReward();
        _game.Frames(3);

        // Regaining focus normally sets the game going again; here the time scale has to stay at 0
        // because the ad still covers it.
        Application.SetFocus(false);
        Application.SetFocus(true);
        ProxyAds.AddTryShowAdsInterstitialEvent("ui click");
        _game.Frames(3);
        Assert.Equal(0, Time.Scale);

        _game.WatchAd();
        Assert.Equal(1, _paid);
        Assert.Empty(_game.Reports("INT_tryshow"));
    }

    [Theory]
    [InlineData(false, "RV_noads")]
    [InlineData(true, "RV_failed_to_display")]
    public void An_interstitial_stands_in_for_a_rewarded_ad_that_cannot_be_had(bool hasFill, string report)
    {
        (_game.Mediation.Rewarded.HasFill, _game.Mediation.Rewarded.FailsToDisplay) = (hasFill, true);

        // Without fill there is no ad to show; with fill it is there but fails to display. Both
        // ways lead to an interstitial, even within the start cooldown, and closing that one pays,
        // whereas closing a rewarded ad does not.
        AskForReward();
        _game.CloseAd();

        Assert.Equal((1, 1), (_paid, Time.Scale));
        Assert.Single(_game.Reports(report));
        Assert.Single(_game.Reports("FakeRV_Show"));
    }

    [Fact]
    public void An_ad_that_fails_to_display_leaves_the_game_running_and_pays_nothing()
    {
        // The interstitial standing in fails as well, so nothing is left to show and the game must
        // run on unpaid.
        _game.Mediation.Rewarded.FailsToDisplay = _game.Mediation.Interstitial.FailsToDisplay = true;

        AskForReward();
        _game.Wait(1);

        Assert.Equal((0, 1), (_paid, Time.Scale));
        Assert.Single(_game.Reports("INT_failed_to_display"));
    }

    [Fact]
    public void Interstitials_wait_out_the_start_and_each_other()
    {
        // A refused request is dropped, not kept for later: neither this one nor "too soon" turns
        // up among the reports.
        ProxyAds.AddTryShowAdsInterstitialEvent("too early");
        _game.Wait(StartCooldown + 1);
        ProxyAds.AddTryShowAdsInterstitialEvent("first");
        _game.CloseAd();
        ProxyAds.AddTryShowAdsInterstitialEvent("too soon");
        // Outlasts the hold between two interstitials, and comes back as time=61 in the second
        // report.
        _game.Wait(61);
        ProxyAds.AddTryShowAdsInterstitialEvent("second");
        _game.CloseAd();

        string[] expected =
        [
            "InterstitialShow (placement name=first, interstitialCount=1, map id=Unknown, time=0)",
            "InterstitialShow (placement name=second, interstitialCount=2, map id=Unknown, time=61)",
        ];
        Assert.Equal(expected, _game.Reports("InterstitialShow"));
    }

    [Fact]
    public void An_interstitial_that_has_not_loaded_is_reported_and_still_holds_the_next_back()
    {
        _game.Mediation.Interstitial.HasFill = false;
        _game.Wait(StartCooldown + 1);

        ProxyAds.AddTryShowAdsInterstitialEvent("first");
        _game.Frames(3);
        ProxyAds.AddTryShowAdsInterstitialEvent("second");
        _game.Frames(3);

        Assert.Null(_game.Ad);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(
            ["INT_noads (placement name=first, interstitialCount=0, map id=Unknown)"],
            _game.Reports("INT_noads")
        );
        // The second request is not even tried, since the failed first one has already started the
        // cooldown. The count above stays at 0 because no ad was shown.
        Assert.Single(_game.Reports("INT_tryshow"));
        Assert.True(ProxyAds.IsCooldownInterstitial());
    }

    [Fact]
    public void Restarting_the_cooldown_never_shortens_it()
    {
        // The shorter restarts come once in the same frame and once a frame later, as the two
        // could be handled differently. The 9 seconds must survive both.
        ProxyAds.AddForceRestartCooldownAdsInterstitial(9);
        ProxyAds.AddForceRestartCooldownAdsInterstitial(7);
        _game.Frames(1);
        ProxyAds.AddForceRestartCooldownAdsInterstitial(1);

        Assert.Equal(9, _game.WaitUntil(() => !ProxyAds.IsCooldownInterstitial()), tolerance: 0.1);
    }

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly_until_one_succeeds()
    {
        var failures = new List<float>();
        var rewarded = _game.Mediation.Rewarded;
        rewarded.LoadFailed += _ => failures.Add(Time.Now);
        // Pairs each failure with the next: failures at 0, 2 and 6 seconds give gaps of 2 and 4.
        IEnumerable<int> Gaps() => failures.Zip(failures.Skip(1), (before, after) => (int)MathF.Round(after - before));

        rewarded.HasFill = false;
        // Only the first load is asked for; the retries follow by themselves. Eight failures make
        // seven gaps, 190 seconds in all, which fits into the 200 allowed.
        rewarded.Load("");
        _game.WaitUntil(() => failures.Count == 8, within: 200);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Gaps());

        rewarded.HasFill = true;
        // The longest delay is 64 seconds, so the pending retry falls within this wait and
        // succeeds, which sets the delay back to its start.
        _game.Wait(65);
        failures.Clear();
        rewarded.HasFill = false;
        rewarded.Load("");
        // Long enough for the failure at once and the one 2 seconds later, but not for the next,
        // due 4 seconds after that.
        _game.Wait(3);
        Assert.Equal([2], Gaps());
    }

    [Theory]
    [InlineData(0.25, 0.25)]
    [InlineData(-1, 0)]
    public void Only_real_revenue_is_added_up_and_reported(double revenue, double total)
    {
        _game.Mediation.Rewarded.Revenue = revenue;

        AskForReward();
        _game.WatchAd();

        Assert.Equal(total, Facade.State.StatisticState.AdsRewardedRevenue);
        // The only positive case is 0.25, so the amount can stand in the text; for -1 no such
        // entry may appear.
        Assert.Equal(total > 0, _game.Host.LogEntries.Any(entry => entry.Message.Contains("Ad revenue of 0.25 USD")));
    }

    /// <summary>
    /// This only files the request. The callback runs when an ad has been seen through, and the
    /// three texts return as item id and tags in the RewardShow report.
    /// </summary>
    private void AskForReward() => ProxyAds.AddTryShowAdsRewardEvent(() => _paid++, "gift", "a", "b");
}
