/*
 * Exercises the hiding side of the mode by steering a simulated player through rounds in a bare
 * room. Each test opens its own game, usually adjusts the room's data, and begins a round through
 * the shared round helpers, which return once the round is being played. From then on the game
 * moves only as far as the test asks it to wait or step, so the order of moving, waiting and
 * asserting decides what is measured. Doing the chores has to come before leaving, since the exit
 * does not react until they are done.
 */
using Brindlecove.Content.Maps;
using Brindlecove.Content.Modes.HideAndSeek;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.AI.Resting;
using Brindlecove.Game.AI.Roaming;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Ragdolls;
using Brindlecove.Game.Modes.HideAndSeek;
using Brindlecove.Game.Modes.HideAndSeek.Rooms;
using Brindlecove.Game.Modes.HideAndSeek.Survivors;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.UI.Waypoints;

namespace Brindlecove.Game.Tests.Modes.HideAndSeek;

public sealed class HidingTests
{
    /// <summary>
    /// Reads the static inventory afresh on each use, so comparing it after two rounds shows
    /// whether the second one added anything.
    /// </summary>
    private static double Keys => ProxyInventory.GetItemCount(Items.Key.Id);

    [Fact]
    public void Chores_earn_the_key_which_opens_the_exit_and_only_the_first_escape_pays()
    {
        using var game = BareRoom.Open().Begin(GameType.Hide);
        var key = game.Player.SceneObject.Require<SurvivorComponent>().KeyView;
        Assert.Equal(
            game.Chores.Select(chore => chore.Name),
            game.RoundHud.RoomGoalsHud?.Cells.Select(cell => cell.DescriptionTexts[0].Text)
        );
        // Two markers stand for the two chores still open, and the key view stays off until both
        // are done.
        Assert.Equal((2, false), (Stage.FindAll<WaypointMarkerView>().Count, key?.IsActive));

        // With the chores undone, neither facing the door nor standing at -32, further on than the
        // -27 from which Leave sets out, may activate the exit or end the round.
        game.StandAt(new Spot(0, 0, -25)).AimAt(BareRoom.Door).Wait(0.2f);
        game.StandAt(new Spot(0, 0, -32)).Wait(0.2f);
        Assert.Equal((false, null), (game.Exit.Has<WasRoomExitActivated>(), game.Verdict));

        DoChores(game);
        Assert.All(game.RoundHud.RoomGoalsHud?.Cells ?? [], cell => Assert.True(cell.CompleteView.IsActive));
        Assert.Equal((1, true), (Stage.FindAll<WaypointMarkerView>().Count, key?.IsActive));

        // The two stands bracket the reach of the exit: at -19.4 the door is too far off to
        // activate, and one metre closer, at -20.4, it activates.
        game.StandAt(new Spot(0, 0, -19.4f)).AimAt(BareRoom.Door).Wait(0.2f);
        Assert.False(game.Exit.Has<WasRoomExitActivated>());
        game.StandAt(new Spot(0, 0, -20.4f)).AimAt(BareRoom.Door).Wait(0.2f);
        Assert.True(game.Exit.Has<WasRoomExitActivated>());

        Leave(game);
        Assert.Equal(("You Won!", 1, 0), (game.Verdict, Keys, Stage.FindAll<WaypointMarkerView>().Count));
        Assert.Contains("win", Assert.Single(game.Frames(2).Reports("HideSeekLevelEnd")));

        // The same room is won a second time. The count must still be 1 at the end, which shows
        // that only the first win pays a key.
        game.Continue().Choose(game.Chooser.ChapterCell.Cells[0].Button).Begin(GameType.Hide);
        DoChores(game);
        Leave(game);
        Assert.Equal(("You Won!", 1), (game.Verdict, Keys));
    }

    // At 1920 by 1080 the canvas has 1.5 pixels to the unit, and a marker is 112 units across.
    [Fact]
    public void The_markers_of_chores_straight_behind_wait_together_in_the_bottom_left_corner_whatever_of_the_HUD_is_there()
    {
        using var game = BareRoom.Open().Begin(GameType.Hide);
        Display.Size = new Vector2(1920, 1080);
        // The two chores are paired with 6 and 12 metres, so the markers must coincide although
        // their distances differ.
        foreach (var (chore, metres) in game.Chores.Zip((float[])[6, 12]))
            chore.Position = game.View.Position - game.View.Forward * metres;
        game.Frames(2);

        var markers = Stage.FindAll<WaypointMarkerView>();
        Assert.Equal(2, markers.Count);
        Assert.True(game.RoundHud.IsVisible);
        foreach (var marker in markers)
        {
            // Half of 112 units is 56, and at 1.5 pixels to the unit that is 84 pixels. A centre
            // at (84, 84) therefore puts the marker flush against the left and bottom edges.
            Assert.Equal(0, Vector3.Distance(new Vector3(84, 84, 0), marker.SceneObject.Position), tolerance: 0.5);
            Assert.True(marker.InvisibleView.IsActive);
            Assert.Equal(210.9f, marker.RotateDummy.LocalEuler.Z, tolerance: 0.5f);
        }
    }

