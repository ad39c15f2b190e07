/*
 * Defines the two kinds of item that the inventory counts, and pairs either with an amount through
 * Coins and Keys, which is how prices and rewards are written elsewhere.
 */
using Brindlecove.Content.Art;
using Brindlecove.Game.Progression.Inventory;

namespace Brindlecove.Content.Settings;

/// <summary>What the inventory counts.</summary>
public static class Items
{
    /// <summary>The hard currency.</summary>
    public static readonly ItemConfig Coin = new()
    {
        Id = "coin",
        Title = "Coins",
        TextSpriteName = "coin",
        Sprite = Icons.Coin,
    };

    /// <summary>Won at hide-and-seek, where it opens chapters.</summary>
    public static readonly ItemConfig Key = new()
    {
        Id = "key",
        Title = "Keys",
        TextSpriteName = "key",
        Sprite = Icons.Key,
    };

    /// <summary>
    /// Must stay below Coin and Key: static fields are set in textual order, and above them it
    /// would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<ItemConfig> All = [Coin, Key];

    public static ItemData Coins(int count) => new(Coin, count);

    public static ItemData Keys(int count) => new(Key, count);
}
