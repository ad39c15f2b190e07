namespace Brindlecove.Game.Services.Reporting;

// Quests, and what is earned and spent.
public static partial class ProxyAnalytics
{
    public static void QuestReceived(string type, string additional) => Quest("QuestReceived", type, additional);

    public static void QuestCompleted(string type, string additional) => Quest("QuestCompleted", type, additional);

    public static void QuestRewardClaimed(string type, string additional) =>
        Quest("QuestRewardClaimed", type, additional);

    public static void QuestSetReceived(string questSetId) => AddEvent("QuestSetReceived", ("questSetId", questSetId));

    public static void QuestSetCompleted(string questSetId) =>
        AddEvent("QuestSetCompleted", ("questSetId", questSetId));

    public static void TryQuestSetCompleted()
    {
        var daily = Facade.State.DailyQuestsState;
        if (daily.QuestStates.Count > 0 && daily.QuestStates.All(quest => quest.IsComplete))
            QuestSetCompleted(daily.CurrentSetId);
    }

    public static void HardCurrencyPay(string itemId, string title) =>
        AddEvent("HardCurrencyPay", [.. Item(itemId, title), MapId()]);

    public static void LootboxOpen(
        string itemId,
        string title,
        bool isUnlockedByPoints,
        string lootBoxId,
        string cost,
        int count
    ) =>
        AddEvent(
            "LootboxOpen",
            [
                .. Item(itemId, title),
                MapId(),
                ("type", isUnlockedByPoints ? "final" : "shards"),
                ("lootboxId", lootBoxId),
                ("cost", cost),
                Count(count),
            ]
        );

    private static void Quest(string id, string type, string additional) =>
        AddEvent(
            id,
            ("questType", type),
            ("questSetId", Facade.State.DailyQuestsState.CurrentSetId),
            ("questTypeAdditional", additional)
        );
}
