using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Progression.Inventory;

/// <summary>An amount of one kind of item: a price, or a gift.</summary>
public sealed record ItemData(ItemConfig Config, double Count)
{
    /// <summary>An id that names no item is logged, and stands for an item without a picture.</summary>
    public ItemData(string itemId, double count)
        : this(
            AssetsManager.TryGetItemConfig(itemId, out var known) ? known : new() { Id = itemId, Title = itemId },
            count
        ) { }

    public string ToStringWithIcon(string separator) =>
        Config.GetIconString() + separator + NumberFormatUtils.GetStringFromDouble(Count);

    public override string ToString() => FormattableString.Invariant($"{Count} {Config.Id}");
}
