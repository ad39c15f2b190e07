/*
 * Checks what a death sets off: blasts, fragments, effects and things left behind. Most tests kill
 * a prop with game.Hurt or GameObjectDestroy, let frames run and then search the stage for what
 * remains. A blast can kill further props, whose own blasts follow in later frames, so several
 * assertions depend on exactly how many frames have passed.
 */
using Brindlecove.Content.Effects;
using Brindlecove.Content.Maps.Yard;
using Brindlecove.Content.Props;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Breaking;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Death;
using Brindlecove.Game.Core.Catalogue;

namespace Brindlecove.Game.Tests.Characters.Death;

public sealed class DeathTests
{
    [Fact]
    public void A_barrels_blast_pushes_the_player_sets_off_the_next_barrel_and_shatters_both_kinds_of_breakable()
    {
        using var game = Playthrough.OnFlatMap();
        // The second barrel is 4 metres from the first. Crate and ice are about 3.6 metres from
        // the second and over 7 from the first, so the second blast has to be what breaks them.
        // The last crate is 7 metres from the second.
        var near = game.Put(Explosives.Barrel, new(0, 0, 4));
        var far = game.Put(Explosives.Barrel, new(0, 0, 8));
        var crate = game.Put(Crates.Crate, new(-2, 0, 11));
        var ice = game.Put(Breakables.IceBlock, new(2, 0, 11));
        var outOfReach = game.Put(Crates.Crate, new(0, 0, 15));

        game.Hurt(near, 15);
        // The chain moves on by steps: the first barrel is gone while the second still stands, and
        // a frame later the second is gone while the crate still stands.
        Assert.Equal((false, true), (near.IsValid, far.IsValid));
        game.Frames(1);
        Assert.Equal((false, true), (far.IsValid, crate.IsValid));
        game.Wait(0.5f);

        Assert.Equal((false, false, true), (crate.IsValid, ice.IsValid, outOfReach.IsValid));
        // Two barrels, the crate and the ice block.
        Assert.Equal(4, Stage.FindAll<CachedDestroyable>().Count);
        Assert.True(game.Position.Z < -3);
        // One full helping of damage: the second blast, 8 metres away, must not reach the player.
        Assert.Equal(100 - Blast.Medium.Damage, game.Player.EcsEntity.Ref<Health>().CurrentHp);
    }

    [Fact]
    public void The_yards_stacks_stand_until_one_barrel_brings_down_the_whole_chain()
    {
        // Two seconds for badly balanced stacks to show themselves by falling.
        using var game = Playthrough.Start(MapList.Yard).Wait(2);
        var props = Stage.FindAll<Destroyable>();
        // Finds barrels by their planned place, within 10 centimetres. One that has slipped is
        // missed here and shows up in the count below.
        var chain = props.FindAll(prop =>
            YardStacks.BarrelChain.Any(place => Vector3.Distance(place, prop.SceneObject.Position) < 0.1f)
        );
        Assert.All(
            props,
            prop =>
                Assert.True(
                    prop.EcsEntity.Ref<Health>().IsFullHp && prop.SceneObject.Require<Body>().Velocity.Length() < 0.05f
                )
        );
        Assert.Equal(YardStacks.BarrelChain.Count, chain.Count);

        game.Hurt(chain[0].EcsEntity, 15).Wait(0.5f);

        Assert.DoesNotContain(chain, barrel => barrel.Exists());
        // Besides the chain itself, at least 16 other props must break.
        Assert.True(props.Count(prop => !prop.Exists()) > chain.Count + 15);
    }

