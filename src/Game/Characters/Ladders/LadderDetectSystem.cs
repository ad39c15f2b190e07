using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.Characters.Movement;
using Brindlecove.Game.Characters.Players;

namespace Brindlecove.Game.Characters.Ladders;

/// <summary>Puts the player on the ladder last touched, and takes the player off on leaving that one.</summary>
public sealed class LadderDetectSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var record in World.With<PhysicTriggerData>())
            Follow(record.Get<PhysicTriggerData>());

        foreach (var player in World.With<PlayerAtLadder>().Without<PlayerInLadder>())
            TakeHoldAgain(player);
    }

    private static void Follow(PhysicTriggerData touch)
    {
        var player = touch.FirstEntity;
        if (!player.HasRef<Player>() || !touch.OtherEntity.TryRef<LadderComponent>(out var ladder))
            return;

        if (touch.IsEnter)
            player.Set(new PlayerAtLadder(ladder)).Set(new PlayerInLadder(ladder));
        else if (player.TryGet<PlayerAtLadder>(out var last) && last.Ladder == ladder)
            LeaveLadder(player);
    }

    private static void LeaveLadder(Entity player)
    {
        player.Del<PlayerAtLadder>();
        player.Del<PlayerInLadder>();
    }

    /// <summary>Whoever lets go lands at the foot without having left the trigger, and so never enters it anew.</summary>
    private void TakeHoldAgain(Entity player)
    {
        var ladder = player.Get<PlayerAtLadder>().Ladder;
        var hasLanded = player.Ref<CharacterMovement>().State == CharacterMovementState.Grounded;
        if (hasLanded && !Events.PlayerInput.IsJumpButton && ladder.Exists())
            player.Set(new PlayerInLadder(ladder));
    }
}
