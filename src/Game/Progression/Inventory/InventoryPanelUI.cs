/*
 * Keeps item counts on screen in step with the inventory. A panel subscribes to ProxyInventory
 * when created and redraws when its own item changes, and InventoryHud looks up where an item's
 * panel stands.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Core.Views;

namespace Brindlecove.Game.Progression.Inventory;

/// <summary>Shows how many of one item the player has.</summary>
public sealed class InventoryPanelUI : UIPanel
{
    public required ItemConfig Config { get; init; }
    public required Image Icon { get; init; }
    public bool HideIfZero { get; init; }

    protected override void OnCreated()
    {
        ProxyInventory.OnInventoryChanged += OnInventoryChanged;
        Icon.Sprite = Config.Sprite;
        UpdateView();
    }

    /// <summary>
    /// The event is static, so a panel left subscribed would stay reachable and be called after its
    /// end.
    /// </summary>
    protected override void OnDestroyed() => ProxyInventory.OnInventoryChanged -= OnInventoryChanged;

    private void OnInventoryChanged(string itemId, double delta)
    {
        if (itemId == Config.Id)
            UpdateView();
    }

    private void UpdateView()
    {
        // For an item not yet recorded this raises a change of 0, which runs UpdateView once more
        // inside this call; the entry then exists, so it stops there.
        var count = ProxyInventory.GetItemCount(Config.Id);
        if (HideIfZero)
            SceneObject.SetActive(count > 0);
        SetText(NumberFormatUtils.GetStringFromDouble(count));
    }
}

/// <summary>A screen's item panels.</summary>
public sealed class InventoryHud : Component
{
    public required IReadOnlyList<InventoryPanelUI> Panels { get; init; }

    /// <summary>Where the item's panel is; for an item without one, the first panel.</summary>
    public Vector3 GetPositionItemOnScreen(ItemConfig config) =>
        (Panels.FirstOrDefault(panel => panel.Config == config) ?? Panels.FirstOrDefault())?.SceneObject.Position
        ?? Vector3.Zero;
}
