/*
 * Opens, closes and translates the collection panel. ShowPanel wires the tabs, refreshes the
 * content through ShowCommon, picks a tab from the parameters and isInit, and ends in
 * CheckRedDotInfo unless the fish page was asked for. Init runs on the first show and registers
 * ReloadLanguage, which OnDestroy removes again. The tabs are wired before the first SelectTab,
 * since a selection raised earlier would not reach the onTabSelect handler.
 */
using Lagoon.Game.App;
using Lagoon.Game.I18n;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Meta;

public sealed partial class CollectionPanel
{
    private static readonly ResourcesType[] diamondBar = [ResourcesType.Diamond];

    /// <summary>
    /// Parameters: none, or [optional callback, chapter name]; "Fish" opens the fish page and
    /// stays there, anything else opens the item page and then a page with a reward waiting.
    /// </summary>
    public override void ShowPanel(object[] paramArray)
    {
        WireTabs();
        ShowCommon();
        if (paramArray is { Length: > 0 })
        {
            (paramArray[0] as Action)?.Invoke();
            if (!isInit)
            {
                Init();
            }
            // For example, [null, "Fish"] selects tab 1 and returns before the reward check; a
            // lone callback selects tab 0.
            var fish = paramArray.Length > 1 && paramArray[1] as string == FishChapter;
            tableView?.SelectTab(fish ? 1 : 0);
            if (fish)
            {
                return;
            }
        }
        else if (isInit)
        {
            // Does nothing if the item tab is still selected, because TableView.SelectTab ignores
            // a repeat.
            tableView?.SelectTab(0);
            CheckRedDotInfo();
            return;
        }
        else
        {
            if (tableView is not null)
            {
                tableView.isNotOnlyOpen = true;
            }
            // The first selection of the item page plays the first-open scroll.
            tableView?.SelectTab(0);
            // Ends the first-open scroll for good, even if the selection above did not start it:
            // ShowAni returns once this is set.
            hasShowItem = true;
            Init();
            tableView?.SelectTab(0);
        }
        CheckRedDotInfo();
    }

    public override void ShowPanel() => ShowPanel([]);

    public override void HidePanel()
    {
        panel?.SetActive(false);
        mask?.SetActive(false);
        // ShowCommon draws the item images again on the next show through RefreshItemImages.
        Manager.UnLockSprite();
        RedDotMgr.Instance.UpdateRedDot(RedDotTag.CollectionRewardTips);
    }

    public override void Init()
    {
        // OnDestroy reads this flag to know that there is a language callback to remove.
        isInit = true;
        ReloadLanguage();
        LanguageManager.Instance.AddReload(ReloadLanguage);
    }

    /// <summary>Moves to a page whose track has a reward waiting, the item page first.</summary>
    public void CheckRedDotInfo()
    {
        if (itemMissionTrack is { isCanGetReward: true })
        {
            // The flag is set before SelectTab because the selection event fires inside that call,
            // and its handlers should already see it.
            MarkNotOnlyOpen();
            tableView?.SelectTab(0);
        }
        else if (itemFishTrack is { isCanGetReward: true })
        {
            MarkNotOnlyOpen();
            tableView?.SelectTab(1);
        }
    }

    public void ReloadLanguage()
    {
        // Keeps a language change from writing to the texts of a destroyed panel.
        if (IsDestroyed)
        {
            return;
        }
        if (title is not null)
        {
            title.Value = TextLookup.Get(CollectionPanelTexts.Title);
        }
        // The labels are translated whether shown or not, so ShowMissionOverStatus only has to
        // switch them on.
        foreach (var text in getAllRewardText)
        {
            if (text.GetComponent<Engine.UI.Text>() is { } label)
            {
                label.Value = TextLookup.Get(CollectionPanelTexts.RewardEnd);
            }
        }
    }

    protected override void OnDestroy()
    {
        if (isInit)
        {
            LanguageManager.Instance.RemoveReload(ReloadLanguage);
        }
    }

    private static CollectionManager Manager => CollectionManager.Instance;

    private void ShowCommon()
    {
        Delay(ResBarDelay, static () => UIManager.Instance.ShowPopUI(UIName.ResPanel, [diamondBar, UIName.CollectionPanel]));
        var manager = Manager;
        manager.UpdateView();
        RefreshItemImages();
        RedDotMgr.Instance.UpdateRedDot(RedDotTag.ColletionFlotsam);
        RedDotMgr.Instance.UpdateRedDot(RedDotTag.CollectionFish);
        panel?.SetActive(true);
        mask?.SetActive(true);
        var main = UIManager.Instance.GetPanel<MainUI>(UIName.MainPanel);
        // Without a main panel to ask, the fish button is hidden, just as when fishing is still
        // locked.
        fishPageButton?.SetActive(main is not null && main.IsUnlock(MainUIName.FishingBtn));
        manager.RrefreshCollectionConditionValue(CollectionType.Item);
        manager.UpdateShow();
        // Runs after the manager's own refresh calls above, so the views redraw their progress
        // last.
        foreach (var view in manager.itemsDic_Item.Values)
        {
            view.RefreshProcessValue();
        }
    }

    private void MarkNotOnlyOpen()
    {
        if (tableView is not null)
        {
            tableView.isNotOnlyOpen = true;
        }
    }
}
