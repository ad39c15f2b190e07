/*
 * Turns calls from the game into named events and puts them in the analytics world as entities,
 * which AnalyticsSystem hands to the providers. Plain events go in through AddEvent and ad revenue
 * through AddAdRevenueEvent. The other methods supply event names, shared parameters and texts.
 */
using System.Globalization;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Modes.Lobbies;

namespace Brindlecove.Game.Services.Reporting;

/// <summary>The one place where reports get their names and parameters. Each is queued; none can fail.</summary>
public static partial class ProxyAnalytics
{
    private const string UnknownMap = "Unknown";

    private static StatisticState Statistics => Facade.State.StatisticState;

    public static void AddEvent(string id, params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        var data = new OrderedDictionary<string, object>();
        // Add throws on a repeated key, so a parameter name may appear only once per event; the
        // order given is kept.
        foreach (var (key, value) in parameters)
            data.Add(key, value);
        Analytics.Instance.World.AddNew(new AnalyticsRawEvent(id, data));
    }

    public static void AddAdRevenueEvent(AdRevenueAnalyticsData data) =>
        Analytics.Instance.World.AddNew(new AnalyticsAdRevenueEvent(data));

    /// <summary>
    /// The lobby wins over any map config still set; a missing config or title gives "Unknown".
    /// </summary>
    public static string GetMapId() =>
        Lobby.IsLobby ? "Lobby" : Global.Instance.SharedData.CurrentMapConfig?.Title ?? UnknownMap;

    public static string GetLastGameplayMapId() =>
        Global.Instance.SharedData.LastGameplayMapConfig?.Title ?? UnknownMap;

    /// <summary>
    /// 10 gives "10" and 11 gives "&gt;10".
    /// </summary>
    public static string GetCountString(int count) =>
        count <= 10 ? count.ToString(CultureInfo.InvariantCulture) : ">10";

    public static void TimeFunnel(int time) => AddEvent("Time funnel", ("time stamp", time));

    public static void ExitToMainMenu() => AddEvent("Exit to main menu");

    public static void MapStart(string mapName, int count) =>
        AddEvent("Map start", ("map name", mapName), ("map id (source)", GetMapId()), Count(count));

    /// <summary>
    /// Reporting also raises the saved review count, before it is read: from 0, the first report
    /// carries 1.
    /// </summary>
    public static void RateUsResult(int result) =>
        AddEvent("RateUsResult", ("starsCount", result), ("reviewCount", ++Statistics.RateUsReviewCount));

    private static (string, object) MapId() => ("map id", GetMapId());

    private static (string, object) Count(int count) => ("count", GetCountString(count));
}
