using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Meta;

/// <summary>
/// The collection book "CollectionPanel": the item chapter (tab 0) and the fish chapter (tab 1),
/// each with its grid of entries and its milestone track, the species card and the flotsam popup.
/// The collection manager creates it hidden at boot and fills it.
/// </summary>
public sealed partial class CollectionPanel : PanelBase, ICollectionPanel
{
    public const string FishChapter = "Fish";
    public const float ResBarDelay = 0.1f;
    public const float HideDelay = 0.25f;
    public const float FirstScrollWait = 1f;
    public const float FirstScrollTime = 1f;

    public Node? panel;
    public Node? mask;
    public Node[] rewardEndInfoObjLst = [];
    public CollectionItem? CollectionItem;
    public Node? itemParent;
    public CollectionItem? fishItem;
    public Node? fishParent;
    public Node[] missionObjLst = [];
    public Node[] chapterObjLst = [];
    public ScrollRect? fishScrollRect;
    public string? lockBgSprite;
    public string? unlockBgSprite;
    public Color? itemHighlight;
    public Color? fishRareShading;
    public Text? title;
    public Node[] getAllRewardText = [];
    public Button? hideBtn;
    public RewardProgress? itemMissionTrack;
    public RewardProgress? itemFishTrack;
    public TableView? tableView;
    public ScrollRect? itemScrollRect;
    public Node? clickMask;
    public bool canClick = true;
    public bool hasShowItem;
    public Node? curShowFlotsam;
    public Node? flotsamParent;
    public Node? fishPageButton;
    public Button? showFish;
    public List<UIAnimation> hideBtnAnimations = [];

    private Action<int>? onTabSelect;
    private bool tabsWired;

    public RewardProgress? itemMission => itemMissionTrack;

    public RewardProgress? itemFish => itemFishTrack;

    public int SelectedTab => tableView?.index ?? -1;

    public bool IsShown => UIManager.Instance.IsShowPanel(UIName.CollectionPanel);

    public Action<int>? OnTabSelect
    {
        get => onTabSelect;
        set => onTabSelect = value;
    }

    public string? unlockBg => unlockBgSprite;

    public string? lockBg => lockBgSprite;

    public Color? rareShading => fishRareShading;

    public Color? highlightShading => itemHighlight;

    public override string GetName() => UIName.CollectionPanel;

    protected override void Start()
    {
        WireTabs();
        hideBtn?.OnClick.AddListener(HideBtnOnClick);
        showFish?.OnClick.AddListener(HideFish);
    }

    // The template fills the fields after adding the component, so the tabs are wired on first use.
    private void WireTabs()
    {
        if (tabsWired || tableView is null)
        {
            return;
        }
        tabsWired = true;
        tableView.OnTabSelect += index => onTabSelect?.Invoke(index);
    }

    private void HideBtnOnClick()
    {
        ControlAnimation(true);
        Delay(HideDelay, () =>
        {
            ControlAnimation(false);
            UIManager.Instance.HideUI(UIName.CollectionPanel);
        });
    }

    /// <summary>Turns the hide button's animations on or off.</summary>
    public void ControlAnimation(bool enable)
    {
        foreach (var animation in hideBtnAnimations)
        {
            animation.Enabled = enable;
        }
    }
}
