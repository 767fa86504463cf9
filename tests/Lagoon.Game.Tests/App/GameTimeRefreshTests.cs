/*
 * Checks when GameTimeManager fires its daily, weekly and offline refreshes and what it saves at
 * each. The fixture counts the events while Play moves frames and wall clock together; SetClock
 * and Restart make the clock jump. The manager checks once per second of play and compares the
 * clock with stamps in the store, so a test first plays a second to lay down a stamp, then moves
 * the clock, then plays on to reach the next check.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Tests.App;

public class GameTimeRefreshTests
{
    // 2026-03-04 is a Wednesday; its week began on Monday 2026-03-02.
    private static readonly DateTime Wednesday = new(2026, 3, 4, 10, 0, 0);

    [Fact]
    public void FirstStartRunsTheDailyAndWeeklyRefreshOnceOnTheFirstSecond()
    {
        var run = new GameTimeFixture(Wednesday);
        // The boot alone saves the first login as midnight of that day, before any frame has run;
        // the refreshes wait for the first full second.
        Assert.Equal(GameTimeFixture.Stamp(Wednesday.Date).ToString(), run.Saved(G.FIRST_LOGIN_TIME));
        Assert.Equal(0, run.Daily);

        run.Play(1);
        Assert.Equal((1, 1), (run.Daily, run.Weekly));
        Assert.Equal((1, 1), (run.DailyLogs, run.WeeklyLogs));
        Assert.Equal(1, run.SavedInt(GameTimeManager.GAME_LOGIN_DAY));
        // After the refresh this key holds the Monday that began the current week, not the Monday
        // to come.
        Assert.Equal(GameTimeFixture.Stamp(new DateTime(2026, 3, 2)).ToString(), run.Saved(GameTimeManager.NEXT_WEEK_UPDATE_TIME_STAMP));

        run.Play(5);
        Assert.Equal((1, 1), (run.Daily, run.Weekly));
    }

    [Fact]
    public void NothingIsCheckedBeforeInit()
    {
        var run = new GameTimeFixture(Wednesday, boot: false);
        // Reading the instance must not start the counting; that takes Init, which boot: false
        // leaves out.
        _ = run.Time;
        run.Play(3);
        Assert.Equal((0, 0, 0), (run.Daily, run.Weekly, run.Time.allPlayTime));
        Assert.False(run.Store.HasKey(GameTimeManager.LAST_UPDATE_TIME_STAMP));
    }

    /// <summary>
    /// The offsets count from 10:00:01, the first run's clock after one second. 14 h 1 min gives
    /// 00:01:01 on 5 March, day 2. 134 h 1 min gives 00:01:01 on 10 March, day 7, in the week that
    /// began on 9 March; the days skipped between still make a single daily refresh.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, 0, 1)] // later the same day
    [InlineData(13, 59, 0, 0, 1)] // 23:59 the same day
    [InlineData(14, 1, 1, 0, 2)] // 00:01 the next day
    [InlineData(24 * 5 + 14, 1, 1, 1, 7)] // 00:01 the next Monday
    public void ARestartRefreshesOnlyOnANewDay(int hours, int minutes, int daily, int weekly, int dayIndex)
    {
        var first = new GameTimeFixture(Wednesday);
        first.Play(1);
        var later = first.Restart(TimeSpan.FromHours(hours) + TimeSpan.FromMinutes(minutes));
        later.Play(1);
        Assert.Equal((daily, weekly), (later.Daily, later.Weekly));
        Assert.Equal(dayIndex, GameTimeManager.GetTodayIndex());
    }

    [Fact]
    public void CrossingMidnightWhilePlayingRefreshesOnceWithinASecondAndResetsTodaysPlayTime()
    {
        var run = new GameTimeFixture(new DateTime(2026, 3, 4, 23, 59, 57));
        run.Play(2);
        Assert.Equal(1, run.Daily);
        // Two seconds played, but the daily refresh of the first one set today's counter back to
        // 0.
        Assert.Equal(1, run.Time.onlineIntradayTime);

        // The third second ends exactly at midnight and its check sees the new day: today's time
        // goes to 0 while the total reaches 3. The remaining half second completes no further
        // second.
        run.Play(1.5);
        Assert.Equal(new DateTime(2026, 3, 5, 0, 0, 0, 500), run.Now);
        Assert.Equal(2, run.Daily);
        Assert.Equal(2, GameTimeManager.GetTodayIndex());
        Assert.Equal(2, run.SavedInt(GameTimeManager.GAME_LOGIN_DAY));
        Assert.Equal((0, 3), (run.Time.onlineIntradayTime, run.Time.allPlayTime));
        // The fallback of -1 tells a saved zero from a missing key.
        Assert.Equal(0, run.SavedInt(GameTimeManager.SUM_DAY_TIME, -1));

        run.Play(10);
        Assert.Equal(2, run.Daily);
    }

    [Theory]
    [InlineData(2026, 3, 1, 2026, 2, 23)] // Sunday: six days back
    [InlineData(2026, 3, 2, 2026, 3, 2)] // Monday: today
    [InlineData(2026, 3, 4, 2026, 3, 2)] // Wednesday
    [InlineData(2026, 3, 7, 2026, 3, 2)] // Saturday
    public void TheWeekStartsOnMondayMidnight(int y, int m, int d, int my, int mm, int md)
    {
        // The week start is worked out from the clock alone, so neither Init nor a frame is
        // needed.
        _ = new GameTimeFixture(new DateTime(y, m, d, 15, 30, 0), boot: false);
        Assert.Equal(GameTimeFixture.Stamp(new DateTime(my, mm, md)), GameTimeManager.GetWeekenTimeStamp());
        Assert.Equal(new DateTime(my, mm, md), GameTimeManager.GetWeekenTime());
    }

    [Fact]
    public void TheWeeklyRefreshFiresOnTheFirstCheckAtTheFollowingMondayMidnight()
    {
        var first = new GameTimeFixture(Wednesday);
        first.Play(1);
        // The offset is taken from the first run's clock so that the restart lands exactly on
        // Sunday 23:59:58, two seconds before the new week.
        var sunday = first.Restart(new DateTime(2026, 3, 8, 23, 59, 58) - first.Now);
        sunday.Play(1);
        // Sunday is a new day but still in the week of 2 March, which the first run has already
        // refreshed.
        Assert.Equal((1, 0), (sunday.Daily, sunday.Weekly));

        sunday.Play(1.5);
        Assert.Equal((2, 1), (sunday.Daily, sunday.Weekly));
        Assert.Equal(GameTimeFixture.Stamp(new DateTime(2026, 3, 9)).ToString(), sunday.Saved(GameTimeManager.NEXT_WEEK_UPDATE_TIME_STAMP));
        Assert.Equal(1, sunday.WeeklyLogs);
    }

    [Theory]
    [InlineData(299, false)]
    [InlineData(300, true)]
    [InlineData(3 * 86_400, true)]
    public void BeingAwayFiveMinutesOrMoreNotifiesTheSecondsAway(int away, bool notified)
    {
        var run = new GameTimeFixture(Wednesday);
        run.Play(1);
        // The jump is one second short because the next check comes after one more second of play,
        // which makes the gap between the two checks exactly the given number; 300 itself counts
        // as away.
        run.SetClock(run.Now.AddSeconds(away - 1));
        run.Play(1);
        Assert.Equal(notified ? new[] { (float)away } : Array.Empty<float>(), run.Offline);
        Assert.Equal(GameTimeFixture.Stamp(run.Now).ToString(), run.Saved(GameTimeManager.LAST_UPDATE_TIME_STAMP));
    }

    [Fact]
    public void AClockSetBackFiresNothingTwiceAndKeepsTheStampUntilItPassesIt()
    {
        var run = new GameTimeFixture(new DateTime(2026, 3, 4, 23, 59, 0));
        // 61 s lead to 00:00:01 on 5 March: one daily refresh on the first second, one at
        // midnight, and the stamp is left at 00:00:01.
        run.Play(61);
        Assert.Equal(2, run.Daily);
        var stamp = run.Saved(GameTimeManager.LAST_UPDATE_TIME_STAMP);

        run.SetClock(new DateTime(2026, 3, 4, 23, 50, 0));
        run.Play(5);
        // While the clock is behind the stamp, the stamp must stay. Were it moved back to 4 March,
        // reaching midnight again would count as another new day.
        Assert.Equal(stamp, run.Saved(GameTimeManager.LAST_UPDATE_TIME_STAMP));
        Assert.Equal(2, run.SavedInt(GameTimeManager.GAME_LOGIN_DAY));

        // Two seconds later it is 00:01:00, 59 s past the kept stamp: the same day, and under the
        // 300 s that would notify an absence.
        run.SetClock(new DateTime(2026, 3, 5, 0, 0, 58));
        run.Play(2);
        Assert.Equal(2, run.Daily);
        Assert.Empty(run.Offline);
        Assert.Equal(GameTimeFixture.Stamp(run.Now).ToString(), run.Saved(GameTimeManager.LAST_UPDATE_TIME_STAMP));
    }

    [Fact]
    public void TheConsolesDayShiftMovesTheDayIndexAndFiresTheDailyRefresh()
    {
        var run = new GameTimeFixture(Wednesday);
        run.Play(1);
        // The wall clock stays on Wednesday; the shift alone makes the next check see day 2.
        GameTimeManager.State.DayShift = 1;
        run.Play(1);
        Assert.Equal(2, run.Daily);
        Assert.Equal(2, run.SavedInt(GameTimeManager.GAME_LOGIN_DAY));
    }

    [Fact]
    public void AnUnreadableStampIsLoggedAndTreatedAsMissing()
    {
        var run = new GameTimeFixture(Wednesday);
        run.Play(1);
        // Spoiled between two checks, so the second one has to read it. With no usable stamp there
        // is no gap to report, and a good stamp is written in its place.
        run.Store.SetString(GameTimeManager.LAST_UPDATE_TIME_STAMP, "garbage");
        run.Play(1);
        Assert.Empty(run.Offline);
        Assert.Contains(run.Host.Logs.Lines, l => l.Message.Contains("\"last_update_time_stamp\" is not a timestamp"));
        Assert.Equal(GameTimeFixture.Stamp(run.Now).ToString(), run.Saved(GameTimeManager.LAST_UPDATE_TIME_STAMP));
    }
}
