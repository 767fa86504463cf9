/*
 * Checks the clock's text and timestamp helpers: durations as digits or words, the countdown to
 * next week, and conversions between dates and stamps. The digit format is a plain calculation.
 * The worded one needs a language host started first, and the rest read the wall clock of a
 * fixture that is created without booting.
 */
using Lagoon.Game.App;
using Lagoon.Game.Tests.I18n;

namespace Lagoon.Game.Tests.App;

public class GameTimeTextTests
{
    /// <summary>
    /// Fractions are cut, not rounded (59.9 gives 59), and hours are not wrapped into days: 360,000
    /// / 3,600 = 100.
    /// </summary>
    [Theory]
    [InlineData(3725f, "01:02:05")]
    [InlineData(360_000f, "100:00:00")]
    [InlineData(59.9f, "00:00:59")]
    [InlineData(0f, "00:00:00")]
    public void TimeWithHoursPadsEachPartToTwoDigits(float seconds, string text) =>
        Assert.Equal(text, GameTimeManager.GetTimeWithHours(seconds));

    /// <summary>
    /// Below an hour the hours are left out, but zero minutes are still written, and no part is
    /// padded.
    /// </summary>
    [Theory]
    [InlineData("en-GB", 3725f, "1h2m5s")]
    [InlineData("en-GB", 3599f, "59m59s")]
    [InlineData("en-GB", 3600f, "1h0m0s")]
    [InlineData("zh-CN", 7f, "0分7秒")]
    [InlineData("zh-CN", 36_125f, "10小时2分5秒")]
    public void TimeWithWordsUsesTheLanguagesUnitsAndLeavesHoursOutBelowOneHour(string culture, float seconds, string text)
    {
        _ = LanguageHost.Start(culture);
        Assert.Equal(text, GameTimeManager.GetTimeWithHours_Language(seconds));
    }

    /// <summary>
    /// From one whole day up the parts are days, hours and minutes; below that they are hours,
    /// minutes and seconds. "01:00:00" is therefore one day here, not one hour.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 4, 0, "02:03:04")]
    [InlineData(0, 5, 6, 7, "05:06:07")]
    [InlineData(1, 0, 0, 0, "01:00:00")]
    public void NextWeekCountdownShowsDaysWhileAWholeDayRemains(int d, int h, int m, int s, string text)
    {
        var monday = new DateTime(2026, 3, 2);
        var left = new TimeSpan(d, h, m, s);
        var run = new GameTimeFixture(monday.AddDays(7) - left, boot: false);
        // The saved stamp is this week's Monday, and the countdown runs to seven days after it.
        run.Store.SetString(GameTimeManager.NEXT_WEEK_UPDATE_TIME_STAMP, GameTimeFixture.Stamp(monday).ToString());
        Assert.Equal(left, GameTimeManager.GetToNextWeekTimeSpan());
        Assert.Equal(text, GameTimeManager.GetToNextWeekWithDay());
    }

    [Fact]
    public void TimestampsRoundToTheSecondAndNegativeOnesReadAsTodaysMidnight()
    {
        var run = new GameTimeFixture(new DateTime(2026, 3, 4, 23, 59, 29, 500), boot: false);
        Assert.Equal(GameTimeFixture.Stamp(new DateTime(2026, 3, 4, 23, 59, 30)), GameTimeManager.GetNowTimeStamp());
        Assert.Equal(GameTimeFixture.Stamp(new DateTime(2026, 3, 4)), GameTimeManager.GetNowDayTimeStamp());
        Assert.Equal(new DateTime(2026, 3, 4), GameTimeManager.GetDateTime(-1));
        Assert.Equal(new DateTime(1970, 1, 2), GameTimeManager.GetDateTime(86_400));
        Assert.Equal(30, run.Time.GetToNextDayDistanceTime());
        // 89.5 seconds have passed and the half is dropped, whereas GetNowTimeStamp above rounds
        // 29.5 up to 30.
        Assert.Equal(89, GameTimeManager.TimeDistance(GameTimeFixture.Stamp(new DateTime(2026, 3, 4, 23, 58, 0)).ToString()));
        // Text that is not a number gives a distance of zero instead of throwing.
        Assert.Equal(0, GameTimeManager.TimeDistance("soon"));
    }
}
