using Brindlecove.Game.Progression.Shop;

namespace Brindlecove.Game.Core.Locks;

/// <summary>What stands between the player and a catalogue entry. An entry without one is free.</summary>
public abstract class LockData;

/// <summary>Free for a few uses in each visit to a sandbox map; then an ad unlocks it for the rest of that visit.</summary>
public sealed class LockOnAdsData : LockData
{
    public int MaxFreeUseCount { get; init; }
}

/// <summary>Locked until loot boxes have given it the points that its rarity asks for.</summary>
public sealed class LockOnLootBoxData : LockData;

/// <summary>Locked until it is bought, by a click on it in the spawn menu.</summary>
public sealed class LockOnBuyByInventoryData : LockData
{
    public required BuyByInventoryConfig Config { get; init; }
}

/// <summary>Locked until the pack that it comes in is bought.</summary>
public sealed class LockOnOfferByInventoryData : LockData
{
    public required BuyByInventoryConfig Config { get; init; }
}
