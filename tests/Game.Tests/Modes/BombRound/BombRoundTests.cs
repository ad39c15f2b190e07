/*
 * Plays matches of the bomb mode through a Playthrough and checks what shows from outside: labels,
 * waypoint markers, result screens, reports and coins. xUnit builds a new instance for each test
 * case, so every case starts its own playthrough and Dispose ends it. A typical test joins a side,
 * calls StartTruce to still the bots, forces an outcome by killing, arming or waiting, and leaves
 * the checks to AssertRound. AssertRound must come before Continue, because it reads the
 * end-of-round screen that Continue leaves.
 */
using Brindlecove.Content.Maps;
using Brindlecove.Content.Maps.BombRound;
using Brindlecove.Content.PickUps;
using Brindlecove.Content.Screens;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Interaction;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Characters.Ragdolls;
using Brindlecove.Game.Modes.BombRound;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.Progression.PickUps;
using Brindlecove.Game.UI.Waypoints;
using Brindlecove.Game.Weapons.Hud;

namespace Brindlecove.Game.Tests.Modes.BombRound;

public sealed class BombRoundTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.Start(MapList.BombRound);

    /// <summary>
    /// Read from the inventory at each access, so a test that compares amounts has to keep the
    /// earlier value in a local.
    /// </summary>
    private static double Coins => ProxyInventory.GetItemCount(Items.Coin.Id);
    private static int MarkersShown => Stage.FindAll<WaypointMarkerView>().Count;
    private UI_BR_Ingame Hud => _game.RoundHud;
    private IReadOnlyList<BR_Bomb> Bombs => _game.Match.Town.Bombs;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_round_begins_with_five_seconds_of_looking_round_among_friends()
    {
        var start = _game.Join(GameType.BOMB).Wait(0.6f).Position;
        var facing = _game.View.Forward;

        // Forward and Fire are held through the countdown to show that only looking works. With
        // the 0.6 seconds above, about 4.1 of the five seconds are gone afterwards, which is why
        // the start timer reads 1.
        _game.Press(Control.Forward, Control.Fire).Look(right: 40).Wait(3.5f);

        Assert.InRange(Vector3.Distance(start, _game.Position), 0, 0.05f);
        Assert.InRange(Vector3.Angle(facing, _game.View.Forward), 35, 45);
        Assert.Equal(30, _game.Holder.CurrentWeaponData?.CurrentAmmoCount);
        Assert.Equal(3, _game.Allies.Count(ally => Vector3.Distance(ally.SceneObject.Position, start) < 10));
        Assert.Equal(
            ["Prepare", "1", "01:00", "Enemies 4/4", "0:0"],
            Texts(
                Hud.GoalCenterText,
                Hud.Clock.StartTimerText,
                Hud.Clock.GameTimerText,
                Hud.EnemyCountText,
                Hud.Counter
            )
        );
        Assert.Equal(2, MarkersShown);
        Assert.Contains("bomber", Assert.Single(_game.Reports("BR_SideChoose")));

        // Forward stays held. The 1.3 seconds bring the total to about 5.4, just past the
        // countdown, so the same key now moves the player and the clock has dropped to 00:59.
        _game.Release(Control.Fire).Wait(1.3f);

        Assert.True(Vector3.Distance(start, _game.Position) > 1);
        Assert.Equal(
            ["Kill all enemies or activate the bomb", "", "00:59"],
            Texts(Hud.GoalText, Hud.GoalCenterText, Hud.Clock.GameTimerText)
        );
        Assert.False(Hud.Clock.StartTimerText.SceneObject.IsActive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_bomber_runs_to_a_site_and_arms_it_and_it_ticks_ever_faster_until_it_blows(int site)
    {
        var bomb = Bombs[site];
        var place = bomb.SceneObject.Position;
        // Arming takes no key: the player stands 2.2 from the bomb, looks at it and waits. The
        // truce keeps bots from interrupting.
        _game.Join(GameType.BOMB).StartTruce().RunTo(TownPlan.On(place.X, place.Z - 2.2f)).AimAt(place).Wait(3.7f);

        Assert.Equal("Defend the bomb", Hud.GoalText.Text);
        Assert.True(bomb.ActiveGO.IsActive && !bomb.InactiveGO.IsActive);
        Assert.Equal(0, MarkersShown);
        var rally = _game.Match.Town.PatrolPoints.Where(point => point.IsEnabled);
        // Comparing with two true values checks two things at once: exactly two patrol points are
        // still enabled, and both lie within 6 of the bomb.
        Assert.Equal([true, true], rally.Select(point => Vector3.Distance(point.SceneObject.Position, place) < 6));
        Assert.InRange(CountTicks(bomb, seconds: 3), 2, 4);
        // The two counts and this wait add up to 3 + 13.3 + 3 = 19.3 seconds, so the second count
        // covers the last stretch and the blast is due within the one second allowed below.
        _game.Wait(13.3f);
        Assert.InRange(CountTicks(bomb, seconds: 3), 12, 25);

        _game.Reach(GameStage.RoundEndWait, within: 1);

        Assert.True(bomb.SoundBlow.IsPlaying);
        Assert.Equal(0, CountTicks(bomb, seconds: 1));
        Assert.True(_game.Player.EcsEntity.Ref<Health>().IsFullHp);
        AssertRound(isWon: true, "Bombers win", "The bomb was detonated", RoundEndReason.bombBlow);

        _game.Continue();

        Assert.True(bomb.InactiveGO.IsActive);
        Assert.Equal(2, MarkersShown);
        Assert.False(_game.Player.EcsEntity.Has<InteractionObjectNearby>());
        Assert.All(_game.Match.Town.PatrolPoints, point => Assert.True(point.IsEnabled));
    }

    [Fact]
    public void The_bomb_blows_at_once_when_nobody_is_left_to_defuse_it()
    {
        // WorkOn waits until the bomb is armed before the enemies die. Killed earlier, they would
        // end the round with allEnemyDead instead of bombBlow.
        _game.Join(GameType.BOMB).StartTruce().WorkOn(Bombs[0]).Kill(_game.Enemies);

        AssertRound(isWon: true, "Bombers win", "The bomb was detonated", RoundEndReason.bombBlow);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_farther_site_is_armed_against_a_guard_who_has_to_defuse_it_even_with_no_bomber_left(bool defuses)
    {
        // The guard's place decides which site is armed. From here the Orchard is the farther one,
        // and the test expects the bomb there.
        _game.Join(GameType.GUARD).StartTruce().StandAt(new Spot(TownPlan.On(-23.5f, 11)));
        Assert.Equal(("Kill all enemies", 0), (Hud.GoalText.Text, MarkersShown));
        Assert.DoesNotContain(Bombs, bomb => bomb.SceneObject.IsActive);

        // The enemies die only after the bomb is armed, so the round goes on with 0/4 enemies and
        // is settled by defusing or by the blast.
        _game.Reach(GameStage.RoundGameDefuse).Kill(_game.Enemies);

        var bomb = Assert.Single(Bombs, bomb => bomb.SceneObject.IsActive);
        Assert.Equal(TownPlan.Orchard.Flat, bomb.SceneObject.Position.Flat);
        Assert.Equal(
            ["Defuse the bomb", "00:19", "Enemies 0/4"],
            Texts(Hud.GoalText, Hud.Clock.GameTimerText, Hud.EnemyCountText)
        );
        Assert.Equal(1, MarkersShown);
        if (defuses)
        {
            // No wait is needed for the defusing: the player keeps standing and aiming while
            // AssertRound waits for the round to end.
            _game.RunTo(TownPlan.Orchard + Vector3.Left * 2.2f).AimAt(bomb.SceneObject.Position);
            AssertRound(isWon: true, "Guards win", "The bomb was defused", RoundEndReason.bombDefuse);
        }
        else
            AssertRound(isWon: false, "Bombers win", "The bomb was detonated", RoundEndReason.bombBlow);
    }

    [Fact]
    public void Bombers_who_let_the_clock_run_out_lose()
    {
        // One of the four enemies is left alive and no bomb is armed, so nothing but the clock can
        // end the round. The 70 seconds that Reach allows by default outlast the one-minute clock.
        _game.Join(GameType.BOMB).StartTruce().Kill(_game.Enemies.Take(3));

        AssertRound(isWon: false, "Guards win", "Time is over", RoundEndReason.timeOver);
        var screen = _game.Result<UI_BR_RoundEnd>();
        Assert.Equal(["3 enemies killed", "0:1"], Texts(screen.EnemyKilled, screen.Counter));
    }

    [Fact]
    public void A_player_who_was_killed_begins_the_next_round_anew_and_armed()
    {
        var first = _game.Join(GameType.GUARD).StartTruce().Player;
        _game.Kill(first.EcsEntity);
        AssertRound(isWon: false, "Bombers win", "The player was killed", RoundEndReason.playerDie);

        _game.Continue().StartTruce().Tap(Control.Fire).Wait(0.3f);

        // A dead player is replaced by a new object, whereas a survivor keeps the same one into
        // the next round.
        Assert.NotSame(first, _game.Player);
        Assert.Equal(TownGuns.Rifle.Config, _game.InHand);
        Assert.InRange(_game.Holder.CurrentWeaponData!.CurrentAmmoCount, 1, 29);
        // The counter reads bombers to guards, not player to foe: this lost round as a guard gives
        // 1:0, while a lost round as a bomber gives 0:1.
        Assert.Equal(["1:0", "100/100"], Texts(Hud.Counter, Hud.PlayerHealth.HealthText));
    }

    [Fact]
    public void A_shot_bot_falls_and_drops_its_gun_which_a_survivor_keeps_for_the_next_round()
    {
        var victim = _game.Join(GameType.BOMB).StartTruce().Enemies[0];
        var (player, place) = (_game.Player, victim.SceneObject.Position);
        // Leaves the victim as the last enemy, and takes health from the player so that full
        // health in the next round proves a healing.
        _game.Kill(_game.Enemies.Skip(1)).Hurt(player.EcsEntity, 30);
        _game.StandAt(new Spot(place with { Z = 25 })).AimAt(place + Vector3.Up).Press(Control.Fire);

        _game.WaitUntil(() => Hud.Crosshair.HitMarker?.Alpha > 0, within: 1);
        // Aims afresh every 0.2 seconds, for at most 12 × 0.2 = 2.4 seconds. The assignment inside
        // the call keeps the victim's last known position, which is needed once the entity is
        // gone, to walk to the dropped gun.
        for (var burst = 0; burst < 12 && victim.IsValid; burst++)
            _game.AimAt((place = victim.SceneObject.Position) + Vector3.Up).Wait(0.2f);
        _game.Release(Control.Fire);

        // Three enemies were killed by damage and one was shot; all four leave a ragdoll and a
        // gun.
        Assert.Equal((4, 4), (_game.World.With<Ragdoll>().Count, Stage.FindAll<BR_WeaponDrop>().Count));
        _game.WalkTo(place);
        AssertRound(isWon: true, "Bombers win", "All enemies were killed", RoundEndReason.allEnemyDead);

        _game.Continue();

        Assert.Same(player, _game.Player);
        Assert.True(player.EcsEntity.Ref<Health>().IsFullHp);
        Assert.InRange(_game.Position.Z, -42, -34);
        Assert.True(Hud.WeaponsHud.SceneObject.FindAllInChildren<WeaponCell>().Count >= 2);
    }

    [Fact]
    public void A_pick_up_that_returns_comes_back_during_the_round()
    {
        // The tuple is evaluated from left to right, so the coins are read after the round has
        // begun.
        var (home, coins) = (new Spot(_game.Join(GameType.BOMB).StartTruce().Position), Coins);
        var item = _game.Place(Goodies.Coins(1).AsPickUp(Supply.Every(5)), metresAhead: 3).Require<PickUpItem>();

        // Stepping back home keeps the player off the spot, so the item is not taken the moment it
        // returns.
        _game.WalkTo(item.SceneObject.Position).StandAt(home);
        Assert.Equal((coins + 1, false), (Coins, item.SceneObject.IsActive));

        _game.Wait(5).WalkTo(item.SceneObject.Position);
        Assert.Equal(coins + 2, Coins);
    }

    [Theory]
    [InlineData("WLWW", BombRoundScreens.Prize, "3:1", "win")]
    [InlineData("LWLWL", 0, "2:3", "lose")]
    public void The_third_win_or_loss_ends_the_match_and_only_a_victory_pays(
        string rounds,
        int pay,
        string score,
        string report
    )
    {
        var coins = Coins;
        _game.Join(GameType.BOMB);
        foreach (var (number, round) in rounds.Index())
        {
            // The first round follows from Join, so Continue is needed only between rounds. After
            // the last one the screen is left open for the checks below.
            if (number > 0)
                _game.Continue();
            // W kills the enemies and L kills the player, so the string spells out the course of
            // the match.
            _game.StartTruce().Kill(round == 'W' ? _game.Enemies : [_game.Player.EcsEntity]);
        }

        var screen = _game.Result<UI_BR_GameEnd>();
        var marks = screen.RoundResults.SceneObject.FindAllInChildren<RoundResults_Icon>();
        // Rebuilds the string from the icons: one with neither mark lit adds nothing, and one with
        // both adds two letters and fails the comparison.
        Assert.Equal(
            rounds,
            string.Concat(marks.Select(mark => (mark.Win.IsActive ? "W" : "") + (mark.Lose.IsActive ? "L" : "")))
        );
        Assert.Equal((score, pay > 0), (screen.Counter.Text, screen.WinGO.IsActive));

        _game.Continue().Join(GameType.GUARD);

        Assert.Equal(coins + pay, Coins);
        Assert.Contains(report, Assert.Single(_game.Reports("BR_GameEnd")));
        Assert.Equal(("0:0", GameType.GUARD), (Hud.Counter.Text, _game.Match.GameType));
        Assert.Single(Stage.FindAll<Player>());
    }

    [Fact]
    public void A_second_press_changes_neither_the_side_nor_the_round_that_has_begun()
    {
        // The handler is called directly after the side has been chosen, as a late second press
        // would do.
        _game.Join(GameType.BOMB).Screen<UI_BR_SelectGame>().OnButton_Guard();
        var result = _game.StartTruce().Kill(_game.Enemies).Result<UI_BR_RoundEnd>();
        result.OnButton_Continue();
        var enemies = _game.Frames(2).Enemies;

        // The same screen is pressed again when the next round has begun. If that started another
        // round, the enemies would be new entities and the lists would differ.
        result.OnButton_Continue();

        Assert.Equal(enemies, _game.Frames(2).Enemies);
        Assert.Equal(GameType.BOMB, _game.Match.GameType);
    }

    private static string[] Texts(params Label[] labels) => [.. labels.Select(label => label.Text)];

    /// <summary>
    /// Stops the sound before each frame and looks whether it plays after it, so a tick is counted
    /// once however long it sounds. A frame can add one tick at most.
    /// </summary>
    private int CountTicks(BR_Bomb bomb, float seconds)
    {
        var ticks = 0;
        for (var end = Time.Now + seconds; Time.Now < end; )
        {
            bomb.Sound.Stop();
            _game.Frames(1);
            ticks += bomb.Sound.IsPlaying ? 1 : 0;
        }
        return ticks;
    }

    /// <summary>
    /// Waits for the round to end, then compares the banner on the HUD with the reason on the
    /// result screen. Assert.Single fails unless there is exactly one round-end report, and the
    /// pattern wants win or lose before the reason, as in a win followed by bombBlow.
    /// </summary>
    private void AssertRound(bool isWon, string banner, string explanation, RoundEndReason reason)
    {
        var screen = _game.Result<UI_BR_RoundEnd>();
        Assert.Equal([banner, explanation], Texts(Hud.GoalCenterText, screen.ResultReasonText));
        Assert.Equal((isWon, !isWon), (screen.WinGO.IsActive, screen.LoseGO.IsActive));
        Assert.Equal(0, MarkersShown);
        Assert.Matches($"{(isWon ? "win" : "lose")}.*{reason}", Assert.Single(_game.Reports("BR_RoundEnd")));
    }
}
