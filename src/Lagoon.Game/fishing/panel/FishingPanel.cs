using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;
using Lagoon.Game.Meta;
using Lagoon.Game.Sdk;
using Lagoon.Game.Ui;
using static Lagoon.Game.Fishing.FishingPanelPaths;
using static Lagoon.Game.Fishing.PanelText;

namespace Lagoon.Game.Fishing;

/// <summary>
/// The fishing minigame's screen "FishingPanel": the start group with the skill, balance, rounds and
/// the upgrade cards (<see cref="Tracks"/>), the playing group's read-outs, the result group
/// (<see cref="Result"/>) with claim and advert double, the refill, experience-advert and tip
/// dialogs, and the skill overlay after a claim. The panel keeps the groups and the day's first-show
/// flag; each part keeps its own state.
/// </summary>
public sealed class FishingPanel : PanelBase, IFishingPanel
{
    public const string CollectionOpenTag = "Fish";

    private static readonly string[] dialogs = [ExpAdPanel, FishCountPanel, TipsPanel, SkillPanel];
    private static readonly string[] payoutButtons = [ClaimButton, DoubleButton];

    private readonly PlayingReadouts readouts;
    private readonly TrackTipsDialog tips;

    /// <summary>
    /// Set by ShowPanel and cleared by HidePanel; the timer and the counter refresh check it before
    /// they touch the screen.
    /// </summary>
    public bool show;

    /// <summary>True until today's first upgrade or first result.</summary>
    public bool dailyFistShow;

    private Node? gameStart;
    private Node? gamingParent;
    private Node? gameEnd;
    private Action? secondTick;
    private bool payoutPending;
    private int pendingShow;
    private Action? reloadTexts;
    private Action? rewriteAmounts;

    public FishingPanel()
    {
        readouts = new PlayingReadouts(this);
        tips = new TrackTipsDialog(this);
        Tracks = new TrackCards(this);
        Refill = new RefillDialog(this);
        ExpAdvert = new ExpAdvertDialog(this);
        Result = new FishingResultView(this);
        Skill = new SkillOverlay(this);
        Advice = new UpgradeAdviceView(this);
    }

    public UpgradeAdviceView Advice { get; }

    public TrackCards Tracks { get; }

    public RefillDialog Refill { get; }

    public ExpAdvertDialog ExpAdvert { get; }

    public FishingResultView Result { get; }

    public SkillOverlay Skill { get; }

    private static FishingGameManager Fishing => FishingGameManager.Instance;

    public override string GetName() => UIName.FishingPanel;

    protected override void Start() => Init();

    protected override void OnEnable()
    {
        ReadDailyCounters();
        secondTick ??= SecondTick;
        GameManager.State.perSecondUpdataAction -= secondTick;
        GameManager.State.perSecondUpdataAction += secondTick;
    }

    // Space is the panel's main button: start a dive from the start group, claim on the result.
    protected override void Update()
    {
        // A show that failed, closed early or timed out is no longer outstanding: the buttons come back.
        if (payoutPending && AdsManager.State.shows.Outstanding != pendingShow)
        {
            SetPayoutPending(false);
        }
        ShowKeptResult();
        // Told once the loading screen has gone, so the player sees it.
        if (show && LoadingManager.State.isLoadingFinish && Fishing.Kept.TakeGivenBack())
        {
            ToastManager.Show(Lang(k => k.Text_Fishing_RoundGivenBack), 3f);
        }
        if (!show || !SteeringKeys.ActionPressed(Context.Input))
        {
            return;
        }
        if (Result.resultOpen)
        {
            Claim();
        }
        else if (gameStart is { ActiveInHierarchy: true } && !DialogOpen() && Fishing.Round.gameState is GameState.Prepare or GameState.None)
        {
            StartGameClick();
        }
    }

    // A result saved and not shown (the last run stopped on it, or its dive was called off) comes back to be claimed,
    // once its fish can be drawn; a round's own result waits for its end animation instead.
    private void ShowKeptResult()
    {
        var fishing = Fishing;
        if (!show || Result.resultOpen || fishing.Round.gameState == GameState.End || fishing.Field.fishList.Count == 0
            || fishing.Kept.TakeUnshown() is not { } kept)
        {
            return;
        }
        Result.Show(kept.fishIds, new Currency(kept.food), new Currency(kept.exp), new Currency(kept.skill), kept.gear, kept.depth, kept.dive, kept.bests, kept.firstCatches);
        gameStart?.SetActive(false);
        gamingParent?.SetActive(false);
        // As after a round in play: the diamond bar opened with the panel would sit over the result's ribbon until the claim brings it back.
        UIManager.Instance.HideUI(UIName.ResPanel);
    }

