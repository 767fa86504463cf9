/*
 * Drives the collection panel inside a booted game and checks the page it opens on, its first-open
 * scroll, milestone claiming and the two entry popups. Boot starts a park and waits until
 * UIManager can hand out the panel; Open then shows it with the caller's arguments and runs frames
 * before anything is asserted. The tests reach the game through shared singletons such as
 * UIManager, RedDotMgr and G.dc, so each test boots a host of its own first. Anything the panel
 * must find at load time has to be stored through the callback given to Boot.
 */
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.Meta;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;
using Xunit;

namespace Lagoon.Game.Tests.Meta;

public sealed class CollectionPanelTests
{
    /// <summary>
    /// The callback runs before BootPark, so counters and flags stored there are already in place
    /// when the park loads. The asserted wait makes a panel that does not appear within the limit
    /// of 200 fail here, not later as a null reference.
    /// </summary>
    private static (GameHost Host, CollectionPanel Panel) Boot(Action<GameHost>? before = null)
    {
        var host = new GameHost();
        before?.Invoke(host);
        host.BootPark();
        Assert.True(host.Host.RunUntil(() => UIManager.Instance.GetPanel<CollectionPanel>(UIName.CollectionPanel) is not null, 200));
        return (host, UIManager.Instance.GetPanel<CollectionPanel>(UIName.CollectionPanel)!);
    }

    /// <summary>
    /// Showing takes effect over several frames, hence the 25 run here. They are few enough that
    /// the first-open scroll is still running when Open returns, which the scroll test relies on.
    /// </summary>
    private static void Open(GameHost host, object[] args)
    {
        UIManager.Instance.ShowUI(UIName.CollectionPanel, args);
        host.Host.RunFrames(25);
    }

    /// <summary>
    /// Null stands for an open without arguments. A tag travels in the second argument slot with
    /// null in the first, so the fishing tag gives [null, tag] and must select page 1.
    /// </summary>
    public static TheoryData<string?, int> OpenedFrom => new()
    {
        { null, 0 },
        { FishingPanel.CollectionOpenTag, 1 },
        { TipItem.ItemType, 0 },
    };

    [Theory]
    [MemberData(nameof(OpenedFrom))]
    public void Opens_on_the_page_of_its_caller(string? chapter, int page)
    {
        var (host, panel) = Boot();
        Open(host, chapter is null ? [] : [null!, chapter]);
        Assert.Equal(page, panel.SelectedTab);
        // There are two pages, so 1 - page is the other one: for page 1 it checks that index 0 is
        // hidden.
        Assert.True(panel.chapterObjLst[page].ActiveSelf);
        Assert.False(panel.chapterObjLst[1 - page].ActiveSelf);
    }

    [Fact]
    public void A_waiting_fish_reward_moves_the_main_screen_open_to_the_fish_page_but_not_the_fishing_open()
    {
        // Three unlocked fish meet the first target of the fish ladder, so a reward is already
        // claimable when the panel loads.
        var (host, panel) = Boot(h => h.Store.SetInt(Condition.CounterKeyOf(ConditionType.Collection_Fish), 3));
        Assert.True(panel.itemFish!.isCanGetReward);
        Open(host, [null!, FishingPanel.CollectionOpenTag]);
        Assert.Equal(1, panel.SelectedTab);
        UIManager.Instance.HideUI(UIName.CollectionPanel);
        host.Host.RunFrames(3);
        // Without arguments the panel opens on page 0 when nothing is claimable, as the first
        // theory case shows; the waiting fish reward is what sends this open to page 1.
        Open(host, []);
        Assert.Equal(1, panel.SelectedTab);
        Assert.True(RedDotMgr.Instance.RedDotIsOpen(RedDotTag.CollectionFish));
        Assert.False(RedDotMgr.Instance.RedDotIsOpen(RedDotTag.ColletionFlotsam));
    }

