using Brindlecove.Game.Progression.Shop;

namespace Brindlecove.Game.Core.Locks;

public static class LockDataUtils
{
    /// <summary>The sale that opens the lock, for the kinds that a sale opens.</summary>
    public static BuyByInventoryConfig? GetBuyByInventoryConfig(LockData? lockData) =>
        lockData switch
        {
            null or LockOnAdsData or LockOnLootBoxData => null,
            LockOnBuyByInventoryData sale => sale.Config,
            LockOnOfferByInventoryData offer => offer.Config,
            _ => throw new ArgumentOutOfRangeException(nameof(lockData)),
        };
}
