using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Progression.Shop;

namespace Brindlecove.Game.UI.SpawnMenu;

/// <summary>The icons of one side tag, under its name.</summary>
public sealed class UI_SelectObjectIconZone : WidgetPart
{
    public required Label Title { get; init; }
    public required SceneObject IconHolder { get; init; }
    public required BuyPackByInventoryInTag2Button BuyByInventoryButton { get; init; }
}
