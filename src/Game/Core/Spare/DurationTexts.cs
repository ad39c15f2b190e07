/*
 * Turns durations into short texts, as static additions to Helper and TimeManager. FormatTime and
 * LocalizeTimestampFull choose the two neighbouring units that suit the size of the duration.
 * LocalizeTimestamp answers the cases where one unit is enough and passes the rest to
 * LocalizeTimestampFull. Numbers are written in the invariant culture, so the texts do not vary
 * with the device's locale.
 */
using System.Globalization;
using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.Core.Toolbox;
using static System.FormattableString;

namespace Brindlecove.Game.Core.Spare;

public static class DurationTexts
{
    private const long Hour = TimeSpan.SecondsPerHour;
    private const long Day = TimeSpan.SecondsPerDay;

    extension(Helper)
    {
        public static string FormatTime(TimeSpan span) =>
            span.Days > 0 ? Invariant($"{span.Days}d:{span.Hours}h")
            : span.Hours > 0 ? Invariant($"{span.Hours}h:{span.Minutes}m")
            : Invariant($"{span.Minutes}m:{span.Seconds}s");

        /// <summary>Fills the format with minutes, seconds and milliseconds.</summary>
        public static string AsTime(float seconds, string format) =>
            string.Format(
                CultureInfo.InvariantCulture,
                format,
                (int)seconds / 60,
                (int)seconds % 60,
                (int)(seconds % 1 * 1000)
            );
    }

    extension(TimeManager)
    {
        /// <summary>Whether this is the day after the install.</summary>
        public static bool IsRet1() => TimeManager.DaysPassed == 1;

        // The remainder of the larger unit is divided by the smaller: 90000 seconds is 1 day and
        // 3600 over, so "1d 1h". The bounds are strict, so exactly one day reads "24h 0m" and
        // exactly one hour "60m:0sec".
        public static string LocalizeTimestampFull(long seconds) =>
            seconds switch
            {
                > Day => Invariant($"{seconds / Day}d {seconds % Day / Hour}h"),
                > Hour => Invariant($"{seconds / Hour}h {seconds % Hour / 60}m"),
                _ => Invariant($"{seconds / 60}m:{seconds % 60}sec"),
            };

        /// <summary>Leaves out a second unit that would read 0.</summary>
        public static string LocalizeTimestamp(long seconds, bool showSeconds) =>
            seconds switch
            {
                > Day when seconds % Day < Hour => Invariant($"{seconds / Day}d"),
                > Hour and <= Day when seconds % Hour < 60 => Invariant($"{seconds / Hour}h"),
                <= Hour when !showSeconds => Invariant($"{seconds / 60}m"),
                _ => TimeManager.LocalizeTimestampFull(seconds),
            };
    }
}
