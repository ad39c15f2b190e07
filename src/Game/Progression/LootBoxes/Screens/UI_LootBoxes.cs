/*
 * Lists the loot boxes that still have something to give, and opens that list from a button.
 * IsBought on a cell's shop data decides both whether that cell is visible and whether the screen
 * is on offer at all. The button asks the screen's prefab, not an open instance, so it can hide
 * itself before the screen has ever been shown. It asks again whenever the roulette reports that
 * it has closed.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Progression.Shop;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.UI.Menus;
using Brindlecove.Game.UI.Messages;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.Progression.LootBoxes.Screens;

public sealed class UI_LootBoxes : APopup
{
    public required IReadOnlyList<UI_LootBox> LootBoxes { get; init; }

    /// <summary>Whether the scene has this screen, and it would have a box to offer.</summary>
    public static bool IsOnOffer =>
        Facade.UI is { } ui && ui.TryGetPrefab<UI_LootBoxes>(out var screen) && screen.HasAvailableLootBoxes();

    public static void ShowIfOnOffer()
    {
        if (IsOnOffer)
            Facade.UI?.Get<UI_LootBoxes>().Show();
    }

    /// <summary>
    /// One unbought box is enough. An empty list gives false, so the screen is then not offered.
    /// </summary>
    public bool HasAvailableLootBoxes() => LootBoxes.Any(cell => !cell.Data.IsBought());

    public void UpdateLootBoxes()
    {
        foreach (var cell in LootBoxes)
            cell.UpdateView();
    }

    protected internal override void OnHide() => ProxyAds.AddTryShowAdsInterstitialEvent("close lootboxes");

    protected override void OnStarted() => UpdateLootBoxes();
}

/// <summary>One box, for as long as it has anything left to give.</summary>
public sealed class UI_LootBox : Component
{
    public required InventoryShopItemData Data { get; init; }
    public required Label Title { get; init; }
    public required UI_BuyLootBoxButton Button { get; init; }
    public UI_AlternativeBuyLootBoxButton? AlternativeBuyButton { get; init; }

    public void UpdateView()
    {
        Title.Text = Data.Title;
        // A bought cell is only switched off and stays in LootBoxes, so a later UpdateView can
        // bring it back.
        SceneObject.SafeSetActive(!Data.IsBought());
        Button.SetContent(Data);
        AlternativeBuyButton?.SetContent(Data);
    }
}

/// <summary>Is there only while some box has anything left to give.</summary>
public sealed class OpenLootBoxesButton : AButtonCommand
{
    protected override void OnClick()
    {
        UI_LootBoxes.ShowIfOnOffer();
        ProxyAds.AddTryShowAdsInterstitialEvent("open lootboxes");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The draw just shown may have emptied the last box, so the closing of the roulette is the
        // moment to check again.
        this.Listen<UIEvent_Close_UI_Roulette>(UpdateView);
        UpdateView();
    }

    private void UpdateView() => SceneObject.SafeSetActive(UI_LootBoxes.IsOnOffer);
}
