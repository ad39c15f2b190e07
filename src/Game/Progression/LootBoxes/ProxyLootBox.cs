using System.Globalization;
using Brindlecove.Game.Progression.Shop;

namespace Brindlecove.Game.Progression.LootBoxes;

/// <summary>Records each open of a box, and what it cost, for the report that follows.</summary>
public static class ProxyLootBox
{
    public static void UpdateStateByBuy(InventoryShopItemData data, OpenLootBox box) =>
        Record(box, data.Config.Price is [var first, ..] ? first.Count.ToString(CultureInfo.InvariantCulture) : "0");

    public static void UpdateStateByFree(OpenLootBox box) => Record(box, "free");

    public static void UpdateStateByAds(OpenLootBox box) => Record(box, "RV");

    private static void Record(OpenLootBox box, string cost)
    {
        var state = Facade.State.LootBoxesState.GetOrCreate(box.Id);
        state.OpenCount++;
        state.LastCost = cost;
    }
}