    private bool DialogOpen()
    {
        foreach (var dialog in dialogs)
        {
            if (Find(dialog) is { ActiveSelf: true })
            {
                return true;
            }
        }
        return false;
    }

    protected override void OnDisable()
    {
        if (secondTick is not null)
        {
            GameManager.State.perSecondUpdataAction -= secondTick;
        }
    }

    protected override void OnDestroy()
    {
        if (reloadTexts is not null && !LanguageManager.IsNull)
        {
            LanguageManager.Instance.RemoveReload(reloadTexts);
        }
        if (rewriteAmounts is not null)
        {
            NumberNotations.Of(Context).Changed -= rewriteAmounts;
        }
        base.OnDestroy();
    }

    /// <summary>Today's refills and experience adverts as saved; the daily refresh resets them.</summary>
    public void ReadDailyCounters()
    {
        Refill.ReadCounters();
        ExpAdvert.ReadCounter();
        if (show)
        {
            ExpAdvert.UpdateButtons();
        }
    }

    public override void ShowPanel()
    {
        Init();
        show = true;
        dailyFistShow = PrefsDictionary.GetInt(FishingKeys.DailyFistShowKey, 0) == 0;
        Node.SetActive(true);
        // Back from a dive called off: the read-outs go; a result not yet paid stays to be claimed.
        gamingParent?.SetActive(false);
        gameEnd?.SetActive(Result.resultOpen);
        ShowStartGroup();
        // No new dive while a result waits to be paid.
        if (Result.resultOpen)
        {
            gameStart?.SetActive(false);
        }
        UpdateRedDot();
        Find(FishingPanelPaths.Tracks)?.SetActive(true);
        Find(CollectionButton)?.SetActive(true);
        Find(ExpAdButton)?.SetActive(true);
        var b = FishingGameManager.State.isBTest;
        Find(FishingPanelTrack.Of(FishingUpgradeType.protectDepth).Path)?.SetActive(!b);
        Find(FishingPanelTrack.Of(FishingUpgradeType.fishRareRatio).Path)?.SetActive(b);
    }

    public override void ShowPanel(object[] paramArray) => ShowPanel();

    public override void HidePanel()
    {
        // Cleared before the node goes off and ReturnMain runs, so a counter refresh set off by
        // either leaves the buttons alone.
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
        gameStart = Find(GameStart);
        gamingParent = Find(GamingParent);
        gameEnd = Find(FishingPanelPaths.GameEnd);
        Find(ItemTemplate)?.SetActive(false);
        WireButtons();
        gameEnd?.SetActive(false);
        gamingParent?.SetActive(false);
        foreach (var dialog in dialogs)
        {
            Find(dialog)?.SetActive(false);
        }
        SetLanguageTexts();
        reloadTexts = SetLanguageTexts;
        LanguageManager.Instance.AddReload(reloadTexts);
        // The balance and the upgrade prices follow the player's number notation as soon as it changes.
        rewriteAmounts ??= RewriteAmounts;
        NumberNotations.Of(Context).Changed += rewriteAmounts;
        RegisterRedDots();
    }

    public void SetDepthText(int depth, int max) => readouts.SetDepthText(depth, max);

    public void PrepareDepthTexts(int max) => readouts.PrepareDepthTexts(max);

    public void SetFishCountText(int count, int max) => readouts.SetFishCountText(count, max);

    public void SetProjectDepth(int depth) => readouts.SetProjectDepth(depth);

    public void UpdateIceFishCount() =>
        SetText(FishCountText, Lang(k => k.Text_Fishing_IceFishingCount) + ": " + Num(Fishing.Allowance.iceFishingCount));

    /// <summary>The round's result, two seconds after the hook came out.</summary>
    public void GameEnd(List<int> fishIds, Currency food, Currency exp, Currency skill, int gear)
    {
        Result.Show(fishIds, food, exp, skill, gear, Fishing.Round.dropMaxDepth, Fishing.Round.dive, Fishing.Round.lastBests, Fishing.Round.lastTally?.firstCatches ?? []);
        if (dailyFistShow)
        {
            ClearDailyFistShow();
        }
        AudioManager.instance?.Bonus();
    }

