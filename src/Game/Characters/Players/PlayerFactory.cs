/*
 * Spawns the player's template at the dummy, makes a tagged entity with its unit and camera
 * target, and ties the two together before filling the health from the config's stats.
 */
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Core.Stats;

namespace Brindlecove.Game.Characters.Players;

public static class PlayerFactory
{
    /// <summary>Makes the player in the running mode's world, standing and facing as the dummy does.</summary>
    public static Player CreatePlayer(PlayerConfig playerConfig, SceneObject spawnDummy)
    {
        // Checked before the spawn, so that a failure leaves no figure without an entity.
        var world = Facade.SharedData?.World ?? throw new InvalidOperationException("No mode is running.");
        var root = playerConfig.PlayerPrefab.Spawn(spawnDummy.Position, spawnDummy.Rotation);
        var player = root.Require<Player>();
        player.PlayerConfig = playerConfig;

        var entity = world.AddNew<ControlledByPlayer>();
        entity.Set(new Unit { Player = player, Transform = root }).Set(new CameraTarget(root));
        EcsFactory.RegisterInEcs(root, entity);
        // The cast drops any fraction: 120.9 becomes 120.
        root.Require<Health>().Init((int)playerConfig.StatsData.CreateStats().GetValue(StatType.Hp));
        return player;
    }
}
