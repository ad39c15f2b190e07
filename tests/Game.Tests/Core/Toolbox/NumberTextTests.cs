/*
 * Checks the number texts that the game shows or saves: shortened amounts, durations and stored
 * values. The constructor installs a culture with its own decimal mark, group mark and minus sign,
 * so a conversion that follows the current culture gives a wrong text. Dispose puts the earlier
 * culture back.
 */
using System.Globalization;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Core.Spare;
using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Tests.Core.Catalogue;

namespace Brindlecove.Game.Tests.Core.Toolbox;

/// <summary>All under a locale in which every sign and mark of a number is another.</summary>
public sealed class NumberTextTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the culture from before
    /// the change.
    /// </summary>
    private readonly CultureInfo _before = CultureInfo.CurrentCulture;

    public NumberTextTests() =>
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat =
            {
                NumberDecimalSeparator = ",",
                NumberGroupSeparator = ".",
                NegativeSign = "~",
            },
        };

    public void Dispose() => CultureInfo.CurrentCulture = _before;

    /// <summary>
    /// Below 10,000 the amount is written out; from there it gets a suffix and at most one decimal,
    /// cut off and not rounded. So 999,999 is 999.9K and not 1M, and 1,050,000 is 1M without a
    /// ".0". T is the last suffix, so larger amounts just grow in front of it.
    /// </summary>
    [Theory]
    [InlineData(-0.5, "0")]
    [InlineData(-25_000, "-25000")]
    [InlineData(9_999.99, "9999")]
    [InlineData(10_000, "10K")]
    [InlineData(12_399, "12.3K")]
    [InlineData(16_100, "16.1K")]
    [InlineData(999_999, "999.9K")]
    [InlineData(1_050_000, "1M")]
    [InlineData(2.5e9, "2.5B")]
    [InlineData(1.2345e15, "1234.5T")]
    public void Amounts_are_shortened_and_never_rounded_up(double amount, string text) =>
        Assert.Equal(text, NumberFormatUtils.GetStringFromDouble(amount));

    /// <summary>
    /// A larger unit starts only past its boundary: 3,600 s still reads 60m and 86,400 s still 24h.
    /// The clock's hours do not turn into days, so 432,059 s is 120:00:59. The brief form leaves
    /// out a second unit that is zero.
    /// </summary>
    [Theory]
    [InlineData(125, "00:02:05", "2m:5sec", "2m")]
    [InlineData(3_600, "01:00:00", "60m:0sec", "60m")]
    [InlineData(3_725, "01:02:05", "1h 2m", "1h 2m")]
    [InlineData(86_400, "24:00:00", "24h 0m", "24h")]
    [InlineData(90_000, "25:00:00", "1d 1h", "1d 1h")]
    [InlineData(432_059, "120:00:59", "5d 0h", "5d")]
    public void Durations_read_as_a_clock_in_full_or_in_brief(long seconds, string clock, string full, string brief)
    {
        Assert.Equal(clock, NumberFormatUtils.GetHoursMinutesSecondsFormatTime(seconds));
        Assert.Equal(full, TimeManager.LocalizeTimestampFull(seconds));
        Assert.Equal(brief, TimeManager.LocalizeTimestamp(seconds, showSeconds: false));
    }

    [Fact]
    public void Saved_numbers_ignore_the_locale()
    {
        // These coordinates need both a decimal mark and a minus sign; written by the current
        // culture they would be 1,5/0/~2.
        using var game = TestCatalogue.Start(scene => scene.Place(TestCatalogue.Crate, new Vector3(1.5f, 0, -2)));
        Facade.State.StatisticState.AdsBannerRevenue = -0.25;
        Facade.State.SceneSaves.AddSave(SceneSaveManager.SaveScene());

        var text = SaveText.Write(Facade.State);

        Assert.Contains("\"1.5/0/-2\"", text);
        Assert.Contains("\"AdsBannerRevenue\":-0.25", text);
    }
}
