/*
 * Supplies the fishing tests with two kinds of setup: a small hand-made table on a bare host, or
 * the real game booted on its shipped content. Table() gives raw rows, and the caller runs Init
 * when it needs derived amounts or weights. Booted() makes its game the current one, which
 * GrantExp and Exp then reach through static instances, so they need a booted game first.
 */
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Storage;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.Tests.Core;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Fishing;

/// <summary>A three-species, three-level tuning table small enough to check by hand.</summary>
internal static class DataFixture
{
    public static HeadlessHost Host() => SaveLayerFixture.Host();

    /// <summary>The real game booted on the shipped content, with its fishing manager started.</summary>
    public static (GameHost Host, FishingGameManager Fishing) Booted(IPreferenceStore? store = null, DateTime? start = null)
    {
        var gh = new GameHost(store, start);
        gh.BootPark();
        // Runs one frame after the boot so the fishing manager has started before its Instance is
        // handed out.
        gh.Host.RunFrame();
        return (gh, FishingGameManager.Instance);
    }

    /// <summary>
    /// Goes through the same AddResource call as other grants, so the balance changes as it does in
    /// play.
    /// </summary>
    public static void GrantExp(int amount) =>
        GameManager.Instance.AddResource(ResourcesType.FishingExp, new Currency(amount), ResourcesChannel.GM, isGmManager: true);

    public static string Exp() => G.dc.GetItemAmountString(nameof(ResourcesType.FishingExp), 0);

    /// <summary>
    /// Builds new objects on each call, so a test may edit rows freely. Edits to raw costs or units
    /// must come before Init to reach the derived amounts.
    /// </summary>
    public static FishingData Table()
    {
        var data = new FishingData
        {
            fishDatas =
            [
                new FishData { id = 1, expValue = 5 },
                new FishData { id = 2, expValue = 8 },
                new FishData { id = 3, expValue = 20, isRare = 1 },
            ],
            fishingDepthData = [new FishingDepthData { id = 1, depthMin = 1, depthMax = 100, fishId = ["1,50", "2,30", "3,20"] }],
            depthUpgradeData = Rows(100, 200, 300),
            fishCountUpgradeData = Rows(1, 2, 3),
            protectDepthUpgradeData = Rows(50, 150, 250),
            expBonusUpgradeData = Rows(0, 1000, 2000),
            upSpeedSlowUpgradeData = Rows(0, 500, 1000),
            fishRareRatioUpgradeData = Rows(0, 5000, 10000),
            skillLevelDatas =
            [
                new skillLevelData { level = 1, needSkillExp = 10, adExp = 3, adExpUnit = "K" },
                new skillLevelData { level = 2, needSkillExp = 20, needSkillExpUnit = "" },
            ],
            valueDrops =
            [
                new ValueDrop { id = 1, value = 0, ratio = -1, minValue = 100, maxValue = 100 },
                new ValueDrop { id = 2, value = 10, ratio = 10000, minValue = 3, maxValue = 4 },
                new ValueDrop { id = 3, value = 30, ratio = 10000, minValue = 50, maxValue = 50 },
            ],
        };
        // The prices belong to the fishingBase object that FishingData creates itself, so only
        // this list is replaced and its other numbers keep their defaults.
        data.fishingBase.diamondRewardFishingCount = [10, 20, 40];
        return data;
    }

    /// <summary>
    /// Level and cost follow from the position: Rows(100, 200, 300) gives levels 1, 2, 3 costing
    /// 10, 20, 30.
    /// </summary>
    private static FishingUpgradeData[] Rows(params int[] values) =>
        values.Select((v, i) => new FishingUpgradeData { level = i + 1, value = v, cost = 10 * (i + 1) }).ToArray();
}
