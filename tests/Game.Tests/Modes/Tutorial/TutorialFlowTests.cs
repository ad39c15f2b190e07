/*
 * Plays the tutorial as a whole: entering it, finishing and claiming levels, reloading, skipping,
 * quitting and coming back. The tests act through Playthrough and the steps in Pupil, then check
 * the saved progress, the reports sent and the scene that is active. Tests of a restart boot twice
 * from one Setup and dispose the first game before the second begins, so the second finds what the
 * first saved. Where the way a level is won does not matter, a CompleteTutorialLevel event
 * finishes it at once.
 */
using Brindlecove.Content.Modes.Tutorial;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Modes.Tutorial;
using Brindlecove.Game.Modes.Tutorial.Actions;
using Brindlecove.Game.Modes.Tutorial.Completion;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.Progression.Rewards;

namespace Brindlecove.Game.Tests.Modes.Tutorial;

public sealed class TutorialFlowTests
{
    /// <summary>
    /// Looked up at each use, so after a second boot it reads the state of the game then running.
    /// </summary>
    private static TutorialModeState Progress => Facade.State.TutorialModeState;

    [Fact]
    public void A_new_player_plays_all_four_levels_into_the_yard_and_next_starts_in_the_lobby()
    {
        var sameMachine = new Setup { HasTutorial = true };
        // The block ends the first game before the second boots from the same setup; a using
        // declaration would keep it alive to the end of the test.
        using (var game = Playthrough.Boot(sameMachine).WaitForLoad())
        {
            Assert.Equal("GameLaunch", Global.Instance.SharedData.EnterTutorialType);
            game.PlayWalk().ClaimLevel().PlayBuild().ClaimLevel().PlayTools().ClaimLevel().PlayDrive().ClaimLevel();

            Assert.Equal(MapList.Yard.SceneName, Stage.ActiveScene.Name);
            Assert.Equal(["Walk", "Build", "Tools", "Drive"], Progress.CompletedLevels);
            Assert.Equal(4, game.Reports("TutorialRewardClaim").Count());
            Assert.Equal("TutorialLevelUp", Global.Instance.SharedData.EnterTutorialType);
            // Compares order as well as number: the first level is entered from the launch, the
            // other three from the claim before them.
            string[] entries =
            [
                "TutorialMapEnter (map id=Walk, enter tutorial type=GameLaunch)",
                "TutorialMapEnter (map id=Build, enter tutorial type=TutorialLevelUp)",
                "TutorialMapEnter (map id=Tools, enter tutorial type=TutorialLevelUp)",
                "TutorialMapEnter (map id=Drive, enter tutorial type=TutorialLevelUp)",
            ];
            Assert.Equal(entries, game.Reports("TutorialMapEnter"));
            Assert.Equal(1, Time.Scale);
        }

        // With all four levels complete, the same setup now boots to the lobby, where the button
        // that starts the tutorial is hidden.
        using var again = Playthrough.Boot(sameMachine).WaitForScene(MapList.Lobby).Frames(2);
        Assert.False(Stage.Find<StartTutorialButton>()!.Button.SceneObject.IsActive);
    }

    [Fact]
    public void The_buggy_shows_its_pedals_and_its_speed_until_the_level_is_complete()
    {
        using var game = Playthrough.StartTutorial(after: "Tools").GetIn().Reads("Drive to the flag");
        var hud = game.TutorialHud;

        game.Hold(Control.Forward, seconds: 1.5f);

        Assert.True(hud.VehicleAccelerateButton.SceneObject.IsActive && hud.VehicleBreakButton.SceneObject.IsActive);
        // The label must hold a bare number or Parse throws; the invariant culture keeps the
        // result the same on any machine.
        Assert.True(
            float.Parse(hud.SpeedText.Text, System.Globalization.CultureInfo.InvariantCulture) > 5,
            $"The speed reads '{hud.SpeedText.Text}'."
        );
        // The dial is hidden by its alpha, not by being switched off. A missing WidgetGroup gives
        // null, which fails both the check for 1 and the one for 0.
        var dial = hud.SpeedText.SceneObject.Parent!;
        Assert.Equal(1, dial.Find<WidgetGroup>()?.Alpha);

        ProxyReward.AddEvents([new CompleteTutorialLevel()]);
        game.WaitUntil(game.UI.IsOpen<UI_TutorialMode_Reward>);
        game.Frames(2);
        Assert.Equal(0, dial.Find<WidgetGroup>()?.Alpha);
    }

