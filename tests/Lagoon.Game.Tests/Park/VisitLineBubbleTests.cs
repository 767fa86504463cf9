/*
 * Checks which visitors in a ride's line show a bubble, first in a running park and then on the
 * LineBubble rule alone. Calm visitors show one only at every LineBubbleEvery-th place counted
 * from the front, while angry ones show theirs wherever they stand.
 */
using System.Text.Json;
using Lagoon.Engine.Core;
using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

public class VisitLineBubbleTests
{
    [Fact]
    public void InALongLineOnlyEveryFewPlacesFromTheFrontShowTheWaitingBubbleAndTheAngryAlwaysShowTheirs()
    {
        var f = new VisitFixture(1);
        // One seat and a very long ride: the rest stand in line, patient enough to get angry and stay.
        f.Plan.patience = 1000f;
        f.Plan.waitingFactor = 10f;
        var ride = f.Park.Ride(1);
        ride.data.levels[0] = JsonSerializer.Deserialize<AttractionLevelData>("""{"capacity":1,"rideTime":900,"price":"5","cost":"0"}""", new JsonSerializerOptions { IncludeFields = true })!;
        // Seven visitors for one seat leave six standing in line.
        var visitors = Enumerable.Range(0, 7).Select(_ => f.Admit()).ToList();
        var host = f.Park.Host.Host;
        var line = ride.queue!;
        // Counting stops at the first empty seat or the first visitor still walking up, so the
        // result is the settled front of the line, in order.
        List<Character> Standing() => line.queueSeats.TakeWhile(s => s.user is not null && s.ArriveDistance() <= line.arraiveDistanceRange)
            .Select(s => s.user!.GetComponent<Character>()!).ToList();
        EmojiType? Shown(Character c) => c.IsShowEmoji() ? c.emojiType : null;

        Assert.True(host.RunUntil(() => Standing().Count == 6 && Standing().All(c => !c.characterAngry.angry), 20000), "six stand in line, calm");
        host.RunFrame();
        // Places 0 and 3 show the bubble; 1, 2, 4 and 5 stay bare.
        Assert.Equal([EmojiType.QueueUp, null, null, EmojiType.QueueUp, null, null], Standing().Select(Shown));

        Assert.True(host.RunUntil(() => Standing().All(c => c.characterAngry.angry), 3000), "the line grows angry");
        host.RunFrame();
        Assert.All(Standing(), c => Assert.Equal(EmojiType.AngryNoSaet, Shown(c)));
        Assert.Equal(6, Standing().Count);
    }

    /// <summary>
    /// Place -1 matches no place in line: a calm visitor shows nothing there, an angry one still
    /// does.
    /// </summary>
    [Theory]
    [InlineData(-1, false, null)]
    [InlineData(0, false, EmojiType.QueueUp)]
    [InlineData(2, false, null)]
    [InlineData(AttractionVisitors.LineBubbleEvery, false, EmojiType.QueueUp)]
    [InlineData(-1, true, EmojiType.AngryNoSaet)]
    [InlineData(1, true, EmojiType.AngryNoSaet)]
    public void ALinesBubbleFollowsThePlaceAndTheTemper(int place, bool angry, EmojiType? expected) =>
        Assert.Equal(expected, AttractionVisitors.LineBubble(place, angry));
}
