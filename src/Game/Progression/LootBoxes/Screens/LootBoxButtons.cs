/*
 * Holds the buttons that open a loot box: one pays with items, the other switches between free and
 * ad-paid opens. SetContent draws the second from the sale's saved state, clicks go to
 * LootBoxOpening, and OnUpdate calls SetContent again when the seconds left differ from those
 * shown.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Progression.Shop;

namespace Brindlecove.Game.Progression.LootBoxes.Screens;

public sealed class UI_BuyLootBoxButton : ABuyButton
{
    protected override void Buy(InventoryShopItemData data) => data.OpenByItems();
}

/// <summary>Offers the free open, after that the ad-paid ones, and counts down until both come back.</summary>
public sealed class UI_AlternativeBuyLootBoxButton : Component
{
    private InventoryShopItemData? _data;
    private long _shownSecondsLeft;

    public required Button FreeButton { get; init; }
    public required Button AdsButton { get; init; }
    public required Label RewardedAdsCountText { get; init; }
    public Label? ReloadTimeText { get; init; }
    public string ReloadTimeTextPrefix { get; init; } = "Next free ";

    public void SetContent(InventoryShopItemData data)
    {
        _data = data;
        // Comes before the allowances are read, because SecondsLeft may end the cooldown and so
        // bring the free open back.
        _shownSecondsLeft = SecondsLeft(data.State);

        SceneObject.SafeSetActive(!data.IsBought());
        FreeButton.SceneObject.SafeSetActive(data.HasFreeOpen);
        // Ads are offered only once the free open is gone, so the two buttons never show together.
        AdsButton.SceneObject.SafeSetActive(!data.HasFreeOpen && data.AdOpensLeft > 0);
        RewardedAdsCountText.Text = $"{data.AdOpensLeft}/{data.Config.MaxCountForRewardedAds}";
        ReloadTimeText?.SceneObject.SafeSetActive(_shownSecondsLeft > 0);
        ReloadTimeText?.Text =
            ReloadTimeTextPrefix + NumberFormatUtils.GetHoursMinutesSecondsFormatTime(_shownSecondsLeft);
    }

    protected override void OnCreated()
    {
        // Reads _data at the time of the click, so one subscription serves whichever sale was set
        // last, and a click before SetContent does nothing.
        FreeButton.Clicked += () => _data?.OpenForFree();
        AdsButton.Clicked += () => _data?.OpenByAd();
    }

    // It goes by the time shown, since the meta-game or a twin of this button may be the first to end the cooldown.
    protected override void OnUpdate()
    {
        if (_data is not null && SecondsLeft(_data.State) != _shownSecondsLeft)
            SetContent(_data);
    }

    private static long SecondsLeft(ShopItemState state)
    {
        var now = TimeManager.Timestamp;
        // Reading the time also changes the saved state if the cooldown is over. An end of 130 at
        // time 100 gives 30; a past end gives 0.
        state.ReloadIfDue(now);
        return Math.Max(0, state.EndReloadTime - now);
    }
}
