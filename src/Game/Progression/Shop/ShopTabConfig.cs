namespace Brindlecove.Game.Progression.Shop;

public sealed class ShopTabConfig
{
    /// <summary>The rig that films the tab's entries. A tab that has one has at least one entry.</summary>
    public Template? ShopTabObject { get; init; }
    public bool IsSwitchByArrows { get; init; }
    public bool IsSwitchByScroll { get; init; }
    public IReadOnlyList<ShopItemData> ShopItemDatas { get; init; } = [];
}
