using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.Services.Reporting;

namespace Brindlecove.Game.Progression.Shop;

/// <summary>Something that is sold for items of the inventory.</summary>
public sealed record BuyByInventoryConfig
{
    /// <summary>The key under which its free and ad-paid opens are saved.</summary>
    public required string Id { get; init; }
    public string ShopHudUIDescription { get; init; } = "";
    public IReadOnlyList<ItemData> Price { get; init; } = [];

    /// <summary>Whether each cooldown allows one open for nothing.</summary>
    public bool HasFree { get; init; }

    /// <summary>How many opens each cooldown allows for an ad apiece.</summary>
    public int MaxCountForRewardedAds { get; init; }
    public int AlternativeBuyCooldownInSeconds { get; init; } = 60;
    public IReadOnlyList<RewardData> Rewards { get; init; } = [];

    public bool CanBuy() => ProxyInventory.HasEnough(Price);

    /// <summary>No sale is recorded: it counts as bought once the player has all that it gives.</summary>
    public bool IsBought() => Rewards.All(reward => reward.Has());

    public string GetPriceText() => string.Concat(Price.Select(item => item.ToStringWithIcon("")));

    /// <summary>Takes the price, and gives and shows the rewards. Ask <see cref="CanBuy"/> first.</summary>
    public void Buy(string itemId, string title)
    {
        Pay(itemId, title);
        ProxyReward.AddEvents(Rewards);
        ProxyReward.ShowRewardUI(Rewards);
    }

    /// <summary>Only takes the price, and reports it as paid for that item.</summary>
    public void Pay(string itemId, string title)
    {
        ProxyInventory.Withdraw(Price);
        ProxyAnalytics.TryHardCurrencyPay(Price, itemId, title);
    }
}

/// <summary>The pack that is on offer under one side tab of the spawn menu.</summary>
public sealed record BuyByInventoryTabData(string Tag2, BuyByInventoryConfig Config);
