/*
 * Adds a list of items to the player's inventory, and describes them with one title (the count)
 * and one icon for each item. Both lists follow the order of the items, so the same index means
 * the same item.
 */
using System.Globalization;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Core.Cheats;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.Services.Reporting;

namespace Brindlecove.Game.Progression.Rewards;

public sealed class GiveInventoryItems(params IReadOnlyList<ItemData> items) : RewardData, ICheatReward
{
    public IReadOnlyList<ItemData> Items => items;

    public override string ItemId => ProxyAnalytics.GetItemIdsStringList(items);
    public override IReadOnlyList<string> Titles =>
        [.. items.Select(item => item.Count.ToString(CultureInfo.InvariantCulture))];
    public override IReadOnlyList<Sprite?> Icons => [.. items.Select(item => item.Config.Sprite)];

    public override void GiveReward()
    {
        foreach (var item in items)
        {
            ProxyInventory.AddToItem(item);
            // Only the hard currency is reported as earned, with From as its source.
            if (item.Config == Facade.Settings.HardItemConfig)
                ProxyAnalytics.HardCurrencyEarn(From, item.Count);
        }
    }
}
