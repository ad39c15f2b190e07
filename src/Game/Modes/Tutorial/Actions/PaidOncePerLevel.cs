using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Progression.Rewards;

namespace Brindlecove.Game.Modes.Tutorial.Actions;

/// <summary>
/// A pick-up's reward that a level pays out only once while the game runs: a level played again, after a reload,
/// pays only for those that were not collected before.
/// </summary>
public sealed class PaidOncePerLevel(RewardData reward) : RewardData
{
    // For each level, how many of its paying pick-ups have paid.
    private static readonly PerRun<Dictionary<string, int>> Paid = new(() => []);

    public RewardData Reward => reward;

    public override string ItemId => reward.ItemId;
    public override IReadOnlyList<string> Titles => reward.Titles;
    public override IReadOnlyList<Sprite?> Icons => reward.Icons;

    public override void GiveReward()
    {
        if (Facade.SharedData is not TutorialModeSharedData { LevelData: { } level } shared)
        {
            reward.GiveReward();
            return;
        }

        var paid = Paid.Value;
        var collected = ++shared.PickUpsCollected;
        if (collected <= paid.GetValueOrDefault(level.Id))
            return;
        paid[level.Id] = collected;
        reward.GiveReward();
    }
}
