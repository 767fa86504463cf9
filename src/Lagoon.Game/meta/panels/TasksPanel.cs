/*
 * Draws the open milestone of the chapters in rows and passes claims on to CollectionManager.
 * ShowPanel runs Init on first use and then RefreshTaskPanel, which lets Show rewrite the rows one
 * by one. The rows and closeBtn have to be filled before that first ShowPanel, since Init attaches
 * their listeners once. Progress is read from CollectionManager at refresh time; the panel itself
 * stores no more of it than isAllFinish.
 */
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Meta;

/// <summary>
/// The "TaskPanel": one line per collection chapter with the first milestone not yet claimed, its
/// progress, its reward and a claim that pays it through the chapter's own track; guidance can close it.
/// </summary>
public sealed class TasksPanel : PanelBase
{
    public const string GoalFlotsam = "Task_Goal_Flotsam";
    public const string GoalFish = "Task_Goal_Fish";
    public const string AllDone = "Task_Allfinish";

    /// <summary>
    /// Result of the last refresh: true when no row had an open milestone, which also holds for an
    /// empty row list.
    /// </summary>
    public bool isAllFinish;
    public List<TaskRow> rows = [];
    public Button? closeBtn;

    public override string GetName() => UIName.TaskPanel;

    public override void Init()
    {
        if (isInit)
        {
            return;
        }
        isInit = true;
        closeBtn?.OnClick.AddListener(static () => UIManager.Instance.HideUI(UIName.TaskPanel));
        foreach (var row in rows)
        {
            // The lambda captures its own row, so the click claims for the chapter that row has at
            // that moment.
            row.claim?.OnClick.AddListener(() => Claim(row));
        }
        LanguageManager.Instance.AddReload(RefreshTaskPanel);
    }

    public void HideTaskItem()
    {
        if (isActive)
        {
            isActive = false;
        }
    }

    public void GuideStatus() => HidePanel();

    public override void ShowPanel()
    {
        if (!isInit)
        {
            Init();
        }
        RefreshTaskPanel();
    }

    public override void ShowPanel(object[] paramArray) => ShowPanel();

    public void ReloadLanguage() => RefreshTaskPanel();

    /// <summary>Rewrites every line from the ladders as they stand.</summary>
    public void RefreshTaskPanel()
    {
        var all = true;
        foreach (var row in rows)
        {
            // The &= operator does not short-circuit, so Show still draws the remaining rows after
            // one has returned false.
            all &= Show(row);
        }
        isAllFinish = all;
    }

    private static void Claim(TaskRow row)
    {
        // The row is not redrawn here; its texts change at the next RefreshTaskPanel.
        CollectionManager.Instance.ClaimNext(row.chapter);
    }

    // True when every milestone of the line's chapter is claimed.
    private static bool Show(TaskRow row)
    {
        var book = CollectionManager.Instance;
        var open = book.OpenCondition(row.chapter);
        row.progressGroup?.SetActive(open is not null);
        // With no open milestone the progress group is already hidden, so the count, bar and
        // reward keep their old values unseen.
        if (open is null)
        {
            SetText(row.goal, TextLookup.Get(AllDone));
            SetClaim(row, false);
            return true;
        }
        var key = row.chapter == CollectionType.Fish ? GoalFish : GoalFlotsam;
        SetText(row.goal, TextLookup.Get(key).Replace("*", open.ConditionValue.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        // The counter can run past the goal: 12 of 10 is shown as 10/10, while 3 of 10 stays 3/10
        // and fills the bar to 0.3.
        var reached = Math.Min(open.CurrentValue, open.ConditionValue);
        SetText(row.count, string.Format(System.Globalization.CultureInfo.InvariantCulture, RewardProgress.CountPattern, reached, open.ConditionValue));
        if (row.bar is not null)
        {
            // A goal of zero or less counts as full, which avoids dividing by zero.
            row.bar.FillAmount = open.ConditionValue <= 0 ? 1f : Math.Clamp((float)reached / open.ConditionValue, 0f, 1f);
        }
        var reward = open.resourcesData;
        if (row.rewardIcon is not null)
        {
            row.rewardIcon.Sprite = GameAssets.IconName(reward.eType);
        }
        SetText(row.rewardValue, "+" + reward.GetCurrency().GetValueOmit());
        // An open milestone may still be in progress, so the button is enabled only once it is
        // finished and unpaid.
        SetClaim(row, open.missionState == MissionState.HasFinishedButNoGetRewards);
        return false;
    }

    private static void SetClaim(TaskRow row, bool claimable)
    {
        if (row.claim is not { } button)
        {
            return;
        }
        button.Interactable = claimable;
        KovaButton.T(button)?.SetColor(claimable ? ButtonColorType.Yellow : ButtonColorType.Gray, false);
    }

    private static void SetText(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }
}
