/*
 * Decides what a click in the menu does: buy, watch an ad, go to the loot boxes or select. NewZone
 * hands OnIconClick to its icons and BuyPack to the zone's pack button. Paths that obtain an entry
 * end in SelectItem, which selects it and hides the menu.
 */
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Progression.LootBoxes.Screens;
using Brindlecove.Game.Progression.Shop;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.UI.Hud;

namespace Brindlecove.Game.UI.SpawnMenu;

// What a click on an icon comes to, by its lock.
public sealed partial class UI_SelectObject
{
    private void OnIconClick(UI_SelectObjectIcon icon)
    {
        var entry = icon.Content;
        // Set before the lock is looked at, so clicking a locked entry also clears its badge and
        // lowers the tab counts.
        Facade.State.ContentsState.GetOrCreate(entry.Id).WasNewNotification = true;
        icon.UpdateView();
        UpdateNewContentPanels();

        // An entry still locked by an offer matches no branch, so the menu stays open with nothing
        // selected.
        if (icon is { LockOnBuyByInventory: true, BuyByInventoryConfig: { } sale })
            BuyItem(entry, sale);
        else if (icon.LockOnAds)
            ProxyAds.AddTryShowAdsRewardEvent(() => UnlockByAd(icon), entry.Title, entry.Tag1, entry.Tag2);
        else if (icon.LockOnLootBox)
            UI_LootBoxes.ShowIfOnOffer();
        else if (!icon.LockOnOfferByInventory)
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

    // The pack's button goes, and its icons lose their locks, when its rewards arrive.
    private static void BuyPack(BuyByInventoryTabData pack) => TryBuy(pack.Config, pack.Config.Id, pack.Tag2);

    private void SelectItem(ContentComponent entry)
    {
        ProxyContent.SelectContent(entry);
        Hide();
    }

    /// <summary>
    /// Returns what CanBuy said before the purchase. On false the shop opens instead, and BuyItem
    /// selects nothing.
    /// </summary>
    private static bool TryBuy(BuyByInventoryConfig sale, string itemId, string title)
    {
        var canBuy = sale.CanBuy();
        if (canBuy)
            sale.Buy(itemId, title);
        else
            ProxyUI.ShowShopHudOnHardTab();
        return canBuy;
    }
}
