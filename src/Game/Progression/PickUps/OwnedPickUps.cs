namespace Brindlecove.Game.Progression.PickUps;

/// <summary>The pick-up is off for the rest of the scene, because the player has all that it would give.</summary>
public struct WasCheckDisableByReward;

/// <summary>What is still to be put in the pick-up's place, should that be switched off.</summary>
public readonly record struct SpawnObjectDisablePickUpItem(Template? Prefab, SceneObject Dummy);

public sealed class SpawnObjectDisablePickUpItemComponent : AEcsComponent
{
    public Template? SpawnObjectPrefab { get; init; }

    public SceneObject SpawnDummy
    {
        get => field ?? SceneObject;
        init;
    }

    public override void InitEcs(Entity entity) =>
        entity.Set(new SpawnObjectDisablePickUpItem(SpawnObjectPrefab, SpawnDummy));
}

public sealed class DisablePickUpItemsByRewardSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<RefComponent<PickUpItem>>().Without<WasCheckDisableByReward>())
            if (entity.Ref<PickUpItem>().IsNeedDisable())
                entity.Set<WasCheckDisableByReward>().SceneObject.SetActive(false);
    }
}

public sealed class SpawnObjectDisablePickUpItemSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<SpawnObjectDisablePickUpItem, WasCheckDisableByReward>())
        {
            var (prefab, dummy) = entity.Get<SpawnObjectDisablePickUpItem>();
            entity.Del<SpawnObjectDisablePickUpItem>();
            if (prefab is not null && dummy.Exists())
                EcsFactory.CreateObject(prefab, World, dummy.Position, dummy.Rotation);
        }
    }
}
