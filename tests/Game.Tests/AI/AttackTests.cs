/*
 * Plays attacks out on a flat map and judges them by the player's hp, by the projectiles seen or
 * by the animator's state. The player starts at the origin with 100 hp, and a single hit here
 * takes 10. Doing gives a unit its behaviours, and the battle must be started before it uses them.
 * ShotsIn plays the game on by itself, so calls in a row watch consecutive stretches of time. Limb
 * lets a test choose the moment of impact itself.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Maps;
using Brindlecove.Game.AI.Attacks;
using Brindlecove.Game.Weapons.Projectiles;
using static Brindlecove.Game.Tests.AI.TestUnits;

namespace Brindlecove.Game.Tests.AI;

public sealed class AttackTests
{
    private static readonly SimpleAttack Swing = new() { AttackTriggerName = Cues.Attack, Cooldown = Mind.Seconds(2) };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_swing_hurts_once_at_its_strike_and_then_cools_down(float speed)
    {
        using var game = Playthrough.OnFlatMap();
        game.Summon(Doing(Swing with { AnimationAttackSpeedMultiplier = speed }), 0, 2);
        game.StartBattle();

        // WaitUntil returns the seconds it waited, so at double speed the strike is due in half of
        // FirstStrike.
        Assert.Equal(FirstStrike / speed, game.WaitUntil(() => game.PlayerHp < 100), 0.06f);
        Assert.Equal(90, game.PlayerHp);
        // Counted from the first hit: two seconds of cooldown, then the run-up to the next strike.
        // Speed shortens the run-up but not the cooldown.
        Assert.Equal(2 + FirstStrike / speed, game.WaitUntil(() => game.PlayerHp < 90), 0.06f);
    }

    [Fact]
    public void A_swing_at_one_who_has_stepped_out_of_reach_misses()
    {
        using var game = Playthrough.OnFlatMap();
        game.Summon(Doing(Swing), 0, 9);

        // The player is nine metres off when the swing begins and twelve metres off when it would
        // land.
        game.StartBattle().Wait(0.1f).StandAt(new Spot(0, 0, -3)).Wait(1);

        Assert.Equal(100, game.PlayerHp);
    }

    [Fact]
    public void A_shooter_needs_sight_then_turns_and_takes_aim_before_its_one_shot()
    {
        // The wall stands between the player at the origin and the shooter at z = 6, so there is
        // no line of sight until the player moves.
        using var game = Playthrough.OnFlatMap(scene => scene.AddBlock(new(-1.5f, 0, 2), new(1.5f, 3, 2.5f)));
        var unit = game.Summon(Doing(figure => [AimedShot(figure)]), 0, 6);
        Assert.Empty(ShotsIn(game.StartBattle(), seconds: 1.5f));

        // Level with the shooter on its +X side and clear of the wall, so a full turn towards the
        // player shows as Forward.X near 1.
        game.StandAt(new Spot(8, 0, 6));
        // Covers the turn and the half second of PrepareTime in AimedShot; a shot in this stretch
        // would mean that it skipped its aim.
        Assert.Empty(ShotsIn(game, seconds: 0.7f));
        Assert.True(unit.SceneObject.Forward.X > 0.99f);
        Assert.Single(ShotsIn(game, seconds: 1.5f));
        Assert.Equal(90, game.PlayerHp);
    }

    [Fact]
    public void A_shot_that_meets_a_friend_on_the_way_spares_it()
    {
        using var game = Playthrough.OnFlatMap();
        game.Summon(Doing(figure => [AimedShot(figure) with { DamageRadius = CreatureShots.Splash }]), 0, 8);
        // Halfway along the line of fire and a little to the side, so that the shot meets it
        // before the player.
        var friend = game.Summon(Of(Enemy), 0.2f, 4);

        Assert.Single(ShotsIn(game.StartBattle(), seconds: 2));
        Assert.Equal((100, 100), (friend.Hp, game.PlayerHp));
    }

    /// <summary>
    /// Signs are the X side on which a shot was first seen. A third shot comes back to the first
    /// muzzle, and a count of zero still fires once.
    /// </summary>
    [Theory]
    [InlineData(3, "+-+")]
    [InlineData(2, "+-")]
    [InlineData(0, "+")]
    public void A_volley_leaves_its_muzzles_in_turn(int count, string sides)
    {
        using var game = Playthrough.OnFlatMap();
        game.Summon(
            Doing(figure =>
                [
                    new SeveralRangeAttack(CreatureShots.Cinder)
                    {
                        AttackTriggerName = Cues.Attack,
                        ProjectileCount = count,
                        ProjectileDummies = figure.Muzzles,
                    },
                ]
            ),
            0,
            8
        );

        var shots = ShotsIn(game.StartBattle(), seconds: 2.5f);

        Assert.Equal(sides, string.Concat(shots.Select(from => from.X > 0 ? '+' : '-')));
    }

    [Fact]
    public void Sustained_fire_shoots_at_every_strike()
    {
        using var game = Playthrough.OnFlatMap();
        var fire = new SimpleAttack_BR { AttackTriggerName = Cues.Attack, ProjectilePrefab = CreatureShots.Cinder };
        game.Summon(Doing(figure => [fire with { ProjectileDummy = figure.Muzzles[0] }]), 0, 8);

        Assert.Equal(3, ShotsIn(game.StartBattle(), AttackSeconds).Count);
    }

    [Fact]
    public void A_striker_hurts_at_its_own_moment_and_only_while_in_reach()
    {
        using var game = Playthrough.OnFlatMap();
        var unit = game.Summon(Doing(new SpiderAttack()), 0, 8);
        var limb = unit.SceneObject.Add<Limb>();
        game.StartBattle();

        // The battle's start must already have made the unit call Limb.Attack; otherwise Impact is
        // null, nothing is invoked and the hp check below fails.
        limb.Impact?.Invoke();
        Assert.Equal(90, game.Frames(1).PlayerHp);

        // Thirteen metres from the unit instead of eight, so the same kind of impact must now do
        // nothing.
        game.StandAt(new Spot(0, 0, -5));
        limb.Impact?.Invoke();
        Assert.Equal(90, game.Frames(1).PlayerHp);
    }

    [Fact]
    public void A_new_trigger_takes_back_one_that_has_not_fired()
    {
        using var game = Playthrough.OnFlatMap();
        var view = game.Summon(Of(Enemy), 0, 5).UnitView;

        view.AnimatorHolder.SetTrigger(Cues.Attack);
        // Set before any frame is played, so the first trigger is still pending and has to be
        // withdrawn for the state to end up as Run.
        view.AnimatorHolder.SetTrigger(Cues.Run);
        game.Wait(0.3f);

        Assert.Equal(Cues.Run, view.Animator?.CurrentState());
    }

    private static RangeAttack AimedShot(Figure figure) =>
        new(CreatureShots.Fizzball)
        {
            PrepareTriggerName = Cues.Prepare,
            PrepareTime = Mind.Seconds(0.5f),
            AttackTriggerName = Cues.Attack,
            ProjectileDummy = figure.Muzzles[0],
            RaycastLayerMask = Minds.Cover,
        };

    /// <summary>Plays on, and tells where each new projectile was first seen.</summary>
    private static List<Vector3> ShotsIn(Playthrough game, float seconds)
    {
        // Starts empty at each call, so a projectile still in flight from an earlier call would be
        // counted again.
        var seen = new Dictionary<Entity, Vector3>();
        for (var time = 0f; time < seconds; time += Time.Step)
            foreach (var shot in game.Frames(1).World.With<Projectile>())
                seen.TryAdd(shot, shot.SceneObject.Position);
        // Nothing is removed, so the positions come out in order of appearance, which the volley
        // test reads as a string of sides.
        return [.. seen.Values];
    }

    private sealed class Limb : Component, IStriker
    {
        public Action? Impact { get; private set; }

        /// <summary>
        /// Keeps the damage callback for the test to invoke and drops onEnd, so the attack is not
        /// told that it has ended.
        /// </summary>
        public void Attack(SceneObject target, Action onDamage, Action onEnd) => Impact = onDamage;
    }
}
