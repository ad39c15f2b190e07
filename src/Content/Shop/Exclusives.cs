/*
 * Ties the special entries of the catalogue to the way each is obtained. The sales name the
 * templates that they unlock, Loot names those that boxes give points for, and Locks turns both
 * into one rule per template. LockOf and RarityOf look a template up, while the shop and the boxes
 * use the sales and Loot directly. Static fields are set from top to bottom, so Locks has to stay
 * below the sales and Loot.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Props;
using Brindlecove.Content.Settings;
using Brindlecove.Content.Vehicles;
using Brindlecove.Game.Core.Locks;
using Brindlecove.Game.Progression.LootBoxes;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.Progression.Shop;

namespace Brindlecove.Content.Shop;

/// <summary>The few entries of the catalogue that have to be bought or won. A day's quests pay 250 coins.</summary>
public static class Exclusives
{
    public static readonly BuyByInventoryConfig Drone = Sale(
        "drone",
        100,
        "A flying friend who follows you about and zaps your foes.",
        Oddities.Drone
    );
    public static readonly BuyByInventoryConfig Walker = Sale(
        "robot",
        250,
        "A walking, jumping robot with two weapons. Climb in!",
        Robot.Template
    );
    public static readonly BuyByInventoryConfig Skiff = Sale(
        "spaceship",
        350,
        "A spaceship that loops, rolls and shoots, high over the cove.",
        Spaceship.Template
    );
    public static readonly BuyByInventoryConfig Hoard = Sale(
        "pirate hoard",
        150,
        "A chest, a giant doubloon and a crown, to build with or blow up.",
        [.. Treasures.All]
    );

    /// <summary>What loot boxes give points for. Those that ads unlock for a visit are then unlocked for good.</summary>
    public static readonly IReadOnlyList<(Template Entry, RarityInfo Rarity)> Loot =
    [
        (Oddities.Spider, Rarities.Epic),
        (Oddities.Flyer, Rarities.Epic),
        (Turret.Template, Rarities.Rare),
        (Oddities.Charger, Rarities.Rare),
        (Explosives.BigBomb, Rarities.Rare),
        (Oddities.Bomber, Rarities.Common),
        (Toys.RubberDuck, Rarities.Common),
        (Toys.Teddy, Rarities.Common),
        (Toys.Snowman, Rarities.Common),
    ];

    /// <summary>
    /// A template may come up only once among these: the constructor throws on a repeated key, and
    /// then nothing in this class can be used. So a treasure cannot be added to Loot as well.
    /// </summary>
    private static readonly Dictionary<Template, LockData> Locks = new([
        .. Loot.Select(prize => Lock(prize.Entry, new LockOnLootBoxData())),
        .. Treasures.All.Select(entry => Lock(entry, new LockOnOfferByInventoryData { Config = Hoard })),
        Lock(Oddities.Drone, new LockOnBuyByInventoryData { Config = Drone }),
        Lock(Robot.Template, new LockOnBuyByInventoryData { Config = Walker }),
        Lock(Spaceship.Template, new LockOnBuyByInventoryData { Config = Skiff }),
    ]);

    public static IReadOnlyList<BuyByInventoryTabData> Packs => [new(Shelf.Hoard.Side, Hoard)];

    /// <summary>For the entry's own recipe to ask, since a sale has to name the template that it unlocks.</summary>
    public static LockData? LockOf(Template? entry) => entry is null ? null : Locks.GetValueOrDefault(entry);

    /// <summary>
    /// An entry that is null or not in Loot finds the default tuple, whose Rarity is null, and so
    /// counts as common. The drone does, while Oddities.Spider gives epic.
    /// </summary>
    public static RarityType RarityOf(Template? entry) =>
        new((Loot.FirstOrDefault(prize => prize.Entry == entry).Rarity ?? Rarities.Common).Id);

    private static KeyValuePair<Template, LockData> Lock(Template entry, LockData rule) => new(entry, rule);

    /// <summary>
    /// One price unlocks all the entries given: the hoard costs 150 once and yields an UnlockItem
    /// for each of the treasures.
    /// </summary>
    private static BuyByInventoryConfig Sale(string id, int coins, string pitch, params Template[] entries) =>
        new()
        {
            Id = id,
            ShopHudUIDescription = pitch,
            Price = [Items.Coins(coins)],
            Rewards = [.. entries.Select(entry => new UnlockItem(entry))],
        };
}