    /// <summary>
    /// The zero case shows that the push does not depend on damage being dealt.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(0)]
    public void A_blast_pushes_only_what_has_health_and_hurts_it_once_however_many_colliders_it_has(float damage)
    {
        using var game = Playthrough.OnFlatMap();
        var bomb = game.Put(Explosives.Barrel, new(0, 0, 20));
        bomb.Ref<DieDamageComponent>().Damage = damage;
        // The added sphere gives the crate a second collider. Counted twice, a damage of 10 would
        // leave 30 of its 50 health instead of 40.
        var victim = game.Put(
            Crates.LongCrate.Variant("Twofold", crate => crate.Add(new SphereCollider { Center = Vector3.Up })),
            new(0, 0, 22)
        );
        // As far from the bomb as the victim, 2 metres, so distance cannot be why it stays put.
        var lifeless = new Template("Ball", ball => ball.Add<SphereCollider>().SceneObject.Add<Body>()).Spawn(
            new Vector3(2, 0.5f, 20)
        );

        game.Hurt(bomb, 15).Frames(1);

        Assert.Equal(50 - damage, victim.Ref<Health>().CurrentHp);
        Assert.True(victim.SceneObject.Require<Body>().Velocity.Z > 5);
        // Vertical speed is left out, so falling or settling is not mistaken for a push.
        Assert.True(lifeless.Require<Body>().Velocity.Flat.Length() < 0.5f);
    }

    [Fact]
    public void A_killer_can_forbid_each_reaction()
    {
        using var game = Playthrough.OnFlatMap();
        // The box gets a blast that reaches the player 3 metres away, so without the markers below
        // every reaction would have something to do.
        var box = game.Put(
            Crates.SurpriseBox.Variant(
                "Trap",
                trap => trap.Add(new DieDamageComponent { Damage = 9, DamageRadius = 9 })
            ),
            new(0, 0, 3)
        );

        // GameObjectDestroy brings the end; the other four markers each turn off one reaction to
        // it.
        box.Set<GameObjectDestroy>()
            .Set<DieWithoutDamage>()
            .Set<DieWithoutEffect>()
            .Set<DisableDieSpawn>()
            .Set<DieWithoutDemolition>();
        game.Frames(2);

        Assert.True(game.Player.EcsEntity.Ref<Health>().IsFullHp);
        // Shows that the box is gone and that it left no heir.
        Assert.Empty(Stage.FindAll<ContentComponent>());
        Assert.Empty(Stage.FindAll<CachedDestroyable>());
        Assert.Empty(Stage.FindAll<ParticleEmitter>());
    }

    [Fact]
    public void A_surprise_box_leaves_one_thing_behind_which_is_part_of_the_world()
    {
        using var game = Playthrough.OnFlatMap();

        game.Hurt(game.Put(Crates.SurpriseBox, new(0, 0, 20)), 5).Wait(1);

        var heir = Assert.Single(Stage.FindAll<ContentComponent>());
        // The heir must be registered as an entity, not just stand in the scene.
        Assert.True(heir.EcsEntity.IsValid);
        // A box that left another box could go on without end.
        Assert.NotEqual("surprise_box", heir.Id);
    }

    [Fact]
    public void An_effect_goes_with_its_parent_and_one_whose_parent_is_gone_ends_with_its_lifetime()
    {
        using var game = Playthrough.OnFlatMap();
        var fire = new SpawnEffectData(PlumeEffects.Fire, LifeTime: 1);
        var crate = game.Put(Crates.Crate, new(0, 0, 5));
        // Both fires hang on the crate in the scene, but the second is given no parent entity, as
        // if that had already gone.
        EcsFactory.CreateSpawnEffect(fire, Vector3.Zero, Quaternion.Identity, crate.SceneObject, crate);
        EcsFactory.CreateSpawnEffect(fire, Vector3.Zero, Quaternion.Identity, crate.SceneObject, parentEntity: default);

        game.Frames(1);
        Assert.Equal(2, Stage.FindAll<LightPulse>().Count);
        game.Hurt(crate, 20);
        // The fire with a parent entity goes at once with the crate. The other outlives the object
        // it hung on and ends after its lifetime of one second.
        Assert.Single(Stage.FindAll<LightPulse>());
        game.Wait(1.1f);
        Assert.Empty(Stage.FindAll<LightPulse>());
    }
}
