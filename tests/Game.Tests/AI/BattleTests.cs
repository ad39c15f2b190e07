/*
 * Checks when a battle starts and stops, that a unit gets a single entity however it arrives, and
 * how a unit chooses its target. The tests change the world through units, entities and
 * components, then play a few frames so that the game can respond before they look. Most of the
 * cases turn on exact distances or on the side a unit belongs to.
 */
using Brindlecove.Game.AI.Battles;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.AI.Units;
using static Brindlecove.Game.Tests.AI.TestUnits;

namespace Brindlecove.Game.Tests.AI;

public sealed class BattleTests
{
    private static readonly Template Ally = Of(Enemy with { Side = BattleSide.Allies });

    [Fact]
    public void A_fight_needs_a_unit_and_ends_with_the_last()
    {
        using var game = Playthrough.OnFlatMap();
        Assert.False(game.StartBattle().IsBattleOn);

        var unit = game.Summon(Of(Enemy), 0, 5);
        Assert.False(game.Wait(0.5f).IsBattleOn);

        // An entity with this component asks for a battle; the unit's arrival alone has not
        // started one.
        game.World.AddNew<TryStartBattleMode>();
        Assert.True(game.Wait(0.5f).IsBattleOn);

        game.Hurt(unit.EcsEntity, 100, DamageReason.Projectile).Frames(2);
        Assert.False(game.IsBattleOn);
        Assert.Contains("monster id=Test unit, source=Projectile", Assert.Single(game.Reports("Monster killed")));
    }

    [Fact]
    public void On_a_battle_map_the_fight_is_always_on()
    {
        var map = new MapConfig
        {
            SceneName = "Pit",
            Title = "Pit",
            BattleModeAtStart = true,
        };
        // The map has no units and StartBattle is not called, so the flag in its config is what
        // keeps the battle on.
        using var game = Playthrough.Start(map, new Setup { ExtraMaps = [(map, FlatMap.Build)] });

        Assert.True(game.Frames(5).IsBattleOn);
    }

    [Fact]
    public void A_unit_is_one_entity_whether_it_came_with_the_map_or_was_asked_for()
    {
        using var game = Playthrough.OnFlatMap(scene => scene.Place(Of(Enemy), new Vector3(0, 0, 5)));
        // The other way in: a spawn request, where the first unit was placed while the map was
        // built.
        game.World.AddNew(new SpawnUnitData(Ally.Read<UnitObject>(), new Vector3(3, 0, 5), Quaternion.Identity));
        game.Frames(3);

        Assert.Equal(2, game.World.With<RefComponent<UnitObject>>().Count);
        // Equal counts show that neither unit was registered twice and that both got a brain.
        Assert.Equal(2, game.World.With<RefComponent<UnitObject>, ControlledByAIBrain>().Count);
    }

    [Fact]
    public void A_unit_takes_the_nearest_foe_it_notices_and_keeps_it_at_a_tie()
    {
        using var game = Playthrough.OnFlatMap();
        var unit = game.Summon(Of(Enemy), 0, 30);
        game.Summon(Of(Enemy), 2, 30);
        game.StartBattle();
        // Its neighbour is on the same side and the player, thirty metres off, is too far to be
        // noticed.
        Assert.False(unit.Target.IsValid);

        var early = game.Summon(Ally, -16, 30);
        var late = game.Summon(Ally, 12, 30);
        // Twelve metres beats sixteen, although the other foe was summoned first.
        Assert.Equal(late.EcsEntity, unit.Target);
        Assert.False(unit.EcsEntity.Has<CanAttack>());

        game.Wait(1);
        // Mirrors the position of the current target, so both foes are twelve metres away and the
        // unit must not switch.
        early.SceneObject.Position = late.Position with { X = -12 };
        game.Frames(2);
        Assert.Equal(late.EcsEntity, unit.Target);

        // Nine metres against twelve: now strictly nearer, and also close enough for CanAttack.
        early.SceneObject.Position = late.Position with { X = -9 };
        game.Frames(2);
        Assert.Equal(early.EcsEntity, unit.Target);
        Assert.True(unit.EcsEntity.Has<CanAttack>());
    }

    [Fact]
    public void A_unit_lets_a_hidden_player_go_and_takes_what_has_joined_that_side()
    {
        using var game = Playthrough.OnFlatMap();
        var unit = game.Summon(Of(Enemy), 0, 5);
        var vehicle = game.Summon(Of(Enemy with { Side = BattleSide.Environment }), 0, 15).EcsEntity;
        game.StartBattle();
        Assert.Equal(game.Player.EcsEntity, unit.Target);

        game.Player.EcsEntity.Set<DisableTarget>();
        game.Frames(1);
        // The vehicle is there all along but belongs to the Environment side, so it is not yet a
        // target.
        Assert.False(unit.Target.IsValid);

        vehicle.Set(new ReplaceTargetSide(BattleSide.Player));
        game.Frames(1);
        Assert.Equal(vehicle, unit.Target);
    }
}
