/*
 * Works the shop hub as a player would, from OpenShop through tabs, arrows and the buy button, and
 * checks the preview, prices and what is owned afterwards. A new game has 100 coins, and several
 * tests rely on that being too little or just enough. Purchases are confirmed through the reward
 * screen, which Escape closes before the next step. Preview tests also check that render targets
 * are disposed and that old items leave the stage.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Maps.Yard;
using Brindlecove.Content.Props;
using Brindlecove.Content.Settings;
using Brindlecove.Content.Shop;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Input;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.Progression.LootBoxes.Screens;
using Brindlecove.Game.Progression.Shop;
using Brindlecove.Game.Progression.Shop.Hub;
using Brindlecove.Game.UI.Rewards;

namespace Brindlecove.Game.Tests.Progression;

public sealed class ShopTests
{
    private static double Coins => ProxyInventory.GetItemCount(Items.Coin.Id);

    [Theory]
    [InlineData(true, 1280)]
    [InlineData(false, 2560)]
    public void Dragging_turns_the_preview_alike_at_any_window_size(bool inLobby, int width)
    {
        using var game = inLobby ? Playthrough.Start(MapList.Lobby) : Playthrough.OnFlatMap();
        Display.Size = new Vector2(width, width * 9 / 16f);
        var shop = OpenShop(game.Frames(3));

        // The drag covers the same share of either window, 100 pixels at 1280 and 200 at 2560, so
        // both must turn the item by 60 degrees.
        game.Host.Drag(shop.RawImage, new Vector2(-100 * width / 1280f, 0));
        game.Frames(5);

        Assert.Equal(60, shop.ShopTabObject!.ShopItem!.SceneObject.LocalEuler.Y, 0.5f);
    }

    [Fact]
    public void The_arrows_go_round_the_list_and_each_film_is_freed_with_its_rig()
    {
        using var game = Playthrough.OnFlatMap();
        var shop = OpenShop(game);
        // Taken before the tab changes, since the hub then has another tab object with a camera
        // and target of its own.
        var firstFilm = shop.ShopTabObject!.Camera.Target!;

        // Left from the first item wraps round to the last, and right from there comes back to the
        // first.
        game.Choose(shop.LeftArrowButton);
        Assert.Same(shop.SelectShopItemViews[^1], shop.SelectShopItemViews.Single(cell => cell.SelectView.IsActive));
        game.Choose(shop.RightArrowButton);
        Assert.Same(ShopTabs.Toys.ShopItemDatas[0], shop.ShopTabObject.CurrentData);
        Assert.Single(Stage.FindAll<ShopItem>());

        // Changing tabs must dispose the old target while the new one stays in use; that one goes
        // when the shop closes.
        var secondFilm = game.Choose(shop.ShopTabButtons[1].Button).Screen<UI_ShopHub>().ShopTabObject!.Camera.Target!;
        Assert.Equal((true, false), (firstFilm.IsDisposed, secondFilm.IsDisposed));
        game.Tap(Key.Escape).Settle();
        Assert.True(secondFilm.IsDisposed);
        Assert.Empty(Stage.FindAll<ShopTabObject>());
    }

    [Fact]
    public void Too_few_coins_lead_to_the_tab_that_sells_them_for_keys()
    {
        using var game = Playthrough.OnFlatMap();
        ProxyInventory.AddToItem(Items.Keys(1));
        var shop = OpenShop(game);

        // 100 coins don't cover the first toy, so the press changes the tab instead of buying, and
        // the balance stays as it was.
        game.Choose(shop.InventoryButton.Button);
        Assert.Same(ShopTabs.Coins, shop.ShopTabButtons.Single(tab => tab.SelectView.IsActive).Config);
        Assert.Equal(100, Coins);

        // The first press turns the one key into 40 coins, and Escape closes the reward. The
        // second finds no key left and must change nothing: 140 coins, 0 keys.
        game.Choose(shop.InventoryButton.Button).Tap(Key.Escape).Settle().Choose(shop.InventoryButton.Button);
        Assert.Equal((140, 0), (Coins, ProxyInventory.GetItemCount(Items.Key.Id)));
    }

    [Fact]
    public void What_is_bought_in_the_lobby_can_be_placed_after_a_restart()
    {
        var setup = new Setup();
        using (var first = Playthrough.Start(MapList.Lobby, setup).Frames(3))
        {
            var shop = OpenShop(first);
            // The drone takes all 100 starting coins, which is why the balance is still 0 after
            // the restart.
            first.Choose(shop.SelectShopItemViews[1].Button).Choose(shop.InventoryButton.Button);
            Assert.Equal("Whirr", Assert.Single(first.Screen<UI_Reward>().Cells).Text.Text);
            Assert.True(shop.InventoryButton.BoughtView.IsActive && shop.SelectShopItemViews[1].BoughtView.IsActive);
        }

        // The shared Setup brings the save along, so choosing the drone here selects it as
        // something owned.
        using var game = Playthrough.OnFlatMap(setup: setup).Choose(Oddities.Drone);
        Assert.Equal(("drone", 0), (game.Shared.SelectedObject?.Id, Coins));
    }

    [Fact]
    public void Everything_that_costs_coins_can_be_bought_once_and_is_shown_as_a_reward()
    {
        using var game = Playthrough.OnFlatMap();
        ProxyInventory.AddToItem(Items.Coins(5000));
        var shop = OpenShop(game);

        // The coin tab is left out because it sells for keys. The cells are read after the tab has
        // been chosen, so they belong to that tab.
        foreach (var tab in shop.ShopTabButtons.Where(tab => tab.Config != ShopTabs.Coins))
        foreach (var cell in game.Choose(tab.Button).Screen<UI_ShopHub>().SelectShopItemViews)
        {
            game.Choose(cell.Button).Choose(shop.InventoryButton.Button);
            // The reward screen must show one cell for each reward in the item, so a pack shows
            // several.
            Assert.Equal(cell.Data!.GetRewards().Count, game.Screen<UI_Reward>().Cells.Count);
            game.Tap(Key.Escape).Settle();
            // The title is the failure message and names the item that went wrong.
            Assert.True(cell.Data.IsBought() && !shop.InventoryButton.Button.Interactable, cell.Data.Title);
        }
    }

    [Fact]
    public void A_pack_bought_in_the_shop_is_not_sold_again_by_the_menu_beneath()
    {
        using var game = Playthrough.OnFlatMap().Choose(Treasures.Crown);
        var pack = Stage.Find<BuyPackByInventoryInTag2Button>()!;
        // The pack costs 150, more than the 100 coins at hand, so its button leads to the shop
        // instead of buying.
        var shop = game.Choose(pack.Button).Screen<UI_ShopHub>();
        ProxyInventory.AddToItem(Items.Coins(200));

        // The left arrow wraps from the first item to the last, which is the same pack. Of 300
        // coins 150 remain, and the button in the menu below must be gone although it didn't make
        // the sale.
        game.Choose(shop.ShopTabButtons[0].Button).Choose(shop.LeftArrowButton).Choose(shop.InventoryButton.Button);

        Assert.Equal((150, false), (Coins, pack.IsRunning));
    }

    [Fact]
    public void The_pads_in_the_yard_open_the_shop_and_the_boxes_once_for_each_visit()
    {
        using var game = Playthrough.Start(MapList.Yard).Wait(0.5f);

        game.AimAt(YardPickUps.ShopPad).Press(Control.Forward).WaitUntil(game.UI.IsOpen<UI_ShopHub>);
        // The player is still on the pad when the shop closes; half a second there must not open
        // it again.
        game.Release(Control.Forward).Settle().Tap(Key.Escape).Settle().Wait(0.5f);
        Assert.False(game.UI.IsAnyPopups);

        game.AimAt(YardPickUps.LootBoxPad).Press(Control.Forward).WaitUntil(game.UI.IsOpen<UI_LootBoxes>);
    }

    private static UI_ShopHub OpenShop(Playthrough game) =>
        game.Choose(Stage.Find<OpenShopButton>()!.Button).Screen<UI_ShopHub>();
}
