using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Characters.Death;

/// <summary>What the object leaves behind: one of these, drawn by weight. An empty entry is a chance of nothing.</summary>
public sealed class DieSpawnObjectComponent : AEcsComponent<DieSpawnObjectComponent>
{
    public IReadOnlyList<WeightData<Template?>> SpawnPrefabWeightDatas { get; init; } = [];
    public Vector3 SpawnOffset { get; init; } = Vector3.Up;
}

public sealed class DieSpawnObjectSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (
            var entity in World
                .With<RefComponent<DieSpawnObjectComponent>, GameObjectDestroy>()
                .Without<DisableDieSpawn>()
        )
        {
            var dying = entity.Ref<DieSpawnObjectComponent>();
            if (WeightHelper.GetRandomByWeight(dying.SpawnPrefabWeightDatas)?.Value is { } heir)
                EcsFactory.CreateObject(
                    heir,
                    World,
                    dying.SceneObject.Position + dying.SpawnOffset,
                    Quaternion.Identity
                );
        }
    }
}
