/*
 * Puts the creatures with unusual ways of moving or attacking before a player who starts at the
 * origin with 100 hp. The tests place the creature at a chosen distance, let it begin, and often
 * move the player in the middle of the attack to see what it does then. They judge by positions,
 * hp and the effects left on or off. Where a test closes with WaitUntil, reaching that state in
 * time is what it checks.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Maps;
using Brindlecove.Content.Props;
using Brindlecove.Engine.Effects;
using Brindlecove.Game.AI.Drones;
using Brindlecove.Game.AI.Rushing;
using Brindlecove.Game.AI.Spiders;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Core.Placing;
using Brindlecove.Game.Weapons.Beams;

namespace Brindlecove.Game.Tests.AI;

/// <summary>The flyer, the bomber, the charger, the spider and the drone, as a player meets them.</summary>
public sealed class OddityPlaythroughs
{
    /// <summary>
    /// Serves as the bystander for the bomber and the beam, and as the foe for the drone.
    /// </summary>
    private static readonly Template IdleEnemy = TestUnits.Of(TestUnits.Enemy);

    [Fact]
    public void The_charger_runs_to_where_the_player_was()
    {
        using var game = Playthrough.OnFlatMap();
        var charger = game.Summon(Oddities.Charger, 0, 14);
        // Steps aside while the charger is still winding up, as its unchanged z of 14 confirms.
        game.StartBattle().Wait(0.3f).StandAt(new Spot(6, 0, 0));
        Assert.Equal(14, charger.Position.Z, 0.1f);

        game.WaitUntil(() => charger.Doing is not RushUtilityAIBehaviour, within: 3);

        // It ends at the origin and not at x = 6, so the goal was fixed before the player moved.
        Assert.InRange(charger.Position.Length(), 0, 0.6f);
        Assert.Equal(100, game.PlayerHp);
        Assert.False(charger.EcsEntity.Has<RushComponent>());
    }

    [Fact]
    public void The_charger_charges_at_thirteen_metres_a_second()
    {
        using var game = Playthrough.OnFlatMap();
        var charger = game.Summon(Oddities.Charger, 0, 20);
        // The component marks the start of the run, so the wind-up does not count towards the
        // speed.
        game.StartBattle().WaitUntil(() => charger.EcsEntity.Has<RushComponent>(), within: 3);
        var from = charger.Position;

        game.Wait(0.5f);

        Assert.Equal(13 * 0.5f, Vector3.Distance(from.Flat, charger.Position.Flat), 0.15f);
    }

    /// <summary>
    /// The fewer the frames, the longer the stride: at ten a second the charger covers 1.3 metres
    /// in one frame and must still not skip over the player.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(20)]
    [InlineData(10)]
    public void A_player_who_stands_still_is_run_over_once_and_thrown(float framesASecond)
    {
        using var game = Playthrough.OnFlatMap();
        game.Summon(Oddities.Charger, 0, 14);

        game.StartBattle();
        // Plays frames of the given length for at most three seconds and stops at the first loss
        // of hp.
        for (var frame = 0; frame < 3 * framesASecond && game.PlayerHp == 100; frame++)
            game.Host.Frame(1 / framesASecond);
        game.Wait(0.4f);

        // One hit takes 22; the extra 0.4 s would have shown a second one.
        Assert.Equal(78, game.PlayerHp);
        Assert.True(game.Position.Z < -1.5f);
    }

    [Fact]
    public void A_charger_picked_up_as_it_winds_up_stops_snorting()
    {
        using var game = Playthrough.OnFlatMap();
        var charger = game.Summon(Oddities.Charger, 0, 6);
        var snort = charger.SceneObject.RequireChild("Snort").Require<ParticleEmitter>();
        game.StartBattle().WaitUntil(() => snort.IsPlaying, within: 0.5f);

        // Prepares the charger for being carried while its wind-up is running, without going
        // through the menu.
        charger.SceneObject.Require<ObjectPlaceHelper>().Prepare();
        game.Frames(3);

        Assert.False(snort.IsPlaying);
    }

    [Fact]
    public void The_bomber_hops_and_blows_up_hurting_the_player_and_only_shoving_its_friend()
    {
        using var game = Playthrough.OnFlatMap();
        var bomber = game.Summon(Oddities.Bomber, 0, 9);
        var friend = game.Summon(IdleEnemy, 1.5f, 1);

        // Height shows that the hop has begun, and the hp check that it does no harm before the
        // blast.
        game.StartBattle().WaitUntil(() => bomber.Position.Y > 0.8f, within: 4);
        Assert.Equal(100, game.PlayerHp);
        game.WaitUntil(() => !bomber.Exists(), within: 1.5f);
        game.Wait(0.5f);

        Assert.Equal((65, 100), (game.PlayerHp, friend.Hp));
        // Pushed outwards from x = 1.5, although it lost no hp.
        Assert.True(friend.Position.X > 1.7f);
    }

    [Fact]
    public void A_bomber_whose_target_gets_away_lands_unhurt_and_tries_again()
    {
        using var game = Playthrough.OnFlatMap();
        var bomber = game.Summon(Oddities.Bomber, 0, 3);
        // The player leaves during the attack, so the bomber has nobody to blow up and must come
        // through with full hp.
        game.StartBattle().Wait(0.8f).StandAt(new Spot(0, 0, -12)).Wait(1);
        Assert.Equal((OddMinds.Bomber.Hp, 100), (bomber.Hp, game.PlayerHp));

        game.WaitUntil(() => game.PlayerHp < 100, within: 6);
    }

    [Fact]
    public void The_flyer_closes_in_and_its_beam_sweeps_after_a_player_who_steps_aside()
    {
        using var game = Playthrough.OnFlatMap();
        var flyer = game.Summon(Oddities.Flyer, 0, 18);
        var laser = Assert.Single(flyer.SceneObject.FindAllInChildren<Laser>());
        game.StartBattle().WaitUntil(() => game.PlayerHp < 100, within: 4);

        // The hp is read two frames after the step aside, so a burn from the old place is not held
        // against the sweep.
        var hp = game.StandAt(new Spot(4, 0, 2)).Frames(2).PlayerHp;
        game.Wait(0.5f);
        Assert.Equal(hp, game.PlayerHp);
        // The end of the beam has left the middle and is on its way to the player at x = 4, yet
        // has not burned anyone there in half a second.
        Assert.InRange(laser.EndPoint.X, 1, 6);
        game.WaitUntil(() => game.PlayerHp < hp, within: 2);
        Assert.Equal(0, flyer.Position.Y, 0.2f);

        // Far behind the old place and out of the beam's range, so the line has to go out within
        // three frames.
        game.StandAt(new Spot(0, 0, -15)).Frames(3);
        Assert.False(laser.LineRenderer.Enabled);
    }

    [Fact]
    public void The_beam_burns_a_friend_who_stands_in_it()
    {
        using var game = Playthrough.OnFlatMap();
        game.Summon(Oddities.Flyer, 0, 9);
        var friend = game.Summon(IdleEnemy, 0, 1.2f);

        game.StartBattle().Wait(1);

        // The friend stands in front of the player and takes the four burns of the first second,
        // which shields the player.
        Assert.Equal((100, 100 - 4 * OddMinds.Flyer.Damage), (game.PlayerHp, friend.Hp));
    }

    [Fact]
    public void The_spider_steps_over_a_row_of_crates_and_strikes()
    {
        using var game = Playthrough.OnFlatMap();
        // Seven crates from x = -3.15 to 3.15 lie across the spider's path.
        var crates = Enumerable.Range(-3, 7).Select(x => game.Put(Crates.Crate, new Vector3(x * 1.05f, 0, 8))).ToList();
        var spider = game.Summon(Oddities.Spider, 0, 14);
        var highest = 0f;

        game.StartBattle()
            .WaitUntil(() => (highest = MathF.Max(highest, spider.Position.Y)) > 0 && game.PlayerHp < 100, within: 8);

        Assert.Equal(100 - OddMinds.Spider.Damage, game.PlayerHp);
        Assert.InRange(highest, 1.2f, 2.5f);
        // Crates that have hardly moved show that it went over them and did not push through.
        Assert.All(crates, crate => Assert.Equal(8, crate.SceneObject.Position.Z, 0.3f));
    }

    [Fact]
    public void A_spider_carried_from_the_menu_floats_with_its_legs_adrift_and_put_down_finds_its_feet()
    {
        using var game = Playthrough.OnFlatMap();
        var spider = game.Owning(Oddities.Spider).Choose(Oddities.Spider).TakeCopy();
        var feet = spider.Require<Spider>().Foots;

        game.AimTheArcAt(new Vector3(0, 0, 7)).Wait(0.5f);
        var unit = spider.Require<UnitObject>().EcsEntity;
        Assert.True(unit.Has<IsPickUp>());
        // A missing UnitPhysics gives null, which fails this check as well as the opposite one
        // below.
        Assert.False(unit.Get<Unit>().UnitPhysics?.Rigidbody.UsesGravity);
        Assert.DoesNotContain(feet, foot => foot.InGround);

        game.Release(Control.Place).Wait(2);

        Assert.False(unit.Has<IsPickUp>() || unit.Has<IsBusy>());
        Assert.True(unit.Get<Unit>().UnitPhysics?.Rigidbody.UsesGravity);
        // Planted feet rest within a centimetre of the floor at y = 0, while the body stands a
        // metre above it.
        Assert.All(feet, foot => Assert.True(foot.InGround && MathF.Abs(foot.LastBonePos.Y) < 0.01f));
        Assert.Equal(1, spider.Position.Y, 0.01f);
    }

    [Fact]
    public void The_drone_shoots_the_enemy_it_can_see_and_never_the_player_and_then_keeps_close()
    {
        // A wall nine metres high that hides the second enemy. That one is about nine metres from
        // the drone and the visible one fourteen, so nearness alone would pick the wrong foe.
        using var game = Playthrough.OnFlatMap(scene => scene.AddBlock(new(-8, 0, -30), new(-7, 9, 30)));
        var drone = game.Summon(Oddities.Drone, 0, -5);
        var (seen, hidden) = (game.Summon(IdleEnemy, 0, 9), game.Summon(IdleEnemy, -9, -4));

        game.StartBattle().WaitUntil(() => !seen.Exists(), within: 12);
        game.StandAt(new Spot(10, 0, 10)).Wait(6);

        Assert.Equal((100, 100), (game.PlayerHp, hidden.Hp));
        Assert.Contains("Drone", Assert.Single(game.Reports("Monster killed")));
        Assert.InRange(game.DistanceTo(drone), 1.5f, 5);
        // No trail of a shot may be left over once the fighting is done.
        Assert.Null(Stage.Find<PierceTrail>());
    }

    [Fact]
    public void The_drone_swings_round_to_a_foe_at_two_turns_a_second()
    {
        using var game = Playthrough.OnFlatMap();
        var drone = game.Summon(Oddities.Drone, 0, -5);
        var foe = game.Summon(IdleEnemy, 9, -5);
        var turret = drone.SceneObject;
        float Off() => Vector3.Angle(turret.Forward.Flat, (foe.Position - turret.Position).Flat);
        // The foe is straight to the side, so an angle below 80 degrees means that the swing is
        // under way and the next frames show its full rate.
        game.StartBattle().WaitUntil(() => drone.Doing is DroneAttack.Behaviour && Off() < 80, within: 2);
        var before = Off();

        game.Frames(2);

        // Two turns a second are 720 degrees; the factor 2 stands for the two frames just played.
        Assert.Equal(2 * 720 * Time.Step, before - Off(), 1f);
    }

    [Fact]
    public void A_drone_that_was_switched_off_in_mid_flight_flies_again()
    {
        using var game = Playthrough.OnFlatMap();
        var drone = game.Summon(Oddities.Drone, 0, 20);
        game.StartBattle().Wait(1);

        // Switched off after a second of flight and on again half a second later; it must still
        // cover the rest of the way to the player.
        drone.SceneObject.SetActive(false);
        game.Wait(0.5f);
        drone.SceneObject.SetActive(true);

        game.WaitUntil(() => game.DistanceTo(drone) < 5, within: 6);
    }
}
