/*
 * Makes a pet run after the player. DistantPlayer decides both when it may start and when it is
 * done, so the same StopDistance serves for both. Each update sends the mover to where the player
 * is now, and Clear halts it unless the pet is dying.
 */
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.Characters.Players;

namespace Brindlecove.Game.AI.Pets;

public sealed record Pet_Follow : BehaviourData
{
    public required string RunTriggerName { get; init; }
    public float Speed { get; init; } = 5;
    public float StopDistance { get; init; } = 2;

    /// <summary>Left this far behind, the pet appears beside the player, on the side that it came from.</summary>
    public float TeleportDistance { get; init; } = 20;

    public override UtilityAIBehaviour CreateUtilityAIBehaviour(UtilityAIBrain brain) =>
        new Pet_FollowBehaviour(brain, this);
}

public sealed class Pet_FollowBehaviour(UtilityAIBrain brain, Pet_Follow data)
    : UtilityAIBehaviour<Pet_Follow>(brain, data)
{
    /// <summary>
    /// Null when there is no player or the pet is nearer than StopDistance; at exactly that
    /// distance it still follows.
    /// </summary>
    private Vector3? DistantPlayer =>
        Info.World.With<RefComponent<Player>>().TryGetFirstEntity(out var player)
        && player.SceneObject.Position is var place
        && Vector3.Distance(place, Info.GetPosition) >= Data.StopDistance
            ? place
            : null;

    public override bool IsAvailable() => DistantPlayer is not null;

    public override void Play() => StartRunning(Data.RunTriggerName, Data.Speed);

    public override UtilityAIBehaviourState DoUpdate(float delta)
    {
        if (DistantPlayer is not { } player)
            return UtilityAIBehaviourState.Success;

        var lag = Info.GetPosition - player;
        // Only the flat direction is kept: with a StopDistance of 2, a pet 25 metres to the east
        // lands 2 metres east, at the player's height.
        if (lag.Length() >= Data.TeleportDistance)
            Info.GetTransform.Position = player + lag.Flat.Normalized * Data.StopDistance;
        Mover.MoveTo(player);
        return UtilityAIBehaviourState.Running;
    }

    public override void Clear(bool onDestroy)
    {
        if (!onDestroy)
            Mover.StopMove();
    }
}
