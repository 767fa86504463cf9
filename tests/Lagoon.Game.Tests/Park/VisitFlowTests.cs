/*
 * Plays whole park visits from admission to going home and checks what each visit leaves behind.
 * Each test builds a VisitFixture with the rides it needs, notes the current record count, admits
 * visitors and steps frames until the callback given to Admit reports that a visitor is done. Only
 * then does it compare the credits recorded since that count with the rides, needs and tickets the
 * visit should have paid for. The first test also reopens the store to see that the money was
 * saved.
 */
using Lagoon.Game.Core;
using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

public class VisitFlowTests
{
    [Fact]
    public void AVisitBuysATicketChangesRidesEachBuiltRideOnceUsesItsNeedsAndEveryPaidServiceCreditsOnceAndIsSaved()
    {
        var f = new VisitFixture(1, 2);
        // Taken before anyone is admitted, so Credits(from) leaves out whatever was recorded while
        // the park was set up.
        var from = f.RecordCount;
        Character? done = null;
        var c = f.Admit(x => done = x);
        var bubbles = new HashSet<EmojiType>();
        var sawSwimwear = false;
        // Bubbles and swimwear come and go during the visit, so the condition samples them on each
        // frame; a check after the end would miss them.
        Assert.True(f.Park.Host.Host.RunUntil(() =>
        {
            if (c.IsShowEmoji())
            {
                bubbles.Add(c.emojiType);
            }
            sawSwimwear |= c.animator!.Node.Find("Swimming")!.ActiveSelf;
            return done is not null;
        }, 20000), "the visit ends");
        f.Park.Host.Host.RunFrame();

        Assert.Same(c, done);
        Assert.Equal([1, 2], c.beenProjectBuild.Order());
        Assert.False(c.CanBuyTicket);
        Assert.True(sawSwimwear);
        Assert.False(c.animator!.Node.Find("Swimming")!.ActiveSelf);
        Assert.Superset(new HashSet<EmojiType> { EmojiType.QueueUp, EmojiType.Time, EmojiType.Wardrobe, EmojiType.Shower, EmojiType.Toilet, EmojiType.SurfingPool, EmojiType.WaterPendulum, EmojiType.PlayFinish }, bubbles);
        var snack = f.Visits.Services!.SnackPrice().GetValueFloat();
        // Both sides are sorted, so this fixes what was credited and how often but not the order.
        // A service paid twice would show up as an extra entry.
        Assert.Equal(
            new[] { ("office_ticket_income", 1f), ("TipIncome", 5f), ("TipIncome", 30f), ("toilet_income", 1f), ("SnakeShop_Income", snack) }.Order(),
            f.Credits(from).Order());
        var sum = new Currency(1 + 5 + 30 + 1) + new Currency(snack);
        Assert.Equal(sum, f.Park.Money);
        Assert.Equal((0, 0), (f.Park.Ride(1).expected, f.Park.Ride(2).expected));

        // A second park on the same store can only know the sum if the first one wrote it there.
        var reopened = new AttractionFixture(store: f.Park.Host.Store);
        Assert.Equal(sum, reopened.Money);
    }

    [Fact]
    public void AnAngryVisitorLeavesATooLongLineWithoutPayingForItAndGoesHome()
    {
        var f = new VisitFixture(1);
        var ride = f.Park.Ride(1);
        // One seat and a very long ride: whoever lines up behind the rider waits past its patience.
        f.Plan.patience = 12f;
        f.Plan.waitingFactor = 3f;
        // Replaced before anyone is admitted, so the first rider already gets the single seat and
        // the 300 ride time.
        ride.data.levels[0] = Slow();
        var from = f.RecordCount;
        var first = f.Admit();
        var second = f.Admit();
        Character? home = null;
        var third = f.Admit(x => home = x);

        Assert.True(f.Park.Host.Host.RunUntil(() => home is not null, 20000), "the angry visitor leaves");

        Assert.Same(third, home);
        Assert.True(f.Visits.leftAngry >= 1);
        Assert.Empty(third.beenProjectBuild);
        // Only the three tickets were paid: no ride ended and nobody in line reached a need.
        Assert.Equal(Enumerable.Repeat(("office_ticket_income", 1f), 3), f.Credits(from));
        Assert.DoesNotContain(third.Node, ride.queue!.cQueueMoves.Keys);
        // Whichever of the first two reached the ride first rides; counters side by side let either lead.
        Assert.Contains(Assert.Single(ride.riders), new[] { first, second });
        Assert.Equal(1, ride.expected);
    }

    /// <summary>
    /// The serializer skips public fields unless IncludeFields is set, which would leave the
    /// capacity and ride time at their defaults.
    /// </summary>
    private static AttractionLevelData Slow() =>
        System.Text.Json.JsonSerializer.Deserialize<AttractionLevelData>("""{"capacity":1,"rideTime":300,"price":"5","cost":"0"}""", new System.Text.Json.JsonSerializerOptions { IncludeFields = true })!;
}
