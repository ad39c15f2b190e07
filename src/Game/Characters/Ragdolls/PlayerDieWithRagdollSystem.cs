using Brindlecove.Engine.Cameras;
using Brindlecove.Game.Characters.Players;

namespace Brindlecove.Game.Characters.Ragdolls;

/// <summary>Leaves a body where the player died, until there is a player again.</summary>
/// <param name="dieCamera">Watches the body meanwhile, in a mode that has such a camera.</param>
public sealed class PlayerDieWithRagdollSystem(VirtualCamera? dieCamera = null) : EcsSystem
{
    private const int WatchingPriority = 100;

    private Entity _playerRagdollEntity;

    protected override void Run()
    {
        if (_playerRagdollEntity.IsValid && World.With<ControlledByPlayer>().HasAny)
        {
            dieCamera?.Priority = 0;
            _playerRagdollEntity.Set<GameObjectDestroy>();
        }

        foreach (var dying in World.With<RefComponent<Player>, GameObjectDestroy>())
        {
            SpawnPlayerRagdoll(dying.Ref<Player>());
            break;
        }
    }

    private void SpawnPlayerRagdoll(Player player)
    {
        if (player.PlayerConfig?.PlayerRagdollPrefab is not { } template)
            return;

        var body = template.Spawn(player.SceneObject.Position, player.SceneObject.Rotation);
        _playerRagdollEntity = EcsFactory.RegisterInEcs(body, World);
        if (dieCamera is not null)
            (dieCamera.Follow, dieCamera.LookAt, dieCamera.Priority) = (body, body, WatchingPriority);
    }
}
