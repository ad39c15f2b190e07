namespace Brindlecove.Game.Core.Saves;

public sealed class ShopItemsState
{
    public AdvDictionary<string, ShopItemState> ShopItemStates { get; init; } = new();

    public ShopItemState GetOrCreate(string id) => ShopItemStates[id] ??= new ShopItemState();
}

/// <summary>How much of one offer's free and ad-paid buys the player has used in the running cooldown.</summary>
public sealed class ShopItemState
{
    /// <summary>The time stamp at which the cooldown ends; 0 while none runs.</summary>
    public long EndReloadTime { get; set; }

    public bool WasFree { get; set; }
    public int CountForRewardAds { get; set; }

    public void ReloadIfDue(long now)
    {
        if (EndReloadTime > 0 && EndReloadTime <= now)
            (EndReloadTime, WasFree, CountForRewardAds) = (0, false, 0);
    }
}
