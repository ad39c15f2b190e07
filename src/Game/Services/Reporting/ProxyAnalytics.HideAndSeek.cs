/*
 * Queues the start and end of a hide-and-seek level; both take their shared parameters from Level,
 * so the two can be matched up.
 */
using Brindlecove.Game.Modes.HideAndSeek;

namespace Brindlecove.Game.Services.Reporting;

public static partial class ProxyAnalytics
{
    public static void HideSeekLevelStart(string chapterId, string levelId, GameType side) =>
        AddEvent("HideSeekLevelStart", Level(chapterId, levelId, side));

    public static void HideSeekLevelEnd(string chapterId, string levelId, GameType side, bool isWin) =>
        AddEvent("HideSeekLevelEnd", [.. Level(chapterId, levelId, side), ("result", isWin ? "win" : "lose")]);

    /// <summary>
    /// Any side other than Seek is reported as "hide".
    /// </summary>
    private static (string, object)[] Level(string chapterId, string levelId, GameType side) =>
        [("chapter id", chapterId), ("level id", levelId), ("mode type", side == GameType.Seek ? "seek" : "hide")];
}
