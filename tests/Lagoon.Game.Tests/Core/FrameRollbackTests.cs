using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.Tests.Fishing;
using static Lagoon.Game.Fishing.FishingPanelPaths;

namespace Lagoon.Game.Tests.Core;

/// <summary>A flow cut short by game code that throws between a spend and its grant never saves the spend.</summary>
public class FrameRollbackTests
{
    [Theory]
    [InlineData(true)] // tests: the exception leaves the frame
    [InlineData(false)] // play: it is logged and the frame goes on
    public void ADiamondRefillWhoseGrantThrowsSavesNeitherSpendNorGrantAndTheParkReloadsFromTheSave(bool rethrow)
    {
        var f = PanelFixture.Start();
        var m = f.Fishing;
        var price = FishingGameManager.State.fishingData.fishingBase.diamondRewardFishingCount[0];
        f.Grant(ResourcesType.Diamond, price);
        m.GMAddFishCount(-m.Allowance.iceFishingCount);
        f.Host.Host.RunFrame();
        var saved = (f.Host.Store.GetString("data_center"), f.Saved(FishingKeys.DiamondRewardFishingCountKey));
        f.Click(AddCountButton);
        // Runs after the diamonds left and before the rounds arrive.
        GameManager.Instance.AttachUseResCallback(ResourcesType.Diamond, () => throw new InvalidOperationException("grant failed"));
        f.Host.Context.RethrowExceptions = rethrow;

        var tap = () => f.Click(FishCountPanel + "/" + DiamondButton);
        if (rethrow)
        {
            Assert.Throws<InvalidOperationException>(tap);
        }
        else
        {
            tap();
        }

        Assert.Equal(saved, (f.Host.Store.GetString("data_center"), f.Saved(FishingKeys.DiamondRewardFishingCountKey)));
        Assert.Equal(0, f.Host.Store.GetInt(FishingKeys.IceFishingCountKey, 0));
        Assert.Equal(1, f.Host.Context.FramesRolledBack);
        // The reloaded park reads the save again: the diamonds are there to spend and nothing was bought.
        f.Host.Context.RethrowExceptions = true;
        Assert.True(f.Host.Host.RunUntil(() => f.Host.Game is { InitStep: 3, IsReloading: false }, 600));
        Assert.Equal(price.ToString(), G.dc.GetItemAmountString(nameof(ResourcesType.Diamond), 0));
        Assert.Equal(0, FishingGameManager.Instance.Allowance.iceFishingCount);
    }
}