    /// <summary>Pays the shown result times <paramref name="multiple"/>; a result already paid pays nothing.</summary>
    public void PayOut(int multiple)
    {
        var result = Result;
        if (!result.resultOpen)
        {
            return;
        }
        result.resultOpen = false;
        Fishing.Kept.Paid();
        SetPayoutPending(false);
        var hub = GameManager.Instance;
        hub.AddResource(ResourcesType.FishingExp, result.expCurrency * multiple, ResourcesChannel.FishingGameEnd);
        // The catch feeds the park: food stocks the snack shop, gear goes into the upper ride levels.
        if (result.fishCurrency > new Currency())
        {
            hub.AddResource(ResourcesType.Food, result.fishCurrency * multiple, ResourcesChannel.FishingGameEnd);
        }
        if (result.gearCount > 0)
        {
            hub.AddResource(ResourcesType.Gear, new Currency(result.gearCount * multiple), ResourcesChannel.FishingGameEnd);
        }
        Fishing.AddSkillLevelExp(result.skillLevelExpCurrency);
        Advice.AddRound(result.expCurrency.GetValueInt(), result.fishCaught);
        gameEnd?.SetActive(false);
        gamingParent?.SetActive(false);
        result.HideItems();
        Skill.Show(result.expCurrency.GetValueInt());
        PrefsDictionary.SetInt(FishingKeys.FishCountKey, PrefsDictionary.GetInt(FishingKeys.FishCountKey, 0) + 1);
        if (!CollectionManager.IsNull)
        {
            CollectionManager.Instance.CheckSingleConditionStatus(FishingKeys.FishCountKey);
        }
        UpdateRedDot();
    }

    /// <summary>The upgrade card's red dot: lit while the next level is allowed and affordable.</summary>
    public static bool CanUpgrade(FishingUpgradeType type) =>
        FishingGameManager.Instance.CanUpgradeFromLimit(type) && FishingGameManager.Instance.CanUpgradeFromExp(type);

    public void UpdateRedDot()
    {
        foreach (var track in FishingPanelTrack.All)
        {
            RedDotMgr.Instance.UpdateRedDot(track.RedDot);
        }
    }

    internal void ShowStartGroup()
    {
        gameStart?.SetActive(true);
        Tracks.UpdataAllUpgradeUI(false);
        UpdateSkillGroup();
        ExpAdvert.UpdateButtons();
        RedDotMgr.Instance.UpdateRedDot(RedDotTag.FishingGame_FishCollection);
    }

    private void RewriteAmounts()
    {
        if (show)
        {
            UpdateBalanceText();
            Tracks.UpdataAllUpgradeUI(false);
        }
    }

    internal void UpdateBalanceText() =>
        SetText(ExpValue, G.dc.GetItems(nameof(ResourcesType.FishingExp), 0).GetValueOmit());

    internal void ClearDailyFistShow()
    {
        dailyFistShow = false;
        PrefsDictionary.SetInt(FishingKeys.DailyFistShowKey, 1);
    }

    // Once a second while shown: the time to the next day on the sold-out buttons.
    internal void SecondTick()
    {
        if (!show || GameTimeManager.IsNull)
        {
            return;
        }
        var t = "[" + GameTimeManager.GetTimeWithHours(GameTimeManager.Instance.GetToNextDayDistanceTime()) + "]";
        Refill.Tick(t);
        ExpAdvert.Tick(t);
    }

    internal void OpenDialog(string name)
    {
        Find(name)?.SetActive(true);
        Find(name)?.SetAsLastSibling();
        ToastManager.KeepClearOf(Find(name));
        AudioManager.instance?.Show_UI();
    }

    internal void CloseDialog(string name)
    {
        Find(name)?.SetActive(false);
        ToastManager.PopupClosed(Find(name));
    }

    internal void OnClick(string path, Action action) => Find(path)?.GetComponent<Button>()?.OnClick.AddListener(action);

    internal static void ComeBackLater() => ToastManager.Show(Lang(k => k.Text_ComeBackLater), 1f);

