/*
 * Plays hazards, spawners and props on a flat map and checks what they do to the things around
 * them. Most tests put objects at or near Ahead, let game time pass and then look at which
 * entities are still valid. Balloons and black holes that come from a weapon go through Shoot,
 * which raises the same kind of event with different impact data. The waits are part of the
 * checks, since many of them bound how quickly something has to happen.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Hazards;
using Brindlecove.Content.Props;
using Brindlecove.Content.Weapons;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Core.Placing;
using Brindlecove.Game.Weapons.Projectiles;
using Brindlecove.Game.World.Hazards;

namespace Brindlecove.Game.Tests.Hazards;

public sealed class HazardTests
{
    private static readonly Vector3 Ahead = new(0, 0, 10);

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(5, true)]
    public void Enough_balloons_shot_onto_a_crate_carry_it_off_and_vanish_with_it(int count, bool isLifted)
    {
        using var game = Playthrough.OnFlatMap(setup: new Setup { Tune = s => s with { BalloonMaxHeight = 12 } });
        var crate = game.Put(Crates.Crate, Ahead);
        var body = crate.SceneObject;

        // Each shot lands 0.08 beside the last, from -0.2 to 0.12 for five, so that every balloon
        // finds its own spot on the crate.
        for (var i = 0; i < count; i++)
            Shoot(
                game,
                new BalloonProjectileData(Balloons.All[i]),
                body.Position + new Vector3(i * 0.08f - 0.2f, 0.4f, -0.5f)
            );
        game.Wait(1.5f);
        Assert.Equal(count, game.World.With<RefComponent<Balloon>>().ToList().Count);
        // One balloon is too weak to lift the crate and two suffice. The lower ceiling set above
        // lets a lifted crate reach its end within the wait that follows.
        Assert.Equal(isLifted, body.Position.Y > 1.5f);

        game.Wait(6);
        Assert.Equal(isLifted, body.IsDestroyed);
    }

    [Fact]
    public void A_chain_of_balloons_goes_in_one_frame_with_its_load()
    {
        using var game = Playthrough.OnFlatMap(setup: new Setup { Tune = s => s with { BalloonMaxHeight = 8 } });
        Entity[] chain =
        [
            game.Put(Crates.Crate, Ahead),
            game.Put(Balloons.Red, Ahead + Vector3.Up * 2),
            game.Put(Balloons.Red, Ahead + Vector3.Up * 4),
        ];
        // Zip pairs each link with the next, so the first balloon is tied to the crate and the
        // second to the first balloon.
        foreach (var (load, balloon) in chain.Zip(chain.Skip(1)))
            balloon.Ref<Balloon>().TieTo(load.SceneObject.Require<Body>(), load.SceneObject.Position + Vector3.Up);

        // Waits for the topmost balloon alone. No frame passes before the check below, so the
        // crate and the lower balloon must have gone in that same frame.
        game.WaitUntil(() => !chain[^1].IsValid, within: 5);

        Assert.DoesNotContain(chain, link => link.IsValid);
    }

    [Fact]
    public void A_shot_opens_a_black_hole_that_spirals_a_barrel_in_without_a_blast_even_after_it_has_closed()
    {
        using var game = Playthrough.OnFlatMap();
        var barrel = game.Put(Explosives.Barrel, new(5, 0, 5)).SceneObject;
        Shoot(game, new BlackHoleProjectileData(BlackHoles.Passing, 2), new(0, 0, 5));
        var hole = Assert.Single(game.World.With<RefComponent<BlackHole>>().ToList());
        var center = hole.SceneObject.Position;
        Assert.Equal(2, center.Y, 0.1f);
        // The hole is removed straight away, so the barrel's whole journey happens after it has
        // closed.
        EcsFactory.Destroy(hole);

        var (turned, last) = (0f, barrel.Position - center);
        game.WaitUntil(() =>
        {
            // A destroyed barrel repeats its last offset and so adds an angle of 0. The angles are
            // measured on the ground plane, frame by frame, because one angle between start and
            // end could not show more than half a turn.
            var now = barrel.IsDestroyed ? last : barrel.Position - center;
            (turned, last) = (turned + Vector3.Angle(last.Flat, now.Flat), now);
            return barrel.IsDestroyed;
        });

        // The barrel has to circle the centre by 150 to 720 degrees, so neither a straight pull
        // nor endless orbiting passes.
        Assert.InRange(turned, 150, 720);
        Assert.InRange(barrel.LocalScale.X, 0.1f, 0.35f);
        // Full health a few frames later shows that the barrel vanished without its explosion.
        Assert.True(game.Frames(3).Shared.PlayerEntity.Ref<Health>().IsFullHp);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_placed_hole_takes_a_foe_and_unless_it_is_picky_a_crate(bool isPicky)
    {
        using var game = Playthrough.OnFlatMap();
        // Crate and foe start 4 units from the hole on opposite sides, so distance cannot explain
        // why a picky hole spares the crate.
        var crate = game.Put(Crates.Crate, Ahead + Vector3.Left * 4);
        var foe = game.Summon(Walkers.Brawler, 4, 10).EcsEntity;

        game.Choose(isPicky ? BlackHoles.Picky : BlackHoles.Plain).PlaceCopy(Ahead);
        game.Wait(3.5f);

        Assert.Equal((false, isPicky), (foe.IsValid, crate.IsValid));
    }

    [Fact]
    public void The_shredder_swallows_what_lands_on_its_tongue_and_blows_out_confetti_for_each()
    {
        using var game = Playthrough.OnFlatMap();
        var shredder = game.Put(Shredder.Template, Ahead).Ref<MeatGrinder>();
        // Stands beside the shredder, not in front of it, and so must survive the meal.
        var bystander = game.Put(Crates.Crate, Ahead + Vector3.Right * 2);
        Entity[] meal =
        [
            game.Put(Crates.Crate, Ahead + new Vector3(-0.55f, 0, 2)),
            game.Put(Walkers.Dummy, Ahead + new Vector3(0.55f, 0, 2)),
        ];

        game.Wait(0.2f);
        Assert.True(shredder.Process);
        game.WaitUntil(() => !shredder.Process, within: 3);
        game.Frames(1);

        Assert.DoesNotContain(meal, thing => thing.IsValid);
        Assert.True(bystander.IsValid);
        // One child for each thing eaten, so the crate and the dummy leave two.
        Assert.Equal(2, shredder.EndProcessEffectDummy.Children.Count);
    }

    [Fact]
    public void A_shredder_that_is_deleted_in_mid_meal_leaves_nothing_hanging_in_the_air()
    {
        using var game = Playthrough.OnFlatMap();
        var shredder = game.Put(Shredder.Template, Ahead);
        var crate = game.Put(Crates.Crate, Ahead + Vector3.Forward * 2);

        // Long enough for the meal to have begun but not to have ended, so the crate is in the
        // shredder's grip when its owner goes. It must then go too.
        game.Wait(0.2f);
        EcsFactory.Destroy(shredder);
        game.Frames(2);

        Assert.False(crate.IsValid);
    }

    [Fact]
    public void A_player_who_walks_into_the_shredder_is_eaten()
    {
        using var game = Playthrough.OnFlatMap();
        // Things are swallowed on the shredder's forward side, so half a turn points that side at
        // the approaching player.
        game.Put(Shredder.Template, new(0, 0, 5)).SceneObject.Euler = new Vector3(0, 180, 0);

        game.Press(Control.Forward).WaitUntil(() => !game.HasPlayer, within: 4);
    }

    [Fact]
    public void The_dispenser_fills_its_free_doorsteps_stops_at_its_limit_and_replaces_what_goes()
    {
        using var game = Playthrough.OnFlatMap();
        var spawner = game.Put(Spawners.Dispenser, Ahead).Ref<ObjectSpawner>();
        var made = new List<SceneObject>();
        spawner.Spawned += made.Add;

        game.Wait(6.2f);
        Assert.InRange(made.Count, 3, 5);

        // Once a second everything made so far is moved to a row out of the way, 3 units apart.
        // Without this the doorsteps would stay occupied and the limit would not be reached.
        for (var second = 0; second < 18; second++, game.Wait(1))
        for (var i = 0; i < made.Count; i++)
            made[i].Position = new Vector3(i * 3, 0, -10);
        Assert.Equal(spawner.MaxSpawnCount, game.World.With<ObjectPlayerTouched>().ToList().Count);

        EcsFactory.DestroyForObjectPlaceHelper(made[0]);
        game.Wait(0.6f);
        // The list keeps the destroyed object, so one replacement brings it to one more than the
        // limit.
        Assert.Equal(spawner.MaxSpawnCount + 1, made.Count);
    }

    [Fact]
    public void The_tent_sends_out_foes_only_in_a_battle_and_wears_out_by_it()
    {
        using var game = Playthrough.OnFlatMap();
        var tent = game.Put(Spawners.Den, Ahead).Ref<Health>();
        // ObjectPlayerTouched tells the tent's foes from the dummy summoned below, which must not
        // match.
        var foes = game.World.With<RefComponent<UnitObject>, ObjectPlayerTouched>();
        game.Summon(Walkers.Dummy, 20, 0);

        game.Wait(6);
        Assert.False(foes.HasAny);

        game.StartBattle().WaitUntil(() => foes.HasAny, within: 6);
        // The wait ends with the first foe, so the loss of 25 is the price of one.
        Assert.Equal(tent.MaxHp - 25, tent.CurrentHp);
    }

    [Fact]
    public void The_gramophone_starts_when_it_is_put_down_and_only_then()
    {
        using var game = Playthrough.OnFlatMap();
        var tune = game.Choose(Gramophone.Template).AimAt(Ahead).TakeCopy().Require<SoundSource>();
        Assert.False(tune.IsPlaying);

        game.Release(Control.Place).Frames(3);
        Assert.True(tune.IsPlaying);

        // Stopping it by hand shows that the start happens once on placing and is not repeated in
        // later frames.
        tune.Stop();
        game.Frames(3);
        Assert.False(tune.IsPlaying);
    }

    private static void Shoot(Playthrough game, ProjectileData impact, Vector3 at)
    {
        // The projectile leaves from the camera, so nothing may stand between it and the target.
        // At 200 units a second the wait below covers 24 units, and a target farther off would not
        // yet be hit when this returns.
        var from = game.View.Position;
        game.Shared.EventsBus.Raise(
            new SpawnProjectileEvent
            {
                Prefab = Bullets.Round,
                Data = impact,
                StartPosition = from,
                StartVelocity = (at - from).Normalized * 200,
                LifeTime = 1,
            }
        );
        game.Wait(0.12f);
    }
}
