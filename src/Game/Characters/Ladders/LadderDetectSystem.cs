using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Players;

namespace Brindlecove.Game.Characters.Ladders;

/// <summary>Puts the player on the ladder last touched, and takes the player off on leaving that one.</summary>
public sealed class LadderDetectSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var record in World.With<PhysicTriggerData>())
        {
            var touch = record.Get<PhysicTriggerData>();
            var player = touch.FirstEntity;
            if (!player.HasRef<Player>() || !touch.OtherEntity.TryRef<LadderComponent>(out var ladder))
                continue;

            if (touch.IsEnter)
                player.Set(new PlayerInLadder(ladder));
            else if (player.TryGet<PlayerInLadder>(out var climb) && climb.Ladder == ladder)
                player.Del<PlayerInLadder>();
        }
    }
}
