namespace Brindlecove.Game.Core.Entities;

/// <summary>
/// The entity and its object go at the end of this frame. The death reactions answer to this tag first, each unless its
/// own opt-out tag stands beside it.
/// </summary>
public struct GameObjectDestroy;

public struct DieWithoutDamage;

public struct DieWithoutEffect;

public struct DieWithoutRagdoll;

public struct DieWithoutDemolition;

public struct DisableDieSpawn;

public sealed class GameObjectDestroySystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<GameObjectDestroy>())
            EcsFactory.Destroy(entity);
    }
}
