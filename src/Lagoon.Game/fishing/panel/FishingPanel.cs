using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Fishing;

/// <summary>
/// The fishing minigame's screen "FishingPanel": the start group with the skill, balance, rounds and
/// upgrade tracks, the playing group's read-outs, the result group with claim and advert double,
/// the refill, experience-advert and tip dialogs, and the skill overlay after a claim.
/// </summary>
public sealed partial class FishingPanel : PanelBase, IFishingPanel
{
    public bool show;

    /// <summary>True until today's first upgrade or first result.</summary>
    public bool dailyFistShow;

    public int diamondRewardFishingCount;
    public int adRewardFishingCount;
    public int adRewardExpCount;

    public Currency expReward = new();
    public Currency fishCurrency = new();
    public Currency expCurrency = new();
    public Currency skillLevelExpCurrency = new();
    public int gearCount;

    public readonly Dictionary<FishingUpgradeType, bool> canAdupgrade = new();
    public readonly Dictionary<FishingUpgradeType, bool> upgradeAd = new();

    private Node? gameStart;
    private Node? gamingParent;
    private Node? gameEnd;
    private Node? itemTemplate;
    private Action? secondTick;
    private Action? reloadTexts;

    private static FishingGameManager Fishing => FishingGameManager.Instance;

    private static FishingData Data => FishingGameManager.fishingData;

    public override string GetName() => UIName.FishingPanel;

    protected override void Start() => Init();

    protected override void OnEnable()
    {
        ReadDailyCounters();
        secondTick ??= SecondTick;
        GameManager.perSecondUpdataAction -= secondTick;
        GameManager.perSecondUpdataAction += secondTick;
    }

    protected override void OnDisable()
    {
        if (secondTick is not null)
        {
            GameManager.perSecondUpdataAction -= secondTick;
        }
    }

    protected override void OnDestroy()
    {
        if (reloadTexts is not null && !LanguageManager.IsNull)
        {
            LanguageManager.Instance.RemoveReload(reloadTexts);
        }
        base.OnDestroy();
    }

    /// <summary>Today's refills and experience adverts as saved; the daily refresh resets them.</summary>
    public void ReadDailyCounters()
    {
        diamondRewardFishingCount = PrefsDictionary.GetInt(FishingKeys.DiamondRewardFishingCountKey, 0);
        adRewardFishingCount = PrefsDictionary.GetInt(FishingKeys.AdRewardFishingCountKey, 0);
        adRewardExpCount = PrefsDictionary.GetInt(FishingKeys.AdRewardExpCountKey, Data.fishingBase.oneAdRewardExpCount);
        if (show)
        {
            UpdateExpAdButtons();
        }
    }

    public override void ShowPanel()
    {
        Init();
        show = true;
        dailyFistShow = PrefsDictionary.GetInt(FishingKeys.DailyFistShowKey, 0) == 0;
        Node.SetActive(true);
        ShowStartGroup();
        UpdateRedDot();
        Find(FishingPanelPaths.Tracks)?.SetActive(true);
        Find(FishingPanelPaths.CollectionButton)?.SetActive(true);
        Find(FishingPanelPaths.ExpAdButton)?.SetActive(true);
        ShowTracksOfVariant();
    }

    public override void ShowPanel(object[] paramArray) => ShowPanel();

    public override void HidePanel()
    {
        show = false;
        Node.SetActive(false);
        Fishing.ReturnMain();
    }

    public override void Init()
    {
        if (isInit)
        {
            return;
        }
        isInit = true;
        gameStart = Find(FishingPanelPaths.GameStart);
        gamingParent = Find(FishingPanelPaths.GamingParent);
        gameEnd = Find(FishingPanelPaths.GameEnd);
        itemTemplate = Find(FishingPanelPaths.ItemTemplate);
        itemTemplate?.SetActive(false);
        WireButtons();
        gameEnd?.SetActive(false);
        gamingParent?.SetActive(false);
        foreach (var dialog in new[] { FishingPanelPaths.ExpAdPanel, FishingPanelPaths.FishCountPanel, FishingPanelPaths.TipsPanel, FishingPanelPaths.SkillPanel })
        {
            Find(dialog)?.SetActive(false);
        }
        SetLanguageTexts();
        reloadTexts = SetLanguageTexts;
        LanguageManager.Instance.AddReload(reloadTexts);
        RegisterRedDots();
    }

    private void ShowTracksOfVariant()
    {
        var b = FishingGameManager.isBTest;
        Find(FishingPanelTrack.Of(FishingUpgradeType.protectDepth).Path)?.SetActive(!b);
        Find(FishingPanelTrack.Of(FishingUpgradeType.fishRareRatio).Path)?.SetActive(b);
    }

    private Node? Find(string path) => Node.Find(path);

    private Text? TextAt(string path) => Node.Find(path)?.GetComponent<Text>();

    private void SetText(string path, string value)
    {
        if (TextAt(path) is { } text)
        {
            text.Value = value;
        }
    }

    private void OnClick(string path, Action action) => Find(path)?.GetComponent<Button>()?.OnClick.AddListener(action);
}
