using System.Numerics;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

/// <summary>The park's takings fly to the counter while the park is in view, never over an open panel; they are paid either way.</summary>
public sealed class ParkMoneyFlightTests
{
    [Theory]
    [InlineData(null, true)]
    [InlineData(UIName.TaskPanel, false)]
    [InlineData(UIName.FishingPanel, false)]
    public void Takings_fly_only_while_no_panel_is_open(string? open, bool flies)
    {
        var host = new GameHost();
        var game = host.StartGame();
        host.LeaveFishing();
        if (open is not null)
        {
            UIManager.Instance.ShowUI(open);
            host.Host.RunFor(0.5f);
        }
        var before = G.dc.GetItems(nameof(ResourcesType.Wood), 0).GetValueInt();

        game.BuildAddMoney(new Currency(40), Vector3.Zero, ResourcesChannel.TipIncome);
        host.Host.RunFrames(2);

        Assert.Equal(before + 40, G.dc.GetItems(nameof(ResourcesType.Wood), 0).GetValueInt());
        Assert.Equal(flies, host.Context.FindObjectOfType<FlyItem>() is not null);
    }
}
