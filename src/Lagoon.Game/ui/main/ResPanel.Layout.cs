/*
 * Shows, hides and lays out the resource bar. ShowPanel first applies the caller's row list, then
 * the layout tied to the opening panel's name, so that layout has the last word. HidePanel
 * switches the bar off and applies the layout of the panel remembered in lastPanel, if there is
 * one. All row changes go through RDic, which Awake fills, so they do nothing before that.
 */
using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

public sealed partial class ResPanel
{
    private static readonly ResourcesType[] directorRows = [ResourcesType.Coin, ResourcesType.Diamond];
    private static readonly ResourcesType[] diamondRow = [ResourcesType.Diamond];

    public override void ShowPanel() => ShowPanel([]);

    /// <summary>[0] the rows to show, [1] the opening panel, [2] the panel whose layout comes back on hide.</summary>
    public override void ShowPanel(object[] paramArray)
    {
        Parent?.SetActive(true);
        SetShowRes(true);
        if (paramArray.Length == 0)
        {
            return;
        }
        // Anything other than a sequence of resource types turns into null here, which hides every
        // row.
        RefreshBtnShowStatus(paramArray[0] as IEnumerable<ResourcesType>);
        if (paramArray.Length >= 2)
        {
            curPanel = paramArray[1] as string;
            // Can override the list just applied: with DirectorPanel as opener, Coin and Diamond
            // show whatever element 0 asked for.
            ShowBtnInfo(curPanel);
        }
        if (paramArray.Length >= 3)
        {
            lastPanel = paramArray[2] as string;
        }
    }

    public override void HidePanel()
    {
        SetShowRes(false);
        Parent?.SetActive(false);
        // Used once and then cleared, so a second hide does not apply the same layout again.
        if (lastPanel is not null)
        {
            ShowBtnInfo(lastPanel);
            lastPanel = null;
        }
    }

    /// <summary>Shows exactly the listed rows, each without its jump button.</summary>
    public void RefreshBtnShowStatus(IEnumerable<ResourcesType>? list)
    {
        // Everything goes off first, so a row left out of the list disappears; listed types
        // without a row are skipped.
        foreach (var row in RDic.Values)
        {
            row.Obj?.SetActive(false);
        }
        if (list is null)
        {
            return;
        }
        foreach (var type in list)
        {
            if (RDic.TryGetValue(type, out var row))
            {
                row.Obj?.SetActive(true);
                row.jumpBtn?.Node.SetActive(false);
            }
        }
    }

    /// <summary>Lays the bar out for the panel <paramref name="uIName"/>.</summary>
    public void ShowBtnInfo(string? uIName)
    {
        // Names without a case, null included, leave the rows as they are.
        switch (uIName)
        {
            case UIName.CollectionPanel:
            case UIName.StarLevelPanel:
            case UIName.SurvivorPanel:
                HideJumpButtons();
                break;
            case UIName.DirectorPanel:
                RefreshBtnShowStatus(directorRows);
                break;
            case UIName.FishingPanel:
                RefreshBtnShowStatus(diamondRow);
                break;
            case UIName.FlotsamPanel:
                RefreshBtnShowStatus(diamondRow);
                HideJumpButtons();
                break;
        }
    }

    private void HideJumpButtons()
    {
        foreach (var row in RDic.Values)
        {
            row.jumpBtn?.Node.SetActive(false);
        }
    }
}
