/*
 * Checks how logins and play time are counted across runs, days and focus changes. Most tests
 * build a GameTimeFixture at a chosen moment, move time by restarting, playing or setting the
 * clock, then compare saved preferences with the logged reports. The others use a bare
 * HeadlessHost, where a preference store shared by two hosts stands for two runs of the game. The
 * managers are reached through static members, so the host has to be built before they are used.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Tests.App;

public class AppMgrLoginTests
{
    private static readonly DateTime Morning = new(2026, 3, 4, 9, 0, 0);

    [Fact]
    public void TheFirstRunMarksTheFirstLoginOnceAndReportsDayOne()
    {
        var run = new GameTimeFixture(Morning);
        // The first login is saved as the start of its day, 00:00, not as the 09:00 at which the
        // run began.
        var midnight = GameTimeFixture.Stamp(Morning.Date).ToString();
        Assert.Equal(midnight, run.Saved(G.FIRST_LOGIN_TIME));
        Assert.Equal((1, 1), (run.SavedInt(G.ACTUAL_LOGIN_DAY), run.SavedInt(AppMgr.lastOnlineDayTag)));
        Assert.Equal(1, run.LoginReports(1));
        Assert.True(run.Store.HasKey(G.LOGIN_TIME) && run.Store.HasKey(G.ONLINE_LOGIN_TIME));
        Assert.True(AppMgr.State.isLogin);

        // Loading again and regaining focus both pass through login handling, but on the same day
        // neither may add a report.
        AppMgr.Instance.Loading();
        run.Host.Context.NotifyFocus(false);
        run.Host.Context.NotifyFocus(true);
        Assert.Equal(1, run.LoginReports(1));
        Assert.Equal(1, run.Logged("第一次登录："));

        var later = run.Restart(TimeSpan.FromDays(3));
        Assert.Equal(midnight, later.Saved(G.FIRST_LOGIN_TIME));
        Assert.Equal(0, later.Logged("第一次登录："));
    }

    /// <summary>
    /// From 09:00, 5 hours later is 14:00 on the same day and 15 hours later is exactly midnight.
    /// Nine days later still reports day 2, because it is only the second day with a login.
    /// </summary>
    [Theory]
    [InlineData(5, 0)] // the same day
    [InlineData(15, 2)] // 00:00 the next day
    [InlineData(24 * 9, 2)] // days later: distinct days, not days elapsed
    public void ALaterRunReportsOnlyANewCalendarDay(int hoursLater, int reportedDay)
    {
        var first = new GameTimeFixture(Morning);
        var later = first.Restart(TimeSpan.FromHours(hoursLater));
        Assert.Equal(reportedDay == 0 ? 0 : 1, later.Logged("实际登录天数："));
        // A reported day of 0 means no report is expected, and the saved day then stays at the 1
        // left by the first run.
        Assert.Equal(Math.Max(reportedDay, 1), later.SavedInt(AppMgr.lastOnlineDayTag));
        if (reportedDay > 0)
        {
            Assert.Equal(1, later.LoginReports(reportedDay));
        }
    }

    [Fact]
    public void PlayingPastMidnightCountsTheNewDayOnTheNextWholeMinuteOfPlay()
    {
        var run = new GameTimeFixture(new DateTime(2026, 3, 4, 23, 59, 30));
        // Play that starts at 23:59:30 is past midnight after 59 seconds, but the day is only
        // checked when a whole minute of play completes, so the 60th second brings the report.
        run.Play(59);
        Assert.Equal(0, run.LoginReports(2));
        run.Play(1);
        Assert.Equal(1, run.LoginReports(2));
        run.Play(120);
        Assert.Equal(1, run.LoginReports(2));
        Assert.Equal((2, 2), (run.SavedInt(G.ACTUAL_LOGIN_DAY), run.SavedInt(AppMgr.lastOnlineDayTag)));
    }

    [Fact]
    public void RegainingFocusOnANewDayCountsItAndStampsTheLogin()
    {
        var run = new GameTimeFixture(new DateTime(2026, 3, 4, 23, 0, 0));
        run.Host.Context.NotifyFocus(false);
        // The date changes while the window is out of focus and no play time passes, so only the
        // return of focus can notice it.
        run.SetClock(new DateTime(2026, 3, 5, 8, 0, 0));
        run.Host.Context.NotifyFocus(true);
        Assert.Equal(1, run.LoginReports(2));
        Assert.Equal(GameTimeFixture.Stamp(run.Now).ToString(), run.Saved(G.LOGIN_TIME_STAMP));
    }

    [Fact]
    public void PauseAndQuitSetTheApplicationState()
    {
        var run = new GameTimeFixture(Morning);
        run.Host.Context.NotifyPause(true);
        Assert.True(AppMgr.State.isPause);
        run.Host.Context.NotifyPause(false);
        Assert.False(AppMgr.State.isPause);
        run.Host.Context.NotifyQuit();
        Assert.False(AppMgr.State.isFocus);
    }

    /// <summary>
    /// Up to 30 every minute counts, then multiples of 5 up to 100, of 10 up to 300 and of 30
    /// beyond. So 105 fails though 5 divides it, and 310 fails though 10 does.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(30, true)]
    [InlineData(31, false)]
    [InlineData(35, true)]
    [InlineData(99, false)]
    [InlineData(100, true)]
    [InlineData(105, false)]
    [InlineData(110, true)]
    [InlineData(300, true)]
    [InlineData(310, false)]
    [InlineData(330, true)]
    [InlineData(345, false)]
    [InlineData(600, true)]
    public void OnlineMinutesAreReportedEveryMinuteThenEveryFifthTenthAndThirtieth(int minutes, bool reported) =>
        Assert.Equal(reported, AppMgr.IsReportedMinute(minutes));

    [Fact]
    public void ACustomDimensionAppliesOnlyWhenFirstAskedDuringTheFirstRun()
    {
        var store = new Engine.Storage.MemoryPreferenceStore();
        // The host is discarded because building it is enough to put the store in use for the
        // static AppMgr calls.
        _ = new HeadlessHost(new HeadlessHostOptions { Preferences = store });
        Assert.True(AppMgr.IsCustom("scene2"));
        AppMgr.Create().Loading();
        Assert.True(AppMgr.IsCustom("rest"));

        // A second host over the same store acts as a later run: "scene2" is remembered from the
        // first, while "dateTime" is new, so it is refused and leaves no key behind.
        _ = new HeadlessHost(new HeadlessHostOptions { Preferences = store });
        Assert.True(AppMgr.IsCustom("scene2"));
        Assert.False(AppMgr.IsCustom("dateTime"));
        Assert.False(store.HasKey(AppMgr.CustomPrefix + "dateTime"));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void PrepareMakesTheLoginMarksThenSwitchesLoggingOffUnlessVerbose(bool verbose, bool stillLogging)
    {
        var host = new HeadlessHost();
        // Has to be set before the frame in which Prepare runs, since that is when logging is
        // switched off or kept.
        Prepare.State.verbose = verbose;
        AppMgr.Create();
        new Node("Prepare").AddComponent<Prepare>();
        host.RunFrame();
        Assert.True(host.Preferences.HasKey(G.FIRST_LOGIN_TIME));
        Assert.Equal(stillLogging, host.Context.Logger.Enabled);
        // Drops what startup logged, so the check below sees only the message written afterwards.
        host.Logs.Clear();
        Engine.Logging.Log.Info("after");
        Assert.Equal(stillLogging, host.Logs.Contains("after"));
    }

    [Fact]
    public void TheManagersSurviveUnloadingTheirScene()
    {
        var host = new HeadlessHost();
        var park = host.Context.Scenes.Create("Scene_1");
        // Making the park active before creating the managers puts them at risk from its
        // unloading, unless they are kept outside it.
        host.Context.Scenes.SetActive(park);
        var app = AppMgr.Create();
        var clock = GameTimeManager.Create();
        host.Context.Scenes.Unload(park);
        Assert.False(app.IsDestroyed || clock.IsDestroyed);
        Assert.Same(app, AppMgr.Instance);
        Assert.Same(clock, GameTimeManager.Instance);
    }
}
