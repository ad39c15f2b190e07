/*
 * Checks damage from collisions, falls, the zone below the map and mines. Props are put on a flat
 * map, set moving or left to fall, and judged after a wait by whether they are still valid and by
 * Lost, the health they are missing. Marker components such as IgnoreFloorCollisionDamage and
 * IsBusy switch single rules off, and tests compare objects with and without them.
 */
using Brindlecove.Content.Props;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Core.Placing;

namespace Brindlecove.Game.Tests.Characters.Damage;

public sealed class ImpactTests
{
    [Fact]
    public void The_lighter_of_two_bodies_is_hurt_the_more_less_the_barrier()
    {
        // Round settings keep the sums simple: no scaling, and 5 taken off each loss.
        var plain = new Setup { Tune = settings => settings with { PhysicsDamageMod = 1, PhysicsDamageBarrier = 5 } };
        using var game = Playthrough.OnFlatMap(setup: plain);
        // High above the floor and without gravity, so the blocks touch nothing but each other.
        var (light, heavy) = (game.Put(Floating(10), new(0, 9, 5)), game.Put(Floating(40), new(0, 9, 7)));

        light.SceneObject.Require<Body>().Velocity = Vector3.Forward * 10;
        game.Wait(0.3f);

        // Before the barrier the losses are 50 and 12.5. That is four to one, the inverse of the
        // masses 10 and 40.
        Assert.Equal(45, Lost(light), 0.1);
        Assert.Equal(7.5, Lost(heavy), 0.1);

        static Template Floating(float mass) =>
            Recipes.Prop(
                "block",
                "Block",
                Shelf.Crates,
                Stuff.Stone,
                block =>
                {
                    block.Add<BoxCollider>();
                    block.Add(new Body { Mass = mass, UsesGravity = false });
                }
            );
    }

    [Fact]
    public void No_prop_breaks_by_being_dropped_from_the_height_of_a_table()
    {
        using var game = Playthrough.OnFlatMap();
        // Takes the catalogue entries that have an ImpactNoise, so a new prop of that kind is
        // tested without being named here. They stand ten to a row, 12 metres apart, so that they
        // do not knock into one another.
        var props = CatalogueList
            .Entries.Where(entry => entry.Prototype.Find<ImpactNoise>() is not null)
            .Select((prop, i) => game.Put(prop, new(i % 10 * 12 - 60, 1.2f, i / 10 * 12 - 90)))
            .ToList();

        game.Wait(1.5f);

        Assert.Equal(props.Count, props.Count(prop => prop.IsValid));
    }

    /// <summary>
    /// The same 15 metre fall appears twice, so the immunity is the one thing that can explain the
    /// different outcome.
    /// </summary>
    [Theory]
    [InlineData(6, false, true)]
    [InlineData(15, false, false)]
    [InlineData(15, true, true)]
    public void A_crate_survives_a_short_fall_and_a_long_one_only_if_floors_cannot_hurt_it(
        float height,
        bool isImmune,
        bool survives
    )
    {
        using var game = Playthrough.OnFlatMap();
        var immune = Crates.Crate.Variant("Immune crate", crate => crate.Add<IgnoreFloorCollisionDamage>());
        var crate = game.Put(isImmune ? immune : Crates.Crate, new(0, height, 5));

        game.Wait(2.5f);

        // Validity is tested first, because Lost reads Health, which a destroyed crate no longer
        // offers. A survivor must be unhurt as well as present.
        Assert.Equal(survives, crate.IsValid && Lost(crate) == 0);
        Assert.Equal(survives, crate.IsValid);
    }

    [Fact]
    public void Running_through_crates_breaks_none_and_one_hurled_at_the_player_hurts_neither()
    {
        using var game = Playthrough.OnFlatMap();
        // Starts behind the player and flies forward into their back.
        var hurled = game.Put(Crates.Crate, new(0, 0.8f, -2));
        hurled.SceneObject.Require<Body>().Velocity = Vector3.Forward * 30;
        game.Frames(4);
        Assert.Equal((0f, 0f), (Lost(hurled), Lost(game.Player.EcsEntity)));

        // Placed relative to where the player stands now, since the hurled crate may have pushed
        // them.
        var row = Enumerable
            .Range(0, 3)
            .Select(i => game.Put(Crates.Crate, game.Position + new Vector3(0, 0, 5 + i * 1.5f)))
            .ToList();
        game.Press(Control.Run).Hold(Control.Forward, seconds: 1.5f);
        Assert.All(row, crate => Assert.True(crate.IsValid));
    }

    [Fact]
    public void What_falls_off_the_map_is_removed_unless_it_ignores_the_zone()
    {
        using var game = Playthrough.OnFlatMap();
        // Both crates start below the floor, so they fall on without landing; the marker is what
        // sets them apart.
        var lost = game.Put(Crates.Crate, new(0, -18, 0));
        var spared = game.Put(
            Crates.Crate.Variant("Spared crate", crate => crate.Add<IgnoreDestroyZone>()),
            new(5, -18, 0)
        );

        game.Wait(1.5f);

        Assert.Equal((false, true), (lost.IsValid, spared.IsValid));
    }

    [Fact]
    public void A_mine_lets_the_floor_and_a_held_crate_be_but_not_the_player()
    {
        using var game = Playthrough.OnFlatMap();
        var mine = game.Put(Explosives.Mine, new(0, 0.1f, 5));
        // IsBusy marks the crate as held. It stands beside the mine, where it would otherwise
        // count as a trigger.
        game.Put(Crates.Crate, new(1, 0, 5)).Set<IsBusy>();
        game.Wait(0.5f);
        Assert.True(mine.IsValid);

        // Walks the player towards the mine. That it then goes off shows it was armed during the
        // wait above, not merely inert.
        game.Hold(Control.Forward, seconds: 0.7f);

        Assert.False(mine.IsValid);
        Assert.True(Lost(game.Player.EcsEntity) > 0);
    }

    /// <summary>
    /// Missing health. The entity must still be valid and have a Health.
    /// </summary>
    private static float Lost(Entity entity) => entity.Ref<Health>().MaxHp - entity.Ref<Health>().CurrentHp;
}
