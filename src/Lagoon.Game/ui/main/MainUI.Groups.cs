/*
 * Moves the main screen's groups aside when other panels open and brings them back.
 * ShowPanelAndUpdateUI follows the table row of one panel, while AllPanelShow slides all groups
 * together; both are reached through PanelHooks. Start positions are worked out from group heights
 * before the slides begin.
 */
using System.Numerics;

namespace Lagoon.Game.Ui;

public sealed partial class MainUI
{
    /// <summary>A panel named <paramref name="name"/> is opening: slide the groups its table row names.</summary>
    public void ShowPanelAndUpdateUI(string name)
    {
        if (name == "MainUI")
        {
            return;
        }
        if (name == UIName.UpgradePanel)
        {
            SetStartPos(MainUIName.RightAdsPanel, -H(MainUIName.ResPlane));
        }
        if (!mainPanelShow.mainPanelShowDataDic.TryGetValue(name, out var data))
        {
            return;
        }
        // Groups the row does not name keep their present state.
        foreach (var (group, show) in data.BoolDic)
        {
            if (PanelDic.TryGetValue(group, out var tag))
            {
                tag.SetMainObjActiveAnim_Panel(show);
            }
        }
    }

    /// <summary>Slides every group in or out; sliding in waits until nothing is shown any more.</summary>
    public void AllPanelShow(bool IsShow)
    {
        // The request is dropped, not queued, so it has to be made again once the last panel has
        // closed.
        if (IsShow && UIWindown.IsHasShowUI())
        {
            return;
        }
        var res = H(MainUIName.ResPlane);
        var task = H(MainUIName.TaskPanel);
        // Offsets stack downwards from the top. With heights of 100 for ResPlane, 50 for TaskPanel
        // and 80 for FunctionalPanel, RightAdsPanel gets -230 and FunctionalPanel -150.
        SetStartPos(MainUIName.RightAdsPanel, -(res + task + H(MainUIName.FunctionalPanel)));
        SetStartPos(MainUIName.LeftFunctionPanel, -(res + task));
        SetStartPos(MainUIName.LeftStatusBar, -(res + task + H(MainUIName.LeftFunctionPanel)));
        SetStartPos(MainUIName.FunctionalPanel, -(res + task));
        foreach (var tag in PanelDic.Values)
        {
            tag.SetMainObjActiveAnim_Panel(IsShow);
        }
    }

    public void AllPanelHide(string name)
    {
        if (IsNeedHideMainUI(name))
        {
            AllPanelShow(false);
        }
    }

    public bool IsNeedHideMainUI(string panelName) => panelName is UIName.UpgradePanel or UIName.FishingPanel;

    /// <summary>Switches every group's object at once, without sliding.</summary>
    public void AllPanelSetActive(bool IsShow)
    {
        foreach (var tag in PanelDic.Values)
        {
            tag.MainUITagObj?.SetActive(IsShow);
        }
    }

    /// <summary>
    /// A missing group counts as zero height, so the groups below it move up.
    /// </summary>
    private float H(string name) => GetTag(name)?.Height ?? 0f;

    private void SetStartPos(string group, float y)
    {
        if (GetTag(group) is { } tag)
        {
            tag.StartPos = new Vector2(0f, y);
        }
    }
}
