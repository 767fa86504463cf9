/*
 * Checks how GameTimeManager counts, saves and reloads play time. A GameTimeFixture boots the
 * managers at noon, Play runs 0.02 s frames, and the counters in memory are compared with the
 * integers in the preference store. Focus and quit notifications move values between the two, and
 * a restart reads what the first run left in the store.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Tests.App;

public class GameTimePlayTimeTests
{
    private static readonly DateTime Noon = new(2026, 3, 4, 12, 0, 0);

    [Theory]
    [InlineData(1f, 10)]
    [InlineData(2f, 20)]
    [InlineData(0.5f, 5)]
    [InlineData(0f, 0)]
    public void PlayTimeIsGameTimeCountedInFixedSteps(float timeScale, int seconds)
    {
        var run = new GameTimeFixture(Noon);
        run.Host.Context.Time.TimeScale = timeScale;
        // Ten real seconds are 500 frames; at scale 0.5 they hold 5 s of game time, at scale 0
        // none.
        run.Play(10);
        var t = run.Time;
        Assert.Equal((seconds, seconds, seconds), (t.allPlayTime, t.onlineTime, t.curSceneOnlineTime));
        Assert.Equal(seconds, run.SavedInt(GameTimeManager.SUM_ALL_TIME));
    }

    [Fact]
    public void ASecondTakesFiftyFixedStepsEveryTime()
    {
        var run = new GameTimeFixture(Noon);
        // 599.98 s is 29,999 frames, one short of the 600th second, so a counter that drifted
        // would already be off here.
        run.Play(600 - GameTimeFixture.Step);
        Assert.Equal(599, run.Time.allPlayTime);
        run.Play(GameTimeFixture.Step);
        Assert.Equal(600, run.Time.allPlayTime);
        Assert.Equal(10, run.Time.AllOnlineMinute);
    }

    [Fact]
    public void ClosingTheWindowKeepsTodaysPlayTimeWithoutAFocusLoss()
    {
        var run = new GameTimeFixture(Noon);
        run.Play(5);
        var today = run.Time.onlineIntradayTime;
        Assert.True(today > 0);
        // The store must lag behind memory here, or the check after quitting would prove nothing.
        Assert.NotEqual(today, run.SavedInt(GameTimeManager.SUM_DAY_TIME));

        run.Host.Context.NotifyQuit();

        Assert.Equal((today, run.Time.allPlayTime), (run.SavedInt(GameTimeManager.SUM_DAY_TIME), run.SavedInt(GameTimeManager.SUM_ALL_TIME)));
    }

    [Fact]
    public void OnlyFocusedPlayCountsAndFocusChangesSaveAndReloadTheCounters()
    {
        var run = new GameTimeFixture(Noon);
        run.Play(5);
        run.Host.Context.NotifyFocus(false);
        Assert.False(AppMgr.State.isFocus);
        // Today's counter is one behind the total because the daily refresh on the first second
        // resets it to 0.
        Assert.Equal((5, 4), (run.SavedInt(GameTimeManager.SUM_ALL_TIME), run.SavedInt(GameTimeManager.SUM_DAY_TIME)));

        run.Play(5);
        Assert.Equal(5, run.Time.allPlayTime);
        Assert.Equal(1, run.Daily);

        // A save edited while away (another run on the same store) is what focus brings back.
        run.Store.SetInt(GameTimeManager.SUM_ALL_TIME, 40);
        run.Store.SetInt(GameTimeManager.SUM_DAY_TIME, 30);
        // Regaining focus replaces the counters in memory with the stored 40 and 30, so the 5 s
        // counted before are not added.
        run.Host.Context.NotifyFocus(true);
        Assert.True(AppMgr.State.isFocus);
        Assert.Equal((40, 30), (run.Time.allPlayTime, run.Time.onlineIntradayTime));
        Assert.Equal(GameTimeFixture.Stamp(run.Now).ToString(), run.Saved(G.LOGIN_TIME_STAMP));
        run.Play(1);
        Assert.Equal(41, run.Time.allPlayTime);
    }

    [Fact]
    public void ARestartCarriesTotalAndTodaysPlayTimeButNotThisRunsTime()
    {
        var first = new GameTimeFixture(Noon);
        first.Play(3);
        first.Host.Context.NotifyFocus(false);
        var second = first.Restart(TimeSpan.FromMinutes(1));
        second.Play(2);
        Assert.Equal((5, 2), (second.Time.allPlayTime, second.Time.onlineTime));
        // The first run saved 2 s for today (3 less the reset second); the restart is on the same
        // day, so no reset comes and 2 + 2 = 4.
        Assert.Equal(4, second.Time.onlineIntradayTime);
    }
}
