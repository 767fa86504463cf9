/*
 * Compares the result screen with the recorded dive and the stored bests. The chart and record
 * tests play a real round from the start button to the open result, because the fixture's Result
 * hands over numbers without a dive behind them. The level-up test needs only the claim and uses
 * Result.
 */
using Lagoon.Engine.UI;
using Lagoon.Game.Fishing;
using static Lagoon.Game.Fishing.FishingPanelPaths;

namespace Lagoon.Game.Tests.Fishing;

/// <summary>What the result screen says about the round: its chart, its depth, its labels and the level-up line.</summary>
public class PanelResultTruthTests
{
    [Fact]
    public void TheChartMarksEveryCatchWhereItBitAndLabelsTheDeepestPointNoDeeperThanTheHookGoes()
    {
        var f = PanelFixture.Start();
        var round = f.Fishing.Round;
        f.Click(StartButton);
        f.Until(() => round.gameStart, 200, "the dive");
        // Straight down the middle: whatever bites, bites where the record says.
        f.Until(() => f.Panel.Result.resultOpen, what: "the result");

        var dive = round.dive;
        var chart = f.Node(ResultChart).GetComponent<DiveChart>()!;
        // The expected positions come from a layout built with the chart's own area size and the
        // dive's length and depth limit, so an icon must sit exactly where its time and depth
        // place it.
        var layout = new DiveChartLayout(chart.area!.SizeDelta, dive.Length, dive.MaxDepth);
        var shown = chart.catchIcons.Where(i => i.Node.ActiveSelf).ToList();
        // Order matters here: icon i is compared with catch i below, so the round's tally must
        // list the same species in the same order as the dive record.
        Assert.Equal(round.lastTally!.fishIds, Enumerable.Range(0, dive.CatchCount).Select(dive.CatchSpecies));
        Assert.Equal(dive.CatchCount, shown.Count);
        for (var i = 0; i < shown.Count; i++)
        {
            Assert.Equal(layout.At(dive.CatchTime(i), dive.CatchDepth(i)), shown[i].RectTransform.AnchoredPosition);
            Assert.Equal(f.Fishing.GetFishSprite(dive.CatchSpecies(i))?.Name, shown[i].Sprite);
            Assert.InRange(dive.CatchDepth(i), 0f, dive.MaxDepth);
        }
        var max = (int)f.Fishing.Tracks.maxDepth;
        Assert.InRange(round.dropMaxDepth, 1, max);
        // The label cuts the depth down to whole metres and does not round it: 12.9 would read
        // 12m.
        Assert.Equal((int)dive.DeepestDepth + "m", chart.deepestLabel!.Value);
        Assert.Equal("Depth reached: " + round.dropMaxDepth + "m", f.Text(ResultDepthText));
        Assert.Equal(layout.At(dive.DeepestTime, dive.DeepestDepth), chart.deepestPoint);
        Assert.Equal(("Food", "Fishing XP", "Gears"), (f.Text(GameEnd + "/YouGet/FishImageLabel"), f.Text(GameEnd + "/YouGet/EXPLabel"), f.Text(GameEnd + "/YouGet/GearLabel")));
        // The first round ever sets the records without claiming to beat them.
        Assert.False(f.Shown(ResultChart + "/BestDepth"));
    }

    /// <summary>
    /// Leaving level 1 takes 8 skill: 2 falls short, 8 meets the need exactly and 30 carries the
    /// claim past several levels.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(8, true)]
    [InlineData(30, true)]
    public void LevelUpShowsOnlyWhenTheClaimRaisedTheSkillLevel(int skill, bool levelUp)
    {
        var f = PanelFixture.Start();
        var before = f.Fishing.Skill.iceFishLevel;

        f.Result(exp: 5, skill: skill, 1);
        f.Click(ClaimButton);
        f.Host.Host.RunFor(SkillOverlay.FillTime + 0.1f);

        Assert.Equal(levelUp, f.Fishing.Skill.iceFishLevel > before);
        Assert.Equal(levelUp, f.Shown(SkillPanel + "/LevelUP"));
    }

    [Fact]
    public void ABetterRoundThanTheKeptRecordsIsMarkedAndTheRecordsMove()
    {
        var f = PanelFixture.Start();
        // A dive can beat a depth of 5 but not a catch of 100000, so exactly one mark may show.
        // This proves that the two records are judged apart: the beaten one moves to the new depth
        // and the other keeps its value.
        f.Host.Store.SetInt(DiveBests.BestDepthKey, 5);
        f.Host.Store.SetInt(DiveBests.BestCatchKey, 100000);
        var round = f.Fishing.Round;
        f.Click(StartButton);
        f.Until(() => f.Panel.Result.resultOpen, what: "the result");

        Assert.Equal((true, false), round.lastBests);
        Assert.Equal((true, false), (f.Shown(ResultChart + "/BestDepth"), f.Shown(ResultChart + "/BestCatch")));
        Assert.Equal(round.dropMaxDepth, f.Saved(DiveBests.BestDepthKey));
        Assert.Equal(100000, f.Saved(DiveBests.BestCatchKey));
    }
}
