/*
 * Lays out a row of milestone markers along a bar and keeps the counts and header text that go
 * with them. InitValue has to run first: it stores the ladder, wires the buttons once, creates the
 * missing markers and places them between start and end. RefreshValue later rewrites the markers
 * from a ladder without moving them. The claim handlers work on the same rewardTipList,
 * isCanGetReward and getRewardCount, so marker i must go on standing for ladder entry i.
 */
using System.Globalization;
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.I18n;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Meta;

/// <summary>
/// A milestone track: one marker per condition of a ladder on a bar that fills with the shared
/// counter; one button claims the first claimable reward, another claims it doubled after an advert.
/// </summary>
public sealed partial class RewardProgress : Behaviour
{
    public const float MarkerWidth = 126f;
    public const string CountPattern = "{0}/{1}";

    public Text? tipText;
    public Image? icon;
    public MunicipalRewardTip? rewardTip;
    public Color? glowShading;
    public ScrollRect? scrollRect;
    public Image? progressBg;
    public Image? progress;
    public Node? start;
    public Node? end;
    public Node? rewardObj;
    public Button? getRewardBtn;
    public Node? getRewardBtnTip;
    public Node? nextRewardBtnTip;
    public Button? doubleRewardBtn;
    public Text? DoubleTips;
    public readonly List<MunicipalRewardTip> rewardTipList = [];
    public List<Condition> cuAchieveMssion = [];
    public bool isCanGetReward;
    public bool isChangeRewardInfo;
    public int maxRewardCount;
    public int getRewardCount;
    public AchievelMissionType logStr;

    /// <summary>The bar's fill as last computed.</summary>
    public float fillAmount;

    /// <summary>
    /// InitValue may be called again with another ladder; this keeps the listeners from being added
    /// twice, which would make one tap run the claim handler twice.
    /// </summary>
    private bool wired;

    public event Action? OnClickBtn;

    public event Action? StatusChange;

    public void InitValue(List<Condition> ladder, AchievelMissionType kind)
    {
        cuAchieveMssion = ladder;
        logStr = kind;
        if (!wired)
        {
            wired = true;
            SetDoubleTips();
            LanguageManager.Instance.AddReload(SetDoubleTips);
            getRewardBtn?.OnClick.AddListener(GetRewardBtnOnClick);
            doubleRewardBtn?.OnClick.AddListener(DoubleRewardBtnOnClick);
        }
        // The loop below indexes rewardTipList by ladder position, so rewardTip must be set
        // whenever the ladder has entries.
        BuildMarkers(ladder.Count);
        maxRewardCount = ladder.Count;
        // Counted afresh from the ladder's states on each call; Claim then adds one per payment.
        getRewardCount = 0;
        for (var i = 0; i < ladder.Count; i++)
        {
            var marker = rewardTipList[i];
            InitMarker(marker, ladder[i]);
            marker.Show();
            if (start is not null && end is not null)
            {
                // Markers sit at equal steps, with the last on end and none on start: a ladder of
                // four gives 0.25, 0.5, 0.75 and 1.
                var t = Math.Min((i + 1f) / ladder.Count, 1f);
                marker.Node.LocalPosition = start.LocalPosition + (end.LocalPosition - start.LocalPosition) * t;
            }
            if (ladder[i].missionState == MissionState.HasGotRewards)
            {
                getRewardCount++;
            }
        }
        SetTipText();
        if (kind == AchievelMissionType.Collection_Fish)
        {
            // The callbacks read isCanGetReward when they are called, so the red dots follow its
            // current value and not the one at registration.
            RedDotMgr.Instance.AddRedDotCallBack(RedDotTag.CollectionFish, () => isCanGetReward);
            RedDotMgr.Instance.AddRedDotCallBack(RedDotTag.FishingGame_FishCollection, () => isCanGetReward);
        }
    }

    public void RefreshValue(List<Condition> ladder)
    {
        // Stops at the shorter of the two lists, so a ladder that has grown gets no new markers
        // here; InitValue creates those.
        for (var i = 0; i < ladder.Count && i < rewardTipList.Count; i++)
        {
            InitMarker(rewardTipList[i], ladder[i]);
        }
    }

    public void ChangeIcon(string? image)
    {
        if (icon is not null && image is not null)
        {
            icon.Sprite = image;
        }
    }

    public void ChangeRewardInfo() => isChangeRewardInfo = true;

    public void ReloadLanguage() => SetDoubleTips();

    private static void InitMarker(MunicipalRewardTip marker, Condition condition)
    {
        var reward = condition.resourcesData;
        // The marker carries the condition's id, which the claim handlers later use to find the
        // condition again.
        marker.InitValue(condition.ConditionId, condition.conditionValue1, reward.eType, reward.value, reward.GetCurrency());
    }

    // The template is marker 0; copies go under the same parent.
    private void BuildMarkers(int count)
    {
        if (rewardTip is null)
        {
            return;
        }
        if (rewardTipList.Count == 0)
        {
            rewardTipList.Add(rewardTip);
        }
        // Existing markers are reused, so a second call adds just the shortfall: going from three
        // to five makes two copies.
        while (rewardTipList.Count < count)
        {
            var copy = Context.Instantiate(rewardTip.Node, rewardTip.Node.Parent);
            rewardTipList.Add(copy.GetComponent<MunicipalRewardTip>()!);
        }
        foreach (var bar in new[] { progressBg, progress })
        {
            if (bar is not null)
            {
                // The bar widens with the number of markers and keeps its height: four markers
                // give 4 * 126 = 504.
                bar.RectTransform.SizeDelta = new Vector2(MarkerWidth * count, bar.RectTransform.SizeDelta.Y);
            }
        }
    }

    /// <summary>What the header counts, when its owner knows better than the markers (the book counts entries found of all).</summary>
    public Func<(int Done, int Of)>? headerCount;

    private void SetTipText()
    {
        if (tipText is not null)
        {
            // The owner's figures win when headerCount is set, so (12, 40) reads "12/40";
            // otherwise the header shows claimed rewards out of the ladder's length.
            var (done, of) = headerCount?.Invoke() ?? (GetCurHasGotRewardCount(), maxRewardCount);
            tipText.Value = string.Format(CultureInfo.InvariantCulture, CountPattern, done, of);
        }
    }

    private void SetDoubleTips()
    {
        // The language manager can still call this after the node is destroyed, so that case is
        // skipped.
        if (DoubleTips is not null && !IsDestroyed)
        {
            DoubleTips.Value = TextLookup.Get(CollectionPanelTexts.Double);
        }
    }
}
