/*
 * Puts two loot boxes on sale. Both go through Sale, which turns a price and a set of rarities
 * into a purchase whose reward is a draw from Exclusives.Loot. Each read of Parcel or Chest runs
 * this again and gives a new OpenLootBox.
 */
using Brindlecove.Content.Props;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Progression.LootBoxes;
using Brindlecove.Game.Progression.Shop;

namespace Brindlecove.Content.Shop;

/// <summary>Made afresh for each screen that sells them, since a box holds its draw until that has been given.</summary>
public static class Boxes
{
    public static InventoryShopItemData Parcel =>
        new()
        {
            Title = "Lucky parcel",
            Icon = Snapshot.Of(ShopModels.Parcel),
            Config = Sale("parcel", coins: 40, "Anything could be inside", Rarities.All) with
            {
                HasFree = true,
                MaxCountForRewardedAds = 2,
                AlternativeBuyCooldownInSeconds = 600,
            },
        };

    public static InventoryShopItemData Chest =>
        new()
        {
            Title = "Captain's chest",
            Icon = Snapshot.Of(Treasures.Chest),
            Config = Sale("chest", coins: 60, "Only rare and epic prizes", [Rarities.Rare, Rarities.Epic]),
        };

    private static BuyByInventoryConfig Sale(string id, int coins, string pitch, IReadOnlyList<RarityInfo> rarities)
    {
        // Keeps the prizes whose rarity is asked for: the parcel allows all three rarities and
        // gets all nine, the chest allows rare and epic and gets five. The query is lazy and runs
        // once, when it is spread into PossibleContents.
        var prizes = Exclusives
            .Loot.Where(prize => rarities.Contains(prize.Rarity))
            .Select(prize => prize.Entry.Read<ContentComponent>());
        return new()
        {
            Id = id,
            ShopHudUIDescription = pitch,
            Price = [Items.Coins(coins)],
            Rewards =
            [
                new OpenLootBox
                {
                    Id = id,
                    Tag1 = "Loot boxes",
                    PossibleContents = [.. prizes],
                },
            ],
        };
    }
}
