/*
 * Starts the quest of each map giver that is not locked, and deletes the map quests when the
 * system is destroyed. Givers are found in the system's World, while their quests are put into
 * Global.Instance.World; a QuestHolder on the giver links the two. WasGiveMapQuest keeps a giver
 * from being served twice, and the two conditions read the quest's state through the holder.
 */
using Brindlecove.Game.Core.Conditions;
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Progression.Quests;
using Brindlecove.Game.UI.Messages;

namespace Brindlecove.Game.Progression.MapQuests;

/// <summary>Gives one quest in each visit. It completes by itself, and its progress is not saved.</summary>
public sealed class MapQuestGiver : AEcsComponent<MapQuestGiver>
{
    public required QuestData QuestData { get; init; }

    /// <summary>Not valid until the quest has been given.</summary>
    public Entity QuestEntity => EcsEntity.TryGet<QuestHolder>(out var holder) ? holder.QuestEntity : default;
}

public sealed record MapQuestViewData : QuestViewData;

public struct WasGiveMapQuest;

public sealed class StartMapQuestSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (
            var giver in World
                .With<RefComponent<MapQuestGiver>>()
                .Without<WasGiveMapQuest>()
                .Without<MapQuestGiverLocked>()
        )
        {
            var quest = new Quest(giver.Ref<MapQuestGiver>().QuestData, new QuestState()).Begin(Global.Instance.World);
            // MapQuestTag is what Destroy and the HUD list search for. AutoCompleteQuestTag has
            // the completion claimed without the player.
            quest.Set<MapQuestTag>().Set<AutoCompleteQuestTag>();
            giver.Set<WasGiveMapQuest>().Set(new QuestHolder(quest));
            Messenger.Send<UIEvent_NewMapQuestAdded>();
        }
    }

    protected override void Destroy()
    {
        if (!Global.HasWorld)
            return;
        foreach (var quest in Global.Instance.World.With<Quest, MapQuestTag>())
            quest.Delete();
    }
}

public sealed class Condition_MapQuestGiverComplete(MapQuestGiver questGiver) : Condition
{
    public override bool IsDone() => questGiver.QuestEntity.Has<WasCompleteQuest>();
}

public sealed class Condition_MapQuestGiverInProgress(MapQuestGiver questGiver) : Condition
{
    /// <summary>
    /// The validity check keeps this false until the quest has been given, so not yet started does
    /// not count as in progress.
    /// </summary>
    public override bool IsDone() =>
        questGiver.QuestEntity is { IsValid: true } quest && !quest.Has<WasCompleteQuest>();
}
