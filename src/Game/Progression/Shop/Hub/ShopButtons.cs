using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.Services.Reporting;
using Brindlecove.Game.UI.Menus;
using Brindlecove.Game.UI.Messages;

namespace Brindlecove.Game.Progression.Shop.Hub;

public sealed class OpenShopButton : AButtonCommand
{
    /// <summary>The tab to open on, if not the first.</summary>
    public ShopTabConfig? Config { get; init; }

    protected override void OnClick()
    {
        UI_ShopHub.ShowOn(Config);
        ProxyAds.AddTryShowAdsInterstitialEvent("open shophub");
    }
}

public sealed class UI_SelectShopTabButton : Component
{
    public required Button Button { get; init; }
    public required SceneObject SelectView { get; init; }
    public required ShopTabConfig Config { get; init; }
}

/// <summary>Buys the entry on show. A player who cannot pay is taken to the tab that sells the hard currency.</summary>
public sealed class UI_BuyShopItemButton : ABuyButton
{
    protected override void Buy(InventoryShopItemData data)
    {
        var rewards = data.GetRewards();
        if (data.CanBuy())
            data.Config.Buy(ProxyAnalytics.GetItemIdsStringList(rewards), ProxyAnalytics.GetTitlesStringList(rewards));
        else if (Facade.Settings.HardShopTabConfig is { } currencyTab)
            Facade.UI?.FindOpen<UI_ShopHub>()?.SelectTab(currencyTab);
    }

    protected override void OnStarted() => this.Listen<UIEvent_GiveReward>(UpdateView);
}
