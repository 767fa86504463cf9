/*
 * Checks that what the rides really earned in play decides the offline offer after a restart, and
 * that the offer is paid once. A first host plays on a store and its average earning rate is
 * measured; a second host opens the same store with its clock moved on by the absence, and a third
 * opens it again after the claim. The store is the link between the three.
 */
using Lagoon.Engine.Storage;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Park;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Offline;

public sealed class OfflineRideIncomeTests
{
    private const float PlaySeconds = 150f;

    // An hour away is paid in full; three days are paid up to offlineBaseMaxSec.
    [Theory]
    [InlineData(3600)]
    [InlineData(3 * 86400)]
    public void What_the_rides_paid_in_play_sets_the_offer_on_return_which_pays_once(int away)
    {
        var store = new MemoryPreferenceStore();
        // Ride 1 of world 1 is stored at level 1 before the boot, so it can earn without being
        // bought.
        store.SetInt(AttractionManager.LevelKey(1, 1), 1);
        var start = new DateTime(2026, 3, 2, 10, 0, 0);
        var play = new GameHost(store, start);
        play.BootPark();
        var before = Wood;
        play.Host.RunFor(PlaySeconds);
        var earned = Wood - before;
        var price = play.Context.FindObjectOfType<AttractionManager>()!.Get(1)!.Current!.Price.GetValueFloat();
        // At least five fares are required, so the measured rate does not rest on one or two
        // payments.
        Assert.True(earned >= 5 * price, $"the rides paid {earned} in {PlaySeconds} s");
        // Quit: the host stops where it is, with its last frame saved.
        var rate = earned / PlaySeconds;

        var back = new OfflineFixture(store, startTime: play.Clock.Now + TimeSpan.FromSeconds(away));
        Assert.True(back.PanelShown);
        var seconds = (int)back.Ctrl.offlineCache;
        Assert.InRange(seconds, away, away + 5);
        var global = G.dc.gd!.globalBase;
        var level = back.Ctrl.starData!;
        // The absence is capped before it is multiplied: three days are 259,200 seconds, but no
        // more than offlineBaseMaxSec of them count.
        var expected = rate * Math.Min(seconds, global.offlineBaseMaxSec) * global.offlineCoefficient * level.offlineCoefficient;
        // The offer has to stay under the level's money ceiling, or the ceiling and not the rate
        // would decide it and the comparison below would prove nothing.
        Assert.True(expected < level.offlineProfitMaxMoney.GetValueFloat());
        var offer = back.Panel!.getMoneyReward.GetValueFloat();
        Assert.InRange(offer, expected * 0.96, expected * 1.04);

        back.Grant(ResourcesType.Ticket, 1);
        // The balance is read after the ticket grant and before the clicks, so the later
        // difference is what the claim added.
        var wood = back.Money;
        back.Click("Plane/Switch");
        back.Click("Plane/BtnGet");
        back.Seconds(1);
        Assert.Equal(offer, back.Money - wood, 0.01f);
        var paid = Assert.Single(back.Events("Wood"), r => r.Kind == "resource" && (string?)r["itemId"] == ResourcesChannel.OfflineReward);
        Assert.Equal(offer, (float)paid["amount"]!, 0.01f);

        // Killed right after the claim and started again soon after: nothing more to pay.
        var again = new OfflineFixture(store, startTime: back.Host.Clock.Now + TimeSpan.FromSeconds(30));
        Assert.False(again.PanelShown);
        Assert.Equal(wood + offer, again.Money, 0.01f);
    }

    private static float Wood => G.dc.GetItems(nameof(ResourcesType.Wood), 0).GetValueFloat();
}
