/*
 * Joins the shop's tabs, arrows, list, preview and buy button. ShowOn stores the wanted tab and
 * opens the popup, and OnStarted wires the buttons and selects that tab. SelectTab rebuilds the
 * list and spawns the tab's rig, which reports its current entry to OnShopDataUpdated. Arrows and
 * list lines change the entry only through the rig, so that this one callback keeps the marked
 * line and the buy button in step with the preview.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.Progression.Shop.Hub;

/// <summary>The shop: tabs of entries, of which one at a time is on show and can be bought.</summary>
public sealed class UI_ShopHub : APopup
{
    private ShopTabConfig? _startShopTabConfig;

    public required IReadOnlyList<UI_SelectShopTabButton> ShopTabButtons { get; init; }
    public required Button LeftArrowButton { get; init; }
    public required Button RightArrowButton { get; init; }
    public required UI_BuyShopItemButton InventoryButton { get; init; }
    public required SceneObject ShopItemScrollViewParent { get; init; }
    public required UI_SelectShopItemView SelectShopItemViewPrefab { get; init; }
    public required Image RawImage { get; init; }

    public ShopTabObject? ShopTabObject { get; private set; }
    public IReadOnlyList<UI_SelectShopItemView> SelectShopItemViews { get; private set; } = [];

    /// <summary>Opens the shop on that tab, or else on its first. A shop that is open already stays on its own.</summary>
    public static void ShowOn(ShopTabConfig? tab)
    {
        var hub = Facade.UI?.Get<UI_ShopHub>();
        // Has to be set before Show, since OnStarted reads it and nothing else does.
        hub?._startShopTabConfig = tab;
        hub?.Show();
    }

    public void SelectTab(ShopTabConfig config)
    {
        foreach (var tab in ShopTabButtons)
            tab.SelectView.SafeSetActive(tab.Config == config);
        LeftArrowButton.SceneObject.SafeSetActive(config.IsSwitchByArrows);
        RightArrowButton.SceneObject.SafeSetActive(config.IsSwitchByArrows);

        ShopItemScrollViewParent.Clear();
        // The lines must exist before the rig's Init below, which reports the first entry at once;
        // built later, none would be marked as selected.
        SelectShopItemViews = config.IsSwitchByScroll ? [.. config.ShopItemDatas.Select(AddCell)] : [];

        RemoveRig();
        ShopTabObject = config.ShopTabObject?.Spawn().Require<ShopTabObject>();
        ShopTabObject?.Init(config, OnShopDataUpdated, RawImage);
        // A tab without a rig films nothing, so the image is switched off.
        RawImage.Enabled = ShopTabObject is not null;
    }

    protected internal override void OnHide() => ProxyAds.AddTryShowAdsInterstitialEvent("close shophub");

    protected override void OnStarted()
    {
        LeftArrowButton.Clicked += () => ShopTabObject?.SelectLeftShopItemData();
        RightArrowButton.Clicked += () => ShopTabObject?.SelectRightShopItemData();
        foreach (var tab in ShopTabButtons)
            tab.Button.Clicked += () => SelectTab(tab.Config);
        // With no tab asked for, at least one tab button is needed here.
        SelectTab(_startShopTabConfig ?? ShopTabButtons[0].Config);
    }

    /// <summary>
    /// The rig is not spawned under the popup, so it is removed by hand.
    /// </summary>
    protected override void OnDestroyed() => RemoveRig();

    private void RemoveRig()
    {
        if (ShopTabObject.Exists())
            ShopTabObject.SceneObject.Destroy();
    }

    private UI_SelectShopItemView AddCell(ShopItemData data)
    {
        var cell = SelectShopItemViewPrefab.Spawn(ShopItemScrollViewParent);
        cell.SetContent(data);
        cell.Button.Clicked += () => ShopTabObject?.UpdateShopItemData(data);
        return cell;
    }

    private void OnShopDataUpdated(ShopItemData data)
    {
        // Marks nothing in a tab without a scroll list, where there are no lines.
        foreach (var cell in SelectShopItemViews)
            cell.SelectView.SafeSetActive(cell.Data == data);

        // The button can sell only inventory entries, so it is hidden for any other kind.
        InventoryButton.SceneObject.SafeSetActive(data is InventoryShopItemData);
        if (data is InventoryShopItemData sale)
            InventoryButton.SetContent(sale);
    }
}
