/*
 * Checks that the daily quests and their progress outlast a restart, and when a new set takes
 * over. A restart is one game disposed and another started from the same _setup, which carries the
 * saves and the clock between them. Saved and Sets read from the game then running, so they are
 * used only while one is open.
 */
using Brindlecove.Content.Props;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Input;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Progression.DailyQuests;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.Progression.Quests;

namespace Brindlecove.Game.Tests.Progression;

public sealed class DailyQuestTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no saves pass from one to
    /// another.
    /// </summary>
    private readonly Setup _setup = new();

    private static DailyQuestsState Saved => Facade.State.DailyQuestsState;
    private static IReadOnlyList<DailyQuestSetConfig> Sets => Facade.Settings.DailyQuestsConfig.DailyQuestSets;

    [Fact]
    public void Progress_survives_a_restart_and_a_claim_pays_once_and_moves_the_quest_to_the_end()
    {
        using (var first = Start())
        {
            Assert.Equal("0/3", OpenTheQuests(first).ProgressBar.ProgressText?.Text);
            first.Tap(Key.Escape).Settle();
            PlaceCrates(first, count: 2);
        }

        using var game = Start();
        var button = Stage.Find<OpenDailyQuestsButton>()!;
        Assert.False(button.NotificationView.IsActive);
        Assert.Equal("2/3", OpenTheQuests(game).ProgressBar.ProgressText?.Text);
        game.Tap(Key.Escape).Settle();

        // The two crates of the first game count, so this third one completes the quest and lights
        // the button.
        PlaceCrates(game, count: 1);
        Assert.True(button.NotificationView.IsActive);
        var coins = ProxyInventory.GetItemCount(Items.Coin.Id);
        var cell = OpenTheQuests(game);
        game.Host.Click(cell.CompleteButton);
        game.Frames(3);

        Assert.Equal(coins + 30, ProxyInventory.GetItemCount(Items.Coin.Id));
        Assert.False(button.NotificationView.IsActive || cell.CompleteButton.IsRunning);
        Assert.Same(cell, Stage.FindAll<UI_DailyQuestCell>()[^1]);
    }

    /// <summary>
    /// The date decides, not the hours gone by: nearly a whole day within one date keeps the set,
    /// twenty minutes across midnight change it. Two months away move on by one set only, and a
    /// clock set back changes nothing.
    /// </summary>
    [Theory]
    [InlineData("2031-01-31T00:10Z", "2031-01-31T23:50Z", 0)]
    [InlineData("2031-01-31T23:50Z", "2031-02-01T00:10Z", 1)]
    [InlineData("2031-01-10T12:00Z", "2031-03-10T12:00Z", 1)]
    [InlineData("2031-01-10T12:00Z", "2031-01-09T12:00Z", 0)]
    public void The_next_set_comes_with_a_later_date(string before, string after, int set)
    {
        _setup.Options.Clock.Now = DateTimeOffset.Parse(before, null);
        // This short game stores the earlier date with the first set.
        Start().Dispose();

        _setup.Options.Clock.Now = DateTimeOffset.Parse(after, null);
        using var game = Start();

        Assert.Equal(Sets[set].Id, Saved.CurrentSetId);
        Assert.Equal(Sets[set].Quests.Count, Global.Instance.World.With<Quest, DailyQuestTag>().Count);
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(int.MaxValue)]
    public void A_forced_change_draws_a_set_whatever_the_saved_count(int setsCount)
    {
        // Written while the game is open, so that closing it saves the values.
        using (Start())
            (Saved.SetsCount, Saved.IsForceRestart, Saved.QuestStates[0].Count) = (setsCount, true, 1);

        using var game = Start();

        // The pattern also needs a first quest with a count of 0, so the 1 written above must be
        // gone.
        Assert.True(Saved is { SetsCount: > 0, IsForceRestart: false, QuestStates: [{ Count: 0 }, ..] });
    }

    [Fact]
    public void Saved_progress_that_does_not_fit_its_set_is_reported_and_replaced()
    {
        // Leaves one state fewer than the set has quests.
        using (Start())
            Saved.QuestStates.RemoveAt(0);

        // Only the second game is told to expect the error, as the first must run without it.
        var options = _setup.Options with { ExpectedErrors = ["Different Quest count."] };
        using var game = Playthrough.OnFlatMap(setup: _setup with { Options = options });

        Assert.Equal((Sets[1].Id, Sets[1].Quests.Count), (Saved.CurrentSetId, Saved.QuestStates.Count));
    }

    /// <summary>Returns the first cell, which is that of the quest to place things.</summary>
    private static UI_DailyQuestCell OpenTheQuests(Playthrough game)
    {
        game.Choose(Stage.Find<OpenDailyQuestsButton>()!.Button);
        return Stage.Find<UI_DailyQuestCell>()!;
    }

    private static void PlaceCrates(Playthrough game, int count)
    {
        game.Choose(Crates.Crate);
        // Crates stand 3 apart, at x = -3, 0 and so on.
        for (var i = 0; i < count; i++)
            Assert.True(game.PlaceCopy(new Vector3(3 * i - 3, 0, 8)).Exists());
        game.Frames(2);
    }

    private Playthrough Start() => Playthrough.OnFlatMap(setup: _setup);
}
