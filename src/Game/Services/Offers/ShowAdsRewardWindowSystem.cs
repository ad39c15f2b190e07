/*
 * Checks once per real second whether to offer the player rewards for an ad. A timer entity
 * carries the countdown: it is made when interstitials are free to show and no popup is open, and
 * deleted when they are held back again or the offer opens. The small timer label appears just for
 * the last seconds.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.Services.Offers;

/// <summary>The entity whose <see cref="Cooldown"/> counts down to the next offer.</summary>
public struct AdsRewardTimerTag;

/// <summary>Counts down to an offer whenever interstitials are not being held back, and opens it when no popup is open.</summary>
public sealed class ShowAdsRewardWindowSystem() : IntervalRunSystem(intervalTime: 1, isRealtime: true)
{
    protected override void OnIntervalUpdate()
    {
        if (Facade.UI is not { } ui)
            return;
        // An interrupted countdown is thrown away, so the next one starts from its full length. An
        // open popup merely skips the step and leaves the timer entity in place.
        if (ProxyAds.IsCooldownInterstitial())
            EndCountdown(ui);
        else if (!ui.IsAnyPopups)
            CountDown(ui, Facade.Settings.AdsSettings);
    }

    private static void ShowTimer(UIMain ui, float leftTime)
    {
        if (!ui.IsOpen<UI_AdsRewardTimer>())
            ui.Get<UI_AdsRewardTimer>().Show();
        ui.Get<UI_AdsRewardTimer>().UpdateView((int)leftTime);
    }

    private void CountDown(UIMain ui, AdsSettings settings)
    {
        if (!World.With<AdsRewardTimerTag>().TryGetFirstEntity(out var timer))
            timer = World.AddNew<AdsRewardTimerTag>().Set(new Cooldown(settings.ShowAdsRewardWindowTime));

        // A timer without its Cooldown has run out, which makes the offer due.
        if (!timer.TryGet<Cooldown>(out var countdown))
        {
            var offer = ui.Get<UI_AdsReward>();
            offer.InitCells();
            offer.Show();
            // Without this the spent timer would remain, and the offer would open again at the
            // next check with no popup in the way.
            EndCountdown(ui);
        }
        else if (countdown.LeftTime <= settings.ShowAdsRewardTimerLeftTime)
            ShowTimer(ui, countdown.LeftTime);
    }

    private void EndCountdown(UIMain ui)
    {
        foreach (var timer in World.With<AdsRewardTimerTag>())
            timer.Delete();
        ui.TryHide<UI_AdsRewardTimer>();
    }
}

public sealed class UI_AdsRewardTimer : UIComponent
{
    public required Label TimerText { get; init; }
    public string TimerPrefix { get; init; } = "Offer in ...";

    public override bool CanShowAdsBanner => true;

    /// <summary>
    /// The caller cuts off the fraction, so one is added to round up: 2.4 seconds left arrives as 2
    /// and reads as 3, and the final part of a second reads as 1.
    /// </summary>
    public void UpdateView(int leftTime) => TimerText.Text = $"{TimerPrefix}{leftTime + 1}";
}
