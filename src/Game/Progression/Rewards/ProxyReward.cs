/*
 * Puts each reward into the meta-game's world as an event, which RewardSystem performs later, so
 * nothing has been given yet when these calls return. The popup is a separate step that neither
 * queues nor gives. The getters describe an offer: the entry speaks for itself if there is one,
 * and otherwise the rewards are summed up.
 */
using System.Diagnostics.CodeAnalysis;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Cheats;
using Brindlecove.Game.Services.Reporting;
using Brindlecove.Game.UI.Rewards;

namespace Brindlecove.Game.Progression.Rewards;

/// <summary>Queues rewards for the meta-game's next run, and describes an offer that is an entry or else a list of them.</summary>
public static class ProxyReward
{
    public static void AddEvent(RewardData data) => Global.Instance.World.AddNew(new GiveRewardEvent(data));

    public static void AddEvents(IEnumerable<RewardData> rewards)
    {
        foreach (var reward in rewards)
            AddEvent(reward);
    }

    /// <summary>
    /// A cheat that is not also a RewardData is left out without notice.
    /// </summary>
    public static void AddRewardEvents(params IEnumerable<ICheatReward> cheats) =>
        AddEvents(cheats.OfType<RewardData>());

    /// <summary>Only shows them. Giving them is up to the caller.</summary>
    public static void ShowRewardUI(IEnumerable<RewardData> rewards)
    {
        var popup = Facade.UI?.Get<UI_Reward>();
        popup?.SetContent(rewards);
        popup?.Show();
    }

    public static bool TryGetRewardData<T>(IEnumerable<RewardData> rewards, [NotNullWhen(true)] out T? result)
        where T : RewardData => (result = rewards.OfType<T>().FirstOrDefault()) is not null;

    /// <summary>
    /// An entry without an icon gives null, with no fallback to the rewards. The texts below
    /// differ: they fall back when the entry is null and also when its own text is null.
    /// </summary>
    public static Sprite? GetIcon(ContentComponent? entry, IEnumerable<RewardData> rewards) =>
        entry is null ? rewards.SelectMany(reward => reward.Icons).FirstOrDefault() : entry.Icon;

    public static string GetTitle(ContentComponent? entry, IEnumerable<RewardData> rewards) =>
        entry?.Title ?? ProxyAnalytics.GetTitlesStringList(rewards);

    public static string GetItemId(ContentComponent? entry, IEnumerable<RewardData> rewards) =>
        entry?.Id ?? ProxyAnalytics.GetItemIdsStringList(rewards);

    public static string GetTag1(ContentComponent? entry, IEnumerable<RewardData> rewards) =>
        entry?.Tag1 ?? ProxyAnalytics.GetTag1StringList(rewards);

    public static string GetTag2(ContentComponent? entry, IEnumerable<RewardData> rewards) =>
        entry?.Tag2 ?? ProxyAnalytics.GetTag2StringList(rewards);
}
