/*
 * Checks that both round-count dots follow the rounds left as soon as the count changes, with
 * alpha 1 while a round remains and 0 at none, without running a frame in between.
 */
using Lagoon.Engine.Core;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Fishing;

public class RoundsRedDotTests
{
    [Theory]
    [InlineData(RedDotTag.FishingGame_FishCount)]
    [InlineData(RedDotTag.FishingGame_FishCount2)]
    public void TheRoundDotsShowWhileRoundsAreLeft(RedDotTag tag)
    {
        var (_, fishing) = DataFixture.Booted();
        var dot = new Node("Dot").AddComponent(new RedDot { redDotTag = tag });

        Assert.Equal(1f, dot.Alpha);
        // Brings the count to exactly one, whatever it was, so a single spend empties it.
        fishing.GMAddFishCount(1 - fishing.Allowance.iceFishingCount);
        Assert.Equal(1f, dot.Alpha);
        fishing.UseFishCount();
        Assert.Equal(0f, dot.Alpha);
        fishing.AddFishCount();
        Assert.Equal(1f, dot.Alpha);
    }
}
