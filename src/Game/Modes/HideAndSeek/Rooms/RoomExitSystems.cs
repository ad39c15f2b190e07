/*
 * Handles the two steps of an escape, which do not check each other. ActivationRoomExitSystem
 * opens an exit for a player who holds the key, and EnterRoomExitSystem reports a player's entry
 * as an event, which the scenario takes as a win only when the goals are done.
 */
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Looking;
using Brindlecove.Game.Characters.Players;

namespace Brindlecove.Game.Modes.HideAndSeek.Rooms;

/// <summary>Opens the exit that the holder of the key looks at from near enough.</summary>
public sealed class ActivationRoomExitSystem(HideAndSeekConfig config) : EcsSystem, ISystemsOrderCheck
{
    /// <summary>
    /// Declares that the look data must be produced earlier in the frame, by the camera raycast.
    /// </summary>
    public IReadOnlyList<Type> InputTypes => [typeof(CameraRaycastData)];
    public IReadOnlyList<Type> OutputTypes => [];

    protected override void Run()
    {
        foreach (var player in World.With<CameraRaycastData, HasRoomExitKey>())
        {
            var look = player.Get<CameraRaycastData>();
            if (
                look.Entity.TryRef<HideAndSeekRoomExit>(out var exit)
                && !look.Entity.Has<WasRoomExitActivated>()
                && look.RaycastHit.Distance <= config.RoomExitActivateDistance
                && look.RaycastHit.Collider.SceneObject.Find<HideAndSeekRoomExitCollider>() is not null
            )
            {
                // Set before the callback, and tested above, so OnUnlock is not raised again while
                // the player keeps looking.
                look.Entity.Set<WasRoomExitActivated>();
                Guard.Raise(exit.OnUnlock);
            }
        }
    }
}

/// <summary>Tells of the player's body entering an exit, opened or not.</summary>
public sealed class EnterRoomExitSystem : EcsSystem
{
    protected override void Run()
    {
        // The exit must be the first entity of the record and the player the other; a record with
        // the pair reversed is passed over.
        foreach (var record in World.With<PhysicTriggerData>())
            if (
                record.Get<PhysicTriggerData>() is { IsEnter: true, TriggerCollider.IsTrigger: false } touch
                && touch.FirstEntity.HasRef<HideAndSeekRoomExit>()
                && touch.OtherEntity.Has<ControlledByPlayer>()
            )
                Events.Raise<EnterRoomExitEvent>();
    }
}
