/*
 * Follows a milestone reward from the content text to the player's items. The first test completes
 * a made-up condition and claims it through the condition manager, comparing the returned result,
 * the mission state, the stored mark and the item amount. The second damages the shipped
 * collection text and expects the boot to refuse it, so an unpayable reward is found before anyone
 * can reach it.
 */
using Lagoon.Engine.Content;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Meta;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Meta;

/// <summary>A milestone is marked claimed only when the hub reports that it credited its reward.</summary>
public class RewardCreditTests
{
    [Theory]
    [InlineData("Diamond", true)]
    [InlineData("FishingExp", true)]
    [InlineData("Star", true)]
    [InlineData("StarEXP", true)]
    [InlineData("FreeChest", false)]
    [InlineData("LegendChest", false)]
    [InlineData("OfflineTime", false)]
    public void A_claim_is_recorded_only_when_the_hub_credited(string type, bool credited)
    {
        var f = new MetaFixture(withScreen: false);
        var reward = new ResData(type, 5, "1");
        f.Conditions.AddTask([], 9001, ConditionType.Collection_Fish, 1, new Currency(1), reward);
        var condition = f.Conditions.GetCondtion(9001)!;
        condition.CompleteCondition();

        // The second argument multiplies the reward: 5 x 2 gives the 10 expected below. For a type
        // that is not credited the call returns false and the milestone stays finished but
        // unclaimed.
        Assert.Equal(credited, f.Conditions.GetReward(9001, 2));

        Assert.Equal(credited ? MissionState.HasGotRewards : MissionState.HasFinishedButNoGetRewards, condition.missionState);
        Assert.Equal(credited ? 1 : 0, f.Stored(condition.ClaimedKey));
        Assert.Equal(credited ? "10" : "0", G.dc.GetItemAmountString(type, 0));
        // A claim that landed pays nothing the second time.
        Assert.False(f.Conditions.GetReward(9001, 2));
        Assert.Equal(credited ? "10" : "0", G.dc.GetItemAmountString(type, 0));
    }

    [Theory]
    [InlineData("RareChest")]
    [InlineData("None")]
    public void Content_with_a_milestone_reward_the_hub_cannot_pay_stops_the_boot_naming_the_file(string type)
    {
        var host = new GameHost();
        var shipped = host.Context.TextAssets.ReadText(CollectionManager.dataPath)!;
        var first = shipped.IndexOf("\"type\": \"Diamond\"", StringComparison.Ordinal);
        // IndexOf gives -1 when the text is absent, and the slices below need a real position.
        Assert.True(first > 0);
        var broken = shipped[..first] + $"\"type\": \"{type}\"" + shipped[(first + "\"type\": \"Diamond\"".Length)..];
        host.Context.TextAssets = new MemoryTextAssets(host.Context.TextAssets).Set(CollectionManager.dataPath, broken);

        var e = Assert.Throws<ConfigurationException>(() => host.BootPark());

        // The message must name both the file and the bad type, so that whoever edits the content
        // can find the entry.
        Assert.Contains(CollectionManager.dataPath, e.Message);
        Assert.Contains($"\"{type}\", which the game cannot pay", e.Message);
    }
}
