/*
 * Empties the queue of reward events in one run, then sends a single message for the whole batch,
 * so that listening views redraw once everything has been given.
 */
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.UI.Messages;

namespace Brindlecove.Game.Progression.Rewards;

public readonly record struct GiveRewardEvent(RewardData Data);

/// <summary>Performs each queued reward once, in order, those that the rewards themselves queue included.</summary>
public sealed class RewardSystem : EcsSystem
{
    protected override void Run()
    {
        var requests = World.With<GiveRewardEvent>();
        if (!requests.HasAny)
            return;

        while (requests.TryGetFirstEntity(out var request))
        {
            var reward = request.Get<GiveRewardEvent>().Data;
            // Deleted before the reward runs, because the loop takes the first request each time
            // and would otherwise meet this one again.
            request.Delete();
            Guard.Run(reward, static reward => reward.GiveReward());
        }
        Messenger.Send<UIEvent_GiveReward>();
    }
}
