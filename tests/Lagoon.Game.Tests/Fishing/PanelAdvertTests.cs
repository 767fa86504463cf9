/*
 * Plays the fishing panel's rewarded adverts, with the test itself giving the host's answers:
 * doubling a result, upgrading a track, and topping up experience or rounds. Each test starts the
 * fixture with adverts on, taps a button, sends a code through Answer and runs three frames before
 * it reads balances, saved keys and analytics. The fixture has already answered one load, so the
 * first advert is ready; a test that plays a further one has to answer another RewardAdLoad first.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.Sdk;
using static Lagoon.Game.Fishing.FishingPanelPaths;

namespace Lagoon.Game.Tests.Fishing;

public class PanelAdvertTests
{
    [Theory]
    [InlineData(new[] { 1 }, "14")]
    [InlineData(new[] { 1, 1 }, "14")]
    [InlineData(new[] { 0 }, "0")]
    public void TheDoubleAdvertPaysTwiceTheExperienceOnceHoweverOftenTheHostConfirms(int[] answers, string exp)
    {
        var f = PanelFixture.Start(adverts: true);
        f.Result(exp: 7, skill: 2, 1, 1);

        f.Click(DoubleButton);
        var show = Assert.Single(f.HostCalls!.Calls, c => c.Method == "rewardAdShow");
        Assert.Equal(AdPlacement.FishingGame_GameEnd, show.Args[1]);
        // The host may confirm one show more than once. With { 1, 1 } the second answer must
        // change nothing, so the balance stays at 14 and the result is counted once.
        foreach (var code in answers)
        {
            f.Answer(SDKCallbackType.RewardAdShow, code);
        }
        f.Host.Host.RunFrames(3);

        var paid = exp != "0";
        Assert.Equal(exp, f.Balance(ResourcesType.FishingExp));
        // Saved gives -1 for a key the store does not hold, so -1 here means that the failed
        // advert counted no result.
        Assert.Equal(paid ? 1 : -1, f.Saved(FishingKeys.FishCountKey));
        Assert.Equal((!paid, paid), (f.Shown(GameEnd), f.Shown(SkillPanel)));
        Assert.Equal(paid ? 1 : 0, f.Analytics.OfKind("resource").Count(r => (string?)r["itemId"] == ResourcesChannel.FishingGameEnd && r.Name == "FishingExp"));
        if (!paid)
        {
            // An advert that did not pay leaves the claim as it was.
            f.Click(ClaimButton);
            Assert.Equal("7", f.Balance(ResourcesType.FishingExp));
        }
    }

    [Fact]
    public void AdvertUpgradesWaitForTheDaysFirstResultAndATrackUpgradedByAdvertWaitsForAPaidLevel()
    {
        var f = PanelFixture.Start(adverts: true);
        var m = f.Fishing;
        // The skill level is written directly to keep it from holding the track back. DepthUpgrade
        // then takes depth from 1 to 2, the level the advert starts from.
        m.Skill.iceFishLevel = 10;
        m.DepthUpgrade();
        f.Panel.ShowPanel();
        var depth = FishingPanelTrack.Of(FishingUpgradeType.depth).Path + "/";
        var count = FishingPanelTrack.Of(FishingUpgradeType.fishCount).Path + "/";
        Assert.True(f.Panel.dailyFistShow);
        Assert.Equal((false, true), (f.Shown(depth + CostAd), f.Shown(depth + CostValue)));

        // An empty reward is still the day's first result and saves the flag. As it pays 0, the
        // balance of "0" after the advert upgrade also shows that the upgrade cost nothing.
        f.Result(exp: 0, skill: 0, 1);
        Assert.Equal(1, f.Saved(FishingKeys.DailyFistShowKey));
        f.Click(ClaimButton);
        f.Host.Host.RunFor(SkillOverlay.TapDelay);
        f.Click(SkillPanel);
        Assert.Equal((true, true), (f.Shown(depth + CostAd), f.Shown(count + CostAd)));

        f.Click(depth.TrimEnd('/'));
        Assert.Equal(AdPlacement.FishingGame_Upgrade_Depth, Assert.Single(f.HostCalls!.Calls, c => c.Method == "rewardAdShow").Args[1]);
        // Two confirmations of one show raise depth by one level, from 2 to 3, not to 4.
        f.Answer(SDKCallbackType.RewardAdShow, 1);
        f.Answer(SDKCallbackType.RewardAdShow, 1);
        f.Host.Host.RunFrames(3);

        Assert.Equal((3, 3), (m.Tracks.depthLevel, f.Saved(FishingKeys.DepthLevelKey)));
        Assert.Equal("0", f.Balance(ResourcesType.FishingExp));
        // The wait is kept per track: depth falls back to its price while fish count still offers
        // its own advert.
        Assert.Equal((false, true), (f.Shown(depth + CostAd), f.Shown(depth + CostValue)));
        Assert.True(f.Shown(count + CostAd));

        // Granting exactly the price makes the paid upgrade end on a balance of 0. That paid level
        // is what brings the depth advert back.
        var price = m.GetFishingUpgradeData(FishingUpgradeType.depth)!.costCur.GetValueInt();
        f.Grant(ResourcesType.FishingExp, price);
        f.Click(depth.TrimEnd('/'));
        Assert.Equal((4, "0"), (m.Tracks.depthLevel, f.Balance(ResourcesType.FishingExp)));
        Assert.True(f.Shown(depth + CostAd));
    }

    [Fact]
    public void ExperienceAndRefillAdvertsPayTheirRewardAndCountDownTodaysAllowanceToTheSoldOutButton()
    {
        var f = PanelFixture.Start(adverts: true);
        var m = f.Fishing;
        var b = FishingGameManager.State.fishingData.fishingBase;
        // The reward depends on the skill level, which these adverts leave alone, so one reading
        // serves each pass and the total below is a plain product.
        var reward = FishingGameManager.State.fishingData.GetAdExp(m.Skill.iceFishLevel).GetValueInt();
        var exp = ExpAdPanel + "/";
        for (var left = b.oneAdRewardExpCount; left > 0; left--)
        {
            Assert.Equal("[" + left + "/" + b.oneAdRewardExpCount + "]", f.Text(ExpAdButton + "/Image/Text"));
            f.Click(ExpAdButton);
            Assert.Equal("+" + reward, f.Text(exp + ExpFrameValue));
            f.Click(exp + AdvertButton);
            f.Answer(SDKCallbackType.RewardAdShow, 1);
            f.Host.Host.RunFrames(3);
            // Every pass needs a loaded advert. The load answered in the last pass is the one the
            // refill advert further down plays.
            f.Answer(SDKCallbackType.RewardAdLoad, 1);
            Assert.Equal(left - 1, f.Saved(FishingKeys.AdRewardExpCountKey));
            Assert.False(f.Shown(ExpAdPanel));
        }
        Assert.Equal((reward * b.oneAdRewardExpCount).ToString(), f.Balance(ResourcesType.FishingExp));
        // The label needs about a second to change from the count to a clock. Only its form is
        // matched, since the time it shows is not fixed.
        f.Host.Host.RunFor(1.1f);
        Assert.Matches(@"^\[\d\d:\d\d:\d\d\]$", f.Text(ExpAdButton + "/Image/Text"));
        f.Click(ExpAdButton);
        Assert.Equal((false, true), (f.Shown(exp + AdvertButton), f.Shown(exp + AdvertButtonGray)));

        // Read before the refill, so the check measures the gain whatever the starting count is.
        var rounds = m.Allowance.iceFishingCount;
        f.Click(exp + DeclineButton);
        f.Click(AddCountButton);
        f.Click(FishCountPanel + "/" + AdvertButton);
        f.Answer(SDKCallbackType.RewardAdShow, 1);
        f.Host.Host.RunFrames(3);
        Assert.Equal((rounds + b.oneAdRewardFishingCount, 1), (m.Allowance.iceFishingCount, f.Saved(FishingKeys.AdRewardFishingCountKey)));
        Assert.Equal("ShowAds", Assert.Single(f.Events("fishing_game_addCount"))["add_mode"]);
    }
}
