/*
 * Passes on what happens in play as events that quest systems can read. Each Add method wraps its
 * arguments in one event struct and hands it to Post, which raises it on the shared EventsBus, so
 * callers need not know who reads it. The systems from ClearEvents end the events' lives and
 * therefore have to run after the readers. A new kind of event needs both an Add method and an
 * entry in ClearEvents, or its events are not cleared with the rest.
 */
namespace Brindlecove.Game.Progression.Quests;

/// <summary>Tells the quests what the player has done, from any scene. The meta-game's next run counts each once.</summary>
public static class ProxyQuest
{
    public static void AddDestroyObjectEvent(string id, string tag2) => Post(new DestroyObjectEvent(id, tag2));

    public static void AddPlaceObjectEvent(string id, string tag2) => Post(new PlaceObjectEvent(id, tag2));

    public static void AddShootEvent(string id) => Post(new ShootEvent(id));

    public static void AddUseToolEvent(string id, string tag2) => Post(new UseToolEvent(id, tag2));

    public static void AddDriveVehicleEvent(string id) => Post(new DriveVehicleEvent(id));

    public static void AddPlayMapEvent(string id) => Post(new PlayMapEvent(id));

    /// <summary>
    /// Carries no data, so a reader can count these events but not tell one from another.
    /// </summary>
    public static void AddWatchAdsRewardEvent() => Post(new WatchAdsRewardEvent());

    public static void AddOpenLootBoxEvent() => Post(new OpenLootBoxEvent());

    /// <summary>
    /// This only claims the completion. CompleteQuestsSystem decides whether the quest may
    /// complete, and skips a repeated claim.
    /// </summary>
    public static void AddCompleteQuestEvent(Entity quest) => Post(new CompleteQuestEvent(quest));

    /// <summary>
    /// The cast cuts off the fraction, so 9.9 is posted as 9 and a height of 10 counts only once it
    /// is fully reached.
    /// </summary>
    public static void AddReachHeightEvent(float height) => Post(new ReachHeightEvent((int)height));

    public static void AddFinishInteractObjectQuestEvent(Entity entity) =>
        Post(new FinishInteractObjectQuestEvent(entity));

    public static void AddClickSelectObjectButtonQuestEvent() => Post(new ClickSelectObjectButtonQuestEvent());

    public static void AddScaleObjectQuestEvent(bool isMax, bool isMin) =>
        Post(new ScaleObjectQuestEvent(isMax, isMin));

    public static void AddPickUpObjectEvent() => Post(new PickUpObjectEvent());

    public static void AddMoveVehicleQuestEvent(Vector3 position) => Post(new MoveVehicleQuestEvent(position));

    public static void AddMoveObjectQuestEvent(QuestMoveObject moved, bool wasMoveByPlace) =>
        Post(new MoveObjectQuestEvent(moved, wasMoveByPlace));

    /// <summary>The systems that end the life of every kind of event posted here.</summary>
    internal static EcsSystem[] ClearEvents() =>
        [
            new ClearEvents<DestroyObjectEvent>(),
            new ClearEvents<PlaceObjectEvent>(),
            new ClearEvents<ShootEvent>(),
            new ClearEvents<UseToolEvent>(),
            new ClearEvents<DriveVehicleEvent>(),
            new ClearEvents<PlayMapEvent>(),
            new ClearEvents<WatchAdsRewardEvent>(),
            new ClearEvents<OpenLootBoxEvent>(),
            new ClearEvents<CompleteQuestEvent>(),
            new ClearEvents<ReachHeightEvent>(),
            new ClearEvents<FinishInteractObjectQuestEvent>(),
            new ClearEvents<ClickSelectObjectButtonQuestEvent>(),
            new ClearEvents<ScaleObjectQuestEvent>(),
            new ClearEvents<PickUpObjectEvent>(),
            new ClearEvents<MoveVehicleQuestEvent>(),
            new ClearEvents<MoveObjectQuestEvent>(),
        ];

    /// <summary>
    /// The constraint makes the compiler reject an event that is not a struct or does not implement
    /// IRepeatableEvent.
    /// </summary>
    private static void Post<T>(in T happened)
        where T : struct, IRepeatableEvent => Global.Instance.SharedData.EventsBus.Raise(happened);
}
