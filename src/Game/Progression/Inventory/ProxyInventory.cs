using Brindlecove.Game.Core.Saves;

namespace Brindlecove.Game.Progression.Inventory;

/// <summary>The player's countable items. Counts are whole, and a withdrawal trusts that its caller has asked first.</summary>
public static class ProxyInventory
{
    static ProxyInventory() => RunState.OnReset(() => OnInventoryChanged = null);

    /// <summary>Told the item's id and by how much it changed.</summary>
    public static event Action<string, double>? OnInventoryChanged;

    public static InventoryState InventoryState => Facade.State.InventoryState;

    public static AdvDictionary<string, double> GetAllItems() => InventoryState.Items;

    /// <summary>The first question about an item enters it in the record, as a change of 0.</summary>
    public static double GetItemCount(string itemId)
    {
        if (!GetAllItems().TryGetValue(itemId, out _))
            AddToItem(itemId, 0);
        return GetAllItems()[itemId];
    }

    public static void AddToItem(string itemId, double count)
    {
        var whole = Math.Truncate(count);
        GetAllItems()[itemId] += whole;
        OnInventoryChanged?.Invoke(itemId, whole);
    }

    public static void AddToItem(ItemData data) => AddToItem(data.Config.Id, data.Count);

    public static void Withdraw(string itemId, double count) => AddToItem(itemId, -count);

    public static void Withdraw(params IEnumerable<ItemData> price)
    {
        foreach (var item in price)
            Withdraw(item.Config.Id, item.Count);
    }

    public static bool HasEnough(string itemId, double count) => count <= GetItemCount(itemId);

    public static bool HasEnough(params IEnumerable<ItemData> price) =>
        price.All(item => HasEnough(item.Config.Id, item.Count));

    /// <summary>How much of a need can be met; false when the player has none at all.</summary>
    public static bool TryGetMaxEnough(string itemId, double needCount, out double maxCount)
    {
        var stock = GetItemCount(itemId);
        maxCount = stock >= 1 ? Math.Min(needCount, stock) : 0;
        return stock >= 1;
    }

    public static void TryGiveStartItems()
    {
        if (InventoryState.WasGiveStartItems)
            return;
        InventoryState.WasGiveStartItems = true;
        foreach (var item in Facade.Settings.StartItems)
            AddToItem(item);
    }
}

public sealed class InventorySystem : EcsSystem
{
    protected override void Init() => ProxyInventory.TryGiveStartItems();
}
