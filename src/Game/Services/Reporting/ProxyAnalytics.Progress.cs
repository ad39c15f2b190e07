/*
 * Queues reports on daily quests, hard currency and loot boxes. The two Try methods check a
 * condition first and queue nothing when it fails. The string list helpers send nothing: they
 * flatten items or rewards into one text that a caller can pass as a parameter.
 */
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.Progression.Rewards;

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
        // All is true for an empty list, so without the check on Count a state with no quests
        // would be reported as completed. Nothing records that the set was reported, so each call
        // made while all quests are complete queues another event.
        if (daily.QuestStates.Count > 0 && daily.QuestStates.All(quest => quest.IsComplete))
            QuestSetCompleted(daily.CurrentSetId);
    }

    /// <summary>
    /// The balance is read when this runs, so it includes the earning only if that was credited
    /// first.
    /// </summary>
    public static void HardCurrencyEarn(string from, double value) =>
        AddEvent(
            "HardCurrencyEarn",
            ("placement name", from),
            ("value", value),
            ("currencyCount", ProxyInventory.GetItemCount(Facade.Settings.HardItemConfig.Id))
        );

    /// <summary>Reports a purchase if any of its price is in the hard currency.</summary>
    public static void TryHardCurrencyPay(IEnumerable<ItemData> price, string itemId, string title)
    {
        if (price.Any(item => item.Config == Facade.Settings.HardItemConfig))
            AddEvent("HardCurrencyPay", [.. Item(itemId, title), MapId()]);
    }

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

    public static string GetItemIdsStringList(IEnumerable<ItemData> items) => List(items, item => item.Config.Id);

    public static string GetItemIdsStringList(IEnumerable<RewardData> rewards) => List(rewards, each => each.ItemId);

    /// <summary>
    /// One reward's titles are joined with nothing between them, which leaves the semicolon to
    /// separate rewards.
    /// </summary>
    public static string GetTitlesStringList(IEnumerable<RewardData> rewards) =>
        List(rewards, each => string.Concat(each.Titles));

    public static string GetTag1StringList(IEnumerable<RewardData> rewards) => List(rewards, each => each.Tag1);

    public static string GetTag2StringList(IEnumerable<RewardData> rewards) => List(rewards, each => each.Tag2);

    /// <summary>
    /// Order is kept and a null text leaves an empty place: a, null, b gives "a;;b". Lists made
    /// from the same rewards therefore line up by position.
    /// </summary>
    private static string List<T>(IEnumerable<T> items, Func<T, string> text) => string.Join(';', items.Select(text));

    /// <summary>
    /// The set id is the one current at the call, so report before moving on to another set.
    /// </summary>
    private static void Quest(string id, string type, string additional) =>
        AddEvent(
            id,
            ("questType", type),
            ("questSetId", Facade.State.DailyQuestsState.CurrentSetId),
            ("questTypeAdditional", additional)
        );
}
