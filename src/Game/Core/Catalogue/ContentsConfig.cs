using Brindlecove.Game.Core.Placing;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.Progression.Shop;

namespace Brindlecove.Game.Core.Catalogue;

/// <summary>The catalogue: everything that the spawn menu offers, and how the menu is laid out.</summary>
public sealed record ContentsConfig
{
    /// <summary>Read from the entries' templates. No two have the same id.</summary>
    public IReadOnlyList<ContentComponent> AllObjects { get; init; } = [];

    /// <summary>What the placing tool offers until the player picks something else.</summary>
    public ObjectPlaceHelper? DefaultSelectObject { get; init; }

    /// <summary>The top tab on which the spawn menu opens.</summary>
    public string UIDefaultTag1 { get; init; } = "";

    /// <summary>The side tab on which the spawn menu opens.</summary>
    public string UIDefaultTag2 { get; init; } = "";

    public IReadOnlyList<TagOrderData> TagOrder { get; init; } = [];

    public IReadOnlyList<BuyByInventoryTabData> BuyByInventoryTabDatas { get; init; } = [];

    /// <summary>Given for each entry, the first time that it is placed or fired.</summary>
    public IReadOnlyList<RewardData> FirstUseContentRewards { get; init; } = [];

    public BuyByInventoryTabData? GetBuyByInventoryTabData(string tag2) =>
        BuyByInventoryTabDatas.FirstOrDefault(pack => pack.Tag2 == tag2);

    public sealed record TagOrderData(string TopTag, IReadOnlyList<string> SideTags);
}
