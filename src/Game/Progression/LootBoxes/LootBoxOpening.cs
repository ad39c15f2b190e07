/*
 * Opens loot boxes bought with items, taken for free or paid for by watching an ad. Each way
 * checks its own condition, spends its allowance or price, and ends in Open, which records the
 * cost, draws the loot, queues the reward and refreshes the screen. The allowances and the
 * cooldown live in the saved ShopItemState, which the buttons read too.
 */
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.Progression.LootBoxes.Screens;
using Brindlecove.Game.Progression.Quests;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.Progression.Shop;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.Services.Reporting;
using Brindlecove.Game.UI.Hud;

namespace Brindlecove.Game.Progression.LootBoxes;

/// <summary>The three ways to open a box. Each ends on the roulette, which is started again if it is showing.</summary>
public static class LootBoxOpening
{
    extension(InventoryShopItemData sale)
    {
        public ShopItemState State => Facade.State.ShopItemsState.GetOrCreate(sale.Config.Id);
        public bool HasFreeOpen => sale.Config.HasFree && !sale.State.WasFree;
        // With a maximum of 3 and 1 used, 2 are left; if the saved count exceeds the maximum, the
        // result is 0.
        public int AdOpensLeft => Math.Max(0, sale.Config.MaxCountForRewardedAds - sale.State.CountForRewardAds);

        public void OpenByItems()
        {
            if (!sale.CanBuy())
            {
                ProxyUI.ShowShopHudOnHardTab();
                return;
            }

            sale.Config.Pay(ProxyAnalytics.GetItemIdsStringList(sale.GetRewards()), title: "");
            Open(sale, box => ProxyLootBox.UpdateStateByBuy(sale, box));
        }

        public void OpenForFree()
        {
            if (!sale.HasFreeOpen)
                return;

            sale.State.WasFree = true;
            StartCooldown(sale);
            Open(sale, ProxyLootBox.UpdateStateByFree);
        }

        public void OpenByAd()
        {
            var rewards = sale.GetRewards();
            if (sale.AdOpensLeft > 0)
                ProxyAds.AddTryShowAdsRewardEvent(
                    () => OpenAfterAd(sale),
                    ProxyAnalytics.GetItemIdsStringList(rewards),
                    ProxyAnalytics.GetTag1StringList(rewards),
                    ProxyAnalytics.GetTag2StringList(rewards)
                );
        }
    }

    /// <summary>
    /// Runs as the ad's callback, so asking for an ad does not by itself use up an open.
    /// </summary>
    private static void OpenAfterAd(InventoryShopItemData sale)
    {
        sale.State.CountForRewardAds++;
        // A cooldown already running is kept, so further ads do not push back its end. A free
        // open, by contrast, sets it anew.
        if (sale.State.EndReloadTime <= 0)
            StartCooldown(sale);
        Open(sale, ProxyLootBox.UpdateStateByAds);
    }

    private static void StartCooldown(InventoryShopItemData sale) =>
        sale.State.EndReloadTime = TimeManager.Timestamp + sale.Config.AlternativeBuyCooldownInSeconds;

    private static void Open(InventoryShopItemData sale, Action<OpenLootBox> record)
    {
        if (ProxyReward.TryGetRewardData<OpenLootBox>(sale.GetRewards(), out var box))
        {
            // Must come before the reward is given, since OpenLootBox.GiveReward reports the cost
            // and open count stored here.
            record(box);
            box.FindLoot();
            // Held in a local because giving the reward clears box.Data, while the roulette still
            // needs the draw.
            if (box.Data is { } draw)
                Spin(sale, draw);
        }

        ProxyReward.AddEvents(sale.GetRewards());
        ProxyQuest.AddOpenLootBoxEvent();
        Facade.UI?.FindOpen<UI_LootBoxes>()?.UpdateLootBoxes();
    }

    private static void Spin(InventoryShopItemData sale, OpenLootBoxData draw)
    {
        // Without a UI only the show is skipped; Open still queues the reward.
        if (Facade.UI is not { } ui)
            return;

        if (!ui.IsOpen<UI_Roulette>())
            ui.Get<UI_Roulette>().Show();
        ui.Get<UI_Roulette>().SetContent(sale, draw);
    }
}
