/*
 * Checks which analytics reports go out, to whom and when, by running the game against an offline
 * outside world and reading the host's log. Start puts that world in place under its asset name
 * and applies any change to the settings. Reports made before analytics is up are lost, so
 * ReportOnceUp touches Analytics.Instance, lets frames pass and only then sends one known report.
 * Reports fetches entries by report name, while Logged searches the text of all log entries, which
 * suits checks on a single receiver or on a phrase that must not appear.
 */
using Brindlecove.Content.Offline;
using Brindlecove.Content.Props;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Services;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.Services.Reporting;
using Brindlecove.Game.UI.Menus;

namespace Brindlecove.Game.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void Reports_made_before_the_social_kit_is_up_are_lost_and_later_ones_arrive_once()
    {
        using var game = Start();

        // No frame has passed since the start, so nothing is there to receive this one.
        ProxyAnalytics.MapStart("Early", 1);
        game.Frames(3);
        ProxyAnalytics.MapStart("Late", 11);
        game.Frames(3);

        // Comparing the whole list proves both that the early report is gone and that the late one
        // came once. Its count of 11 is reported as ">10".
        Assert.Equal(["Map start (map name=Late, map id (source)=Unknown, count=>10)"], game.Reports("Map start"));
    }

    [Fact]
    public void The_game_stands_while_the_social_kit_covers_it()
    {
        var social = new OfflineSocial();
        // The test keeps hold of the same object the game uses, so that it can play the kit's part
        // and call ShowGame itself.
        using var game = Start(OfflineWorld.Create() with { Social = social });
        ReportOnceUp(game);

        social.ShowGame(false);
        // No frame runs in between, so the game has to stop within the call itself.
        Assert.Equal((0, true), (Time.Scale, game.Reports("Application: Focus Lost").Any()));

        social.ShowGame(true);
        Assert.Equal((1, true), (Time.Scale, game.Reports("Application: Focus").Any()));
    }

    /// <summary>
    /// In the US a draw of 0 is in the sample and 7 is not. The same 7 is heard in TR and the same
    /// 0 is not in DE, so the draw alone does not decide.
    /// </summary>
    [Theory]
    [InlineData("US", 0, true)]
    [InlineData("US", 7, false)]
    [InlineData("TR", 7, true)]
    [InlineData("DE", 0, false)]
    public void Product_analytics_hears_only_of_the_sampled_players(string region, int draw, bool hears)
    {
        using var game = Start(OfflineWorld.Create() with { Region = region });
        // Set before analytics is first touched, so that the draw is in place when it comes up.
        Facade.State.ABTestState.ProductAnalyticsIndex = draw;

        ReportOnceUp(game);

        Assert.Equal(hears, Logged(game, "Product analytics: Exit to main menu"));
        Assert.False(Logged(game, "Attribution"));
    }

    [Fact]
    public void A_new_players_first_visit_to_the_yard_is_reported_as_it_goes()
    {
        // Goes through the real boot and the lobby, which is why the lobby's map start has an
        // unknown source and the yard's names the lobby.
        using var game = Playthrough.Boot().WaitForScene(MapList.Lobby);
        game.ChooseMap(MapList.Yard).WaitForScene(MapList.Yard);
        var crate = game.Place(Crates.Crate, metresAhead: 3);

        game.Choose(Crates.Crate).Settle();
        game.PickUp(crate).Release(Control.PickUp).Frames(3);
        // Clearing everything asks for a rewarded ad, which gives the deleteAll report; the ad
        // itself is then closed unseen.
        game.Host.Click(game.Hud.SceneObject.FindInChildren<UI_ClearAllButton>()!.SceneObject.Require<Button>());
        game.CloseAd();

        string[] expected =
        [
            "QuestSetReceived (questSetId=first steps)",
            "QuestReceived (questType=PlaceAnyObject, questSetId=first steps, questTypeAdditional=)",
            "QuestReceived (questType=DestroyObject, questSetId=first steps, questTypeAdditional=barrel)",
            "Map start (map name=Lobby, map id (source)=Unknown, count=1)",
            "Map start (map name=Yard, map id (source)=Lobby, count=1)",
            "Item picked (item id=crate, title=Crate, tag 1=Props, tag 2=Crates, map id=Yard, count=1)",
            "Item map picked (item id=crate, title=Crate)",
            "Item placed (item id=crate, title=Crate, source=map, tag 1=Props, tag 2=Crates, map id=Yard)",
            "RV_tryshow (itemId=deleteAll, rewardCount=0, tag 1=, tag 2=, map id=Yard)",
        ];
        // Looks each report up by the part before " (", such as "Map start". Other reports may
        // come in between, and the order is not checked.
        Assert.All(
            expected,
            report => Assert.Contains(report, game.Reports(report[..report.IndexOf(" (", StringComparison.Ordinal)]))
        );
    }

    [Fact]
    public void The_funnel_goes_on_from_the_saved_time_and_counts_pauses()
    {
        using var game = Start();
        // Half a second short of the mark at 60, so the two seconds below cross it just once.
        Facade.State.StatisticState.TotalTimeInGameInSeconds = 59.5f;
        _ = Analytics.Instance;
        // With game time standing still, the mark can only be reached if the funnel counts real
        // time.
        Time.Scale = 0;

        game.Wait(2);

        Assert.Equal(["Time funnel (time stamp=60)"], game.Reports("Time funnel"));
    }

    [Fact]
    public void No_ad_is_reported_once_for_repeated_presses_on_one_item()
    {
        using var game = Start();
        ReportOnceUp(game);

        // The number is the wait after the press. The second "a" comes 1 second after the first
        // and is swallowed; "b" follows at once but is another item; the second "b" comes after 4
        // seconds and counts again. That makes three.
        foreach (var (item, pause) in new[] { ("a", 1), ("a", 0), ("b", 4), ("b", 1) })
        {
            ProxyAnalytics.RewardNoAds(item, "", "");
            game.Wait(pause);
        }

        Assert.Equal(3, game.Reports("RV_noads").Count());
    }

    [Fact]
    public void Without_its_template_mobile_analytics_says_so_and_stays_off()
    {
        using var game = Start(tune: settings => settings with { AnalyticsSettings = new() });
        // Has to be announced before ReportOnceUp, which brings up the analytics that logs the
        // error.
        game.Host.ExpectError("MobileAnalyticsObject is not set");

        ReportOnceUp(game);

        Assert.Empty(game.Reports("Exit to main menu"));
    }

    [Fact]
    public void No_key_reaches_the_log()
    {
        // One phrase serves for all the keys, so a single search of the log covers them.
        const string Secret = "open sesame";
        using var game = Start(
            OfflineWorld.Create() with
            {
                Region = "TR",
            },
            settings =>
                settings with
                {
                    AdsSettings = new() { MediationSdkKey = Secret, IsAdsDebugging = true },
                    AnalyticsSettings = new()
                    {
                        MobileAnalyticsObject = LoggedMobileAnalytics.Template,
                        ProductAnalyticsId = Secret,
                        DevKey = Secret,
                    },
                }
        );

        // Ads and analytics must both be running with their keys, or a silent log would prove
        // nothing.
        _ = Ads.Instance;
        ReportOnceUp(game);

        Assert.False(Logged(game, Secret));
    }

    /// <summary>
    /// Without arguments the game gets the plain offline world and unchanged settings.
    /// </summary>
    private static Playthrough Start(OutsideWorld? outside = null, Func<GameSettings, GameSettings>? tune = null) =>
        Playthrough.Start(
            _ => { },
            new Setup
            {
                Tune = tune ?? (settings => settings),
                Assets = new Dictionary<string, object> { [OutsideWorld.AssetName] = outside ?? OfflineWorld.Create() },
            }
        );

    private static void ReportOnceUp(Playthrough game)
    {
        _ = Analytics.Instance;
        // Analytics needs these frames to come up, and the two after the report let it reach the
        // log.
        game.Frames(2);
        ProxyAnalytics.ExitToMainMenu();
        game.Frames(2);
    }

    private static bool Logged(Playthrough game, string text) =>
        game.Host.LogEntries.Any(entry => entry.Message.Contains(text));
}
