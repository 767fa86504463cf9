/*
 * Checks that time away is measured in real seconds and that the offer and its receipt name
 * whatever happened to the clock meanwhile. OfflineFixture boots a park from a preference store,
 * and its Away drops focus, moves the hand-set clock and returns focus, after which the tests read
 * the saved OfflineOffer and the panel's text. One test skips Away and lets the boot itself
 * measure an absence from a stamp already in the store. Stores and clock must be set before the
 * boot, since the fixture's constructor runs it.
 */
using Lagoon.Game.App;
using Lagoon.Game.I18n;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Offline;

/// <summary>
/// Time away is real time, whatever the local clock does meanwhile: a zone one hour ahead of UTC
/// with summer time from the last Sunday of March (02:00) to the last Sunday of October (03:00).
/// </summary>
public sealed class OfflineClockTests
{
    /// <summary>
    /// Week 5 in a floating rule means the last such Sunday of the month. Both changes fall at
    /// 01:00 UTC: 02:00 at +1 in March, 03:00 at +2 in October.
    /// </summary>
    internal static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone(
        "Lagoon/Test", TimeSpan.FromHours(1), "test zone", "standard", "summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    // Nine hours east of the test zone's winter time.
    internal static readonly TimeZoneInfo East = TimeZoneInfo.CreateCustomTimeZone("Lagoon/East", TimeSpan.FromHours(10), "east", "east");

    /// <summary>
    /// The columns after the UTC start are seconds away, whether the zone moves, seconds offered,
    /// change and shift. In the spring row 00:30 UTC reads 01:30 and an hour later 03:30, two hours
    /// on the wall for 3600 real seconds, hence a shift of +1 hour.
    /// </summary>
    public static TheoryData<string, DateTime, int, bool, int, ClockChange, string> Absences => new()
    {
        // Before the fix: two hours offered, the cheat state, and nine hours offered.
        { "spring forward", new DateTime(2026, 3, 29, 0, 30, 0), 3600, false, 3600, ClockChange.DaylightSaving, "+01:00:00" },
        { "fall back", new DateTime(2026, 10, 25, 0, 30, 0), 3600, false, 3600, ClockChange.DaylightSaving, "-01:00:00" },
        { "moved east in a three-minute break", new DateTime(2026, 3, 2, 9, 0, 0), 180, true, 180, ClockChange.TimeZone, "+09:00:00" },
        { "nothing unusual", new DateTime(2026, 3, 2, 9, 0, 0), 1000, false, 1000, ClockChange.None, "" },
    };

    [Theory]
    [MemberData(nameof(Absences))]
    public void The_offer_counts_real_time_away_and_its_receipt_names_the_clock_change(
        string name, DateTime utcStart, int away, bool moveEast, int offered, ClockChange change, string shift)
    {
        // Only labels the row in the test list; the discard marks the parameter as used.
        _ = name;
        var f = new OfflineFixture(zone: Zone, utcStart: utcStart);
        f.Away(away, moveEast ? East : null);

        Assert.True(f.PanelShown);
        Assert.False(f.Ctrl.IsCheatTime);
        Assert.Equal(offered, (int)f.Ctrl.offlineCache);
        var offer = OfflineOffer.Load(1)!;
        // The sign is added by hand because Clock is given the absolute shift. With no change the
        // text is empty, so that row doesn't check the shift.
        Assert.Equal((offered, change, shift), (offer.seconds, offer.change, offer.change == ClockChange.None ? "" : (offer.clockShift < 0 ? "-" : "+") + OfflinePanel.Clock(Math.Abs(offer.clockShift))));
        var receipt = f.Text("Plane/Receipt/Lines");
        Assert.StartsWith(TextLookup.Format(OfflineReceipt.Away, OfflinePanel.Clock(offered)), receipt);
        var note = change switch
        {
            ClockChange.TimeZone => TextLookup.Format(OfflineReceipt.TimeZone, shift),
            ClockChange.DaylightSaving => TextLookup.Format(OfflineReceipt.DaylightSaving, shift),
            _ => null,
        };
        // Three lines are there without a clock change, and a change adds its note as the fourth
        // and last.
        Assert.Equal(note is null ? 3 : 4, receipt.Split('\n').Length);
        if (note is not null)
        {
            Assert.EndsWith(note, receipt);
        }
    }

    [Fact]
    public void The_receipt_shows_the_rate_both_coefficients_and_the_level_cap_of_a_long_absence()
    {
        // Three hours away exceed the two that count, so the receipt must show both times and also
        // the cap line.
        var f = new OfflineFixture();
        f.Away(3 * 3600);

        var offer = OfflineOffer.Load(1)!;
        var lines = f.Text("Plane/Receipt/Lines").Split('\n');
        Assert.Equal(
            [
                TextLookup.Format(OfflineReceipt.Away, "03:00:00"),
                TextLookup.Format(OfflineReceipt.Counted, "02:00:00", "02:00:00"),
                TextLookup.Format(OfflineReceipt.Rate, new Lagoon.Game.Core.Currency((float)offer.rate).GetValueText(""), "0.5", "0.5"),
                TextLookup.Format(OfflineReceipt.Capped, "20K"),
            ],
            lines);
        // The seed is 12,000 over 600 s, or 20 a second, and seconds played since the boot only
        // dilute it: 19.5 allows a window of about 615 s.
        Assert.InRange(offer.rate, 19.5, 20.0);
    }

    [Fact]
    public void A_clock_set_back_and_caught_up_again_is_named_on_the_next_offer()
    {
        var f = new OfflineFixture();
        f.Away(-3600);
        Assert.True(f.Ctrl.IsCheatTime);
        // Advance moves only the wall clock; the frames after it let the running game see that the
        // hour has been caught up before the next absence.
        f.Host.Clock.Advance(TimeSpan.FromHours(1));
        f.Seconds(2);

        f.Away(1000);
        Assert.Equal(ClockChange.SetBack, OfflineOffer.Load(1)!.change);
        Assert.EndsWith(TextLookup.Get(OfflineReceipt.SetBack), f.Text("Plane/Receipt/Lines"));
    }

    [Fact]
    public void A_save_with_only_the_local_stamp_is_still_measured_and_then_gets_its_utc_stamp()
    {
        var start = new DateTime(2026, 3, 29, 4, 0, 0);
        var store = new Engine.Storage.MemoryPreferenceStore();
        store.SetString(OfflineIncome.Key + 1, "600:12000");
        // 01:00 standard time, three real hours ago (local 04:00 summer time now reads four).
        store.SetString(OfflineCtrl.TimestampKey + 1, GameTimeManager.GetTimeStamp(new DateTime(2026, 3, 29, 0, 0, 0)).ToString(System.Globalization.CultureInfo.InvariantCulture));
        // The stamp's 00:00 is standard time, 23:00 UTC the day before, and the start's 04:00 is
        // summer time, 02:00 UTC: three real hours, though the local clock reads four.
        var f = new OfflineFixture(store, zone: Zone, startTime: start);

        Assert.Equal(3 * 3600, (int)f.Ctrl.offlineCache);
        Assert.Equal(ClockChange.DaylightSaving, OfflineOffer.Load(1)!.change);
        f.Click("Plane/BtnClose");
        f.Click("Confirm/Card/BtnLeave");
        f.Seconds(2);
        // Exact equality holds because running frames leaves the hand-set clock where it was.
        Assert.Equal(SeenStamp.UtcNowStamp().ToString(System.Globalization.CultureInfo.InvariantCulture), store.GetString(OfflineCtrl.UtcTimestampKey + 1));
    }
}
