/*
 * Checks how UIMain opens and closes popups, and how popups and ads share control of time and of
 * the banner. Start builds a canvas that carries UIMain, a GameStopper and two popup templates,
 * then the tests act through the static UI.Instance and advance the game by hand. Time has several
 * holders at once, popups and ads, and runs again when the last has let go. Waits are in real
 * seconds, since popups keep moving while Time.Scale is 0.
 */
using Brindlecove.Content.Offline;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Modes.Boot;
using Brindlecove.Game.Services;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.Tests.UI.Screens;

public sealed class UIMainTests
{
    /// <summary>
    /// Popup implements this, so Get can be asked for an interface and has to find the popup that
    /// is already open.
    /// </summary>
    private interface IPanel;

    private static UIMain UI => UIMain.Instance!;

    [Fact]
    public void A_popup_stops_time_at_once_and_grows_in_over_half_a_real_second()
    {
        using var game = Start();
        var popup = UI.Get<Popup>();

        popup.Show();
        // Half of the half second gives a scale of about 0.5, while Time.Scale is 0, so growth
        // cannot depend on scaled time.
        game.Wait(0.25f);
        Assert.Equal(0, Time.Scale);
        Assert.Equal(0.5, popup.SceneObject.LocalScale.X, tolerance: 0.05);

        Assert.Equal(0.28, game.WaitUntil(() => popup.WasShown), tolerance: 0.04);
        Assert.Same(popup, UI.Get<IPanel>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Time_runs_again_only_when_the_last_popup_has_gone(bool isAnimated)
    {
        using var game = Start(isAnimated);
        UI.Get<Popup>().Show();
        UI.Get<OtherPopup>().Show();
        game.Wait(1);

        UI.TryHide<OtherPopup>();
        game.Wait(1);
        // Regained focus and the social service's ShowGame are other signals that could restart
        // time; the popup still open has to outweigh both.
        Application.SetFocus(false);
        Application.SetFocus(true);
        ((OfflineSocial)OutsideWorld.Current.Social).ShowGame(true);
        Assert.Equal(0, Time.Scale);

        UI.TryHide<Popup>();
        game.Wait(1);
        Assert.Equal(1, Time.Scale);
        Assert.Null(Stage.Find<Popup>());
    }

    [Fact]
    public void A_popup_hidden_while_it_grows_shrinks_from_there_and_is_never_shown()
    {
        using var game = Start();
        var popup = UI.Get<Popup>();
        popup.Show();
        game.Wait(0.1f);

        popup.Hide();
        // After 0.1 of 0.5 seconds the scale is near 0.2. A shrink that began from full size would
        // fall outside this range.
        game.Frames(1);
        Assert.InRange(popup.SceneObject.LocalScale.X, 0.1f, 0.25f);

        game.Wait(1);
        Assert.True(popup.IsDestroyed && !popup.WasShown);
        Assert.NotSame(popup, UI.Get<Popup>());
    }

    [Fact]
    public void A_popup_that_closes_behind_an_ad_does_not_restart_time()
    {
        using var game = Start();
        UI.Get<Popup>().Show();
        // The ad is requested while the popup holds time, so when the popup goes the ad still has
        // to hold it.
        ProxyAds.AddTryShowAdsRewardEvent(() => { }, "gift");

        UI.TryHide<Popup>();
        game.Wait(1);
        Assert.Equal(0, Time.Scale);

        game.WatchAd();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_banner_shows_only_while_every_open_screen_allows_it()
    {
        using var game = Start();
        Assert.True(game.Mediation.Banner.IsShowing);

        UI.Get<Popup>().Show();
        game.Frames(1);
        Assert.False(game.Mediation.Banner.IsShowing);
    }

    [Fact]
    public void A_full_screen_ad_covers_the_banner_until_it_closes()
    {
        using var game = Start();
        Assert.True(game.Mediation.Banner.IsOnScreen);

        ProxyAds.AddTryShowAdsRewardEvent(() => { }, "gift");
        game.WaitUntil(() => game.Ad is not null, within: 1);
        Assert.False(game.Mediation.Banner.IsOnScreen);

        game.WatchAd();
        Assert.True(game.Mediation.Banner.IsOnScreen);
    }

    /// <summary>
    /// One canvas serves as holder for screens, popups and texts. With isAnimated false the popups
    /// skip their animation, and the rules for time must hold all the same.
    /// </summary>
    private static Playthrough Start(bool isAnimated = true) =>
        Playthrough
            .Start(scene =>
            {
                var canvas = scene.Add("Canvas");
                canvas.Add<ForceLoadingFromScene>();
                canvas.Add<Canvas>();
                canvas.Add<GameStopper>();
                canvas.Add(
                    new UIMain
                    {
                        All = [Screen<Popup>(), Screen<OtherPopup>()],
                        AnimatePopup = isAnimated,
                        UIHolder = canvas,
                        UIHolderPopup = canvas,
                        FlyTextHolder = canvas,
                        NoAdsTextPoint = canvas,
                    }
                );
            })
            .Frames(4);

    private static Template Screen<T>()
        where T : UIComponent, new() => new(typeof(T).Name, screen => screen.Add<T>());

    private sealed class Popup : UIComponent, IPanel
    {
        public bool WasShown { get; private set; }

        public override bool IsPopup => true;

        /// <summary>
        /// Runs when growth has finished, not when Show is called, which is why a popup hidden
        /// early leaves WasShown false.
        /// </summary>
        protected override void OnShow() => WasShown = true;
    }

    private sealed class OtherPopup : UIComponent
    {
        public override bool IsPopup => true;
    }
}
