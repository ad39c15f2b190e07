/*
 * Turns trigger contacts and the camera's ray into timed use of an object. Trigger records keep a
 * list of nearby objects on the player; a player who also looks at a usable one gets
 * InteractionObjectProgress, which gathers time until Finish executes the object, or is deleted as
 * soon as attention is lost. Contacts are handled first, so that both player loops judge by the
 * current list. Rests between uses are counted down last.
 */
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Looking;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Progression.Quests;
using Brindlecove.Game.UI.Waypoints;

namespace Brindlecove.Game.Characters.Interaction;

/// <summary>On the player: the objects in whose triggers it stands.</summary>
public readonly record struct InteractionObjectNearby(PackedEntityList ListEntities);

/// <summary>On the player, for as long as it stays near an object and looks at it.</summary>
public struct InteractionObjectProgress
{
    public Entity Current;
    public float InteractionTime;
    public float MaxInteractionTime;

    public readonly float Share => float.Share(0, MaxInteractionTime, InteractionTime);
}

/// <summary>Lets the player use objects by looking at them. Looking away or stepping back loses all progress.</summary>
public sealed class PlayerInteractionObjectSystem : EcsSystem
{
    /// <summary>
    /// A resting object still counts as usable, so its outline stays on; TryStartInteraction checks
    /// InteractionObjectCD itself.
    /// </summary>
    internal static bool IsUsable(Entity entity) =>
        entity.HasRef<InteractionObject>()
        && !entity.Has<FinishInteractionObject>()
        && !entity.Has<LockPlayerInteractionObject>();

    protected override void Run()
    {
        foreach (var record in World.With<PhysicTriggerData>())
            UpdateNearby(record.Get<PhysicTriggerData>());

        var players = World.With<ControlledByPlayer, CameraRaycastData>();
        foreach (var player in players.Without<InteractionObjectProgress>())
            TryStartInteraction(player);
        foreach (var player in players.With<InteractionObjectProgress>())
            UpdateInteraction(player);

        foreach (var resting in World.With<InteractionObjectCD>())
            if ((resting.Get<InteractionObjectCD>().Timer -= Time.Delta) <= 0)
                resting.Del<InteractionObjectCD>();
    }

    private static void UpdateNearby(PhysicTriggerData touch)
    {
        // Here the object comes first and the player second; a record the other way round fails
        // the checks below.
        var (thing, player) = (touch.FirstEntity, touch.OtherEntity);
        if (touch.TriggerCollider.IsTrigger || !player.Has<ControlledByPlayer>() || !thing.HasRef<InteractionObject>())
            return;

        if (!player.Has<InteractionObjectNearby>())
            player.Set(new InteractionObjectNearby(new PackedEntityList()));

        var nearby = player.Get<InteractionObjectNearby>().ListEntities;
        if (!touch.IsEnter)
            nearby.Remove(thing);
        else if (!nearby.Contains(thing))
            nearby.Add(thing);

        // The component exists only while the list has entries. An exit without a list makes an
        // empty one above and drops it again here.
        if (nearby.Entities.Count == 0)
            player.Del<InteractionObjectNearby>();
    }

    private static void TryStartInteraction(Entity player)
    {
        // This may be an invalid entity after a miss. IsAttending tests that first, and the short
        // circuit keeps the later checks off it.
        var seen = player.Get<CameraRaycastData>().Entity;
        if (!IsAttending(player, seen) || seen.Has<InteractionObjectCD>())
            return;

        var seconds = seen.Ref<InteractionObject>().InteractionTime;
        player.Set(new InteractionObjectProgress { Current = seen, MaxInteractionTime = seconds });
    }

    private static bool IsAttending(Entity player, Entity thing) =>
        player.Get<CameraRaycastData>().IsOn(thing)
        && IsUsable(thing)
        && player.TryGet<InteractionObjectNearby>(out var nearby)
        && nearby.ListEntities.Contains(thing);

    private void UpdateInteraction(Entity player)
    {
        ref var progress = ref player.Get<InteractionObjectProgress>();
        // The test is on the object that was started, not on the one now seen. Looking from one
        // object to another therefore drops the first, and the second can start in the next pass
        // at the earliest.
        if (IsAttending(player, progress.Current))
        {
            progress.InteractionTime += Time.Delta;
            // With 5 seconds to reach and frames of 0.5, nine passes return here and the tenth
            // finishes. A time of zero finishes at the first update.
            if (progress.InteractionTime < progress.MaxInteractionTime)
                return;
            Finish(progress.Current);
        }
        player.Del<InteractionObjectProgress>();
    }

    private void Finish(Entity thing)
    {
        // An InteractionObjectExt comes through here at each of its uses, so the event and the
        // quest entry are made per use, not once per object.
        thing.Set<HideWaypointMarkerView>().Ref<InteractionObject>().Execute(thing);
        Events.Raise(new FinishInteractionObjectEvent());
        ProxyQuest.AddFinishInteractObjectQuestEvent(thing);
    }
}
