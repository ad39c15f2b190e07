using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.Services.Reporting;

namespace Brindlecove.Game.Progression.LootBoxes;

/// <summary>The result of one draw.</summary>
/// <param name="AvailableContents">All that could have been drawn, for the roulette to show.</param>
public sealed record OpenLootBoxData(
    ContentComponent RewardContent,
    int RewardPoints,
    IReadOnlyList<ContentComponent> AvailableContents
);

/// <summary>
/// Gives an entry points towards being unlocked. It gives only what <see cref="FindLoot"/> has drawn beforehand, so
/// it is of no use outside the loot-box screens.
/// </summary>
public sealed class OpenLootBox : RewardData
{
    public required string Id { get; init; }
    public IReadOnlyList<ContentComponent> PossibleContents { get; init; } = [];

    /// <summary>What has been drawn and not yet given.</summary>
    public OpenLootBoxData? Data { get; private set; }

    public override string ItemId => Id;

    /// <summary>Draws a rarity and then an entry of it, favouring those that are nearly unlocked.</summary>
    public void FindLoot()
    {
        var available = PossibleContents.Where(CanBeLooted).ToList();
        if (available.Count == 0)
            return;

        var rarities = available.Select(entry => entry.Rarity).Distinct().ToList();
        var rarity = WeightHelper.GetRandomByWeight(rarities, each => each.Weight);
        var prize = WeightHelper.GetRandomByWeight(
            available.FindAll(entry => entry.Rarity == rarity),
            entry => rarity.DefaultWeightInRarity + StateOf(entry).Points
        );
        var points = Rand.Range(rarity.MinRewardPoints, rarity.MaxRewardPoints + 1);
        Data = new(prize, Math.Min(points, rarity.UnlockPoints - StateOf(prize).Points), available);
    }

    public override void GiveReward()
    {
        if (Data is not var (prize, points, _))
            return;

        Data = null;
        var state = StateOf(prize);
        state.Points += points;
        state.IsUnlockedByPoints = !CanBeLooted(prize);

        var box = Facade.State.LootBoxesState.GetOrCreate(Id);
        ProxyAnalytics.LootboxOpen(prize.Id, prize.Title, state.IsUnlockedByPoints, Id, box.LastCost, box.OpenCount);
        Log.Info($"Open Loot Box. Reward: Id = {prize.Id}. RewardPoints = {points}. TotalPoints = {state.Points}");
    }

    public override bool Has() => !PossibleContents.Any(CanBeLooted);

    private static bool CanBeLooted(ContentComponent entry) => StateOf(entry).Points < entry.Rarity.UnlockPoints;

    private static ContentState StateOf(ContentComponent entry) => Facade.State.ContentsState.GetOrCreate(entry.Id);
}
