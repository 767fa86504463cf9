/*
 * Checks which records the static SDKLog calls leave in the AnalyticsLog: their kind, name and
 * fields. Some tests call SDKLog directly, others boot the park and go through the game's resource
 * methods. The GameHost is created first, since SDKLog takes no host argument and the records are
 * read back from that host's context. Counters kept in the host's Store are seeded where a test
 * needs to start from a given count.
 */
using Lagoon.Engine.Logging;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Sdk;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Sdk;

public class AnalyticsTests
{
    private const string EmptyPart = "自定义存在空参数，请检查";
    private const string TooMany = "自定义打点最多只能 5 个参数";

    /// <summary>
    /// Columns are the parts, the joined name, the number of empty-part errors and whether the
    /// limit error appears. Null and "" are both skipped with an error, so World_2, 7, 1.5 and null
    /// give "World_2:7:1.5". Six parts break the limit of five but are still sent in full.
    /// </summary>
    public static TheoryData<object?[], string, int, bool> DesignCases => new()
    {
        { ["World_1", "", "Upgrade"], "World_1:Upgrade", 1, false },
        { ["a", "b", "c", "d", "e", "f"], "a:b:c:d:e:f", 0, true },
        { ["World_2", 7, 1.5f, null], "World_2:7:1.5", 1, false },
        { ["Online:30"], "Online:30", 0, false },
    };

    [Theory]
    [MemberData(nameof(DesignCases))]
    public void DesignEventsJoinTheNonEmptyPartsAndReportBadLists(object?[] parts, string sent, int emptyErrors, bool limitError)
    {
        var gh = new GameHost();
        Assert.Equal(sent, SDKLog.DesignEvent(parts));

        Assert.Equal([sent], Log(gh).OfKind("design").Select(r => r.Name));
        Assert.Equal(emptyErrors, gh.Logs.Lines.Count(l => l == (LogLevel.Error, EmptyPart)));
        Assert.Equal(limitError, gh.Logs.Contains(LogLevel.Error, TooMany));
    }

    [Fact]
    public void StructuredEventsKeepTheirPairsInOrderAndAnOddListEmitsNothing()
    {
        var gh = new GameHost();
        SDKLog.SDKTDLog("fishing_game_level", "level", 3, "login_day", 2);
        // "a" and 1 form a pair but "b" has no value, and the whole event is dropped, not just the
        // loose key.
        SDKLog.SDKTDLog("broken", "a", 1, "b");

        var sent = Assert.Single(Log(gh).OfKind("event"));
        Assert.Equal("fishing_game_level", sent.Name);
        Assert.Equal([new("level", 3), new("login_day", 2)], sent.Fields);
        Assert.True(gh.Logs.Contains(LogLevel.Error, "SDKTDLog =>broken 埋点参数错误，请检查"));
    }

    /// <summary>
    /// The rows sit on both sides of each change in the sampling: 50 is sent but 51 is not, 60 but
    /// not 55, 150 but not 160, 1100 but not 1050.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(50, true)]
    [InlineData(51, false)]
    [InlineData(55, false)]
    [InlineData(60, true)]
    [InlineData(150, true)]
    [InlineData(160, false)]
    [InlineData(1000, true)]
    [InlineData(1050, false)]
    [InlineData(1100, true)]
    public void RewardCountsAreSampledButAlwaysCounted(int n, bool sent)
    {
        var gh = new GameHost();
        // Seeding one below n lets a single call reach the count under test.
        gh.Store.SetInt(SDKLog.RewardAdKey, n - 1);

        SDKLog.SDKLogGetRewardAdCount(AdPlacement.Ads_Double);

        Assert.Equal(n, gh.Store.GetInt(SDKLog.RewardAdKey));
        var log = Log(gh);
        Assert.Equal(sent ? ["reward_ad_count:" + n] : [], log.OfKind("design").Select(r => r.Name));
        Assert.Equal(sent ? [n] : [], log.OfKind("event").Where(r => r.Name == "ad_getReward_count").Select(r => r["count"]));
    }

