/*
 * Covers what an offline offer is worth and how it ends. Each test makes an absence with
 * OfflineFixture, reads the sum from the panel, then clicks one of the ways out: a ticket or an
 * advert for the single sum, diamonds for the triple, or leaving it. The sum is compared with the
 * money before the click. Restarts on the same store check that a settled offer is gone and an
 * open one is kept.
 */
using Lagoon.Engine.Storage;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Sdk;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Offline;

public sealed class OfflineClaimTests
{
    // Recorded: 12,000 over ten minutes, so 20 a second (a few idle seconds of the boot dilute it
    // a little). Offer: 20 x min(away, 7200) x 0.5 (global) x 0.5 (level 1), capped at 20K.
    [Theory]
    [InlineData(1000, 4_950, 5_000)]
    [InlineData(3 * 3600, 20_000, 20_000)]
    public void The_offer_is_the_income_rate_over_the_capped_time_times_both_coefficients_and_capped(int away, float low, float high)
    {
        var f = new OfflineFixture();
        f.Away(away);

        Assert.True(f.PanelShown);
        Assert.InRange(f.Panel!.getMoneyReward.GetValueFloat(), low, high);
        Assert.Equal("+" + f.Panel.getMoneyReward.GetValueOmit(), f.Text("Plane/Reward/Value"));
    }

    [Theory]
    [InlineData("ticket", 1)]
    [InlineData("triple", 3)]
    [InlineData("close", 0)]
    public void Each_outcome_pays_its_multiple_once_and_the_stamp_refreshes_again(string outcome, int multiple)
    {
        var f = new OfflineFixture();
        f.Grant(ResourcesType.Ticket, 1);
        f.Grant(ResourcesType.Diamond, 100);
        f.Away(1000);
        var offer = new Currency(f.Panel!.getMoneyReward);
        // Taken after the offer appears and before any click, so the difference at the end is the
        // payment alone.
        var before = f.Wood;
        switch (outcome)
        {
            case "ticket":
                // The switch changes the get button from paying by advert to paying by ticket.
                f.Click("Plane/Switch");
                f.Click("Plane/BtnGet");
                break;
            case "triple":
                f.Click("Plane/BtnGet3X");
                break;
            default:
                f.Click("Plane/BtnClose");
                // Closing only opens a question; the offer is given up by the second click.
                f.Click("Confirm/Card/BtnLeave");
                break;
        }
        f.Seconds(2);

        // Leaving has a multiple of 0, so the money must be exactly what it was before.
        Assert.Equal((before + offer * multiple).value, f.Wood.value);
        Assert.False(f.PanelShown);
        Assert.Equal(outcome == "ticket" ? "0" : "1", G.dc.GetItemAmountString(nameof(ResourcesType.Ticket), 0));
        // The triple costs 20 of the 100 diamonds and leaves the ticket alone, while the other
        // outcomes leave the diamonds alone.
        Assert.Equal(outcome == "triple" ? 80 : 100, G.dc.GetItemInt(nameof(ResourcesType.Diamond), 0));
        // The event belongs to a payment, so leaving the offer sends none.
        Assert.Equal(multiple == 0 ? 0 : 1, f.Events("offline_reward").Count());
        Assert.Equal(f.Now, f.SavedStamp);

        // Coming back later makes a fresh offer for the new absence only.
        f.Away(500);
        Assert.True(f.PanelShown);
        Assert.Equal(500, (int)f.Ctrl.offlineCache);
    }

    [Theory]
    [InlineData("ticket")]
    [InlineData("triple")]
    [InlineData("close")]
    public void A_stop_right_after_the_claim_frame_never_offers_the_same_time_away_again(string outcome)
    {
        var f = new OfflineFixture();
        f.Grant(ResourcesType.Ticket, 1);
        f.Grant(ResourcesType.Diamond, 100);
        f.Away(1000);
        if (outcome == "ticket")
        {
            f.Click("Plane/Switch");
            // The switch is given time to settle here, so that the click on the get button is the
            // last thing before the stop.
            f.Seconds(0.5f);
        }
        var paid = f.Wood;
        // The payment, the cleared offer and the new stamp all land in the frame of the tap.
        f.Click(outcome switch { "ticket" => "Plane/BtnGet", "triple" => "Plane/BtnGet3X", _ => "Plane/BtnClose" });
        if (outcome == "close")
        {
            f.Click("Confirm/Card/BtnLeave");
        }
        Assert.Equal(outcome != "close", f.Wood > paid);
        paid = f.Wood;

        // No time is run between the claim and the restart, so anything saved later than that
        // frame would be lost and the offer would return.
        var again = f.Restart();
        again.Seconds(3);
        Assert.False(again.PanelShown);
        // The money must match too: a lost payment would show here as well as a repeated one.
        Assert.Equal(paid.value, again.Wood.value);
    }

