/*
 * Plays out encounters with the game's own creatures, on a flat map with or without added blocks
 * and in the Yard. Tests summon a creature directly or take it from the menu, then act as the
 * player would or deal damage with Hurt. Time passes through Wait, Frames and WaitUntil; where a
 * test closes with WaitUntil, reaching that state within the limit is what it checks. The last two
 * tests put whole armies against each other.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Maps;
using Brindlecove.Content.Maps.Yard;
using Brindlecove.Content.Settings;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.AI.Pets;
using Brindlecove.Game.AI.Resting;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Core.Placing;

namespace Brindlecove.Game.Tests.AI;

/// <summary>The creatures of the spawn menu, as a player meets them.</summary>
public sealed class CreaturePlaythroughs
{
    [Fact]
    public void A_brawler_waits_for_the_fight_then_comes_round_a_wall_and_up_the_stairs()
    {
        using var game = Playthrough.OnFlatMap(scene =>
        {
            // A wall across the straight way from the brawler at z = 14 to the player, twelve
            // metres wide, so it has to walk round.
            scene.AddBlock(new(-6, 0, 10), new(6, 3, 10.5f));
            scene.AddBlock(new(-3, 0, -13), new(3, 2.4f, -7));
            // Seven overlapping blocks form the stairs: step 1 is 0.3 high and reaches x = 8.6,
            // step 7 is 2.1 high and reaches x = 3.8. The platform at 2.4 is the last rise.
            for (var step = 1; step < 8; step++)
                scene.AddBlock(new(3, 0, -12), new(3 + (8 - step) * 0.8f, step * 0.3f, -9));
        });
        var brawler = game.Summon(Walkers.Brawler, 0, 14);
        game.StandAt(new Spot(-1, 2.4f, -10)).Wait(1);
        // Before the battle it must not move, though it has had a second to do so.
        Assert.Equal(14, brawler.Position.Z, 0.01f);

        game.StartBattle().WaitUntil(() => game.PlayerHp < 100, within: 20);

        // Standing at the height of the platform proves that it came up the stairs and did not
        // strike from below.
        Assert.Equal(2.4f, brawler.Position.Y, 0.1f);
        Assert.Equal(Minds.Brawler.Hp, brawler.Hp);
    }

    [Fact]
    public void A_brawler_from_the_menu_stands_until_a_shot_and_its_death_is_reported()
    {
        using var game = Playthrough.OnFlatMap();
        var brawler = game.Choose(Walkers.Brawler).PlaceCopy(at: new Vector3(0, 0, 9)).Require<UnitObject>();
        var distance = game.Wait(0.5f).DistanceTo(brawler);
        // Holding a gun is not enough to start the fight; the distance has to stay the same for a
        // further second.
        Assert.Equal(distance, game.Equip(Guns.Rifle).Wait(1).DistanceTo(brawler), 0.01f);

        // Turned sixty degrees away, so the shot misses the brawler and it is the firing itself
        // that sets it off.
        game.Look(right: 60).Tap(Control.Fire).WaitUntil(() => game.PlayerHp < 100, within: 5);
        // Stops as soon as the brawler is gone; the limit of twenty bursts keeps a brawler that
        // will not die from looping for ever.
        for (var burst = 0; burst < 20 && brawler.Exists(); burst++)
            game.AimAt(brawler).Hold(Control.Fire, 0.2f);

        Assert.Contains("source=Projectile", Assert.Single(game.Frames(2).Reports("Monster killed")));
    }

    [Fact]
    public void The_dummies_of_the_yard_stroll_within_their_zone_and_come_to_no_harm()
    {
        using var game = Playthrough.Start(MapList.Yard).Frames(2);
        // Picked by where they stand after two frames, and kept in one order so that starts[i]
        // belongs to strollers[i].
        var strollers = Stage.FindAll<UnitObject>().FindAll(unit => YardResidents.Promenade.Contains(unit.Position));
        var starts = strollers.ConvertAll(unit => unit.Position);

        game.Wait(15);

        Assert.NotEmpty(strollers);
        Assert.All(strollers, (unit, i) => Assert.True(Vector3.Distance(starts[i], unit.Position) > 0.5f));
        // Allows a metre beyond the edge of the zone.
        Assert.All(strollers, unit => Assert.True(YardResidents.Promenade.Grown(1).Contains(unit.Position)));
        Assert.All(strollers, unit => Assert.Equal(Minds.Dummy.Hp, unit.Hp));
    }

    [Fact]
    public void A_brawler_carried_from_the_menu_into_a_fight_hangs_quiet_until_it_is_put_down()
    {
        using var game = Playthrough.OnFlatMap();
        var brawler = game.Choose(Walkers.Brawler).TakeCopy().Require<UnitObject>();
        game.StartBattle();
        var hp = game.PlayerHp;

        // Held 1.8 metres from the player, so distance is not what keeps it quiet for two seconds.
        game.AimTheArcAt(new Vector3(0, 0, 1.8f)).Wait(2);
        Assert.Equal(hp, game.PlayerHp);
        Assert.Null(brawler.Doing);
        Assert.True(brawler.EcsEntity.Has<IsPickUp>());

        // Letting go is the one thing that changes, and the brawler then attacks.
        game.Release(Control.Place).WaitUntil(() => game.PlayerHp < hp, within: 4);
    }

    [Fact]
    public void A_brawler_that_is_nearly_done_for_gets_its_breath_back_once()
    {
        using var game = Playthrough.OnFlatMap();
        var brawler = game.Summon(Walkers.Brawler, 0, 1.8f);

        // The blow brings it low, and the wait lasts until it has healed itself to 65 or more.
        game.StartBattle().Hurt(brawler.EcsEntity, 70).WaitUntil(() => brawler.Hp >= 65, within: 5);
        // Takes it down to exactly 10 hp; a second healing within four seconds would show as more.
        game.Frames(2).Hurt(brawler.EcsEntity, brawler.Hp - 10).Wait(4);

        Assert.Equal(10, brawler.Hp);
    }

    [Fact]
    public void A_shooter_backs_off_between_its_shots()
    {
        using var game = Playthrough.OnFlatMap();
        var shooter = game.Summon(Walkers.Shooter, 0, 3);

        game.StartBattle().Wait(12);

        // It began three metres away, so it has retreated, and the lost hp shows that it kept
        // hitting meanwhile.
        Assert.InRange(game.DistanceTo(shooter), 8, 17);
        Assert.InRange(game.PlayerHp, 40, 80);
    }

    [Fact]
    public void A_hurt_volleyer_turns_to_stone_mends_and_fires_on()
    {
        using var game = Playthrough.OnFlatMap();
        var volleyer = game.Summon(Walkers.Volleyer, 0, 8);
        // One mesh in the stone material is enough to count as stone.
        bool IsStone() => volleyer.SceneObject.FindAllInChildren<MeshRenderer>().Any(r => r.Material == Minds.Stone);

        game.StartBattle().Wait(2.5f);
        // Time for exactly one volley, with all of its shots hitting.
        Assert.Equal(100 - Minds.VolleyShots * Minds.Volleyer.Damage, game.PlayerHp);
        Assert.False(IsStone());

        game.Hurt(volleyer.EcsEntity, 120).WaitUntil(IsStone, within: 3);
        game.WaitUntil(() => volleyer.Doing is not StatueAIBehaviour, within: 3.1f);
        // Checked once the statue behaviour is over: it has mended while it was stone, and its own
        // materials are back.
        Assert.True(volleyer.Hp > 110 && !IsStone());

        var hp = game.PlayerHp;
        game.WaitUntil(() => game.PlayerHp < hp, within: 3);
    }

    [Fact]
    public void The_pet_comes_along_follows_catches_up_and_dies_with_the_player()
    {
        using var game = Playthrough.OnFlatMap(setup: new Setup { HasPets = true });
        var pet = Assert.Single(Stage.FindAll<Pet>()).SceneObject.Require<UnitObject>();

        game.WalkTo(new Vector3(0, 0, 12)).Wait(2);
        Assert.InRange(game.DistanceTo(pet), 1.5f, 3);

        // Puts the player more than fifty metres away at once, and the pet has half a second to be
        // near again.
        game.StandAt(new Spot(30, 0, -30)).Wait(0.5f);
        Assert.InRange(game.DistanceTo(pet), 1.5f, 3.1f);

        // Makes sure that a battle is on when the player dies, so the missing report below means
        // that the pet's end does not count as a kill.
        Assert.True(game.StartBattle().Wait(0.5f).IsBattleOn);
        game.Hurt(game.Player.EcsEntity, 1000).Frames(3);
        Assert.False(pet.Exists());
        Assert.Empty(game.Reports("Monster killed"));
    }

    [Fact]
    public void Coming_to_the_map_again_brings_the_pet_again_and_only_one()
    {
        using var game = Playthrough.OnFlatMap(setup: new Setup { HasPets = true });
        var first = Assert.Single(Stage.FindAll<Pet>());

        ProxyMap.LoadNewScene(Stage.ActiveScene.Name);
        game.WaitUntil(() => !ProxyMap.IsLoading);
        game.Frames(5);

        // A different instance shows that the pet was made anew, and Single that the former one
        // did not stay behind.
        Assert.NotSame(first, Assert.Single(Stage.FindAll<Pet>()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Twenty_against_twenty_fight_to_the_end_and_none_is_left_behind(bool inTheYard)
    {
        using var game = inTheYard
            ? Playthrough.Start(MapList.Yard)
            : Playthrough.OnFlatMap(scene => scene.AddBlock(new(-8, 0, 1.5f), new(8, 3, 2.5f)));
        // Takes the player out of the choice of targets, so that the enemies turn to the allies.
        game.Frames(2).Player.EcsEntity.Set<DisableTarget>();
        Template[] foes = [Walkers.Brawler, Walkers.Shooter, Walkers.Brawler, Walkers.Volleyer];
        var (allies, enemies) = (Ranks(_ => Walkers.Fighter, z: -6), Ranks(i => foes[i % foes.Length], z: 10));
        var yetToFight = allies.Concat(enemies).ToList();

        game.StartBattle();
        game.WaitUntil(
            () =>
            {
                // A unit leaves the list for good once it has had a foe in reach or has died;
                // whoever remains never got into the fight.
                yetToFight.RemoveAll(unit => !unit.Exists() || unit.EcsEntity.Has<CanAttack>());
                return !allies.Exists(unit => unit.Exists()) || !enemies.Exists(unit => unit.Exists());
            },
            within: 90
        );

        Assert.Empty(yetToFight);

        // Two rows of ten, 1.4 metres apart and centred on x = 0. Integer division picks the row:
        // i = 13 stands at x = -2.1 in the second row, 1.5 metres further along z.
        List<UnitObject> Ranks(Func<int, Template> kind, float z) =>
            [.. Enumerable.Range(0, 20).Select(i => game.Summon(kind(i), i % 10 * 1.4f - 6.3f, z + i / 10 * 1.5f))];
    }

    [Theory]
    [InlineData(12, 120, 600)]
    [InlineData(100, 600, 1200)]
    public void Armies_fight_on_making_under_a_kilobyte_of_garbage_a_frame(int perSide, int framesIn, int frames)
    {
        using var game = Playthrough.Battle(perSide);

        // The first seconds of it fill the spares that later shots and bursts take from.
        game.Frames(framesIn);
        // Counts what this thread allocates, so the frames have to be played on it for the figure
        // to mean anything.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(frames);

        // Shots, their sparks and the numbers over the hurt come and go all the time, each still an object with its
        // components.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / frames, 0, 1024);
    }
}
