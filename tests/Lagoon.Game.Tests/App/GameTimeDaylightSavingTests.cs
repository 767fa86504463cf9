using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Tests.App;

/// <summary>
/// A zone one hour ahead of UTC that moves its clocks forward at 02:00 on the last Sunday of March
/// and back at 03:00 on the last Sunday of October; the wall clock reads local time as it passes.
/// </summary>
public class GameTimeDaylightSavingTests
{
    private static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone(
        "Lagoon/Test", TimeSpan.FromHours(1), "test zone", "standard", "summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    [Fact]
    public void ClocksGoingForwardWhilePlayingAreNotAnHourAway()
    {
        var run = new GameTimeFixture(new DateTime(2026, 3, 29, 1, 59, 0), zone: Zone);
        run.Play(120);
        Assert.Equal(new DateTime(2026, 3, 29, 3, 1, 0), run.Now);
        Assert.Empty(run.Offline);
        Assert.Equal(1, run.Daily);
        Assert.Equal(1, GameTimeManager.GetTodayIndex());
        Assert.Equal(GameTimeFixture.Stamp(run.Now).ToString(), run.Saved(GameTimeManager.LAST_UPDATE_TIME_STAMP));
    }

    [Fact]
    public void ClocksGoingBackWhilePlayingFireNothingTwice()
    {
        // 01:58 local, in summer time: through 02:00 (the first pass of the hour that repeats) and
        // then 03:00, which reads 02:00 again.
        var run = GameTimeFixture.AtUtc(new DateTime(2026, 10, 24, 23, 58, 0), Zone);
        run.Play(120);
        Assert.Equal(new DateTime(2026, 10, 25, 2, 0, 0), run.Now);
        run.Play(3600);
        Assert.Equal(new DateTime(2026, 10, 25, 2, 0, 0), run.Now);
        run.Play(60);
        Assert.Empty(run.Offline);
        Assert.Equal(1, run.Daily);
        Assert.Equal(GameTimeFixture.Stamp(run.Now).ToString(), run.Saved(GameTimeManager.LAST_UPDATE_TIME_STAMP));
    }

    [Fact]
    public void AMoveEastDuringABreakRefreshesWithTheBreakOnly()
    {
        var run = new GameTimeFixture(new DateTime(2026, 3, 2, 10, 0, 0), zone: Zone);
        run.Play(2);
        run.Clock.UtcNow += TimeSpan.FromMinutes(10);
        run.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Lagoon/East", TimeSpan.FromHours(10), "east", "east");
        run.SetClock(run.Now);
        run.Play(2);
        Assert.InRange(Assert.Single(run.Offline), 600f, 602f);
    }

    [Fact]
    public void DaysAndWeeksTurnAtLocalMidnightAcrossTheChange()
    {
        // Monday of the week the clocks go forward.
        var first = new GameTimeFixture(new DateTime(2026, 3, 23, 10, 0, 0), zone: Zone);
        first.Play(1);
        var nextMonday = first.Restart(new DateTime(2026, 3, 30, 0, 0, 30) - first.Now);
        nextMonday.Play(1);
        Assert.Equal((1, 1), (nextMonday.Daily, nextMonday.Weekly));
        Assert.Equal(8, GameTimeManager.GetTodayIndex());
        Assert.Equal(GameTimeFixture.Stamp(new DateTime(2026, 3, 30)).ToString(), nextMonday.Saved(GameTimeManager.NEXT_WEEK_UPDATE_TIME_STAMP));
        Assert.Equal(2, nextMonday.SavedInt(G.ACTUAL_LOGIN_DAY));
    }
}
