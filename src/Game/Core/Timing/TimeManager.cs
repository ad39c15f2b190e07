using Brindlecove.Game.Core.Saves;

namespace Brindlecove.Game.Core.Timing;

/// <summary>The calendar, in time stamps: whole seconds since the start of 1970, UTC.</summary>
public static class TimeManager
{
    public static readonly DateTime EpochStart = DateTime.UnixEpoch;

    public static long Timestamp => GetTimestamp(Application.Clock.GetUtcNow().UtcDateTime);

    /// <summary>The time at which this was first asked, kept in the save record.</summary>
    public static long InstallDate
    {
        get
        {
            var statistics = GameStateManager.GameState.StatisticState;
            if (statistics.InstallDate == 0)
                statistics.InstallDate = Timestamp;
            return statistics.InstallDate;
        }
    }

    public static int DaysPassed => (int)((Timestamp - InstallDate) / TimeSpan.SecondsPerDay);

    public static long GetTimestamp(DateTime utc) => (utc - EpochStart).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>In local time. A stamp beyond the calendar, as a damaged save may hold, reads as the nearest end.</summary>
    public static DateTime UnixTimeStampToDateTime(double seconds)
    {
        var bounded = Math.Clamp(seconds, GetTimestamp(DateTime.MinValue), GetTimestamp(DateTime.MaxValue));
        return TimeZoneInfo.ConvertTimeFromUtc(EpochStart.AddSeconds(bounded), Application.Clock.LocalTimeZone);
    }

    /// <summary>The local date as the digits of year, month and day: 20301224.</summary>
    public static int GetInstallDateInFormatInt()
    {
        var date = UnixTimeStampToDateTime(InstallDate);
        return date.Year * 10_000 + date.Month * 100 + date.Day;
    }
}
