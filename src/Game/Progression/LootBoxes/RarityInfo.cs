using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Progression.LootBoxes;

/// <summary>Names a <see cref="RarityInfo"/> by its id.</summary>
public sealed record RarityType(string Value = "") : EnumValue(Value);

public sealed record RarityInfo
{
    public required string Id { get; init; }
    public string ShortTitle { get; init; } = "";
    public Color Color { get; init; }
    public Color IconColor { get; init; }
    public Sprite? Icon { get; init; }

    /// <summary>How often a loot box draws this rarity, against the others.</summary>
    public float Weight { get; init; }

    /// <summary>The points at which an entry of this rarity is unlocked.</summary>
    public int UnlockPoints { get; init; } = 10;

    public int MinRewardPoints { get; init; } = 1;
    public int MaxRewardPoints { get; init; } = 1;

    /// <summary>The weight that each entry starts from, in the draw among those of this rarity.</summary>
    public int DefaultWeightInRarity { get; init; }
}