    [Fact]
    public void The_first_open_scroll_runs_once_and_blocks_taps_while_it_runs()
    {
        var (host, panel) = Boot();
        // The panel is loaded but not yet shown: -1 means no page has been selected.
        Assert.Equal(-1, panel.SelectedTab);
        Assert.False(panel.hasShowItem);
        Open(host, []);
        var scroll = panel.itemScrollRect!;
        // Blocking has two halves that go together, the canClick flag and the mask object lying
        // over the panel.
        Assert.False(panel.canClick);
        Assert.True(panel.clickMask!.ActiveSelf);
        Assert.True(host.Host.RunUntil(() => panel.canClick, 400));
        Assert.True(panel.canClick);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 2);
        UIManager.Instance.HideUI(UIName.CollectionPanel);
        host.Host.RunFrames(3);
        // 0.4 is a marker position. A repeated scroll would finish at 1 as the first one did, so
        // finding 0.4 after the second open proves that none ran.
        scroll.VerticalNormalizedPosition = 0.4f;
        Open(host, []);
        Assert.True(panel.canClick);
        Assert.Equal(0.4f, scroll.VerticalNormalizedPosition, 2);
    }

    [Fact]
    public void Claiming_a_milestone_through_the_track_pays_once()
    {
        var (host, panel) = Boot(h => h.Store.SetInt(Condition.CounterKeyOf(ConditionType.Collection_Fish), 3));
        Open(host, [null!, FishingPanel.CollectionOpenTag]);
        var track = panel.itemFish!;
        // The balance is looked up by the name of the reward's own resource type, so the test
        // holds whichever resource the first milestone pays.
        var key = track.cuAchieveMssion[0].resourcesData.eType.ToString();
        var before = G.dc.GetItems(key, 0).ToString();
        Assert.True(track.getRewardBtn!.Node.ActiveInHierarchy);
        track.getRewardBtn.Press();
        host.Host.RunFrames(3);
        var once = G.dc.GetItems(key, 0).ToString();
        // The second press comes after the first claim has settled, and the balance must stay at
        // the value taken in between.
        track.getRewardBtn.Press();
        host.Host.RunFrames(3);
        Assert.Equal(MissionState.HasGotRewards, track.cuAchieveMssion[0].missionState);
        Assert.NotEqual(before, once);
        Assert.Equal(once, G.dc.GetItems(key, 0).ToString());
        Assert.False(track.getRewardBtn.Node.ActiveSelf);
        Assert.False(RedDotMgr.Instance.RedDotIsOpen(RedDotTag.CollectionFish));
    }

    [Fact]
    public void The_species_card_and_the_flotsam_popup_show_their_entry()
    {
        // Storing the unlock flag before boot makes entry 2 open already when its view is built,
        // so its button can lead to the popup.
        var (host, panel) = Boot(h => h.Store.SetInt(CollectionManager.UnlockKey("Flotsam_2"), 1));
        Open(host, []);
        var fish = CollectionManager.collectionConfig.collectionFishDict[1];
        panel.ShowFish(fish);
        // The configuration holds a language key, not display text, so the expected name goes
        // through the same lookup as the label.
        Assert.Equal(LanguageLookup(fish.Name), panel.showFish!.Node.Find(CollectionPanel.CardName)!.GetComponent<Engine.UI.Text>()!.Value);
        panel.showFish.Press();
        Assert.False(panel.showFish.Node.ActiveSelf);

        CollectionManager.Instance.itemsDic_Item[2].button!.Press();
        // The popup fills over later frames; curShowFlotsam turning non-null signals that its
        // picture is ready.
        Assert.True(host.Host.RunUntil(() => panel.curShowFlotsam is not null, 50));
        var popup = UIManager.Instance.GetPanel<FlotsamPanel>(UIName.FlotsamPanel)!;
        var item = CollectionManager.collectionConfig.collectionItemDict[2];
        Assert.Equal(LanguageLookup(item.Name), popup.Node.Find(FlotsamPanel.NamePath)!.GetComponent<Engine.UI.Text>()!.Value);
        Assert.Equal(LanguageLookup(item.des), popup.Node.Find(FlotsamPanel.DesPath)!.GetComponent<Engine.UI.Text>()!.Value);
        Assert.Equal("Flotsam_2", panel.curShowFlotsam!.Name);
        Assert.True(panel.curShowFlotsam.ActiveSelf);
        // All pictures share one parent, so the previous one must be switched off when another is
        // shown. The name prefix keeps unrelated siblings out of the count.
        Assert.Equal(1, panel.curShowFlotsam.Parent!.Children.Count(c => c.ActiveSelf && c.Name.StartsWith("Flotsam_", StringComparison.Ordinal)));
    }

    private static string LanguageLookup(string key) => Lagoon.Game.I18n.TextLookup.Get(key);
}