    [Fact]
    public void The_view_reddens_as_the_monster_nears_and_a_player_who_is_caught_watches_their_body_for_three_seconds_with_the_markers_gone()
    {
        using var game = BareRoom.Open(room => room with { SurviorsCount = 1 }).Begin(GameType.Hide);
        // Places the player relative to where the monster is at that moment, as it may have moved
        // since the last call, and gives the vignette three frames to follow. A missing vignette
        // reads as the default colour with zero alpha, which the check on the nearer distances
        // would catch.
        Color TintAt(float metres) =>
            game.StandAt(new Spot(game.Monster.Position + Vector3.Right * metres))
                .Frames(3)
                .RoundHud.DangerVignette?.Vignette.Color
            ?? default;

        var (far, near, hunted) = (TintAt(30), TintAt(14), TintAt(8));
        Assert.Equal(0, far.A);
        Assert.True(0 < near.A && near.A < hunted.A);
        Assert.Equal(Theme.Danger.R, hunted.R, 0.01f);

        // Counted while the player is still alive, so that the drop from 2 to 0 can be put down to
        // the catch.
        var chores = Stage.FindAll<WaypointMarkerView>().Count;
        game.WaitUntil(() => !game.HasPlayer);
        game.Frames(1);
        Assert.Equal((2, 0), (chores, Stage.FindAll<WaypointMarkerView>().Count));
        // One frame and 2.8 seconds fall just short of the three seconds, so there is no verdict
        // yet; the further 0.3 seconds below passes them.
        game.Wait(2.8f);
        var body = Stage.FindAll<RagdollHolder>().Single(holder => holder.IsLimp).SceneObject;
        Assert.InRange(game.View.Position.Y - body.Position.Y, 2, 4);
        Assert.Null(game.Verdict);
        Assert.Equal(("You Lose!", 0), (game.Wait(0.3f).Verdict, Keys));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_tough_enough_to_take_the_monsters_blow_has_two_seconds_while_she_gloats_whether_they_stay_or_run(
        bool runs
    )
    {
        using var game = BareRoom.Open(room => room with { SurviorsCount = 1 }).Begin(GameType.Hide);
        var health = game.Player.SceneObject.Require<Health>();
        // With this much health the player outlives the first blow, and the test can go on to time
        // what follows it.
        health.SetMaxHp(10_000);
        health.SetValue(10_000);
        var monster = game.Monster;
        // Taken once, before the monster moves or turns, so that both the place of the blow and
        // the place run to lie along the same direction.
        var ahead = monster.SceneObject.Forward;

        game.StandAt(new Spot(monster.Position + ahead * 1.5f));
        game.WaitUntil(() => health.CurrentHp < 10_000, within: 8);
        // The moment the loss of health is noticed is the zero from which Since counts.
        var (afterOne, blow) = (health.CurrentHp, game.Host.Clock.Now);
        float Since() => (float)(game.Host.Clock.Now - blow).TotalSeconds;
        if (runs)
            game.StandAt(new Spot(monster.Position + ahead * 7));

        // The gloating shows as a WaitBehaviour. Its start and its end are both timed, since it
        // may begin up to 0.6 seconds after the blow.
        game.WaitUntil(() => monster.Doing is WaitBehaviour, within: 1);
        var gloatBegins = Since();
        Assert.InRange(gloatBegins, 0, 0.6f);
        game.WaitUntil(() => monster.Doing is not WaitBehaviour, within: 3);
        Assert.Equal(Moth.GloatSeconds, Since() - gloatBegins, 0.05f);

        // What marks the end differs by case: a player who ran is pursued again, while one who
        // stayed is struck a second time. Both must come about two seconds after the first blow.
        game.WaitUntil(() => runs ? monster.Doing is PursuitEnemyBehaviour : health.CurrentHp < afterOne, within: 1);
        Assert.InRange(Since(), 1.8f, 2.3f);
    }

    [Fact]
    public void Time_runs_out_on_a_player_who_stays_put_even_where_the_others_have_nothing_to_do()
    {
        using var game = BareRoom
            .Open(room => room with { RoundTime = 2, PlayerInteractionObjectsCount = 9 })
            .Begin(GameType.Hide);

        // A jump held for a whole second must leave the player at floor height. Together with the
        // 1.1 seconds waited below that makes 2.1, just past the round time of 2.
        game.Hold(Control.Jump, 1);
        Assert.InRange(game.Position.Y, -0.1f, 0.1f);
        Assert.All(game.Survivors, survivor => Assert.False(survivor.Target.IsValid));
        Assert.Equal("Time Is Up!", game.Wait(1.1f).Verdict);
    }

    /// <summary>
    /// Stands two metres from each chore and looks one metre above its base for 1.2 seconds, which
    /// is enough to finish it. Chores builds a new list, so goals being completed cannot disturb
    /// the loop.
    /// </summary>
    private static void DoChores(Playthrough game)
    {
        foreach (var chore in game.Chores)
            game.StandAt(new Spot(chore.Position + Vector3.Back * 2)).AimAt(chore.Position + Vector3.Up).Wait(1.2f);
    }

    /// <summary>
    /// Needs the chores done first, or the wait for a verdict fails. Forward stays held until it is
    /// released, so it is let go here to keep it out of the next round.
    /// </summary>
    private static void Leave(Playthrough game)
    {
        game.StandAt(new Spot(0, 0, -27)).AimAt(BareRoom.Door).Press(Control.Forward);
        game.WaitUntil(() => game.Verdict is not null);
        game.Release(Control.Forward);
    }
}
