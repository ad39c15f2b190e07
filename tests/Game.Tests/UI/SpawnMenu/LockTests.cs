/*
 * Checks what happens when the player picks a locked entry in the spawn menu: an ad, a price in
 * coins, a loot box, or a pack. Tests run on the Stock catalogue with 100 coins and "ball"
 * selected, and read the outcome from the coin count and the selected id. A refused pick leaves
 * both as they were.
 */
using Brindlecove.Engine.Input;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.Progression.LootBoxes.Screens;
using Brindlecove.Game.Progression.Shop;
using Brindlecove.Game.Progression.Shop.Hub;
using Brindlecove.Game.UI.Rewards;
using Brindlecove.Game.UI.SpawnMenu;

namespace Brindlecove.Game.Tests.UI.SpawnMenu;

public sealed class LockTests : IDisposable
{
    private readonly Playthrough _game = Stock.Start();

    private static double Coins => ProxyInventory.GetItemCount("coin");

    private string? Selected => _game.Shared.SelectedObject?.Id;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_ad_unlocks_an_entry_only_when_it_is_watched_to_the_end()
    {
        // Closing the ad early gives no reward, so the default "ball" stays selected.
        _game.Choose(Stock.Rocket).CloseAd();
        Assert.Equal("ball", Selected);

        _game.Choose(Stock.Rocket).WatchAd().Settle();
        Assert.Equal("rocket", Selected);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void An_entry_is_paid_for_once()
    {
        _game.Choose(Stock.Drum);
        // The drum costs 60, and 100 - 60 leaves 40.
        Assert.Equal((40, "drum"), (Coins, Selected));
        Assert.True(_game.UI.IsOpen<UI_Reward>());
        Assert.Contains("drum", Assert.Single(_game.Reports("HardCurrencyPay")));

        // Escape closes the reward screen first. Picking the ball and then the drum again must not
        // take another 60.
        _game.Tap(Key.Escape).Settle().Choose(Stock.Ball).Choose(Stock.Drum);
        Assert.Equal((40, "drum"), (Coins, Selected));
    }

    [Fact]
    public void What_is_too_dear_or_must_be_won_or_comes_in_a_pack_cannot_be_picked()
    {
        // The robot leads to the loot boxes, and the piano, at 500 against 100 coins, to the shop.
        _game.Choose(Stock.Robot).Screen<UI_LootBoxes>();
        _game.Tap(Key.Escape).Settle().Choose(Stock.Crown).Choose(Stock.Piano).Screen<UI_ShopHub>();

        Assert.Equal((100, "ball"), (Coins, Selected));
    }

    [Fact]
    public void What_loot_boxes_have_unlocked_can_be_picked()
    {
        Facade.State.ContentsState.GetOrCreate("robot").IsUnlockedByPoints = true;

        _game.Choose(Stock.Robot);

        Assert.Equal("robot", Selected);
    }

    [Fact]
    public void A_pack_unlocks_all_that_is_in_it_and_is_not_offered_again()
    {
        // Picking the crown does not close the menu, so the pack button can be looked up in it.
        _game.Choose(Stock.Crown);
        var menu = _game.UI.Get<UI_SelectObject>();
        var pack = menu.SceneObject.FindInChildren<BuyPackByInventoryInTag2Button>()!;
        Assert.Equal("Buy pack <sprite name=\"coin\">80", pack.PriceText.Text);

        _game.Host.Click(pack.Button);
        _game.Settle().Tap(Key.Escape).Settle();
        Assert.All(menu.Icons, icon => Assert.False(icon.OfferByInventoryView!.IsActive));

        // The pack took 80 of the 100 coins; the sceptre comes with it at no further cost.
        _game.Choose(Stock.Sceptre);
        Assert.Equal((20, "sceptre"), (Coins, Selected));
        Assert.Null(_game.OpenSpawnMenu().SceneObject.FindInChildren<BuyPackByInventoryInTag2Button>());
    }
}
