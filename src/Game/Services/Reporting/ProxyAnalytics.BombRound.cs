/*
 * Queues the bomb round's side choice, round ends and game end, with sides and results turned into
 * fixed words by Side and Outcome.
 */
using Brindlecove.Game.Modes.BombRound;

namespace Brindlecove.Game.Services.Reporting;

// How the bomb round's matches go.
public static partial class ProxyAnalytics
{
    public static void BR_SideChoose(GameType side) => AddEvent("BR_SideChoose", Side(side));

    public static void BR_RoundEnd(GameType side, bool result, RoundEndReason reason) =>
        AddEvent("BR_RoundEnd", Side(side), Outcome(result), ("reason", reason.ToString()));

    public static void BR_GameEnd(bool result) => AddEvent("BR_GameEnd", Outcome(result));

    /// <summary>
    /// Any side other than GUARD is reported as "bomber".
    /// </summary>
    private static (string, object) Side(GameType side) => ("side", side == GameType.GUARD ? "guard" : "bomber");

    private static (string, object) Outcome(bool isWon) => ("result", isWon ? "win" : "lose");
}
