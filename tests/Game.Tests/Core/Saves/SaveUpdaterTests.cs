/*
 * Checks that SaveUpdater.TryUpdateSave brings an older record up to version 3 and leaves a newer
 * one as it is. The first test fills a GameState, stores its text and boots a game that has Manor
 * as its hide-and-seek config; the second loads a version 5 record on a bare host.
 */
using Brindlecove.Content.Modes.HideAndSeek;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Modes.HideAndSeek;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.Tests.Modes.HideAndSeek;

namespace Brindlecove.Game.Tests.Core.Saves;

public sealed class SaveUpdaterTests
{
    /// <summary>
    /// Three wins count, two in the hall and one in the attic, so versions 0 and 1 go from 10
    /// tokens to 13. Version 2 is paid nothing but still skips the tutorial; version 3 is current
    /// and stays unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 13, true)]
    [InlineData(1, 13, true)]
    [InlineData(2, 10, true)]
    [InlineData(3, 10, false)]
    public void An_older_record_is_paid_for_its_wins_once_and_skips_the_tutorial(int version, int tokens, bool skips)
    {
        var old = new GameState { GeneralState = { CurrentSaveVersion = version } };
        old.InventoryState.Items["token"] = 10;
        var manor = old.HideAndSeekState.GetOrCreateChapterState("manor");
        manor.GetOrCreateRoomState("hall").WasMonsterWin = true;
        manor.GetOrCreateRoomState("hall").WasSurvivorWin = true;
        manor.GetOrCreateRoomState("attic").WasMonsterWin = true;
        // Manor has no such room, so this win earns nothing.
        manor.GetOrCreateRoomState("demolished").WasMonsterWin = true;
        using var game = Playthrough.Boot(
            new Setup
            {
                Options = new HeadlessOptions { Store = new TestStore(SaveText.Write(old)) },
                Tune = settings => settings with { HideAndSeekConfig = Manor },
            }
        );

        SaveUpdater.TryUpdateSave();
        // The second call meets version 3 and must do nothing; paying again would give 16 tokens.
        SaveUpdater.TryUpdateSave();

        Assert.Equal(3, Facade.State.GeneralState.CurrentSaveVersion);
        Assert.Equal(tokens, Facade.State.InventoryState.Items["token"]);
        Assert.Equal(skips, Facade.State.TutorialModeState.StopShowTutorialOnStart);
    }

    [Fact]
    public void A_record_from_a_newer_game_is_reported_and_left_alone()
    {
        var text = SaveText.Write(new GameState { GeneralState = { CurrentSaveVersion = 5 } });
        using var host = new TestStore(text).Open("Need realize Updater to new version");

        SaveUpdater.TryUpdateSave();

        // Comparing the whole text also shows that the version is still 5.
        Assert.Equal(text, SaveText.Write(Facade.State));
    }

    private static HideAndSeekConfig Manor =>
        Chapters.Config with
        {
            ItemConfig = new ItemConfig { Id = "token", Title = "Token" },
            ChapterConfigs = [BareRoom.Chapter("manor", "hall", "attic", "cellar")],
        };
}
