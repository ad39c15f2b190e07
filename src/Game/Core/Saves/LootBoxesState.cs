namespace Brindlecove.Game.Core.Saves;

public sealed class LootBoxesState
{
    public AdvDictionary<string, LootBoxState> LootBoxStates { get; init; } = new();

    public LootBoxState GetOrCreate(string id) => LootBoxStates[id] ??= new LootBoxState();
}

public sealed class LootBoxState
{
    /// <summary>What the last open cost: a count, "free", or "RV" for an ad.</summary>
    public string LastCost { get; set; } = "";

    public int OpenCount { get; set; }
}
