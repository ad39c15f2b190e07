/*
 * Checks how units choose where to go and how their movers carry them there: patrols, kiting,
 * pursuit, shoves and free flight. Most tests summon a unit with a single behaviour on a flat map,
 * start the battle and compare positions or elapsed time with figures worked out from speed and
 * distance. A null Doing is read as the brain having nothing to run. The flyer test needs no game
 * and drives a mover directly in a headless host.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Maps;
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.AI.Movers;
using Brindlecove.Game.AI.Roaming;
using Brindlecove.Game.Modes.HideAndSeek.Survivors;
using static Brindlecove.Game.Tests.AI.TestUnits;

namespace Brindlecove.Game.Tests.AI;

public sealed class RoamingTests
{
    [Fact]
    public void Only_one_who_was_spawned_in_the_zone_patrols_it_and_only_until_it_has_a_target()
    {
        // The guard at (0, 30) starts inside this box, while the outsider at x = 8 starts 3 beyond
        // its edge and so must not stir.
        var zone = new Bounds(new(-5, -0.5f, 25), new(5, 0.5f, 35));
        using var game = Playthrough.OnFlatMap(scene => scene.AddPatrolZone(zone));
        var guard = game.Summon(Doing(Minds.Patrol(speed: 3)), 0, 30);
        var outsider = game.Summon(Doing(Minds.Patrol(speed: 3)), 8, 30);
        game.StartBattle();

        // The box grows over 40 samples, ten seconds in all. If its two extreme corners lie in the
        // zone, so does each sampled position, and a size above 3 shows that the guard really
        // walked.
        var beat = Bounds.Empty;
        for (var i = 0; i < 40; i++, game.Wait(0.25f))
            beat = beat.Including(guard.Position);
        Assert.True(beat.Size.Length() > 3 && zone.Contains(beat.Min) && zone.Contains(beat.Max));
        Assert.Equal(8, outsider.Position.X, 0.01f);

        // No point of the zone is nearer than 25 to the origin, beyond the Notice of 20, yet each
        // is within 16 of this spot. The move therefore gives the guard a target wherever its
        // patrol has taken it.
        game.StandAt(new Spot(0, 0, 20));
        Assert.Null(guard.Doing);
    }

    [Fact]
    public void A_sandbox_patroller_that_is_held_up_gives_up_a_leg_halfway_through_the_time_the_straight_way_takes()
    {
        var zone = new Bounds(new(-5, -0.5f, 25), new(5, 0.5f, 35));
        using var game = Playthrough.OnFlatMap(scene => scene.AddPatrolZone(zone));
        var guard = game.Summon(Doing(Minds.Patrol(speed: 3)), 0, 30);
        var mover = guard.UnitPhysics.MoveAgent;
        mover.IsLocked = true;

        game.StartBattle().Frames(1);
        var first = mover.TargetPosition;
        // The clock has to start exactly when a leg is chosen, so the first leg is let go and the
        // second is timed from its first frame. As the locked guard stays where it is, the
        // distance holds for the whole leg: 6 units at speed 3 would take 2 seconds, and the leg
        // is dropped after 1.
        game.WaitUntil(() => mover.TargetPosition != first);
        var (point, straightWay) = (mover.TargetPosition, Vector3.Distance(guard.Position, mover.TargetPosition) / 3);

        Assert.Equal(straightWay / 2, game.WaitUntil(() => mover.TargetPosition != point), 0.04f);
    }

    [Theory]
    [InlineData(typeof(BR_Patrol))]
    [InlineData(typeof(SurvivorRetreat))]
    public void A_way_of_moving_that_belongs_to_a_mode_is_never_taken_in_the_sandbox(Type behaviour)
    {
        using var game = Playthrough.OnFlatMap();
        var unit = game.Summon(Doing((BehaviourData)Activator.CreateInstance(behaviour)!), 0, 3);

        game.StartBattle().Wait(2);

        Assert.Null(unit.Doing);
        Assert.Equal(3, unit.Position.Z, 0.05f);
    }

    /// <summary>
    /// The unit stands at z = 12 and looks towards -Z at the player, so its forward is -Z and its
    /// left is +X.
    /// </summary>
    [Theory]
    [InlineData(Direction.Forward, 0, -1)]
    [InlineData(Direction.Back, 0, 1)]
    [InlineData(Direction.Left, 1, 0)]
    [InlineData(Direction.Right, -1, 0)]
    public void Kiting_runs_as_seen_when_facing_the_target(Direction direction, float x, float z)
    {
        using var game = Playthrough.OnFlatMap();
        var unit = game.Summon(Doing(new Kiting { PossibleDirections = [direction], Cooldown = 3 }), 0, 12);

        game.StartBattle();
        // Each wait counts from its own call: the run lasts 0.5 seconds and covers about 2 units,
        // and the 1.5 seconds of pause are measured from the end of the run.
        Assert.Equal(0.5f, game.WaitUntil(() => unit.Doing is null), 0.06f);
        Assert.True(Vector3.Distance(unit.Position, new Vector3(x * 2, 0, 12 + z * 2)) < 0.7f);
        Assert.Equal(1.5f, game.WaitUntil(() => unit.Doing is not null), 0.06f);
    }

    [Fact]
    public void Kiting_without_directions_complains_and_gives_way()
    {
        using var game = Playthrough.OnFlatMap();
        // The expected error is announced before the battle starts, since the behaviour logs it as
        // soon as it is tried.
        game.Host.ExpectError("PossibleDirections is clear");
        var unit = game.Summon(Doing(new Kiting { Cooldown = 10 }), 0, 12);

        game.StartBattle().Frames(2);

        Assert.Null(unit.Doing);
    }

    [Fact]
    public void A_pursuer_stops_within_its_reach_and_a_locked_one_stays_put()
    {
        using var game = Playthrough.OnFlatMap();
        var (free, locked) = (game.Summon(Doing(Minds.Chase(4)), 0, 18), game.Summon(Doing(Minds.Chase(4)), 0, -18));
        locked.UnitPhysics.MoveAgent.IsLocked = true;

        game.StartBattle().Wait(4);

        // The free unit closes from 18 to just inside the Reach of 10 that its mind is given, and
        // goes no nearer.
        Assert.InRange(game.DistanceTo(free), 9.3f, 10);
        Assert.Equal(18, game.DistanceTo(locked), 0.05f);
    }

    [Fact]
    public void A_shoved_unit_soon_comes_to_rest()
    {
        using var game = Playthrough.OnFlatMap();
        var unit = game.Summon(Of(Enemy), 0, 5);

        unit.UnitPhysics.Rigidbody.Velocity = Vector3.Forward * 4;
        game.Wait(3);

        // Undamped, a speed of 4 would carry the unit 12 units in three seconds; it may slide only
        // 0.3 to 1.5.
        Assert.InRange(unit.Position.Z, 5.3f, 6.5f);
    }

    [Fact]
    public void A_flyer_curves_round_to_a_target_behind_it_and_flies_on_after_a_lock()
    {
        using var host = new HeadlessHost();
        var flyer = SceneObject.Create("Flyer");
        var mover = flyer.Add(new MoveAgentSpace { TransformRotator = flyer.Add(new TransformRotator { Speed = 2 }) });
        mover.SetSpeed(5);
        mover.MoveTo(new Vector3(1, 0, -20));

        host.Run(0.25f);
        var held = flyer.Position;
        // The target lies behind, yet the flyer has first gone forwards, which shows that it turns
        // in an arc instead of flipping round.
        Assert.True(held.Z > 0.5f);

        mover.IsLocked = true;
        host.Run(0.5f);
        Assert.Equal(held, flyer.Position);

        mover.IsLocked = false;
        host.RunUntil(() => Vector3.Distance(flyer.Position, mover.TargetPosition) < 1, within: 6);
    }
}
