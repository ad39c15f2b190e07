/*
 * Ties a button to one inventory sale. SetContent stores the sale and draws it, and a press passes
 * it to the subclass's Buy. Nothing here redraws after a purchase, so someone has to call
 * UpdateView once the rewards are given.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.UI.Menus;

namespace Brindlecove.Game.Progression.Shop;

/// <summary>Shows a price and can be pressed until its sale is bought; then it only says so.</summary>
public abstract class ABuyButton : AButtonCommand
{
    private InventoryShopItemData? _data;

    public required Label PriceText { get; init; }
    public required SceneObject NotBoughtView { get; init; }
    public required SceneObject BoughtView { get; init; }

    public void SetContent(InventoryShopItemData data)
    {
        _data = data;
        UpdateView();
    }

    public void UpdateView()
    {
        if (_data is null)
            return;

        var isBought = _data.IsBought();
        PriceText.Text = _data.GetPriceText();
        // Stays pressable when the player cannot afford the price, so Buy has to check that
        // itself.
        Button.Interactable = !isBought;
        NotBoughtView.SafeSetActive(!isBought);
        BoughtView.SafeSetActive(isBought);
    }

    protected abstract void Buy(InventoryShopItemData data);

    protected sealed override void OnClick()
    {
        if (_data is not null)
            Buy(_data);
    }
}
