/*
 * Sets up a running park for the collection, condition and reward-track tests and gives short
 * access to its managers, balances and stored values. The fixture boots a GameHost, runs one frame
 * and, if asked, builds a TestCollectionScreen and binds it to the collection manager, which then
 * fills the screen's entry views and tracks. The screen is assembled from nodes in code, so fields
 * that the game code reads must be assigned there by hand.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Storage;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Meta;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Meta;

/// <summary>
/// A booted park on the shipped content; with <c>withScreen</c> a bare collection screen (entry
/// template with lock, name, icon and five stars; two tracks with a marker template) is bound to
/// the collection manager, as the real screen is when it loads.
/// </summary>
internal sealed class MetaFixture
{
    /// <summary>
    /// Binding comes last because the manager is reached through its singleton and must be up
    /// before it receives a screen. Passing the store of an earlier fixture plays a restart: the
    /// new park loads whatever the first one saved.
    /// </summary>
    public MetaFixture(IPreferenceStore? store = null, bool withScreen = true)
    {
        Host = new GameHost(store);
        Host.BootPark();
        Host.Host.RunFrame();
        if (withScreen)
        {
            Screen = TestCollectionScreen.Create(Host.Context);
            Collection.BindPanel(Screen);
        }
    }

    public GameHost Host { get; }

    public TestCollectionScreen? Screen { get; }

    /// <summary>
    /// Looks the singleton up on each access, so with two fixtures in one test both properties give
    /// the instance that is current at that moment.
    /// </summary>
    public CollectionManager Collection => CollectionManager.Instance;

    public CustomConditionManager Conditions => CustomConditionManager.Instance;

    public static int Diamonds() => Count(ResourcesType.Diamond);

    /// <summary>
    /// Parses the amount text as a whole number, so it suits only balances shown as plain digits; a
    /// text with a unit suffix would throw. Tests should keep amounts small.
    /// </summary>
    public static int Count(ResourcesType type) => int.Parse(G.dc.GetItemAmountString(type.ToString(), 0));

    /// <summary>
    /// A missing key reads as 0, so an expected 0 covers both never written and written as zero.
    /// </summary>
    public int Stored(string key) => Host.Store.GetInt(key, 0);

    /// <summary>Runs a chapter's ladder counter up to <paramref name="count"/> unlocked entries.</summary>
    public void Unlock(string type, int count)
    {
        // Ids start at 1, so a count of 3 unlocks 1, 2 and 3. Each goes through NewUnlock, which
        // skips entries already open; calling again with a larger count therefore adds just the
        // difference.
        for (var id = 1; id <= count; id++)
        {
            Collection.NewUnlock(type, id);
        }
    }
}

/// <summary>
/// A minimal screen that satisfies ICollectionPanel. Page switching, the animation and the advert
/// refresh do nothing, while entry building and the status reports work, since the tests depend on
/// them.
/// </summary>
internal sealed class TestCollectionScreen : Lagoon.Game.Ui.PanelBase, ICollectionPanel
{
    public CollectionItem itemTemplate = null!;
    public Node itemParent = null!;
    public Node fishParent = null!;
    public RewardProgress? mission;
    public RewardProgress? fishTrack;
    /// <summary>
    /// Keeps each status report in order of arrival, so the last element is the track's latest
    /// state.
    /// </summary>
    public readonly List<(bool None, CollectionType Type, bool All)> overStatus = [];

    public RewardProgress? itemMission => mission;

    public RewardProgress? itemFish => fishTrack;

    public int SelectedTab { get; set; } = -1;

    public bool IsShown => false;

    public Action<int>? OnTabSelect { get; set; }

    public string? unlockBg => "Unlocked";

    public string? lockBg => "Locked";

    public Color? rareShading => new Color(1f, 0.9f, 0.4f, 1f);

    public Color? highlightShading => new Color(1f, 1f, 0.5f, 1f);

    /// <summary>
    /// The fields declared with null! have no value until this method sets them, so a screen must
    /// be made here before it is bound.
    /// </summary>
    public static TestCollectionScreen Create(EngineContext ctx)
    {
        var root = new Node(ctx, "CollectionPanel");
        var screen = root.AddComponent<TestCollectionScreen>();
        screen.itemParent = new Node(ctx, "Items", root);
        screen.fishParent = new Node(ctx, "Fish", root);
        screen.itemTemplate = Entry(ctx, root);
        screen.mission = Track(ctx, root, "ItemTrack");
        screen.fishTrack = Track(ctx, root, "FishTrack");
        return screen;
    }

    /// <summary>
    /// Both chapters are built from the same entry template; only the parent differs, with fish
    /// under fishParent and everything else under itemParent.
    /// </summary>
    public void InitWasteScrollView(Dictionary<int, CollectionItem> views, CollectionType type) =>
        CollectionManager.Instance.BuildChapterViews(views, type, itemTemplate, type == CollectionType.Fish ? fishParent : itemParent);

    public void ShowChapter(int index)
    {
    }

    public void ShowAni()
    {
    }

    public void RefreshAdsProcessValue()
    {
    }

    public void ShowMissionOverStatus(bool noneClaimable, RewardProgress track, CollectionType type, bool allClaimed) =>
        overStatus.Add((noneClaimable, type, allClaimed));

    private static CollectionItem Entry(EngineContext ctx, Node root)
    {
        var node = new Node(ctx, "EntryTemplate", root);
        // The template is a pattern for BuildChapterViews and not an entry itself, so it stays
        // switched off.
        node.SetActive(false);
        var item = node.AddComponent<CollectionItem>();
        item.icon = new Node(ctx, "Icon", node).AddComponent<Image>();
        item.lockObj = new Node(ctx, "Lock", node);
        item.nameText = new Node(ctx, "Name", node).AddComponent<Text>();
        item.conditionText = new Node(ctx, "Condition", node).AddComponent<Text>();
        item.starBadge = new Node(ctx, "StarBadge", node);
        item.starBadgeText = new Node(ctx, "Text", item.starBadge).AddComponent<Text>();
        item.process = new Node(ctx, "Process", node);
        item.processFill = new Node(ctx, "Fill", item.process).AddComponent<Image>();
        item.processText = new Node(ctx, "Text", item.process).AddComponent<Text>();
        var stars = new Node(ctx, "Star", node);
        // Creates Star0 to Star4 under one node and keeps them in that order.
        item.stars = [.. Enumerable.Range(0, 5).Select(i => new Node(ctx, "Star" + i, stars).AddComponent<Image>())];
        return item;
    }

    private static RewardProgress Track(EngineContext ctx, Node root, string name)
    {
        var node = new Node(ctx, name, root);
        var track = node.AddComponent<RewardProgress>();
        var markers = new Node(ctx, "Markers", node);
        var marker = new Node(ctx, "Marker", markers).AddComponent<MunicipalRewardTip>();
        marker.countText = new Node(ctx, "Count", marker.Node).AddComponent<Text>();
        marker.completeStatus = new Node(ctx, "Status", marker.Node);
        // These two nodes are not kept in fields, so code that needs them has to find them below
        // completeStatus. Their names and order should stay as they are.
        new Node(ctx, "Reached", marker.completeStatus);
        new Node(ctx, "Claimed", marker.completeStatus);
        // A single marker is the template for the whole track; the fish track ends up with one for
        // each of its 11 milestones.
        track.rewardTip = marker;
        track.progress = new Node(ctx, "Fill", node).AddComponent<Image>();
        track.getRewardBtn = new Node(ctx, "Claim", node).AddComponent<Button>();
        track.doubleRewardBtn = new Node(ctx, "Double", node).AddComponent<Button>();
        track.tipText = new Node(ctx, "Tip", node).AddComponent<Text>();
        return track;
    }
}
