/*
 * Sets out what a sale must answer: its price, whether it can be paid, whether it is bought, and
 * what it gives. The inventory kind passes each question on to its BuyByInventoryConfig, so the
 * answers are worked out afresh on each call and no purchase is recorded here.
 */
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Progression.Rewards;

namespace Brindlecove.Game.Progression.Shop;

/// <summary>What the shop and the loot-box screen put on sale.</summary>
public abstract class ShopItemData
{
    /// <summary>The model that turns in the shop's preview.</summary>
    public Template? ShopItem { get; init; }
    public Sprite? Icon { get; init; }
    public required string Title { get; init; }

    public abstract string GetPriceText();

    public abstract bool CanBuy();

    public abstract bool IsBought();

    public abstract string GetShopHudUIDescriptionText();

    public abstract IReadOnlyList<RewardData> GetRewards();
}

public sealed class InventoryShopItemData : ShopItemData
{
    public required BuyByInventoryConfig Config { get; init; }

    public override string GetPriceText() => Config.GetPriceText();

    public override bool CanBuy() => Config.CanBuy();

    /// <summary>
    /// With one of two rewards owned the entry is still for sale; with an empty reward list it
    /// counts as bought, since All holds for an empty list.
    /// </summary>
    public override bool IsBought() => Config.IsBought();

    public override string GetShopHudUIDescriptionText() => Config.ShopHudUIDescription;

    public override IReadOnlyList<RewardData> GetRewards() => Config.Rewards;
}
