/*
 * Checks the reward popup: which prizes it lists, how they appear one after another and that
 * claiming them starts the clock again. Rewards go in through ProxyReward, and the popup's cells
 * are then read while time passes.
 */
using Brindlecove.Content.Settings;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.Tests.UI.Menus;
using Brindlecove.Game.UI.Rewards;

namespace Brindlecove.Game.Tests.UI.Rewards;

public sealed class RewardPopupTests
{
    [Fact]
    public void Prizes_pop_up_in_turn_under_the_pause_and_a_malformed_one_is_left_out()
    {
        using var game = MenuMap.Start();
        // Announced before the rewards are shown, as the error comes from Faceless, which has one
        // title and no icon.
        game.Host.ExpectError("Different Counts. Icons Count = 0; Titles Count = 1");
        ProxyReward.ShowRewardUI([new GiveInventoryItems(Items.Coins(9), Items.Coins(9))]);

        ProxyReward.ShowRewardUI([
            new GiveInventoryItems(Items.Coins(50), Items.Keys(2)),
            new Faceless(),
            new GiveInventoryItems(Items.Coins(7)),
        ]);
        var popup = game.Screen<UI_Reward>();
        int Revealed() => popup.Cells.Count(cell => cell.ScaleUpObject.SceneObject.LocalScale.X > 0);

        Assert.Equal(
            ["50", "2", "7"],
            popup.CellParent.FindAllInChildren<UI_RewardCell>().Select(cell => cell.Text.Text)
        );
        // A cell appears every 0.3 s and the check falls in the middle of each step, at 0.15, 0.45
        // and 0.75 s, so small shifts in timing do not matter.
        for (var expected = 1; expected <= 3; expected++)
        {
            game.Wait(0.15f);
            Assert.Equal(expected, Revealed());
            game.Wait(0.15f);
        }
        game.Choose(popup.ClaimButton);
        Assert.Equal(1, Time.Scale);
    }

    private sealed class Faceless : RewardData
    {
        public override IReadOnlyList<string> Titles => ["No icon"];

        public override void GiveReward() { }
    }
}
