using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Progression.Shop;

/// <summary>Offers the pack of a side tab, if it has one that is not yet bought. Its owner makes the sale.</summary>
public sealed class BuyPackByInventoryInTag2Button : Component
{
    private Action? _buy;

    public string PriceTextPrefix { get; init; } = "Buy pack ";
    public required Button Button { get; init; }
    public required Label PriceText { get; init; }

    public void SetContent(string tag2, Action<BuyByInventoryTabData>? onClick)
    {
        var pack = Facade.Settings.ContentsConfig.GetBuyByInventoryTabData(tag2);
        _buy = pack is null ? null : () => onClick?.Invoke(pack);
        PriceText.Text = PriceTextPrefix + pack?.Config.GetPriceText();
        SceneObject.SafeSetActive(pack is not null && !pack.Config.IsBought());
    }

    protected override void OnCreated() => Button.Clicked += () => _buy?.Invoke();
}
