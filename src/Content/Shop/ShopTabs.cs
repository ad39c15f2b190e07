/*
 * Fills three tabs of the shop with toys, freedom from ads, and coins. Each ware joins a model to
 * show with a sale to make. Toys passes ready sales to Ware, while Peace and Exchange first make
 * their own through Sale; Tab then wraps the wares with the showroom and its ways of switching.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Settings;
using Brindlecove.Content.Vehicles;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.Progression.Shop;

namespace Brindlecove.Content.Shop;

public static class ShopTabs
{
    /// <summary>
    /// Uses the very sales that Exclusives names in its locks, so the price in the shop and the
    /// lock on the entry come from one object.
    /// </summary>
    public static readonly ShopTabConfig Toys = Tab(
        Ware(Robot.Template, Exclusives.Walker),
        Ware(Oddities.Drone, Exclusives.Drone),
        Ware(Spaceship.Template, Exclusives.Skiff),
        Ware(ShopModels.Hoard, Exclusives.Hoard)
    );

    public static readonly ShopTabConfig NoAds = Tab(
        Peace(ShopModels.NoBanner, 100, "Clears the strip from the foot of the screen.", new DisableBannerAds()),
        Peace(ShopModels.NoBreaks, 200, "Play is never interrupted again.", new DisableInterstitialAds()),
        Peace(ShopModels.NoWatching, 600, "Whatever costs an ad is yours at once, for ever.", new DisableRewardedAds())
    );

    /// <summary>
    /// Larger exchanges pay better per key: 40 coins for one, about 47 each for three, 52 each for
    /// five.
    /// </summary>
    public static readonly ShopTabConfig Coins = Tab(
        Exchange(ShopModels.FewCoins, keys: 1, coins: 40),
        Exchange(ShopModels.ManyCoins, keys: 3, coins: 140),
        Exchange(ShopModels.HeapsOfCoins, keys: 5, coins: 260)
    );

    private static ShopTabConfig Tab(params ShopItemData[] wares) =>
        new()
        {
            ShopTabObject = Showroom.Template,
            IsSwitchByArrows = true,
            IsSwitchByScroll = true,
            ShopItemDatas = wares,
        };

    private static InventoryShopItemData Ware(Template model, BuyByInventoryConfig sale) =>
        new()
        {
            Title = model.Name,
            Icon = Snapshot.Of(model),
            ShopItem = Showroom.ExhibitOf(model),
            Config = sale,
        };

    /// <summary>
    /// The ItemId of the reward doubles as the id of the sale.
    /// </summary>
    private static InventoryShopItemData Peace(Template model, int coins, string pitch, RewardData reward) =>
        Ware(model, Sale(reward.ItemId, Items.Coins(coins), pitch, reward));

    /// <summary>
    /// The number of coins goes into the id, the pitch and the reward, so these agree. Two
    /// exchanges for the same amount would share an id, such as "40 coins".
    /// </summary>
    private static InventoryShopItemData Exchange(Template model, int keys, int coins) =>
        Ware(
            model,
            Sale(
                $"{coins} coins",
                Items.Keys(keys),
                $"{Items.Coins(coins).ToStringWithIcon("")} for keys won at hide-and-seek.",
                new GiveInventoryItems(Items.Coins(coins)) { From = "shop" }
            )
        );

    private static BuyByInventoryConfig Sale(string id, ItemData price, string pitch, RewardData reward) =>
        new()
        {
            Id = id,
            ShopHudUIDescription = pitch,
            Price = [price],
            Rewards = [reward],
        };
}
