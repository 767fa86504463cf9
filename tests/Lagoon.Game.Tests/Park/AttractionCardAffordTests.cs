/*
 * Checks that an open attraction card follows the balance: it is opened with no money, its button
 * is read as gray, and then money is added without reopening it.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Park;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Park;

public sealed class AttractionCardAffordTests
{
    [Fact]
    public void An_open_card_turns_its_button_green_as_soon_as_the_money_covers_the_step()
    {
        var f = new AttractionFixture();
        var ride = f.Ride(2);
        f.SetMoney(new Currency());
        f.Manager.ShowCard(ride);
        f.Host.Host.RunFor(0.5f);
        var card = UIManager.Instance.GetPanel<AttractionCard>(AttractionCard.PanelName)!;
        var buy = KovaButton.T(card.Node.Find("Plane/BtnBuy")!.GetComponent<Lagoon.Engine.UI.Button>())!;
        Assert.Equal(ButtonColorType.Gray, buy.buttonColor);

        // Adds exactly the cost of the next step, so a balance equal to the price must already be
        // enough.
        f.Game.AddResource(ResourcesType.Wood, ride.Next!.Cost, ResourcesChannel.GM, isGmManager: true);
        f.Host.Host.RunFrames(2);

        Assert.Equal(ButtonColorType.GreenShiny, buy.buttonColor);
    }
}
