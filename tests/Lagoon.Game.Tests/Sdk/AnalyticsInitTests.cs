/*
 * Tests what SdkAnalytics.GAInit stores and logs for first-time and returning players, and which
 * custom dimensions GASetCustom accepts. The stored first login time and the "scene2" flag steer
 * GAInit, so tests that need them write them before the call. Results are read from the host's
 * store and from AnalyticsLog.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Sdk;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Sdk;

public class AnalyticsInitTests
{
    /// <summary>
    /// The day is split into digits: 23 gives "2" and "3", and 7 gives "0" and "7", keeping the
    /// leading zero.
    /// </summary>
    [Theory]
    [InlineData(23, "2", "3")]
    [InlineData(7, "0", "7")]
    public void AFirstTimePlayerGetsTheDayOfTheMonthAsDimensionValues(int day, string tens, string units)
    {
        var gh = new GameHost(startTime: new DateTime(2026, 3, day, 10, 0, 0));
        gh.Context.MakeCurrent();

        SdkAnalytics.GAInit();
        // The second call must add nothing; the single build and init records below depend on
        // that.
        SdkAnalytics.GAInit();

        Assert.Equal((tens, units), (gh.Store.GetString(SdkAnalytics.Dimension02Key), gh.Store.GetString(SdkAnalytics.Dimension03Key)));
        Assert.Equal((1, 1, 0), (gh.Store.GetInt("dateTime"), gh.Store.GetInt(AppMgr.CustomPrefix + "dateTime"), gh.Store.GetInt(AppMgr.CustomPrefix + "scene2")));
        var log = AnalyticsLog.Of(gh.Context);
        Assert.Equal([AppMgr.GetAppVersion() + "(" + AppMgr.GetAppVersionCode() + ")"], log.OfKind("build").Select(r => r.Name));
        Assert.Single(log.OfKind("init"));
    }

    [Fact]
    public void AReturningPlayerWithoutDimensionsGetsNone()
    {
        var gh = new GameHost();
        // A stored first login time marks the player as returning, so no day digits are assigned.
        gh.Store.SetString(G.FIRST_LOGIN_TIME, "1700000000");
        gh.Context.MakeCurrent();

        SdkAnalytics.GAInit();

        Assert.False(gh.Store.HasKey(SdkAnalytics.Dimension02Key));
        Assert.True(AnalyticsLog.Of(gh.Context).Initialized);
    }

    [Fact]
    public void AnAppliedLaterDimensionIsStoredWithItsName()
    {
        var gh = new GameHost();
        gh.Store.SetString(G.FIRST_LOGIN_TIME, "1700000000");
        gh.Store.SetInt(AppMgr.CustomPrefix + "scene2", 1);
        gh.Context.MakeCurrent();

        SdkAnalytics.GAInit();

        // Dimension 02 takes the name of the applied flag, while 03 is filled with "default".
        Assert.Equal(("scene2", "default"), (gh.Store.GetString(SdkAnalytics.Dimension02Key), gh.Store.GetString(SdkAnalytics.Dimension03Key)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void OnlyDimensionsOneToThreeAreSet(int index, bool set)
    {
        var gh = new GameHost();
        gh.Context.MakeCurrent();
        SdkAnalytics.GASetCustom("upgrade_ad_0", index);
        // An index outside 1 to 3 leaves no record and throws nothing; index 1 is logged as "01".
        Assert.Equal(set ? ["0" + index] : [], AnalyticsLog.Of(gh.Context).OfKind("dimension").Select(r => r.Name));
    }
}
