using Lagoon.Engine.Storage;
using Lagoon.Game.Fishing;

namespace Lagoon.Game.Tests.Fishing;

public class ProgressLoadTests
{
    // Depth level 1 (60) with shield level 8 (220): after a restart the shield stops at the hook's maximum, as an upgrade would have left it.
    [Theory]
    [InlineData(1, 8)]
    [InlineData(1, 1)]
    [InlineData(3, 40)]
    public void TheShieldLoadsNoDeeperThanTheHookCanGo(int depthLevel, int protectLevel)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(FishingKeys.DepthLevelKey, depthLevel);
        store.SetInt(FishingKeys.ProtectLevelKey, protectLevel);

        var (_, fishing) = DataFixture.Booted(store);

        var data = FishingGameManager.State.fishingData;
        var tracks = fishing.Tracks;
        Assert.Equal(data.GetDepthValue(depthLevel).value, tracks.maxDepth);
        Assert.Equal(Math.Min(data.GetProtectDepthValue(protectLevel).value, tracks.maxDepth), tracks.protectDepth);
    }
}
