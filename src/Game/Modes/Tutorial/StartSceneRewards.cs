/*
 * Queues the rewards of each StartSceneRewards in the frame that carries WasLoadScene, so the
 * system has to run after TutorialModeAfterLoadSystem has registered the level's components and
 * before that marker is cleaned up.
 */
using Brindlecove.Game.Progression.Rewards;

namespace Brindlecove.Game.Modes.Tutorial;

/// <summary>The first actions of a level's script.</summary>
public sealed class StartSceneRewards : AEcsComponent<StartSceneRewards>
{
    public required IReadOnlyList<RewardData> Rewards { get; init; }
}

public sealed class StartSceneRewardsSystem : EcsSystem
{
    protected override void Run()
    {
        if (!World.With<WasLoadScene>().HasAny)
            return;
        foreach (var entity in World.With<RefComponent<StartSceneRewards>>())
            ProxyReward.AddEvents(entity.Ref<StartSceneRewards>().Rewards);
    }
}