    private void WireButtons()
    {
        OnClick(StartButton, StartGameClick);
        OnClick(CloseButton, static () => UIManager.Instance.HideUI(UIName.FishingPanel));
        OnClick(SettingsButton, static () => UIManager.Instance.ShowPopUI(UIName.SettingsUI));
        OnClick(ClaimButton, Claim);
        OnClick(DoubleButton, DoubleButtonClick);
        foreach (var track in FishingPanelTrack.All)
        {
            OnClick(track.Path, () => Tracks.TrackButton(track.Type));
        }
        tips.Wire();
        ExpAdvert.Wire();
        Refill.Wire();
        // The collection book opens as a pop-up on its fish chapter (a "coming soon" card until it exists).
        OnClick(CollectionButton, static () => UIManager.Instance.ShowPopUI(UIName.CollectionPanel, [null!, CollectionOpenTag]));
    }

    private void StartGameClick()
    {
        if (Result.resultOpen)
        {
            return;
        }
        if (Fishing.Allowance.iceFishingCount <= 0)
        {
            Refill.Open();
            ToastManager.Show(Lang(k => k.Text_IceFishCountNoEnough), 1f);
            return;
        }
        if (!GameManager.IsNull)
        {
            GameManager.Instance.DelayAction(0.5f, static () => AudioManager.instance?.Woosh());
            GameManager.Instance.DelayAction(0.7f, static () => AudioManager.instance?.Fishing());
        }
        Fishing.GamePrepare();
        gameStart?.SetActive(false);
        gamingParent?.SetActive(true);
    }

    /// <summary>The back key while fishing: closes the panel's own dialog, claims a shown result once, and is kept during a dive; false lets the panel close.</summary>
    internal bool TakeBackKey()
    {
        foreach (var dialog in dialogs)
        {
            if (dialog != SkillPanel && Find(dialog) is { ActiveSelf: true })
            {
                CloseDialog(dialog);
                return true;
            }
        }
        if (Result.resultOpen)
        {
            Claim();
            return true;
        }
        var round = Fishing.Round;
        return Find(SkillPanel) is { ActiveSelf: true } || round.gameStart || gamingParent is { ActiveSelf: true } || round.gameState is not (GameState.None or GameState.Prepare);
    }

    /// <summary>A result still on screen is paid x1 (a double whose advert plays is left to pay x2).</summary>
    internal void ClaimShownResult() => Claim();

    private void Claim()
    {
        if (!payoutPending)
        {
            PayOut(1);
        }
    }

    private void DoubleButtonClick()
    {
        if (!Result.resultOpen || payoutPending)
        {
            return;
        }
        RewardedAdvert.PlayOnce(AdPlacement.FishingGame_GameEnd, () => PayOut(2));
        // A ticket pays at once and no advert loaded shows nothing; otherwise the advert now plays.
        if (Result.resultOpen && AdsManager.State.shows.Outstanding != 0)
        {
            pendingShow = AdsManager.State.shows.Outstanding;
            SetPayoutPending(true);
        }
    }

    /// <summary>While the double's advert plays, neither Claim nor Double can be pressed: what was watched is paid x2, never refused.</summary>
    private void SetPayoutPending(bool pending)
    {
        payoutPending = pending;
        foreach (var path in payoutButtons)
        {
            if (Find(path)?.GetComponent<Button>() is { } button)
            {
                button.Interactable = !pending;
            }
        }
    }

    private void UpdateSkillGroup()
    {
        UpdateBalanceText();
        UpdateIceFishCount();
        var skill = Fishing.Skill;
        var group = Find(FishingPanelPaths.Skill);
        if (group?.Find(SkillLevel)?.GetComponent<Text>() is { } level)
        {
            level.Value = Lang(k => k.Text_lv) + Num(skill.iceFishLevel);
        }
        var need = skill.GetNeedSkillLevelExp().GetValueInt();
        ProgressBar.Set(group?.Find(SkillProgress), skill.iceFishingExp, need, Num(skill.iceFishingExp) + "/" + Num(need));
    }

    private void SetLanguageTexts()
    {
        readouts.Forget();
        foreach (var track in FishingPanelTrack.All)
        {
            if (track.IsMain)
            {
                SetText(track.Path + "/" + TrackTitle, LanguageManager.Instance.GetNewLanguage(track.TitleKey));
            }
        }
        SetText(SkillLabel, Lang(k => k.Text_Fishing_Skill));
        UpdateIceFishCount();
    }

    private static void RegisterRedDots()
    {
        foreach (var track in FishingPanelTrack.All)
        {
            var type = track.Type;
            RedDotMgr.Instance.AddRedDotCallBack(track.RedDot, () => CanUpgrade(type));
        }
    }

    private Node? Find(string path) => Node.Find(path);

    private void SetText(string path, string value) => Set(Node, path, value);
}