    [Fact]
    public void Jumps_that_go_on_past_the_last_coin_leave_the_chest_to_be_claimed()
    {
        using var game = Playthrough.StartTutorial().PlayWalk();
        // Comparing with true makes a closed screen, which gives null, count as not claimable.
        bool IsClaimable() => game.UI.FindOpen<UI_TutorialMode_Reward>()?.ClaimButton.SceneObject.IsActive == true;

        // The first loop jumps until the claim button shows, the second five times more with it
        // showing. A jump taken as a press of the button would leave a claim report and fail the
        // test.
        for (var jumps = 0; jumps < 30 && !IsClaimable(); jumps++)
            game.Hold(Control.Jump, 0.1f).Wait(0.3f);
        for (var jumps = 0; jumps < 5; jumps++)
            game.Hold(Control.Jump, 0.1f).Wait(0.3f);

        Assert.True(IsClaimable());
        Assert.Empty(game.Reports("TutorialRewardClaim"));
        Assert.Equal("Build", game.ClaimLevel().Lesson);
    }

    [Fact]
    public void Reload_brings_back_a_wrecked_buggy()
    {
        using var game = Playthrough.StartTutorial(after: "Tools").GetIn().Reads("Drive to the flag");
        // Destroys the buggy through its entity while the player is still in it.
        game.Driven!.EcsEntity.Set<GameObjectDestroy>();

        game.Reads("Reload the level").Tap(TutorialHud.ReloadKey).WaitForLoad();

        // The reload must neither complete the level nor lose the one before. PlayDrive then
        // starts again from GetIn, so it passes only if there is a buggy to board.
        Assert.Equal(["Tools"], Progress.CompletedLevels);
        Assert.Single(game.Reports("TutorialLevelRestart"));
        game.PlayDrive();
    }

    [Fact]
    public void Coins_collected_before_a_reload_pay_only_once()
    {
        using var game = Playthrough.StartTutorial();
        double Coins() => ProxyInventory.GetItemCount("coin");
        var before = Coins();

        game.Reads("collect the coins").WalkTo(new Vector3(0, 0, 4)).Reads("Jump up");
        // What the coins on the ground paid before the reload.
        var trail = Coins() - before;
        game.Tap(TutorialHud.ReloadKey).WaitForLoad();
        game.PlayWalk();

        // Without this check, a trail that paid nothing would let the next one pass without
        // testing for double pay.
        Assert.True(trail > 0);
        // The level is played in full after the reload, yet the trail counts once and the rest
        // adds 2. A trail of 5 must give 7 in all, not 12.
        Assert.Equal(trail + 2, Coins() - before);
    }

    [Fact]
    public void Skip_leaves_for_good_but_the_lobby_offers_the_rest()
    {
        var sameMachine = new Setup { HasTutorial = true };
        using (var game = Playthrough.StartTutorial(after: "Walk", sameMachine))
        {
            game.Tap(TutorialHud.SkipKey).WaitForScene(MapList.Yard);
            Assert.Single(game.Reports("TutorialSkip"));
        }

        // After a skip the game boots to the lobby although three levels are open. The button
        // there goes on with Build, the level after the last one completed.
        using var again = Playthrough.Boot(sameMachine).WaitForScene(MapList.Lobby).Frames(2);
        again.Host.Click(Stage.Find<StartTutorialButton>()!.Button);

        Assert.Equal("Build", again.WaitForLoad().Lesson);
        Assert.Equal("Lobby", Global.Instance.SharedData.EnterTutorialType);
    }

