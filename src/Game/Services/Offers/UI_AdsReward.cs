using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.UI.Rewards;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.Services.Offers;

/// <summary>An entry of the catalogue, or else a list of rewards.</summary>
public sealed record AdsOffer(ContentComponent? Entry, IReadOnlyList<RewardData> Rewards);

/// <summary>Offers some of the entries that are locked just now, and the reserved rewards if there is room, for an ad each.</summary>
public sealed class UI_AdsReward : APopup
{
    public required IReadOnlyList<UI_AdsRewardCell> Cells { get; init; }

    public override bool CanShowAdsBanner => true;

    public void InitCells()
    {
        var settings = Facade.Settings.AdsSettings;
        var offers = Helper
            .Shuffle(settings.AdsRewardContents.Where(ProxyAds.IsLockOnAds))
            .Select(entry => new AdsOffer(entry, []))
            .ToList();
        if (settings.ReservedAdsRewardDatas.Count > 0)
            offers.Add(new AdsOffer(Entry: null, settings.ReservedAdsRewardDatas));

        foreach (var (index, cell) in Cells.Index())
            cell.SetContent(offers.ElementAtOrDefault(index), OnRewardButtonClicked);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CloseButton.Clicked += OnCloseButtonClicked;
    }

    // The popup's own close has hidden it already.
    private static void OnCloseButtonClicked() => ProxyAds.AddTryShowAdsInterstitialEvent("ui_adsreward");

    // Static, because the window is long gone by the time that the ad has been watched.
    private static void GiveReward(AdsOffer offer)
    {
        if (offer.Entry is not { } entry)
        {
            ProxyReward.AddEvents(offer.Rewards);
            ProxyReward.ShowRewardUI(offer.Rewards);
        }
        else if (Facade.SharedData is not { } shared)
        {
            // An entry is unlocked for the visit alone. Once that is over there is nothing to give, and so nothing to
            // hold the interstitials back for.
            return;
        }
        else
        {
            shared.UnlockAdsItems.Add(entry.Id);
            ProxyContent.SelectContentWeapon();
            ProxyContent.SelectContent(entry);
            var popup = Facade.UI?.Get<UI_Reward>();
            popup?.SetContent([new RewardViewData(entry.Icon, entry.Title)]);
            popup?.Show();
        }

        var quiet = Facade.Settings.AdsSettings.InterstitialSettings.InterstitialAdsReloadTime;
        ProxyAds.AddForceRestartCooldownAdsInterstitial(quiet);
    }

    private void OnRewardButtonClicked(AdsOffer offer)
    {
        Hide();
        var (entry, rewards) = offer;
        ProxyAds.AddTryShowAdsRewardEvent(
            () => GiveReward(offer),
            ProxyReward.GetItemId(entry, rewards),
            ProxyReward.GetTag1(entry, rewards),
            ProxyReward.GetTag2(entry, rewards)
        );
    }
}

public sealed class UI_AdsRewardCell : Component
{
    private Action? _accept;

    public required Button Button { get; init; }
    public required Image Icon { get; init; }
    public required Label TitleText { get; init; }
    public required Label Tag1Text { get; init; }

    /// <summary>Without an offer the cell hides.</summary>
    public void SetContent(AdsOffer? offer, Action<AdsOffer> onClicked)
    {
        SceneObject.SetActive(offer is not null);
        if (offer is not var (entry, rewards))
            return;

        _accept = () => onClicked(offer);
        Icon.Sprite = ProxyReward.GetIcon(entry, rewards);
        TitleText.Text = ProxyReward.GetTitle(entry, rewards);
        Tag1Text.Text = ProxyReward.GetTag1(entry, rewards);
    }

    protected override void OnCreated() => Button.Clicked += () => _accept?.Invoke();
}
