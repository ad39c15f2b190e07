/*
 * Plays the arena map to check its pacing and its layout: the fight waits for the player, the
 * first blows are survivable, and the fort can be reached on every level. The tests share no
 * state; each starts the map afresh and steers the player through Playthrough. The heights come
 * from Fort, so a change to the fort's storeys carries over to the places tested here.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Maps;
using Brindlecove.Content.Maps.Arena;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Navigation;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Tests.AI;

namespace Brindlecove.Game.Tests.Maps;

public sealed class ArenaTests
{
    [Fact]
    public void Nothing_happens_until_the_player_leaves_the_camp_and_then_the_knights_meet_the_sentries()
    {
        using var game = Playthrough.Start(MapList.Arena);
        var everything = game.Wait(0.2f).World.With<RefComponent<Health>>().ToList();

        game.Wait(5);
        Assert.True(game.IsBattleOn);
        // The battle already counts as on here, so untouched health, not the battle flag, shows
        // that the sides are still waiting.
        Assert.All(everything, thing => Assert.True(thing.IsValid && thing.Ref<Health>().IsFullHp));

        game.WalkTo(new Vector3(0, 0, -58));
        game.WaitUntil(() => game.Reports("Monster killed").Any(), within: 25);
    }

    [Fact]
    public void A_newcomer_who_walks_up_to_the_gate_and_only_looks_round_is_still_standing_well_after_the_first_blow()
    {
        using var game = Playthrough.Start(MapList.Arena);
        game.WalkTo(new Vector3(0, 0, -40)).WaitUntil(() => game.PlayerHp < 100, within: 10);

        // Sixteen turns of 45 degrees make two full circles in 8 seconds, without a step or a
        // shot.
        for (var turns = 0; turns < 16; turns++)
            game.Look(right: 45).Wait(0.5f);

        Assert.True(game.HasPlayer && game.PlayerHp > 0);
    }

    [Fact]
    public void There_is_a_way_from_the_camp_to_every_level()
    {
        using var game = Playthrough.Start(MapList.Arena);
        var area = Assert.IsType<WalkableArea>(WalkableArea.Near(Vector3.Zero));
        Vector3[] places =
        [
            new(0, Fort.TerraceHeight, 31),
            new(0, Fort.RampartHeight, -22.5f),
            new(27, Fort.RampartHeight, 0),
            new(-22, Fort.RampartHeight, 38),
            new(0, Fort.RoofHeight, 27),
            new(0, 0, 46),
        ];

        Assert.All(places, place => Assert.True(area.FindPath(ArenaScene.Spawn.Position, place, [])));
    }

    [Fact]
    public void A_brawler_climbs_from_the_terrace_to_a_player_on_the_roof_of_the_keep()
    {
        using var game = Playthrough.Start(MapList.Arena);
        // With the map's own creatures gone, only the brawler can hurt the player. It is summoned
        // after this loop, which would otherwise remove it as well.
        foreach (var defender in game.Wait(0.1f).World.With<ControlledByAIBrain>())
            defender.Set<GameObjectDestroy>();
        game.StandAt(new Spot(0, Fort.RoofHeight, 28));

        var brawler = game.Summon(Walkers.Brawler, 0, 14, Fort.TerraceHeight);
        game.WaitUntil(() => game.PlayerHp < 100, within: 30);

        Assert.Equal(Fort.RoofHeight, brawler.Position.Y, 0.1f);
        // Full health shows that it came up by a real route and took no harm on the way.
        Assert.Equal(Minds.Brawler.Hp, brawler.Hp);
    }
}