    /// <summary>
    /// The game is left on the reward screen of the level that follows the one named. After Tools
    /// that is Drive, the last, so the next boot goes to the yard; after Build it is Tools, so
    /// Drive is still to be played in the tutorial.
    /// </summary>
    [Theory]
    [InlineData("Tools", "Yard")]
    [InlineData("Build", "Tutorial")]
    public void Quitting_before_a_claim_starts_again_somewhere_playable(string after, string scene)
    {
        var sameMachine = new Setup { HasTutorial = true };
        using (var game = Playthrough.StartTutorial(after, sameMachine))
        {
            ProxyReward.AddEvents([new CompleteTutorialLevel()]);
            game.WaitUntil(game.UI.IsOpen<UI_TutorialMode_Reward>);
        }

        using var again = Playthrough.Boot(sameMachine).WaitForLoad();

        Assert.Equal((scene, true), (Stage.ActiveScene.Name, again.HasPlayer));
        Assert.Equal(scene == "Yard", Progress.StopShowTutorialOnStart);
    }

    [Fact]
    public void The_ferry_completes_every_level_and_goes_to_the_lobby()
    {
        using var game = Playthrough.StartTutorial().Reads("collect the coins");

        // Walking there is enough to leave for the lobby, with no control pressed on arrival.
        game.WalkTo(new Vector3(0, 0, -29)).WaitForScene(MapList.Lobby);

        Assert.True(new Condition_TutorialComplete().IsDone());
    }

    [Fact]
    public void A_level_without_a_spawn_point_is_reported_and_can_be_skipped()
    {
        // Becomes the only level, and its map is built by an empty action, so it holds no spawn
        // point.
        var level = new TutorialLevelData { Id = "Empty", SceneName = "Empty" };
        var setup = new Setup
        {
            HasTutorial = true,
            ExtraMaps = [(new MapConfig { SceneName = "Empty", Title = "Empty" }, _ => { })],
            Tune = s => s with { TutorialModeConfig = s.TutorialModeConfig with { LevelDatas = [level] } },
        };
        using var game = Playthrough.Boot(setup);
        // Must come before WaitForLoad, since the error is raised while the level loads.
        game.Host.ExpectError("Not found PlayerSpawnPoint");

        game.WaitForLoad().Tap(TutorialHud.SkipKey).WaitForScene(MapList.Yard);
    }

    [Fact]
    public void The_level_complete_screen_marks_the_level_once_and_cannot_be_claimed_twice()
    {
        using var game = Playthrough.StartTutorial(after: "Walk");
        for (var times = 0; times < 2; times++)
        {
            // The three frames after it let the first event be handled before the second arrives,
            // so the second meets a level already complete.
            ProxyReward.AddEvents([new CompleteTutorialLevel()]);
            game.Frames(3);
        }

        var screen = game.Screen<UI_TutorialMode_Reward>();
        // Leaves out the inactive cells, so the lists below have one entry for each of the four
        // levels. Build, the second, is the one just completed, while Walk and Build both have the
        // colour of completed levels.
        var cells = screen.TutorialLevelCells.Where(cell => cell.SceneObject.IsActive).ToList();
        Assert.Equal(["Walk", "Build"], Progress.CompletedLevels);
        Assert.Equal([false, true, false, false], cells.Select(cell => cell.CurrentCompleteView.IsActive));
        Assert.Equal([true, true, false, false], cells.Select(c => c.Background.Color == c.CompleteBackgroundColor));
        // Neither button may be active yet; the wait of two seconds below comes before the first
        // Escape.
        Assert.False(screen.ClaimButton.SceneObject.IsActive || game.TutorialHud.SkipButton.SceneObject.IsActive);

        // The second Escape must not claim again: the next level is Tools and there is one report.
        game.Wait(2).Tap(Key.Escape).Frames(2).Tap(Key.Escape).WaitUntil(() => ProxyMap.IsLoading);
        Assert.Equal("Tools", game.WaitForLoad().Lesson);
        Assert.Single(game.Reports("TutorialRewardClaim"));
    }
}
