/*
 * Checks the dates of TimeManager against a clock the test sets, and WaitTimeLogic, which moves on
 * only by the seconds passed to it.
 */
using Brindlecove.Game.Core.Timing;

namespace Brindlecove.Game.Tests.Core.Timing;

public sealed class TimingTests
{
    [Fact]
    public void The_install_date_is_fixed_when_first_read_and_days_count_whole()
    {
        using var host = new HeadlessHost();
        host.Clock.Now = new DateTimeOffset(2030, 12, 24, 23, 0, 0, TimeSpan.Zero);
        var installed = TimeManager.InstallDate;

        // From 23:00 on the 24th to 22:00 on the 26th is one full day and 23 hours, so one day
        // counts, although the date moves by two.
        host.Clock.Advance(TimeSpan.FromHours(47));

        Assert.Equal((installed, 1), (Facade.State.StatisticState.InstallDate, TimeManager.DaysPassed));
        Assert.Equal(20301224, TimeManager.GetInstallDateInFormatInt());

        Facade.State.StatisticState.InstallDate = long.MaxValue;
        // A date too large to represent is held at the last day of the year 9999.
        Assert.Equal(99991231, TimeManager.GetInstallDateInFormatInt());
    }

    [Fact]
    public void A_wait_is_cleared_before_its_callback_which_may_start_the_next()
    {
        var wait = new WaitTimeLogic();
        void Begin()
        {
            wait.SetMaxWaitTime(1);
            wait.Start();
        }

        Assert.False(wait.TryUpdateWait(0.75f, Begin));
        Begin();
        Assert.True(wait.TryUpdateWait(0.75f, Begin));
        Assert.Equal(0.75f, wait.GetProgress());
        // The wait of 1 s is over at 1.5 s, and Begin starts another. Clearing after the callback
        // would wipe out that new wait.
        Assert.True(wait.TryUpdateWait(0.75f, Begin));
        Assert.Equal((true, 0), (wait.IsWait, wait.CurrentWaitTime));

        Assert.True(wait.TryUpdateWait(1));
        Assert.Equal((false, 0), (wait.IsWait, wait.MaxWaitTime));
    }
}