    [Fact]
    public void An_advert_success_that_arrives_twice_pays_once()
    {
        var f = new OfflineFixture(adverts: true);
        f.Away(1000);
        var offer = f.Panel!.getMoneyReward.GetValueFloat();
        var before = f.Money;

        f.Click("Plane/BtnGet");
        // With no ticket granted the button asks for an advert, and the payment waits for this
        // answer.
        f.Answer(SDKCallbackType.RewardAdShow, 1);
        f.Seconds(0.1f);
        // The repeated answer comes after the first has been handled and must find no offer left
        // to pay.
        f.Answer(SDKCallbackType.RewardAdShow, 1);
        f.Seconds(1);

        Assert.Equal(offer, f.Money - before, 0.01f);
        Assert.False(f.PanelShown);
    }

    [Fact]
    public void An_offer_left_unclaimed_comes_back_after_a_restart_unchanged_and_pays_once()
    {
        var store = new MemoryPreferenceStore();
        var first = new OfflineFixture(store);
        first.Away(1000);
        var offer = new Currency(first.Panel!.getMoneyReward);

        // The new income, the five hours and the extra second would each change a freshly
        // calculated offer, so an equal sum shows that the stored one was used.
        var second = new OfflineFixture(store, income: 999_999);
        second.Host.Clock.Advance(TimeSpan.FromHours(5));
        second.Away(1);

        Assert.True(second.PanelShown);
        Assert.Equal(offer.value, second.Panel!.getMoneyReward.value);
        var before = second.Wood;
        // Twenty diamonds are exactly the price of the triple.
        second.Grant(ResourcesType.Diamond, 20);
        second.Click("Plane/BtnGet3X");
        second.Seconds(1);
        Assert.Equal((before + offer * 3).value, second.Wood.value);
        // The stored offer is emptied once paid, or the next start would bring it back.
        Assert.Equal("", store.GetString(OfflineOffer.Key + 1, ""));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_switch_flips_and_saves_only_with_a_ticket(int tickets)
    {
        var f = new OfflineFixture();
        if (tickets > 0)
        {
            f.Grant(ResourcesType.Ticket, tickets);
        }
        f.Away(1000);

        f.Click("Plane/Switch");
        f.Seconds(0.5f);

        // The panel starts on adverts. Without a ticket the switch stays there and 0 is stored;
        // with one it moves to the ticket and stores 1.
        Assert.Equal(tickets == 0, f.Panel!.isGetAds);
        Assert.Equal(tickets == 0 ? 0 : 1, f.Host.Store.GetInt(OfflinePanel.useTickect, -1));
        Assert.Equal(tickets == 0, f.Panel.Node.Find("Plane/BtnGet/AdsStatus")!.ActiveSelf);
        if (tickets == 0)
        {
            // The refusal must be explained to the player by a message.
            Assert.Equal(Lagoon.Game.I18n.LanguageManager.Instance.GetNewLanguage(G.dc.Ltext!.ToastData.Toast_NO_TICKE), f.Toast);
        }
    }

    [Fact]
    public void The_X_asks_before_the_earnings_are_left_and_keeping_them_goes_back_to_the_offer_in_whole_money()
    {
        // 88.888 earned in ten minutes: an offer in the hundreds with thousandths reads as whole money.
        var f = new OfflineFixture(income: 88.888);
        f.Away(1000);
        var offer = new Currency(f.Panel!.getMoneyReward);
        // At the usual rate this is about 37, from 88.888 / 600 x 1000 x 0.25. Below 1000 the sum
        // is not shortened, so a fraction would be visible.
        Assert.InRange(offer.GetValueFloat(), 1f, 999f);
        Assert.DoesNotContain(".", f.Text("Plane/Reward/Value"));
        Assert.Equal("+" + offer.GetValueOmit(), f.Text("Plane/Reward/Value"));

        f.Click("Plane/BtnClose");
        Assert.True(f.Panel.Node.Find("Confirm")!.ActiveSelf);
        Assert.Contains("+" + offer.GetValueOmit(), f.Text("Confirm/Card/Content"));
        f.Click("Confirm/Card/BtnKeep");

        Assert.False(f.Panel.Node.Find("Confirm")!.ActiveSelf);
        Assert.True(f.PanelShown);
        // Keeping the offer must leave the saved copy as it was, so that it would still survive a
        // restart.
        Assert.Equal(offer.value, OfflineOffer.Load(1)!.money.value);
    }
}
