namespace Brindlecove.Game.Core.Saves;

public sealed class InventoryState
{
    /// <summary>Whole counts, by item id.</summary>
    public AdvDictionary<string, double> Items { get; init; } = new();

    public bool WasGiveStartItems { get; set; }
}
