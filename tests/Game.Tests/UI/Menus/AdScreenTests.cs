/*
 * Checks what a request for a rewarded ad leads to when no ad can be had and when a development
 * run shows fake ones. Start places a made-up outside world among the game's assets, AskForReward
 * makes the request, and _paid counts how often the reward callback ran.
 */
using Brindlecove.Content.Offline;
using Brindlecove.Game.Services;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.UI.FlyTexts;

namespace Brindlecove.Game.Tests.UI.Menus;

public sealed class AdScreenTests
{
    private int _paid;

    [Theory]
    [InlineData(true, "No ad right now")]
    [InlineData(false, "No ads while offline")]
    public void With_no_ad_to_show_one_notice_says_so_and_fades_even_under_a_pause(bool hasInternet, string text)
    {
        using var game = Start(OfflineWorld.Create() with { HasInternet = hasInternet });
        // Both kinds are emptied because an interstitial can take the place of a missing rewarded
        // ad, as the development test below shows.
        game.Mediation.Rewarded.HasFill = game.Mediation.Interstitial.HasFill = false;
        Time.Scale = 0;

        AskForReward(game);
        // A second request while the first notice is up must not add another, which Assert.Single
        // checks.
        AskForReward(game);
        Assert.Equal(text, Assert.Single(Stage.FindAll<FlyText>()).Text.Text);

        game.WaitUntil(() => Stage.Find<FlyText>() is null, within: 3);
        Assert.Equal(0, _paid);
    }

    [Fact]
    public void A_development_run_pays_through_its_own_stand_ins()
    {
        using var game = Start(OfflineWorld.Create() with { IsEditor = true });

        AskForReward(game).Choose(game.Screen<FakeRewardedVideoUI>().CancelButton);
        Assert.Equal(0, _paid);

        AskForReward(game).Choose(game.Screen<FakeRewardedVideoUI>().OkButton);
        Assert.Equal(1, _paid);

        game.Mediation.Rewarded.HasFill = false;
        AskForReward(game).Choose(FakeInterstitialUI.Instance.CloseButton);
        // With no rewarded ad to fill the request, closing the interstitial pays as well, taking
        // the count from 1 to 2.
        Assert.Equal((2, 1, null), (_paid, Time.Scale, Stage.Find<FakeInterstitialUI>()));
    }

    private static Playthrough Start(OutsideWorld outside) =>
        MenuMap.Start(new Setup { Assets = new Dictionary<string, object> { [OutsideWorld.AssetName] = outside } });

    private Playthrough AskForReward(Playthrough game)
    {
        ProxyAds.AddTryShowAdsRewardEvent(() => _paid++, "gift");
        return game.Frames(3);
    }
}
