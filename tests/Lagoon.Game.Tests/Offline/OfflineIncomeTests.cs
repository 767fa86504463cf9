using Lagoon.Engine.Storage;
using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Tests.Offline;

public sealed class OfflineIncomeTests
{
    [Fact]
    public void What_BuildAddMoney_credits_sets_the_rate_which_survives_a_restart_and_forgets_old_minutes()
    {
        var store = new MemoryPreferenceStore();
        var f = new OfflineFixture(store, income: 0);
        f.Seconds(57);
        GameManager.Instance.BuildAddMoney(new Currency(1200), OfflineFixture.Spot, "Build");
        f.Seconds(60);
        var rate = OfflineIncome.Rate();
        // 1,200 over the seeded ten minutes and about two more: a little under 2 a second.
        Assert.InRange(rate, 1200 / 725.0, 1200 / 715.0);

        var again = new OfflineFixture(store);
        Assert.InRange(OfflineIncome.Rate(), rate * 0.99, rate);

        // Ten more idle minutes push the credited minute out of the window.
        again.Seconds(600);
        Assert.Equal(0, OfflineIncome.Rate());
    }
}
