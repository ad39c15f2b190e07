using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.UI.Menus;
using Brindlecove.Game.UI.Messages;

namespace Brindlecove.Game.Progression.Shop;

/// <summary>Offers the pack of a side tab, if it has one that is not yet bought. Its owner makes the sale.</summary>
public sealed class BuyPackByInventoryInTag2Button : AButtonCommand
{
    private BuyByInventoryTabData? _data;
    private Action<BuyByInventoryTabData>? _onClick;

    public string PriceTextPrefix { get; init; } = "Buy pack ";
    public required Label PriceText { get; init; }

    public void SetContent(string tag2, Action<BuyByInventoryTabData> onClick)
    {
        (_data, _onClick) = (Facade.Settings.ContentsConfig.GetBuyByInventoryTabData(tag2), onClick);
        PriceText.Text = PriceTextPrefix + _data?.Config.GetPriceText();
        UpdateView();
    }

    protected override void OnClick()
    {
        if (_data is not null)
            _onClick?.Invoke(_data);
    }

    // The shop, which may be opened over this button, sells the same pack.
    protected override void OnStarted() => this.Listen<UIEvent_GiveReward>(UpdateView);

    private void UpdateView() => SceneObject.SafeSetActive(_data?.Config.IsBought() == false);
}
