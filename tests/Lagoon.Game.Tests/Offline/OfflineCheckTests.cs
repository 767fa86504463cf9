/*
 * Decides when a returning player is offered offline income. OfflineFixture moves the clock, the
 * focus and the ticks separately, which lets the tests tell time away from time played. The saved
 * stamp marks the last moment seen: it follows the clock during play, stands still while an offer
 * is open, and is not moved when the clock runs backwards. Other tests cover an open pop-up, the
 * real start and a park with no income.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Offline;

public sealed class OfflineCheckTests
{
    /// <summary>
    /// Read from the game's own data, so the boundary cases move with the configured minimum.
    /// </summary>
    private static int MinSec => G.dc.gd!.globalBase.offlineMinSec;

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void Away_for_offlineMinSec_opens_the_panel_and_a_second_less_resumes_refreshing(int extra, bool offered)
    {
        var f = new OfflineFixture();
        var away = MinSec + extra;
        f.Away(away);

        Assert.Equal(offered, f.PanelShown);
        if (offered)
        {
            Assert.Equal(away, (int)f.Ctrl.offlineCache);
            Assert.Contains(OfflinePanel.Clock(away), f.Text("Plane/Progress/OfflineTime"));
            // While the offer is open the stamp must not move, even though three more seconds are
            // played.
            var frozen = f.SavedStamp;
            f.Seconds(3);
            Assert.Equal(frozen, f.SavedStamp);
        }
        else
        {
            f.Seconds(2);
            Assert.Equal(f.Now, f.SavedStamp);
        }
    }

    [Fact]
    public void A_clock_set_back_makes_no_offer_and_writes_no_stamp_until_it_passes_the_saved_one()
    {
        var f = new OfflineFixture();
        var saved = f.SavedStamp;
        f.Host.Context.NotifyFocus(false);
        f.Seconds(1);
        // An hour back puts the clock before the saved stamp, so the time away would be negative.
        f.Host.Clock.Advance(TimeSpan.FromHours(-1));
        f.Host.Context.NotifyFocus(true);
        f.Seconds(3);

        Assert.False(f.PanelShown);
        Assert.True(f.Ctrl.IsCheatTime);
        Assert.Equal(saved, f.SavedStamp);

        // The hour forward brings the clock past the stamp again. Only a few seconds were really
        // spent, so the stamp resumes without an offer.
        f.Host.Clock.Advance(TimeSpan.FromHours(1));
        f.Seconds(3);
        Assert.False(f.Ctrl.IsCheatTime);
        Assert.False(f.PanelShown);
        Assert.Equal(f.Now, f.SavedStamp);
    }

    [Fact]
    public void A_return_while_a_popup_is_open_is_offered_when_it_closes_for_the_time_away_only()
    {
        var f = new OfflineFixture();
        UIManager.Instance.ShowPopUI(UIName.QuitPanel);
        f.Seconds(1);
        // The absence is long enough for an offer, but the open pop-up holds it back; the 130
        // seconds must be kept until then.
        f.Away(130);
        Assert.False(f.PanelShown);
        // Five minutes of play with the pop-up open are not time away.
        f.Play(300);
        Assert.False(f.PanelShown);

        UIManager.Instance.HideUI(UIName.QuitPanel);
        f.Seconds(2);
        Assert.True(f.PanelShown);
        Assert.Equal(130, (int)f.Ctrl.offlineCache);
    }

    [Theory]
    [InlineData(false, 0)] // a window left in the background that keeps playing
    [InlineData(true, 1000)] // a machine asleep: no ticks while the clock runs on
    public void Only_time_without_ticks_is_time_away(bool asleep, int offered)
    {
        var f = new OfflineFixture();
        if (asleep)
        {
            // The clock jumps with no ticks and no focus change, so the gap between two ticks is
            // all there is to notice.
            f.Host.Clock.Advance(TimeSpan.FromSeconds(1000));
            f.Seconds(2);
        }
        else
        {
            f.Host.Context.NotifyFocus(false);
            f.Play(1000);
            f.Host.Context.NotifyFocus(true);
            f.Seconds(2.5f);
        }

        Assert.Equal(offered > 0, f.PanelShown);
        // The two seconds run after waking are play and must not be added to the 1000.
        Assert.Equal(offered, (int)f.Ctrl.offlineCache);
        if (!asleep)
        {
            Assert.Equal(f.Now, f.SavedStamp);
        }
    }

    // The real start lands in the fishing minigame, whose resource bar sits in the pop-up list.
    [Fact]
    public void A_returning_player_is_offered_the_panel_over_the_fishing_minigame_at_start()
    {
        var start = new DateTime(2026, 3, 2, 10, 0, 0);
        var store = new Engine.Storage.MemoryPreferenceStore();
        // The record reads as seconds and money: 12,000 earned in 600 seconds. Without it there
        // would be no offer, whatever the stamp says.
        store.SetString(OfflineIncome.Key + 1, "600:12000");
        store.SetString(OfflineCtrl.TimestampKey + 1, GameTimeManager.GetTimeStamp(start.AddSeconds(-1000)).ToString(System.Globalization.CultureInfo.InvariantCulture));
        var host = new Support.GameHost(store, start);
        host.StartGame();
        host.Host.RunFrames(150);

        // Shows that the resource bar really is in the list, so the offer below proves that this
        // entry does not block it as an ordinary pop-up does.
        Assert.Contains(UIWindown.popUpList, p => p.panelTransform?.Name == UIName.ResPanel);
        Assert.True(UIManager.Instance.IsShowPanel(UIName.OfflinePanel));
        Assert.Equal(1000, (int)OfflineCtrl.Instance.offlineCache);
    }

    [Fact]
    public void With_no_income_recorded_nothing_is_offered()
    {
        var f = new OfflineFixture(income: 0);
        // An hour is long enough for an offer in the other tests, so the missing income alone must
        // hold it back.
        f.Away(3600);
        Assert.False(f.PanelShown);
        Assert.True(f.Ctrl.IsStartChange);
    }
}
