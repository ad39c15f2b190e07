using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.Progression.Shop;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.Services.Reporting;

namespace Brindlecove.Game.UI.SpawnMenu;

// What a click on an icon comes to, by its lock.
public sealed partial class UI_SelectObject
{
    private void OnIconClick(UI_SelectObjectIcon icon)
    {
        var entry = icon.Content;
        Facade.State.ContentsState.GetOrCreate(entry.Id).WasNewNotification = true;
        icon.UpdateView();
        UpdateNewContentPanels();

        if (icon is { LockOnBuyByInventory: true, BuyByInventoryConfig: { } sale })
            BuyItem(entry, sale);
        else if (icon.LockOnAds)
            ProxyAds.AddTryShowAdsRewardEvent(() => UnlockByAd(icon), entry.Title, entry.Tag1, entry.Tag2);
        else if (!icon.LockOnOfferByInventory && !icon.LockOnLootBox)
            SelectItem(entry);
    }

    private void UnlockByAd(UI_SelectObjectIcon icon)
    {
        Facade.SharedData?.UnlockAdsItems.Add(icon.Content.Id);
        icon.UpdateView();
        SelectItem(icon.Content);
    }

    private void BuyItem(ContentComponent entry, BuyByInventoryConfig sale)
    {
        if (TryBuy(sale, entry.Id, entry.Title))
            SelectItem(entry);
    }

    // The pack's icons lose their locks when its rewards arrive, within a frame.
    private static void BuyPack(BuyByInventoryTabData pack, UI_SelectObjectIconZone zone)
    {
        if (TryBuy(pack.Config, pack.Config.Id, pack.Tag2))
            zone.BuyByInventoryButton.SetContent("", null);
    }

    private void SelectItem(ContentComponent entry)
    {
        ProxyContent.SelectContent(entry);
        Hide();
    }

    private static bool TryBuy(BuyByInventoryConfig sale, string itemId, string title)
    {
        if (!sale.CanBuy())
            return false;

        ProxyInventory.Withdraw(sale.Price);
        ProxyReward.AddEvents(sale.Rewards);
        ProxyAnalytics.TryHardCurrencyPay(sale.Price, itemId, title);
        ProxyReward.ShowRewardUI(sale.Rewards);
        return true;
    }
}
