using System.Globalization;

namespace Brindlecove.Game.Core.Toolbox;

/// <summary>Numbers as the player reads them, the same under every locale.</summary>
public static class NumberFormatUtils
{
    private const double SmallestShortened = 10_000;

    // Keeps a quotient that falls a hair short of a whole tenth from being rounded down.
    private const double Noise = 1e-7;

    private static readonly PostfixNumberInfo[] Postfixes =
    [
        new("K", 1e3),
        new("M", 1e6),
        new("B", 1e9),
        new("T", 1e12),
    ];

    /// <summary>9999, 10K, 12.3K, 2.5B: rounded down, so that it never shows more than the player has.</summary>
    public static string GetStringFromDouble(double value)
    {
        if (value is not >= SmallestShortened)
            return ((long)value).ToString(CultureInfo.InvariantCulture);

        var (symbol, unit) = Postfixes.Last(postfix => postfix.Value <= value);
        var tenths = Math.Floor(value / unit * 10 + Noise);
        return (tenths / 10).ToString("0.#", CultureInfo.InvariantCulture) + symbol;
    }

    /// <summary>01:02:05. The hours do not wrap.</summary>
    public static string GetHoursMinutesSecondsFormatTime(long secondsLeft) =>
        FormattableString.Invariant($"{secondsLeft / 3600:00}:{secondsLeft / 60 % 60:00}:{secondsLeft % 60:00}");

    private readonly record struct PostfixNumberInfo(string Symbol, double Value);
}
