using System.Globalization;
using Lagoon.Engine.Core;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.Tests.Fishing;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;
using Lagoon.Storage.Sqlite;
using static Lagoon.Game.Fishing.FishingPanelPaths;

namespace Lagoon.Game.Tests.Core;

/// <summary>
/// The flows that spend and grant, played against the real save file, with a fault injected after
/// the spend or after the whole flow in the same frame, then the process stopped dead: the save on disk, reopened by a new
/// run, holds the whole flow or none of it, and a flow that landed never pays again.
/// </summary>
public sealed class FlowFaultTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "lagoon-faults-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(root, recursive: true);

    public enum Fault
    {
        None,
        AfterSpend,
        AfterGrant,
    }

    public static TheoryData<string, Fault> Cases()
    {
        var data = new TheoryData<string, Fault>();
        foreach (var flow in new[] { "claim", "offline", "upgrade", "refill" })
        {
            foreach (var fault in Enum.GetValues<Fault>())
            {
                // A claim spends nothing: its fault comes after the grant only.
                if (flow != "claim" || fault != Fault.AfterSpend)
                {
                    data.Add(flow, fault);
                }
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void After_a_restart_the_flow_landed_whole_or_not_at_all_and_paid_once(string flow, Fault fault)
    {
        var live = Path.Combine(root, "live");
        var flowRun = Flows[flow];
        using (var store = SqlitePreferenceStore.Open(live))
        {
            flowRun.Prepare(store);
            if (fault != Fault.None)
            {
                Action boom = () => throw new InvalidOperationException("injected fault");
                if (fault == Fault.AfterSpend)
                {
                    // Between the spend and the grant: the hub has taken the price, nothing is given yet.
                    GameManager.Instance.AttachUseResCallback(flowRun.Spent, boom);
                }
                else
                {
                    // The flow ran to its end (the balances moved); something later in the same frame fails.
                    var before = Balances();
                    GameManager.Instance.Context.AddSystem(FramePhase.EndOfFrame, new Step(() =>
                    {
                        if (Balances() != before)
                        {
                            boom();
                        }
                    }));
                }
                Assert.Throws<InvalidOperationException>(flowRun.Act);
            }
            else
            {
                flowRun.Act();
            }
            // Whatever was handed to the writer is on disk; then the process dies.
            store.Flush();
            DeadStop.CopySave(live, Path.Combine(root, "killed"));
        }

        using var reopened = SqlitePreferenceStore.Open(Path.Combine(root, "killed"));
        var after = new GameHost(reopened);
        after.BootPark();
        after.Host.RunFor(3f);
        flowRun.Check(after, fault == Fault.None);
    }

    private static readonly Dictionary<string, FlowCase> Flows = new()
    {
        ["claim"] = new ClaimFlow(),
        ["offline"] = new OfflineFlow(),
        ["upgrade"] = new UpgradeFlow(),
        ["refill"] = new RefillFlow(),
    };

    private abstract class FlowCase
    {
        public abstract ResourcesType Spent { get; }

        public abstract void Prepare(SqlitePreferenceStore store);

        public abstract void Act();

        /// <summary>What the restarted run finds: the flow whole when it landed, else as before it.</summary>
        public abstract void Check(GameHost after, bool landed);

        protected static string Balance(ResourcesType type) => G.dc.GetItemAmountString(type.ToString(), 0);

        protected static void Grant(ResourcesType type, int amount) =>
            GameManager.Instance.AddResource(type, new Currency(amount), ResourcesChannel.GM, isGmManager: true);
    }

    // The result of a round paid x1: fishing experience and the round counter land together.
    private sealed class ClaimFlow : FlowCase
    {
        private PanelFixture? f;

        public override ResourcesType Spent => ResourcesType.None;

        public override void Prepare(SqlitePreferenceStore store)
        {
            f = PanelFixture.Start(store: store);
            f.Result(40, 3, 1);
        }

        public override void Act() => f!.Click(ClaimButton);

        public override void Check(GameHost after, bool landed) =>
            Assert.Equal((landed ? "40" : "0", landed ? 1 : 0), (Balance(ResourcesType.FishingExp), after.Store.GetInt(FishingKeys.FishCountKey, 0)));
    }

    // The offline offer claimed with a ticket: the ticket, the money, the cleared offer and the stamp.
    private sealed class OfflineFlow : FlowCase
    {
        private GameHost? host;

        public override ResourcesType Spent => ResourcesType.Ticket;

        public override void Prepare(SqlitePreferenceStore store)
        {
            store.SetString(OfflineIncome.Key + 1, "600:12000");
            store.SetString(OfflineCtrl.TimestampKey + 1, GameTimeManager.GetTimeStamp(new DateTime(2026, 3, 2, 10, 0, 0).AddSeconds(-1000)).ToString(CultureInfo.InvariantCulture));
            store.SetInt(OfflinePanel.useTickect, 1);
            host = new GameHost(store);
            host.BootPark();
            Grant(ResourcesType.Ticket, 1);
            host.Host.RunFor(3f);
            Assert.True(UIManager.Instance.IsShowPanel(UIName.OfflinePanel));
        }

        public override void Act() => host!.Host.Click(UIManager.Instance.GetPanel<OfflinePanel>(UIName.OfflinePanel)!.Node.Find("Plane/BtnGet")!.GetPath());

        public override void Check(GameHost after, bool landed)
        {
            Assert.Equal(landed ? "0" : "1", Balance(ResourcesType.Ticket));
            var money = G.dc.GetItems(nameof(ResourcesType.Wood), 0).GetValueFloat();
            Assert.Equal(landed, money > 0f);
            // Paid once: a landed claim leaves nothing to offer; one that did not land offers the same again.
            Assert.Equal(!landed, UIManager.Instance.IsShowPanel(UIName.OfflinePanel));
            Assert.Equal(!landed, OfflineOffer.Load(1) is { seconds: 1000 });
        }
    }

    // A depth upgrade paid with fishing experience.
    private sealed class UpgradeFlow : FlowCase
    {
        private GameHost? host;
        private int price;

        public override ResourcesType Spent => ResourcesType.FishingExp;

        public override void Prepare(SqlitePreferenceStore store)
        {
            host = new GameHost(store);
            host.BootPark();
            price = FishingGameManager.Instance.GetFishingUpgradeData(FishingUpgradeType.depth)!.costCur.GetValueInt();
            Grant(ResourcesType.FishingExp, price + 5);
            host.Host.RunFrame();
        }

        public override void Act()
        {
            host!.Context.AddSystem(FramePhase.AfterUpdate, new Step(() => Assert.True(FishingGameManager.Instance.UpgradeCost(FishingUpgradeType.depth))));
            host.Host.RunFrame();
        }

        public override void Check(GameHost after, bool landed) =>
            Assert.Equal((landed ? "5" : (price + 5).ToString(CultureInfo.InvariantCulture), landed ? 2 : 1),
                (Balance(ResourcesType.FishingExp), after.Store.GetInt(FishingKeys.DepthLevelKey, 1)));
    }

    // More rounds for diamonds.
    private sealed class RefillFlow : FlowCase
    {
        private PanelFixture? f;
        private int price;

        public override ResourcesType Spent => ResourcesType.Diamond;

        public override void Prepare(SqlitePreferenceStore store)
        {
            f = PanelFixture.Start(store: store);
            price = FishingGameManager.State.fishingData.fishingBase.diamondRewardFishingCount[0];
            f.Grant(ResourcesType.Diamond, price);
            f.Fishing.GMAddFishCount(-f.Fishing.Allowance.iceFishingCount);
            f.Click(AddCountButton);
        }

        public override void Act() => f!.Click(FishCountPanel + "/" + DiamondButton);

        public override void Check(GameHost after, bool landed) =>
            Assert.Equal((landed ? "0" : price.ToString(CultureInfo.InvariantCulture), landed ? 1 : 0),
                (Balance(ResourcesType.Diamond), after.Store.GetInt(FishingKeys.IceFishingCountKey, 0)));
    }

    private static string Balances() => string.Join(";", G.dc.items.Select(kv => kv.Key + "=" + string.Join(",", kv.Value.value)));
}
