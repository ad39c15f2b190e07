/*
 * Plays the firing range and checks its targets, gun benches and ladder. The playthrough gets 1.5
 * seconds to settle before each test. Start presses the key that begins a run and returns the
 * targets then raised, ShootAt fires one aimed shot, and the counters on the house tell what came
 * of it.
 */
using Brindlecove.Content.Maps;
using Brindlecove.Content.Settings;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Engine.Input;
using Brindlecove.Game.Modes.FiringRange;

namespace Brindlecove.Game.Tests.Modes;

public sealed class FiringRangeTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.Start(MapList.FiringRange).Wait(1.5f);

    private static FR_Mode_House House => Stage.Find<FR_Mode_House>()!;
    private static List<FR_Target> Raised => [.. House.Targets.Where(target => target.IsShowed)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_target_that_is_hit_counts_and_falls_and_one_left_alone_is_a_miss()
    {
        Assert.Equal("Hit: 0\nMiss:0", House.TextStat.Text);
        var first = Assert.Single(Start());

        ShootAt(first);
        Assert.False(first.IsShowed);
        Assert.Equal("Hit: 1\nMiss:0", House.TextStat.Text);

        // The next target is not shot at, so it goes down by itself and counts as a miss while the
        // hit stays.
        _game.WaitUntil(() => House.TargetMiss == 1, within: 5);
        Assert.Equal("Hit: 1\nMiss:1", House.TextStat.Text);
    }

    [Fact]
    public void Every_target_can_be_hit_from_the_firing_line()
    {
        foreach (var target in House.Targets)
        {
            var hits = 0;
            // Reloading before each target keeps the magazine from running empty on the way
            // through the list.
            _game.Tap(Control.Reload).Wait(2.5f);
            // Raises the target directly with callbacks of the test's own. A miss does nothing,
            // and a target hit twice by one shot fails as surely as one not hit.
            target.ShowTarget(showTime: 3, () => hits++, () => { });
            ShootAt(target);
            Assert.True(hits == 1, $"The target at {target.SceneObject.Position} took {hits} hits.");
        }
    }

    [Fact]
    public void A_run_left_alone_raises_every_batch_and_ends()
    {
        // A stage with 3 steps of 2 targets adds 6.
        var total = House.Stages.Sum(stage => stage.Steps * stage.TargetCount);

        Start();
        _game.WaitUntil(() => House.TargetMiss == total, within: 90);
        // Six more seconds show that the run has ended: a further batch would raise a target or
        // push the misses above the total.
        _game.Wait(6);

        Assert.Equal((total, 0), (House.TargetMiss, Raised.Count));
    }

    [Fact]
    public void Starting_again_in_mid_run_lowers_the_targets_for_good_and_begins_from_nothing()
    {
        Start();
        _game.WaitUntil(() => Raised.Count == 2, within: 30);
        var abandoned = Raised;

        var fresh = Assert.Single(Start());
        // Two targets were up and only one is up after the restart, so at least one abandoned
        // target is left to hit. Its hit must not reach the new run's counters.
        abandoned.Except([fresh]).First().OnProjectileHit();

        Assert.Equal((0, 0), (House.TargetHit, House.TargetMiss));
    }

    [Fact]
    public void A_gun_is_taken_from_its_bench_and_another_soon_lies_there()
    {
        var bench = new Vector3(4.5f, 0, -2.1f);

        _game.WalkTo(bench).Wait(1.5f);
        Assert.Equal(Guns.Shotgun.Config, _game.InHand);

        // Digit1 puts another gun in hand; otherwise the last check would pass on the first
        // shotgun. The four seconds give the bench time to fill again.
        _game.WalkTo(new Vector3(0, 0, -4)).Tap(Key.Digit1).Wait(4).WalkTo(bench).Wait(1.5f);
        Assert.Equal(Guns.Shotgun.Config, _game.InHand);
    }

    [Fact]
    public void The_ladder_leads_to_the_deck_from_which_no_jump_clears_the_wall()
    {
        _game.StandAt(new Spot(-14, 0, -6.5f)).Hold(Control.Forward, 2.2f).Wait(0.5f);
        Assert.InRange(_game.Position.Y, 3.9f, 4.2f);

        // Forward stays pressed while Jump is held for four seconds, so the player keeps leaping
        // at the wall.
        _game.Look(right: -90).Press(Control.Forward).Hold(Control.Jump, 4);
        Assert.InRange(_game.Position.X, -20, 0);
    }

    /// <summary>
    /// The list is a copy made at this moment, so it keeps its targets even after they are lowered.
    /// </summary>
    private List<FR_Target> Start()
    {
        _game.Tap(Key.E);
        return Raised;
    }

    private void ShootAt(FR_Target target)
    {
        // Gives the target time to rise before the aim is taken. The aim point lies 1.7 up in the
        // target's own space and so follows its tilt.
        _game.Wait(0.3f);
        _game.AimAt(target.SceneObject.PointToWorld(new Vector3(0, 1.7f, 0))).Tap(Control.Fire).Wait(0.6f);
    }
}
