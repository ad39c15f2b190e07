/*
 * Fills both teams' spawn points at the start of a round. PlaceTeams shuffles each side's points,
 * puts the player on the first of their own and bots on others, then draws the enemy's number. A
 * living player is reused and a missing one created, while bots are new each round.
 */
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Weapons.Equipping;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Modes.BombRound;

// Who stands where when a round begins.
public sealed partial class BR_ScenarioSystem
{
    private GameType OtherSide => IsGuard ? GameType.BOMB : GameType.GUARD;

    private void PlaceTeams()
    {
        var ours = ShuffledSpawnPoints(Shared.GameType);
        PlacePlayer(ours[0]).EcsEntity.Set(new LockInput(IgnoreRotation: true));
        // The first point is the player's, so a side with 6 points has room for 5 bots at most. A
        // side needs at least one point.
        foreach (var point in ours.Skip(1).Take(Rand.Range(town.PlayerTeamBotsMin, town.PlayerTeamBotsMax)))
            SpawnBot(Shared.GameType, point, BattleSide.Allies, foes: [BattleSide.Enemies]).Set<Ally>();

        // The HUD shows this as the total, so the draw must not exceed the other side's spawn
        // points, where Take would stop short.
        Shared.EnemyCount = Rand.Range(town.EnemyTeamBotsMin, town.EnemyTeamBotsMax);
        foreach (var point in ShuffledSpawnPoints(OtherSide).Take(Shared.EnemyCount))
            SpawnBot(OtherSide, point, BattleSide.Enemies, foes: [BattleSide.Allies, BattleSide.Player]).Set<Enemy>();
    }

    private List<SceneObject> ShuffledSpawnPoints(GameType side) =>
        Helper.Shuffle(town.SpawnPoints.Where(point => point.Side == side).Select(point => point.SceneObject));

    // One who has lived through the last round keeps the weapons picked up in it.
    private Player PlacePlayer(SceneObject point)
    {
        if (Shared.Player is not { EcsEntity.IsValid: true } player)
            return Shared.Player = CreatePlayer(point);
        player.EcsEntity.Ref<Health>().Respawn();
        player.SceneObject.SetPose(point.Position, point.Rotation);
        // Without this the player would carry the speed of the last round into the new position.
        player.Movement.Momentum = player.Body.Velocity = Vector3.Zero;
        return player;
    }

    private Player CreatePlayer(SceneObject point)
    {
        var player = PlayerFactory.CreatePlayer(town.PlayerConfig, point);
        var (health, holder) = (player.EcsEntity.Ref<Health>(), player.EcsEntity.Ref<WeaponHolder>());
        health.SetView(Hud.PlayerHealth.HealthText);
        health.SetView(Hud.PlayerHealth.CurrentHealth);
        var weapon = IsGuard ? town.PlayerWeaponGuard : town.PlayerWeaponBomber;
        // Only a request: EquipWeaponSystem runs later in the frame and finds it there.
        World.AddNew(new AddWeapon(holder, weapon, weapon.AmmoCount, IgnoreAnimation: true));
        return player;
    }

    private Entity SpawnBot(GameType team, SceneObject point, BattleSide side, BattleSide[] foes)
    {
        var templates = team == GameType.GUARD ? town.Team1BotPrefabs : town.Team2BotPrefabs;
        var bot = EcsFactory.CreateObject(templates.Random(), World, point.Position, point.Rotation);
        var data = bot.Ref<UnitObject>().UnitData;
        bot.Ref<Targetable>().Side = side;
        // The foes follow the sides already listed in the bot's data.
        data.AttackPrioritySides = [.. data.AttackPrioritySides, .. foes];
        return bot;
    }
}
