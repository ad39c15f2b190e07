/*
 * Draws one entry in the shop's list and swaps its price for the bought mark once it counts as
 * bought. The shop spawns the line, fills it through SetContent, hooks up Button and switches
 * SelectView by comparing Data; the line looks after only its bought state.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.UI.Messages;

namespace Brindlecove.Game.Progression.Shop.Hub;

/// <summary>One line of the shop's list.</summary>
public sealed class UI_SelectShopItemView : Component
{
    public required Button Button { get; init; }
    public required Image Icon { get; init; }
    public required Label TitleText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label PriceText { get; init; }
    public required SceneObject BoughtView { get; init; }
    public required SceneObject SelectView { get; init; }

    public ShopItemData? Data { get; private set; }

    public void SetContent(ShopItemData data)
    {
        Data = data;
        (Icon.Sprite, TitleText.Text) = (data.Icon, data.Title);
        (DescriptionText.Text, PriceText.Text) = (data.GetShopHudUIDescriptionText(), data.GetPriceText());
        UpdateView();
    }

    /// <summary>
    /// Buying merely queues the rewards, so the bought state is read again after they have been
    /// given.
    /// </summary>
    protected override void OnStarted() => this.Listen<UIEvent_GiveReward>(UpdateView);

    private void UpdateView()
    {
        // Without an entry this is false, and the price stays visible.
        var isBought = Data?.IsBought() == true;
        PriceText.SceneObject.SafeSetActive(!isBought);
        BoughtView.SafeSetActive(isBought);
    }
}