    [Theory]
    [InlineData(ResourcesType.Wood, null)]
    [InlineData(ResourcesType.Income, null)]
    [InlineData(ResourcesType.Ticket, null)]
    [InlineData(ResourcesType.Diamond, "gain_resource")]
    [InlineData(ResourcesType.RareChest, "gain_resource")]
    public void EveryGainThroughTheHubIsAResourceEventAndOnlyListedOnesAreStructured(ResourcesType item, string? structured)
    {
        var gh = new GameHost();
        var game = gh.BootPark();
        // Records already present after booting are skipped, so the checks see only what this gain
        // adds.
        var before = Log(gh).Records.Count;

        game.AddResource(item, new Currency(40), "GetCollectionItem");

        var added = Log(gh).Records.Skip(before).ToList();
        // Income is booked under the name Wood, while the other items here keep their own names.
        var booked = item == ResourcesType.Income ? "Wood" : item.ToString();
        var resource = Assert.Single(added, r => r.Kind == "resource");
        Assert.Equal((booked, "Source", 40f, "Earn", "GetCollectionItem"),
            (resource.Name, resource["flow"], resource["amount"], resource["itemType"], resource["itemId"]));
        Assert.Equal(structured is null ? [] : [structured], added.Where(r => r.Kind == "event").Select(r => r.Name));
    }

    [Fact]
    public void ASpendOfDiamondsIsASinkAndACostEvent()
    {
        var gh = new GameHost();
        var game = gh.BootPark();
        // Grants 30 diamonds first so that the spend of 20 is covered. The checks below take the
        // last record of each kind, because earlier ones may come from the boot or this grant.
        game.AddResource(ResourcesType.Diamond, new Currency(30), "GM", isGmManager: true);

        Assert.True(game.UseResource(ResourcesType.Diamond, new Currency(20), "FishingGame_FishingCount"));

        var log = Log(gh);
        var sink = log.OfKind("resource").Last();
        Assert.Equal(("Diamond", "Sink", "Consume"), (sink.Name, sink["flow"], sink["itemType"]));
        var cost = log.OfKind("event").Last();
        Assert.Equal("cost_resource", cost.Name);
        Assert.Equal([new("resourceType", "Diamond"), new("value", 20f), new("channel", "FishingGame_FishingCount")], cost.Fields);
    }

    [Fact]
    public void ImpressionsStartFromTheRewardCountThenCountOnTheirOwn()
    {
        var gh = new GameHost();
        // No impression count is stored yet, so the first impression takes over 12 from the reward
        // count. The second reports 13, which is then stored under the impression key.
        gh.Store.SetInt(SDKLog.RewardAdKey, 12);

        SDKLog.AdImpression("0.01", "unit", "net", "rewarded", "Ads_Double");
        SDKLog.AdImpression("0.01", "unit", "net", "rewarded", "Ads_Double");

        Assert.Equal([12, 13], Log(gh).OfKind("event").Select(r => r["countAll"]));
        Assert.Equal(13, gh.Store.GetInt(SDKLog.RewardAdImpressionKey));
    }

    [Theory]
    [InlineData(1, "Normal")]
    [InlineData(2, "UseTicket")]
    [InlineData(3, "UseDiamonds")]
    [InlineData(4, "Normal")]
    public void RewardTagsFollowTheMultipleAndTheHubsAdvertMode(int multiple, string tag)
    {
        var gh = new GameHost();
        // Only a multiple of 2 takes its tag from this mode. Multiples 1 and 4 give Normal and 3
        // gives UseDiamonds, whatever is set here.
        gh.BootPark().Ads.playAdMode = "UseTicket";

        SDKLog.FishCollectionMissionEvent(7, multiple);

        // Single reads the whole log, so this also requires that booting the park left no design
        // or event records.
        Assert.Equal("Collection:Fish:7:" + tag, Log(gh).OfKind("design").Single().Name);
        Assert.Equal(tag, Log(gh).OfKind("event").Single()["reward_status"]);
    }

    private static AnalyticsLog Log(GameHost gh) => AnalyticsLog.Of(gh.Context);
}
